using SkiaSharp;

namespace Tessel.Engine;

/// <summary>Styled characters broken into lines, shrunk to a box and turned into glyph runs.</summary>
sealed class TextLayout : IDisposable
{
    const float LineHeight = 1.24f, SmallestShare = 0.4f, ShrinkStep = 0.96f;
    const string NeverFirst = "、。，．・：；？！ー）」』】々,.!?:;)" + RichText.SmallKana;
    const string NeverLast = "（「『【(";

    readonly List<RichText.Letter> letters;
    readonly List<(int Start, int End, float Width, float Scale)> lines = [];
    readonly Vector2 box, alignment;
    readonly float top;
    List<(SKTextBlob Blob, Color? Color, float Thickening)>? runs;

    /// <param name="smallest">The size below which the text does not shrink; with 0, a share of its own size.</param>
    public TextLayout(
        List<RichText.Letter> letters, float fontSize, Vector2 box, Vector2 alignment, bool wraps, float smallest = 0)
    {
        this.letters = letters;
        smallest = smallest > 0 ? MathF.Min(smallest, fontSize) : fontSize * SmallestShare;
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            Break(wraps ? box.X / FontSize : float.PositiveInfinity);

            // The leading above the first line and below the last may hang outside the box.
            Overflows = Size.X > box.X + 0.5f || Size.Y - (LineHeight - 1) * FontSize > box.Y + 0.5f;
            if (!Overflows || FontSize * ShrinkStep < smallest) break;
        }
        if (alignment.X == 0.5f && float.IsFinite(box.Y) && wraps && lines.Count > 1 && !Overflows) EvenOutLines();

        var top = float.IsFinite(box.Y) ? (box.Y - Size.Y) * (1 - alignment.Y) : 0;
        var left = (box.X - Size.X) * alignment.X;
        Bounds = SKRect.Inflate(SKRect.Create(left, top, Size.X, Size.Y), FontSize / 4, FontSize / 4);
        (this.box, this.alignment, this.top) = (box, alignment, top);
    }

    public float FontSize { get; }
    public Vector2 Size { get; private set; }
    public SKRect Bounds { get; }
    public bool Overflows { get; }

    /// <summary>Only a beginning of the text is laid out, with an ellipsis.</summary>
    public bool IsCut { get; init; }
    public bool LacksGlyphs => letters.Exists(letter => letter.Glyph.Id == 0);
    /// <summary>Made when first drawn, so that a layout that is only measured costs no glyph runs.</summary>
    public List<(SKTextBlob Blob, Color? Color, float Thickening)> Runs => runs ??= MakeRuns();

    public void Dispose()
    {
        foreach (var run in runs ?? []) run.Blob.Dispose();
    }

    List<(SKTextBlob, Color?, float)> MakeRuns()
    {
        runs = [];
        var y = top;
        foreach (var line in lines)
        {
            var size = line.Scale * FontSize;
            var baseline = y + size * (LineHeight + Fonts.CapHeight) / 2;
            AddRuns(line.Start, line.End, new((box.X - line.Width * FontSize) * alignment.X, baseline));
            y += size * LineHeight;
        }
        return runs;
    }

    // Centred text with one word alone on its last line looks broken: use the narrowest width that needs no more lines.
    void EvenOutLines()
    {
        var (count, width) = (lines.Count, Size.X / FontSize + 0.01f);
        for (var narrower = width - 0.5f; narrower > 0; narrower -= 0.5f)
        {
            Break(narrower);
            if (lines.Count > count || Size.X / FontSize > narrower) break;
            width = narrower;
        }
        Break(width);
    }

    /// <param name="room">In font sizes. A word wider than that is left whole, so that the text shrinks instead.</param>
    void Break(float room)
    {
        lines.Clear();
        Size = Vector2.Zero;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBetween(letters[i - 1].Character, letters[i].Character)) lastBreak = i;
            width += letters[i].Advance;
            if (width <= room || lastBreak <= start || letters[i].Character == ' ') continue;
            AddLine(start, lastBreak);
            (start, i, width) = (lastBreak, lastBreak - 1, 0);
        }
        AddLine(start, letters.Count);
    }

    void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ') end--;
        var (width, scale) = (0f, end > start ? 0f : 1f);
        for (var i = start; i < end; i++) (width, scale) = (width + letters[i].Advance, MathF.Max(scale, letters[i].Scale));
        lines.Add((start, end, width, scale));
        Size = new(MathF.Max(Size.X, width * FontSize), Size.Y + scale * LineHeight * FontSize);
    }

    static bool MayBreakBetween(int before, int after) =>
        after != ' ' && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before) &&
        (before is ' ' or '-' || Fonts.IsJapanese(before) || Fonts.IsJapanese(after));

    void AddRuns(int start, int end, SKPoint pen)
    {
        using var builder = new SKTextBlobBuilder();
        while (start < end)
        {
            var first = letters[start];
            var count = 1;
            while (start + count < end && letters[start + count].Look == first.Look) count++;

            var (ids, places) = (new ushort[count], new SKPoint[count]);
            for (var i = 0; i < count; i++, start++)
            {
                (ids[i], places[i]) = (letters[start].Glyph.Id, pen);
                pen.X += letters[start].Advance * FontSize;
            }
            var size = first.Scale * FontSize;
            using var font = Fonts.FontFor(first.Glyph.Face, size);
            builder.AddPositionedRun(ids, font, places);
            if (builder.Build() is { } blob) runs!.Add((blob, first.Color, first.Glyph.Thickening * size));
        }
    }
}
