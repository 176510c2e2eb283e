/*
 * Keeps three on/off preferences in GUIPrefStore and tells listeners when one is set. No copy is
 * held in memory: each getter reads the store through IsOn, and each setter goes through Set.
 */
namespace Tessel.Game;

/// <summary>The player's three switches, all on until changed.</summary>
public sealed class GameSetting : SingleInstance<GameSetting>
{
    public const string SoundSettingKey = "glyphor_sound_setting";
    public const string MusicSettingKey = "glyphor_music_setting";
    public const string NotificationSettingKey = "notification_setting";
    public const string Sound = "Sound", Music = "Music", Notification = "Notification";

    /// <summary>The switch's name and its new value.</summary>
    public event Action<string, bool>? SettingChange;

    public bool SoundOn { get => IsOn(SoundSettingKey); set => Set(SoundSettingKey, Sound, value); }
    public bool MusicOn { get => IsOn(MusicSettingKey); set => Set(MusicSettingKey, Music, value); }
    public bool NotificaitonOn { get => IsOn(NotificationSettingKey); set => Set(NotificationSettingKey, Notification, value); }

    protected override void Wake() => Instance = this;

    static bool IsOn(string key) => GUIPrefStore.GetBool(key, true);

    /// <summary>
    /// The store is written before the event is raised, so a handler that reads the property back
    /// gets the new value. Setting the value already held raises the event too.
    /// </summary>
    void Set(string key, string name, bool value)
    {
        GUIPrefStore.SetBool(key, value);
        SettingChange?.Invoke(name, value);
    }
}
