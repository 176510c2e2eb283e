using static Tessel.Game.Instrument;

namespace Tessel.Game;

/// <summary>
/// Every clip of the game. All are in G major, and the effects keep to its five-note scale, so that any of them sounds
/// right over any bar of the music. They are balanced for the effect source at 0.6 and every other source at 1.
/// </summary>
public static class Sounds
{
    /// <summary>The most letters that a tray holds.</summary>
    public const int MostLetters = BoardLayout.LongestWord;

    // By the number of letters picked.
    static readonly string[] Steps = ["E4", "G4", "A4", "B4", "D5", "E5", "G5", "A5", "B5"];

    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Score.Effect(SoundKey.click, 0.16f, loudness: 0.085f, room: 0.2f, score => score
            .Play(Block, "D5")
            .Play(Block, "G5", at: 0.012f, strength: 0.5f)),
        Score.Effect(SoundKey.play, 0.9f, loudness: 0.14f, room: 0.5f, score => score
            .Play(Marimba, "D5 G5", gap: 0.075f)
            .Play(Bell, "G6", at: 0.075f, strength: 0.15f)),
        .. Enumerable.Range(1, MostLetters).Select(Letter),
        .. Enumerable.Range(0, MostLetters + 1).Select(Unletter),
        Score.Effect(SoundKey.shuffle, 0.7f, loudness: 0.17f, room: 0.4f, score => score
            .Whoosh(0.36f, strength: 1.2f)
            .Play(Muted, "D5 G4 B4 E5 A4 G5", at: 0.02f, gap: 0.052f, strength: 0.6f)),
        Score.Effect(SoundKey.word_right, 1.5f, loudness: 0.27f, room: 0.8f, score => score
            .Play(Marimba, "G4 B4 D5 G5", gap: 0.06f)
            .Play(Bell, "G5 B5 D6", at: 0.18f, gap: 0.02f, strength: 0.35f)),
        Score.Effect(SoundKey.word_wrong, 0.55f, loudness: 0.2f, room: 0.25f, score => score
            .Play(Muted, "E4 B3", gap: 0.12f)),
        Score.Effect(SoundKey.word_already, 0.6f, loudness: 0.18f, room: 0.4f, score => score
            .Play(Muted, "D5 D5", gap: 0.12f)
            .Play(Muted, "A4 A4", gap: 0.12f, strength: 0.5f)),
        Score.Effect(SoundKey.word_bonus, 1.4f, loudness: 0.22f, room: 0.9f, score => score
            .Play(Marimba, "D5", strength: 0.8f)
            .Play(Chime, "B5 D6 E6 G6", gap: 0.055f, strength: 0.7f)
            .Play(Bell, "D6 B6", at: 0.24f, strength: 0.3f)),
        Score.Effect(SoundKey.hint, 1.5f, loudness: 0.19f, room: 1.3f, score => score
            .Play(Chime, "E5 A5 B5 E6", gap: 0.04f, strength: 0.5f)
            .Play(Bell, "D6", at: 0.18f)
            .Play(Chime, "A6 D7", at: 0.3f, gap: 0.1f, strength: 0.15f)),
        Score.Effect(SoundKey.win, 2.8f, loudness: 0.3f, room: 1, score => score
            .Play(Marimba, "D4 G4 B4 D5 E5 D5", gap: 0.105f)
            .Play(Marimba, "G5", at: 0.68f)
            .Play(Harp, "G3 D4 B4", at: 0.68f, gap: 0.02f, strength: 0.45f)
            .Play(Bell, "G5 B5 D6 G6", at: 0.68f, gap: 0.09f, strength: 0.35f)),
        Score.Effect(SoundKey.welldone, 2.6f, loudness: 0.25f, room: 1.3f, score => score
            .Play(Harp, "G3 D4 G4 A4 B4 D5 E5 G5", gap: 0.045f, strength: 0.5f)
            .Play(Bell, "B5 D6", at: 0.38f, strength: 0.5f)
            .Play(Chime, "G6 D6 A6 E6 B6", at: 0.55f, gap: 0.12f, strength: 0.2f)),
        // Quiet, since a flight plays five of them at once.
        Score.Effect(SoundKey.coin, 0.3f, loudness: 0.05f, room: 0.3f, score => score
            .Play(Chime, "D6 G6", gap: 0.05f)),
        Score.Effect(SoundKey.coindone, 0.5f, loudness: 0.075f, room: 0.6f, score => score
            .Play(Chime, "G6 B6", gap: 0.04f)
            .Play(Marimba, "G5", strength: 0.6f)),
        Music.Clip,
    ];

    public static AudioClip? Find(string name) => All.FirstOrDefault(clip => clip.Name == name);

    /// <summary>Makes every clip ready ahead of need. It takes about a second, so it belongs on another thread.</summary>
    public static void SynthesiseAll()
    {
        foreach (var clip in All) _ = clip.Samples;
    }

    static AudioClip Letter(int count) =>
        Score.Effect(SoundKey.letter_x + count, 0.7f, loudness: 0.23f, room: 0.45f, score => score
            .Play(Marimba, Steps[count])
            .Play(Bell, Steps[count], strength: 0.12f));

    static AudioClip Unletter(int count) =>
        Score.Effect(SoundKey.unletter_x + count, 0.3f, loudness: 0.16f, room: 0.25f, score => score.Play(Muted, Steps[count]));
}
