namespace Tessel.Game;

/// <summary>The game's link to the back key and to being paused and resumed.</summary>
public sealed class ApplicationController : SingleInstance<ApplicationController>
{
    const float LockAfterSwitch = 0.7f;

    /// <summary>Raised by every write of <see cref="disableEscape"/>, so that a holder can put the lock back.</summary>
    public event Action? onDisableEscapeValueChanged;

    /// <summary>The back-key lock.</summary>
    public bool disableEscape
    {
        get;
        set
        {
            field = value;
            onDisableEscapeValueChanged?.Invoke();
        }
    }

    /// <summary>Set before an ad pauses the game, so that coming back from it tries no further ad.</summary>
    public bool applicationPauseByAd { get; set; }

    /// <summary>How often the game has been resumed.</summary>
    public int pauseCnt { get; private set; }

    public void EnableEscape() => disableEscape = false;

    protected override void Wake() => Instance = this;

    protected override void Start() => ApplicationSceneManager.Instance.onPresentingSceneChange += OnSceneChange;

    protected override void Update()
    {
        if (disableEscape || !Node.Stage.Pointer.BackPressed) return;
        if (UIViewController.Instance.TryHidePresendingView()) return;

        var navigator = ApplicationSceneManager.Instance;
        if (!navigator.isLevelCompleted) navigator.PresentingSceneFSM?.OnBackBtnTap();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            if (GameConfig.Instance.Ready) AccessAndroidNotification.Instance.UpdateTasks();
            return;
        }

        INotificationPackage.Current.CancelAll();
        NotificationAndroid.CancelAll();
        if (applicationPauseByAd) applicationPauseByAd = false;
        else if (pauseCnt > 0) ADClient.Instance.TryShowInterstitalAD();
        pauseCnt++;
    }

    void OnSceneChange(SceneType source, SceneType destination)
    {
        CancelCall(nameof(EnableEscape));
        disableEscape = true;
        CallLater(nameof(EnableEscape), LockAfterSwitch);
    }
}
