namespace Tessel.Game;

/// <summary>Announces a new version, at as many starts as the configuration asks for. From 100 on it cannot be closed.</summary>
public sealed class UpdateDialogController : PopupController
{
    const int Undecided = 0, ToBeShown = 2, Closed = -1;
    const int ForcedFrom = 100;

    public required Label contentText { get; init; }
    public required Label buttonText { get; init; }

    public UpdateDialogController Instance => this;
    public int updateFlag { get; private set; } = Undecided;

    public override bool CanClose => base.CanClose && closeObj.ActiveSelf;

    Label titleText => Frame.Title;
    Node closeObj => Frame.Close.Node;

    /// <summary>Opens the dialog if it is due, and says whether it is.</summary>
    public bool IsShowUpdateDialog()
    {
        if (updateFlag == Undecided && GameConfig.Instance.GetRemindTimes() is > 0 and var times &&
            Prefs.GetInt(GameConfig.VersionRemindCount) < times)
            updateFlag = ToBeShown;

        if (updateFlag == ToBeShown) Node.SetActive(true);
        return updateFlag == ToBeShown;
    }

    public void OnUpdateBtnClick()
    {
        InviteToGooglePlay.Update();
        CloseView();
    }

    public override void ViewWillDisappear()
    {
        updateFlag = Closed;
        base.ViewWillDisappear();
    }

    protected override void Start()
    {
        Prefs.SetInt(GameConfig.VersionRemindCount, Prefs.GetInt(GameConfig.VersionRemindCount) + 1);
        var texts = GameConfig.Instance.GetUpdateStr();
        (titleText.Text, contentText.Text, buttonText.Text) = (texts[0], texts[1], texts[2]);
        if (GameConfig.Instance.GetRemindTimes() < ForcedFrom) return;

        closeObj.SetActive(false);

        // Held rather than set once: the lock that followed the switch to the home screen is about to be released.
        Node.Add(new DisableApplicationEscape());
    }
}
