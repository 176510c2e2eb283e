using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// The picture that covers the whole screen, such as a landscape, with what lies on it and stays as it was painted in:
/// a board's cells and cards, the page under a popup. Redrawing the screen then costs one copy of it and the items that
/// change, where drawing each of those still items again, each frosted pane a copy of its own, costs several times as
/// much. An item goes in once it has been drawn alike for a few frames, and only where nothing drawn apart lies between
/// it and the picture, so that every pixel still gets its items in the screen's order; those apart, and what lies on
/// them, are drawn over the copy as before.
/// </summary>
sealed class StillLayer : IDisposable
{
    /// <summary>
    /// How many frames an item is drawn alike before it goes in, so that what changes every frame or every other, such as
    /// a twinkling light, is not painted in and out again; and a frosted pane is by then copied from its own picture.
    /// </summary>
    const int FramesAlike = 8;

    /// <summary>How long the layer is kept while nothing still covers the screen, such as while a screen fades.</summary>
    const int FramesKept = 600;

    /// <summary>
    /// How much of the screen the still items must reach over, all together, and the moving ones at most, for the layer
    /// to pay.
    /// </summary>
    const float ShareWorthCopying = 0.5f;

    /// <summary>More pieces to paint again than this are painted as the one rectangle around them.</summary>
    const int MostPieces = 8;

    readonly Dictionary<Graphic, Seen> seen = [];
    readonly Dictionary<Graphic, Laid> painted = [];
    readonly List<long> alike = [];
    readonly List<bool> holds = [];
    readonly List<SKRect> apart = [];
    readonly List<SKRectI> stale = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    SKSurface? surface;
    SKImage? picture;
    SKRectI viewport;
    DrawItem? under;
    int bottom = -1;
    bool pays;
    long frame, lastUsed;

    /// <param name="At">Its place among the items of the frame that last drew it.</param>
    /// <param name="Since">The first of the frames that have drawn it alike.</param>
    /// <param name="Frame">The frame that last drew it.</param>
    record struct Seen(int At, long Since, long Frame);

    /// <param name="Rank">Its place among the items in the layer.</param>
    /// <param name="Frame">The frame that last had it in the layer.</param>
    record struct Laid(DrawItem Item, int Rank, long Frame);

    /// <summary>The item at <paramref name="index"/> is the picture under the layer, or lies in it, and is not drawn apart.</summary>
    public bool Holds(int index) => bottom >= 0 && index >= bottom && holds[index - bottom];

    /// <summary>An area whose items from <paramref name="first"/> up are drawn is drawn by a copy of the layer and what lies apart.</summary>
    public bool DrawsFrom(int first) => bottom >= 0 && pays && first == bottom;

    /// <summary>
    /// Takes in the items of a frame, with the topmost that hides the whole of <paramref name="screen"/> at
    /// <paramref name="cover"/>, or none, and those of the frame before, as they were taken in then; and chooses those that
    /// go into the layer.
    /// </summary>
    public void Take(ReadOnlySpan<DrawItem> items, ReadOnlySpan<DrawItem> before, int cover, SKRectI screen)
    {
        frame++;
        Remember(items, before);
        var alike = CollectionsMarshal.AsSpan(this.alike);
        holds.Clear();
        if (cover < 0 || alike[cover] > frame - FramesAlike)
        {
            bottom = -1;
            under = null;
            painted.Clear();
            stale.Clear();
            if (frame - lastUsed > FramesKept) Release();
            return;
        }

        // While it does not pay, it is kept as it would be drawn, so that it need not be painted whole again when it does,
        // such as once a screen that came in has settled.
        pays = Pays(items, alike, cover, screen);
        if (pays) lastUsed = frame;
        else if (frame - lastUsed > FramesKept) Release();
        if (screen != viewport || under != items[cover] || surface is null)
        {
            if (screen != viewport) Release();
            (viewport, under) = (screen, items[cover]);
            painted.Clear();
            stale.Clear();
            stale.Add(screen);
        }
        bottom = cover;
        holds.Add(true);

        apart.Clear();
        var anyApart = SKRect.Empty;
        var (rank, lastRank, reordered) = (0, -1, false);
        for (var i = cover + 1; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            // What veils the whole screen, such as the dimming under a popup, is drawn apart, or each change of it, and each
            // popup over it, would paint all of the layer again.
            var laid = alike[i] <= frame - FramesAlike && !item.Bounds.Contains(screen) &&
                       !(item.Bounds.IntersectsWith(anyApart) && LiesOnApart(item.Bounds));
            holds.Add(laid);
            if (!laid)
            {
                apart.Add(item.Bounds);
                anyApart = anyApart.IsEmpty ? item.Bounds : SKRect.Union(anyApart, item.Bounds);
                continue;
            }
            // One that has held still for so long was in the layer as it is now, if it was there.
            ref var was = ref CollectionsMarshal.GetValueRefOrAddDefault(painted, item.Graphic, out var known);
            if (!known) Repaint(item.Bounds);
            // Items that changed places among themselves, such as one brought to the front, may overlap anywhere.
            if (known) (reordered, lastRank) = (reordered || was.Rank < lastRank, was.Rank);
            was = new(item, rank++, frame);
        }
        if (reordered)
        {
            stale.Clear();
            stale.Add(screen);
        }
        if (painted.Count > rank)
        {
            // Removing the entry just walked past is allowed while a dictionary is walked through, so what this frame did
            // not draw goes as it is found, with no list of it.
            foreach (var (graphic, was) in painted)
            {
                if (was.Frame == frame) continue;
                painted.Remove(graphic);
                Repaint(was.Item.Bounds);
            }
        }
        Complete(items);
    }

    /// <summary>Copies the layer into the canvas, painting first what changed in it.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawItem> items, DrawTools tools)
    {
        if (stale.Count > 0 || picture is null) Paint(items, tools);
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy);
    }

    public void Dispose()
    {
        Release();
        copy.Dispose();
    }

    /// <summary>Notes the items of this frame, and for each the first of the frames that have drawn it alike.</summary>
    void Remember(ReadOnlySpan<DrawItem> items, ReadOnlySpan<DrawItem> before)
    {
        // Where each was in the frame before, not a copy of it: the copies, several times larger, cost more to keep than
        // the comparisons do.
        alike.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, item.Graphic, out var known);
            if (known && entry.At < before.Length && before[entry.At].DrawsAlike(item)) (entry.At, entry.Frame) = (i, frame);
            else entry = new(i, frame, frame);
            alike.Add(entry.Since);
        }
        // Each graphic is drawn once a frame: when as many are known as were drawn, none has gone.
        if (seen.Count == items.Length) return;
        foreach (var (graphic, entry) in seen)
            if (entry.Frame != frame) seen.Remove(graphic);
    }

    /// <summary>
    /// Whether the items that have held still over the cover reach over a good part of the screen, and those that move
    /// over little of it: copying the layer costs about what copying a picture of the whole screen does, more than a plain
    /// fill, and saves only what it holds, which is little while much of the screen moves, such as at a level's end. An
    /// item over the whole screen, such as the dimming under a popup, and all that lies over it, such as the popup, are
    /// drawn apart whether the layer is copied or not and change nothing in it, so they weigh neither way: the board under
    /// a popup that opens or closes is copied, not drawn again item by item while the dimming fades.
    /// </summary>
    bool Pays(ReadOnlySpan<DrawItem> items, ReadOnlySpan<long> alike, int cover, SKRectI screen)
    {
        var (still, moving, share) = (0f, 0f, screen.Width * (float)screen.Height * ShareWorthCopying);
        for (var i = cover + 1; i < items.Length && !items[i].Bounds.Contains(screen); i++)
        {
            var reach = items[i].Bounds.Width * items[i].Bounds.Height;
            if (alike[i] <= frame - FramesAlike) still += reach;
            else moving += reach;
        }
        return still >= share && moving <= share;
    }

    bool LiesOnApart(SKRect bounds)
    {
        foreach (var other in apart)
            if (other.IntersectsWith(bounds)) return true;
        return false;
    }

    /// <summary>Marks the pixels that an item can touch to be painted again.</summary>
    void Repaint(SKRect bounds) => Add(bounds.PixelsIn(viewport));

    /// <summary>Marks a piece of the layer to be painted again, joined with those it overlaps.</summary>
    void Add(SKRectI piece)
    {
        if (piece.IsEmpty) return;
        for (var j = stale.Count - 1; j >= 0; j--)
        {
            if (!stale[j].IntersectsWith(piece)) continue;
            piece = SKRectI.Union(stale[j], piece);
            stale.RemoveAt(j);
            j = stale.Count;
        }
        stale.Add(piece);
        if (stale.Count <= MostPieces) return;
        var around = piece;
        foreach (var other in stale) around = SKRectI.Union(around, other);
        stale.Clear();
        stale.Add(around);
    }

    /// <summary>
    /// Grows the stale pieces until each holds whole every item of the layer that it touches and that a clip would draw
    /// otherwise, so that the layer has each item as the screen would draw it whole.
    /// </summary>
    void Complete(ReadOnlySpan<DrawItem> items)
    {
        for (var k = 0; k < stale.Count;)
        {
            var piece = stale[k];
            for (var i = bottom + 1; i < items.Length; i++)
            {
                ref readonly var item = ref items[i];
                if (holds[i - bottom] && item.Bounds.IntersectsWith(piece) && !item.Graphic.CutsCleanly(item))
                    piece = SKRectI.Union(piece, item.Bounds.PixelsIn(viewport));
            }
            if (piece == stale[k])
            {
                k++;
                continue;
            }
            stale.RemoveAt(k);
            Add(piece);
            k = 0;
        }
    }

    /// <summary>
    /// Paints the stale pieces as the screen would show them with only the items that the layer holds; the cover, drawn
    /// first, hides whatever was there.
    /// </summary>
    void Paint(ReadOnlySpan<DrawItem> items, DrawTools tools)
    {
        // The surface's own pictures of itself are copies of all its pixels; one taken after painting shares them, and
        // once let go of leaves them to be painted in place again.
        picture?.Dispose();
        surface ??= SKSurface.Create(new SKImageInfo(viewport.Right, viewport.Bottom));
        var canvas = surface.Canvas;
        // The pass ends before the picture is taken, which then shares the pixels laid.
        using (tools.Laid.Into(canvas))
        {
            foreach (var piece in stale)
            {
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(piece);
                for (var i = bottom; i < items.Length; i++)
                    if (holds[i - bottom] && items[i].Bounds.IntersectsWith(piece)) items[i].DrawIn(canvas, piece, tools);
                canvas.Restore();
            }
        }
        stale.Clear();
        picture = surface.Snapshot();
    }

    void Release()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface) = (null, null);
    }
}
