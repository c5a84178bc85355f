namespace Dulcivor.Desktop.Tests;

public class ProgramTests
{
    [Fact]
    public void Options_are_read_in_any_order() => Assert.Equal(
        new Options("PVN_Loading", 3, "a b.png", 7),
        Options.Parse(["--seed", "7", "--screenshot", "a b.png", "--frames", "3", "--scene", "PVN_Loading"]));

    [Theory]
    [InlineData("--fullscreen", "Unknown option")]
    [InlineData("--scene", "needs a value")]
    [InlineData("--frames 0", "whole number")]
    [InlineData("--seed x", "whole number")]
    public void A_wrong_option_is_explained(string line, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Options.Parse(line.Split(' '))).Message);

    [Fact]
    public void Every_clip_is_audible_without_distortion_and_a_single_one_ends_in_silence() =>
        Assert.All(new Driver().World.Assets.Sounds.Values, clip =>
        {
            var samples = Synthesiser.Render(clip);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(MathF.Abs(samples[^1] - (clip.Loop ? samples[0] : 0)), 0, clip.Loop ? 0.2f : 0.005f);
        });

    [Fact]
    public void Without_a_sound_device_the_game_says_so_once_and_plays_on()
    {
        var game = new Driver().Load("PVN_Splash");
        var (log, music) = (new RecordedLog(), game["Bg_sound"].Get<SoundSource>());
        using var speakers = new Speakers(log, openDevice: _ => null);
        speakers.Prepare(game.World.Assets.Sounds.Values);
        speakers.Play(music, music.Clip!);
        speakers.PlayOnce(music.Clip!);
        speakers.Stop(music);

        Assert.Contains("silent", Assert.Single(log.Lines).Message);
    }
}
