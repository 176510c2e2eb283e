namespace Tessel.Game;

/// <summary>The first thing on screen, shown while the configuration is fetched.</summary>
static class LoadingScene
{
    public const string Name = "Scene/loading";

    public static void Build(Stage stage) => stage.Add(ManagersTemplate.Config(), LoadingTemplate.Build());
}
