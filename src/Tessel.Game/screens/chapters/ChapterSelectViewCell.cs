/*
 * Shows one chapter in a row that the list uses again for others. SetupCellView binds a chapter
 * and takes a button from the pool for each series; BeforeReuseCell gives the buttons back and
 * undoes what binding and animations changed. ChapterSelectView drives the unlock animations: it
 * first has the row choose its current button through one of the Find methods, then calls the
 * animation that acts on it. The screen's appear and disappear events make the buttons come and go
 * one after another.
 */
namespace Tessel.Game;

/// <summary>One row of the chapter page: the chapter's picture, name and progress, and a button for each series.</summary>
public sealed class ChapterSelectViewCell : Component
{
    public static readonly Vector2 TraySize = new(956, 180);

    /// <summary>
    /// Seconds between one button's start and the next: four buttons start at 0, 0.15, 0.3 and
    /// 0.45.
    /// </summary>
    const float ButtonStagger = 0.15f;

    /// <summary>
    /// Keeps the old chapter after BeforeReuseCell until the next SetupCellView. ChapterSelectView
    /// takes the row out of itemCell meanwhile, so its search by level does not meet the stale one.
    /// </summary>
    public WordChapter chapter { get; private set; } = new();
    /// <summary>
    /// In the order of the chapter's series, which the unlock code relies on to find a button's
    /// neighbour.
    /// </summary>
    public List<WordSetBtn> setOnTray { get; } = [];

    /// <summary>The button that the unlock animations and the series guide act on.</summary>
    public WordSetBtn? currentPlayingSetBtn { get; set; }

    public required Image bgImg { get; init; }
    public required Image bgImgColorMask { get; init; }
    public required Label chapterNameText { get; init; }
    public required Node wordSetTrayIMGRt { get; init; }
    public required Node wordsetGrid { get; init; }
    public required Label chapterProgressText { get; init; }
    public required Image chapterCompletedBadge { get; init; }
    public required Label CompleteChapterText { get; init; }
    public required Group CompletedChapterCanvasGroup { get; init; }

    Node chapterProgressTextRT => chapterProgressText.Node;
    Node CompletedChapterBadgeRt => chapterCompletedBadge.Node;
    Node CompletedChapterTextRT => CompletedChapterCanvasGroup.Node;

    static string CompleteWord => LanguageService.Instance.GetStringByKey("COMPLETE", "COMPLETE");

    /// <summary>
    /// Both ends count: a chapter of levels 21 to 40 holds 21 and 40, but not 20 or 41.
    /// </summary>
    public bool Holds(int order) => chapter.firstLevelAtChapter <= order && order <= chapter.lastLevelAtChapter;

    /// <summary>
    /// Whatever SetupCellView or an animation changes and SetupCellView does not set again has to
    /// be restored here, or it shows on the next chapter.
    /// </summary>
    public void BeforeReuseCell()
    {
        foreach (var button in setOnTray)
        {
            // Has to come before the return, since the pool may hand the button to another row,
            // where an animation still running would go on.
            button.StopAnimations();
            WordSetObjectPool.Instance.Return(button.Node);
        }
        setOnTray.Clear();
        currentPlayingSetBtn = null;

        bgImg.Sprite = null;
        // The unlock animation fades the mask to 0, so a locked chapter shown here next would
        // otherwise look unlocked.
        bgImgColorMask.Opacity = 0.5f;
        // SetupCellView sets a size only for the narrow tray, so the wide one has to come back
        // here. The same goes for the badge's position below.
        wordSetTrayIMGRt.SizeDelta = TraySize;
        chapterProgressText.Enabled = true;
        chapterCompletedBadge.Enabled = false;
        chapterCompletedBadge.Color = Color.White;
        chapterProgressTextRT.Scale = CompletedChapterTextRT.Scale = CompletedChapterBadgeRt.Scale = Vector2.One;
        CompletedChapterCanvasGroup.Opacity = 0;
        CompletedChapterBadgeRt.AnchoredPosition = new(-31, 66);
    }

    /// <summary>
    /// Adds buttons without removing earlier ones, so a row that has been used must go through
    /// BeforeReuseCell first. The chapter is assigned first because the caption and the progress
    /// are read from it.
    /// </summary>
    public void SetupCellView(WordChapter shown)
    {
        chapter = shown;
        chapterNameText.Text = chapter.package_name;
        WriteCaption();
        bgImg.Sprite = SelectChapterViewController.Instance.PictureOfChapter(chapter.indexOfAllChapter);
        if (chapter.wordSeriesInChapter.Count <= 4)
        {
            // Up to four series get a tray of 956 * 0.6 = 573.6, and the badge moves 159 to the
            // left to stay with its shoulder.
            wordSetTrayIMGRt.SizeDelta = TraySize with { X = TraySize.X * 0.6f };
            CompletedChapterBadgeRt.AnchoredPosition = new(-190, 66);
        }

        // A finish animation starts from how things stood before the last level was completed.
        ShowProgress(GameData.Instance.UnlockLevel - (ChapterSelectView.HasFinishToShow ? 1 : 0));
    }

    /// <summary>
    /// Reveals the buttons, which ShowProgress adds at scale 0. ChapterSelectView schedules it by
    /// name with no delay after setting the row up.
    /// </summary>
    public void setOnTrayScaleToOne()
    {
        foreach (var button in setOnTray) button.Node.Scale = Vector2.One;
    }

    public void UpdateProgressText() => chapterProgressText.Text = $"{chapter.firstLevelAtChapter}-{chapter.lastLevelAtChapter}";

    /// <summary>
    /// Leaves the choice as it was if the current series is not in this row.
    /// </summary>
    public void FindCurrentSeries()
    {
        if (CurrentSeriesIndex() is >= 0 and var index) currentPlayingSetBtn = setOnTray[index];
    }

    /// <summary>The position has already moved on, so the series just finished is the one before the current one.</summary>
    public void FindLastPlayedSeries()
    {
        // Index 2 gives button 1. Index 0 has nothing before it in this row and stays at 0.
        if (CurrentSeriesIndex() is >= 0 and var index) currentPlayingSetBtn = setOnTray[Math.Max(0, index - 1)];
    }

    /// <summary>
    /// Does nothing without a chosen button or when the last one is finished, as the row has no
    /// next series then. That check also keeps the index + 1 below within the list.
    /// </summary>
    public void UnlockNextSeries()
    {
        if (currentPlayingSetBtn is not { } finished || finished == setOnTray[^1]) return;
        finished.PlayPlayingToComplete();
        currentPlayingSetBtn = setOnTray[setOnTray.IndexOf(finished) + 1];
        currentPlayingSetBtn.PlayLockedToPlaying();
    }

    /// <summary>
    /// The caption grows for half a second and then fades for another half. The progress text and
    /// the badge animate at the same time, outside that sequence.
    /// </summary>
    public void PlayChapterCompleteAnimation()
    {
        foreach (var button in setOnTray) button.SetToComplete();

        CompletedChapterCanvasGroup.Opacity = 1;
        Node.Sequence()
            .Append(CompletedChapterTextRT.Scaled(0).TweenScale(1, 0.5f))
            .Append(CompletedChapterCanvasGroup.TweenOpacity(0, 0.5f).Eased(Ease.InQuad));

        chapterProgressText.Text = CompleteWord;
        chapterProgressTextRT.Scaled(0).TweenScale(1, 0.5f);

        // The badge was disabled while the chapter counted as being played, so it is enabled
        // before it fades in and shrinks from 1.5 to its normal size.
        chapterCompletedBadge.Enabled = true;
        chapterCompletedBadge.Color = Color.White.WithAlpha(0.5f);
        chapterCompletedBadge.TweenOpacity(1, 0.5f);
        CompletedChapterBadgeRt.Scaled(1.5f).TweenScale(1, 0.5f);
    }

    /// <summary>
    /// Runs on the chapter after the finished one, 0.6 seconds into its animation.
    /// FindCurrentSeries has to come first, or the row lights up with no button unlocking.
    /// </summary>
    public void playStartPlayingChapterAnimation()
    {
        bgImgColorMask.TweenOpacity(0, 0.3f);
        // The tray swells for 0.3 seconds. As it shrinks back, the button unlocks and the
        // progress, hidden while the chapter was locked, appears.
        wordSetTrayIMGRt.TweenScale(1.17f, 0.3f).OnComplete(() =>
        {
            wordSetTrayIMGRt.TweenScale(1, 0.3f);
            currentPlayingSetBtn?.PlayLockedToPlaying();
            chapterProgressText.Enabled = true;
            UpdateProgressText();
        });
    }

    protected override void Start()
    {
        SelectChapterViewController.Instance.onViewWillAppear += onViewWillAppear;
        SelectChapterViewController.Instance.onViewWillDisAppear += onViewWillDisappear;
        LanguageService.Instance.ChangeLanguageEvent += OnLanguageChanged;
    }

    /// <summary>
    /// Without this the language event would go on calling a destroyed row.
    /// </summary>
    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= OnLanguageChanged;

    /// <summary>
    /// The unlocked level is the one still to be played, so it does not count as complete. For
    /// levels 21 to 40, an unlocked level of 20 gives Lock, 21 to 40 give Playing, and 41 gives
    /// Complete.
    /// </summary>
    static WordSetState StateOf(int firstLevel, int lastLevel, int unlocked) =>
        lastLevel < unlocked ? WordSetState.Complete : unlocked < firstLevel ? WordSetState.Lock : WordSetState.Playing;

    /// <summary>
    /// While a finish is waiting to be shown, the level passed in is one lower. With level 41 just
    /// unlocked it gets 40, so chapter 21 to 40 still shows as Playing and the next as Lock, ready
    /// to be animated.
    /// </summary>
    void ShowProgress(int unlocked)
    {
        // Once every level is complete the last chapter is too, though the unlock level cannot pass its end.
        var state = GameData.Instance.HasCompletedAllLevels ? WordSetState.Complete
            : StateOf(chapter.firstLevelAtChapter, chapter.lastLevelAtChapter, unlocked);
        chapterCompletedBadge.Enabled = state == WordSetState.Complete;
        bgImgColorMask.Enabled = state == WordSetState.Lock;
        chapterProgressText.Enabled = state != WordSetState.Lock;
        if (state == WordSetState.Complete) chapterProgressText.Text = CompleteWord;
        else UpdateProgressText();

        foreach (var series in chapter.wordSeriesInChapter)
        {
            // Starts at scale 0, so it stays invisible until setOnTrayScaleToOne or its own
            // appearance.
            var button = WordSetObjectPool.Instance.New().Scaled(0).Require<WordSetBtn>();
            button.Node.SetParent(wordsetGrid);
            // A complete or locked chapter passes its state to every series. Only in the chapter
            // being played is each series compared with the unlocked level.
            button.setView(series, state != WordSetState.Playing ? state
                : StateOf(series.firstLevelAtSet, series.lastLevelAtSet, unlocked));
            setOnTray.Add(button);
        }
    }

    /// <summary>
    /// Matches by name, and gives -1 when the current series belongs to another chapter.
    /// </summary>
    int CurrentSeriesIndex() => setOnTray.FindIndex(button => button.data.name == GameInfoHolder.Instance.currentSeries.name);

    void WriteCaption() => CompleteChapterText.Text =
        string.Format(LanguageService.Instance.GetStringByKey("chapter_COMPLETE!", "{0} COMPLETE!"), chapter.package_name);

    void onViewWillAppear()
    {
        for (var i = 0; i < setOnTray.Count; i++) setOnTray[i].CallLater(nameof(WordSetBtn.btnAppear), i * ButtonStagger);
    }

    /// <summary>
    /// Counts from the end, so the last button leaves first, the reverse of how they appear.
    /// </summary>
    void onViewWillDisappear()
    {
        for (var i = 0; i < setOnTray.Count; i++)
            setOnTray[^(i + 1)].CallLater(nameof(WordSetBtn.btnDisappear), i * ButtonStagger);
    }

    void OnLanguageChanged()
    {
        WriteCaption();
        chapterProgressText.Text = CompleteWord;
    }
}
