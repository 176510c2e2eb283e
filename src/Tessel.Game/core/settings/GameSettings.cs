namespace Tessel.Game;

/// <summary>What the operator of the game may set, read from settings.json. With the defaults nothing uses the network.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => App.Current.Service<GameSettings>();

    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;

    /// <summary>Scheme and host of the server for the configuration and the receipt reports; empty for none.</summary>
    public string GameServer { get; init; } = "";

    public bool DebugOverlays { get; init; }
}
