/*
 * Drives the ad bridge without the rest of the game: the client talks to a spy, which notes each
 * call with its thread and passes it to a placeholder library. Tests set the library's conditions
 * or the spy's hooks, start the client and let stage time pass. They check that the ads are
 * created once however the start goes, that library calls keep their order and threads, and that
 * questions to the device's UI thread end in an answer. The last test covers the queue that brings
 * work from other threads back to the main one.
 */
using ConfigUtility;

namespace Tessel.Tests;

public sealed class AdBridgeTests : IDisposable
{
    /// <summary>
    /// As a delay, this means that the event does not come at all.
    /// </summary>
    const float Never = float.PositiveInfinity;

    readonly Sandbox sandbox = new();
    readonly PlaceholderAdLibrary library;
    readonly AdLibrarySpy spy;
    readonly ConfigUtilityClient client;
    /// <summary>
    /// Holds the seconds from the start to each ready callback. A second callback would add a
    /// second entry and fail the checks for exactly one.
    /// </summary>
    readonly List<double> readyAt = [];

    public AdBridgeTests()
    {
        library = new(Host.App);
        spy = AdLibrarySpy.On(library);
        client = new((IAdLibrary)spy);
        Host.App.Provide(new GameSettings { BannerUnitId = "b", InterstitialUnitId = "i", RewardedUnitId = "r" });
        Host.App.Provide(library);
    }

    HeadlessHost Host => sandbox.Host;

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// Both waits, for the configuration and for the mediation, end after 3 seconds. An update at 1
    /// with mediation taking 4 is ready at 5. An update at 4 comes after the time-out at 3, so
    /// mediation taking 2 also gives 5. If neither comes, it is 3 + 3 = 6.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f, 0.5f, 1)] // nothing to wait for
    [InlineData(null, Never, 3, 1)]
    [InlineData(1f, 0.5f, 1.5f, 1)] // the update starts the creation
    [InlineData(1f, 4, 5, 2)] // the time-out finds it started
    [InlineData(4f, 2, 5, 2)] // the update finds it started
    [InlineData(Never, 0.5f, 3.5f, 1)]
    [InlineData(Never, Never, 6, 1)]
    public void The_start_is_bounded_in_time_and_happens_once(float? update, float mediation, float ready, int tries)
    {
        library.Conditions = new() { ConfigurationAfter = update, MediationAfter = mediation };

        // Eight seconds outlast the slowest case, so a late second callback would be caught too.
        Start().Wait(8);

        Assert.InRange(Assert.Single(readyAt), ready - 0.02, ready + 0.1);
        Assert.Equal(tries, Host.Logged.Count(line => line == "Enter initialAdManager"));
        Assert.Equal(1, spy.CountOf(nameof(IAdLibrary.CreateBannerView)));
    }

    [Fact]
    public void Updates_that_race_the_time_out_create_the_ads_once()
    {
        const int Rivals = 3, Rounds = 25;
        library.Conditions = new() { ConfigurationAfter = null };
        for (var round = 1; round <= Rounds; round++)
        {
            // Each round needs a fresh client, because one client creates its ads once. The spy is
            // shared, so its banner count should equal the round number.
            new ConfigUtilityClient((IAdLibrary)spy).initialize(NewHost(), null);
            // Earlier rounds left their listeners in the spy's list, and the last one belongs to
            // this client.
            var update = spy.Calls.Select(call => call.Argument).OfType<ConfigCenterUpdateListener>().Last();

            // The line is logged just before the test-and-set, so every thread is held there until all have come.
            using var gate = new Barrier(Rivals + 1);
            Host.App.Log.Written += Meet;
            for (var i = 0; i < Rivals; i++) Host.App.StartWorker("Update", update.onConfigCenterUpdated);
            Host.Step(2);
            // The handler has to go before the gate is disposed, and it must not meet the threads
            // of the next round.
            Host.App.Log.Written -= Meet;

            Assert.Equal(round, spy.CountOf(nameof(IAdLibrary.CreateBannerView)));

            void Meet(LogLevel level, string line)
            {
                if (line == "Enter initialAdManager") Assert.True(gate.SignalAndWait(Eventually.Patience));
            }
        }
    }

    [Fact]
    public void The_library_is_started_used_and_released_in_order_and_on_the_right_threads()
    {
        Start().Wait(1);
        client.CleanUp();

        Assert.Equal(4, spy.CountOf(nameof(IAdLibrary.addTestDevices)));
        // The three raw strings join into one line of JSON; TrimStart removes the space that sets
        // off the later pieces.
        Assert.Equal(
            """{"ad":{"banner":{"type":"priority","_orient":true,"ad":[{"type":"google","id":"b"}]},""" +
            """ "inter":{"type":"priority","ad":[{"type":"google","id":"i"}],"_orient":true},""".TrimStart() +
            """ "_rewarded":{"type":"priority","ad":[{"type":"google","id":"r"}]}}}""".TrimStart(),
            spy.Calls.Single(call => call.Name == nameof(IAdLibrary.initialize)).Argument);
        Assert.Equal("Ad library", spy.Calls.Single(call => call.Name == nameof(IAdLibrary.setPreferedBannerSize)).Thread);
        // Calls that carry a lifecycle stage are listed by that stage, so the text shows the order
        // in which the device's UI thread saw them.
        Assert.Equal(
            "SetMaxMediationListener onCreate getInterstitialAd CreateBannerView onStart onResume onPause onStop onDestroy",
            string.Join(' ', spy.Calls.Where(call => call.Thread == "Device UI")
                .Select(call => call.Argument is AdLifecycle stage ? $"{stage}" : call.Name)));
    }

    [Fact]
    public void A_failed_creation_is_logged_and_leaves_only_the_videos_working()
    {
        // The interstitial is created before the banner, so this failure costs both. The ready
        // callback must still come, or the game would go on waiting.
        spy.Before[nameof(IAdLibrary.getInterstitialAd)] = () => throw new InvalidOperationException("out of order");
        Start().Wait(1);

        client.ShowBanner(0, BannerPosition.Bottom);
        client.LoadInterstitial();
        client.LoadRewardVideo();
        Host.Wait(1);

        Assert.Single(readyAt);
        Assert.Equal((false, false, true), (client.IsBannerLoaded(), client.ShowInterstitial(0), client.IsRewardLoaded()));
        Assert.Contains("out of order", Host.Logged);
        Assert.Contains("initial error", Host.Logged);
    }

    [Fact]
    public void A_query_that_comes_too_early_or_throws_answers_false()
    {
        var polled = new List<bool>();
        Start();
        Assert.False(client.IsRewardLoaded() || client.ShowRewardAd());
        // This early, the routine answers within the call that starts it, without a frame passing.
        // Nothing may have been posted to the UI thread either.
        NewHost().StartRoutine(client.IsRewardLoadedCo(polled.Add));
        Assert.Equal([false], polled);
        Assert.Equal(0, spy.CountOf(nameof(IAdLibrary.RunOnUiThread)));

        Host.Wait(1);
        client.LoadRewardVideo();
        Host.Wait(1);
        NewHost().StartRoutine(client.IsRewardLoadedCo(polled.Add));
        Host.Step(2);
        // The exception is raised once for the routine and once for the direct question below,
        // which makes two log lines.
        spy.Before[nameof(IAdLibrary.isRewardAdLoaded)] = () => throw new InvalidOperationException("no answer");
        NewHost().StartRoutine(client.IsRewardLoadedCo(polled.Add));
        Host.Step(2);

        Assert.Equal([false, true, false], polled);
        Assert.False(client.IsRewardLoaded());
        Assert.Equal(2, Host.Logged.Count(line => line.Contains("no answer")));
    }

    [Fact]
    public void A_question_that_the_ui_thread_never_takes_up_is_answered_not_ready_and_never_asked_late()
    {
        Start().Wait(1);
        client.LoadRewardVideo();
        Host.Wait(1);
        // Actions posted to the UI thread are now noted but not run, as if that thread were stuck.
        spy.Withheld.Add(nameof(IAdLibrary.RunOnUiThread));
        var posted = spy.CountOf(nameof(IAdLibrary.RunOnUiThread));

        // On a thread of its own, so that a wait without end fails the test rather than holding it.
        var answers = (true, true);
        // The tuple is evaluated from left to right: the first question runs into the time-out,
        // and the second comes while the first is still outstanding.
        var asking = new Thread(() => answers = (client.ShowRewardAd(), client.IsRewardLoaded())) { IsBackground = true };
        asking.Start();
        Assert.True(asking.Join(TimeSpan.FromSeconds(30)), "The main thread is still waiting.");
        Assert.Equal((false, false), answers);
        Assert.Single(Host.Logged, line => line.Contains("did not answer in time"));

        // The second question was not posted behind the first, and the first, taken up late, asks nothing.
        var late = spy.Calls.Where(call => call.Name == nameof(IAdLibrary.RunOnUiThread)).Select(call => call.Argument);
        ((Action)Assert.Single(late.TakeLast(1))!)();
        var calls = (spy.CountOf(nameof(IAdLibrary.RunOnUiThread)), spy.CountOf(nameof(IAdLibrary.showReward)));
        Assert.Equal((posted + 1, 0), calls);

        spy.Withheld.Clear();
        // Once the late action has run, questions reach the library again.
        Assert.True(client.IsRewardLoaded());
    }

    [Fact]
    public void The_callback_queue_runs_what_other_threads_hand_it_in_order_and_on_time()
    {
        var ran = new List<object?>();
        AdCallBackManager.Initialize();
        Host.App.StartWorker("Library", () =>
        {
            AdCallBackManager.QueueOnMainThread(ran.Add, "late", 0.5f);
            AdCallBackManager.QueueOnMainThread(ran.Add, 1);
            AdCallBackManager.QueueOnMainThread(_ => AdCallBackManager.QueueOnMainThread(ran.Add, "nested"), null);
            AdCallBackManager.QueueOnMainThread(ran.Add, 2);
        });

        // A paused frame waits for the worker without draining the queue.
        Host.App.IsMinimised = true;
        Host.Step();
        Host.App.IsMinimised = false;

        Host.Step();
        // The nested entry is missing because it was queued while the queue was being run, so it
        // has to wait for the next frame.
        Assert.Equal([1, 2], ran);
        // The late entry is due 0.5 seconds after it was queued. It must still be missing here and
        // be there 0.05 seconds later.
        Host.Wait(0.45f);
        Assert.Equal([1, 2, "nested"], ran);
        Host.Wait(0.05f);
        Assert.Equal([1, 2, "nested", "late"], ran);
    }

    Component NewHost() => sandbox.Canvas.Child("Host").Group();

    /// <summary>
    /// The time is taken before initialize, so the recorded delays include whatever happens inside
    /// that call.
    /// </summary>
    HeadlessHost Start()
    {
        var began = sandbox.Stage.Time;
        client.initialize(NewHost(), () => readyAt.Add(sandbox.Stage.Time - began));
        return Host;
    }
}
