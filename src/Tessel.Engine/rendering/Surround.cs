using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// The window around the screen. It shows the screen's scenery blurred, dimmed, and mirrored beyond its edges, so that
/// hills and horizon run on at the sides and sky and ground go on above and below. That picture is painted by a worker
/// once for each scenery and window size, in the strips beside the screen, and then only copied; what dims the whole
/// screen is laid over it as it is. A painting that fails is a fault of the run, and is tried again a few times while the
/// window shows a stand-in.
/// A page with a plain backdrop has that colour around it. The screen casts a soft shadow on it, as a window does on a
/// desktop, so that its edge reads as meant.
/// </summary>
sealed class Surround : IDisposable
{
    /// <summary>How dark the copy of the scenery is made, so that the screen stands out from it.</summary>
    const float Dimming = 0.38f;

    const int Attempts = 3;

    /// <summary>How far the screen's shadow spreads, in the screen's widths, and how dark it is where it starts.</summary>
    const float ShadowSpread = 0.105f, ShadowDepth = 0.6f;

    sealed record Painting(DrawItem Scenery, SKSizeI Window, SKRectI Screen, RasterKey Source, Task<Strips> Picture);

    /// <summary>
    /// The picture around the screen, in the strips above, below and beside it: a picture of the whole window would hold
    /// as much again where the screen covers it, all of it in a window one pixel taller than the screen.
    /// </summary>
    sealed class Strips(List<(SKImage Picture, SKPointI At)> pieces) : IDisposable
    {
        public void Draw(SKCanvas canvas)
        {
            foreach (var (picture, at) in pieces) canvas.DrawImage(picture, at.X, at.Y, SKSamplingOptions.Default);
        }

        public void Dispose()
        {
            foreach (var (picture, _) in pieces) picture.Dispose();
        }
    }

    Painting? painting, painted;
    (DrawItem Scenery, SKSizeI Window, int Count) failures;
    DrawItem? lastWanted;
    Color plain, veil;
    bool usesPicture;
    (SKSizeI Window, SKRectI Screen) place;
    Shadow? shadow;

    /// <summary>A picture for it is being painted, and the window around shows a stand-in meanwhile.</summary>
    public bool IsWaiting => usesPicture && (painting is not null || !Fits(painted) && failures.Count < Attempts);

    /// <summary>
    /// Whether a painting was made for the window as it is: one for another size has its strips where the screen or the
    /// window's edge no longer is, and would leave pixels undrawn.
    /// </summary>
    bool Fits(Painting? made) => made is not null && made.Window == place.Window && made.Screen == place.Screen;

    /// <summary>Takes in the scenery of this frame; returns whether the window around the screen must be drawn again.</summary>
    /// <param name="scenery">The topmost picture or opaque fill that covers the screen, if any.</param>
    /// <param name="otherwise">The colour around a screen that has neither.</param>
    /// <param name="screen">Where the screen lies in the window.</param>
    public bool Update(DrawItem? scenery, Color veil, Color otherwise, SKSizeI window, SKRectI screen, RasterCache rasters)
    {
        var changed = veil != this.veil;
        this.veil = veil;
        place = (window, screen);
        var source = scenery is { Raster.Sprite: { Placeholder: not null } picture } found
            ? found.Raster with { Sprite = picture.Blurred(Frost.Blur) }
            : default;

        if (source.Sprite is null)
        {
            var color = scenery?.Color.WithAlpha(1) ?? otherwise;
            changed |= usesPicture || color != plain;
            (usesPicture, plain) = (false, color);
            return changed;
        }

        changed |= !usesPicture;
        usesPicture = true;
        rasters.Keep(source);
        if (painting is { } job)
        {
            // The worker reads the blurred picture, which must outlast it.
            rasters.Keep(job.Source);
            if (!job.Picture.IsCompleted) return changed;
            painting = null;
            if (job.Picture.IsCompletedSuccessfully)
            {
                Forget(painted);
                painted = job;
                changed = true;
            }
            else failures = (job.Scenery, job.Window, failures.Scenery == job.Scenery && failures.Window == job.Window ? failures.Count + 1 : 1);
        }

        // One at a time, the latest wish first, so that resizing a window does not queue a picture for every size; and,
        // while a picture for this window is there to show, only for a scenery that has lasted two frames, not for each
        // step of one that moves.
        var lasted = lastWanted == scenery;
        lastWanted = scenery;
        if (Fits(painted) && painted!.Scenery == scenery) return changed;
        if (!lasted && Fits(painted) || failures.Count == Attempts && failures.Scenery == scenery && failures.Window == window) return changed;
        if (rasters.Find(source) is not { } blurred) return changed;
        var toDevice = Matrix3x2.CreateTranslation(-source.Padding) * Matrix3x2.CreateScale(scenery!.Value.Size / source.Pixels) *
            scenery.Value.Matrix;
        painting = new(scenery.Value, window, screen, source, PaintLater(blurred, toDevice, window, screen));
        return changed;
    }

    /// <summary>Draws the window around <paramref name="viewport"/>, within <paramref name="area"/>.</summary>
    public void Draw(SKCanvas canvas, SKRectI area, SKRectI viewport, DrawTools tools)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        // A painted picture has the screen's shadow in it.
        if (usesPicture && Fits(painted) && painted!.Picture.TryGetResult(out var picture)) picture.Draw(canvas);
        else
        {
            if (!usesPicture) canvas.DrawColor(plain);
            else if ((painting?.Scenery ?? lastWanted)?.Raster.Sprite?.Placeholder is { } standIn)
                canvas.DrawColor(Color.Lerp(standIn, Color.Black, Dimming).WithAlpha(1));
            if (shadow?.Screen != viewport) (shadow ??= new()).Fall(viewport);
            shadow.Draw(canvas);
        }
        if (veil.A > 0) canvas.DrawRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height), tools.Fill(veil));
        canvas.Restore();
    }

    public void Dispose()
    {
        Forget(painted);
        Forget(painting);
        shadow?.Dispose();
    }

    /// <summary>
    /// A band along each side of the screen, shaded from dark to clear: a few narrow gradients, since around a plain colour
    /// it is drawn every time the window around the screen is, as under a popup's fading dimming.
    /// </summary>
    sealed class Shadow : IDisposable
    {
        /// <summary>Like the fall of a blurred edge: dark at the screen, and most of it near.</summary>
        static readonly (float At, float Depth)[] Profile = [(0, 1), (0.12f, 0.62f), (0.3f, 0.3f), (0.55f, 0.1f), (1, 0)];

        readonly List<(SKRect Band, SKPaint Paint)> bands = [];

        public SKRectI Screen { get; private set; }

        public void Fall(SKRectI screen)
        {
            Dispose();
            Screen = screen;
            var reach = MathF.Max(2, ShadowSpread * screen.Width);
            var (left, top, right, bottom) = (screen.Left, screen.Top, screen.Right, screen.Bottom);
            Add(SKRect.Create(left - reach, top, reach, screen.Height), new(left, 0), new(left - reach, 0));
            Add(SKRect.Create(right, top, reach, screen.Height), new(right, 0), new(right + reach, 0));
            Add(SKRect.Create(left, top - reach, screen.Width, reach), new(0, top), new(0, top - reach));
            Add(SKRect.Create(left, bottom, screen.Width, reach), new(0, bottom), new(0, bottom + reach));
        }

        public void Draw(SKCanvas canvas)
        {
            foreach (var (band, paint) in bands) canvas.DrawRect(band, paint);
        }

        public void Dispose()
        {
            foreach (var (_, paint) in bands)
            {
                paint.Shader?.Dispose();
                paint.Dispose();
            }
            bands.Clear();
        }

        void Add(SKRect band, SKPoint edge, SKPoint end)
        {
            SKColor[] shades = [.. Profile.Select(step => (SKColor)Color.Black.WithAlpha(ShadowDepth * step.Depth))];
            var shader = SKShader.CreateLinearGradient(edge, end, shades, [.. Profile.Select(step => step.At)], SKShaderTileMode.Clamp);
            bands.Add((band, new SKPaint { Shader = shader }));
        }
    }

    // Apart, so that the closure is made only when a picture is wanted and not on every frame.
    static Task<Strips> PaintLater(SKImage blurred, Matrix3x2 toDevice, SKSizeI window, SKRectI screen) =>
        App.Current.StartWorker("Surroundings", () => Paint(blurred, toDevice, window, screen));

    static Strips Paint(SKImage blurred, Matrix3x2 toDevice, SKSizeI window, SKRectI screen)
    {
        using var shader = blurred.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Clamp, DrawTools.Smooth, toDevice.ToSkia());
        using var paint = new SKPaint { Shader = shader };
        using var shadow = new Shadow();
        shadow.Fall(screen);
        List<(SKImage, SKPointI)> pieces = [];
        foreach (var strip in (ReadOnlySpan<SKRectI>)[
            new(0, 0, window.Width, screen.Top), new(0, screen.Bottom, window.Width, window.Height),
            new(0, screen.Top, screen.Left, screen.Bottom), new(screen.Right, screen.Top, window.Width, screen.Bottom)])
        {
            if (strip.Width <= 0 || strip.Height <= 0) continue;
            var info = new SKImageInfo(strip.Width, strip.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
            using var surface = SKSurface.Create(info);
            // Placed as in the window, so that each strip is the window's picture where it lies.
            surface.Canvas.Translate(-strip.Left, -strip.Top);
            surface.Canvas.DrawPaint(paint);
            surface.Canvas.DrawColor(Color.Black.WithAlpha(Dimming), SKBlendMode.SrcOver);
            shadow.Draw(surface.Canvas);
            pieces.Add((surface.Snapshot(), new(strip.Left, strip.Top)));
        }
        return new(pieces);
    }

    static void Forget(Painting? old) => old?.Picture.ContinueWith(static done =>
    {
        if (done.TryGetResult(out var picture)) picture.Dispose();
    }, TaskScheduler.Default);
}
