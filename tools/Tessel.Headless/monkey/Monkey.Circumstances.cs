namespace Tessel.Headless;

// What the monkey does to the device: pauses, restarts, the clock, slow frames, and services that fail.
public sealed partial class Monkey
{
    /// <summary>The most that one frame may last in the real window.</summary>
    const float LongestFrame = 0.1f;

    const double Year = 24 * 365.25;

    static readonly double[] JumpHours =
    [
        0.3, 0.3, 7, 24, 24, 24, 24, 24, 49, 24 * 31, 24 * 400, -0.5, -2, -2, -25, -25, -24 * 35, Year, 3 * Year, 73 * Year,
        -Year, -5 * Year,
    ];

    /// <summary>The years that the clock is kept within: a jump that would leave them goes the other way.</summary>
    static readonly (int First, int Last) Years = (2001, 2199);

    void Minimise()
    {
        journal.Count("pause");
        player.App.SendFocus(false);
        player.App.IsMinimised = true;
        player.Step(dice.Next(30));
        if (dice.OneIn(3)) JumpTheClock();
        if (dice.OneIn(10))
        {
            Relaunch(killed: true);
            return;
        }

        player.App.IsMinimised = false;
        player.App.SendFocus(true);
    }

    void JumpTheClock()
    {
        var by = TimeSpan.FromHours(dice.Pick(JumpHours));
        if ((player.Host.Time.Now + by).Year is var year && (year < Years.First || year > Years.Last)) by = -by;
        player.Host.Time.Now += by;
        halfPrice.ClockMoved(by);
        journal.Count("date jump", $"{(by < TimeSpan.Zero ? "back" : "on")} to {player.Host.Time.Now:s}");
    }

    void Restart() => Relaunch(killed: dice.OneIn(2));

    void Relaunch(bool killed, string why = "")
    {
        (killAt, hintDue) = (null, false);
        hand.Forget();
        journal.Count(killed ? "kill" : "restart", why);
        player.Host.Restart(killed, whileClosed: () =>
        {
            if (dice.OneIn(2)) JumpTheClock();
        });
        WatchRun();

        // Mostly past the loading screen, which has little to break.
        player.Step();
        if (!dice.OneIn(5)) player.WaitUntil(() => player.Scene != SceneType.Undefined, "the game has loaded");
    }

    void ChangeConditions()
    {
        player.Ads = new()
        {
            ConfigurationAfter = dice.Pick<float?>(0.1f, 0.1f, 2.99f, null, float.PositiveInfinity),
            MediationAfter = dice.Pick(0.1f, 0.1f, 5, float.PositiveInfinity),
            LoadsFail = dice.OneIn(6),
            ShowsFail = dice.OneIn(5),
        };
        player.Store = new()
        {
            ConnectionFails = dice.OneIn(8),
            NothingIsForSale = dice.OneIn(10),
            PaymentsFail = dice.OneIn(6),
            ReportsAreLost = dice.OneIn(8),
            CompletionsAreLost = dice.OneIn(6),
        };
        server.Now = dice.OneIn(2) ? MoodyServer.Mood.Helpful : dice.Pick<MoodyServer.Mood>();
        if (dice.OneIn(4)) server.Configuration = Beginnings.Configuration(dice, player.App);
        journal.Count("services changed", $"to {player.Ads}, {player.Store}, a server that is {server.Now}");
    }

    /// <summary>Drawing every frame would take too long, but no state may trip the renderer.</summary>
    void Draw()
    {
        journal.Count("frame drawn");
        Renderer.Snapshot(player.App, scale: 0.2f).Dispose();
    }

    /// <summary>A few very long frames, and then another frame rate.</summary>
    void Stutter()
    {
        player.Host.FrameSeconds = LongestFrame;
        player.Step(dice.Next(1, 6));
        player.Host.FrameSeconds = 1f / dice.Pick(60, 60, 30, 20);
        journal.Count("stutter", $"and on at {1 / player.Host.FrameSeconds:0} frames a second");
    }
}
