/*
 * Connects the play screen's events to its parts. Start makes the lasting subscriptions; then,
 * each time the screen is about to appear, prepareGameView lays out the daily or the ordinary
 * level and restores the buttons that earlier finds have earned, after which the clue cards are
 * laid out. OnEnable and OnDisable frame a stay on the screen, and both clear the level-completed
 * flag. ClueModeLayout places the tray again when the banner's state changes.
 */
namespace Tessel.Game;

/// <summary>Lays the level out when the play screen appears, and looks after its title and its own buttons.</summary>
public sealed class PlayGameView : Component
{
    /// <summary>The grid area's distance from the top and the bottom of its parent.</summary>
    public const float GridTop = 495, GridBottom = 845;

    /// <summary>
    /// Holds back SelectChapter alone. Enabling the screen sets it; a guide, a completed level or
    /// DisableButtonFor clears it.
    /// </summary>
    bool buttonCanResponse = true;

    public required Node SelectChapterObj { get; init; }
    public required LetterGridLayout letterView { get; init; }
    public required ClueCardLayout clueCardLayout { get; init; }
    public required Label LevelText { get; init; }
    public required UIViewAnimatableButton AaBtn { get; init; }
    public required Node wordViewRect { get; init; }
    public required Node letterTrayRect { get; init; }
    public required Node gridLayoutRect { get; init; }

    public void SelectChapter()
    {
        if (buttonCanResponse) ApplicationSceneManager.Instance.SwitchToSelectChapterScene();
    }

    public void OpenDictionary() => UIViewController.Instance.OpenDictionary();

    public void GameCompleted() => ApplicationSceneManager.Instance.SwitchToCompleteGameScene();

    public void OnWordMatched()
    {
        // Reached on later finds as well, so the check keeps a button that is already in from
        // entering again.
        if (!AaBtn.didEnter) AaBtn.Enter();
    }

    public void DisableButtonFor(float seconds)
    {
        buttonCanResponse = false;
        CallLater(nameof(EnableButton), seconds);
    }

    public void EnableButton() => buttonCanResponse = true;

    protected override void OnEnable()
    {
        if (Prefs.GetInt(GameConfig.IsFirstIn) == 2 && GameConfig.IsInstallPlay)
        {
            // Overwrites the 2 tested above, so the report is not repeated the next time the
            // screen is enabled.
            Prefs.SetInt(GameConfig.IsFirstIn, 0);
            AnalyticsManager.Instance.ReportPageGame();
        }
        GUIEventHandler.Instance.EnterPlayGameView();
        EnableButton();
        // Paired with the removal in OnDisable; without that, each return to the screen would add
        // the handler once more.
        GUIEventHandler.Instance.onUserBuyRemoveAd += ClueModeLayout;
        ApplicationSceneManager.Instance.IsLevelCompletedSetToFalse();
    }

    protected override void Start()
    {
        var (screen, hub) = (PlayGameViewController.Instance, GameEventController.Instance);
        // Order matters here: the grid is laid out before the clue cards.
        screen.onViewWillAppear += prepareGameView;
        screen.onViewWillAppear += clueCardLayout.LayoutClueCard;
        screen.onViewWillDisAppear += TryHideAaBtn;
        screen.onViewWillDisAppear += letterView.HideLetterGridWithAnimation;
        hub.onWordReveal += TryShowAaBtn;
        hub.onBonusWordReveal += TryShowAaBtn;
        GUIEventHandler.Instance.onBannerADAboutToShow += ClueModeLayout;
        GuideViewController.Instance.onGuideViewPresent += _ => buttonCanResponse = false;
        // Dismissing a guide frees the button, except for FirstEnterGame1: there the right side is
        // false, and the flag keeps the value it had.
        GuideViewController.Instance.onGuideViewDismiss += type => buttonCanResponse |= type != GuideType.FirstEnterGame1;
        hub.onWordCollectCompleted += disableButtonOnGameComplete;
        LanguageService.Instance.ChangeLanguageEvent += OnLanguageChanged;
    }

    protected override void OnDisable()
    {
        GUIEventHandler.Instance.onUserBuyRemoveAd -= ClueModeLayout;
        ApplicationSceneManager.Instance.IsLevelCompletedSetToFalse();
    }

    /// <summary>
    /// Start subscribes once, so the removal belongs here and not in OnDisable; a disabled screen
    /// still follows a change of language.
    /// </summary>
    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= OnLanguageChanged;

    void prepareGameView()
    {
        BackgroundControl.Instance.SetBackgrounImage();
        SelectChapterObj.SetActive(!BoardRules.IsDaily);
        if (BoardRules.IsDaily) letterView.SetDaliySubviewLayout(BoardRules.Level);
        else letterView.SetSubviewLayout(BoardRules.Level);
        letterView.ShowLetterGridWithAnimation();
        OnLanguageChanged();

        // A board may already hold found words when the screen appears, and no reveal event will
        // come for those.
        TryShowAaBtn();
        if (WordDictionary.Instance.playerDiscoveredBonusWord.Count > 0) UIViewController.Instance.ShowBonusWordBtn();
        ClueModeLayout();
        BonusWordBtn.Instance.UpdateText();
    }

    /// <summary>
    /// The second argument is the text to fall back on; with it, a level of order 12 reads "Level
    /// 12".
    /// </summary>
    void OnLanguageChanged() => LevelText.Text = BoardRules.IsDaily
        ? LanguageService.Instance.GetStringByKey("Daily", "DAILY")
        : string.Format(LanguageService.Instance.GetStringByKey("Level", "Level {0}"), BoardRules.Level.order);

    /// <summary>
    /// Also runs on a bonus word, but the count is of level words, so a bonus word found first does
    /// not bring the button in.
    /// </summary>
    void TryShowAaBtn()
    {
        if (MatchedWordHandler.Instance.matchedLevelWord.Count > 0) OnWordMatched();
    }

    void TryHideAaBtn()
    {
        if (AaBtn.didEnter) AaBtn.Evacuate();
    }

    /// <summary>
    /// Sets absolute values, so it can run any number of times without the lift adding up.
    /// </summary>
    void ClueModeLayout()
    {
        letterTrayRect.AnchoredPosition = new(0, ADClient.Instance.LiftAboveBanner(ObjLayoutBannerAD.originKeyOffset));
        letterTrayRect.Scale = wordViewRect.Scale = Vector2.One;
        ExpandView.SetRect(gridLayoutRect, 0, GridTop, 0, GridBottom);
    }

    void disableButtonOnGameComplete() => buttonCanResponse = false;
}
