using System.Diagnostics;
using SkiaSharp;

namespace Tessel.Headless;

/// <summary>Composes the whole screen after each of a player's frames, and times the frames it is asked to.</summary>
sealed class FrameMeter : IDisposable
{
    readonly Player player;
    readonly Renderer renderer;
    readonly SKSurface surface;
    readonly List<double> milliseconds = [], bytes = [];

    /// <param name="window">Fits the screen into a window of this size, as the desktop does, with its scenery around it.</param>
    public FrameMeter(Player player, SKSizeI? window = null)
    {
        this.player = player;
        var screen = new SKSizeI((int)player.App.ScreenSize.X, (int)player.App.ScreenSize.Y);
        renderer = new(player.App);
        surface = SKSurface.Create(new SKImageInfo((window ?? screen).Width, (window ?? screen).Height));
        player.App.Stepped += window is { } size
            ? () =>
            {
                // The whole screen, as below, and the window around it whenever that changes.
                var viewport = Renderer.Fit(player.App.ScreenSize, size);
                renderer.Draw(surface.Canvas, SKRectI.Union(viewport, renderer.Update(viewport, size)));
            }
            : () =>
            {
                var whole = SKRectI.Create(screen);
                renderer.Update(whole);
                renderer.Draw(surface.Canvas, whole);
            };
    }

    public static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(share * values.Count) - 1);

    /// <param name="input">Queues the input of each frame, by its number.</param>
    public void Measure(int frames, Action<int>? input = null)
    {
        // A stand-in colour is cheaper to draw than the picture it stands for.
        while (renderer.IsWaitingForPictures) player.Step();

        for (var frame = 0; frame < frames; frame++) Time(frame, input);
    }

    /// <summary>Times frames until the condition holds, and a few after; gives back the times of these frames.</summary>
    public List<double> MeasureUntil(Func<bool> done, Action<int>? input = null, int after = 10, int limit = 600)
    {
        var start = milliseconds.Count;
        for (var frame = 0; after > 0; frame++)
        {
            if (frame == limit) throw new PlayException($"Still waiting after {limit} frames.");
            Time(frame, input);
            if (done()) after--;
        }
        return milliseconds[start..];
    }

    void Time(int frame, Action<int>? input)
    {
        input?.Invoke(frame);
        var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        player.Host.Step();
        var (elapsed, more) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(elapsed.TotalMilliseconds);
        bytes.Add(more);
    }

    /// <summary>Plays a round once to warm up, then as often as asked for the figures.</summary>
    public SceneFigures Rounds(string name, int rounds, Action round)
    {
        round();
        milliseconds.Clear();
        bytes.Clear();
        for (var i = 0; i < rounds; i++) round();
        return new(name, Math.Round(Percentile(milliseconds, 0.5), 3), Math.Round(Percentile(milliseconds, 0.99), 3),
            (long)Percentile(bytes, 0.5));
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
