using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Painted sprites, the least recently drawn dropped beyond a budget. Slow sprites are painted by workers. A painting that
/// fails, on a worker or not, is a fault of the run, and is tried again when a frame wants it, a few times at most at
/// each size.
/// </summary>
sealed class RasterCache(bool waitsForSlowSprites) : IDisposable
{
    const int Attempts = 3;

    /// <summary>
    /// How many sizes of failed paintings are remembered: a sprite that fails at every size, while a window is resized,
    /// would otherwise leave a key for each size it was asked at. Beyond it they are forgotten, and tried again.
    /// </summary>
    const int FailuresKept = 64;

    readonly Dictionary<RasterKey, Entry> entries = [];
    readonly HashSet<Sprite> beingPainted = [];
    readonly Dictionary<RasterKey, int> failures = [];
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
            if (beingPainted.Contains(key.Sprite) || failures.GetValueOrDefault(key) == Attempts) return null;
            entries[key] = entry = Paint(key);
            bytes += entry.Bytes;
        }
        entry.LastUsed = frame;
        if (entry.Image.TryGetResult(out var image)) return image;
        if (entry.Image.IsCompleted)
        {
            entries.Remove(key);
            bytes -= entry.Bytes;
            if (failures.Count >= FailuresKept && !failures.ContainsKey(key)) failures.Clear();
            failures[key] = failures.GetValueOrDefault(key) + 1;
        }
        return null;
    }

    /// <summary>The same sprite at any other size, to stretch while the wanted one is being painted.</summary>
    public (RasterKey Key, SKImage Image)? FindAnySize(Sprite sprite)
    {
        foreach (var (key, entry) in entries)
            if (key.Sprite == sprite && entry.Image.TryGetResult(out var image)) return (key, image);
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
            if (entry.Image.TryGetResult(out var image)) image.Dispose();
        entries.Clear();
    }

    Entry Paint(RasterKey key)
    {
        var whole = key.Pixels + 2 * key.Padding;
        var inBackground = key.Sprite.Placeholder is not null && !waitsForSlowSprites;
        if (inBackground) beingPainted.Add(key.Sprite);
        return new(inBackground ? App.Current.StartWorker("Painting", key.Paint) : PaintNow(key), (long)(whole.X * whole.Y * 4));
    }

    // Fails as a worker would: a fault of the run, and a failed task.
    static Task<SKImage> PaintNow(RasterKey key)
    {
        try
        {
            return Task.FromResult(key.Paint());
        }
        catch (Exception problem)
        {
            App.Current.ReportFault(problem);
            return Task.FromException<SKImage>(problem);
        }
    }

    void Trim(long target)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            if (bytes <= target || entry.LastUsed >= frame - 1) return;
            if (!entry.Image.TryGetResult(out var image)) continue;
            entries.Remove(key);
            bytes -= entry.Bytes;
            image.Dispose();
        }
    }
}
