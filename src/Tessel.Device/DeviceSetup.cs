/*
 * Builds the app's options from the game's own and adds a preparation step that registers the
 * device services. Nothing is registered until that step is run with an app.
 */
namespace Tessel.Device;

/// <summary>The game together with everything a phone would supply to it. Both hosts start from here.</summary>
public static class DeviceSetup
{
    public static AppOptions Options(string dataFolder, GameSettings settings, IHandOffs system)
    {
        var game = GameSetup.Options(dataFolder, settings);
        // Delegates run in the order they were added, so the game's own preparation comes before
        // the services.
        return game with { Prepare = game.Prepare + (app => ProvideServices(app, system)) };
    }

    static void ProvideServices(App app, IHandOffs system)
    {
        app.Provide<IAdLibrary>(new PlaceholderAdLibrary(app));
        app.Provide<IStore>(new DemoStore(app));
        app.Provide<IAnalyticsService>(new AnalyticsFile(app.DataFolder, app.Options.Time, app.HeldFolder));

        var notices = new Notices(app);
        // One instance answers for both notification interfaces below, so they share its state.
        var reminders = new Reminders(app, system);
        app.Provide<INotices>(notices);
        app.Provide<ILinks>(new BrowserLinks(system, notices));
        app.Provide<IMailApps>(new MailDrafts(app, system, notices));
        app.Provide<INotificationPackage>(reminders);
        app.Provide<INotificationService>(reminders);
    }
}
