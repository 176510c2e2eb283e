namespace Tessel.Game;

/// <summary>Shows each one-time guide when it is due, and tells the game when one comes and goes.</summary>
public sealed class GuideViewController : SingleInstance<GuideViewController>
{
    public const string PlayGuideView_1Path = "GuideView/Prefabs/FirstEnterGame_New";
    public const string PlayGuideView_2Path = "GuideView/Prefabs/FirstEnterGame_2New";
    public const string ExChangeViewPath = "GuideView/Prefabs/ExchangeClueCardGuide_1";
    public const string ExChangeViewPath2 = "GuideView/Prefabs/ExchangeClueCardGuide_2";
    public const string useShuffleOrHintGuideViewPath = "GuideView/Prefabs/UseShuffleOrHintGuide";
    public const string firstFoundBonusWordViewPath = "GuideView/Prefabs/BonusWordFirstFoundGuide";
    public const string FirstCompleteOneSeriesViewPath = "GuideView/Prefabs/FirstCompleteOneSeries";
    public const string RemoveAdViewPath = "GuideView/Prefabs/RemoveAdPanel";
    public const string rewardVideoViewPath = "GuideView/Prefabs/FreeCoinsRewardVideoPanel";

    // The preference flags; each is stored when its guide shows, so that a guide missed by leaving or by a kill is due again.
    public const string FirstLevelKey = "First_Play_Level_1";
    public const string ExChangeGuideKey_1 = "HasShowExChangeGuideKey_1";
    public const string ThirdLevelKey = "First_Play_Level_3";
    public const string BonusWordKey = "First_onBonusWordReveal";
    public const string InterstitialKey = "First_Close_interstitial_ad";
    public const string SeriesKey = "first_FinishSeries_AtChapterSelectPage";

    Node? cardTapStep;

    /// <summary>Raised with a <see cref="GuideType"/>.</summary>
    public event Action<string>? onGuideViewPresent, onGuideViewDismiss;

    public Node? rewardVideoPanel { get; private set; }

    /// <summary>The word that a step of the first level's tutorial asks for, counting from 0.</summary>
    public static string WordOfStep(int step) => LevelData.Instance.allLevelsData[0].PuzzleItems[step].puzzle;

    public void GuideViewPresent(string type) => onGuideViewPresent?.Invoke(type);

    public void GuideViewDismiss(string type) => onGuideViewDismiss?.Invoke(type);

    public void ShowPlayGuideView_1() => Shown(FirstLevelKey, PresentOnBoard(Themed(PlayGuideView_1Path)));

    public void ShowPlayGuideView_2() => PresentOnBoard(Themed(PlayGuideView_2Path));

    public void ShowExchangeClueCardGuide_1() => cardTapStep = Shown(ExChangeGuideKey_1, PresentOnBoard(ExChangeViewPath));

    public void ShowExchangeClueCardGuide_2()
    {
        // Both steps are of one type, so dismissing the first later would free the input under the second.
        cardTapStep?.SetActive(false);

        // Only a tap on a cell ends this step, and cells take taps in English only.
        if (LanguageService.Instance.CurrentLanguage == LanguageType.EN) PresentOnBoard(ExChangeViewPath2);
    }

    public void ShowUseShuffleOrHintGuideView() => Shown(ThirdLevelKey, PresentOnBoard(Themed(useShuffleOrHintGuideViewPath)));

    public void ShowFirstFoundBonusWordView() => Shown(BonusWordKey, PresentOnBoard(Themed(firstFoundBonusWordViewPath)));

    public void ShowFirstCompleteOneSeriesView()
    {
        if (IsOn(SceneType.ChapterSelect) && FirstCompleteOneSeriesView.NextSeriesButton is not null)
            Shown(SeriesKey, Present(Themed(FirstCompleteOneSeriesViewPath)));
    }

    public void ShowRemoveAdView() => Shown(InterstitialKey, Present(Themed(RemoveAdViewPath)));

    public void ShowRewardVideoPanel()
    {
        if (rewardVideoPanel is { IsDestroyed: false }) rewardVideoPanel.SetActive(true);
        else rewardVideoPanel = Present(Themed(rewardVideoViewPath));
    }

    public void onBonusWordReveal()
    {
        if (IsDue(BonusWordKey)) ShowFirstFoundBonusWordView();
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        GUIEventHandler.Instance.onEnterPlayGameView += onEnterPlayGameView;
        GUIEventHandler.Instance.onInterstitialCompleted += onInterstitialCompleted;
        GUIEventHandler.Instance.onFinishSeriesAtChapterSelectPage += onFinishSeriesAtChapterSelectPage;
    }

    static bool IsDue(string flag) => !Prefs.HasKey(flag);

    static Node? Shown(string flag, Node? guide)
    {
        if (guide is not null) Prefs.SetInt(flag, 1);
        return guide;
    }

    static bool IsOn(SceneType screen) => ApplicationSceneManager.Instance.PresentedScene == screen;

    static string Themed(string path) => ThemeManager.GetThemeString(path);

    static Node? PresentOnBoard(string path) => IsOn(SceneType.ClueGamePlay) ? Present(path) : null;

    static Node? Present(string path) => GUIView.PresentPopoverViewFormPath("Guide/GuideCanvas", path, Vector2.One, Vector2.Zero,
        GUIView.presentType.directly, 0.5f, Ease.Linear, ignoreTimeScale: true, addToSubviews: false);

    void onEnterPlayGameView()
    {
        switch (BoardRules.Level.order)
        {
            case 1 when IsDue(FirstLevelKey):
                Schedule(nameof(ShowPlayGuideView_1), 0.6f);
                break;
            case 2 when IsDue(ExChangeGuideKey_1):
                Schedule(nameof(ShowExchangeClueCardGuide_1), 0.8f);
                break;
            case 3 when IsDue(ThirdLevelKey):
                Schedule(nameof(ShowUseShuffleOrHintGuideView), 0.6f);
                break;
        }
    }

    void onInterstitialCompleted()
    {
        if (IsDue(InterstitialKey)) Schedule(nameof(ShowRemoveAdView), 0.2f);
    }

    // Past the first levels the guide is not wanted, and never will be.
    void onFinishSeriesAtChapterSelectPage()
    {
        if (!IsDue(SeriesKey)) return;
        if (GameData.Instance.UnlockLevel < 6) Schedule(nameof(ShowFirstCompleteOneSeriesView), 0.5f);
        else Prefs.SetInt(SeriesKey, 1);
    }

    // One pending call for each guide, so that a guide due twice before it shows still shows once.
    void Schedule(string show, float seconds)
    {
        CancelCall(show);
        CallLater(show, seconds);
    }
}
