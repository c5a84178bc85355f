/*
 * Renders the game's clips once and checks them for harshness, peak level, equal loudness and
 * clean loop seams. The tests share the rendered samples and only read them. The last test checks
 * the loudness meter itself against a tone whose result is known.
 */
namespace Dulcivor.Desktop.Tests;

/// <summary>Every clip of the game, rendered by the synthesiser and measured as a listener would hear it.</summary>
public class SoundTests
{
    /// <summary>
    /// Static, because xUnit makes a new instance of the class for each test and would render
    /// everything again. The parallel query does not keep the clips' order, so tests find them by
    /// name or property.
    /// </summary>
    static readonly (SoundClip Clip, float[] Samples)[] Clips =
        [.. new Driver().World.Assets.Sounds.Values.AsParallel().Select(clip => (clip, Synthesiser.Render(clip)))];

    static (SoundClip Clip, float[] Samples)[] Effects => [.. Clips.Where(c => c.Clip.Name != "music")];

    [Fact]
    public void No_clip_is_harsh_or_reaches_full_scale()
    {
        foreach (var (clip, samples) in Clips)
        {
            Assert.True(Hearing.ShareAbove6kHz(samples) < 0.05, $"{clip.Name} is harsh: {Hearing.ShareAbove6kHz(samples):P1} of it is above 6 kHz");
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, Synthesiser.Ceiling);
        }
    }

    [Fact]
    public void The_effects_are_equally_loud_and_the_music_stays_under_them()
    {
        var loudness = Effects.Select(c => (c.Clip.Name, LU: Hearing.Loudness(c.Samples, c.Clip.Loop))).ToArray();
        // With an even number of effects this is the upper of the middle two: of ten, the sixth.
        double median = loudness.Select(c => c.LU).Order().ElementAt(loudness.Length / 2);
        foreach (var (name, lu) in loudness) Assert.True(Math.Abs(lu - median) <= 3, $"{name} is {lu - median:+0.0;-0.0} LU off the others");

        var (music, musicSamples) = Clips.Single(c => c.Clip.Name == "music");
        Assert.True(Hearing.Loudness(musicSamples, loop: true) <= loudness.Min(c => c.LU) - 3);
    }

    [Fact]
    public void A_loop_runs_on_from_its_end_into_its_beginning_without_a_step()
    {
        foreach (var (clip, samples) in Clips.Where(c => c.Clip.Loop))
        {
            // The clip's own largest step between neighbouring samples is the yardstick: a seam no
            // steeper than that does not stand out.
            float steepest = 0;
            for (int i = 1; i < samples.Length; i++) steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - 1]));
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepest, $"{clip.Name} steps at its seam");
        }
    }

    [Theory]
    [InlineData(1000, false)]
    [InlineData(997, true)]
    public void A_full_scale_tone_measures_three_under_full_scale(double frequency, bool loop)
    {
        var tone = Enumerable.Range(0, Synthesiser.SampleRate).Select(i => MathF.Sin((float)(2 * Math.PI * frequency * i / Synthesiser.SampleRate))).ToArray();
        // The mean square of a full-scale sine is 0.5, and 10 · log10(0.5) is about -3.
        Assert.Equal(-3.0, Hearing.Loudness(tone, loop), 0.3);
        Assert.Equal(0, Hearing.ShareAbove6kHz(tone), 0.001);
    }
}
