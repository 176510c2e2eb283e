/*
 * Fills the level page from GameInfoHolder's current series whenever the page is about to appear,
 * and pops its cells in and out one after another. The cells are kept and reused: a longer series
 * adds the missing ones, and a shorter one switches the surplus off.
 */
namespace Tessel.Game;

/// <summary>The level page: the current series' name on a banner, over a grid of its levels.</summary>
public sealed class SelectLevelView : Component
{
    const float CellStagger = 0.05f;

    /// <summary>Every cell made so far; a shorter series hides those it does not need.</summary>
    public List<LevelSelectCell> allCells { get; } = [];

    public required Image titleBanner { get; init; }
    public required Label seriesNameText { get; init; }
    public required GridLayout gridLayout { get; init; }
    public required Func<Node> cellTemplate { get; init; }

    Node LevelCellParent => gridLayout.Node;

    protected override void Start()
    {
        // Handlers run in the order they were added, so SetView has switched the right cells on
        // before the pop-in looks for active ones.
        SelectLevelViewController.Instance.onViewWillAppear += SetView;
        SelectLevelViewController.Instance.onViewWillAppear += onViewWillAppear;
        SelectLevelViewController.Instance.onViewWillDisAppear += onViewWillDisappear;
    }

    void SetView()
    {
        var series = GameInfoHolder.Instance.currentSeries;
        seriesNameText.Text = series.name;
        seriesNameText.Write(ColorConfig.Instance.currentSeriesInk);
        BackgroundControl.Instance.SetBackgrounImage();
        titleBanner.Color = ColorConfig.Instance.currentSeriesColor;
        setLevelCellParent(series);
    }

    void setLevelCellParent(WordSeries series)
    {
        while (allCells.Count < series.levels)
        {
            var cell = cellTemplate();
            cell.SetParent(LevelCellParent);
            allCells.Add(cell.Require<LevelSelectCell>());
        }
        foreach (var (i, cell) in allCells.Index())
        {
            cell.Node.SetActive(i < series.levels);
            // Level numbers count from one and the list from zero: a series whose first level is
            // 17 starts at index 16.
            if (i < series.levels) cell.setView(LevelData.Instance.allLevelsData[series.firstLevelAtSet - 1 + i], series, i);
        }
        gridLayout.Arrange();
    }

    void onViewWillAppear() => CallOnShownCells(nameof(LevelSelectCell.Appear));

    void onViewWillDisappear() => CallOnShownCells(nameof(LevelSelectCell.Disappear));

    /// <summary>
    /// Cell i waits i times CellStagger, so the first starts at once and the sixteenth after 0.75
    /// seconds.
    /// </summary>
    void CallOnShownCells(string method)
    {
        foreach (var (i, cell) in allCells.Index())
            if (cell.Node.ActiveSelf) cell.CallLater(method, i * CellStagger);
    }
}
