using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Fills frosted panes: a rounded rectangle shows a picture where the picture lies, under a veil and the pane's own colour.
/// Filled through a shader with antialiased edges, a pane costs several times what a picture of its size costs to copy.
/// So an upright pane that is drawn again where it was, as it was, or only fading, is painted once into a picture of its
/// own and from then on copied, pixel for pixel; and for panes that move, the picture under its veil and colour is
/// painted once, so that they are filled through it in one pass.
/// </summary>
sealed class FrostedPanes : IDisposable
{
    /// <summary>
    /// How many frames a painted picture is kept while no frame draws its pane, such as while nothing over it changes: ten
    /// seconds at sixty frames a second, longer while the window draws less often.
    /// </summary>
    const int FramesKept = 600;

    /// <summary>
    /// Enough for the panes of a few screens in a large window: at 1440 x 2560 the chapter page's trays take about 14 MiB
    /// and the level-complete screen's panes about 21 MiB.
    /// </summary>
    const long BytesKept = 64 << 20;

    readonly Dictionary<(SKImage, Matrix3x2, bool), Shading> shaders = [];
    readonly Dictionary<Look, Painted> looks = [];
    readonly Dictionary<Pane, Painted> panes = [];
    readonly List<Look> droppedLooks = [];
    readonly List<Pane> droppedPanes = [];
    readonly SKPaint copy = new(), edge = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    long frame, bytes;

    /// <summary>
    /// Where panes were drawn otherwise than they will be copied from now on, such as directly before their pictures
    /// were painted: redrawn in the next frame, though nothing over them changes, they look as when the screen is drawn whole.
    /// </summary>
    public List<SKRect> Unsettled { get; } = [];

    sealed class Shading(SKShader shader)
    {
        public SKShader Shader { get; } = shader;
        public long LastUsed { get; set; }
    }

    /// <summary>
    /// A picture drawn at an opacity and with a tint, and under a veil and a colour, each as drawn; and a line of so many
    /// pixels just inside the pane's edge.
    /// </summary>
    readonly record struct Look(SKImage Picture, SKColorFilter? Tint, float Opacity, Color Veil, Color Own, Color Rim, float RimWidth);

    /// <summary>
    /// An upright pane of a look before it fades, in device pixels from where its picture lies: a pane that moves with its
    /// picture, such as one on a card that scrolls, stays the same pane.
    /// </summary>
    readonly record struct Pane(Look Look, Matrix3x2 Place, bool Smooth, SKRect Rect, SKPoint Radii);

    /// <param name="FirstSeen">The frame that first drew it.</param>
    /// <param name="Image">Its picture, once it has been drawn in two frames.</param>
    /// <param name="Fade">What the picture was painted at: at the pane's fade once that has held for two frames, else at none.</param>
    /// <param name="LastFade">The fade that it was last drawn at.</param>
    /// <param name="FadeFrame">The frame that last drew it, which decided whether its fade holds.</param>
    /// <param name="FadeHeld">Whether it was drawn in that frame at the fade of the frame before.</param>
    /// <param name="At">Where its picture goes, from the whole pixel where the picture behind lies, if it is drawn pixel for pixel.</param>
    record struct Painted(long FirstSeen, long LastUsed, SKImage? Image, float Fade, float LastFade, long FadeFrame, bool FadeHeld, SKPointI At);

    /// <summary>
    /// Fills <paramref name="shape"/>, drawn with <paramref name="shapeMatrix"/>, with <paramref name="picture"/> as
    /// <paramref name="toDevice"/> places it, at <paramref name="opacity"/> and with the tint of <paramref name="paint"/>,
    /// then with <paramref name="veil"/> and <paramref name="own"/>; and all of it at <paramref name="fade"/>.
    /// </summary>
    /// <param name="rimWidth">In the units of <paramref name="shape"/>.</param>
    public void Draw(SKCanvas canvas, PixelBlend laid, SKRoundRect shape, in Matrix3x2 shapeMatrix, SKImage picture, in Matrix3x2 toDevice,
        bool smooth, SKPaint paint, float opacity, Color veil, Color own, Color rim, float rimWidth, float fade)
    {
        if (fade <= 0) return;
        var drawn = new Look(picture, paint.ColorFilter, opacity * fade, veil.WithAlpha(veil.A * fade), own.WithAlpha(own.A * fade),
            rim.WithAlpha(rim.A * fade), rimWidth);
        // Before it fades: a picture that fades with the pane, as in a screen that fades out, is seen as opaque as ever.
        var look = drawn with { Opacity = MathF.Min(MathF.Round(opacity / fade * 4096) / 4096, 1), Veil = veil, Own = own, Rim = rim };
        if (shapeMatrix.IsIdentity && Copied(canvas, laid, shape, look, drawn, fade, toDevice, smooth, paint)) return;

        // A pane that moves, grows or turns: once panes of its look have done so for three frames, through the picture as it looks.
        ref var frosted = ref Find(looks, look);
        if (frosted.Image is null && frosted.FirstSeen < frame - 1)
        {
            frosted.Image = Paint(look, paint);
            bytes += Bytes(frosted.Image);
        }
        canvas.Use(shapeMatrix);
        var local = shapeMatrix.IsIdentity ? toDevice : Matrix3x2.Invert(shapeMatrix, out var inverse) ? toDevice * inverse : toDevice;
        if (frosted.Image is { } whole)
        {
            copy.Color = Color.White.WithAlpha(fade);
            Fill(canvas, shape, Shader(whole, local, smooth), copy, drawn with { Veil = Color.Clear, Own = Color.Clear });
        }
        else Fill(canvas, shape, Shader(picture, local, smooth), Opaque(paint, drawn.Opacity), drawn);
    }

    /// <summary>Copies an upright pane from its own picture, painting that if it has been drawn before; or says that it cannot yet.</summary>
    bool Copied(SKCanvas canvas, PixelBlend laid, SKRoundRect shape, in Look look, in Look drawn, float fade, in Matrix3x2 toDevice, bool smooth,
        SKPaint paint)
    {
        // Pixel for pixel a picture lies at whole pixels, and such a pane anywhere about it.
        var from = smooth ? Vector2.Zero : toDevice.Translation;
        // To an eighth of a pixel, so that a pane and a picture that move together, each placed by its own sums, stay one
        // pane; and where those sums may fall on either side of an eighth, a pane that was painted on the other side is taken.
        var (rect, radii) = (shape.Rect, shape.GetRadii(SKRoundRectCorner.UpperLeft));
        var (left, otherLeft) = Nearest(rect.Left - from.X);
        var (top, otherTop) = Nearest(rect.Top - from.Y);
        var (width, height) = (Nearest(rect.Width).Near, Nearest(rect.Height).Near);
        var pane = new Pane(look, toDevice with { Translation = toDevice.Translation - from }, smooth, SKRect.Create(left, top, width, height),
            new(Nearest(radii.X).Near, Nearest(radii.Y).Near));
        if (!panes.ContainsKey(pane))
        {
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(otherLeft, top), (left, otherTop), (otherLeft, otherTop)])
            {
                var other = pane with { Rect = SKRect.Create(x, y, width, height) };
                if (other == pane || !panes.ContainsKey(other)) continue;
                pane = other;
                break;
            }
        }

        ref var alone = ref Find(panes, pane);
        var seen = alone.FirstSeen < frame;
        // While it fades, a pane is painted as it is before fading and copied at its fade; once its fade holds, exactly.
        // Decided once a frame, so that a pane that lies in two areas drawn apart looks alike in both.
        if (alone.FadeFrame != frame) (alone.FadeHeld, alone.LastFade, alone.FadeFrame) = (alone.LastFade == fade, fade, frame);
        var wanted = seen && alone.FadeHeld ? fade : 1;
        if (seen && (alone.Image is null || alone.Fade != wanted))
        {
            bytes -= Bytes(alone.Image);
            alone.Image?.Dispose();
            var painted = wanted == fade ? drawn : look;
            alone.Image = Paint(shape, Shader(look.Picture, toDevice, smooth), Opaque(paint, painted.Opacity), painted);
            alone.Fade = wanted;
            alone.At = Corner(shape.Rect) - new SKPointI((int)from.X, (int)from.Y);
            bytes += Bytes(alone.Image);
        }
        if (alone.Image is null || alone.Fade != fade) Unsettled.Add(SKRect.Inflate(shape.Rect, 1, 1));
        if (alone.Image is not { } image) return false;

        // Where it was painted, which may lie up to an eighth of a pixel from where the pane is now.
        var at = alone.At + new SKPointI((int)from.X, (int)from.Y);
        copy.Color = Color.White.WithAlpha(alone.Fade == fade ? 1 : fade);
        if (laid.TryDraw(canvas, image, at, copy)) return true;
        canvas.ResetMatrix();
        canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, copy);
        return true;
    }

    /// <summary>What is known of a look or a pane, marked as drawn in this frame.</summary>
    ref Painted Find<T>(Dictionary<T, Painted> known, T key) where T : notnull
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(known, key, out var exists);
        if (!exists) entry = entry with { FirstSeen = frame, LastFade = float.NaN, FadeFrame = -1 };
        entry.LastUsed = frame;
        return ref entry;
    }

    /// <summary>Lets go of the shaders that the last frame did not use, and of the pictures that no frame has drawn for long.</summary>
    public void NextFrame()
    {
        frame++;
        foreach (var (key, shading) in shaders)
        {
            if (shading.LastUsed >= frame - 1) continue;
            shaders.Remove(key);
            shading.Shader.Dispose();
        }
        var kept = Forget(looks, droppedLooks, bytes);
        Forget(panes, droppedPanes, kept);
    }

    public void Dispose()
    {
        foreach (var shading in shaders.Values) shading.Shader.Dispose();
        foreach (var entry in looks.Values.Concat(panes.Values)) entry.Image?.Dispose();
        copy.Dispose();
        edge.Dispose();
    }

    /// <summary>
    /// Lets go of what the last frame did not draw, or of its picture after long, and of the least recently drawn pictures
    /// beyond the budget; gives back the bytes kept.
    /// </summary>
    long Forget<T>(Dictionary<T, Painted> known, List<T> dropped, long kept) where T : notnull
    {
        foreach (var (key, entry) in known)
        {
            if (entry.LastUsed >= frame - (entry.Image is null ? 1 : FramesKept)) continue;
            dropped.Add(key);
            kept -= Bytes(entry.Image);
        }
        if (kept > BytesKept)
        {
            // Never one that the last frame drew.
            foreach (var (key, entry) in known.Where(pair => pair.Value.Image is not null).OrderBy(pair => pair.Value.LastUsed))
            {
                if (kept <= BytesKept * 3 / 4 || entry.LastUsed >= frame - 1) break;
                if (dropped.Contains(key)) continue;
                dropped.Add(key);
                kept -= Bytes(entry.Image);
            }
        }
        foreach (var key in dropped)
        {
            if (!known.Remove(key, out var gone) || gone.Image is not { } image) continue;
            bytes -= Bytes(image);
            image.Dispose();
        }
        dropped.Clear();
        return kept;
    }

    static SKPaint Opaque(SKPaint paint, float opacity)
    {
        paint.Color = Color.White.WithAlpha(opacity);
        return paint;
    }

    /// <summary>The picture in the shape, then the veil, the colour and the rim in it, as layers.</summary>
    void Fill(SKCanvas canvas, SKRoundRect shape, SKShader shader, SKPaint paint, in Look look)
    {
        (paint.Shader, paint.IsAntialias) = (shader, true);
        canvas.DrawRoundRect(shape, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
        Veil(canvas, shape, look.Veil, look.Own, look.Rim, look.RimWidth);
    }

    /// <summary>The veil, the pane's colour and its rim, over whatever fills the pane.</summary>
    public void Veil(SKCanvas canvas, SKRoundRect shape, Color veil, Color own, Color rim, float rimWidth)
    {
        (edge.Style, edge.StrokeWidth) = (SKPaintStyle.Fill, 0);
        foreach (var layer in (ReadOnlySpan<Color>)[veil, own])
        {
            if (layer.A <= 0) continue;
            edge.Color = layer;
            canvas.DrawRoundRect(shape, edge);
        }
        if (rim.A <= 0) return;
        (edge.Color, edge.Style, edge.StrokeWidth) = (rim, SKPaintStyle.Stroke, rimWidth);
        DrawRim(canvas, shape.Rect, shape.GetRadii(SKRoundRectCorner.UpperLeft), edge);
    }

    /// <summary>A line as wide as <paramref name="stroke"/>'s, just inside the edge of a rounded rectangle.</summary>
    public static void DrawRim(SKCanvas canvas, SKRect rect, SKPoint radii, SKPaint stroke)
    {
        var inset = stroke.StrokeWidth / 2;
        rect.Inflate(-inset, -inset);
        canvas.DrawRoundRect(rect, MathF.Max(0, radii.X - inset), MathF.Max(0, radii.Y - inset), stroke);
    }

    /// <summary>An upright pane alone, on a clear picture from the whole pixel at its top left.</summary>
    SKImage Paint(SKRoundRect shape, SKShader shader, SKPaint paint, in Look look)
    {
        var at = Corner(shape.Rect);
        var size = SKRectI.Ceiling(shape.Rect, outwards: true).Size;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, size.Width), Math.Max(1, size.Height)));
        surface.Canvas.Clear();
        surface.Canvas.Translate(-at.X, -at.Y);
        Fill(surface.Canvas, shape, shader, paint, look);
        return surface.Snapshot();
    }

    /// <summary>The whole picture under its veil and colour, for panes that move over it.</summary>
    static SKImage Paint(in Look look, SKPaint paint)
    {
        var opaque = look.Picture.AlphaType == SKAlphaType.Opaque && look.Opacity >= 1;
        var info = new SKImageInfo(look.Picture.Width, look.Picture.Height, SKImageInfo.PlatformColorType,
            opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(look.Picture, 0, 0, SKSamplingOptions.Default, Opaque(paint, look.Opacity));
        foreach (var layer in (ReadOnlySpan<Color>)[look.Veil, look.Own])
            if (layer.A > 0) surface.Canvas.DrawColor(layer, SKBlendMode.SrcOver);
        return surface.Snapshot();
    }

    /// <summary>A value to the nearest eighth, and to the eighth on its other side if it lies near halfway.</summary>
    static (float Near, float Other) Nearest(float value)
    {
        var (eighths, nearest) = (value * 8, MathF.Round(value * 8));
        var other = eighths - nearest > 0.3f ? nearest + 1 : eighths - nearest < -0.3f ? nearest - 1 : nearest;
        return (nearest / 8, other / 8);
    }

    static SKPointI Corner(SKRect rect) => new((int)MathF.Floor(rect.Left), (int)MathF.Floor(rect.Top));

    static long Bytes(SKImage? image) => image is null ? 0 : 4L * image.Width * image.Height;

    SKShader Shader(SKImage picture, in Matrix3x2 local, bool smooth)
    {
        if (!shaders.TryGetValue((picture, local, smooth), out var shading))
        {
            // The upright panes in front of one picture share it.
            var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth ? DrawTools.Smooth : default, local.ToSkia());
            shaders[(picture, local, smooth)] = shading = new(shader);
        }
        shading.LastUsed = frame;
        return shading.Shader;
    }
}
