/*
 * Checks tweens, sequences and paths by where they have brought a node at chosen moments. A test
 * builds its animation, lets the sandbox's host wait or step, then compares the position and the
 * callbacks. xUnit makes a new instance for each test case, so the sandbox is fresh and the node
 * starts at zero.
 */
using static Tessel.Tests.Sandbox;

namespace Tessel.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Sandbox box = new();
    readonly Node node;

    public TweenTests() => node = box.Canvas.Child("Mover");

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out()
    {
        node.TweenAnchoredX(200, 1).Delayed(0.5f);
        node.AnchoredX = 100;

        // Half of the tween has run after the delay: from 100 to 200, eased out to 0.75, gives
        // 175. A start read at creation, 0, would give 150.
        box.Host.Wait(1);

        Assert.Equal(175, node.AnchoredX, 0.01f);
    }

    [Theory]
    [InlineData(LoopType.Restart, 25, 100)]
    [InlineData(LoopType.Yoyo, 75, 0)]
    [InlineData(LoopType.Incremental, 125, 200)]
    public void A_sequence_loops(LoopType type, float inSecondCycle, float atEnd)
    {
        var completions = 0;
        node.Sequence().Append(node.TweenAnchoredX(100, 1).Eased(Ease.Linear)).Looped(2, type).OnComplete(() => completions++);

        // A quarter into the second cycle: 25 again, 75 on the way back, or 100 + 25.
        box.Host.Wait(1.25f);
        Assert.Equal(inSecondCycle, node.AnchoredX, 0.01f);
        box.Host.Wait(2);
        Assert.Equal((atEnd, 1), (node.AnchoredX, completions));
    }

    [Fact]
    public void A_sequence_appends_joins_and_calls_back_and_restarts_from_its_first_values()
    {
        var seen = new List<Vector2>();
        var sequence = node.Sequence()
            .Append(node.TweenAnchoredX(10, 0.5f)).Join(node.TweenAnchoredY(20, 1))
            .AppendInterval(0.5f).AppendCallback(() => seen.Add(node.AnchoredPosition))
            .Append(node.TweenAnchoredX(30, 0.5f));

        // The joined tween lasts 1 s and the interval 0.5 s, so the callback is due at 1.5 s and
        // the pause must hold it back.
        box.Host.Wait(1.4f);
        sequence.Pause();
        box.Host.Wait(1);
        Assert.Empty(seen);

        sequence.Restart();
        Assert.Equal(Vector2.Zero, node.AnchoredPosition);
        box.Host.Wait(2);
        Assert.Equal([new(10, 20)], seen);
        Assert.Equal((30, false), (node.AnchoredX, sequence.IsPlaying));
    }

    [Theory]
    [InlineData("kill", 75, false)]
    [InlineData("complete", 100, true)]
    [InlineData("destroy", 75, false)]
    public void A_tween_ended_early_completes_only_when_asked(string end, float x, bool completes)
    {
        var completed = false;
        var tween = node.TweenAnchoredX(100, 1).OnComplete(() => completed = true);
        box.Host.Step(29);
        if (end == "destroy") node.Destroy();
        // The 30th step reaches the half, 75, even with the node destroyed; the later Kill then
        // has nothing left to complete.
        box.Host.Step();

        tween.Kill(complete: end != "kill");
        box.Host.Wait(1);

        Assert.Equal(x, node.AnchoredX, 0.01f);
        Assert.Equal(completes, completed);
    }

    [Fact]
    public void A_path_is_paced_by_distance()
    {
        // From the origin the path is 1 + 3 = 4 long, so half the time covers 2 and ends at (1,
        // 1).
        node.TweenPath([new(1, 0, 0), new(1, 3, 0)], 1).Eased(Ease.Linear);

        box.Host.Wait(0.5f);

        AssertNear(new(1, 1), node.Position);
    }
}
