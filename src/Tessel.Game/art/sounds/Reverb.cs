namespace Tessel.Game;

/// <summary>A soft hall: eight echoes that feed one another and lose their treble on every trip.</summary>
static class Reverb
{
    const float RingSeconds = 2;
    const float Brightness = 0.45f;

    // Primes, so that the echoes never line up into a pitch.
    static readonly int[] Delays = [1117, 1361, 1613, 1933, 2273, 2687, 3079, 3571];

    public static void Add(Span<float> sound, float amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (RingSeconds * AudioClip.SampleRate)));
        var places = new int[lines.Length];
        var echoes = new float[lines.Length];
        foreach (ref var sample in sound)
        {
            float sum = 0, heard = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += (lines[i][places[i]] * losses[i] - echoes[i]) * Brightness;
                sum += echoes[i];
                heard = echoes[i] - heard;
            }

            // Taking twice the mean from each echo spreads it over the others and keeps the total energy.
            var shared = sample - sum * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][places[i]] = echoes[i] + shared;
                if (++places[i] == lines[i].Length) places[i] = 0;
            }

            sample += heard * amount / lines.Length;
        }
    }
}
