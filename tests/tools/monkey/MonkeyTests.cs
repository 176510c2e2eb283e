/*
 * Lets a seeded monkey play the game, and checks both that it finds no fault in the game as it is
 * and that it does find faults planted on purpose. Monkey.Play throws a PlayException when a rule
 * is broken, so a plain return means that nothing was found. For a planted fault, the test takes
 * an action from Faults by name, runs it on the app once the game has loaded, and compares the
 * exception's message with the expected report. A seed has to replay the same game, or the seed in
 * a report would be of no use.
 */
namespace Tessel.Tests;

public class MonkeyTests
{
    /// <summary>
    /// The actions by which the game is broken, under the names that the test data uses. Some act
    /// once when planted; those that subscribe to Stepped or to an event of the game go on acting
    /// for as long as that app runs.
    /// </summary>
    static readonly Dictionary<string, Action<App>> Faults = new()
    {
        ["an exception"] = _ => throw new InvalidOperationException("planted"),
        ["a swallowed exception"] = _ => Log.Error(new InvalidOperationException("planted").ToString()),
        ["a coin from nowhere"] = _ => GameData.Instance.GetCoin(1),
        ["a balance written behind the game's back"] = _ => Prefs.SetFloat(GameData.playerCointKey, 7),
        ["hints at the wrong price"] = _ => GameData.Instance.HintCostMultiply = 0.2f,
        ["videos that do not pay"] = _ =>
            GUIEventHandler.Instance.onRewardVideoCompleted -= PlayerCoinManager.Instance.PlayerWatchRewardVideo,
        ["a level locked again"] = _ => GameData.Instance.UnlockLevel--,
        ["finds that are not saved"] = app => app.Stepped += GameData.Instance.ResetMatchedWord,
        ["an unseen sheet over the game"] = _ => DeviceOverlay.Canvas.Child("Sheet").Stretched().Add(new PointerTarget()),
        ["a flight that never lands on a board shown again"] = app => app.Game.All<PlayGameViewController>().First().onViewWillAppear += () =>
            FlyWordController.Instance.AnimationWordToCell([]),
        ["a flight let go of twice"] = _ =>
        {
            var navigator = ApplicationSceneManager.Instance;
            // Begins a flight of its own, so that the first release is in order and just the
            // second is one too many.
            var flight = navigator.OnWordFlying();
            navigator.OnWordStopFlying(flight);
            navigator.OnWordStopFlying(flight);
        },
        ["bonus coins paid as the last coin lands"] = app =>
        {
            var (hub, info) = (GameEventController.Instance, GameInfoHolder.Instance);
            // The game's own credit is taken off first, otherwise the bonus would be paid twice
            // and reported as coins without a rule instead.
            hub.onLevelCompleted -= BonusWordBtn.Instance.CreditBonusWords;
            var (coins, due) = (0f, 0L);
            hub.onLevelCompleted += () =>
            {
                // Holds the sum back for 216 frames: a level completed at frame 1000 is paid at
                // 1216. Until then the sum exists only in these local variables, so a kill or quit
                // in between loses it, which is the fault to be reported.
                if (BoardRules.IsDaily || info.completedLevel?.order == info.lastUnlockLevel)
                    (coins, due) = (GameConfig.Instance.config.bonus_coins * BonusWordBtn.Instance.BonusWordNumber, app.Game.Frame + 216);
            };
            app.Stepped += () =>
            {
                // Zero coins means that nothing is waiting; the sum is set back to zero below so
                // that it is paid once.
                if (coins == 0 || app.Game.Frame < due) return;
                GameData.Instance.GetCoin(coins);
                coins = 0;
            };
        },
        ["a letter shown that was not found"] = app => app.Stepped += () =>
        {
            // Every 300th frame, one letter that is neither shown nor about to be is filled in
            // without a hint. If the board is not running, or has no such letter left, nothing
            // happens.
            if (app.Game.Frame % 300 == 0 && LetterGridLayout.Instance is { IsRunning: true } grid)
                grid.LevelPuzzle_CellDictionary.Values.SelectMany(cells => cells)
                    .FirstOrDefault(cell => !cell.isReveal && !cell.isAboutToReveal)?.SetViewToFillLetter();
        },
        ["a banner mark stored before its level"] = app => app.Stepped += () =>
        {
            // Writes the mark only while the unlock level has not passed the one set for banners,
            // since after it the mark would be legitimate.
            if (GameData.Instance.UnlockLevel <= GameConfig.Instance.config.banner_ads.after_level)
                Prefs.SetInt(GameData.ShowBannerAd_Key, 1);
        },
        ["an interstitial before its level"] = _ =>
        {
            // The limit is raised out of reach first, so the interstitial comes too early whatever
            // level the monkey is at.
            GameConfig.Instance.config.full_ads.after_level = 100_000;
            ADClient.Instance.ShowInterstitialAd();
        },
        ["a card that keeps the boxes of its last word"] = app => app.Game.All<PlayGameViewController>().First().onViewWillAppear += () =>
        {
            // Switches on all the letter boxes of the first clue card whenever the play view is
            // about to appear, so a shorter word shows more boxes than it has letters. Without a
            // card there is nothing to do.
            if (LetterGridLayout.Instance.clueCardLayout!.cardPanelTrans.Children.FirstOrDefault() is { } card)
                card.Require<ClueCard>().letterList.ForEach(box => box.Node.SetActive(true));
        },
        ["a calendar write dropped when it fails"] = app => app.Stepped += () =>
        {
            // What is still to be written is replaced with what the file holds already.
            if (app.Preferences.Problem is not null && DailySave.calendarNow is not null && File.Exists(DailySave.File))
                app.Preferences.Write(DailySave.File, File.ReadAllBytes(DailySave.File));
        },
        ["half price that counts down from more than its period"] = _ =>
        {
            // The running countdown starts at 3600 and soon shows 59 minutes and some seconds, the
            // "59:" that the report must contain, while the stored time says 60.
            GameData.Instance.StartHalfPriceCountdown(3600);
            Prefs.SetInt(GameData.coundDownTimeKey, 60);
        },
        ["a series reward that a restart forgets"] = _ => Prefs.DeleteKey(ProgressKeys.UnpaidSeriesReward),
        ["a language's end that is never marked"] = _ =>
        {
            // In the frames that mark it: at the completion, and as the series reward is paid.
            static void Unmark() => Prefs.DeleteKey(GameData.Instance.IsAllLevelComplete);
            GameEventController.Instance.onLevelCompleted += Unmark;
            GameData.Instance.onCoinBalanceChange += Unmark;
        },
        ["a series reward offered again once paid"] = _ =>
        {
            var before = GameData.Instance.OwnUnlockLevel - 1;
            if (ChapterData.Instance.SeriesAt(before) is not { } series) return;
            // Finds the end of the last finished series. In a series of levels 6 to 10, with 10
            // done the end is 10, but with 8 done it is 5, the end of the series before. Within
            // the first series it comes to 0, and nothing is written, as no series has been
            // finished yet.
            var end = series.lastLevelAtSet == before ? before : series.firstLevelAtSet - 1;
            if (end > 0) Prefs.SetInt(ProgressKeys.UnpaidSeriesReward, end);
        },
        ["a day's gift offered again once paid"] = _ => Prefs.DeleteKey(GUI.GuiDateTime.GUIDateTime.key_daily_bonus_collect_time),
        ["a gift drawn anew at each start"] = _ => Prefs.DeleteKey(PrizeOfTheDay.PrizeKey),
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_game_survives_the_monkey(int seed)
    {
        using var monkey = new Monkey(seed);

        monkey.Play(TimeSpan.FromMinutes(5));

        // Guards against a run that passes because the monkey got nowhere: at least one level must
        // have been finished.
        Assert.Contains("level finished", monkey.Tally.Keys);
    }

    [Fact]
    public void A_seed_always_plays_the_same_game()
    {
        // Each call builds and disposes a Monkey of its own, so the two games have only the seed
        // in common. What is compared is the last inputs, where games that drifted apart would
        // differ.
        Assert.Equal(Play(4), Play(4));

        static string Play(int seed)
        {
            using var monkey = new Monkey(seed);
            monkey.Play(TimeSpan.FromMinutes(3));
            return monkey.LastInputs;
        }
    }

    /// <summary>
    /// The first value must match a key of Faults exactly, since the indexer throws on an unknown
    /// name, and a new fault needs an entry there as well as a row here. The second is a part of
    /// the expected message. A third, where given, replaces the seed 5, as a fault is noticed only
    /// if that seed's game comes to a situation that shows it.
    /// </summary>
    [Theory]
    [InlineData("an exception", "An exception was not handled")]
    [InlineData("a swallowed exception", "An exception was logged")]
    [InlineData("a coin from nowhere", "Coins changed without a rule, by 1 ")]
    [InlineData("a balance written behind the game's back", "Coins changed without a rule: the balance is 7")]
    [InlineData("hints at the wrong price", "for a hint")]
    [InlineData("videos that do not pay", "for a video is overdue")]
    [InlineData("a level locked again", "Progress went backwards: the unlock level")]
    [InlineData("finds that are not saved", "Progress went backwards: level")]
    [InlineData("an unseen sheet over the game", "A sensible player is stuck")]
    [InlineData("a flight that never lands on a board shown again", "a hint revealed no letter")]
    [InlineData("a flight let go of twice", "let go of twice")]
    [InlineData("bonus coins paid as the last coin lands", "Coins owed were lost across a kill or a quit", 3)]
    [InlineData("a letter shown that was not found", "Letters of words not found showed with 0 hints taken")]
    [InlineData("a banner mark stored before its level", "An ad came before its level: the lasting banner mark", 6)]
    [InlineData("an interstitial before its level", "An ad came before its level: an interstitial")]
    [InlineData("a card that keeps the boxes of its last word", "boxes for the words")]
    [InlineData("half price that counts down from more than its period", "The half-price countdown shows 59:")]
    [InlineData("a calendar write dropped when it fails", "holds the stars and chests")]
    [InlineData("a series reward that a restart forgets", "Coins owed were lost across a kill or a quit: 50 for a series", 7)]
    [InlineData("a language's end that is never marked", "Level 2320 was completed as new a second time")]
    [InlineData("a series reward offered again once paid", "was offered again after it had been paid")]
    [InlineData("a day's gift offered again once paid", "was offered and taken again after it had been paid", 7)]
    [InlineData("a gift drawn anew at each start", "was drawn again", 7)]
    public void A_planted_fault_is_reported_with_the_seed_and_the_last_inputs(string fault, string report, int seed = 5)
    {
        // Subscribes when the monkey hands over an app, but waits for one exact frame, so that the
        // fault is planted once and not again at each later step.
        using var monkey = new Monkey(seed, tamper: app => app.Stepped += () =>
        {
            // By this frame of a run the game has loaded, even if the server kept it waiting.
            if (app.Game.Frame == 450) Faults[fault](app);
        });

        // The hour is an upper limit: Play is expected to throw before it is over, and the test
        // fails if it returns.
        var failure = Assert.Throws<PlayException>(() => monkey.Play(TimeSpan.FromHours(1))).Message;

        Assert.Contains(report, failure);
        Assert.Contains($"Seed {seed} failed", failure);
        // The message leads with the inputs that brought the fault about, the same text that
        // LastInputs still holds after the failure.
        Assert.StartsWith(monkey.LastInputs, failure);
    }
}
