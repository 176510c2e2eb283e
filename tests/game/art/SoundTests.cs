/*
 * Measures the samples of the game's clips, with no playback: that each key has a clip, that
 * levels, edges and pitch stay within bounds, and that the music loops smoothly. The tests share
 * three helpers: Rms gives loudness, Steps the differences between neighbouring samples, and
 * StrengthAt how much of one frequency a clip holds.
 */
namespace Tessel.Tests;

public sealed class SoundTests
{
    const int Second = AudioClip.SampleRate;

    static IEnumerable<AudioClip> Effects => Sounds.All.Where(clip => clip.Name != SoundKey.background);

    [Fact]
    public void Every_sound_key_has_its_clip()
    {
        // Two keys are prefixes that need a number to name a clip, so they are tried with the
        // highest one, MostLetters.
        var names = typeof(SoundKey).GetFields().Select(field => (string)field.GetValue(null)!)
            .Select(name => name is SoundKey.letter_x or SoundKey.unletter_x ? name + Sounds.MostLetters : name);
        Assert.All(names, name => Assert.NotNull(Sounds.Find(name)));
    }

    [Fact]
    public void No_clip_is_silent_clipped_or_harsh() => Assert.All(Sounds.All, clip =>
    {
        var sound = clip.Samples;
        Assert.Equal(clip.Seconds, (float)sound.Count / Second, 0.001f);
        Assert.InRange(sound.Max(MathF.Abs), 0.08f, 0.9f);
        // A sine's steps are to its level as its frequency is to the sample rate, so this is the mean frequency.
        Assert.InRange(Rms(Steps(sound)) / Rms(sound) * Second / Math.Tau, 200, 2200);
    });

    [Fact]
    public void Effects_start_at_once_and_end_without_a_click() => Assert.All(Effects, clip =>
    {
        // The first sample is zero, yet the first twentieth of a second must already be audible.
        Assert.Equal(0, clip.Samples[0], 0.001f);
        Assert.True(Rms(clip.Samples[..(Second / 20)]) > 0.02);
        Assert.All(clip.Samples[^50..], sample => Assert.Equal(0, sample, 0.001f));
    });

    [Fact]
    public void Effects_are_within_12_dB_of_each_other_and_above_the_music()
    {
        // Effects outside this list are weighed at 0.6 of their level. Each counts by its loudest
        // 50 ms, and a ratio of 4 is about 12 dB.
        string[] atFullVolume = [SoundKey.click, SoundKey.play, SoundKey.coin, SoundKey.coindone];
        var levels = Effects
            .Select(clip => clip.Samples.Chunk(Second / 20).Max(Rms) * (atFullVolume.Contains(clip.Name) ? 1 : 0.6))
            .ToList();

        Assert.True(levels.Max() < 4 * levels.Min(), string.Join(' ', levels));
        Assert.True(Rms(Sounds.Find(SoundKey.background)!.Samples) < levels.Min());
    }

    [Theory]
    [InlineData(SoundKey.letter_x)]
    [InlineData(SoundKey.unletter_x)]
    public void Each_letter_is_a_step_up_the_scale(string prefix)
    {
        // Tries 48 semitones, from an octave below G at 392 Hz, and keeps the strongest. Semitone
        // 12, for example, is 392 * 2 = 784 Hz.
        var semitonesAboveG = Enumerable.Range(1, Sounds.MostLetters).Select(count => Enumerable.Range(-12, 48)
            .MaxBy(semitone => StrengthAt(392 * Math.Pow(2, semitone / 12.0), Sounds.Find(prefix + count)!.Samples)));

        Assert.Equal([0, 2, 4, 7, 9, 12, 14, 16], semitonesAboveG);
    }

    [Fact]
    public void The_music_is_long_never_drops_out_and_has_no_seam()
    {
        var music = Sounds.Find(SoundKey.background)!.Samples;
        Assert.True(music.Count >= 45 * Second);
        Assert.All(music.Chunk(Second), second => Assert.InRange(Rms(second), 0.008, 0.08));

        // A click is a sudden bend in the wave: the seam may bend no more than the moment before it.
        var bends = Steps(Steps([.. music[^1000..], .. music[..2]]));
        // Steps taken twice turn 1002 samples into 1000 bends, of which the last two reach over
        // the seam into the music's first samples.
        Assert.True(bends[^2..].Max(MathF.Abs) <= 2 * bends[..^2].Max(MathF.Abs));
    }

    static double Rms(IEnumerable<float> sound) => Math.Sqrt(sound.Average(sample => sample * sample));

    /// <summary>
    /// Gives one value fewer than it gets, since Zip stops at the shorter sequence.
    /// </summary>
    static float[] Steps(IList<float> sound) => [.. sound.Zip(sound.Skip(1), (before, after) => after - before)];

    /// <summary>
    /// Correlates the clip's first tenth of a second with a wave turning at the given frequency; a
    /// clip shorter than that would be indexed past its end.
    /// </summary>
    static double StrengthAt(double frequency, ArraySegment<float> sound) => Enumerable.Range(0, Second / 10)
        .Aggregate(Complex.Zero, (sum, i) => sum + Complex.FromPolarCoordinates(sound[i], Math.Tau * frequency * i / Second))
        .Magnitude;
}
