namespace Tessel.Headless;

// The chapter page and the level page.
public sealed partial class Player
{
    public List<WordChapter> Chapters => Find<ChapterData>().allChapters;

    /// <summary>The series whose colours are built in, the first of the list, with their places; both count from 0.</summary>
    public static List<(int Chapter, int Series, WordSeries Data)> BuiltInSeries(Setup? setup = null)
    {
        using var scout = AtHome(setup);
        return [.. scout.Chapters.Index().SelectMany(chapter => chapter.Item.wordSeriesInChapter.Index()
            .Select(series => (chapter.Index, series.Index, series.Item))).Take(ColorConfig.Table.Count)];
    }

    /// <summary>The circles on the level page.</summary>
    public List<LevelSelectCell> LevelCells => Find<SelectLevelView>().allCells.FindAll(cell => cell.Node.ActiveSelf);

    /// <summary>The chapter page's row of a chapter, if that is on screen or nearly so.</summary>
    public ChapterSelectViewCell? ChapterRow(int chapter) =>
        Find<ChapterSelectView>().itemCell.Find(row => row.chapter == Chapters[chapter]);

    public WordSetBtn SeriesButton(int chapter, int series) =>
        ChapterRow(chapter)?.setOnTray[series] ?? throw new PlayException($"Chapter {chapter} has no row.");

    public LevelSelectCell LevelCell(int order) => LevelCells.Single(cell => cell.data.order == order);

    /// <summary>Starts the game and goes straight to the chapter page, as Play does once every level is complete.</summary>
    public static Player AtChapters(Setup setup) => AtHome(setup).ShowChapters().WaitForScene(SceneType.ChapterSelect);

    /// <summary>Asks for the chapter page, and runs no frame.</summary>
    public Player ShowChapters()
    {
        App.MakeCurrent();
        return Do(ApplicationSceneManager.Instance.SwitchToSelectChapterScene);
    }

    /// <summary>Solves the last level of a series, collects the reward, and stops as the chapter page is presented.</summary>
    public Player FinishSeries() => SolveLevel().WaitForRewards().Tap("Complete/Collect")
        .WaitUntil(() => Scene == SceneType.ChapterSelect, "the chapter page is presented");

    /// <summary>Taps a circle of the level page and waits for its board.</summary>
    public Player OpenLevel(int order) => Tap(LevelCell(order).Node).WaitForScene(SceneType.ClueGamePlay).WaitForBoard();

    /// <summary>Turns the wheel until a series can be tapped, taps it, and waits for its levels. Both count from 0.</summary>
    public Player OpenSeries(int chapter, int series)
    {
        for (var turns = 0; ChapterRow(chapter) is null || !Reaches(SeriesButton(chapter, series).Node); turns++)
        {
            if (turns > 3 * Chapters.Count) throw new PlayException($"Series {series} of chapter {chapter} cannot be reached.");
            var above = chapter * ChapterSelectView.RowHeight < Find<ChapterSelectView>().list.Offset;
            Host.Send(PointerPhase.Wheel, App.ScreenSize / 2, notches: above ? 3 : -3);
            Wait(0.6f);
        }
        return Tap(SeriesButton(chapter, series).Node).WaitForScene(SceneType.LevelSelect).Wait(0.5f);
    }
}
