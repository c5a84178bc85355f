/*
 * Checks the desktop program around the engine: frame pacing, command-line options, the search for
 * the assets, the window icon and the sound output. The sound tests work at two levels. Those with
 * Speakers follow a sound from its owner's call through the making of its clip to a voice in the
 * Mixer, or to silence without a device. The others drive a Mixer by hand: they start sounds with
 * samples from Tone or the synthesiser, then call Pull, since the mixer's fades and its turning
 * down move on only as samples are taken from it.
 */
using System.Diagnostics;

namespace Dulcivor.Desktop.Tests;

public class ProgramTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void The_frame_pacer_holds_a_frame_back_by_no_more_than_one_display_period(double refreshRate)
    {
        // Due is compared with the clock after the second wait. With a Stopwatch of 10,000,000
        // ticks a second, a display of 60 Hz allows at most 166,666 ticks, the fraction being cut
        // off.
        var pacer = new GameWindow.FramePacer(refreshRate);
        pacer.Wait();
        pacer.Wait();

        // Any time the machine took since only brings the next frame's turn nearer.
        Assert.InRange(pacer.Due - Stopwatch.GetTimestamp(), long.MinValue, (long)(Stopwatch.Frequency / refreshRate));
    }

    /// <summary>
    /// The arguments come in the reverse of the constructor's order, so reading them by position
    /// would fail. The path with a space arrives as one argument and must stay whole.
    /// </summary>
    [Fact]
    public void Options_are_read_in_any_order() => Assert.Equal(
        new Options("PVN_Loading", 3, "a b.png", 7),
        Options.Parse(["--seed", "7", "--screenshot", "a b.png", "--frames", "3", "--scene", "PVN_Loading"]));

    [Theory]
    [InlineData("--help")]
    [InlineData("--frames 3 -h")]
    public void Help_is_an_option(string line) => Assert.True(Options.Parse(line.Split(' ')).Help);

    /// <summary>
    /// An option's name does not count as the value of the option before it, hence "--scene
    /// --frames 30". Assert.Throws takes the exact type only, so a number too large for an int must
    /// also end in a FormatException, not in the OverflowException of int.Parse, and its message
    /// gives the upper limit.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--scene --frames 30", "--scene needs a value")]
    [InlineData("--frames 0", "whole number from 1 to 2147483647, not 0")]
    [InlineData("--seed x", "whole number from 0 up, not \"x\"")]
    [InlineData("--seed -3", "whole number from 0 up")]
    [InlineData("--seed 99999999999", "whole number from 0 to 2147483647, not 99999999999")]
    public void A_wrong_option_is_explained(string line, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Options.Parse(line.Split(' '))).Message);

    [Fact]
    public void An_unknown_scene_is_named_with_the_scenes_there_are()
    {
        string[] buildList = ["PVN_Splash", "PVN_MainMenu"];
        // Null means that the scene can be loaded. The last argument decides that, not the build
        // list: "DrawingTest" is accepted although the list lacks it.
        Assert.Null(Options.CheckScene("DrawingTest", buildList, name => name is "DrawingTest"));
        // Contains compares the names exactly, so the lower-case spelling is refused and the
        // message has to offer the list.
        string message = Options.CheckScene("pvn_splash", buildList, buildList.Contains)!;
        Assert.Contains("Unknown scene \"pvn_splash\"", message);
        Assert.Contains("case-sensitive", message);
        Assert.Contains("PVN_Splash, PVN_MainMenu", message);
    }

    [Fact]
    public void A_screenshot_path_that_cannot_be_written_is_found_at_once()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // A file stands where the path needs a folder, so nothing can be created beneath it,
            // whatever rights the user has.
            string blocked = Path.Combine(folder, "file");
            File.WriteAllText(blocked, "");
            Assert.Contains("is a folder", Options.CheckScreenshot(folder));
            Assert.NotNull(Options.CheckScreenshot(Path.Combine(blocked, "shot.png")));
            // A folder that does not exist yet is no obstacle. The check must leave no screenshot
            // file behind either, since no picture has been taken yet.
            Assert.Null(Options.CheckScreenshot(Path.Combine(folder, "new", "shot.png")));
            Assert.False(File.Exists(Path.Combine(folder, "new", "shot.png")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// In the third case both places hold a copy, and the one beside the program wins over the
    /// bundle's Resources.
    /// </summary>
    [Theory]
    [InlineData("game/assets", "game", "game/assets")]
    [InlineData("Dulcivor.app/Contents/Resources/assets", "Dulcivor.app/Contents/MacOS", "Dulcivor.app/Contents/Resources/assets")]
    [InlineData("Dulcivor.app/Contents/Resources/assets Dulcivor.app/Contents/MacOS/assets", "Dulcivor.app/Contents/MacOS", "Dulcivor.app/Contents/MacOS/assets")]
    public void The_assets_are_found_beside_the_program_or_in_its_application_bundle(string folders, string program, string found)
    {
        string root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Each copy of the assets names itself.
            foreach (string folder in folders.Split(' '))
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(root, folder)).FullName, "app.json"), folder);
            // In the second case the program's folder holds no assets and is not there yet; in the
            // others this call changes nothing.
            Directory.CreateDirectory(Path.Combine(root, program));

            // The runtime gives the program's folder with a separator at the end.
            Assert.Equal(found, Program.FindAssets(Path.Combine(root, program) + Path.DirectorySeparatorChar).Read("app.json"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void The_window_icon_is_drawn_from_the_game_s_picture_or_left_out_with_a_line_that_says_why()
    {
        var game = new Driver { ErrorsExpected = true };
        var rasteriser = new Rasteriser(game.World.Assets, game.Log);
        var icon = GameWindow.Icon(game.World.Assets, rasteriser, game.Log)!;
        Assert.Equal((256, 256), (icon.Width, icon.Height));
        Assert.Empty(game.Log.Lines);

        // An empty file takes the place of the icon's picture. Icon must then return null, so that
        // the window can open without one, and log exactly one error.
        var withoutIcon = new Driver { ErrorsExpected = true };
        withoutIcon.Assets.Files["pictures/icon.svg"] = "";
        Assert.Null(GameWindow.Icon(withoutIcon.World.Assets, new Rasteriser(withoutIcon.World.Assets, withoutIcon.Log), withoutIcon.Log));
        Assert.Contains("no icon", Assert.Single(withoutIcon.Log.At(LogLevel.Error)));
    }

    [Fact]
    public void Every_clip_is_audible_without_distortion_and_a_single_one_ends_in_silence() =>
        Assert.All(new Driver().World.Assets.Sounds.Values, clip =>
        {
            // A loop is followed by its own first sample, so its last must lie within 0.2 of that;
            // any other clip is followed by silence and must end within 0.005 of zero.
            var samples = Synthesiser.Render(clip);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(MathF.Abs(samples[^1] - (clip.Loop ? samples[0] : 0)), 0, clip.Loop ? 0.2f : 0.005f);
        });

    [Fact]
    public void Without_a_sound_device_the_game_says_so_once_and_plays_on()
    {
        var game = new Driver().Load("PVN_Splash");
        var (log, music) = (new RecordedLog(), game["Bg_sound"].Get<SoundSource>());
        using var speakers = new Speakers(log);
        speakers.Prepare(game.World.Assets.Sounds.Values);
        speakers.Play(music, music.Clip!); // Before the device is looked for.
        // A null device stands for a machine without sound. The calls after it must neither throw
        // nor log, as the single line in the log shows.
        speakers.Open(openDevice: _ => null);
        speakers.Play(music, music.Clip!);
        speakers.PlayOnce(music.Clip!);
        speakers.Stop(music);

        Assert.Contains("silent", Assert.Single(log.Lines).Message);
    }

    [Fact]
    public void A_sound_played_before_its_clip_is_made_begins_once_it_is_unless_it_was_stopped_first()
    {
        var game = new Driver().Load("PVN_Splash");
        // The second source belongs to no object. It serves only as the owner by which Stop finds
        // the sound to call off.
        var (music, stopped) = (game["Bg_sound"].Get<SoundSource>(), new SoundSource());
        Mixer? mixer = null;
        using var speakers = new Speakers(new RecordedLog());
        // The callback is the one place where the test gets hold of the mixer that the speakers
        // fill.
        speakers.Open(openDevice: given =>
        {
            mixer = given;
            return new NoDevice();
        });
        speakers.Prepare(game.World.Assets.Sounds.Values);

        // Both sounds are asked for before Background.Begin, while no clip has been made, so the
        // speakers have to remember the one and forget the other.
        speakers.Play(stopped, music.Clip!);
        speakers.Stop(stopped);
        speakers.Play(music, music.Clip!);
        Background.Begin(); // As the window does after its first frame.

        Assert.True(SpinWait.SpinUntil(() => mixer!.Playing > 0, 5000));
        // The clip is made in the background, so the first voice may appear a little before a
        // wrongly kept second one would. The pause gives that one time to show up in the count.
        Thread.Sleep(100);
        Pull(mixer!, 0.1); // A stopped voice fades out as it is pulled.
        Assert.Equal(1, mixer!.Playing);
    }

    sealed class NoDevice : IDisposable
    {
        public void Dispose() { }
    }

    const int Rate = Synthesiser.SampleRate;

    /// <summary>
    /// Each tone starts at phase zero. Pulls of 0.1 and 0.2 seconds hold 44 and 88 whole cycles of
    /// 440 Hz, which is why a tone started after one of them is in phase with the one already
    /// playing.
    /// </summary>
    static float[] Tone(double seconds, float level) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => level * MathF.Sin(i * MathF.Tau * 440 / Rate))];

    /// <summary>
    /// Moves the mixer on by the given time and returns what it played. The last block is shorter
    /// when the length is no multiple of 512.
    /// </summary>
    static float[] Pull(Mixer mixer, double seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        // In blocks, as the sound device asks for them.
        for (int i = 0; i < samples.Length; i += 512) mixer.Fill(samples.AsSpan(i, Math.Min(512, samples.Length - i)));
        return samples;
    }

    [Fact]
    public void A_loop_fades_in_and_a_stopped_sound_fades_out_over_tens_of_milliseconds()
    {
        var mixer = new Mixer(Rate);
        object music = new(), chime = new();
        mixer.Play(music, Tone(1, 0.5f), loop: true);
        var start = Pull(mixer, 0.2);
        Assert.InRange(start[..(Rate / 200)].Max(MathF.Abs), 0, 0.1f); // The first 5 ms are nearly silent.
        Assert.InRange(start[(Rate / 10)..].Max(MathF.Abs), 0.45f, 0.5f);

        // The chime is stopped before any of it was pulled, so a sound still at its very beginning
        // has to fade out and go as well.
        mixer.Play(chime, Tone(1, 0.3f), loop: false);
        mixer.Stop(music);
        mixer.Stop(chime);
        var stop = Pull(mixer, 0.1);
        // No jump at the stop: each step is no larger than the tones' own.
        Assert.InRange(Math.Abs(stop[0] - start[^1]), 0, 0.1f);
        // The upper bound is the sum of both levels, 0.5 and 0.3.
        Assert.InRange(stop[(Rate / 200)..(Rate / 100)].Max(MathF.Abs), 0.05f, 0.8f); // Still fading after 5 ms,
        Assert.Equal(0, stop[(Rate / 20)..].Max(MathF.Abs)); // and silent after 50.
        // A voice that has faded out is dropped, not kept on as a silent one.
        Assert.Equal(0, mixer.Playing);
    }

    /// <summary>The share of the samples that sit at the ceiling: a limiter leaves a few, a clipped mix many.</summary>
    static double ShareAtTheCeiling(ReadOnlySpan<float> mix)
    {
        // The margin of 0.0001 also counts samples that rounding left just under the ceiling. The
        // cast comes before the division, which in whole numbers would give 0 for every share
        // below 1.
        int flat = 0;
        foreach (float sample in mix)
            if (MathF.Abs(sample) >= Mixer.Ceiling - 1e-4f) flat++;
        return (double)flat / mix.Length;
    }

    [Fact]
    public void The_loudest_overlap_of_the_game_stays_under_full_scale()
    {
        var clips = new Driver().World.Assets.Sounds.Values.ToArray();
        var mixer = new Mixer(Rate);
        // Three copies of each clip start together. Each copy of a loop gets an owner of its own,
        // because a sound replaces the one that its owner is already playing and the three would
        // be heard as one.
        foreach (var clip in clips)
        {
            var samples = Synthesiser.Render(clip);
            for (int copies = 0; copies < 3; copies++)
                if (clip.Loop) mixer.Play(new object(), samples, loop: true);
                else mixer.PlayOnce(samples);
        }

        var mix = Pull(mixer, 2);
        // The lower bound catches a mixer that stays under the ceiling merely by playing
        // everything too quietly.
        Assert.InRange(mix.Max(MathF.Abs), 0.5f, Mixer.Ceiling);
        // Turned down as a whole, not flattened at the ceiling, which would crackle.
        Assert.InRange(ShareAtTheCeiling(mix), 0, 0.1);
    }

    [Fact]
    public void A_loud_overlap_is_turned_down_at_once_and_let_go_of_gradually()
    {
        var mixer = new Mixer(Rate);
        object music = new(), chime = new();
        mixer.Play(music, Tone(2, 0.5f), loop: true);
        // Takes the music past its fade-in, so that it has its full level of 0.5 when the chime
        // joins.
        Pull(mixer, 0.2);
        mixer.Play(chime, Tone(0.3, 0.8f), loop: false); // In phase with the music: together they would swing to 1.3.
        var overlap = Pull(mixer, 0.3);
        var after = Pull(mixer, 0.3);

        Assert.InRange(overlap.Max(MathF.Abs), 0.85f, Mixer.Ceiling);
        // A sine that swings to 1.3 and is cut off at 1 would lie flat for about 44% of its
        // samples, far above the 15% allowed here.
        Assert.InRange(ShareAtTheCeiling(overlap), 0, 0.15);
        // Just after the chime, the music is still turned down; a tenth of a second later it is back in full.
        Assert.InRange(after[..(Rate / 100)].Max(MathF.Abs), 0.25f, 0.4f);
        // The chime lasted exactly as long as the overlap was pulled, so only the music is left,
        // and it must regain its own 0.5.
        Assert.InRange(after[(Rate / 10)..].Max(MathF.Abs), 0.49f, 0.5f);
    }

    [Fact]
    public void A_mix_whose_loud_peaks_are_all_below_zero_is_turned_down_not_clipped()
    {
        // Troughs down to -1.3 and crests of 0.3, as a lopsided sound makes them.
        var lopsided = Tone(0.5, 1).Select(sample => sample < 0 ? 1.3f * sample : 0.3f * sample).ToArray();
        var mixer = new Mixer(Rate);
        mixer.PlayOnce(lopsided);
        var mix = Pull(mixer, 0.5);

        // A mixer that looked only at the highest sample would see 0.3, find nothing to turn down
        // and cut the troughs off.
        Assert.InRange(mix.Min(), -Mixer.Ceiling, -0.85f);
        Assert.InRange(ShareAtTheCeiling(mix), 0, 0.1);
        // Turned down as a whole: the crests too, by as much as the troughs.
        Assert.InRange(mix[(Rate / 10)..].Max(), 0.3f * Mixer.Ceiling / 1.3f - 0.01f, 0.3f * Mixer.Ceiling / 1.3f + 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_that_its_owner_plays_again_is_heard_once(bool loop)
    {
        var mixer = new Mixer(Rate);
        object spoon = new();
        mixer.Play(spoon, Tone(1, 0.3f), loop);
        Pull(mixer, 0.1);
        mixer.Play(spoon, Tone(1, 0.3f), loop); // In phase with the first: both together would swing to 0.6.
        var replayed = Pull(mixer, 0.2);

        // Measured from 100 ms on, when the fade of the replaced sound is over. One tone gives
        // 0.3; a lower peak would mean that the new one was lost or weakened.
        Assert.InRange(replayed[(Rate / 10)..].Max(MathF.Abs), 0.29f, 0.3f);
        Assert.Equal(1, mixer.Playing);
    }
}
