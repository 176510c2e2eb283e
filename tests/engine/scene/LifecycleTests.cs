/*
 * Pins down the order and timing of node lifecycles, delayed calls, tweens, routines, pauses and
 * faults by driving a headless host by hand. A test builds nodes, lets time pass with Step or
 * Wait, then compares what happened with an exact list. Probe components write to the shared steps
 * list, and Saw compares and empties it, so each Saw covers only what came since the last. The
 * expected numbers rest on a frame of 1/60 second. The two collection tests build their nodes in
 * separate methods and keep only weak references to them.
 */
using System.Runtime.CompilerServices;

namespace Tessel.Tests;

public sealed class LifecycleTests : IDisposable
{
    static readonly RunLocal<int> Counter = new(() => 7);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the sandbox and the list start
    /// fresh; Dispose then ends that sandbox.
    /// </summary>
    readonly Sandbox box = new();
    readonly List<string> steps = [];

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_tree_wakes_whole_then_is_enabled_and_starts_before_its_first_update()
    {
        var parent = new Node("Parent");
        Watch(parent.Child("Child"));
        // The child is watched before its parent, so the parent-first order seen below comes from
        // the tree and not from the order in which components were added.
        Watch(parent);
        Watch(parent.Child("Asleep", active: false));
        Assert.Empty(steps);

        box.Stage.Add(parent);
        // Wake and enable come inside Add, before any step. Each phase covers the tree before the
        // next begins, and the inactive child stays silent.
        Saw("Parent wake", "Child wake", "Parent enable", "Child enable");
        box.Host.Step();
        Saw("Parent start", "Child start", "Parent update", "Child update");
        parent.Reactivate();
        // Going off and on again repeats disable and enable, but neither wake nor start.
        Saw("Parent disable", "Child disable", "Parent enable", "Child enable");

        parent.Destroy();
        // Destroy only marks the node: it still gets the next frame's update, and the disable and
        // destroy callbacks follow that.
        Assert.False(parent.IsDestroyed);
        box.Host.Step();
        Saw("Parent update", "Child update", "Parent disable", "Child disable", "Parent destroy", "Child destroy");
    }

    [Fact]
    public void A_scene_replaces_all_but_the_survivors_and_can_start_one_group_before_the_next_wakes()
    {
        box.Stage.Add(new Node("Kept") { SurvivesSceneLoads = true, Tag = "Mark" });
        box.Scenes["Next"] = stage =>
        {
            stage.Add(Watch(new("A")).Node);
            // Starts A while B does not yet exist. Without this call A would start only after B
            // had woken.
            stage.StartPending();
            stage.Add(Watch(new("B")).Node);
        };

        box.Host.App.LoadScene("Next");
        box.Host.Step();

        Saw("A wake", "A enable", "A start", "B wake", "B enable", "B start", "A update", "B update");
        Assert.Equal(["Kept", "A", "B"], box.Stage.Roots.Select(root => root.Name));
        Assert.Equal("Kept", box.Stage.FindByTag("Mark")?.Name);
    }

    [Fact]
    public void Delayed_calls_come_in_time_order_also_from_other_threads_and_on_inactive_nodes()
    {
        var probe = Inactive();
        // Ping is asked for first but due later, so the order seen shows sorting by due time. Join
        // makes sure the request is in before the frames run.
        var thread = new Thread(() => probe.CallLater(nameof(Probe.Ping), 0.105f));
        thread.Start();
        thread.Join();
        probe.CallLater(nameof(Probe.Pong), 0.102f);

        // Six frames make 0.1 s, short of both delays; the seventh reaches about 0.117 s and
        // passes both at once.
        box.Host.Step(6);
        Saw();
        box.Host.Step();
        Saw("pong", "ping");
        // An unknown method name is refused when the call is asked for, not when it falls due.
        Assert.Throws<ArgumentException>(() => probe.CallLater("Pang", 1));
    }

    [Fact]
    public void A_call_asked_for_while_the_frames_calls_run_waits_for_the_next_frame()
    {
        var probe = Inactive();
        // PingSoon asks for Ping with no delay from inside a running call. Were that served in the
        // same frame, a call that renews itself could keep the frame from ending.
        probe.CallLater(nameof(Probe.PingSoon), 0);

        box.Host.Step();
        Saw("ping soon");
        box.Host.Step();
        Saw("ping");
    }

    [Fact]
    public void A_repeating_call_is_cancelled_by_name_and_a_paused_game_stands_still()
    {
        var probe = Inactive();
        probe.CallRepeating(nameof(Probe.Ping), 0.1f, 1);
        probe.CallLater(nameof(Probe.Pong), 3);
        // First after 0.1 s, then every second: 0.1, 1.1 and 2.1 make three pings.
        box.Host.Wait(2.1f);
        Saw("ping", "ping", "ping");

        probe.CancelCall(nameof(Probe.Ping));
        box.Host.App.IsMinimised = true;
        // Pong has 0.9 s left here. Five seconds minimised use up none of it, so it comes only
        // after the game is back.
        box.Host.Wait(5);
        Saw();
        box.Host.App.IsMinimised = false;
        box.Host.Wait(5);
        Saw("pong");
    }

    [Fact]
    public void Work_asked_of_a_tree_before_it_joins_a_stage_waits_for_it_and_follows_its_clock()
    {
        var app = box.Host.App;
        var sheet = new Node("Sheet");
        var mover = sheet.Child("Mover");
        mover.TweenAnchoredX(100, 1).Eased(Ease.Linear);
        Watch(sheet.Child("Probe", active: false)).CallLater(nameof(Probe.Ping), 0.5f);
        box.Host.Wait(1);
        Assert.Equal(0, mover.AnchoredX);
        Saw();

        app.IsMinimised = true;
        app.Overlay.Add(sheet);
        // The overlay's clock runs although the game is minimised. Half of the one-second tween
        // gives 50, so the second waited before joining did not count.
        box.Host.Wait(0.5f);

        Assert.Equal(50, mover.AnchoredX, 0.01f);
        Saw("ping");
    }

    [Fact]
    public void Work_moved_to_the_overlay_follows_its_clock_while_the_game_is_minimised()
    {
        var app = box.Host.App;
        var probe = box.Canvas.Child("Probe").Add(new Probe(steps, quiet: true));
        probe.CallLater(nameof(Probe.Ping), 0.5f);
        probe.Node.TweenAnchoredX(100, 1).Eased(Ease.Linear);
        var routine = probe.StartRoutine(Ticks());
        box.Host.Wait(0.5f);
        // Ticks fall due at 0.25 and 0.5 s. Ping, also due at 0.5 s, precedes the second tick
        // because a frame's delayed calls run before its routines.
        Saw("tick", "ping", "tick");

        probe.CallLater(nameof(Probe.Pong), 0.25f);
        var sheet = new Node("Sheet");
        app.Overlay.Add(sheet);
        probe.Node.SetParent(sheet);
        app.IsMinimised = true;
        box.Host.Wait(0.25f);

        // Progress is carried over: 0.5 s on the stage and 0.25 s on the overlay make 75 of 100.
        Assert.Equal(75, probe.Node.AnchoredX, 0.01f);
        Saw("pong", "tick");
        Assert.False(routine.IsDone);

        IEnumerator<Wait> Ticks()
        {
            while (true)
            {
                yield return Wait.Seconds(0.25f);
                steps.Add("tick");
            }
        }
    }

    [Fact]
    public void Work_moved_into_a_tree_on_no_stage_waits_there_and_is_cancelled_there()
    {
        var probe = box.Canvas.Child("Probe").Add(new Probe(steps, quiet: true));
        probe.CallLater(nameof(Probe.Ping), 0.5f);
        probe.CallLater(nameof(Probe.Pong), 0.5f);
        probe.Node.TweenAnchoredX(100, 1).Eased(Ease.Linear);
        box.Host.Wait(0.25f);

        var loose = new Node("Loose");
        probe.Node.SetParent(loose);
        box.Host.Wait(1);
        // The tween stops at the 0.25 s it had on the stage, and the calls keep their remaining
        // 0.25 s until the tree joins again.
        Assert.Equal(25, probe.Node.AnchoredX, 0.01f);
        Saw();

        probe.CancelCall(nameof(Probe.Ping));
        box.Stage.Add(loose);
        box.Host.Wait(0.25f);
        Assert.Equal(50, probe.Node.AnchoredX, 0.01f);
        Saw("pong");
        box.Host.Wait(1);
        Saw();
    }

    [Fact]
    public void A_part_destroyed_before_its_tree_joins_a_stage_is_let_go_with_the_work_asked_of_it()
    {
        var tree = new Node("Tree");
        var part = DestroyedWithWork(tree);
        box.Stage.Add(tree);
        // One second is shorter than the five-second delays, so a call still queued would be
        // holding the part when the collection runs.
        box.Host.Wait(1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(part.IsAlive);
        Saw();
    }

    // Apart, so that nothing of the part stays on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference DestroyedWithWork(Node tree)
    {
        var part = tree.Child("Part");
        part.TweenAnchoredX(100, 1);
        part.Destroy(after: 5);
        Watch(part.Child("Probe")).CallLater(nameof(Probe.Ping), 5);
        part.Destroy();
        return new(part);
    }

    [Fact]
    public void A_tree_dropped_on_no_stage_is_let_go_with_the_work_asked_of_it()
    {
        var (built, left) = DroppedWithWork();
        box.Host.Step(5);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(built.IsAlive, "a tree built on no stage");
        Assert.False(left.IsAlive, "a tree that left the stage");
        Saw();
    }

    /// <summary>
    /// Kept out of line so that the caller's stack holds neither tree when it collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    (WeakReference Built, WeakReference Left) DroppedWithWork()
    {
        var built = new Node("Built");
        built.TweenAnchoredX(100, 1);
        Watch(built.Child("Probe")).CallLater(nameof(Probe.Ping), 5);

        // No component here: a stage holds on to the components that update until they are destroyed.
        var left = box.Canvas.Child("Left");
        left.TweenAnchoredX(100, 1);
        left.Child("Part").Destroy(after: 5);
        box.Host.Step();
        // The new parent is referenced by nothing but this tree, so once the method returns only
        // leftover work could keep either alive.
        left.SetParent(new Node("Loose"));
        steps.Clear();
        return (new(built), new(left));
    }

    [Fact]
    public void Work_of_a_tree_that_joins_a_stage_during_an_update_counts_from_the_next_frame()
    {
        var sheet = new Node("Sheet");
        var mover = sheet.Child("Mover");
        mover.TweenAnchoredX(60, 1).Eased(Ease.Linear);
        Watch(sheet.Child("Probe", active: false)).CallLater(nameof(Probe.Ping), 1 / 60f);
        // The sheet joins in the middle of the first frame's updates. That frame gives it no time;
        // the second moves it 60 × 1/60 = 1 and brings the ping.
        box.Canvas.Add(new Joiner(() => box.Stage.Add(sheet)));

        box.Host.Step();
        Assert.Equal(0, mover.AnchoredX);
        Saw();
        box.Host.Step();
        Assert.Equal(1, mover.AnchoredX, 0.01f);
        Saw("ping");
    }

    sealed class Joiner(Action join) : Component
    {
        protected override void Update()
        {
            join();
            // Switches itself off so that the sheet is added only once.
            Enabled = false;
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_adds_short_waits_up_and_stops_with_its_node()
    {
        var probe = box.Canvas.Child("Runner").Add(new PointerTarget());
        var count = 0;
        IEnumerator<Wait> Count()
        {
            for (count = 1; ; count++) yield return Wait.Seconds(0.0015f);
        }

        probe.StartRoutine(Count());
        Assert.Equal(1, count);
        box.Host.Step(2);
        // Two frames last 33.3 ms and hold 22 waits of 1.5 ms, which on top of the first count
        // gives 23. One wait a frame would give only 3.
        Assert.Equal(23, count);

        probe.Node.Reactivate();
        box.Host.Step();
        Assert.Equal(23, count);
    }

    [Fact]
    public void A_routine_ends_with_its_component_and_never_starts_on_an_inactive_node()
    {
        var count = 0;
        IEnumerator<Wait> Count()
        {
            for (count++; ; count++) yield return Wait.NextFrame;
        }

        var doomed = box.Canvas.Child("Runner").Add(new PointerTarget());
        var routine = doomed.StartRoutine(Count());
        doomed.Destroy();
        box.Host.Step(3);
        // The count is 1 at the start and 2 after the frame in which the destruction takes effect;
        // the two later frames add nothing.
        Assert.Equal((2, true), (count, routine.IsDone));

        var refused = box.Canvas.Child("Asleep", active: false).Add(new PointerTarget()).StartRoutine(Count());
        box.Host.Step();
        // The refused routine is done at once and its body never runs, or the count would be 3.
        Assert.Equal((2, true), (count, refused.IsDone));
    }

    [Fact]
    public void A_component_switched_off_before_its_first_frame_starts_only_once_it_is_back_on()
    {
        var probe = Watch(box.Canvas.Child("Late"));
        probe.Node.SetActive(false);
        box.Host.Step();
        Saw("Late wake", "Late enable", "Late disable");

        probe.Node.SetActive(true);
        box.Host.Step();
        Saw("Late enable", "Late start", "Late update");
    }

    [Fact]
    public void A_routine_that_throws_ends_there_and_the_fault_is_reported()
    {
        // This local hides the list of the same name. It reaches 1 inside StartRoutine and 2 in
        // the frame that throws.
        var steps = 0;
        IEnumerator<Wait> Throwing()
        {
            steps++;
            yield return Wait.NextFrame;
            steps++;
            throw new DivideByZeroException();
        }

        var routine = box.Canvas.Child("Runner").Add(new PointerTarget()).StartRoutine(Throwing());

        Assert.Throws<DivideByZeroException>(() => box.Host.Step());
        Assert.Equal((2, true), (steps, routine.IsDone));
    }

    [Fact]
    public void An_exception_is_logged_the_frame_goes_on_and_the_headless_host_throws_it()
    {
        var probe = Inactive();
        probe.CallLater(nameof(Probe.Fail), 0);
        probe.CallLater(nameof(Probe.Ping), 0);

        Assert.Throws<DivideByZeroException>(() => box.Host.Step());

        // Ping was queued behind the failing call and still ran: the exception leaves Step only
        // after the rest of the calls.
        Saw("ping");
        Assert.Contains(box.Host.Logged, line => line.Contains(nameof(DivideByZeroException)));
    }

    [Fact]
    public void Every_fault_of_a_step_comes_out_of_it()
    {
        var probe = Inactive();
        probe.CallLater(nameof(Probe.Fail), 0);
        probe.CallLater(nameof(Probe.FailOtherwise), 0);

        // A single fault comes out as itself, several as one AggregateException in the order they
        // happened.
        var thrown = Assert.Throws<AggregateException>(() => box.Host.Step());

        Assert.Equal([typeof(DivideByZeroException), typeof(InvalidOperationException)], thrown.InnerExceptions.Select(fault => fault.GetType()));
    }

    [Fact]
    public void A_pause_caused_by_resuming_is_heard_after_the_resume_by_everyone()
    {
        var app = box.Host.App;
        // Covers the app on resume, which pauses it again while the second listener has yet to
        // hear of the resume. On a pause the |= changes nothing.
        box.Canvas.Add(new PauseListener(paused => app.IsCovered |= !paused));
        box.Canvas.Add(new PauseListener(paused => steps.Add(paused ? "pause" : "resume")));

        app.IsMinimised = true;
        app.IsMinimised = false;

        Saw("pause", "resume", "pause");
        Assert.True(app.IsPaused);
    }

    [Fact]
    public void A_restart_forgets_static_state_and_keeps_the_preferences()
    {
        Counter.Value++;
        Prefs.SetInt("kept", Counter.Value);

        box.Host.Restart();

        // The counter was raised to 8 and saved. The restart runs its initialiser again, giving 7,
        // while the preference stays 8.
        Assert.Equal((7, 8), (Counter.Value, Prefs.GetInt("kept")));
    }

    Probe Watch(Node node) => node.Add(new Probe(steps));

    /// <summary>
    /// On an inactive node the lifecycle callbacks stay silent, yet delayed calls run, so only
    /// those calls reach the list.
    /// </summary>
    Probe Inactive() => Watch(box.Canvas.Child("Probe", active: false));

    /// <summary>
    /// With no arguments it asserts that nothing happened since the last check.
    /// </summary>
    void Saw(params string[] expected)
    {
        Assert.Equal(expected, steps);
        steps.Clear();
    }

    sealed class PauseListener(Action<bool> hear) : Component
    {
        protected override void OnPause(bool paused) => hear(paused);
    }

    /// <summary>
    /// Quiet drops the lifecycle notes only; the ping and pong methods still write, and without the
    /// node's name.
    /// </summary>
    sealed class Probe(List<string> steps, bool quiet = false) : Component
    {
        public void Ping() => steps.Add("ping");
        public void Pong() => steps.Add("pong");

        public void PingSoon()
        {
            steps.Add("ping soon");
            CallLater(nameof(Ping), 0);
        }

        public void Fail() => throw new DivideByZeroException();
        public void FailOtherwise() => throw new InvalidOperationException();

        protected override void Wake() => Note("wake");
        protected override void OnEnable() => Note("enable");
        protected override void Start() => Note("start");
        protected override void Update() => Note("update");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string step)
        {
            if (!quiet) steps.Add($"{Node.Name} {step}");
        }
    }
}
