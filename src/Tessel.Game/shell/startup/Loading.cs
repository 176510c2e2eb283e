using System.Globalization;

namespace Tessel.Game;

/// <summary>Prepares the run, waits for the configuration, fills the progress bar and loads the main scene.</summary>
public sealed class Loading : Component
{
    static readonly RunLocal<Vector2> CanvasSize = new(() => Canvas.ReferenceSize);

    /// <summary>In layout units; that of the design until the canvas has been measured.</summary>
    public static float canvasWidth => CanvasSize.Value.X;

    public static float canvasHeight => CanvasSize.Value.Y;

    public required Image loadingprocess { get; init; }

    /// <summary>The artwork for narrow screens, then that for wide ones.</summary>
    public required Node[] waterFall { get; init; }

    public required Node canvasRect { get; init; }

    /// <summary>The app's version as a number: 1.2.3 is 1.23. A text too poor to tell gives the stored number.</summary>
    public static float GetVersionNum()
    {
        var text = App.Current.Options.Version;
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var plain)) return plain;

        var digits = string.Concat(text.Where(char.IsAsciiDigit));
        if (digits.Length < 2) return Prefs.GetFloat(GameConfig.versionNow);

        var wholeDigits = Math.Max(1, text.TakeWhile(char.IsAsciiDigit).Count());
        return float.Parse(digits.Insert(wholeDigits, "."), CultureInfo.InvariantCulture);
    }

    public static void SetInvariantCulture(bool isNewUser)
    {
        if (!isNewUser && !Prefs.HasKey(GameData.isInvariantCultureUser_Key)) return;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Prefs.SetInt(GameData.isInvariantCultureUser_Key, 1);
    }

    public void loadToHome()
    {
        var (partWay, hesitation) = (Rand.Float(0, 1), Rand.Float(0, 0.5f));
        Node.Sequence()
            .Append(loadingprocess.TweenFill(partWay, 0.5f))
            .AppendInterval(hesitation)
            .Append(loadingprocess.TweenFill(1, 0.5f))
            .OnComplete(() => App.Current.LoadScene(ThemeManager.GetThemeString("Scene/main")));
    }

    protected override void Start()
    {
        waterFall[ScaleControl.IsWide ? 0 : 1].SetActive(false);
        StartRoutine(GetCanvasSize());
        SetInvariantCulture(isNewUser: false);
        if (!Prefs.HasKey(GameConfig.IsFirstIn)) MarkFirstStart();
        ClueGameModeStrategy.Init(GameConfig.IsInstallPlay);
        ThemeManager.Init(GameConfig.IsInstallPlay);
        if (App.Current.Preferences.LostAs is { } aside) SayProgressLost(aside);
        LevelData.Prefetch(LanguageService.StoredLanguage());
        GameConfig.Instance.onInitCompleted += () => CallLater(nameof(loadToHome), 0.5f);
        GameConfig.Instance.TryFetchConfigFileWithInit();
        CheckVersion();
        CheckDate();
    }

    // The player's language often still reads plainly in a damaged save, and the notice is best said in it.
    static void SayProgressLost(string aside)
    {
        if (App.Current.Preferences.LostInt(GameConfig.LANGUAGE) is { } stored && Enum.IsDefined((LanguageType)stored))
            LanguageService.Instance.CurrentLanguage = (LanguageType)stored;
        INotices.Current.Show("Notice_ProgressLost", Path.GetFileName(aside));
    }

    static void MarkFirstStart()
    {
        Prefs.SetInt(GameConfig.IsFirstIn, 1);
        AnalyticsManager.ReportPageLoading();
        GameConfig.IsInstallPlay = true;
        SetInvariantCulture(isNewUser: true);
    }

    static void CheckVersion()
    {
        var version = GetVersionNum();
        if (version == Prefs.GetFloat(GameConfig.versionNow)) return;
        Prefs.SetFloat(GameConfig.versionNow, version);
        Prefs.SetInt(GameConfig.VersionRemindCount, 0);
    }

    static void CheckDate()
    {
        var (key, todayText) = (GameData.AppLastLoginTime_Key, Clock.Now.ToShortDateString());
        if (ReadDate(todayText) is not { } today) return;
        if (!Prefs.HasKey(key)) Prefs.SetString(key, todayText);

        var lastStart = ReadDate(Prefs.GetString(key));
        if (today > lastStart)
        {
            Prefs.SetString(key, todayText);
            GameData.ClearDailyPlayerPers();
        }
        else if (today < lastStart)
        {
            // The clock was set back, which must not earn another daily puzzle. Today becomes the last start, so that
            // a date once far ahead costs this one day and not every day until it comes.
            foreach (var language in Enum.GetValues<LanguageType>()) Prefs.SetInt(ProgressKeys.IsDailyComplete(language), 1);
            Prefs.SetString(key, todayText);
        }
    }

    static DateTime? ReadDate(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;

    IEnumerator<Wait> GetCanvasSize()
    {
        yield return Wait.Seconds(0.5f);
        CanvasSize.Value = canvasRect.Size;
    }
}
