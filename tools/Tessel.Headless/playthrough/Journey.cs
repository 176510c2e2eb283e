using SkiaSharp;

namespace Tessel.Headless;

/// <summary>One new player's way through the levels of a language, by pointer alone, held to the rules at each level.</summary>
public sealed class Journey : IDisposable
{
    // Without a common factor, so that in time each falls on a star level and on the last level of a series.
    const int HintEvery = 7, BonusWordEvery = 3, VideoEvery = 11;

    /// <summary>By then every tutorial and popup that comes with a screen has appeared.</summary>
    const float SettleSeconds = 0.5f;

    static readonly SKRectI Window = SKRectI.Create(540, 960);

    readonly Player player;
    readonly Ledger ledger;
    readonly Renderer renderer;
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

    /// <summary>Starts the game in English, takes the gift and chooses the language.</summary>
    /// <param name="from">Any level but the first needs progress to be saved beforehand.</param>
    public Journey(LanguageType language, int from = 1)
    {
        var setup = from == 1 ? new() : new Setup { Language = language }.AtLevel(from).WithTutorialsSeen();
        player = Player.AtHome(setup with { Language = LanguageType.EN, Seed = 1 + (int)language });
        renderer = new(player.App);
        ledger = new(GameConfig.Instance.config);

        if (from == 1)
        {
            var prize = player.WaitFor("DailyGift").Wait(0.4f).Find<DailyRewardBox>().reward!;
            player.CollectGift();
            ledger.Gift(prize, Now);
        }
        if (language != LanguageType.EN) player.ChangeLanguage(language).ClearTheWay();
        (Next, LastLevel) = (from, player.Chapters[^1].lastLevelAtChapter);
    }

    /// <summary>The level to be played next.</summary>
    public int Next { get; private set; }

    public int LastLevel { get; }
    public float Coins => ledger.Coins;

    DateTime Now => player.Host.Time.Now;

    /// <summary>Opens the next level from wherever the player is, solves it and takes what it has earned.</summary>
    /// <exception cref="PlayException">The level cannot be played, or the game has broken a rule.</exception>
    public void PlayLevel()
    {
        OpenBoard();
        var level = player.Level;
        player.Heard.Clear();
        Expect("The level on the board", Next, level.order);

        FollowTutorials();
        if (Next % BonusWordEvery == 0) SwipeBonusWord();
        if (Next % HintEvery == 0) TakeHint();
        Draw();
        player.SolveLevel();
        ledger.Solved(level);
        TakeRewards(endsSeries: player.Chapters.Any(chapter =>
            chapter.wordSeriesInChapter.Any(series => series.lastLevelAtSet == Next)));

        var data = GameData.Instance;
        Expect("The unlock level", Math.Min(Next + 1, LastLevel), data.UnlockLevel);
        Expect("The balance", ledger.Coins, data.CoinBalance);
        Expect("Having completed all levels", Next == LastLevel, data.HasCompletedAllLevels);
        if (Next++ == LastLevel) CheckTheEnd();
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        player.Dispose();
    }

    static void Expect<T>(string what, T expected, T actual)
    {
        if (!Equals(expected, actual)) throw new PlayException($"{what} is {actual}, where the rules give {expected}.");
    }

    void OpenBoard()
    {
        if (player.Scene == SceneType.Home) player.Play();
        else if (player.Scene == SceneType.ChapterSelect)
        {
            var chapter = player.Chapters.FindIndex(each => each.lastLevelAtChapter >= Next);
            var series = player.Chapters[chapter].wordSeriesInChapter.FindIndex(each => each.lastLevelAtSet >= Next);
            player.OpenSeries(chapter, series).OpenLevel(Next);
        }
        player.Wait(SettleSeconds).ClearTheWay().WaitForBoard();
    }

    // The first level's tutorial asks for nothing but its words.
    void FollowTutorials()
    {
        if (player.Sees("CardGuide")) player.TapCard().Wait(SettleSeconds);
        if (player.Sees("CellGuide")) player.Tap(player.Grid.CellsOf(0)[^1].viewRect).WaitForBoard();
    }

    void SwipeBonusWord()
    {
        foreach (var answer in player.Words.levelWord)
        {
            if (Player.BonusWordsIn(answer).FirstOrDefault() is not { } word) continue;
            player.Select(answer).Swipe(word).Wait(SettleSeconds).ClearTheWay();
            ledger.BonusWord();
            return;
        }
    }

    void TakeHint()
    {
        if (!ledger.AffordsHint(Now)) return;
        ledger.Hint(Now);
        if (player.Tap("Hint").RevealedCells.Count == 0) throw new PlayException("The hint showed no letter.");
    }

    void TakeRewards(bool endsSeries)
    {
        player.WaitForRewards().ClearTheWay();
        Draw();
        var byVideo = Next % VideoEvery == 0 && player.Sees("Complete/Video");
        if (byVideo) player.Tap("Complete/Video").WatchVideo();
        else player.Tap(endsSeries ? "Complete/Collect" : "Complete/Next");
        ledger.LeftRewards(endsSeries, byVideo);

        player.WaitForScene(endsSeries ? SceneType.ChapterSelect : SceneType.ClueGamePlay);
        if (!endsSeries) return;
        player.WaitUntil(() => WordSetBtn.buttonCanResponse, "the unlock animation is over").Wait(SettleSeconds);
        player.ClearTheWay();
        Draw();
    }

    void CheckTheEnd()
    {
        player.Restart().Wait(2).ClearTheWay().Tap("Home/Play").WaitForScene(SceneType.ChapterSelect);
        Expect("The balance after a restart", ledger.Coins, GameData.Instance.CoinBalance);
    }

    // Drawn now and then as a window would, so that every picture and letter is painted and counts towards the memory.
    void Draw()
    {
        renderer.Update(Window);
        renderer.Draw(surface.Canvas, Window);
    }
}
