/*
 * Plays the background clip when the music switch is on, both at start and whenever the setting
 * changes. The audio source is found or added on first use and then reused.
 */
namespace Tessel.Game;

/// <summary>The background music, which follows its switch at once.</summary>
public sealed class BGMControl : Component
{
    AudioSource audioSource => field ??= Node.Get<AudioSource>() ?? Node.Add(new AudioSource());

    public void TryPlayBGM()
    {
        if (!GameSetting.Instance.MusicOn) return;
        audioSource.Clip = SoundManager.Instance.clipForName(SoundKey.background);
        audioSource.Play();
    }

    protected override void Start()
    {
        TryPlayBGM();
        GameSetting.Instance.SettingChange += onMusicSettingChange;
    }

    void onMusicSettingChange(string changeKey, bool value)
    {
        if (changeKey != GameSetting.Music) return;
        // TryPlayBGM reads MusicOn again, so the setting must already hold its new value when the
        // event is raised.
        if (value) TryPlayBGM();
        else audioSource.Stop();
    }
}
