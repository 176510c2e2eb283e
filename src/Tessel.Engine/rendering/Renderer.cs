using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Draws a running game on the CPU. Each frame <see cref="Update"/> lists what is visible and compares it with the
/// frame before, so a host redraws only the area that changed, and nothing when nothing did.
/// </summary>
public sealed class Renderer : IDisposable
{
    const int ScreensCached = 9;
    const long LeastCacheBytes = 24 << 20;
    const int MostAreas = 6;

    readonly App app;
    readonly DrawTools tools;
    readonly List<long> sortKeys = [];
    readonly Surround around = new();
    readonly StillLayer still = new();
    readonly List<SKRect> apart = [];
    readonly List<SKRectI> areas = [];
    readonly SKRegion changedPixels = new();
    List<DrawItem> items = [], previous = [];
    Parts parts = new(), previousParts = new();
    SKRectI viewport;
    SKSizeI window;

    // A setting of the whole process, made once before the first picture is drawn.
    static Renderer() => NativeHeap.KeepLargeApart();

    public Renderer(App app) : this(app, isStill: false) { }

    Renderer(App app, bool isStill) => (this.app, tools) = (app, new(isStill));

    /// <summary>A stand-in is on screen for a picture that a worker is still painting.</summary>
    public bool IsWaitingForPictures => items.Exists(static item => item.Pending) || (IsSurrounded && around.IsWaiting);

    /// <summary>
    /// The areas that changed in the frame last taken in, apart, such as a waterfall and the birds above it: redrawing each
    /// of them is enough, and costs less than redrawing the rectangle around them all.
    /// </summary>
    public IReadOnlyList<SKRectI> ChangedAreas => areas;

    /// <summary>Around the screen where it has no scenery, such as a plain page.</summary>
    public Color Surroundings { get; set; } = Color.Black;

    /// <summary>How many items the last draw drew one by one; those copied with the layer of still ones are not counted.</summary>
    public int ItemsDrawn { get; private set; }

    /// <summary>Where a screen of <paramref name="screen"/> units goes in a window: as large as it fits, in the middle.</summary>
    public static SKRectI Fit(Vector2 screen, SKSizeI window)
    {
        var size = screen * MathF.Min(window.Width / screen.X, window.Height / screen.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>The screen as it is now, at <paramref name="scale"/> times its size.</summary>
    public static SKImage Snapshot(App app, float scale = 1)
    {
        var whole = SKRectI.Create((int)MathF.Round(app.ScreenSize.X * scale), (int)MathF.Round(app.ScreenSize.Y * scale));
        using var renderer = new Renderer(app, isStill: true);
        using var surface = SKSurface.Create(new SKImageInfo(whole.Width, whole.Height));
        renderer.Draw(surface.Canvas, renderer.Update(whole));
        return surface.Snapshot();
    }

    /// <summary>
    /// Takes in the present frame, for the screen shown in <paramref name="area"/> of a larger <paramref name="window"/>
    /// whose rest shows the screen's scenery; returns the pixels that changed.
    /// </summary>
    public SKRectI Update(SKRectI area, SKSizeI window)
    {
        var changed = Update(area);
        var resized = window != this.window;
        this.window = window;
        var (scenery, veil) = FindScenery();
        var redraw = around.Update(scenery, veil, Surroundings, window, viewport, tools.Rasters) || resized;
        if (!IsSurrounded || !redraw) return changed;
        areas.Clear();
        areas.Add(SKRectI.Create(window));
        changedPixels.SetRect(SKRectI.Create(window));
        return SKRectI.Create(window);
    }

    bool IsSurrounded => window.Width > viewport.Width || window.Height > viewport.Height;

    /// <summary>Takes in the present frame, for the screen shown in <paramref name="area"/>; returns the pixels that changed.</summary>
    public SKRectI Update(SKRectI area)
    {
        var resized = area != viewport;
        viewport = area;
        var scale = new Vector2(area.Width, area.Height) / app.ScreenSize;
        tools.Rasters.NextFrame(Math.Max(LeastCacheBytes, 4L * area.Width * area.Height * ScreensCached));
        tools.NextFrame();
        while (!tools.IsStill && app.Prefetches.TryDequeue(out var ahead))
            tools.Rasters.Find(RasterKey.For(ahead.Sprite, ahead.Size, new(ahead.PixelsPerUnit * scale.X), Color.White));

        (items, previous) = (previous, items);
        items.Clear();
        (parts, previousParts) = (previousParts, parts);
        parts.Clear();
        var screen = Placement.OnScreen(Matrix3x2.CreateScale(scale) with { Translation = new(area.Left, area.Top) });
        Collect(app.Game, screen);
        Collect(app.Overlay, screen);
        var changed = Changes();
        if (!tools.IsStill) still.Take(CollectionsMarshal.AsSpan(items), CollectionsMarshal.AsSpan(previous), Cover(area), area);
        if (!resized) return changed;
        areas.Clear();
        areas.Add(area);
        changedPixels.SetRect(area);
        return area;
    }

    /// <summary>Redraws an area from the frame last taken in.</summary>
    public void Draw(SKCanvas canvas, SKRectI area) => Draw(canvas, area, only: null);

    /// <summary>
    /// Redraws what changed in the frame last taken in, in one pass through the pixels that changed: its areas, drawn
    /// each apart, would draw again what lies in several of them, and the rectangle around what moves in each, such as a
    /// waterfall's sheets and its spray, much that lies between.
    /// </summary>
    public void DrawChanges(SKCanvas canvas)
    {
        if (!changedPixels.IsEmpty) Draw(canvas, changedPixels.Bounds, changedPixels);
    }

    void Draw(SKCanvas canvas, SKRectI area, SKRegion? only)
    {
        if (!viewport.Contains(area)) around.Draw(canvas, area, viewport, tools);
        area = SKRectI.Intersect(area, viewport);
        ItemsDrawn = 0;
        if (area.IsEmpty) return;
        var list = CollectionsMarshal.AsSpan(items);
        var first = Cover(area);

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        if (only is not null) canvas.ClipRegion(only);
        using var pass = tools.Laid.Into(canvas);
        if (first < 0) canvas.DrawColor(SKColors.Black);
        var layered = still.DrawsFrom(first);
        if (layered) still.Draw(canvas, list, tools);
        for (var i = Math.Max(first, 0); i < list.Length; i++)
        {
            ref readonly var item = ref list[i];
            if (layered && still.Holds(i) || !item.Bounds.IntersectsWith(area) ||
                only?.Intersects(SKRectI.Ceiling(item.Bounds, outwards: true)) == false) continue;
            item.DrawIn(canvas, area, tools);
            ItemsDrawn++;
        }
        canvas.Restore();
    }

    /// <summary>The topmost item that hides all of the area, under which nothing needs drawing; or none.</summary>
    int Cover(SKRectI area)
    {
        var first = items.Count - 1;
        while (first >= 0 && !(items[first].Hides && Covers(items[first], area))) first--;
        return first;
    }

    public void Dispose()
    {
        changedPixels.Dispose();
        around.Dispose();
        still.Dispose();
        tools.Dispose();
    }

    /// <summary>
    /// What the screen shows behind everything else: the topmost picture or opaque fill that covers all of it. Plain fills
    /// over all of it, such as the dimming under a popup, veil it; their opacity is taken in steps, so that a fading veil
    /// repaints the window around the screen only now and then.
    /// </summary>
    (DrawItem? Scenery, Color Veil) FindScenery()
    {
        const float VeilSteps = 20;
        var veil = Color.Clear;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!Fills(item)) continue;
            var picture = item.Raster.Sprite is { Placeholder: not null } && item.Color.A >= 1;
            if (item.Hides || picture)
                return (item with { Version = 0 }, veil with { A = MathF.Round(veil.A * VeilSteps) / VeilSteps });
            if (item.Raster.Sprite is { Radius: not null }) veil = Over(item.Color, veil);
        }
        return (null, Color.Clear);
    }

    /// <summary>Whether the item covers the whole screen, or would but for the rounding of its size to whole pixels.</summary>
    bool Fills(in DrawItem item) =>
        SKRect.Inflate(item.Clip, 2, 2).Contains(viewport) && SKRect.Inflate(item.Matrix.Map(item.Rect), 2, 2).Contains(viewport);

    static bool Covers(in DrawItem item, SKRectI area) =>
        item.Clip.Contains(area) && SKRect.Inflate(item.Matrix.Map(item.Rect), 0.01f, 0.01f).Contains(area);

    void Collect(Stage stage, in Placement screen)
    {
        var start = items.Count;
        sortKeys.Clear();
        foreach (var root in stage.RootList) Collect(root, screen);
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(items)[start..]);
        FindBackdrops(CollectionsMarshal.AsSpan(items)[start..]);
    }

    /// <summary>
    /// Finds what each frosted pane shows blurred: the nearest picture under it that covers it, such as a landscape. Plain
    /// fills that cover it in between, such as a dark mask, veil it.
    /// </summary>
    void FindBackdrops(Span<DrawItem> list)
    {
        for (var i = 0; i < list.Length; i++)
        {
            if (list[i].Graphic is not Frost) continue;
            var pane = list[i].Bounds;
            var veil = Color.Clear;
            for (var j = i - 1; j >= 0; j--)
            {
                ref readonly var under = ref list[j];
                if (!under.Bounds.Contains(pane)) continue;
                if (under.Raster.Sprite is { Radius: not null })
                {
                    veil = Over(under.Color, veil);
                    continue;
                }
                if (under.Raster.Sprite is not { Placeholder: not null } picture) continue;

                var blurred = under.Raster with { Sprite = picture.Blurred(Frost.Blur) };
                list[i].Backdrop = new(blurred, under.Size, under.Matrix, under.Color.A, veil, under.Snapped);
                list[i].Pending = !tools.Rasters.IsReady(blurred);
                tools.Rasters.Keep(blurred);
                break;
            }
        }
    }

    /// <summary>A see-through colour laid over another.</summary>
    static Color Over(Color below, Color above)
    {
        var alpha = above.A + below.A * (1 - above.A);
        if (alpha <= 0) return Color.Clear;
        var share = above.A / alpha;
        return Color.Lerp(below, above, share).WithAlpha(alpha);
    }

    void Collect(Node node, in Placement around)
    {
        if (!around.TryPlace(node, out var place)) return;

        if (node.Graphic is { IsRunning: true, Opacity: > 0 } graphic && place.PixelsPerUnit > 0)
        {
            var opacity = MathF.Min(graphic.Opacity * place.Opacity, 1);
            var item = new DrawItem(graphic, place.BoxToDevice(node), place.Size, graphic.Color.WithAlpha(opacity), place.Clip);
            if (node.Shadow is { IsRunning: true } shadow)
            {
                item.Shadow = shadow.Color.WithAlpha(shadow.Color.A * opacity);
                (item.ShadowOffset, item.ShadowBlur) = (shadow.Offset with { Y = -shadow.Offset.Y }, shadow.Blur);
            }
            if (graphic.Prepare(ref item, place, tools) && item.Bounds.IntersectsWith(viewport))
            {
                if (item.Raster.Sprite is { Radius: null }) tools.Rasters.Keep(item.Raster);
                sortKeys.Add((long)place.Order << 32 | (uint)items.Count);
                items.Add(item);
                parts.Add(graphic, item);
            }
        }

        if (node.ChildList.Count == 0) return;
        var inside = place.ForChildrenOf(node);
        foreach (var child in node.ChildList) Collect(child, inside);
    }

    SKRectI Changes()
    {
        ReadOnlySpan<DrawItem> now = CollectionsMarshal.AsSpan(items), before = CollectionsMarshal.AsSpan(previous);

        // Matching from the top as well as from the bottom keeps one added or removed item from shifting all the others.
        while (!now.IsEmpty && !before.IsEmpty && now[^1].DrawsAlike(before[^1]))
        {
            now = now[..^1];
            before = before[..^1];
        }

        apart.Clear();
        for (var i = 0; i < Math.Max(now.Length, before.Length); i++)
        {
            if (i < now.Length && i < before.Length && (now[i].DrawsAlike(before[i]) || GatheredParts(now[i], before[i]))) continue;
            if (i < now.Length) Gather(now[i].Bounds);
            if (i < before.Length) Gather(before[i].Bounds);
        }
        foreach (var rect in tools.Unsettled) Gather(rect);
        tools.Unsettled.Clear();
        changedPixels.SetEmpty();
        foreach (var rect in apart)
            changedPixels.Op(rect.PixelsIn(viewport), SKRegionOperation.Union);
        while (apart.Count > MostAreas) MergeClosest();

        areas.Clear();
        var changed = SKRectI.Empty;
        foreach (var rect in apart)
        {
            var area = rect.PixelsIn(viewport);
            if (area.IsEmpty) continue;
            areas.Add(area);
            changed = changed.IsEmpty ? area : SKRectI.Union(changed, area);
        }
        return changed;
    }

    /// <summary>
    /// Takes in the parts of a graphic that changed, as it was and as it is, where they cover much less than its bounds, as
    /// the few wisps of a mist do; false where its bounds are to be taken instead.
    /// </summary>
    bool GatheredParts(in DrawItem now, in DrawItem before)
    {
        if (now.Graphic != before.Graphic || !parts.Of(now.Graphic, out var nowParts) ||
            !previousParts.Of(before.Graphic, out var beforeParts))
            return false;
        if (!Sparse(nowParts, now.Bounds) || !Sparse(beforeParts, before.Bounds)) return false;
        foreach (var part in nowParts)
            if (!part.IsEmpty) Gather(part);
        foreach (var part in beforeParts)
            if (!part.IsEmpty) Gather(part);
        return true;
    }

    static bool Sparse(ReadOnlySpan<SKRect> parts, SKRect bounds)
    {
        var covered = 0f;
        foreach (var part in parts) covered += part.Width * part.Height;
        return 4 * covered < 3 * bounds.Width * bounds.Height;
    }

    /// <summary>Takes in a changed rectangle, joined with those it overlaps or lies close to.</summary>
    void Gather(SKRect rect)
    {
        // The rectangle last taken in was joined with all it was worth joining: what it holds changes nothing, as when the
        // whole screen changes and each item is taken in after the first.
        if (apart.Count > 0 && apart[^1].Contains(rect)) return;
        for (var j = apart.Count - 1; j >= 0; j--)
        {
            if (!WorthJoining(apart[j], rect)) continue;
            rect = SKRect.Union(apart[j], rect);
            apart.RemoveAt(j);
            // What grew may now reach others.
            j = apart.Count;
        }
        apart.Add(rect);
    }

    /// <summary>Two rectangles are drawn as one where that draws few more pixels than drawing both.</summary>
    static bool WorthJoining(SKRect a, SKRect b) => Waste(a, b) <= 0;

    /// <summary>The pixels that drawing the two as one costs beyond drawing each, and a little for each drawing of its own.</summary>
    static float Waste(SKRect a, SKRect b)
    {
        const float EachDrawing = 64 * 64;
        var both = SKRect.Union(a, b);
        return both.Width * both.Height - a.Width * a.Height - b.Width * b.Height - EachDrawing;
    }

    void MergeClosest()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (var i = 0; i < apart.Count; i++)
            for (var j = i + 1; j < apart.Count; j++)
                if (Waste(apart[i], apart[j]) is var waste && waste < least) (first, second, least) = (i, j, waste);
        apart[first] = SKRect.Union(apart[first], apart[second]);
        apart.RemoveAt(second);
    }

    /// <summary>The parts of the graphics of one frame that have parts apart.</summary>
    sealed class Parts
    {
        readonly List<SKRect> rects = [];
        readonly Dictionary<Graphic, (int Start, int Count)> ranges = [];

        public void Clear()
        {
            rects.Clear();
            ranges.Clear();
        }

        public void Add(Graphic graphic, in DrawItem item)
        {
            var start = rects.Count;
            if (graphic.AddParts(item, rects)) ranges[graphic] = (start, rects.Count - start);
        }

        public bool Of(Graphic graphic, out ReadOnlySpan<SKRect> found)
        {
            var known = ranges.TryGetValue(graphic, out var range);
            found = known ? CollectionsMarshal.AsSpan(rects).Slice(range.Start, range.Count) : default;
            return known;
        }
    }
}
