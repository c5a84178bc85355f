/*
 * Plays scenes 1 to 4 of the third level, first by the plain path and then with taps and drags
 * made early, twice or in the wrong order. Tests load a scene, let Level3Player bring it to a
 * certain step and do the rest by hand. The colour ties scenes 3 and 4 together: scene 3 writes it
 * to the setting colors and to Shared.candy_name, and scene 4 starts from them.
 * Level3Player.Colour tells the player which colour to play, so it has to agree with what the
 * scene will use. An alternate batter scene is played in the same way.
 */
using Dulcivor.Game.Level3;

namespace Dulcivor.Game.Tests;

public class Level3Scenes01To04Tests : GameTest
{
    /// <summary>
    /// The index is the stored colour less one: colour 3 is pink-candy at index 2. Reordering
    /// breaks the check after scene 3 and the choice made in wild play.
    /// </summary>
    static readonly string[] Candies = ["blue-candy", "green-candy", "pink-candy"];

    ISettings Settings => Game.World.Platform.Settings;

    [Theory]
    [InlineData(1, 1, 9, 2.562, 3.155, false)]
    [InlineData(2, 1, 7, 2.58, 3.17, true)]
    [InlineData(3, 1, 4, 2.562, 3.155, false)]
    [InlineData(3, 2, 4, 2.562, 3.155, false)]
    [InlineData(3, 3, 4, 2.562, 3.155, false)]
    [InlineData(4, 1, 0, 2.64, 3, false)]
    [InlineData(4, 2, 0, 2.64, 3, false)]
    [InlineData(4, 3, 0, 2.64, 3, false)]
    public void Each_scene_plays_from_its_start_to_its_next_button(int scene, int colour, int winSounds, double nextX, double nextY, bool advert)
    {
        Level3Player.Colour = colour;
        // Scene 4 begins from a stored colour, so it is set before the load. For scene 3 nothing
        // is stored here, since the number found after play has to come from the choice itself.
        if (scene == 4) Settings["colors"] = colour;
        LoadLevel3(scene);
        PlaysToItsNextButton(game => Level3Player.Play(game, scene), winSounds, nextX, nextY, $"PVN_L3_scene{scene + 1}", advert);
        if (scene == 3) Assert.Equal((colour, Candies[colour - 1]), (Settings["colors"], Shared.candy_name));
    }

    [Fact]
    public void The_third_cake_from_level_selection_to_the_fifth_scene_in_pink()
    {
        Level3Player.Colour = 3;
        Game.Load("PVN_Level_selection").Tap("kit-3");
        Game.Until(() => Game.Scene == "PVN_L3_scene1");
        // Counted from the arrival in scene 1, so requests made on the way there stay out. The one
        // expected over four scenes fits the table above, where scene 2 alone has an advert.
        int advertsBefore = Game.Adverts.Requests;
        for (int scene = 1; scene <= 4; scene++)
        {
            Assert.Equal($"PVN_L3_scene{scene}", Game.Scene);
            Level3Player.Play(Game, scene);
            Game.Tap("Next_button");
        }

        Assert.Equal(("PVN_L3_scene5", 1), (Game.Scene, Game.Adverts.Requests - advertsBefore));
        Assert.Equal(3, Settings["colors"]);
    }

    /// <summary>Short stirs, one swing each way, until something shows; each counts a few strokes.</summary>
    void StirUntil(Func<bool> condition)
    {
        // The condition is looked at before each stir, so nothing is stirred when it already
        // holds. After 200 stirs in vain the test fails instead of running forever.
        for (int swing = 0; !condition(); swing++)
        {
            Assert.True(swing < 200, "stirring leads nowhere");
            Game.Stir("bitter", swings: 2);
        }
    }

    [Fact]
    public void Scene1_waits_for_the_tray_before_the_knobs_turn()
    {
        Game.Load("PVN_L3_scene1");
        Level3Player.UpToTheBeating(Game);
        Game.Stir("bitter", swings: 130);
        Game.Drag("bowl-back", new Vector2(-1.5f, 0.5f));
        Game.Until(() => Game.Shown("hand2"));

        // The knobs first, before the door is opened, and again with the door open.
        Game.Tap("button-2");
        Game.Tap("button-1");
        Game.Tap("oven-door");
        Game.Tap("button-2");
        Game.Wait(5);
        Assert.DoesNotContain("oven_sound", Sounds);
        Assert.Equal(0, Game["dial-1"].Rotation.Z);

        // With the tray in, the same knobs are taken again, now in the order their hints come,
        // which shows that the early taps blocked nothing.
        Game.Drag("try", "oven");
        Game.TapWhenShown("hand2 (1)", "oven-door");
        Game.TapWhenShown("hand1 (3)", "button-1");
        Game.TapWhenShown("hand1 (4)", "button-2");
        Game.Until(() => Game.Shown("hand2"));
        Game.Wait(0.5);
        Game.Tap("oven-door");
        Game.RestingPlaceOf("Next_button");
        AssertAt("try", -0.11, -2.14);
    }

    [Fact]
    public void Scene1_points_at_no_knob_once_the_oven_bakes()
    {
        Game.Load("PVN_L3_scene1");
        Level3Player.UpToTheOven(Game);
        Game.TapWhenShown("hand2 (1)", "oven-door");
        Game.Until(() => Game.Shown("hand1 (3)"));

        // The second knob first, the closed door again, then the first knob: the oven is baking by then.
        Game.Tap("button-2");
        Assert.False(Game.Shown("hand1 (3)"));
        Game.Tap("oven-door");
        Game.Tap("button-1");
        // The half second lets a hint that was still due appear, so the empty stage is not a
        // matter of looking too soon.
        Game.Wait(0.5);
        Assert.Empty(HandsOnStage);

        Game.Until(() => Game.Shown("hand2"));
        Game.Wait(0.5);
        Game.Tap("oven-door");
        Game.RestingPlaceOf("Next_button");
        AssertFinished();
    }

    /// <summary>The bowl where the ingredients go in, and where it is offered for the pour into the tray.</summary>
    [Theory]
    [InlineData("PVN_L3_scene1")]
    [InlineData("Harness_Level2_scene1_script")]
    public void The_bowl_stands_wholly_on_the_stage(string scene)
    {
        void AssertOnStage()
        {
            var bowl = Game.Sprite("bowl-back").Bounds;
            Assert.True(Viewport.Stage.Left <= bowl.Left && bowl.Right <= Viewport.Stage.Right, $"{bowl} at {Game.SceneTime:F1} s");
        }

        Game.Load(scene);
        Game.RestingPlaceOf("bowl-back");
        AssertOnStage();
        Level3Player.UpToTheBeating(Game);
        Game.Stir("bitter", swings: 130);
        Game.Until(() => Game.Movable("bowl-back"));
        Game.Wait(0.6);
        AssertOnStage();
    }

    [Fact]
    public void Scene1_counts_130_strokes_each_milestone_once_and_flips_only_while_the_beater_is_free()
    {
        Game.Load("PVN_L3_scene1");
        Level3Player.UpToTheBeating(Game);
        // The mask leaving its start is the sign that a milestone has been reached. The second of
        // waiting lets its slide finish, so that the half opacity and the final place can be
        // measured.
        StirUntil(() => Game["DepthMask"].LocalPosition.X > 0.1);
        Game.Wait(1);
        Assert.Equal(0.5f, Game.Sprite("mixture1").Opacity, 3);
        AssertAt("DepthMask", 0.53, -0.0128);

        // Let go, the flip animation started by the milestone keeps going; held, it stops after its cycle.
        Game.Until(() => Game.Sprite("mixture1").FlipX, limit: 0.4);
        Game.Grab("bitter");
        Game.Wait(0.5);
        // A single look could fall into the unflipped part of a cycle, so sixty frames in a row
        // have to be unflipped.
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Step();
            Assert.False(Game.Sprite("mixture1").FlipX);
        }

        // The beater stays in its box.
        Game.JumpTo(new Vector2(-2, 2));
        Near.Equal(0.05, -0.139, Game["bitter"].Position);
        Game.Release();
        Game.Stir("bitter", swings: 120);
        Assert.False(Game.Movable("bitter"));
        Assert.Equal((0, 1f), (Game.Sprite("mixture1").Opacity, Game.Sprite("final-mixture").Opacity));
        // Each ingredient accounts for one sound, so the one left over belongs to the beating; a
        // finish reported twice would make it 2.
        Assert.Equal(1, Game.Audio.Count("complete_sound") - Level3Player.Ingredients.Length);
    }

    [Fact]
    public void Scene3_pink_moves_the_candy_that_came_out_of_its_cover()
    {
        Level3Player.Colour = 3;
        Game.Load("PVN_L3_scene3");
        // Held before the unwrapping because the name finds another object afterwards; without
        // this reference the choice could not be looked at again.
        var choice = Game["pink-candy"];
        Level3Player.UpToTheStrikes(Game);

        var unwrapped = Game["pink-candy"];
        Assert.NotSame(choice, unwrapped);
        Game.Wait(0.5);
        Near.Equal(-0.02, -0.83, unwrapped.LocalPosition);
        // The choice stays on its panel, which is switched off once it has left.
        Near.Equal(0.8, 0, choice.LocalPosition);
        Assert.False(choice.ActiveInHierarchy);
        Assert.Equal("pink-candy", Shared.candy_name);
    }

    [Fact]
    public void Scene3_takes_the_last_of_two_quick_choices()
    {
        Level3Player.Colour = 2;
        Game.Load("PVN_L3_scene3");
        var blue = Game.RestingPlaceOf("blue-candy");
        Game.Press(blue);
        Game.Release();
        // One frame lies between the two choices. The name and the stored number both have to
        // follow the second, giving green-candy and 2.
        Game.Step();
        Game.Press(Game.PlaceOf("green-candy"));
        Game.Release();

        Assert.Equal("green-candy", Shared.candy_name);
        Level3Player.AfterTheChoice(Game);
        Game.Wait(0.2);
        AssertFinished();
        Assert.Equal(2, Settings["colors"]);
    }

    [Fact]
    public void Scene3_keeps_no_hint_for_a_bag_tapped_while_it_slides_in()
    {
        Game.Load("PVN_L3_scene3");
        Game.Tap("blue-candy");
        // The bag comes in from below and is still moving when it passes -4.4. Its place is read
        // at once and tapped as a point.
        Game.Until(() => Game.PlaceOf("plestic-bad-1").Y > -4.4f);
        Game.Tap(Game.PlaceOf("plestic-bad-1"));
        // hand1 is the hint of the next step, the cover, so once it shows the bag's own hint has
        // had its chance to appear.
        Game.Until(() => Game.Shown("hand1"));
        Assert.False(Game.Shown("hand"));
    }

    [Fact]
    public void Scene3_ignores_a_second_tap_on_the_cover_and_further_taps_on_the_bag()
    {
        Level3Player.Colour = 2;
        Game.Load("PVN_L3_scene3");
        Game.Tap("green-candy");
        Game.TapWhenShown("hand", "plestic-bad-1");
        // Two quick taps: the second just after the button's rest, before the candy can be taken.
        Game.Until(() => Game.Shown("hand1"));
        var cover = Game.RestingPlaceOf("green-cover-candy");
        Game.Press(cover);
        Game.Wait(0.1);
        Game.Release();
        Game.Wait(0.35);
        Game.Tap(cover);
        Game.Drag("greencandy", "plastic-bad-2_rect");
        Game.Wait(1);
        Assert.False(Game.Movable("greencandy"));
        for (int strike = 0; strike < 2; strike++) Game.Drag("hit", "plastic-bad-2_rect");
        Game.Until(() => Game.Shown("hand5"));
        Game.Tap("plestic-bad-1", times: 3);
        Game.Drag("match-box-stick", "match-box_rect");
        Game.Drag("match-box-stick-2", "slender_rect");

        Game.RestingPlaceOf("Next_button");
        // Four is the count of the plain run in the first table, so the extra taps have added no
        // sound.
        Assert.Equal(4, Game.Audio.Count("complete_sound"));
        Assert.Equal(1, Game.Sprite("green").Opacity);
    }

    /// <summary>
    /// A stored 1, 2 or 3 wins over the candy's name, as in the last row, where 2 gives green
    /// despite pink-candy. The other numbers fall back on the name, so 7 with green-candy gives
    /// green, and 0 without a name gives blue.
    /// </summary>
    [Theory]
    [InlineData(0, null, "blue")]
    [InlineData(0, "pink-candy", "laiquid")]
    [InlineData(7, "green-candy", "green")]
    [InlineData(2, "pink-candy", "green")]
    public void Scene4_takes_a_colour_even_when_none_is_stored(int stored, string? candy, string liquid)
    {
        Settings["colors"] = stored;
        Shared.candy_name = candy;
        Game.Load("PVN_L3_scene4");
        Assert.True(Game.Shown(liquid));
        // Falling back writes one warning: 0 and 7 give 1, while 2 gives none.
        Assert.Equal(stored is >= 1 and <= 3 ? 0 : 1, Game.Log.At(LogLevel.Warning).Length);

        // The player has to follow the liquid that was taken, not the stored number: laiquid at
        // index 2 makes colour 3.
        Level3Player.Colour = Array.IndexOf(["blue", "green", "laiquid"], liquid) + 1;
        Level3Player.Play(Game, 4);
    }

    [Fact]
    public void Scene4_opens_the_door_for_the_mould_once()
    {
        Settings["colors"] = 2;
        Level3Player.Colour = 2;
        Game.Load("PVN_L3_scene4");
        Game.Drag("try", "lipstics _rect");
        Game.Until(() => Game.Shown("hand2"));
        Level3Player.TapTheDoor(Game);
        Level3Player.TapTheDoor(Game);
        Game.Drag("lipstics", "frig");
        Game.Wait(1);

        Assert.False(Game.Movable("lipstics"));
        Assert.Equal(1, Game.Audio.Count("open_door"));
    }

    [Fact]
    public void Scene4_counts_each_effect_once_and_opens_the_door_and_the_shaker_once()
    {
        Settings["colors"] = 1;
        Level3Player.Colour = 1;
        Game.Load("PVN_L3_scene4");
        Level3Player.UpToTheEffects(Game);
        // Four taps on one effect are worth one of the four, hence a bar at 0.25 and no hint yet
        // for the door.
        Game.Tap("effect-4", times: 4);
        Game.Wait(2);
        Assert.Equal(0.25f, Game["bar-front"].LocalScale.X, 3);
        Assert.False(Game.Shown("hand2"));

        // The closed door, tapped again once the last effect is gone, brings back no hint for the effects.
        foreach (string effect in new[] { "effect-2", "effect-1", "effect-3" }) Game.Tap(effect);
        Level3Player.TapTheDoor(Game);
        Assert.False(Game.Shown("hand1"));
        Game.Until(() => Game.Shown("hand2"));
        Level3Player.TapTheDoor(Game);
        Game.Tap(Game.PlaceOf("door") + new Vector2(0.85f, 0));
        // Colour 1 uses glitter2 with glitter-cap2; the test for colour 3 uses glitter with
        // glitter-cap.
        Game.TapWhenShown("hand4", "glitter-cap2");
        Game.Drag("glitter2", "lipstics _rect");
        Game.Tap("glitter-cap2");
        Game.RestingPlaceOf("Next_button");
        Assert.Equal(1f, Game["bar-front"].LocalScale.X, 3);
        AssertAt("lipstics", 0.04, -1.13);
        AssertFinished();
    }

    [Fact]
    public void Scene4_points_at_no_cap_once_it_is_off()
    {
        Settings["colors"] = 3;
        Level3Player.Colour = 3;
        Game.Load("PVN_L3_scene4");
        Level3Player.UpToTheEffects(Game);
        foreach (string effect in new[] { "effect-1", "effect-2", "effect-3", "effect-4" }) Game.Tap(effect);
        Game.Until(() => Game.Shown("hand2"));
        Level3Player.TapTheDoor(Game);

        // The cap as soon as the shaker stands still, before its hint shows.
        Game.Tap("glitter-cap");
        Game.Drag("glitter", "lipstics _rect");
        Game.RestingPlaceOf("Next_button");
        AssertFinished();
    }

    /// <summary>The older variant of the batter scene, which no scene of the game holds, in a scene of its own.</summary>
    [Fact]
    public void The_alternate_batter_script_plays_its_own_oven_to_its_next_button()
    {
        Game.Load("Harness_Level2_scene1_script");
        Level3Player.UpToTheBeating(Game);
        Assert.DoesNotContain("Entry", Sounds);
        // The loop ends with the bar just short of full length, and ten swings more cover whatever
        // stroke its last stretch still lacks.
        StirUntil(() => Game["bar-front"].LocalScale.X > 0.99);
        Game.Stir("bitter", swings: 10);
        Game.Drag("bowl-back", new Vector2(-1.5f, 0.5f));
        Game.TapWhenShown("hand1 (1)", "oven-door");
        Game.Until(() => Game.Shown("hand1 (1)"));
        Game.Tap("try");
        Game.Tap("try");
        Game.Tap("button-1");
        Game.Tap("button-2");
        // The door stays one object while its action changes, so being live is not enough: the tap
        // has to wait until oven_door3 is the action it would set off.
        Game.Until(() => Game["oven-door"].Get<TapButton>() is { IsLive: true, ActionDown: "oven_door3" });
        Game.Tap("oven-door");

        Game.RestingPlaceOf("next");
        AssertAt("next", 2.562, 3.155);
        Assert.Equal(10, Game.Audio.Count("complete_sound"));
        Assert.True(Game.HasParticles("ConfettiFountainRomantic") && Game.HasParticles("ConfettiFountainRainbow"));
        AssertAt("oven", -6.33, -0.5);
    }

    [Fact]
    public void The_alternate_batter_script_has_an_exit_popup_that_leads_to_level_selection()
    {
        Game.Load("Harness_Level2_scene1_script");
        Game.Tap("exit");
        Game.Wait(1);
        // The popup's scale tells its state, 1 for open and 0 for closed. It is closed with no and
        // opened afresh before yes, so a popup that opened just once would fail here.
        Assert.Equal(1, Game["pop-up"].LocalScale.X, 3);
        Game.Tap("no");
        Game.Wait(1);
        Assert.Equal(0, Game["pop-up"].LocalScale.X, 3);
        Game.Tap("exit");
        Game.Wait(1);
        Game.Tap("yes");
        Assert.Equal("PVN_Level_selection", Game.Scene);
    }

    /// <summary>A five-year-old plays scenes 3 and 4 in each colour, following no hint and waiting for nothing.</summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(3, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(4, 3)]
    public void Wild_play_never_locks_scenes_3_and_4_in_any_colour(int scene, int colour) =>
        PlayWildly(seed: scene * 10 + colour, children: 10, start: () =>
        {
            // The colour is stored before the load because scene 4 starts from it. Scene 3 gets
            // its candy tapped as part of the start, so the wild play begins after the choice.
            Settings["colors"] = colour;
            LoadLevel3(scene);
            if (scene == 3) Game.Tap(Candies[colour - 1]);
        }, finished: () =>
        {
            if (scene == 3) Assert.Equal(colour, Settings["colors"]);
        });
}
