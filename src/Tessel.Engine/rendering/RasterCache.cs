using SkiaSharp;

namespace Tessel.Engine;

/// <summary>Painted sprites, the least recently drawn dropped beyond a budget. Slow sprites are painted by workers.</summary>
sealed class RasterCache(bool waitsForSlowSprites) : IDisposable
{
    readonly Dictionary<RasterKey, Entry> entries = [];
    readonly HashSet<Sprite> beingPainted = [];
    long frame, bytes;

    sealed class Entry(Task<SKImage> image, long bytes)
    {
        public Task<SKImage> Image { get; } = image;
        public long Bytes { get; } = bytes;
        public long LastUsed { get; set; }
    }

    /// <summary>Starts painting if need be.</summary>
    public bool IsReady(in RasterKey key) => Find(key) is not null;

    public SKImage? Find(in RasterKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            // While a window is being resized every frame asks for another size: paint one at a time.
            if (beingPainted.Contains(key.Sprite)) return null;
            entries[key] = entry = Paint(key);
            bytes += entry.Bytes;
        }
        entry.LastUsed = frame;
        if (!entry.Image.IsCompleted) return null;
        return entry.Image.GetAwaiter().GetResult();
    }

    /// <summary>The same sprite at any other size, to stretch while the wanted one is being painted.</summary>
    public (RasterKey Key, SKImage Image)? FindAnySize(Sprite sprite)
    {
        foreach (var (key, entry) in entries)
            if (key.Sprite == sprite && entry.Image.IsCompletedSuccessfully) return (key, entry.Image.Result);
        return null;
    }

    public void NextFrame(long budget)
    {
        frame++;
        if (beingPainted.Count > 0)
        {
            beingPainted.Clear();
            foreach (var (key, entry) in entries)
                if (!entry.Image.IsCompleted) beingPainted.Add(key.Sprite);
        }
        if (bytes <= budget) return;
        var before = bytes;
        Trim(budget * 3 / 4);
        if (bytes < before) NativeHeap.Shrink();
    }

    /// <summary>Marks a raster as on screen, although that part of the screen may not be redrawn for a long time.</summary>
    public void Keep(in RasterKey key)
    {
        if (entries.TryGetValue(key, out var entry)) entry.LastUsed = frame;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            if (entry.Image.IsCompletedSuccessfully) entry.Image.Result.Dispose();
        entries.Clear();
    }

    Entry Paint(RasterKey key)
    {
        var whole = key.Pixels + 2 * key.Padding;
        var inBackground = key.Sprite.Placeholder is not null && !waitsForSlowSprites;
        if (inBackground) beingPainted.Add(key.Sprite);
        return new(inBackground ? Task.Run(key.Paint) : Task.FromResult(key.Paint()), (long)(whole.X * whole.Y * 4));
    }

    void Trim(long target)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            if (bytes <= target || entry.LastUsed >= frame - 1) return;
            if (!entry.Image.IsCompletedSuccessfully) continue;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Result.Dispose();
        }
    }
}
