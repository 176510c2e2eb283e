namespace Tessel.Game;

/// <summary>The chapter list: sets its rows up, scrolls to where the player is, and plays the unlock animations.</summary>
public sealed class ChapterSelectView : SingleInstance<ChapterSelectView>, UITableViewDataSource, UITableViewDelegate
{
    public const float RowWidth = 1080, RowHeight = 452;

    WordSetBtn? guidedButton;

    /// <summary>A series has just been finished; the animation that shows it clears this.</summary>
    public static ref bool FinishSeries => ref JourneyFlags.FinishSeries;

    /// <summary>A chapter has just been finished; the animation that shows it clears this.</summary>
    public static ref bool FinishChapter => ref JourneyFlags.FinishChapter;

    public static bool HasFinishToShow => FinishSeries || FinishChapter;

    /// <summary>The rows that are bound to a chapter.</summary>
    public List<ChapterSelectViewCell> itemCell { get; } = [];

    public ChapterSelectViewCell? currentPlayingCell { get; private set; }

    public required LoopList list { get; init; }
    public required Node blockLayer { get; init; }

    /// <summary>Holds the back key while it is enabled.</summary>
    public required DisableApplicationEscape escapeLock { get; init; }

    static int UnlockLevel => GameData.Instance.UnlockLevel;

    public int numbersOfRowCount() => 8;

    public int numbersOfOverBoundRowCount() => 2;

    public int numbersOfTotalRowCount() => ChapterData.Instance.allChapters.Count;

    public float rowHeight() => RowHeight;

    public float rowWidth() => RowWidth;

    public void onReuseCell(ChapterSelectViewCell cell, int index)
    {
        itemCell.Remove(cell);
        cell.BeforeReuseCell();
    }

    public void onSetupCell(ChapterSelectViewCell cell, int index)
    {
        cell.SetupCellView(ChapterData.Instance.allChapters[index]);
        cell.CallLater(nameof(cell.setOnTrayScaleToOne), 0);
        itemCell.Add(cell);
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        CallLater(nameof(Init), 0.2f);
        SelectChapterViewController.Instance.onViewWillAppear += ActionOnViewWillAppear;
        GuideViewController.Instance.onGuideViewPresent += RaiseButtonAboveGuide;
        GuideViewController.Instance.onGuideViewDismiss += LowerButtonAfterGuide;
        LanguageService.Instance.ChangeLanguageEvent += ForgetFinish;
    }

    protected override void OnDisable()
    {
        CancelCall(nameof(EnableWordSetBtnResponse));
        EnableWordSetBtnResponse();
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= ForgetFinish;

    static void ForgetFinish() => FinishSeries = FinishChapter = false;

    void Init()
    {
        list.Node.SetActive(true);
        CallLater(nameof(PrefetchPictures), 0);
        CallLater(nameof(FindCurrentPlayingChapter), 0.2f);
    }

    // Each takes several frames to paint, which would show as rows scroll in.
    void PrefetchPictures()
    {
        if (itemCell is not [var row, ..]) return;
        foreach (var picture in SelectChapterViewController.Instance.chapterbgSprites) row.bgImg.Prefetch(picture);
    }

    void ActionOnViewWillAppear()
    {
        blockLayer.SetActive(false);
        if (HasFinishToShow)
        {
            UIViewController.Instance.DisableButtonFor(2);
            WordSetBtn.buttonCanResponse = false;
            CallLater(nameof(EnableWordSetBtnResponse), 2);
        }

        var current = GameInfoHolder.Instance.currentChapter.indexOfAllChapter;
        if (FinishChapter && !GameData.Instance.HasCompletedAllLevels) PrepareFinish(current - 1, nameof(FindLastPlayingChapter));
        else if (FinishSeries) PrepareFinish(current, nameof(FindCurrentPlayingChapter));
        else
        {
            // The last chapter has nothing to unlock after it, so nothing else would clear this.
            FinishChapter = false;
            ScrollToRow(current);
            FindCurrentPlayingChapter();
            if (!GameData.Instance.HasCompletedAllLevels) currentPlayingCell?.UpdateProgressText();
        }
    }

    void PrepareFinish(int row, string findRow)
    {
        ScrollToRow(row);
        blockLayer.SetActive(true);
        CallLater(nameof(enableScrollViewVerticalScroll), 2.2f);
        CallLater(findRow, 0.2f);
        CallLater(nameof(UnlockNextChapterOrSeriesOnEnable), 0.4f);
    }

    // The range is the list's own, in the same units as the rows: one taken from the screen's pixels would be
    // right for a single window size and leave the row out of sight at others.
    void ScrollToRow(int row) =>
        list.VerticalPosition = list.Range > 0 ? Math.Clamp(row * rowHeight(), 0, list.Range) / list.Range : 0;

    ChapterSelectViewCell? RowHolding(int order) => itemCell.Find(cell => cell.Holds(order));

    void FindCurrentPlayingChapter() => FindRowAndSeries(UnlockLevel);

    void FindLastPlayingChapter() => FindRowAndSeries(UnlockLevel - 1);

    void FindRowAndSeries(int order)
    {
        currentPlayingCell = RowHolding(order);
        if (FinishChapter) return;
        if (FinishSeries) currentPlayingCell?.FindLastPlayedSeries();
        else currentPlayingCell?.FindCurrentSeries();
    }

    void UnlockNextChapterOrSeriesOnEnable()
    {
        if (currentPlayingCell is not { } row) SkipFinish();
        else if (FinishChapter) PlayFinishChapter(row);
        else if (FinishSeries) PlayFinishSeries(row);
    }

    void PlayFinishChapter(ChapterSelectViewCell finished)
    {
        LockBackKeyFor(2.2f);
        finished.PlayChapterCompleteAnimation();
        if (finished.chapter.indexOfAllChapter < numbersOfTotalRowCount() - 1)
        {
            finished.currentPlayingSetBtn = null;
            currentPlayingCell = RowHolding(UnlockLevel);
            currentPlayingCell?.FindCurrentSeries();
            currentPlayingCell?.CallLater(nameof(ChapterSelectViewCell.playStartPlayingChapterAnimation), 0.6f);
        }
        FinishChapter = false;
    }

    void PlayFinishSeries(ChapterSelectViewCell row)
    {
        LockBackKeyFor(1.5f);
        GUIEventHandler.Instance.FinishSeriesAtChapterSelectPage();
        row.UnlockNextSeries();
        FinishSeries = false;
    }

    /// <summary>The row to animate is out of sight: shows the progress as it stands and hands the page back.</summary>
    void SkipFinish()
    {
        ForgetFinish();
        list.Refill(from: (int)(list.Offset / rowHeight()));
        enableScrollViewVerticalScroll();
        EnableWordSetBtnResponse();
        UIViewController.Instance.EnableButton();
    }

    void LockBackKeyFor(float seconds)
    {
        escapeLock.Enabled = true;
        CallLater(nameof(EnableApplicationEscape), seconds);
    }

    void EnableApplicationEscape() => escapeLock.Enabled = false;

    void enableScrollViewVerticalScroll() => blockLayer.SetActive(false);

    void EnableWordSetBtnResponse() => WordSetBtn.buttonCanResponse = true;

    void RaiseButtonAboveGuide(string type)
    {
        if (type != GuideType.FirstCompleteOneScript) return;
        guidedButton = currentPlayingCell?.currentPlayingSetBtn;
        guidedButton?.Node.SortOrder = BoardOrder.Guided;

        // A drag that began on the button could otherwise scroll away the only thing that ends the guide.
        list.Enabled = false;
    }

    void LowerButtonAfterGuide(string type)
    {
        if (type != GuideType.FirstCompleteOneScript) return;
        guidedButton?.Node.SortOrder = null;
        guidedButton = null;
        list.Enabled = true;
    }
}
