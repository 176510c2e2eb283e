using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Text that wraps in its node's rectangle and shrinks until it fits. It understands the tags
/// &lt;color="#rrggbb"&gt; and &lt;size=70&gt;, and is laid out only when it changes.
/// </summary>
public sealed class Label : Graphic
{
    TextLayout? layout;
    (int Version, Vector2 Box) laidOutFor;

    public string Text { get; set => Change(ref field, value); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 44;
    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.SemiBold;

    /// <summary>An <see cref="Anchor"/>: where the text sits in the rectangle.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Kana fill their whole square, as capitals do not: under 1, this keeps them inside a tile or a disc.</summary>
    public float JapaneseScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Instead of shrinking to its rectangle's height, the label sets that height: for text in a scroll view.</summary>
    public bool SetsHeight { get; init; }

    /// <summary>
    /// When more than 0, the text shrinks no further than this size, and whatever still does not fit is cut short with
    /// an ellipsis: for text from outside, which may be of any length.
    /// </summary>
    public float CutsShortBelow { get; set => Change(ref field, value); }

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => LaidOut(Node.Size).FontSize;

    /// <summary>The room the laid-out text takes.</summary>
    public Vector2 TextSize => LaidOut(Node.Size).Size;

    /// <summary>Too long for the rectangle even at the smallest size.</summary>
    public bool Overflows => LaidOut(Node.Size).Overflows;

    /// <summary>Only a beginning of the text fits, and is shown with an ellipsis.</summary>
    public bool IsCutShort => LaidOut(Node.Size).IsCut;

    /// <summary>No installed font has one of the characters.</summary>
    public bool LacksGlyphs => LaidOut(Node.Size).LacksGlyphs;

    protected override void Start()
    {
        if (SetsHeight) Node.Add(new HeightFollower(this));
    }

    protected override void OnDestroy() => layout?.Dispose();

    internal override bool Prepare(ref DrawItem item, in Placement place, DrawTools tools)
    {
        if (Text.Length == 0) return false;
        item.Version = Version;
        item.BoundBy(LaidOut(item.Size).Bounds);
        return true;
    }

    internal override void Draw(SKCanvas canvas, in DrawItem item, DrawTools tools)
    {
        var runs = LaidOut(item.Size).Runs;
        if (item.Shadow.A > 0)
        {
            canvas.Use(item.ShadowMatrix);
            foreach (var run in runs) canvas.DrawText(run.Blob, 0, 0, tools.Soft(item.Shadow, item.ShadowBlur));
        }
        canvas.Use(item.Matrix);
        foreach (var (blob, color, thickening) in runs)
            canvas.DrawText(blob, 0, 0, tools.Thickened(color?.WithAlpha(item.Color.A) ?? item.Color, thickening));
    }

    TextLayout LaidOut(Vector2 size)
    {
        var box = SetsHeight ? size with { Y = float.PositiveInfinity } : size;
        if (layout is not null && laidOutFor == (Version, box)) return layout;
        layout?.Dispose();
        laidOutFor = (Version, box);
        var letters = RichText.Parse(Text, FontSize, Weight, JapaneseScale);
        layout = new TextLayout(letters, FontSize, box, Alignment, Wraps, CutsShortBelow);
        return layout.Overflows && CutsShortBelow > 0 ? layout = CutShort(letters, box, layout) : layout;
    }

    /// <summary>The longest beginning of the text that fits, with an ellipsis after it.</summary>
    TextLayout CutShort(List<RichText.Letter> letters, Vector2 box, TextLayout whole)
    {
        var ellipsis = RichText.Parse("…", FontSize, Weight, JapaneseScale);
        List<RichText.Letter> Beginning(int count)
        {
            var cut = letters[..count];
            while (cut is [.., { Character: ' ' or '\n' }]) cut.RemoveAt(cut.Count - 1);
            return [.. cut, .. ellipsis];
        }

        // The whole text has shrunk as far as it may, so each beginning is tried at that size only. Whether it fits does
        // not depend on how its lines are placed, and text flush left is placed at once, while centred text evens out
        // its lines first.
        var (size, flush) = (whole.FontSize, Alignment with { X = 0 });
        var (fits, tooMany) = (0, letters.Count);
        while (tooMany - fits > 1)
        {
            var count = (fits + tooMany) / 2;
            using var tried = new TextLayout(Beginning(count), size, box, flush, Wraps, size);
            if (tried.Overflows) tooMany = count;
            else fits = count;
        }
        var best = new TextLayout(Beginning(fits), size, box, Alignment, Wraps, size) { IsCut = true };
        if (best.Overflows)
        {
            best.Dispose();
            return whole;
        }
        whole.Dispose();
        return best;
    }

    // A component of its own, so that ordinary labels have no per-frame step.
    sealed class HeightFollower(Label label) : Component
    {
        protected override void Layout() => Node.Size = Node.Size with { Y = label.TextSize.Y };
    }
}
