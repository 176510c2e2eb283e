using Tessel.Game;

namespace Tessel.Tests;

public sealed class DecorationTests : ICatalog, IDisposable
{
    readonly TempFolder folder = new();
    Action<Node> build = _ => { };
    HeadlessHost host = null!;

    string ICatalog.FirstScene => "Scenery";

    [Theory]
    [InlineData(0.25f, -640)]
    [InlineData(-0.25f, 640)]
    public void A_cloud_waits_outside_for_a_second_then_crosses_and_comes_round_again(float speed, float outside)
    {
        var cloud = Show(screen => screen.Child("Cloud").Sized(200, 50).Image(Sprite.Plain).Node
            .Add(new DynamicCloud { cloudSpeedPercent = speed })).Node;

        host.Wait(0.9f);
        Assert.Equal(outside, cloud.LocalPosition.X);
        host.Wait(2.1f);
        Assert.Equal(outside + 2 * 1080 * speed, cloud.LocalPosition.X, tolerance: 15f);
        host.Wait(2.75f);
        Assert.Equal(outside, cloud.LocalPosition.X, tolerance: 15f);
    }

    [Fact]
    public void A_light_is_dark_and_lit_in_turn_after_its_delay()
    {
        var image = Show(screen => screen.Child("Light").Image(Sprite.Plain, Color.Clear).Node
            .Add(new TwinkleLight { startDelay = 2, darkDuration = 1, lightDuration = 1, targetAlpha = 0.8f })).Node.Require<Image>();

        host.Wait(0.5f);
        foreach (var expected in new[] { 0, 0.8f, 0, 0.8f, 0 })
        {
            host.Wait(2);
            Assert.Equal(expected, image.Opacity);
        }
    }

    [Fact]
    public void A_flock_flies_at_once_and_another_about_half_a_minute_later()
    {
        var scene = Show(screen =>
        {
            AnimatedLandscapes.Find("RISE")!().SetParent(screen);
            return screen;
        });
        bool Flying() => scene.All<ParticleEmitter>().Any(flock => flock.Count > 0);

        Assert.True(Flying());
        host.Wait(20);
        Assert.False(host.StepUntil(Flying, limit: 9.5f));
        Assert.True(host.StepUntil(Flying, limit: 7));
    }

    [Theory]
    [InlineData(1080, 1920, 1, 1)]
    [InlineData(1080, 2340, 1.21875f, 1)]
    [InlineData(1536, 2048, 0.703125f, 0.703125f)]
    public void The_waterfall_is_fitted_so_that_its_mist_lies_on_the_pool(int width, int height, float maskFactor, float sprayFactor)
    {
        var (maskBefore, sprayBefore) = (0f, 0f);
        var scene = Show(screen =>
        {
            var waterfall = WaterfallTemplate.Build(screen, wide: width > 1080);
            (maskBefore, sprayBefore) = (waterfall.Find("Pool")!.Size.Y, waterfall.Find("Spray")!.Size.Y);
            return waterfall;
        }, width, height);
        var spray = scene.Find("Spray")!;

        Assert.Equal(maskBefore * maskFactor, scene.Find("Pool")!.Size.Y, tolerance: 0.01f);
        Assert.Equal(sprayBefore * sprayFactor, spray.Size.Y, tolerance: 0.01f);
        Assert.Equal(spray.ScreenCenter.Y, scene.Find("Mist")!.ScreenCenter.Y, tolerance: 30f);
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    Action<Stage>? ICatalog.FindScene(string name) => stage =>
    {
        var screen = new Node("Screen");
        screen.Add(new Canvas { Match = Screen.Width > 1080 ? 1 : 0 });
        build(screen);
        stage.Add(screen);
    };

    Func<Node>? ICatalog.FindTemplate(string path) => null;
    Sprite? ICatalog.FindSprite(string path) => null;
    AudioClip? ICatalog.FindClip(string path) => null;

    T Show<T>(Func<Node, T> template, int width = 1080, int height = 1920)
    {
        T shown = default!;
        build = screen => shown = template(screen);
        host = new(new() { Catalog = this, DataFolder = folder.Path, ScreenSize = new(width, height) }, new(2026, 1, 1));
        host.Step();
        return shown;
    }
}
