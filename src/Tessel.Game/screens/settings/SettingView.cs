/*
 * Passes taps in the settings popup on to GameSetting and UIViewController. The switches hold no
 * state of their own: a tap flips the setting, and the SettingChange event has them redrawn from
 * GameSetting. The buttons that lead elsewhere close the popup first, through the controller they
 * were given, as there is no single instance to ask.
 */
namespace Tessel.Game;

/// <summary>The three switches of the settings popup, and its buttons.</summary>
public sealed class SettingView : Component
{
    const string PolicyPath = "/support/velmora/lexivane/policy.html";

    /// <summary>Long enough for the popup to have gone when the screenshot is taken.</summary>
    const float MailDelay = 0.35f;

    public required UISwitchButton soundBtn { get; init; }
    public required UISwitchButton musicBtn { get; init; }
    public required UISwitchButton NotificationBtn { get; init; }
    public required SettingViewController settingViewController { get; init; }

    static GameSetting Setting => GameSetting.Instance;
    static UIViewController Views => UIViewController.Instance;

    public void ChangeSound() => Setting.SoundOn = !Setting.SoundOn;
    public void ChangeMusic() => Setting.MusicOn = !Setting.MusicOn;
    public void ChangeNotification() => Setting.NotificaitonOn = !Setting.NotificaitonOn;

    public void OpenShop()
    {
        settingViewController.CloseView();
        Views.OpenIAP();
    }

    public void GetSupport()
    {
        settingViewController.CloseView();
        CallLater(nameof(SendEmailRequest), MailDelay);
    }

    public void OpenLanguageDialog()
    {
        settingViewController.CloseView();
        Views.ShowLanguageDialog();
    }

    public void OnPrivacyPolicyClick()
    {
        // The pattern matches a host that is neither null nor empty. PolicyPath begins with a
        // slash, so those at the host's end are trimmed to avoid doubling it.
        if (GameSettings.Current.PolicyHost is [_, ..] host) ILinks.Current.Open(host.TrimEnd('/') + PolicyPath);
        else INotices.Current.Show("Notice_NoPolicy");
    }

    protected override void OnEnable()
    {
        // Changes made while the popup was disabled raised no call here, so the switches are first
        // brought up to date.
        ShowSwitches();
        Setting.SettingChange += onSettingChange;
    }

    protected override void OnDisable() => Setting.SettingChange -= onSettingChange;

    /// <summary>
    /// Redraws all three switches whichever setting changed, so the arguments are not needed.
    /// </summary>
    void onSettingChange(string changeSettingName, bool newValue) => ShowSwitches();

    void ShowSwitches()
    {
        soundBtn.SetButtonState(Setting.SoundOn);
        musicBtn.SetButtonState(Setting.MusicOn);
        NotificationBtn.SetButtonState(Setting.NotificaitonOn);
    }

    void SendEmailRequest() => Views.HandleSendEmail(null, null, Views.SendEmail);
}
