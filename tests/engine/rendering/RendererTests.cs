using System.Globalization;
using System.Reflection;
using System.Runtime;
using SkiaSharp;

namespace Tessel.Tests;

public sealed class RendererTests
{
    static readonly SKRectI Window = SKRectI.Create(270, 480);

    [Fact]
    public void Order_opacity_fill_and_the_hidden_layer_show_in_the_picture()
    {
        using var box = new Sandbox();
        box.Canvas.Child("Lifted").At(0, 400).Sized(100).Ordered(1).Image(Sprite.Plain, Color.Rgb(0x00ff00));
        box.Canvas.Child("Bar").Stretched().Image(Sprite.Plain, Color.Rgb(0xff0000)).FillAmount = 0.75f;
        box.Canvas.Child("Veil").Group(0.5f).Node.Child("White").Sized(100).Image(Sprite.Plain);
        box.Canvas.Child("Hidden").Stretched().Image(Sprite.Plain).Node.Layer = 8;

        using var picture = Renderer.Snapshot(box.Host.App);
        using var pixels = SKBitmap.FromImage(picture);

        Assert.Equal(new SKColor(0, 255, 0), pixels.GetPixel(540, 560));
        Assert.Equal(new SKColor(255, 0, 0), pixels.GetPixel(800, 10));
        Assert.Equal(SKColors.Black, pixels.GetPixel(820, 10));
        Assert.InRange(pixels.GetPixel(540, 960).Blue, 126, 129);
    }

    [Fact]
    public void A_painter_that_throws_is_a_fault_of_the_run_and_the_rest_is_still_drawn()
    {
        using var box = new Sandbox();
        box.Canvas.Child("Broken").Sized(100).Image(new((_, _) => throw new DivideByZeroException()));
        box.Canvas.Child("Sound").Sized(50).Image(Sprite.Plain);

        using var picture = Renderer.Snapshot(box.Host.App);
        using var pixels = SKBitmap.FromImage(picture);

        Assert.Equal(SKColors.White, pixels.GetPixel(540, 960));
        Assert.Throws<DivideByZeroException>(() => box.Host.Step());
    }

    [Fact]
    public void Redrawing_only_what_changed_gives_the_whole_picture_and_nothing_is_drawn_at_rest()
    {
        using var box = new Sandbox();
        box.Canvas.Child("Sky").Stretched().Image(Sprite.Plain, Palette.Blue);
        var coin = box.Canvas.Child("Coin").Sized(200).Image(Pictures.Coin).Shadowed().Node;
        var title = box.Canvas.Child("Title").At(0, 600).Sized(800, 120).Label(TextStyle.Display, "Before");
        coin.Sequence().Append(coin.TweenAnchored(new(300, -500), 0.3f)).Join(coin.TweenRotation(90, 0.2f))
            .AppendCallback(() => title.Text = "Afterwards").Append(coin.TweenScale(0, 0.2f));
        using var renderer = new Renderer(box.Host.App);
        using var patched = new SKBitmap(Window.Width, Window.Height);
        using var whole = new SKBitmap(Window.Width, Window.Height);
        using SKCanvas onPatched = new(patched), onWhole = new(whole);

        for (var frame = 0; frame < 35; frame++)
        {
            box.Host.Step();
            var changed = renderer.Update(Window);
            Assert.Equal(frame < 2, changed == Window); // a picture settles on whole pixels in its second frame
            // Only what changed, as the window draws it.
            Assert.All(renderer.ChangedAreas, area => Assert.True(changed.Contains(area)));
            renderer.DrawChanges(onPatched);
            renderer.Draw(onWhole, Window);
            Assert.True(whole.Bytes.Zip(patched.Bytes).All(pair => Math.Abs(pair.First - pair.Second) <= 2), $"Frame {frame} differs.");
        }

        Assert.True(renderer.Update(Window).IsEmpty);
    }

    /// <summary>A pale oval four times as wide as it is high, like a wisp of mist.</summary>
    static readonly Sprite Wisp = new((canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(150), IsAntialias = true };
        canvas.DrawOval(SKRect.Create(size.X, size.Y), paint);
    })
    { Size = new(4, 1) };

    [Fact]
    public void Wisps_far_apart_are_redrawn_each_where_it_lies_and_give_the_whole_picture()
    {
        using var box = new Sandbox();
        box.Canvas.Child("Sky").Stretched().Image(Sprite.Plain, Palette.Blue);
        box.Canvas.Child("Title").At(0, 100).Sized(900, 160).Label(TextStyle.Display, "Mist");
        box.Canvas.Child("Mist").At(0, 100).Sized(1000, 900).Add(new ParticleEmitter
        {
            Frames = [Wisp],
            Burst = 3,
            PerSecond = 2,
            Size = 60,
            Speed = new(20, 60),
            Lifetime = new(0.4f, 0.9f),
            FadeIn = 0.3f,
        });
        var apart = 0;
        DrawsChangesAsWhole(box, 60, (renderer, changed, frame) =>
        {
            var redrawn = renderer.ChangedAreas.Sum(area => (long)area.Width * area.Height);
            if (frame > 1 && redrawn * 2 < (long)changed.Width * changed.Height) apart++;
        });
        // Drawn as one, the wisps would redraw all that lies between them in every frame.
        Assert.True(apart > 30, $"Apart in {apart} frames of 58.");
    }

    /// <summary>A wisp in a glow that reaches well past it.</summary>
    static readonly Sprite Glowing = new((canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.Yellow.WithAlpha(200), IsAntialias = true };
        canvas.DrawOval(SKRect.Inflate(SKRect.Create(size.X, size.Y), 20, 20), paint);
    })
    { Size = new(4, 1), Bleed = 20 };

    [Fact]
    public void Particles_whose_later_frames_glow_further_are_redrawn_where_the_glow_reaches()
    {
        using var box = new Sandbox();
        box.Canvas.Child("Sky").Stretched().Image(Sprite.Plain, Palette.Blue);
        box.Canvas.Child("Sparks").At(0, 100).Sized(1000, 900).Add(new ParticleEmitter
        {
            Frames = [Wisp, Glowing],
            FramesPerSecond = 20,
            Burst = 3,
            PerSecond = 4,
            Size = 60,
            Speed = new(60, 120),
            Lifetime = new(0.4f, 0.9f),
        });
        DrawsChangesAsWhole(box, 40);
    }

    /// <summary>Steps the game, and checks that each frame drawn by its changes alone is the frame drawn whole.</summary>
    static void DrawsChangesAsWhole(Sandbox box, int frames, Action<Renderer, SKRectI, int>? look = null)
    {
        var window = SKRectI.Create(540, 960);
        using var renderer = new Renderer(box.Host.App);
        using SKBitmap patched = new(window.Width, window.Height), whole = new(window.Width, window.Height);
        using SKCanvas onPatched = new(patched), onWhole = new(whole);
        for (var frame = 0; frame < frames; frame++)
        {
            box.Host.Step();
            var changed = renderer.Update(window);
            look?.Invoke(renderer, changed, frame);
            renderer.DrawChanges(onPatched);
            renderer.Draw(onWhole, window);
            var worst = whole.Bytes.Zip(patched.Bytes).Max(pair => Math.Abs(pair.First - pair.Second));
            Assert.True(worst <= 2, $"Frame {frame} differs by {worst}.");
        }
    }

    /// <summary>Red on the left half and blue on the right, like a landscape too slow to paint within a frame.</summary>
    static readonly Sprite Halves = new((canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(0, 0, size.X / 2, size.Y, paint);
        paint.Color = SKColors.Blue;
        canvas.DrawRect(size.X / 2, 0, size.X / 2, size.Y, paint);
    })
    { Size = new(1080, 1920), Opaque = true, Placeholder = Color.Rgb(0x808080) };

    sealed class PaintingFailed : Exception;

    /// <summary>Red, but like a landscape too slow to paint within a frame, and failing above 100 pixels across.</summary>
    static readonly Sprite FailsWhenLarge = new((canvas, size) =>
    {
        if (canvas.TotalMatrix.ScaleX * size.X > 100) throw new PaintingFailed();
        canvas.Clear(SKColors.Red);
    })
    { Size = new(100, 100), Opaque = true, Placeholder = Color.Rgb(0x808080) };

    [Fact]
    public void A_slow_picture_whose_painting_fails_is_a_fault_tried_again_a_few_times_at_that_size_with_its_stand_in_shown()
    {
        using var box = new Sandbox();
        var picture = box.Canvas.Child("Picture").Sized(1080).Image(FailsWhenLarge).Node; // 270 pixels across
        using var renderer = new Renderer(box.Host.App);
        using var pixels = new SKBitmap(Window.Width, Window.Height);
        using var canvas = new SKCanvas(pixels);
        int Faults()
        {
            var faults = 0;
            for (var frame = 0; frame < 10; frame++)
            {
                renderer.Update(Window);
                renderer.Draw(canvas, Window);
                try
                {
                    box.Host.Step();
                }
                catch (PaintingFailed)
                {
                    faults++;
                }
            }
            return faults;
        }

        Assert.Equal(3, Faults());
        Assert.Equal(new SKColor(0x80, 0x80, 0x80), pixels.GetPixel(Window.MidX, Window.MidY));

        picture.Sized(200); // 50 pixels across
        Assert.Equal(0, Faults());
        Assert.Equal(SKColors.Red, pixels.GetPixel(Window.MidX, Window.MidY));
    }

    [Theory]
    [InlineData(480, 270)]
    [InlineData(270, 800)]
    public void Around_the_screen_the_window_shows_its_scenery_blurred_and_dimmed_and_the_screen_casting_a_shadow_on_it(
        int width, int height)
    {
        using var box = new Sandbox();
        var scenery = box.Canvas.Child("Scenery").Stretched().Image(Halves);
        box.Canvas.Child("Button").At(0, 0).Sized(200).Image(Sprite.Plain, Color.Rgb(0x00ff00));
        var window = new SKSizeI(width, height);
        var viewport = Renderer.Fit(box.Host.App.ScreenSize, window);
        using var renderer = new Renderer(box.Host.App) { Surroundings = Color.Rgb(0x14172b) };
        using var pixels = new SKBitmap(width, height);
        using var canvas = new SKCanvas(pixels);
        void Show()
        {
            box.Host.Step();
            var changed = renderer.Update(viewport, window);
            // Nothing at all may change in a frame, as when what a picture waited for came in while the frame before waited.
            Assert.True(changed.IsEmpty || viewport.Contains(changed) || changed == SKRectI.Create(window),
                $"{changed} changed, the screen at {viewport}");
            Eventually.True(() => !renderer.IsWaitingForPictures,
                () => changed = SKRectI.Union(changed, renderer.Update(viewport, window)));
            renderer.Draw(canvas, changed);
        }

        Show();
        var (beside, across) = width > height
            ? (new SKPointI(viewport.Left - 4, height / 2), new SKPointI(viewport.Right + 3, height / 2))
            : (new SKPointI(viewport.Left + 4, viewport.Top - 4), new SKPointI(viewport.Right - 5, viewport.Bottom + 3));
        var (left, right) = (pixels.GetPixel(beside.X, beside.Y), pixels.GetPixel(across.X, across.Y));
        // Farther out, beyond the screen's shadow.
        var away = width > height ? new SKPointI(beside.X - viewport.Width / 4, beside.Y) : new SKPointI(beside.X, beside.Y - viewport.Height / 8);
        Assert.True(left.Red + 20 < pixels.GetPixel(away.X, away.Y).Red, $"no shadow: {left} beside, {pixels.GetPixel(away.X, away.Y)} away");
        Assert.True(left.Red > 60 && left.Red < 220 && left.Blue < 40, $"left or above: {left}");
        Assert.True(right.Blue > 60 && right.Blue < 220 && right.Red < 40, $"right or below: {right}");
        Assert.Equal(SKColors.Red, pixels.GetPixel(viewport.Left + 1, viewport.MidY));
        Assert.Equal(new SKColor(0, 255, 0), pixels.GetPixel(viewport.MidX, viewport.MidY));

        // What dims the whole screen, as under a popup, dims the window around it too.
        var dimming = box.Canvas.Child("Dimming").Stretched().Image(Sprite.Plain, Color.Black.WithAlpha(0.5f));
        Show();
        Show();
        Assert.InRange(pixels.GetPixel(beside.X, beside.Y).Red, left.Red / 2 - 3, left.Red / 2 + 3);
        dimming.Node.Destroy();

        // A page without scenery has its own colour around it.
        scenery.Sprite = Sprite.Plain;
        scenery.Color = Color.Rgb(0x336699);
        Show();
        Show();
        Assert.Equal(new SKColor(0x33, 0x66, 0x99), pixels.GetPixel(2, 2));
        Assert.True(pixels.GetPixel(beside.X, beside.Y).Blue + 20 < 0x99, $"no shadow on a plain colour: {pixels.GetPixel(beside.X, beside.Y)}");
    }

    [Fact]
    public void A_resized_window_shows_a_stand_in_around_the_screen_until_its_own_picture_is_painted()
    {
        using var box = new Sandbox();
        box.Canvas.Child("Scenery").Stretched().Image(Halves);
        using var renderer = new Renderer(box.Host.App);
        SKColor Show(SKSizeI window, bool wait)
        {
            var viewport = Renderer.Fit(box.Host.App.ScreenSize, window);
            box.Host.Step();
            var changed = renderer.Update(viewport, window);
            Eventually.True(() => !wait || !renderer.IsWaitingForPictures,
                () => changed = SKRectI.Union(changed, renderer.Update(viewport, window)));
            // Over a window that shows what was not drawn, as a new size of one does.
            using var pixels = new SKBitmap(window.Width, window.Height);
            using var canvas = new SKCanvas(pixels);
            canvas.Clear(SKColors.Magenta);
            renderer.Draw(canvas, changed);
            var missed = Enumerable.Range(0, window.Width).Count(x => pixels.GetPixel(x, window.Height / 2) == SKColors.Magenta);
            Assert.True(missed == 0, $"{missed} pixels of the middle row undrawn at {window.Width} x {window.Height}");
            return pixels.GetPixel(2, window.Height / 2);
        }

        Show(new(480, 270), wait: true);
        foreach (var width in (int[])[640, 700])
        {
            var standIn = Show(new(width, 270), wait: false);
            Assert.True(renderer.IsWaitingForPictures, $"not waiting for the picture at {width} px");
            // Then the picture painted for this size, which the stand-in's one colour is not.
            Assert.NotEqual(standIn, Show(new(width, 270), wait: true));
        }
    }

    /// <summary>
    /// A frosted pane drawn frame after frame looks as in a still picture, however the renderer saves on drawing it: at rest,
    /// held half faded, moving over its picture or with it. While it fades, as a screen does with its scenery, it may fade
    /// as one layer, which lets the blurred picture show as much as the rest of the screen and so differs at most by a tenth.
    /// </summary>
    [Theory]
    [InlineData("at rest", 2)]
    [InlineData("held half faded", 2)]
    [InlineData("fading", 26)]
    [InlineData("moving over its picture", 4)]
    [InlineData("moving with its picture", 4)]
    public void A_frosted_pane_looks_in_every_frame_as_in_a_still_picture(string how, int within)
    {
        using var box = new Sandbox();
        var screen = box.Canvas.Child("Screen").Stretched();
        var fader = screen.Group();
        var card = screen.Child("Card").At(0.4f, 0.3f).Sized(1080, 1920);
        card.Child("Scenery").Stretched().Image(Halves);
        // Across the line where the picture turns from red to blue, at no whole pixel.
        var pane = card.Child("Pane").At(0.35f, 100.6f).Sized(420.5f, 260.2f);
        pane.Add(new Frost { Radius = 60, Color = Color.White.WithAlpha(0.2f), Rim = Color.White.WithAlpha(0.5f) });
        box.Canvas.Child("Dimming").Stretched().Image(Sprite.Plain, Color.Black.WithAlpha(0.3f));

        var whole = SKRectI.Create(1080, 1920);
        using var renderer = new Renderer(box.Host.App);
        using var pixels = new SKBitmap(whole.Width, whole.Height);
        using var canvas = new SKCanvas(pixels);
        for (var frame = 0; frame < 8; frame++)
        {
            fader.Opacity = how switch { "held half faded" => 0.5f, "fading" => 1 - frame * 0.1f, _ => 1 };
            if (how == "moving over its picture") pane.At(0.35f + frame * 3.3f, 100.6f);
            if (how == "moving with its picture") card.At(0.4f, 0.3f + frame * 7.7f);
            box.Host.Step();
            TakeIn(renderer, whole);
            renderer.Draw(canvas, whole);

            var worst = DifferenceFromStill(pixels, box.Host.App);
            Assert.True(worst <= within, $"Frame {frame} differs by {worst}.");
        }

        // The pane shows the picture behind it blurred: red and blue run into each other across it, but not beside it.
        var middle = new SKPointI(540, 960 - 100);
        var inPane = pixels.GetPixel(middle.X + 2, middle.Y);
        Assert.True(inPane.Red > 20 && inPane.Blue > 20, $"in the pane: {inPane}");
        var beside = pixels.GetPixel(middle.X + 2, middle.Y + 400);
        Assert.True(beside.Red < 10 && beside.Blue > 50, $"beside it: {beside}");
    }

    /// <summary>
    /// A pane whose screen fades shows its picture at the screen's fade times its own, as the picture shows in the pane of
    /// a screen drawn item by item: over a picture of one colour, what the middle of the pane must be can be reckoned.
    /// </summary>
    [Theory]
    [InlineData("held at a fade")]
    [InlineData("growing as it fades")]
    public void A_frosted_pane_on_a_fading_screen_shows_its_picture_at_the_fade_twice_over(string how)
    {
        using var box = new Sandbox();
        box.Canvas.Child("Black").Stretched().Image(Sprite.Plain, Color.Black);
        var fader = box.Canvas.Child("Screen").Stretched().Group();
        var scenery = new Sprite((canvas, _) => canvas.Clear(new SKColor(200, 120, 40)))
        {
            Size = new(1080, 1920), Opaque = true, Placeholder = Color.Rgb(0x808080),
        };
        fader.Node.Child("Scenery").Stretched().Image(scenery);
        var pane = fader.Node.Child("Pane").At(0, 0).Sized(500, 300);
        const float Own = 0.2f;
        pane.Add(new Frost { Radius = 40, Color = Color.White.WithAlpha(Own) });

        var whole = SKRectI.Create(1080, 1920);
        using var renderer = new Renderer(box.Host.App);
        using var pixels = new SKBitmap(whole.Width, whole.Height);
        using var canvas = new SKCanvas(pixels);
        for (var frame = 0; frame < 6; frame++)
        {
            var fade = how == "held at a fade" ? 0.5f : 0.6f - frame * 0.08f;
            fader.Opacity = fade;
            if (how == "growing as it fades") pane.Sized(500 + frame * 13.3f, 300 + frame * 7.1f);
            box.Host.Step();
            TakeIn(renderer, whole);
            renderer.Draw(canvas, whole);
            // The first frames of a held fade are copied from the pane as it is before fading, as one layer; and a pane
            // that grows is filled through its picture in its first two frames, then through one of the whole backdrop,
            // which fades as one layer too.
            if (how == "held at a fade" ? frame < 3 : frame >= 2) continue;

            var middle = pixels.GetPixel(540, 960);
            byte Expected(byte channel)
            {
                var screen = fade * channel;
                var behind = fade * fade * channel + (1 - fade * fade) * screen;
                return (byte)MathF.Round(behind + Own * fade * (255 - behind));
            }
            var expected = new SKColor(Expected(200), Expected(120), Expected(40));
            var worst = Math.Max(Math.Abs(middle.Red - expected.Red), Math.Max(Math.Abs(middle.Green - expected.Green), Math.Abs(middle.Blue - expected.Blue)));
            Assert.True(worst <= 2, $"Frame {frame} at a fade of {fade}: {middle} in the pane's middle, not {expected}.");
        }
    }

    /// <summary>
    /// A card's picture lies at whole pixels while its page scrolls by fractions of one: a pane on the card goes with it,
    /// so that in every frame the card looks as it does at rest at the whole pixel where its picture lies.
    /// </summary>
    [Fact]
    public void A_frosted_pane_on_a_picture_that_moves_by_fractions_of_a_pixel_lies_on_it_as_at_rest()
    {
        using var box = new Sandbox();
        var card = box.Canvas.Child("Card").Sized(700, 500);
        card.Child("Picture").Stretched().Image(Halves);
        var pane = card.Child("Pane").At(0.35f, 30.6f).Sized(420.5f, 160.2f);
        pane.Add(new Frost { Radius = 80, Color = Color.White.WithAlpha(0.2f), Rim = Color.White.WithAlpha(0.5f) });

        var whole = SKRectI.Create(1080, 1920);
        using var renderer = new Renderer(box.Host.App);
        using var pixels = new SKBitmap(whole.Width, whole.Height);
        using var canvas = new SKCanvas(pixels);
        for (var frame = 0; frame < 8; frame++)
        {
            // A different fraction of a pixel each frame, none of them a half, which could be rounded either way.
            var at = new Vector2(0.15f + frame * 2.3f, 0.35f + frame * 7.7f);
            card.At(at.X, at.Y);
            box.Host.Step();
            TakeIn(renderer, whole);
            renderer.Draw(canvas, whole);

            card.At(MathF.Round(at.X), MathF.Round(at.Y));
            var worst = DifferenceFromStill(pixels, box.Host.App);
            Assert.True(worst <= 2, $"Frame {frame} differs by {worst}.");
        }
    }

    /// <summary>
    /// What stays as it was is copied with the picture under it, once it has held for some frames; this plays through what
    /// could leave such a copy stale or out of order.
    /// </summary>
    [Fact]
    public void A_screen_whose_still_parts_are_copied_looks_in_every_frame_as_in_a_still_picture()
    {
        using var box = new Sandbox();
        var screen = box.Canvas.Child("Screen").Stretched();
        screen.Child("Scenery").Stretched().Image(Halves);
        // Drifts under the pane and the cards by a whole pixel of the window every other frame, as clouds do.
        var cloud = screen.Child("Cloud").At(-300, 700).Sized(500, 160).Image(Sprite.Rounded(80), Color.White.WithAlpha(0.6f)).Node;
        var pane = screen.Child("Pane").At(0, 600).Sized(1000, 500);
        pane.Add(new Frost { Radius = 50, Color = Color.White.WithAlpha(0.2f), Rim = Color.White.WithAlpha(0.5f) });
        var back = screen.Child("Back").At(-60, -300).Sized(900, 800).Image(Sprite.Rounded(40), Palette.Blue).Node;
        var front = screen.Child("Front").At(60, -460).Sized(900, 800).Image(Sprite.Rounded(40), Color.White).Node;
        front.Child("Title").Sized(560, 120).Label(TextStyle.Display, "Still");
        var dimming = box.Canvas.Child("Dimming").Stretched().Image(Sprite.Plain, Color.Black.WithAlpha(0));

        var whole = SKRectI.Create(1080, 1920);
        using var renderer = new Renderer(box.Host.App);
        using var pixels = new SKBitmap(whole.Width, whole.Height);
        using var canvas = new SKCanvas(pixels);
        var popup = box.Canvas.Child("Popup").Sized(0, 0).Image(Sprite.Plain, Color.White).Node;
        for (var frame = 0; frame < 70; frame++)
        {
            if (frame % 2 == 0) cloud.At(-300 + frame * 4, 700);
            // A popup opens and closes: the dimming fades in under it as it grows and out as it shrinks, while a card under
            // the dimming moves away and back.
            if (frame is >= 8 and <= 18)
            {
                var step = Math.Min(frame - 7, 18 - frame);
                dimming.Color = Color.Black.WithAlpha(step * 0.1f);
                popup.Sized(step * 160, step * 200);
                back.At(-60, -300 + step * 30);
            }
            // Laid in by now: the back card comes to the front, and the front one moves away and back again.
            if (frame == 30) back.BringToFront();
            if (frame is >= 35 and < 40) front.At(60 + (frame - 34) * 40, -460);
            if (frame == 40) front.At(60, -460);
            if (frame is >= 45 and < 50) dimming.Color = Color.Black.WithAlpha((frame - 44) * 0.1f);
            if (frame == 60) front.SetActive(false);
            box.Host.Step();
            TakeIn(renderer, whole);
            renderer.Draw(canvas, whole);
            // In its first two frames a pane is filled through its shader, not yet as a still picture paints it.
            if (frame < 2) continue;

            var worst = DifferenceFromStill(pixels, box.Host.App);
            Assert.True(worst <= 2, $"Frame {frame} differs by {worst}.");
        }
    }

    /// <summary>
    /// While a popup opens, the board under its dimming that has long held still is copied with the layer, not drawn again
    /// item by item as the dimming fades: only the dimming and the popup are drawn.
    /// </summary>
    [Fact]
    public void Under_a_popup_that_opens_the_board_that_held_still_is_copied_and_not_drawn_again()
    {
        using var box = new Sandbox();
        var screen = box.Canvas.Child("Screen").Stretched();
        screen.Child("Scenery").Stretched().Image(Halves);
        screen.Child("Cloud").At(-200, 300).Sized(500, 160).Image(Sprite.Rounded(80), Color.White.WithAlpha(0.6f));
        screen.Child("Card").At(0, 0).Sized(1000, 1800).Image(Sprite.Rounded(40), Palette.Blue.WithAlpha(0.9f));
        var dimming = box.Canvas.Child("Dimming").Stretched().Image(Sprite.Plain, Color.Black.WithAlpha(0));
        var popup = box.Canvas.Child("Popup").Sized(0, 0).Image(Sprite.Plain, Color.White).Node;

        var whole = SKRectI.Create(1080, 1920);
        using var renderer = new Renderer(box.Host.App);
        using var pixels = new SKBitmap(whole.Width, whole.Height);
        using var canvas = new SKCanvas(pixels);
        for (var frame = 0; frame < 21; frame++)
        {
            if (frame >= 12)
            {
                dimming.Color = Color.Black.WithAlpha((frame - 11) * 0.08f);
                popup.Sized((frame - 11) * 90, (frame - 11) * 110);
            }
            box.Host.Step();
            TakeIn(renderer, whole);
            renderer.Draw(canvas, whole);
            if (frame < 12) continue;

            Assert.Equal(2, renderer.ItemsDrawn);
            var worst = DifferenceFromStill(pixels, box.Host.App);
            Assert.True(worst <= 2, $"Frame {frame} differs by {worst}.");
        }
    }

    /// <summary>
    /// What a frame draws is compared with the frame before item by item, field by field as written out for speed: an item
    /// that differs from another in any one field, such as one added later and left out of the comparison, is told apart,
    /// or its change would never be drawn. Only how far it was moved to whole pixels, which draws nothing, is passed over.
    /// </summary>
    [Fact]
    public void Drawn_items_that_differ_in_any_field_are_told_apart()
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var item = typeof(Renderer).Assembly.GetType("Tessel.Engine.DrawItem", throwOnError: true)!;
        var passedOver = new List<string>();
        foreach (var field in item.GetFields(Fields))
        {
            var (one, other) = (Activator.CreateInstance(item)!, Activator.CreateInstance(item)!);
            var aside = field.FieldType.Name.StartsWith("Aside", StringComparison.Ordinal);
            if (aside) passedOver.Add(field.Name);
            Assert.True(one.Equals(other), field.Name);
            field.SetValue(other, Unlike(field.FieldType));
            if (aside) Assert.True(one.Equals(other) && one.GetHashCode() == other.GetHashCode(), $"{field.Name} is compared.");
            else Assert.False(one.Equals(other), $"{field.Name} is not compared.");
        }
        Assert.Equal(["snapped"], passedOver);

        // A value unlike the type's default: for a structure, one whose first field is unlike its own default.
        static object Unlike(Type type)
        {
            if (Nullable.GetUnderlyingType(type) is { } inner) return Unlike(inner);
            if (type == typeof(Graphic)) return new Frost();
            if (type == typeof(Sprite)) return Sprite.Plain;
            if (type == typeof(bool)) return true;
            if (type.IsPrimitive) return Convert.ChangeType(1, type, CultureInfo.InvariantCulture);
            Assert.True(type.IsValueType, $"No value unlike the default of {type}.");
            var value = Activator.CreateInstance(type)!;
            var first = type.GetFields(Fields)[0];
            first.SetValue(value, Unlike(first.FieldType));
            return value;
        }
    }

    /// <summary>
    /// The renderer takes in and draws every frame, so a frame's comparisons, lists and panes allocate nothing, whether
    /// its items move or rest: what allocates a little in each frame, such as a value boxed to be compared, is a collection
    /// of garbage every few seconds in the window. The frames are played twice, the second time two pixels aside, so that
    /// what depends on where the coin lies is new; and of all the frames measured in both, one at most may allocate: now
    /// and then one frame of a whole run of the tests allocates once, for a cause not pinned down (compiling code on this
    /// thread allocates, in the early frames), and the message says what the runtime did in such a frame. What allocates
    /// every 50 frames or more often shows in two frames at least; a list that grows without end, which allocates only as
    /// it doubles, does not.
    /// </summary>
    [Fact]
    public void Taking_in_and_drawing_frames_allocates_nothing_once_warm()
    {
        using var box = new Sandbox();
        box.Canvas.Child("Scenery").Stretched().Image(Halves);
        var panes = Enumerable.Range(0, 6).Select(row =>
        {
            var pane = box.Canvas.Child($"Pane{row}").At(0, -600 + row * 240).Sized(700, 200);
            pane.Add(new Frost { Radius = 40, Color = Color.White.WithAlpha(0.1f) });
            pane.Child("Tile").Sized(700, 200).Image(Sprite.Rounded(40), Color.Black.WithAlpha(0.4f));
            return pane;
        }).ToList();
        var coin = box.Canvas.Child("Coin").Sized(200).Image(Pictures.Coin).Node;

        var whole = SKRectI.Create(1080, 1920);
        using var renderer = new Renderer(box.Host.App);
        using var pixels = new SKBitmap(whole.Width, whole.Height);
        using var canvas = new SKCanvas(pixels);
        // The first frames paint pictures, grow lists and start the layer of what holds still; the first frame in which
        // the coin moves paints the layer again, and the next compiles code that only moving asks for.
        var measured = Enumerable.Range(20, 10).Concat(Enumerable.Range(32, 28)).ToArray();
        var allocating = new List<string>();
        foreach (var aside in (int[])[0, 2])
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // At rest, then with a coin that moves by whole pixels over the panes.
                coin.At(aside + (frame < 30 ? 0 : -300 + (frame - 30) * 4), 0);
                box.Host.Step();
                var runtime = Runtime();
                var before = GC.GetAllocatedBytesForCurrentThread();
                renderer.Update(whole);
                renderer.Draw(canvas, whole);
                var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                var (compiled, collections, contentions) = Runtime();
                if (allocated > 0 && measured.Contains(frame))
                {
                    allocating.Add($"frame {frame}, {aside} pixels aside: {allocated} bytes, with {compiled - runtime.Compiled} methods " +
                        $"compiled on this thread, {collections - runtime.Collections} collections and {contentions - runtime.Contentions} " +
                        "waits on a lock");
                }
                // Pictures still being painted are waited for, and the frame is taken in again.
                if (renderer.IsWaitingForPictures) TakeIn(renderer, whole);
            }
        }
        Assert.True(allocating.Count <= 1, string.Join("; ", allocating));

        static (long Compiled, int Collections, long Contentions) Runtime() =>
            (JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0), Monitor.LockContentionCount);
    }

    /// <summary>A disc with a darker band across it: in white, to be tinted as a tile is, or painted in a colour of its own.</summary>
    static Sprite Disc(Color color) => new((canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(size.X / 2, size.Y / 2, size.X / 2, paint);
        paint.Color = color.Darker(0.3f);
        canvas.DrawRect(0, size.Y * 0.6f, size.X, size.Y * 0.1f, paint);
    });

    [Fact]
    public void A_tinted_picture_that_grows_and_turns_looks_in_every_frame_as_one_painted_in_its_colour()
    {
        // Its colour holds, changes, and comes back to one that it had.
        Color[] colours = [.. Enumerable.Repeat(Color.Rgb(0x3fa0d0), 4), .. Enumerable.Repeat(Color.Rgb(0xd04f3f), 3),
            .. Enumerable.Repeat(Color.Rgb(0x3fa0d0), 3)];
        var white = Disc(Color.White);
        var discs = colours.Distinct().ToDictionary(colour => colour, Disc);
        var tinted = Frames(frame => (white, colours[frame]));
        var painted = Frames(frame => (discs[colours[frame]], Color.White));

        foreach (var (frame, (one, other)) in tinted.Zip(painted).Index())
        {
            using (one)
            using (other)
            {
                // From the second frame of each colour, once it has held.
                if (frame == 0 || colours[frame] != colours[frame - 1]) continue;
                var worst = one.Bytes.Zip(other.Bytes).Max(pair => Math.Abs(pair.First - pair.Second));
                Assert.True(worst <= 2, $"Frame {frame} differs by {worst}.");
                Assert.Equal((SKColor)colours[frame], one.GetPixel(540, 950));
            }
        }

        static List<SKBitmap> Frames(Func<int, (Sprite Sprite, Color Tint)> look)
        {
            using var box = new Sandbox();
            var image = box.Canvas.Child("Disc").Sized(158).Image(look(0).Sprite, look(0).Tint);
            var whole = SKRectI.Create(1080, 1920);
            using var renderer = new Renderer(box.Host.App);
            List<SKBitmap> frames = [];
            for (var frame = 0; frame < 10; frame++)
            {
                (image.Sprite, image.Color) = look(frame);
                image.Node.Scale = new(0.3f + frame * 0.09f);
                if (frame >= 4) image.Node.Rotation = frame * 9;
                box.Host.Step();
                renderer.Update(whole);
                var pixels = new SKBitmap(whole.Width, whole.Height);
                using var canvas = new SKCanvas(pixels);
                renderer.Draw(canvas, whole);
                frames.Add(pixels);
            }
            return frames;
        }
    }

    [Fact]
    public void A_fading_frosted_pane_drawn_in_two_areas_of_a_frame_looks_as_when_drawn_whole()
    {
        using var box = new Sandbox();
        var screen = box.Canvas.Child("Screen").Stretched();
        var fader = screen.Group();
        screen.Child("Scenery").Stretched().Image(Halves);
        var pane = screen.Child("Pane").At(0.35f, 100.6f).Sized(420.5f, 260.2f);
        pane.Add(new Frost { Radius = 60, Color = Color.White.WithAlpha(0.2f), Rim = Color.White.WithAlpha(0.5f) });

        var whole = SKRectI.Create(1080, 1920);
        // The line between the two areas runs through the pane.
        SKRectI[] halves = [SKRectI.Create(0, 0, 1080, 860), SKRectI.Create(0, 860, 1080, 1060)];
        using Renderer apart = new(box.Host.App), together = new(box.Host.App);
        using SKBitmap inAreas = new(whole.Width, whole.Height), inOne = new(whole.Width, whole.Height);
        using SKCanvas areasCanvas = new(inAreas), oneCanvas = new(inOne);
        for (var frame = 0; frame < 6; frame++)
        {
            fader.Opacity = 1 - frame * 0.1f;
            box.Host.Step();
            foreach (var renderer in (Renderer[])[apart, together]) TakeIn(renderer, whole);
            foreach (var half in halves) apart.Draw(areasCanvas, half);
            together.Draw(oneCanvas, whole);

            var worst = inAreas.Bytes.Zip(inOne.Bytes).Max(pair => Math.Abs(pair.First - pair.Second));
            Assert.True(worst <= 2, $"Frame {frame} differs by {worst}.");
        }
    }

    /// <summary>
    /// Pictures that lie pixel for pixel are laid straight into a surface's pixels: at every opacity, opaque or see-through,
    /// over the edges of the screen and of a clip, rounded, small or large, a fading pane, and into the layer of what holds
    /// still, they come out to the byte as the drawing library draws them into a canvas of its own, and so do the pixels
    /// that changed, redrawn apart; and a picture taken of the surface keeps its pixels when the next frame is drawn into it.
    /// </summary>
    [Fact]
    public void Pictures_laid_into_a_surface_come_out_as_the_library_draws_them_and_leave_a_picture_taken_of_it()
    {
        using var box = new Sandbox();
        var fader = box.Canvas.Child("Screen").Stretched().Group();
        fader.Node.Child("Scenery").Stretched().Image(Halves);
        var glow = new Sprite((canvas, size) =>
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateRadialGradient(new(size.X / 2, size.Y / 2), size.X / 2,
                    [new SKColor(255, 240, 120, 255), new SKColor(40, 200, 255, 90), SKColors.Transparent], SKShaderTileMode.Clamp),
            };
            canvas.DrawPaint(paint);
        }) { Size = new(96, 96) };
        // Large and still, so that the layer of what holds still pays.
        fader.Node.Child("Haze").At(0, 100).Sized(1000, 1100).Image(glow, Color.White.WithAlpha(0.5f));
        var glows = new List<Graphic>();
        // Off the left and top edges, off the right and bottom ones, within the screen, and two far apart under a band.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-530, -950), (530, 950), (-200, 300), (100, -400), (300, 500), (-400, -200), (400, -200)])
            glows.Add(fader.Node.Child("Glow").At(x, y).Sized(96, 96).Image(glow));
        fader.Node.Child("Band").At(0, -200).Sized(1000, 60).Image(glow, Color.White.WithAlpha(0.7f));
        var window = fader.Node.Child("Window").At(-100, 0).Sized(200, 150);
        window.ClipsChildren = true;
        glows.Add(window.Child("Clipped").At(70, 40).Sized(96, 96).Image(glow));
        // Copied whole, and from its corners.
        Graphic[] tiles =
        [
            fader.Node.Child("Chip").At(-300, -700).Sized(60, 48).Image(Sprite.Rounded(12), Palette.Blue),
            fader.Node.Child("Tile").At(0, -700).Sized(300, 120).Image(Sprite.Rounded(30), Palette.Blue),
        ];
        var pane = fader.Node.Child("Pane").At(0, 700).Sized(500, 300);
        pane.Add(new Frost { Radius = 40, Color = Color.White.WithAlpha(0.2f) });
        // Said to be opaque, yet leaving pixels clear or see-through: the library takes it as opaque all the same.
        var patchy = new Sprite((canvas, size) =>
        {
            using var paint = new SKPaint { Color = new SKColor(200, 60, 90, 100) };
            canvas.DrawRect(0, 0, size.X / 2, size.Y, paint);
        }) { Size = new(80, 80), Opaque = true };
        fader.Node.Child("Patchy").At(-300, 500).Sized(80, 80).Image(patchy);

        var whole = SKRectI.Create(1080, 1920);
        using var renderer = new Renderer(box.Host.App);
        using var surface = SKSurface.Create(new SKImageInfo(whole.Width, whole.Height));
        using var library = new SKBitmap(whole.Width, whole.Height);
        using var libraryCanvas = new SKCanvas(library);
        SKImage? taken = null;
        byte[]? takenBytes = null;
        float[] opacities = [1, 0.77f, 0.5f, 0.31f, 0.02f, 1, 0.6f];
        void Compare(string when)
        {
            if (taken is not null)
            {
                using var kept = SKBitmap.FromImage(taken);
                Assert.True(kept.Bytes.AsSpan().SequenceEqual(takenBytes), $"The picture taken before {when} changed.");
                taken.Dispose();
            }
            taken = surface.Snapshot();
            using (var now = SKBitmap.FromImage(taken)) takenBytes = now.Bytes;
            var differing = takenBytes.Zip(library.Bytes).Count(pair => pair.First != pair.Second);
            Assert.True(differing == 0, $"{when}: {differing} bytes differ.");
        }

        // Fading, and then holding still until the layer holds all but the scenery's surroundings.
        for (var frame = 0; frame < 30; frame++)
        {
            var moving = frame < 14;
            fader.Opacity = moving ? opacities[frame % opacities.Length] : 1;
            for (var i = 0; i < glows.Count; i++) glows[i].Opacity = opacities[((moving ? frame : 0) + i) % opacities.Length];
            for (var i = 0; i < tiles.Length; i++) tiles[i].Opacity = opacities[((moving ? frame : 0) + 3 + i) % opacities.Length];
            box.Host.Step();
            TakeIn(renderer, whole);
            renderer.Draw(libraryCanvas, whole);
            renderer.Draw(surface.Canvas, whole);
            Compare($"frame {frame}");
        }
        Assert.True(renderer.ItemsDrawn == 0, $"The layer does not hold the still screen: {renderer.ItemsDrawn} items drawn apart.");
        // The layer was painted by laying its pictures too: a renderer of its own, which has no layer yet, draws the
        // screen item by item into the library's canvas.
        using (var fresh = new Renderer(box.Host.App))
        {
            for (var frame = 0; frame < 3; frame++)
            {
                box.Host.Step();
                TakeIn(fresh, whole);
                fresh.Draw(libraryCanvas, whole);
            }
            Compare("the screen drawn item by item");
        }

        // The two glows far apart change, under the band: the pixels between them are not drawn again.
        glows[5].Opacity = glows[6].Opacity = 0.4f;
        box.Host.Step();
        TakeIn(renderer, whole);
        Assert.True(renderer.ChangedAreas.Count >= 2, "The glows' changes were joined.");
        renderer.DrawChanges(libraryCanvas);
        renderer.DrawChanges(surface.Canvas);
        Compare("the changes drawn apart");
        taken?.Dispose();
    }

    /// <summary>Takes in the present frame once the pictures that it shows are painted.</summary>
    static void TakeIn(Renderer renderer, SKRectI whole)
    {
        renderer.Update(whole);
        Eventually.True(() => !renderer.IsWaitingForPictures, () => renderer.Update(whole));
    }

    /// <summary>The largest difference in any channel between pixels drawn frame by frame and a still picture.</summary>
    static int DifferenceFromStill(SKBitmap drawn, App app)
    {
        using var still = Renderer.Snapshot(app);
        using var expected = SKBitmap.FromImage(still);
        return drawn.Bytes.Zip(expected.Bytes).Max(pair => Math.Abs(pair.First - pair.Second));
    }
}
