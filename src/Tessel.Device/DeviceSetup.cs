namespace Tessel.Device;

/// <summary>The game together with everything a phone would supply to it. Both hosts start from here.</summary>
public static class DeviceSetup
{
    public static AppOptions Options(string dataFolder, GameSettings settings)
    {
        var game = GameSetup.Options(dataFolder, settings);
        return game with { Prepare = game.Prepare + ProvideServices };
    }

    static void ProvideServices(App app)
    {
        app.Provide<IAdLibrary>(new PlaceholderAdLibrary(app));
        app.Provide<IAnalyticsService>(new AnalyticsFile(app.DataFolder, app.Options.Time));
    }
}
