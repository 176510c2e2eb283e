/*
 * Runs animated decorations on a simulated clock and checks what they show at chosen moments. Each
 * test builds its piece under the canvas of a fresh Sandbox, and time passes only when the test
 * steps or waits on the Host. Waits add up, so later checks depend on the earlier ones.
 */
using Tessel.Game;

namespace Tessel.Tests;

public sealed class DecorationTests
{
    /// <summary>
    /// 640 is half the 1080 canvas plus half the 200 cloud, so the cloud starts just out of sight.
    /// At 0.25 it moves 270 a second: at 3 seconds it has moved for two and is at -100, and the
    /// full 1280 takes 4.74, so by 5.75 it is back at its start.
    /// </summary>
    [Theory]
    [InlineData(0.25f, -640)]
    [InlineData(-0.25f, 640)]
    public void A_cloud_waits_outside_for_a_second_then_crosses_and_comes_round_again(float speed, float outside)
    {
        using var sandbox = new Sandbox();
        var cloud = sandbox.Canvas.Child("Cloud").Sized(200, 50).Image(Sprite.Plain).Node;
        cloud.Add(new DynamicCloud { cloudSpeedPercent = speed });

        sandbox.Host.Wait(0.9f);
        Assert.Equal(outside, cloud.LocalPosition.X);
        sandbox.Host.Wait(2.1f);
        Assert.Equal(outside + 2 * 1080 * speed, cloud.LocalPosition.X, tolerance: 15f);
        sandbox.Host.Wait(2.75f);
        Assert.Equal(outside, cloud.LocalPosition.X, tolerance: 15f);
    }

    [Fact]
    public void A_light_is_dark_and_lit_in_turn_after_its_delay()
    {
        using var sandbox = new Sandbox();
        var image = sandbox.Canvas.Child("Light").Image(Sprite.Plain, Color.Clear);
        image.Node.Add(new TwinkleLight { startDelay = 2, darkDuration = 1, lightDuration = 1, targetAlpha = 0.8f });

        // The samples fall at 2.5, 4.5 and so on to 10.5 seconds, away from the changes, which the
        // exact comparison needs.
        sandbox.Host.Wait(0.5f);
        foreach (var expected in new[] { 0, 0.8f, 0, 0.8f, 0 })
        {
            sandbox.Host.Wait(2);
            Assert.Equal(expected, image.Opacity);
        }
    }

    [Fact]
    public void A_flock_flies_at_once_and_another_about_half_a_minute_later()
    {
        using var sandbox = new Sandbox();
        var scene = AnimatedLandscapes.Find("RISE")!();
        scene.SetParent(sandbox.Canvas);
        sandbox.Host.Step();
        bool Flying() => scene.All<ParticleEmitter>().Any(flock => flock.Count > 0);

        Assert.True(Flying());
        // The first flock must be gone by 20 seconds, none may follow before 29.5, and the next
        // has until 36.5.
        sandbox.Host.Wait(20);
        Assert.False(sandbox.Host.StepUntil(Flying, limit: 9.5f));
        Assert.True(sandbox.Host.StepUntil(Flying, limit: 7));
    }

    [Theory]
    [InlineData(1080, 1920, 1, 1)]
    [InlineData(1080, 2340, 1.21875f, 1)]
    [InlineData(1536, 2048, 0.703125f, 0.703125f)]
    public void The_waterfall_is_fitted_so_that_its_mist_lies_on_the_pool(int width, int height, float mask, float squeeze)
    {
        using var sandbox = new Sandbox(width, height);
        var scene = WaterfallTemplate.Build(sandbox.Canvas, wide: width > 1080);
        var (pool, spray) = (scene.Find("Pool")!, scene.Find("Spray")!);
        // Taken before the first step, because that step does the fitting.
        var (maskBefore, sprayBefore) = (pool.Size.Y, spray.Size.Y);

        sandbox.Host.Step();

        Assert.Equal(maskBefore * mask, pool.Size.Y, tolerance: 0.01f);
        Assert.Equal(sprayBefore * squeeze, spray.Size.Y, tolerance: 0.01f);
        Assert.Equal(spray.ScreenCenter.Y, scene.Find("Mist")!.ScreenCenter.Y, tolerance: 30f);
    }
}
