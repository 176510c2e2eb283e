namespace Tessel.Game;

/// <summary>
/// What the operator of the game may set. The settings.json beside the program explains each one and states these
/// same defaults, with which nothing uses the network.
/// </summary>
public sealed record GameSettings
{
    public static GameSettings Current => App.Current.Service<GameSettings>();

    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;

    /// <summary>Scheme and host of the server for the configuration and the receipt reports; empty for none.</summary>
    public string GameServer { get; init; } = "";

    /// <summary>Scheme and host of the privacy policy page; empty for none.</summary>
    public string PolicyHost { get; init; } = "";

    /// <summary>The address of the store's web page for an app, up to where the app id goes; empty for none.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>Where feedback goes; empty for nowhere.</summary>
    public string SupportMail { get; init; } = "";

    public bool ServeAds { get; init; } = true;
    public string PublisherDomain { get; init; } = "quizmo.example";
    public string BannerUnitId { get; init; } = "unit-0000000000000000/0000000001";
    public string InterstitialUnitId { get; init; } = "unit-0000000000000000/0000000002";
    public string RewardedUnitId { get; init; } = "unit-0000000000000000/0000000003";
    public string AppOpenUnitId { get; init; } = "unit-0000000000000000/0000000004";

    public IReadOnlyList<string> AdTestDevices { get; init; } =
    [
        "0000000000000000000000000000000A", "0000000000000000000000000000000B",
        "00000000-0000-0000-0000-00000000000c", "00000000-0000-0000-0000-00000000000d",
    ];

    public string AnalyticsApiKey { get; init; } = "PLACEHOLDER000000000";

    public bool DebugOverlays { get; init; }
}
