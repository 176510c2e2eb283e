using AppAndroidTookit;

namespace Tessel.Game;

/// <summary>What a mail to support is made of: a screenshot, and the facts about the device and the player.</summary>
public static class SupportMail
{
    public const string Subject = "Game Support (Quizmo Tessel)";

    /// <summary>Seconds that the screenshot's file is waited for.</summary>
    const float Patience = 5;

    public static string ScreenShotPath => Path.Combine(App.Current.DataFolder, "ScreenShot.png");

    /// <summary>Ten empty lines to write in, then the facts.</summary>
    public static string Body => string.Join(Environment.NewLine,
    [
        .. Enumerable.Repeat("", 10),
        "Please don't delete the important info below!",
        $"Version:{App.Current.Options.Device.OperatingSystem}",
        $"Model:{App.Current.Options.Device.Model}",
        $"Resolution:{Screen.Width} * {Screen.Height}",
        $"Language:{LanguageService.Instance.CurrentName}",
        $"Level:{GameData.Instance.UnlockLevel}",
        $"App Version:{App.Current.Options.Version}",
        $"Code:{GameData.Instance.CountryCode}",
        $"IAP:{GameData.Instance.IAPCount}",
    ]);

    /// <summary>Hands a mail with the last screenshot to the device.</summary>
    public static void Send(string body) => new TookitManager().SendEmailWithImage(Subject, body, ScreenShotPath);

    /// <summary>A routine that captures the screen to <see cref="ScreenShotPath"/>.</summary>
    /// <param name="finished">Told whether the file was written.</param>
    public static IEnumerator<Wait> TakeScreenShot(Action? before, Action? after, Action<bool> finished)
    {
        before?.Invoke();
        if (!TryDeleteOld())
        {
            finished(false);
            yield break;
        }

        yield return Wait.EndOfFrame;
        App.Current.CaptureScreen(ScreenShotPath);
        yield return Wait.EndOfFrame;
        after?.Invoke();

        var deadline = Clock.Time + Patience;
        while (!File.Exists(ScreenShotPath) && Clock.Time < deadline) yield return Wait.NextFrame;

        var written = File.Exists(ScreenShotPath);
        if (!written) GiveUp($"the screenshot had not been written after {Patience} seconds.");
        finished(written);
    }

    // An old picture left in place would be taken for the new one.
    static bool TryDeleteOld()
    {
        try
        {
            if (File.Exists(ScreenShotPath)) File.Delete(ScreenShotPath);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GiveUp($"the last screenshot could not be removed. {error.Message}");
            return false;
        }
    }

    static void GiveUp(string reason)
    {
        Log.Error($"No mail was started: {reason}");
        INotices.Current.Show("Notice_NoDraft");
    }
}
