namespace Tessel.Game;

/// <summary>The first thing on screen, shown while the configuration is fetched.</summary>
static class LoadingScene
{
    public const string Name = "Scene/loading";

    public static void Build(Stage stage)
    {
        var canvas = Kit.Canvas("Loading", DrawOrder.Screen);
        canvas.Child("Backdrop").Stretched().Image(Sprite.Plain, Palette.Night);
        LogoTemplate.Build(canvas).At(new(0.5f, 0.75f));
        stage.Add(canvas);
    }
}
