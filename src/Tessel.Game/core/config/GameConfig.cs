/*
 * Loads the configuration in two steps and tells listeners how each went. Wake takes the built-in
 * document, so that there are values to read at once. A fetch then runs Download against a
 * time-out, and whichever ends first runs the callback. A good answer reaches the config only by
 * way of the saved file: TrySave writes it, and Init reads it back. Init therefore has to run
 * after the download, and without a usable saved copy it falls back to the built-in document.
 */
using System.Globalization;

namespace Tessel.Game;

/// <summary>
/// The configuration: the last good document that the game server sent, or the built-in one. It is made in the
/// loading scene and outlives it.
/// </summary>
public sealed class GameConfig : SingleInstance<GameConfig>
{
    public const string IsFirstIn = "IsFirstIn_Glyphora";
    public const string versionNow = "Version_Glyphora";
    public const string VersionRemindCount = "remindCountVersion";
    public const string LANGUAGE = "language";

    const float timeout = 4;

    static readonly RunLocal<bool> InstallPlay = new();

    Action? callbaclAfterTimeOut;
    Routine? download;
    bool downloadComplete;

    /// <summary>
    /// The download events fire before the callback. When that is Init, config still holds its
    /// earlier values at that moment; onInitCompleted marks the new ones.
    /// </summary>
    public event Action? onInitCompleted, downloadCompleted, downloadFailed;

    /// <summary>This run is the very first.</summary>
    public static ref bool IsInstallPlay => ref InstallPlay.Value;

    /// <summary>The built-in values until <see cref="Ready"/>.</summary>
    public ConfigClass config { get; private set; } = new();

    public bool Ready { get; private set; }

    static string SavedCopy => Path.Combine(App.Current.DataFolder, "gy_config_online.json");

    public void TryFetchConfigFileWithInit() => TryFetchConfigFileOnline(Init);

    /// <param name="callback">Runs once: just after the server's answer, or at the time-out.</param>
    public void TryFetchConfigFileOnline(Action callback)
    {
        downloadComplete = false;
        callbaclAfterTimeOut += callback;
        CallLater(nameof(StarTimeOutCountdown), timeout);
        download = StartRoutine(Download(callback));
    }

    public void Init()
    {
        // The last fallback keeps the present values, so config is never null.
        config = ReadSaved() ?? ReadBuiltIn() ?? config;
        Ready = true;
        onInitCompleted?.Invoke();
    }

    /// <summary>The update notice's title, body and button.</summary>
    public string[] GetUpdateStr()
    {
        var popup = config.Update.Popup;
        return [popup.Title.getValue().ToUpper(CultureInfo.CurrentCulture), popup.Content.getValue(), popup.Button.getValue()];
    }

    /// <summary>How many update reminders the installed version gets.</summary>
    public int GetRemindTimes()
    {
        // Listed versions are whole numbers: 1.5 becomes 15, which matches the second piece of
        // "14,15". The first entry that matches decides.
        var version = Prefs.GetFloat(versionNow) * 10;
        foreach (var entry in config.Update.Type)
            foreach (var piece in entry.RemindVersion.Split(','))
                if (int.TryParse(piece, CultureInfo.InvariantCulture, out var listed) && listed == version)
                    return entry.RemindTimes;

        // An unlisted version also clears the stored count of reminders.
        Prefs.SetInt(VersionRemindCount, 0);
        return 0;
    }

    protected override void Wake()
    {
        Instance = this;
        config = ReadBuiltIn() ?? config;

        var country = App.Current.Options.Device.Region;
        Log.Info("iso Code:" + country);
        Prefs.SetString(GameData.CountryCodeKey, string.IsNullOrEmpty(country) ? "null" : country);
    }

    static ConfigClass? ReadBuiltIn() => ConfigClass.Parse(Resources.Text("Data/gy_config") ?? "");

    static ConfigClass? ReadSaved()
    {
        try
        {
            var text = SavedFile.ReadText(SavedCopy, out var odd);
            if (odd != null) Log.Error($"The saved configuration {odd.Why}, and was set aside as {odd.SetAsideAs}.");
            // Null, here or after a file failure, sends Init on to the built-in document.
            return text == null ? null : ConfigClass.Parse(text);
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            Log.Error($"The saved configuration could not be read: {problem.Message}");
            return null;
        }
    }

    // An error page can come with status 200 too, and must not replace a good copy.
    static bool TrySave(HttpRequest answer)
    {
        if (answer.Headers.GetValueOrDefault("STATUS") != "HTTP/1.1 200 OK" || ConfigClass.Parse(answer.Text) is null)
            return false;
        try
        {
            // The server's bytes are stored as they came, once Parse has accepted their text.
            AtomicFile.Write(App.Current.HeldFolder, SavedCopy, answer.Bytes);
            return true;
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            Log.Error($"The configuration could not be saved: {problem.Message}");
            return false;
        }
    }

    IEnumerator<Wait> Download(Action callback)
    {
        var server = GameSettings.Current.GameServer.TrimEnd('/');
        // Without a server there is no request: the loop is skipped, downloadFailed is raised and
        // the callback still runs.
        using var request = server.Length == 0 ? null : HttpRequest.Get(server + "/WordServer/quizmotessel.json");
        while (request is { IsDone: false }) yield return Wait.NextFrame;

        downloadComplete = true;
        // Taken off the time-out's list, since this routine now calls it itself; otherwise it
        // could run twice.
        callbaclAfterTimeOut -= callback;
        CancelCall(nameof(StarTimeOutCountdown));
        (request is not null && TrySave(request) ? downloadCompleted : downloadFailed)?.Invoke();
        yield return Wait.Seconds(0.1f);
        callback();
    }

    void StarTimeOutCountdown()
    {
        if (downloadComplete) return;
        // Stopped first, so that the routine cannot go on to run the callback a second time.
        download?.Stop();
        downloadFailed?.Invoke();
        // The list is emptied before it runs, so a callback that starts another fetch adds to a
        // fresh list.
        Interlocked.Exchange(ref callbaclAfterTimeOut, null)?.Invoke();
    }
}
