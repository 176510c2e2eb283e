namespace Tessel.Headless;

/// <summary>
/// Mixes sensible play with every kind of mischief, all drawn from one seed. After each frame the coins and the progress are
/// checked, and every so often a sensible player must be able to finish a level from wherever the mischief has led.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Several times what the longest way to the end of the longest level takes.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly int seed;
    readonly Random dice;
    readonly Journal journal = new();
    readonly MoodyServer server = new();
    readonly BoardWitness board = new();
    readonly Player player;
    readonly Hand hand;
    readonly SensiblePlayer sensible;
    readonly ProgressWatch progress;
    readonly AdWatch ads;
    readonly HalfPriceWatch halfPrice;
    CoinAudit? audit;
    (SceneType Scene, string? Popup) seen;
    int levelsFinished;
    volatile string? swallowed;

    /// <param name="tamper">Runs before each run of the game begins; with it a test can plant a fault.</param>
    public Monkey(int seed, Action<App>? tamper = null)
    {
        (this.seed, dice) = (seed, new(seed));
        player = Beginnings.Launch(dice, server, journal, tamper);
        hand = new(player, journal);

        // Before a word found could mend what a return to the board left.
        hand.BeforeStroke = () =>
        {
            if (hintDue) TryAHint();
        };
        sensible = new(player, hand);
        progress = new(board);
        ads = new(player);
        halfPrice = new(player, journal);
        server.Configuration = Beginnings.Configuration(dice, player.App);
        WatchRun();
    }

    public TimeSpan Elapsed => journal.Elapsed;

    /// <summary>How often each kind of input, fault and payment has occurred.</summary>
    public IReadOnlyDictionary<string, int> Tally => journal.Tally;

    /// <summary>The latest inputs, and what they led to.</summary>
    public string LastInputs => journal.ToString();

    /// <summary>Plays for at least so much game time. A shorter time plays the beginning of a longer one.</summary>
    /// <exception cref="PlayException">The game broke a rule; the message has the seed and the last inputs.</exception>
    public void Play(TimeSpan time, Action? afterRound = null)
    {
        try
        {
            while (Elapsed < time)
            {
                for (var acts = dice.Next(1, dice.Pick(8, 40, 80)); acts > 0; acts--) Survive(Misbehave);
                Survive(FinishALevel);
                afterRound?.Invoke();
            }
        }
        catch (Exception fault)
        {
            var what = fault is PlayException ? fault.Message : $"An exception was not handled: {fault}";
            throw new PlayException($"{LastInputs}{Environment.NewLine}Seed {seed} failed. {what}");
        }
    }

    public void Dispose() => player.Dispose();

    void FinishALevel()
    {
        var before = levelsFinished;
        Reach("the end of a level", () =>
        {
            sensible.Move();
            return levelsFinished > before && player.Scene == SceneType.GameComplete;
        });
    }

    void GoHome()
    {
        var byKey = dice.OneIn(2);
        Reach($"the home screen by the back {(byKey ? "key" : "button")}", () => sensible.MoveHome(byKey));
    }

    /// <param name="move">Makes one move, and tells whether the goal has been reached.</param>
    void Reach(string goal, Func<bool> move)
    {
        journal.Write($"make sensibly for {goal}");
        hand.LetGo();
        for (var deadline = Elapsed + Patience; !move(); player.Wait(0.25f))
            if (Elapsed > deadline || player.App.QuitRequested)
                throw new PlayException(
                    $"A sensible player is stuck on {seen}, short of {goal}. On screen: {string.Join(" | ", player.Texts)}");
    }

    // An exception thrown at the end of a frame comes out of the step that ran it.
    void WatchRun()
    {
        var app = player.App;
        var begun = false;
        app.Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error && line.Contains("Exception: ") && !line.Contains(typeof(Kill).FullName!))
                swallowed ??= line;
        };
        app.Stepped += () =>
        {
            journal.Elapsed += TimeSpan.FromSeconds(player.Host.FrameSeconds);
            if (swallowed is not null) throw new PlayException($"An exception was logged: {swallowed}");
            if (ApplicationSceneManager.Instance is null) return;
            if (!begun) BeginChecks();
            begun = true;
            Check();
            KillIfDue();
        };
    }

    void BeginChecks()
    {
        board.BeginRun(player);
        if (audit is null)
        {
            audit = new(player, board, journal, GameData.Instance.CoinBalance);
            audit.Credited += rule =>
            {
                // The stars and the bonus words go with the words and the completion.
                if (rule is not ("stars" or "bonus words")) AimAKill(rule, 2);
            };
        }
        audit.BeginRun();
        GuideViewController.Instance.onGuideViewPresent += guide => journal.Count($"guide {guide}");
        halfPrice.BeginRun();
    }

    void Check()
    {
        var now = (ApplicationSceneManager.Instance.PresentedScene, UIViewController.Instance.TopPopup?.Name);
        if (now.PresentedScene != seen.Scene) journal.Count($"screen {now.PresentedScene}");
        if (now.Name != seen.Popup) journal.Count($"popup {now.Name ?? "closed"}");
        seen = now;
        board.Look();
        if (board.LaidOut && now.PresentedScene == SceneType.ClueGamePlay) hintDue = true;
        if (board.Finished is { } finished)
        {
            levelsFinished++;
            journal.Count(finished.IsDaily ? "daily puzzle finished" : "level finished", $"{finished.Level.order}");
        }

        audit!.Check();
        progress.Check();
        ads.Check();
        halfPrice.Check();
        WatchCredits();
    }
}
