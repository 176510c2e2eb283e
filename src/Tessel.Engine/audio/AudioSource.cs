namespace Tessel.Engine;

/// <summary>One voice: playing a clip cuts the one it was playing. It falls silent when its node is deactivated.</summary>
public sealed class AudioSource : Component
{
    double endsAt;

    /// <summary>Null plays silence.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            App.Current.Mixer.SetVolume(this, value);
        }
    } = 1;

    /// <summary>Follows the game clock, so it is the same with and without a sound device.</summary>
    public bool IsPlaying => Node.Stage.Time < endsAt;

    public void Play()
    {
        if (Clip is null)
        {
            Stop();
            return;
        }
        endsAt = Loop ? double.PositiveInfinity : Node.Stage.Time + Clip.Seconds;
        App.Current.Mixer.Play(this, Clip, Volume, Loop);
    }

    public void Stop()
    {
        endsAt = 0;
        App.Current.Mixer.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
