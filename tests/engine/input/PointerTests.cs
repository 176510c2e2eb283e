/*
 * Checks who hears a tap, swipe, wheel or drag. Tests lay out nodes around the middle of the
 * screen, send pointer samples through the host, and compare what the nodes wrote into the shared
 * list, heard, in order. Samples that are sent wait for a Step, so several can fall within one
 * frame. The list is empty at the start of each case because xUnit makes a new instance for it.
 */
namespace Tessel.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = new(540, 960);

    readonly Sandbox box = new();
    readonly List<string> heard = [];

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData("nothing", "Upper")]
    [InlineData("lifted lower", "Lower")]
    [InlineData("hidden layer", "Lower")]
    [InlineData("passes pointer", "Lower")]
    [InlineData("transparent", "Lower")]
    [InlineData("clipped", "Lower")]
    [InlineData("turned away", "Lower")]
    [InlineData("unresponsive", "")]
    [InlineData("event system off", "")]
    [InlineData("covered", "")]
    public void A_tap_goes_to_the_topmost_target(string change, string clicked)
    {
        var lower = ButtonIn(box.Canvas, "Lower");
        // The holder lies 100 to 200 to the right of the middle, and its button is shifted back
        // over the middle. So the button covers Lower while lying outside its holder: clipping
        // cuts it off, and turning the holder by 90 degrees swings it away.
        var holder = box.Canvas.Child("Holder").At(150, 0).Sized(100);
        ButtonIn(holder, "Upper").At(-150, 0);
        switch (change)
        {
            case "lifted lower": lower.SortOrder = 12; break;
            case "hidden layer": holder.Layer = 8; break;
            case "passes pointer": holder.TakesPointer = false; break;
            case "transparent": holder.Group(opacity: 0); break;
            case "clipped": holder.Clipping(); break;
            case "turned away": holder.Rotated(90); break;
            // Upper still catches the tap without clicking, so Lower does not hear it either.
            case "unresponsive": holder.Group().Responsive = false; break;
            case "event system off": box.Stage.Pointer.Enabled = false; break;
            case "covered": box.Host.App.IsCovered = true; break;
        }

        box.Host.Tap(Middle);

        Assert.Equal(clicked, string.Concat(heard));
    }

    [Fact]
    public void A_whole_swipe_within_one_frame_is_seen_in_order_by_keys_and_followers()
    {
        foreach (var x in new[] { 0, 200, 400 })
        {
            // Round leaves a circle of radius 50 in the square of 100.
            var key = box.Canvas.Child("Key").At(x, 0).Sized(100).Add(new PointerTrigger { CountsAsUi = false, Round = true });
            key.Entered += () => heard.Add($"enter {x}");
            key.Pressed += () => heard.Add($"press {x} {box.Stage.Pointer.IsOverUi}");
        }
        box.Canvas.Add(new Follower(heard));
        // Turned off, the pointer still serves followers and these keys, which do not count as UI;
        // a button gets no click then.
        box.Stage.Pointer.Enabled = false;

        box.Host.Send(PointerPhase.Down, Middle);
        // The jump to 400 does not enter the key at 200 on the way. The offset (245, 45) is 45 off
        // that key's centre both ways: inside its square, but about 64 away and so outside its
        // circle. It gives a Move without an enter.
        foreach (var offset in new Vector2[] { new(400, 0), new(245, 45), new(200, 0) }) box.Host.Send(PointerPhase.Move, Middle + offset);
        // Beyond the left edge of the screen, and the follower hears it all the same.
        box.Host.Send(PointerPhase.Up, new(-50, 0));
        box.Host.Step();

        Assert.Equal(["enter 0", "press 0 False", "Down", "enter 400", "Move", "Move", "enter 200", "Move", "Up"], heard);
    }

    [Fact]
    public void Each_touch_enters_afresh_and_the_wheel_enters_nothing()
    {
        box.Canvas.Child("Key").Sized(100).Add(new PointerTrigger()).Entered += () => heard.Add("enter");

        box.Host.Send(PointerPhase.Wheel, Middle, notches: 1);
        box.Host.Step();
        Assert.Empty(heard);

        box.Host.Tap(Middle);
        // The second tap is at the same place, yet enters again, as the first touch ended with its
        // release.
        box.Host.Tap(Middle);
        Assert.Equal(["enter", "enter"], heard);
    }

    [Fact]
    public void A_press_that_a_pause_interrupts_is_no_click_afterwards()
    {
        ButtonIn(box.Canvas, "Hint");
        box.Host.Send(PointerPhase.Down, Middle);
        box.Host.Step();

        box.Host.App.IsCovered = true;
        // The release falls into the pause. It must neither click once the cover is gone nor leave
        // the pointer down.
        box.Host.Send(PointerPhase.Up, Middle);
        box.Host.Step();
        box.Host.App.IsCovered = false;
        box.Host.Step();

        Assert.Empty(heard);
        Assert.False(box.Stage.Pointer.IsDown);
    }

    [Fact]
    public void A_list_scrolls_by_drag_glide_and_wheel_without_pressing_a_row_and_rebinds_its_few_rows()
    {
        var window = box.Canvas.Child("List").Sized(400, 1000);
        var list = window.Add(new LoopList
        {
            Content = window.Child("Rows").Pinned(Anchor.Top),
            RowTemplate = () => new Node("Row").Sized(400, 200).Add(new Row(heard)).Node,
            RowHeight = 200,
            TotalCount = 100,
        });
        list.Refill();

        // Seven moves of 40, 280 in all, begun over a row: the press must turn into a scroll and
        // click nothing.
        box.Host.Drag([.. Enumerable.Range(0, 8).Select(i => Middle - new Vector2(0, 40 * i))]);
        var released = list.Offset;
        box.Host.Wait(3);
        Assert.Empty(heard);
        // After the release the list glides on by at least 200 more, but not past its end.
        Assert.InRange(list.Offset, released + 200, list.Range);

        box.Host.Send(PointerPhase.Wheel, Middle, notches: 100);
        box.Host.Wait(2);
        // A hundred notches ask for more than there is, and the list stops at its start.
        Assert.Equal(0, list.Offset, 0.01f);

        list.VerticalPosition = 1;
        box.Host.Tap(Middle);
        // At the end the window of 1000 shows 19000 to 20000 of the rows' 20000. Its middle,
        // 19500, lies in row 97, counted from 0.
        Assert.Equal(["row 97"], heard);
        // Five rows of 200 fill the window. Seven nodes serve all hundred by being bound to new
        // indices.
        Assert.Equal(7, list.Content.Children.Count);
    }

    Node ButtonIn(Node parent, string name)
    {
        // Centred in its parent unless the caller moves the node returned.
        var button = parent.Child(name).Sized(100).Add(new Button());
        button.Clicked += () => heard.Add(name);
        return button.Node;
    }

    sealed class Follower(List<string> heard) : Component, IPointerFollower
    {
        public void OnPointerSample(PointerSample sample) => heard.Add(sample.Phase.ToString());
    }

    sealed class Row(List<string> heard) : Component, IListRow
    {
        int shown;

        public void ScrollCellIndex(int index) => shown = index;

        /// <summary>
        /// The handler reads the index at the time of the click, so a row that was bound again
        /// reports its present index.
        /// </summary>
        protected override void Wake() => Node.Add(new Button()).Clicked += () => heard.Add($"row {shown}");
    }
}
