namespace Tessel.Game;

/// <summary>Sends one of its flocks across the sky at once, and another at slightly uneven intervals.</summary>
public sealed class DynamicBirdController : Component
{
    public required ParticleEmitter[] crowd;
    public float playInterval = 33;
    public float randomIntervalBiasWeight = 0.1f;
    float nextPlayTime;

    protected override void Wake() => nextPlayTime = Clock.Time;

    protected override void Update()
    {
        if (Clock.Time < nextPlayTime) return;
        nextPlayTime = Clock.Time + playInterval * (1 + Rand.Float(-randomIntervalBiasWeight, randomIntervalBiasWeight));
        var flock = crowd[(int)Rand.Float(0, crowd.Length - 0.01f)];
        flock.Stop();
        flock.Play();
    }
}
