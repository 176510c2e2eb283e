namespace Tessel.Game;

/// <summary>Notes laid out in time, and the steps that turn them into a finished clip.</summary>
sealed class Score
{
    const float LongestRing = 10;
    const float LoudnessWindow = 0.05f;

    readonly float[] sound;

    Score(float seconds) => sound = new float[Count(seconds)];

    /// <summary>A clip that dies away to nothing.</summary>
    /// <param name="loudness">The RMS level of its loudest moment.</param>
    /// <param name="room">How much reverberation is mixed in.</param>
    public static AudioClip Effect(string name, float seconds, float loudness, float room, Action<Score> write) =>
        new(name, seconds, () =>
        {
            var sound = Perform(seconds, room, write);
            var fade = sound.Length / 3;
            for (var i = 0; i < fade; i++) sound[^(i + 1)] *= (1 - MathF.Cos(MathF.PI * i / fade)) / 2;
            return Level(sound, loudness);
        });

    /// <summary>A clip without a seam: what still rings at its end is already ringing at its start.</summary>
    public static AudioClip Loop(string name, float seconds, float loudness, float room, Action<Score> write) =>
        new(name, seconds, () =>
        {
            var sound = Perform(seconds + LongestRing, room, write);

            // Not a copy: the music is the largest thing that the game holds.
            var loop = new ArraySegment<float>(sound, 0, Count(seconds));
            for (var i = loop.Count; i < sound.Length; i++) sound[i - loop.Count] += sound[i];
            return Level(loop, loudness);
        });

    /// <summary>Plays notes such as "G4 F#5" one after another, or as a chord when there is no gap. Times are in seconds.</summary>
    public Score Play(Instrument instrument, string notes, float at = 0, float gap = 0, float strength = 1)
    {
        foreach (var note in notes.Split(' '))
        {
            instrument.Strike(sound.AsSpan(Count(at)), Frequency(note), strength);
            at += gap;
        }

        return this;
    }

    /// <summary>A breath of air that swells and sinks while its pitch rises.</summary>
    public Score Whoosh(float seconds, float strength)
    {
        var noise = new Random(1);
        float low = 0, band = 0;
        for (int i = 0, count = Count(seconds); i < count; i++)
        {
            var progress = (float)i / count;
            var tuning = MathF.Tau * float.Lerp(500, 1700, progress) / AudioClip.SampleRate;
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - 0.7f * band);
            sound[i] += low * strength * MathF.Pow(MathF.Sin(MathF.PI * progress), 2);
        }

        return this;
    }

    static int Count(float seconds) => (int)(seconds * AudioClip.SampleRate);

    static float Frequency(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        const int concertA = 57;
        return 440 * MathF.Pow(2, (semitone - concertA) / 12f);
    }

    static float[] Perform(float seconds, float room, Action<Score> write)
    {
        var score = new Score(seconds);
        write(score);
        Reverb.Add(score.sound, room);
        return score.sound;
    }

    static ArraySegment<float> Level(ArraySegment<float> clip, float loudness)
    {
        var sound = clip.AsSpan();
        var window = Count(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            energy += sound[i] * sound[i] - (i < window ? 0 : sound[i - window] * sound[i - window]);
            most = Math.Max(most, energy);
        }

        var gain = loudness / (float)Math.Sqrt(most / window);
        foreach (ref var sample in sound) sample *= gain;
        return clip;
    }
}
