namespace Tessel.Engine;

/// <summary>
/// Makes its node the size of the screen, in units of a 1080 x 1920 design; only what lies under a canvas is
/// drawn. Canvases do not nest: a part that needs its own draw order sets <see cref="Node.SortOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public int SortOrder { get => Node.SortOrder ?? 0; set => Node.SortOrder = value; }

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Fit();
        }
    }

    public float PixelsPerUnit { get; private set; } = 1;

    internal Matrix3x2 ToScreen { get; private set; }

    internal override void Attach(Node node)
    {
        base.Attach(node);
        node.SortOrder ??= 0;
        Fit();
    }

    void Fit()
    {
        var ratio = Screen.Size / ReferenceSize;
        PixelsPerUnit = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        Node.SizeDelta = Screen.Size / PixelsPerUnit;
        ToScreen = Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);
    }
}
