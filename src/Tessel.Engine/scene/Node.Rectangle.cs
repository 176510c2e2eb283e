namespace Tessel.Engine;

// The node's rectangle. Lengths are canvas units and y grows upwards.
public sealed partial class Node
{
    public const float UnitsPerWorldUnit = 192;

    /// <summary>The lower-left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>The upper-right anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point that is positioned, scaled and turned about, as a share of the node's own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger than the span of its anchors the rectangle is: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }
    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    public Vector2 Size
    {
        get => SizeWithin(ParentSize);
        set => SizeDelta = value - ParentSize * (AnchorMax - AnchorMin);
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentSize) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentSize);
    }

    /// <summary>The pivot in world units, measured from the middle of the screen.</summary>
    public Vector2 Position
    {
        get => ToCanvas.Translation / UnitsPerWorldUnit;
        set
        {
            // Under a parent scaled to nothing every local position is the same place.
            if (Matrix3x2.Invert(ParentToCanvas, out var toParent))
                LocalPosition = Vector2.Transform(value * UnitsPerWorldUnit, toParent);
        }
    }

    /// <summary>The middle of the rectangle in screen pixels (origin at the top left).</summary>
    public Vector2 ScreenCenter => LocalToScreen((Anchor.Center - Pivot) * Size);

    internal Matrix3x2 ToCanvas => ToParent(ParentSize) * ParentToCanvas;
    internal Canvas? OwningCanvas => Canvas ?? Parent?.OwningCanvas;

    Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;
    Matrix3x2 ParentToCanvas => Parent?.ToCanvas ?? Matrix3x2.Identity;
    Matrix3x2 ToScreen => ToCanvas * (OwningCanvas?.ToScreen ?? Matrix3x2.Identity);

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>A screen point as an offset from this node's pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal Vector2 SizeWithin(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    internal Matrix3x2 ToParent(Vector2 parentSize)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parentSize) + AnchoredPosition;
        return matrix;
    }

    Vector2 AnchorPoint(Vector2 parentSize) =>
        Parent is null ? Vector2.Zero : parentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    void TakePlace(Matrix3x2 toCanvas, Vector2 size)
    {
        Size = size;
        if (!Matrix3x2.Invert(ParentToCanvas, out var toParent)) return;
        var local = toCanvas * toParent;
        var across = new Vector2(local.M11, local.M12).Length();
        var up = new Vector2(local.M21, local.M22).Length();
        Scale = new(across, local.GetDeterminant() < 0 ? -up : up);
        if (across > 0) Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        LocalPosition = local.Translation;
    }
}
