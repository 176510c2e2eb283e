namespace Tessel.Engine;

/// <summary>
/// A mono sound, synthesised once and only when something wants to hear it. Games may share clips. A synthesis that
/// fails is a fault of the run that asked for it, and the next <see cref="Prepare"/> tries again.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<ArraySegment<float>> synthesise)
{
    public const int SampleRate = 44100;

    Lazy<ArraySegment<float>> samples = new(synthesise);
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
        if (!IsReady && Interlocked.Exchange(ref requested, 1) == 0) App.Current.StartWorker("Synthesis", Synthesise);
    }

    void Synthesise()
    {
        var attempt = samples;
        try
        {
            _ = attempt.Value;
        }
        catch
        {
            // A failed synthesis would be kept and thrown again at every later wish; the next one starts afresh instead.
            Interlocked.CompareExchange(ref samples, new(synthesise), attempt);
            Volatile.Write(ref requested, 0);
            throw;
        }
    }
}
