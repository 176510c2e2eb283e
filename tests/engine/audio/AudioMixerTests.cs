/*
 * Checks how a mixer sums, replaces, pauses and limits voices by comparing the samples that it
 * puts out. Clip makes a short sound from given samples, Play starts it under a key, and Mix draws
 * the next samples, going on from where the last call ended. The test of a failing synthesis uses
 * the mixer of a sandbox's app instead, because the fault has to come out of that host's frame.
 */
namespace Tessel.Tests;

public sealed class AudioMixerTests
{
    readonly AudioMixer mixer = new() { HasOutput = true };

    [Fact]
    public void Voices_add_up_and_only_loops_go_on()
    {
        mixer.Play("music", Clip(0.1f, 0.2f), 1, loop: true);
        mixer.Play("effect", Clip(0.5f, 0.5f, 0.5f), 0.5f, loop: false);

        // The effect at half volume adds 0.25 to three samples: 0.1 + 0.25, 0.2 + 0.25, 0.1 +
        // 0.25. Then the loop goes on alone with 0.2 and 0.1.
        Assert.Equal([0.35f, 0.45f, 0.35f, 0.2f, 0.1f], Mix(5), (a, b) => MathF.Abs(a - b) < 1e-6f);
    }

    [Fact]
    public void A_replaced_clip_fades_instead_of_clicking()
    {
        mixer.Play("effect", Clip(0.5f), 1, loop: true);
        Mix(10);
        // The same key replaces the voice. The output must start near the old 0.5, move by at most
        // 0.001 a sample, and reach exactly 0 within the 4410.
        mixer.Play("effect", Clip(0), 1, loop: true);
        var output = Mix(4410);

        Assert.Equal(0.5f, output[0], 0.001f);
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public void Pausing_falls_silent_and_keeps_the_place()
    {
        mixer.Play("music", Clip([.. Enumerable.Repeat(0.5f, 8000)]), 1, loop: false);
        Mix(10);
        mixer.Paused = true;
        // Longer than the whole clip: had the place moved on meanwhile, the clip would be over and
        // the last sample after the pause would be 0, not 0.5.
        Assert.Equal(0, Mix(20000)[^1]);
        mixer.Paused = false;
        Assert.Equal(0.5f, Mix(4000)[^1]);
    }

    [Fact]
    public void A_pile_of_loud_voices_does_not_clip()
    {
        // A new object as key for each voice keeps them from replacing one another. Their plain
        // sum would be 8 × 0.9 = 7.2.
        for (var voice = 0; voice < 8; voice++) mixer.Play(new(), Clip(0.9f, -0.9f), 1, loop: false);
        Assert.All(Mix(2), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 0.999f));
    }

    [Fact]
    public void Without_an_output_a_play_is_announced_but_not_heard()
    {
        var played = new List<string>();
        mixer.HasOutput = false;
        mixer.Played += clip => played.Add(clip.Name);
        mixer.Play("effect", Clip(0.5f), 1, loop: false);

        Assert.Equal(["clip"], played);
        Assert.Equal([0f], Mix(1));
    }

    [Fact]
    public void A_synthesis_that_fails_is_a_fault_of_the_run_and_the_next_play_tries_again()
    {
        using var box = new Sandbox();
        var attempts = 0;
        var clip = new AudioClip("flaky", 0.1f, () => ++attempts == 1 ? throw new DivideByZeroException() : new[] { 0.5f });
        var played = box.Host.App.Mixer;
        played.HasOutput = true;

        played.Play("effect", clip, 1, loop: false);
        // Play itself returns normally; the exception of the synthesis is thrown from the next
        // frame.
        Assert.Throws<DivideByZeroException>(() => box.Host.Step());
        Assert.False(clip.IsReady);

        played.Play("effect", clip, 1, loop: false);
        box.Host.Step();
        Assert.Equal((true, 2), (clip.IsReady, attempts));
    }

    static AudioClip Clip(params float[] samples)
    {
        var clip = new AudioClip("clip", (float)samples.Length / AudioClip.SampleRate, () => samples);
        // Reading the samples runs the synthesis now, before the clip is played.
        _ = clip.Samples;
        return clip;
    }

    float[] Mix(int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return output;
    }
}
