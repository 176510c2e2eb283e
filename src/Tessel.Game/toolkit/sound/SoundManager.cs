/*
 * Looks clips up by name, keeps them for later plays and starts them on one of two sources. Every
 * play goes through Play, which checks the sound setting first. Wake sets up the effect source, so
 * it must run before PlayAudioEffect, while the click source is made on first use.
 */
namespace Tessel.Game;

/// <summary>Plays effects on one voice and clicks on another, so that a click never cuts an effect.</summary>
public sealed class SoundManager : SingleInstance<SoundManager>
{
    /// <summary>
    /// A null result is kept too, so a name without a clip is not looked up again.
    /// </summary>
    readonly Dictionary<string, AudioClip?> soundDictionary = [];
    AudioSource audioSourceEffect = null!;

    AudioSource UIAudioSource => field ??= Node.Add(new AudioSource());

    public void loadAudioClip(string name)
    {
        if (!soundDictionary.ContainsKey(name)) soundDictionary[name] = Resources.Clip("AudioClip/" + name);
    }

    public AudioClip? clipForName(string name)
    {
        loadAudioClip(name);
        return soundDictionary[name];
    }

    public void PlayAudioEffect(string audioEffectName, bool loop = false) => Play(audioSourceEffect, audioEffectName, loop);

    public void PlayUIAudio(string name) => Play(UIAudioSource, name, loop: false);

    public void PlayUISoundEffect(UIAFX afxType)
    {
        if (afxType is UIAFX.buy_click or UIAFX.close_click or UIAFX.ui_click) PlayUIAudio(SoundKey.click);
        else if (afxType is UIAFX.play_click or UIAFX.next_click) PlayUIAudio(SoundKey.play);
    }

    protected override void Wake()
    {
        Instance = this;
        audioSourceEffect = Node.Get<AudioSource>() ?? Node.Add(new AudioSource());
        audioSourceEffect.Volume = 0.6f;
    }

    void Play(AudioSource source, string name, bool loop)
    {
        // Returns before the clip lookup, so with sound off nothing is loaded or replaced.
        if (!GameSetting.Instance.SoundOn) return;
        (source.Clip, source.Loop) = (clipForName(name), loop);
        source.Play();
    }
}
