namespace Tessel.Engine;

/// <summary>
/// Sums what the voices play into one mono signal. A voice is any object that plays one clip at a time. The game calls
/// it from the main thread while the sound device pulls from its own.
/// </summary>
public sealed class AudioMixer
{
    // A sudden step in a signal is heard as a click, so every change of level glides, at full scale in 40 ms.
    const float GlidePerSample = 1f / (0.04f * AudioClip.SampleRate);
    const float LimiterKnee = 0.8f;

    readonly Lock gate = new();
    readonly List<Playback> playing = [];

    /// <summary>Raised by every <see cref="Play"/>, heard or not.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Without it nothing is synthesised or kept.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fades everything out and holds it where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Plays a clip from its start in place of whatever the voice was playing.</summary>
    public void Play(object voice, AudioClip clip, float volume, bool loop)
    {
        if (HasOutput)
        {
            clip.Prepare();
            lock (gate)
            {
                Stop(voice);
                playing.Add(new(clip, loop) { Voice = voice, Volume = volume, Gain = volume });
            }
        }

        Played?.Invoke(clip);
    }

    public void Stop(object voice)
    {
        lock (gate)
            if (Find(voice) is { } playback) (playback.Voice, playback.Volume) = (null, 0);
    }

    public void SetVolume(object voice, float volume)
    {
        lock (gate)
            if (Find(voice) is { } playback) playback.Volume = volume;
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, all within -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
                if (!playing[i].AddTo(output, Paused)) playing.RemoveAt(i);
        }

        foreach (ref var sample in output) sample = Limit(sample);
    }

    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * excess / (excess + headroom), sample);
    }

    Playback? Find(object voice)
    {
        foreach (var playback in playing)
            if (playback.Voice == voice) return playback;
        return null;
    }

    sealed class Playback(AudioClip clip, bool loop)
    {
        /// <summary>Null once stopped, while the sound fades.</summary>
        public object? Voice;
        public float Volume;
        public float Gain;
        int position;

        /// <summary>Returns whether there is more to come.</summary>
        public bool AddTo(Span<float> output, bool paused)
        {
            if (!clip.IsReady || position == 0 && (paused || Voice == null)) return Voice != null;
            var samples = clip.Samples.AsSpan();
            var target = paused ? 0 : Volume;
            foreach (ref var sample in output)
            {
                if (Gain == 0 && (paused || Voice == null)) return Voice != null;
                if (position == samples.Length)
                {
                    if (!loop || position == 0) return false;
                    position = 0;
                }

                Gain = Gain < target ? MathF.Min(target, Gain + GlidePerSample) : MathF.Max(target, Gain - GlidePerSample);
                sample += samples[position++] * Gain;
            }

            return true;
        }
    }
}
