namespace Tessel.Game;

/// <summary>What a host needs to run the game.</summary>
public static class GameSetup
{
    public static AppOptions Options(string dataFolder, GameSettings settings) => new()
    {
        Catalog = new GameCatalog(),
        DataFolder = dataFolder,
        ScreenSize = new(settings.ScreenWidth, settings.ScreenHeight),
        Prepare = app => app.Provide(settings),
    };
}
