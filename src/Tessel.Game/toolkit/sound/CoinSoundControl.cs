/*
 * Schedules coin sounds by method name and plays each on the first idle source of its own pool,
 * reached through the shared Instance set on waking.
 */
namespace Tessel.Game;

/// <summary>The overlapping sounds of flying coins; one that finds every voice busy is dropped.</summary>
public sealed class CoinSoundControl : SingleInstance<CoinSoundControl>
{
    public required AudioSource[] coinAudio { get; init; }
    public required AudioSource[] coinDoneAudio { get; init; }

    public void PlayCoinSound(float delay)
    {
        // The switch is checked when the sound is requested, not when the delay ends.
        if (GameSetting.Instance.SoundOn) CallLater(nameof(PlayCoinAudio), delay);
    }

    public void PlayCoinDoneSound(float delay)
    {
        if (GameSetting.Instance.SoundOn) CallLater(nameof(PlayCoinDoneAudio), delay);
    }

    public void PlayCoinAudio() => PlayOnFreeVoice(coinAudio);

    public void PlayCoinDoneAudio() => PlayOnFreeVoice(coinDoneAudio);

    protected override void Wake() => Instance = this;

    /// <summary>
    /// With three voices all playing, Find returns null and a fourth sound is skipped.
    /// </summary>
    static void PlayOnFreeVoice(AudioSource[] voices) => Array.Find(voices, voice => !voice.IsPlaying)?.Play();
}
