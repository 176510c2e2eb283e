using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Lays pictures over a canvas pixel for pixel, at whole pixels and an opacity, straight into the canvas's memory and a
/// vector of pixels at a step, to the same pixels as the drawing library: a frame of a board that fades lays a couple of
/// hundred small pictures so, each cell's pane, tile and ring, and the library's loop takes about twice as long. Where the
/// canvas is not its surface's plain pixels clipped to a rectangle, or the picture not pixels of the canvas's kind, it
/// leaves the picture to the library. While a pass lasts, its canvas opens no layer and no picture is taken of its
/// surface: the pixels laid would go under the layer, or into the picture's.
/// </summary>
sealed class PixelBlend : IDisposable
{
    /// <summary>Without wide vectors of its own, the library's loop is the faster.</summary>
    static readonly bool Fast = Vector.IsHardwareAccelerated && Vector<uint>.Count >= 4;

    readonly SKPixmap source = new();
    /// <summary>Keeps each pixel as it is: what lies under white at full strength.</summary>
    readonly SKPaint untouched = new() { Color = SKColors.White, BlendMode = SKBlendMode.DstIn };
    Target target;

    /// <param name="Pixels">The first pixel of the canvas's memory.</param>
    /// <param name="Stride">How many pixels apart its rows lie.</param>
    internal readonly record struct Target(SKCanvas? Canvas, nint Pixels, int Stride, SKImageInfo Info);

    /// <summary>Puts the previous canvas back as the one laid into, when a pass of drawing into another ends.</summary>
    internal readonly struct Pass(PixelBlend owner, Target previous) : IDisposable
    {
        public void Dispose() => owner.target = previous;
    }

    /// <summary>
    /// Makes <paramref name="canvas"/> the canvas that pictures are laid into directly, for a pass of drawing into it that
    /// the returned value ends. Its surface may share its pixels with a picture taken of it: the library copies them apart
    /// before anything is drawn, and is made to here, by drawing one pixel as it is, so that the picture keeps them.
    /// </summary>
    public Pass Into(SKCanvas canvas)
    {
        var pass = new Pass(this, target);
        target = default;
        if (!Fast || canvas.Surface is not { } surface || canvas.IsClipEmpty) return pass;
        var corner = canvas.DeviceClipBounds.Location;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawRect(SKRect.Create(corner.X, corner.Y, 1, 1), untouched);
        canvas.Restore();
        if (!surface.PeekPixels(source) || !Blendable(source.Info)) return pass;
        target = new(canvas, source.GetPixels(), source.RowBytes / 4, source.Info);
        return pass;
    }

    /// <summary>
    /// Lays <paramref name="image"/> with its top left corner at the device pixel <paramref name="at"/>, as a plain paint
    /// of <paramref name="paint"/>'s opacity draws it, with no filter, shader or blend mode of its own; false where the
    /// library is to draw it.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKImage image, SKPointI at, SKPaint paint)
    {
        if (target.Canvas != canvas || !image.PeekPixels(source)) return false;
        var info = source.Info;
        if (info.ColorType != target.Info.ColorType || !Blendable(info)) return false;
        var opaque = info.AlphaType == SKAlphaType.Opaque;
        var opacity = paint.Color.Alpha;
        // An opaque picture laid whole is copied, which the library does as fast as memory goes.
        if (opacity == 255 && opaque || !canvas.IsClipRect) return false;
        if (opacity == 0) return true;

        var into = SKRectI.Intersect(SKRectI.Intersect(SKRectI.Create(at, info.Size), canvas.DeviceClipBounds),
            SKRectI.Create(target.Info.Size));
        if (into.IsEmpty) return true;
        unsafe
        {
            var stride = source.RowBytes / 4;
            var from = (uint*)source.GetPixels() + (long)(into.Top - at.Y) * stride + (into.Left - at.X);
            var to = (uint*)target.Pixels + (long)into.Top * target.Stride + into.Left;
            for (var row = 0; row < into.Height; row++)
                Blend(new(to + (long)row * target.Stride, into.Width), new(from + (long)row * stride, into.Width), opacity, opaque);
        }
        return true;
    }

    public void Dispose()
    {
        source.Dispose();
        untouched.Dispose();
    }

    /// <summary>Four bytes a pixel, premultiplied or opaque, in the colours of the screen, as the library draws them unconverted.</summary>
    static bool Blendable(SKImageInfo info) =>
        info.BytesPerPixel == 4 && info.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 &&
        info.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque && (info.ColorSpace is null || info.ColorSpace.IsSrgb);

    /// <summary>
    /// Each premultiplied pixel of <paramref name="source"/> over the one below it, at <paramref name="opacity"/> of 255:
    /// two channels at a time in each lane, in the same steps and roundings as the library's own blend. An opaque picture
    /// is taken as opaque whatever its alpha bytes hold, as the library takes it: what lies below keeps the same share
    /// under every pixel.
    /// </summary>
    // Compiled at its best from the first frame: the program's code compiled ahead leaves out code of vectors, which would
    // run unoptimised for the first half second or so, slower than the library.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Blend(Span<uint> below, ReadOnlySpan<uint> source, byte opacity, bool opaque)
    {
        var scale = opacity + 1u;
        var lanes = MemoryMarshal.Cast<uint, Vector<uint>>(source);
        var under = MemoryMarshal.Cast<uint, Vector<uint>>(below);
        var scales = new Vector<uint>(scale);
        if (opaque)
        {
            var kept = new Vector<uint>(256 - scale);
            for (var i = 0; i < lanes.Length; i++) under[i] = Mix(lanes[i], under[i], scales, kept);
        }
        else
        {
            var full = new Vector<uint>(0xffff);
            for (var i = 0; i < lanes.Length; i++)
            {
                var rest = full - Vector.ShiftRightLogical(lanes[i], 24) * scales;
                under[i] = Mix(lanes[i], under[i], scales, Vector.ShiftRightLogical(rest + Vector.ShiftRightLogical(rest, 8), 8));
            }
        }
        for (var x = lanes.Length * Vector<uint>.Count; x < source.Length; x++)
        {
            var rest = 0xffff - (opaque ? 255 : source[x] >> 24) * scale;
            below[x] = Mix(new Vector<uint>(source[x]), new Vector<uint>(below[x]), scales, new((rest + (rest >> 8)) >> 8))[0];
        }
    }

    /// <summary>The picture's pixels at <paramref name="scales"/> of 256 and those below at <paramref name="kept"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Mix(Vector<uint> over, Vector<uint> below, Vector<uint> scales, Vector<uint> kept)
    {
        var pairs = new Vector<uint>(0xff00ff);
        var redBlue = (over & pairs) * scales + (below & pairs) * kept;
        var alphaGreen = (Vector.ShiftRightLogical(over, 8) & pairs) * scales + (Vector.ShiftRightLogical(below, 8) & pairs) * kept;
        return (Vector.ShiftRightLogical(redBlue, 8) & pairs) | (alphaGreen & ~pairs);
    }
}
