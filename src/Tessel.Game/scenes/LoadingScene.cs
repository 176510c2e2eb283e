namespace Tessel.Game;

/// <summary>The first thing on screen, shown while the configuration is fetched.</summary>
static class LoadingScene
{
    public const string Name = "Scene/loading";

    public static void Build(Stage stage)
    {
        var config = new Node("GameConfig") { SurvivesSceneLoads = true };
        config.Add(new GameConfig());
        stage.Add(config, LoadingTemplate.Build());
    }
}
