namespace Tessel.Game;

/// <summary>
/// The navigator: decides which screen is presented. A refused request changes nothing, so a caller with steps of its own
/// to take first asks <see cref="CanSwitch"/> before it takes them.
/// </summary>
public sealed class ApplicationSceneManager : SingleInstance<ApplicationSceneManager>
{
    const float SwitchLock = 0.6f, BackgroundFade = 0.5f;

    readonly HashSet<WordFlight> flights = [];
    readonly List<(WordFlight Flight, double At)> landingLater = [];
    Tween? backgroundFade;
    bool backgroundWanted;

    /// <summary>Raised with the source and the destination.</summary>
    public event Action<SceneType, SceneType>? onPresentingSceneChange;

    /// <summary>The root of each screen, by <see cref="SceneType"/>; it carries the screen's controller.</summary>
    public Node?[] SceneObjects { get; } = new Node?[(int)SceneType.Undefined];

    /// <summary>The landscape behind the level page, the play screen and the level-complete screen; inactive at first.</summary>
    public required Node BackgroundCanvas { get; init; }

    public required Group backgroundCanvasGroup { get; init; }

    /// <summary>Null until the first switch, which the start step makes.</summary>
    public UISceneStateMachine? PresentingSceneFSM { get; private set; }

    public HomeStateMachine HomeFSM { get; } = new();
    public PlayStateMachine PlayFSM { get; } = new();
    public CompleteGameStateMachine CompleteGameFSM { get; } = new();
    public ChapterStateMachine ChapterFSM { get; } = new();
    public LevelStateMachine LevelFSM { get; } = new();
    public IAPStateMachine IapFSM { get; } = new();
    public CalendarStateMachine CalendarFSM { get; } = new();

    /// <summary>A found word or a bonus word is in the air. Several can be at once, so each flight holds the lock.</summary>
    public bool isWordFlying => flights.Count > 0;

    public bool isChangingScene { get; private set; }
    public bool isLevelCompleted { get; private set; }

    public SceneType PresentedScene => PresentingSceneFSM?.type ?? SceneType.Undefined;

    /// <summary>Whether a request for another screen would be accepted now.</summary>
    public bool CanSwitch => !isWordFlying && !isChangingScene;

    public void SwitchToHomeScene() => TrySwitchTo(SceneType.Home);
    public void SwitchToPlayGameScene() => TrySwitchTo(SceneType.ClueGamePlay);
    public void SwitchToCompleteGameScene() => TrySwitchTo(SceneType.GameComplete);
    public void SwitchToSelectChapterScene() => TrySwitchTo(SceneType.ChapterSelect);
    public void SwitchToSelectLevelScene() => TrySwitchTo(SceneType.LevelSelect);
    public void SwitchToCalendarScene() => TrySwitchTo(SceneType.Calendar);

    /// <summary>Presents a screen; false when the request is refused. Asking for the presented screen enters it again.</summary>
    public bool TrySwitchTo(SceneType scene)
    {
        var (next, viewName) = Destination(scene);
        var (previous, source) = (PresentingSceneFSM, PresentedScene);
        if (next != previous && !CanSwitch) return false;

        GameData.Instance.CurrentView = viewName;
        if (next == previous)
        {
            Log.Error("you're attempt getting into the same scene twice");
            next.EnterFrom(null);
            return true;
        }

        isChangingScene = true;
        CallLater(nameof(ResetIsChangingScene), SwitchLock);
        PresentingSceneFSM = next;
        SceneObjects[(int)next.type]?.SetActive(true);
        if (previous is null) next.EnterFrom(null);
        else previous.LeaveTo(next);
        onPresentingSceneChange?.Invoke(source, next.type);
        return true;
    }

    /// <summary>Holds the lock for one flight, until <see cref="OnWordStopFlying(WordFlight)"/> lets go of it when it lands or is cut short.</summary>
    public WordFlight OnWordFlying()
    {
        var flight = new WordFlight();
        flights.Add(flight);
        return flight;
    }

    /// <summary>A flight that this navigator does not hold, such as one let go of already, is a fault, which is reported.</summary>
    public void OnWordStopFlying(WordFlight flight)
    {
        if (!flights.Remove(flight))
            App.Current.ReportFault(new InvalidOperationException("A word's flight was let go of twice, or by another navigator."));
    }

    /// <summary>Lets go of a flight after a time, by a delayed call of <see cref="OnWordStopFlying()"/>.</summary>
    public void OnWordStopFlying(WordFlight flight, float after)
    {
        landingLater.Add((flight, Node.Stage.Time + after));
        CallLater(nameof(OnWordStopFlying), after);
    }

    // The calls come in the order of their times, which the stage's clock counts as they do.
    void OnWordStopFlying()
    {
        var first = landingLater.MinBy(landing => landing.At);
        landingLater.Remove(first);
        OnWordStopFlying(first.Flight);
    }

    public void OnLevelCompleted() => isLevelCompleted = true;
    public void IsLevelCompletedSetToFalse() => isLevelCompleted = false;
    public void ResetIsChangingScene() => isChangingScene = false;

    public void ShowBackgroundCanvas()
    {
        BackgroundCanvas.SetActive(true);
        FadeBackground(shown: true);
    }

    public void HideBackgroundCanvas() => FadeBackground(shown: false);

    protected override void Wake()
    {
        Instance = this;
        Node.SurvivesSceneLoads = true;
    }

    protected override void Start() => SwitchToHomeScene();

    // Goes by what was asked for last, not by what is active: a screen may want the background back while it is fading out.
    void FadeBackground(bool shown)
    {
        if (backgroundWanted == shown) return;
        backgroundWanted = shown;
        backgroundFade?.Kill();
        backgroundFade = backgroundCanvasGroup.TweenOpacity(shown ? 1 : 0, BackgroundFade)
            .OnComplete(() => BackgroundCanvas.SetActive(shown));
    }

    (UISceneStateMachine Machine, string ViewName) Destination(SceneType scene) => scene switch
    {
        SceneType.Home => (HomeFSM, ViewName.Home),
        SceneType.ClueGamePlay => (PlayFSM, ViewName.Play),
        SceneType.GameComplete => (CompleteGameFSM, ViewName.Complete),
        SceneType.ChapterSelect => (ChapterFSM, ViewName.Chapters),
        SceneType.LevelSelect => (LevelFSM, ViewName.Levels),
        SceneType.Calendar => (CalendarFSM, ViewName.Calendar),
        _ => throw new ArgumentOutOfRangeException(nameof(scene), scene, "There is no such screen."),
    };
}
