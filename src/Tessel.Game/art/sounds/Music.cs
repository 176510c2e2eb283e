using System.Globalization;

namespace Tessel.Game;

/// <summary>
/// The background music: a slow waltz in G major for harp, keys and a quiet pad. A tune, its answer, a higher middle
/// part, and eight bars in which only a far bell is left, so that the return of the tune is welcome.
/// </summary>
static class Music
{
    const float Beat = 60f / 80;
    const float BarLength = 3 * Beat;

    // Each chord is a bass note and the four notes that the harp climbs through.
    const string G = "G2 D3 A3 B3 D4";
    const string GOverB = "B2 G3 B3 D4 G4";
    const string Am = "A2 E3 G3 C4 E4";
    const string Bm = "B2 F#3 A3 D4 F#4";
    const string C = "C3 G3 B3 E4 G4";
    const string D = "D3 A3 D4 E4 F#4";
    const string DOverFSharp = "F#2 D3 A3 D4 E4";
    const string DSuspended = "D3 A3 D4 G4 A4";
    const string Em = "E2 E3 G3 B3 D4";

    // A melody note lasts one beat unless it says otherwise; "-" is a rest.
    static readonly (string Chord, string Melody)[] Tune =
    [
        (G, "B4 D5 G5"), (DOverFSharp, "F#5:2 D5"), (Em, "E5:1.5 D5:0.5 B4"), (Bm, "D5:3"),
        (C, "E5 G5 B5"), (GOverB, "A5:1.5 G5:0.5 D5"), (Am, "E5:1.5 D5:0.5 B4"), (DSuspended, "A4:3"),

        (G, "B4 D5 G5"), (DOverFSharp, "A5:2 F#5"), (Em, "G5:1.5 E5:0.5 B4"), (Bm, "D5:2 B4:0.5 D5:0.5"),
        (C, "E5:1.5 G5:0.5 E5"), (GOverB, "D5:2 B4"), (DSuspended, "A4:1.5 B4:0.5 A4"), (G, "G4:3"),

        (Em, "- E5 G5"), (C, "B5:2 A5:0.5 G5:0.5"), (G, "D5:2 G5"), (D, "A5:3"),
        (Em, "- G5 B5"), (C, "D6:1.5 B5:0.5 G5"), (Am, "A5:1.5 G5:0.5 E5"), (D, "D5:3"),
    ];

    static readonly (string Chord, string Melody)[] Interlude =
    [
        (C, "- - G5"), (GOverB, "D6:3"), (Am, "- B5 A5"), (Em, "G5:3"),
        (C, "- - E5"), (GOverB, "B5:3"), (Am, "- A5 E5"), (DSuspended, "D5:3"),
    ];

    public static AudioClip Clip { get; } =
        Score.Loop(SoundKey.background, (Tune.Length + Interlude.Length) * BarLength, loudness: 0.085f, room: 1.3f, Write);

    static void Write(Score score)
    {
        var touch = new Random(7);
        float start = 0;
        foreach (var (chord, melody) in Tune) Bar(chord, [1, 2, 3, 4, 3], Beat / 2, melody, Instrument.Keys, 0.8f);
        foreach (var (chord, melody) in Interlude) Bar(chord, [2, 3], Beat, melody, Instrument.Bell, 0.4f);

        void Bar(string chord, int[] figure, float step, string melody, Instrument lead, float strength)
        {
            var notes = chord.Split(' ');
            score.Play(Instrument.Pad, $"{notes[0]} {notes[2]} {notes[3]}", start, strength: 0.3f);
            Note(Instrument.Harp, notes[0], start, 0.5f);
            for (var i = 0; i < figure.Length; i++) Note(Instrument.Harp, notes[figure[i]], start + (i + 1) * step, 0.3f);

            var at = start;
            foreach (var parts in melody.Split(' ').Select(note => note.Split(':')))
            {
                if (parts[0] != "-") Note(lead, parts[0], at, strength);
                at += Beat * (parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            }

            start += BarLength;
        }

        // No hand plays two notes quite alike, or quite on the beat.
        void Note(Instrument instrument, string note, float at, float strength) => score.Play(
            instrument, note, at + touch.NextSingle() * 0.016f, strength: strength * (0.8f + touch.NextSingle() * 0.2f));
    }
}
