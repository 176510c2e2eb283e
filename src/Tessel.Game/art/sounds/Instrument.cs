namespace Tessel.Game;

/// <summary>A struck or bowed thing, as a handful of sine waves that swell together and die away each at its own pace.</summary>
/// <param name="attack">Seconds from silence to full strength.</param>
/// <param name="partials">Multiples of the note's frequency, their strengths, and their seconds to fall by 60 dB.</param>
sealed class Instrument(float attack, params (float Ratio, float Gain, float Ring)[] partials)
{
    /// <summary>A wooden bar under a yarn mallet.</summary>
    public static readonly Instrument Marimba = new(
        0.003f, (1, 1, 0.9f), (2, 0.1f, 0.4f), (4, 0.24f, 0.2f), (9.2f, 0.05f, 0.05f));

    /// <summary>The same bar with a hand resting on it.</summary>
    public static readonly Instrument Muted = new(0.004f, (1, 1, 0.32f), (2, 0.22f, 0.18f), (4, 0.1f, 0.08f));

    public static readonly Instrument Block = new(0.0015f, (1, 1, 0.1f), (2.4f, 0.25f, 0.04f), (4.1f, 0.08f, 0.02f));

    /// <summary>Its two lowest partials beat slowly against each other, which is what makes metal shimmer.</summary>
    public static readonly Instrument Bell = new(
        0.003f, (1, 1, 2), (1.003f, 0.3f, 1.8f), (2, 0.2f, 1), (3, 0.07f, 0.5f), (4.2f, 0.05f, 0.2f));

    public static readonly Instrument Chime = new(0.0015f, (1, 1, 0.55f), (2.76f, 0.14f, 0.2f), (5.4f, 0.03f, 0.06f));

    /// <summary>A round, felted tone for melodies that stay behind the game.</summary>
    public static readonly Instrument Keys = new(
        0.012f, (1, 1, 4.2f), (1.002f, 0.25f, 3.6f), (2, 0.2f, 2.2f), (3, 0.06f, 1.2f), (4, 0.03f, 0.5f));

    public static readonly Instrument Harp = new(0.008f, (1, 1, 3.4f), (2, 0.36f, 2), (3, 0.13f, 1.1f), (4, 0.05f, 0.6f));

    public static readonly Instrument Pad = new(1.1f, (1, 1, 7), (0.997f, 0.4f, 7), (1.004f, 0.4f, 7), (2.002f, 0.2f, 5));

    // Anything higher only adds an edge.
    const float HighestPartial = 9000;

    /// <summary>Adds one note, starting at the first sample of <paramref name="output"/>.</summary>
    public void Strike(Span<float> output, float frequency, float strength)
    {
        var rise = attack * AudioClip.SampleRate;
        foreach (var (ratio, gain, ring) in partials)
        {
            if (frequency * ratio > HighestPartial) continue;
            var length = ring * AudioClip.SampleRate;
            // A point that turns and shrinks a little with each sample traces a dying sine, without a call of Sin.
            var (shrink, turn) = (Math.Pow(0.001, 1 / length), Math.Tau * frequency * ratio / AudioClip.SampleRate);
            var (cos, sin) = (shrink * Math.Cos(turn), shrink * Math.Sin(turn));
            double x = gain * strength, y = 0;
            var end = Math.Min(output.Length, (int)(length * 1.25f));
            for (var i = 0; i < end; i++)
            {
                var swell = i < rise ? i / rise : 1;
                output[i] += (float)y * swell * swell * (3 - 2 * swell);
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }
}
