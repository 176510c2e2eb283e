using System.Diagnostics;
using static SDL.SDL3;

namespace Tessel.Desktop;

/// <summary>Sleeps between frames: to the display's beat while the picture moves, and longer when it is still.</summary>
sealed unsafe class FramePacer
{
    static readonly TimeSpan StillAfter = TimeSpan.FromSeconds(1);
    static readonly TimeSpan StillFrame = TimeSpan.FromSeconds(1 / 30.0);
    static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(0.25);

    // After a hitch the game carries on from where it was instead of leaping ahead.
    static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(0.1);

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan lastFrame, lastChange, due;

    /// <summary>Waits for the next frame and returns the seconds that the game is to advance by.</summary>
    public float Wait(TimeSpan frameTime, bool changed, bool minimised)
    {
        var now = clock.Elapsed;
        if (changed) lastChange = now;
        due += frameTime;
        if (minimised || now - lastChange > StillAfter)
            SDL_WaitEventTimeout(null, (int)(minimised ? MinimisedFrame : StillFrame).TotalMilliseconds);

        // Also after an early waking, so that a stream of mouse events cannot outrun the display.
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero) SDL_DelayNS((ulong)early.TotalNanoseconds);
        else due -= early;

        now = clock.Elapsed;
        var step = now - lastFrame;
        lastFrame = now;
        return (float)Math.Min(step.TotalSeconds, LongestStep.TotalSeconds);
    }
}
