/*
 * Plays the scenes around the levels (splash, main menu, level selection, loading and the exit
 * popup) in a simulated game and checks when scenes change, what shows, what sounds and how many
 * adverts are requested. Each test loads a scene through the inherited Game, acts on objects by
 * name and moves time on with RunTo, Wait, Until or Step before it asserts. The chosen level
 * passes from one scene to the next in Shared.Level_name.
 */
namespace Dulcivor.Game.Tests;

public class MenuTests : GameTest
{
    /// <summary>
    /// Pins a scene change to one frame: a frame before the given time the scene must still be the
    /// one seen on entry, and one step later the new one. The starting scene is read at the call,
    /// so call this before the change is due.
    /// </summary>
    void AssertLoadsAt(double seconds, string scene)
    {
        string before = Game.Scene;
        RunTo(seconds - Driver.FrameSeconds);
        Assert.Equal(before, Game.Scene);
        Game.Step();
        Assert.Equal(scene, Game.Scene);
    }

    void StartInLevelSelection() => Game.Load("PVN_Splash").Load("PVN_Level_selection");

    [Fact]
    public void From_the_splash_to_the_first_cake()
    {
        Game.Load(Game.World.Assets.App.Scenes[0]);
        AssertLoadsAt(4.7, "PVN_MainMenu");
        // Accept was not tapped on the splash, yet the menu came on time; the setting still reads
        // 0.
        Assert.Equal((true, 0, 0), (Game.Adverts.Initialised, Game.Adverts.Requests, Game.World.Platform.Settings["accept"]));

        Game.Tap("Play");
        AssertLoadsAt(4.7, "PVN_Level_selection");
        Game.Tap("kit-1");
        Game.Until(() => Game.Scene == "PVN_Loading");
        AssertLoadsAt(4.7, "PVN_L1_scene1");

        Assert.Equal(2, Game.Adverts.Requests);
        Assert.True(Game["Bg_sound"].Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void The_loading_bar_fills_in_six_strides_and_an_unknown_identifier_loads_nothing()
    {
        Game.Load("PVN_Loading");
        // The first sample finds the bar unmoved; the six after it each follow one stride. The
        // strides differ in length: 1.0491 - 0.5678 = 0.4813, then 1.7758 - 1.0491 = 0.7267.
        foreach (var (time, x) in new[] { (0.65, 0), (1, 0.5678), (1.7, 1.0491), (2.4, 1.7758), (3.1, 2.4081), (3.8, 3.1631), (4.5, 4.088) })
        {
            RunTo(time);
            Assert.Equal(x, Game["DepthMask"].LocalPosition.X, 0.001);
        }
        AssertAt("bar-back", 0.059, -1.88);
        // Well past the 4.7 s at which a known level would load, the scene must still be the
        // loading one.
        RunTo(10);
        Assert.Equal(("PVN_Loading", 1), (Game.Scene, Game.Adverts.Requests));
    }

    [Fact]
    public void Accept_hides_the_panel_and_restarts_the_bar_without_delaying_the_menu()
    {
        Game.Load("PVN_Splash");
        Game.Tap("policy-button");
        RunTo(2);
        Game.Tap("accept-button");
        Assert.Null(Game.World.Objects.TryFind("policyPanel"));
        Assert.Equal([Game.World.Assets.App.PolicyUrl], Game.Browser.Pages);

        // By the loading scene's timetable a bar left alone has reached 1.7758 by 2.4 s, so less
        // than 1.7 at 2.79 s means that it began again at the tap.
        RunTo(2.79);
        Assert.True(Game["DepthMask"].LocalPosition.X < 1.7);
        AssertLoadsAt(4.7, "PVN_MainMenu");
    }

    [Fact]
    public void Accept_is_stored_across_a_restart_and_the_panel_shows_regardless()
    {
        var folder = Directory.CreateTempSubdirectory();
        Driver Launch(SettingsFile settings) => new Driver(settings).Load("PVN_Splash");
        SettingsFile Settings() => new(Path.Combine(folder.FullName, "settings.json"), Game.Log);
        // The first settings are disposed before the second open the same file, as a real restart
        // would have it.
        using (var first = Settings()) Launch(first).Tap("accept-button");
        using var again = Settings();
        var restarted = Launch(again);
        folder.Delete(recursive: true);

        Assert.Equal((1, true), (restarted.World.Platform.Settings["accept"], restarted.Shown("policyPanel")));
    }

    [Fact]
    public void The_menu_intro_keeps_its_timetable()
    {
        Game.Load("PVN_MainMenu");
        foreach (var (time, name, x, y) in new[]
        {
            (0, "kit", 1.35, -1.85), (1.3, "kit-4", -1.81, -1.04), (1.9, "bowl-back", -1.11, -2.84), (2.2, "kit-3", -0.26, -1.36),
            (2.9, "kit6", 2.05, 1.58), (3.7, "kit-11", 1.15, 0.98), (4.5, "title-bar", -0.32, 3.34), (5.7, "heart-button", 2.51, -2.87), (6.7, "Play", 0.1, 0.18),
        })
        {
            // Each thing must be off the stage a frame before its time and in place 0.28 s after
            // it. Keep the rows in time order and apart: the row at 1.9 ends at 2.18, just ahead
            // of the one at 2.2.
            RunTo(time - Driver.FrameSeconds);
            Assert.False(Driver.OnStage(Game.PlaceOf(name)), name);
            RunTo(time + 0.28);
            AssertAt(name, x, y);
        }
        // Five of the arrivals above are heard, each 0.15 s after its row's time: those at 0, 1.3,
        // 1.9, 2.9 and 3.7.
        Assert.Equal([0.15, 1.45, 2.05, 3.05, 3.85], Game.Audio.Played.Where(s => s.Name == "Entry").Select(s => Math.Round(s.Time, 2)));
        Near.Equal(1, 1, Game["kit-10"].LocalScale);
        Assert.True(Game.HasParticles("ConfettiExplosionRainbow (1)"));
    }

    [Fact]
    public void The_menu_links_open_their_pages()
    {
        var app = Game.Load("PVN_MainMenu").World.Assets.App;
        // An identifier changed after loading shows that the store address is put together at the
        // tap.
        app.PackageId = "org.other.game";
        foreach (string button in new[] { "heart-button", "Privacy_btn", "more-games" }) Game.Tap(button);
        Assert.Equal([app.StoreDetailsUrl + "org.other.game", app.PolicyUrl, app.MakerUrl], Game.Browser.Pages);
    }

    [Theory]
    [InlineData("kit-1", "Dulcivor1", "Bubbles1")]
    [InlineData("kit-2", "Dulcivor2", "Bubbles1")]
    [InlineData("kit-3", "Dulcivor3", "Bubbles")]
    public void A_level_button_stores_its_level_at_once_and_loads_after_its_bubbles(string button, string level, string bubbles)
    {
        StartInLevelSelection();
        Game.Press(Game.RestingPlaceOf(button));
        Game.Until(() => Shared.Level_name == level, limit: 0.1);
        Assert.True(Game.HasParticles(bubbles));
        // Until returns the time it waited, so the 0.8 s run from the frame that stored the level,
        // not from the press.
        Assert.Equal(0.8, Game.Until(() => Game.Scene == "PVN_Loading"), 0.001);
    }

    [Fact]
    public void A_level_whose_first_scene_cannot_be_read_leaves_the_loading_scene_up()
    {
        Game.Assets.Files["scenes/PVN_L2_scene1.json"] = "";
        (Shared.Level_name, Game.ErrorsExpected) = ("Dulcivor2", true);
        // Six seconds outlast the 4.7 s after which the level would have loaded, so the failed
        // attempt lies within the wait.
        Game.Load("PVN_Loading").Wait(6);

        Assert.Equal("PVN_Loading", Game.Scene);
        Assert.Contains("PVN_L2_scene1", Assert.Single(Game.Log.At(LogLevel.Error)));
    }

    [Fact]
    public void The_sound_button_switches_the_music_and_shows_its_state_on_a_later_visit()
    {
        (bool, bool, bool) State() => (Game["Bg_sound"].Get<SoundSource>().IsPlaying, Game.Shown("sound"), Game.Shown("sound-off"));
        StartInLevelSelection();
        Game.Tap("sound-button");
        Assert.Equal((false, false, true), State());

        Game.Tap("Home");
        Assert.Equal(("PVN_MainMenu", 1), (Game.Scene, Game.Adverts.Requests));
        // Loading the scene afresh builds new buttons, so the state they show must come from what
        // was kept outside the scene.
        Game.Load("PVN_Level_selection");
        Assert.Equal((false, false, true), State());
        Game.Tap("sound-button");
        Assert.Equal((true, true, false), State());
    }

    [Fact]
    public void A_second_copy_of_the_music_never_plays()
    {
        Game.Load("PVN_Splash").Load("PVN_Splash").Load("PVN_MainMenu");
        Assert.Equal(1, Game.Audio.Count("Bg_sound"));
        Assert.True(Assert.Single(Game.World.Objects.All, o => o.Name == "Bg_sound").Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void The_exit_popup_shields_the_scene_and_leaves_without_an_advert()
    {
        LoadLevel1(4);
        Game.Tap("exit-button");
        Game.Wait(0.6);
        // The press lands where the glass is, but under the open popup; a grab would have been
        // heard as "up_sound".
        Game.Press(Game.PlaceOf("glass-2-front"));
        Game.Release();
        Assert.DoesNotContain("up_sound", Sounds);

        Game.Tap("no-button-pop-up");
        Game.Wait(0.5);
        Assert.Equal(Vector3.Zero, Game["Exit_popup"].LocalScale);
        // The same glass takes a drag once the popup has closed, which shows that the shield goes
        // with it.
        Game.Drag("glass-2-front", "kit_rect");
        Assert.False(Game.Movable("glass-2-front"));

        Game.Tap("exit-button");
        Game.Tap("pop-up-button");
        // Four popup sounds for four taps: exit, no, exit again and the button that leaves.
        Assert.Equal(("PVN_Level_selection", 0, 4), (Game.Scene, Game.Adverts.Requests, Game.Audio.Count("pop_upsound")));
    }
}
