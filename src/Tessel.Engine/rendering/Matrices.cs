using SkiaSharp;

namespace Tessel.Engine;

static class Matrices
{
    public static void Use(this SKCanvas canvas, in Matrix3x2 matrix) => canvas.SetMatrix(matrix.ToSkia());

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static SKRect Map(this in Matrix3x2 matrix, SKRect rect)
    {
        var center = Vector2.Transform(new(rect.MidX, rect.MidY), matrix);
        var across = (MathF.Abs(matrix.M11) * rect.Width + MathF.Abs(matrix.M21) * rect.Height) / 2;
        var down = (MathF.Abs(matrix.M12) * rect.Width + MathF.Abs(matrix.M22) * rect.Height) / 2;
        return new(center.X - across, center.Y - down, center.X + across, center.Y + down);
    }

    /// <summary>The whole pixels of <paramref name="area"/> that drawing within a rectangle can touch.</summary>
    public static SKRectI PixelsIn(this SKRect rect, SKRectI area) => SKRectI.Intersect(SKRectI.Ceiling(rect, outwards: true), area);

    /// <summary>Whether a picture drawn with it lies pixel for pixel: upright and unscaled, to within the error of float sums.</summary>
    public static bool IsPixelForPixel(this in Matrix3x2 m) => m is { M12: 0, M21: 0 } && MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) < 1e-4f;

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
