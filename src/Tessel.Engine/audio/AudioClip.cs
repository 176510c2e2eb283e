namespace Tessel.Engine;

/// <summary>A mono sound, synthesised once and only when something wants to hear it. Games may share clips.</summary>
public sealed class AudioClip(string name, float seconds, Func<ArraySegment<float>> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<ArraySegment<float>> samples = new(synthesise);
    int requested;

    public string Name => name;

    /// <summary>The clip's length, known without synthesising it.</summary>
    public float Seconds => seconds;

    /// <summary>Blocks until the clip has been synthesised.</summary>
    public ArraySegment<float> Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Starts synthesising in the background.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0) Task.Run(() => Samples);
    }
}
