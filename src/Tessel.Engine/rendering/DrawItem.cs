using SkiaSharp;

namespace Tessel.Engine;

/// <summary>One graphic as it looks in one frame. Two equal items draw the same pixels, which is how unchanged areas are found.</summary>
record struct DrawItem(Graphic Graphic, Matrix3x2 Matrix, Vector2 Size, Color Color, SKRect Clip)
{
    public int Version { get; set; }
    public RasterKey Raster { get; set; }

    /// <summary>A stand-in is drawn while the picture is being painted.</summary>
    public bool Pending { get; set; }

    /// <summary>Nothing under its rectangle shows through.</summary>
    public bool Hides { get; set; }

    /// <summary>For a frosted pane: the blurred picture behind it, and what veils that picture in between.</summary>
    public Backdrop? Backdrop { get; set; }

    /// <summary>
    /// How far it was moved to lie at whole pixels, so that a frosted pane over it is moved as far. It does not change what
    /// the item draws, and leaves two items that draw alike equal.
    /// </summary>
    public Vector2 Snapped { readonly get => snapped.Value; set => snapped = new(value); }

    Aside<Vector2> snapped;

    public Color Shadow { get; set; }
    public Vector2 ShadowOffset { get; set; }
    public float ShadowBlur { get; set; }

    /// <summary>The device pixels it can touch.</summary>
    public SKRect Bounds { get; private set; }

    public readonly SKRect Rect => new(0, 0, Size.X, Size.Y);

    public readonly Matrix3x2 ShadowMatrix =>
        Matrix with { Translation = Matrix.Translation + Vector2.Round(Vector2.TransformNormal(ShadowOffset, Matrix)) };

    public readonly bool Equals(DrawItem other) => DrawsAlike(in other);

    public override readonly int GetHashCode() => HashCode.Combine(Graphic, Color, Matrix, Bounds);

    /// <summary>
    /// Equality without a copy of either item: each frame compares some hundreds of them with the frame before, and a copy
    /// of one costs several times what comparing it does. It takes in every field but how far the item was moved, which
    /// tells nothing apart; the cheapest and likeliest to differ, such as the colour of a fading item, first.
    /// </summary>
    public readonly bool DrawsAlike(in DrawItem other) =>
        ReferenceEquals(Graphic, other.Graphic) && Color.Equals(other.Color) && Matrix.Equals(other.Matrix) &&
        Bounds.Equals(other.Bounds) && Size.Equals(other.Size) && Clip.Equals(other.Clip) && Version == other.Version &&
        Raster.Equals(other.Raster) && Pending == other.Pending && Hides == other.Hides && Nullable.Equals(Backdrop, other.Backdrop) &&
        Shadow.Equals(other.Shadow) && ShadowOffset.Equals(other.ShadowOffset) && ShadowBlur.Equals(other.ShadowBlur);

    /// <summary>Draws it where it touches <paramref name="area"/>, to which the canvas is clipped, within its own clip.</summary>
    public readonly void DrawIn(SKCanvas canvas, SKRectI area, DrawTools tools)
    {
        var clipped = !Clip.Contains(area);
        if (clipped)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(Clip);
        }
        Graphic.Draw(canvas, this, tools);
        if (clipped) canvas.Restore();
    }

    public void BoundBy(SKRect local) => Bounds = Reach(local);

    /// <summary>The device pixels that drawing within <paramref name="local"/> can touch, its shadow included.</summary>
    public readonly SKRect Reach(SKRect local)
    {
        var shadowReach = ShadowBlur * 1.5f + ShadowOffset.Length();
        return SKRect.Intersect(SKRect.Inflate(Matrix.Map(SKRect.Inflate(local, shadowReach, shadowReach)), 2, 2), Clip);
    }
}

/// <summary>
/// A picture as a frosted pane shows it: blurred, where the picture lies, and under a veil; and how far the picture was
/// moved to lie at whole pixels.
/// </summary>
readonly record struct Backdrop(RasterKey Raster, Vector2 Size, Matrix3x2 Matrix, float Opacity, Color Veil, Vector2 Snapped);

/// <summary>A value carried along that every other equals, so that it leaves out of a comparison what does not tell apart.</summary>
readonly struct Aside<T>(T value) : IEquatable<Aside<T>>
{
    public T Value => value;

    public bool Equals(Aside<T> other) => true;

    public override bool Equals(object? other) => other is Aside<T>;

    public override int GetHashCode() => 0;
}
