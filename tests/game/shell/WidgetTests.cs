/*
 * Tests two widgets in a bare sandbox: a button's pressed look and pulse, and the reuse of popover
 * views. Input and time are fed in by hand, so the results depend on the exact waits.
 */
using GUI.View;

namespace Tessel.Tests;

public class WidgetTests
{
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.4f, true)]
    public void A_button_looks_pressed_only_when_it_is_held_and_pulses_when_it_is_let_go(float held, bool looksPressed)
    {
        using var sandbox = new Sandbox();
        var button = sandbox.Canvas.Child("Button").Sized(200);
        var pressed = button.Image(Sprite.Plain);
        pressed.Enabled = false;
        button.Add(new PointerTrigger());
        button.Add(new UIViewButton { pointerDownImage = pressed });
        sandbox.Host.Step();

        sandbox.Host.Send(PointerPhase.Down, button.ScreenCenter);
        sandbox.Host.Wait(held);
        // The pressed image needs a hold of more than 0.2 s, so a quick tap does not flash it.
        Assert.Equal(looksPressed, pressed.Enabled);

        sandbox.Host.Send(PointerPhase.Up, button.ScreenCenter);
        sandbox.Host.Wait(0.3f);
        Assert.False(pressed.Enabled);
        // Both a short and a long press end in the pulse, which is at 1.25 this long after the
        // release.
        Assert.Equal(1.25f, button.Scale.X, 0.01f);
    }

    [Fact]
    public void A_kept_view_is_shown_again_until_it_is_destroyed_and_none_is_shown_without_a_parent()
    {
        using var sandbox = new Sandbox();
        sandbox.Templates["Tip"] = () => new Node("Tip").Add(new TipsView()).Node;
        Assert.Null(Present("Nowhere"));
        Assert.Contains("targetTransformParent is null.", sandbox.Host.Logged);

        var first = Present("Canvas")!;
        Assert.Equal(Vector2.Zero, first.Scale);
        // Outlasts the 0.5 s animation that grows the view from zero to its target scale of 2.
        sandbox.Host.Wait(0.6f);
        Assert.Equal(new(2), first.Scale);

        first.SetActive(false);
        // The view was added to the kept subviews, so presenting it again wakes the hidden node
        // and builds no new one.
        Assert.Same(first, Present("Canvas"));
        Assert.True(first.ActiveInHierarchy);

        first.Require<TipsView>().GotIt();
        // A frame passes after the dismissal before the view is asked for again; the kept node
        // must then be gone and a new one built.
        sandbox.Host.Step();
        Assert.NotSame(first, Present("Canvas"));

        static Node? Present(string parent) => GUIView.PresentPopoverViewFormPath(parent, "Tip", new(2), Vector2.Zero,
            GUIView.presentType.animation, 0.5f, Ease.Linear, ignoreTimeScale: true, addToSubviews: true);
    }
}
