/*
 * Opens and closes popups in a running game and checks which one is on top, visible and reachable.
 * Popups are built under the app's Popups node and join the stack when they become active, so the
 * order of activation matters, not that of creation. Waits of 0.4 s let an appearance or closing
 * finish, while shorter ones act in the middle of it.
 */
namespace Tessel.Tests;

public class PopupStackTests
{
    [Fact]
    public void Only_the_top_popup_shows_and_the_back_key_closes_one_at_a_time()
    {
        using var player = Player.AtHome();
        // Upper is created first but activated last, so creation order cannot be what puts it on
        // top.
        var (upper, lower) = (Popup("Upper"), Popup("Lower"));
        var covered = false;
        UIViewController.Instance.onPopupViewOnScreen += () => covered = true;
        UIViewController.Instance.onPopupViewClear += () => covered = false;

        lower.SetActive(true);
        upper.SetActive(true);
        player.Wait(0.4f);
        Assert.Equal((true, false, true), (player.Sees("Upper"), player.Sees("Lower"), covered));

        player.Back().Wait(0.4f);
        // The clear event must wait for the last popup: with Lower still open, covered stays true.
        Assert.Equal((false, true, true), (player.Sees("Upper"), player.Sees("Lower"), covered));

        player.Tap("Lower/Close").Wait(0.4f);
        Assert.Equal((null, false, false, false), (player.Popup, player.Sees("Lower"), covered, player.App.QuitRequested));
    }

    [Fact]
    public void A_close_during_the_appearance_leaves_the_popup_on_the_stack()
    {
        using var player = Player.AtHome();
        Popup("Early").SetActive(true);

        // A press 0.1 s into the appearance is swallowed: it neither closes the popup nor falls
        // through to quit the app.
        player.Wait(0.1f).Back().Wait(0.5f);
        Assert.Equal(("Early", true, false), (player.Popup, player.Sees("Early"), player.App.QuitRequested));

        Assert.False(player.Back().Wait(0.4f).Sees("Early"));
    }

    [Fact]
    public void A_popup_opened_as_another_closes_lies_over_it()
    {
        using var player = Player.AtHome();
        var (next, first) = (Popup("Next"), Popup("First"));
        first.SetActive(true);
        player.Wait(0.4f).Tap("First/Close");

        next.SetActive(true);

        Assert.NotNull(player.Wait(0.1f).Reachable("Next/Close"));
    }

    [Fact]
    public void A_popup_that_hid_itself_under_another_does_not_stay_on_the_stack()
    {
        using var player = Player.AtHome();
        var lower = player.App.Game.Find("Popups")!.Child("Lower").Add(new GuiPopStackView()).Node;
        Popup("Upper").SetActive(true);

        lower.SetActive(false);
        Assert.Equal("Upper", player.Popup);
        // Closing Upper must leave the stack empty, not bring back Lower, which was hidden while
        // it lay underneath.
        Assert.Null(player.Wait(0.4f).Back().Popup);

        lower.SetActive(true);
        Assert.Equal(("Lower", true), (player.Popup, player.Sees("Lower")));
    }

    /// <summary>
    /// Needs a running player, because the frame is hung into the current app. The caller activates
    /// it.
    /// </summary>
    static Node Popup(string name)
    {
        var frame = new PopupFrame(name, new(800, 600), Palette.Blue);
        frame.Root.Add(new PlainPopup { Frame = frame });
        frame.Root.SetParent(App.Current.Game.Find("Popups")!);
        return frame.Root;
    }

    sealed class PlainPopup : PopupController;
}
