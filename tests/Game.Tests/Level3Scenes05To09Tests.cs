/*
 * Plays scenes 5 to 9 of the third level, from the stirring at the burner to the eating of the
 * cake, and disturbs them with early, repeated and skipped steps. Level3Player carries a scene to
 * a given step and the test goes on from there. Scenes hand things on through state outside them:
 * scene 6 stores the colour poured in the setting color, which scene 7 reads, and scene 8 leaves
 * the decorated cake as FinalKit for scene 9. Tests that need a certain colour store it before
 * LoadLevel3. A kit-building variant is played in a harness scene.
 */
using Dulcivor.Game.Level3;

namespace Dulcivor.Game.Tests;

public class Level3Scenes05To09Tests : GameTest
{
    [Theory]
    [InlineData(5, "pink", 0, false)]
    [InlineData(6, "blue", 3, true)]
    [InlineData(6, "green", 3, true)]
    [InlineData(6, "pink", 3, true)]
    [InlineData(7, "blue", 0, false)]
    [InlineData(7, "green", 0, false)]
    [InlineData(7, "pink", 0, false)]
    public void Each_scene_plays_from_its_start_to_its_next_button(int scene, string colour, int winSounds, bool advert)
    {
        Level3Player.MixtureColour = colour;
        // The index in the array is the stored number, so blue is 1, green 2 and pink 3, with the
        // empty name holding 0. The key is color here, while scenes 3 and 4 use colors.
        Game.World.Platform.Settings["color"] = Array.IndexOf(["", "blue", "green", "pink"], colour);
        LoadLevel3(scene);
        PlaysToItsNextButton(game => Level3Player.Play(game, scene), winSounds, 2.521, 3.252, $"PVN_L3_scene{scene + 1}", advert);
    }

    [Fact]
    public void The_decorated_cake_is_carried_into_the_final_scene_and_eaten()
    {
        LoadLevel3(8);
        Level3Player.Play(Game, 8);
        // Each pick sounds once and one more sound comes on top, so n picks have to make n + 1.
        Assert.Equal(Level3Player.Picks.Length, Game.Audio.Count("complete_sound") - 1);
        Game.Tap("Next_button");
        Assert.Equal(("PVN_L3_scene9", 1), (Game.Scene, Game.Adverts.Requests));
        Assert.Equal(
            ["kit in front/l3-stars", "kit bar/l3-flowers", "brush in front/l3-hearts", "lipstic front/l3-dots", "try/l3-hearts", "nail paint front/l3-flowers"],
            Game["FinalKit"].Children.Select(part => part.Get<Sprite>().Picture.Path));

        Level3Player.Play(Game, 9);
        Game.Wait(0.6);
        AssertAt("Next_button", 2.54, 2.99);
        AssertAt("EatAgain", -1.58, 4.24);
        Game.Tap("Next_button");
        Assert.Equal(("PVN_Level_selection", 1), (Game.Scene, Game.Adverts.Requests));
        // FinalKit outlives the change from scene 8 to scene 9, so its absence here shows that
        // leaving the final scene clears it away.
        Assert.Null(Game.World.Objects.TryFind("FinalKit"));
    }

    static readonly string[] Colours = ["", "blue", "green", "pink"];

    /// <summary>What scene 6 would have stored for a colour.</summary>
    void StoreColour(string colour) => Game.World.Platform.Settings["color"] = Array.IndexOf(Colours, colour);

    public static TheoryData<string> EachColour => new("blue", "green", "pink");

    bool Playing(string sound) => Game[sound].Get<SoundSource>().IsPlaying;

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void The_spoon_sound_stops_when_the_last_stroke_takes_the_spoon_from_a_holding_hand(int scene)
    {
        StoreColour("green");
        Level3Player.MixtureColour = "green";
        LoadLevel3(scene);
        if (scene == 5) Level3Player.UpToTheSpoon(Game);
        else
        {
            Level3Player.UpToTheColours(Game);
            Game.Drag("green", Level3Player.OnThePlate);
            Game.Until(() => Game.Shown("around"));
        }
        Game.Grab("spoon");
        Assert.True(Playing("spoon_sound"));
        var centre = Game.PlaceOf("spoon");
        // The hand slides 0.6 to either side without letting go, so the last stroke has to take
        // the spoon away by itself. The cap of 400 swings turns endless stirring into a failure.
        for (int swing = 0; Game.Movable("spoon"); swing++)
        {
            Assert.True(swing < 400, "the stirring never ends");
            Game.SlideTo(centre + new Vector2(swing % 2 == 0 ? -0.6f : 0.6f, 0));
        }

        Assert.False(Playing("spoon_sound"));
        // The hand stays down for the whole wait, so the button has to come in without a release
        // to prompt it.
        Game.Wait(3.5);
        Game.Release();
        AssertAt("Next_button", 2.521, 3.252);
    }

    [Fact]
    public void Scene5_shows_the_burner_hint_once_and_counts_every_butter_tap()
    {
        LoadLevel3(5);
        Game.TapWhenShown("hand1", "butter7");
        // With the tap before it this makes eight on one and the same piece, as many as there are
        // slices, and the burner's hint appears although the other pieces were left alone. The tap
        // on butter6 further down is the ninth and must not call that hint back.
        Game.Tap("butter7", times: 7);
        Assert.True(Game.Shown("hand") && Game.Shown("hand1"));
        Game.TapWhenShown("hand", "selender");
        Game.Wait(1);
        Game.Tap("butter6");
        Game.Wait(1);
        Assert.False(Game.Shown("hand"));
    }

    [Fact]
    public void Scene5_burner_lit_before_the_butter_is_in_leaves_no_hint_at_it()
    {
        LoadLevel3(5);
        // hand1 points at the butter, but the burner is tapped instead; the slices follow and the
        // scene still has to reach the stirring.
        Game.TapWhenShown("hand1", "selender");
        foreach (string slice in Level3Player.Slices) Game.Tap(slice);
        Game.Until(() => Game.Shown("around"));
        Assert.False(Game.Shown("hand"));
        Level3Player.StirToTheEnd(Game, "spoon");
        Game.RestingPlaceOf("Next_button");
        AssertFinished();
    }

    [Theory]
    [MemberData(nameof(EachColour))]
    public void Scene6_takes_one_bottle_only_and_leaves_no_spoon_to_drag_after_the_stirring(string colour)
    {
        Shared.count = 0;
        // A colour other than the one poured is stored first, so the number found later cannot be
        // the one put there by the set-up.
        StoreColour(colour == "pink" ? "blue" : "pink");
        LoadLevel3(6);
        Level3Player.UpToTheColours(Game);
        string other = colour == "green" ? "pink" : "green";
        Game.Drag(colour, Level3Player.OnThePlate);
        Game.Wait(0.1);
        Assert.False(Game.Movable(other));

        Game.Until(() => Game.Shown("around"));
        Assert.Equal(Array.IndexOf(Colours, colour), Game.World.Platform.Settings["color"]);
        Level3Player.StirToTheEnd(Game, "spoon");
        Game.Wait(0.1);
        Assert.False(Game.Movable("spoon1") || Game.Movable("spoon"));
        Assert.Equal(1, Game.Sprite(colour switch { "blue" => "blue-mix", "green" => "green-mix", _ => "mixture1" }).Opacity, 0.001);
        // One sound is set aside, which makes three in all, the same as in the table's rows for
        // scene 6.
        Assert.Equal(2, Game.Audio.Count("complete_sound") - 1);
        Assert.False(Playing("spoon_sound"));
    }

    [Fact]
    public void Scene6_popup_scales_in_and_out_and_its_yes_leaves_without_an_advert()
    {
        LoadLevel3(6);
        Game.Tap("exit-button");
        Game.Wait(1);
        Near.Equal(1, 1, Game["pop-up"].LocalScale);
        Game.Tap("no-button-pop-up");
        Game.Wait(1);
        Near.Equal(0, 0, Game["pop-up"].LocalScale);
        Game.Tap("exit-button");
        Game.Wait(1);
        Game.Tap("pop-up-button");
        // Leaving by the popup asks for no advert, unlike the next button, for which the table
        // expects one in this scene.
        Assert.Equal(("PVN_Level_selection", 0), (Game.Scene, Game.Adverts.Requests));
    }

    [Theory]
    [MemberData(nameof(EachColour))]
    public void Scene6_passes_its_colour_on_to_scene7(string colour)
    {
        StoreColour(colour == "blue" ? "pink" : "blue");
        Level3Player.MixtureColour = colour;
        LoadLevel3(6);
        Level3Player.Play(Game, 6);
        Game.Tap("Next_button");
        Game.Wait(1);
        Assert.Equal("PVN_L3_scene7", Game.Scene);
        // The visible bowls are turned into their colours; a list of exactly one fails both when
        // no bowl shows and when two do.
        Assert.Equal([colour], new[] { ("pink-1", "pink"), ("blue-2", "blue"), ("green-3", "green") }.Where(bowl => Game.Shown(bowl.Item1)).Select(bowl => bowl.Item2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Scene7_beats_a_pink_mixture_when_the_stored_colour_is_missing_or_unknown(int stored)
    {
        // Zero stands for a missing colour: nothing is written for it, yet the warning has to name
        // 0, the value a missing setting is read as.
        if (stored != 0) Game.World.Platform.Settings["color"] = stored;
        LoadLevel3(7);
        Level3Player.Play(Game, 7);
        Assert.Equal(1, Game.Sprite("final").Opacity, 0.001);
        Assert.Contains($"The stored colour {stored} is none of 1, 2 or 3; the mixture is pink.", Game.Log.At(LogLevel.Warning));
    }

    [Fact]
    public void Scene7_effects_take_one_tap_each_and_only_while_they_show()
    {
        StoreColour("green");
        LoadLevel3(7);
        Game.TapWhenShown("hand", "oven-door");
        Game.Drag("bowl-back", "oven");
        Assert.False(Game["effect"].Get<TapButton>().IsLive);
        Game.TapWhenShown("hand (3)", "oven-door");
        Game.TapWhenShown("hand (2)", "effect");
        Game.Tap("effect");
        // Together with the two taps above, effect gets three taps, the next two get two each and
        // the last gets one, with a second following below. The bar still has to end at 1.
        foreach (string effect in new[] { "effect", "effect (1)", "effect (1)", "effect (2)", "effect (2)", "effect (3)" }) Game.Tap(effect);
        // Half a second before the loop's end is the moment from which the door's hint is due, 4 s
        // later give or take 0.1; the repeated tap below must not put it off.
        double fourth = Game.SceneTime - 0.5;
        Game.Tap("effect (3)");
        Assert.Equal(1, Game["bar-front"].LocalScale.X, 0.001);
        Assert.Equal(1, Game.Audio.Count("oven_sound"));
        Game.Until(() => Game.Shown("hand"));
        Assert.Equal(4, Game.SceneTime - fourth, 0.1);
    }

    [Fact]
    public void Scene7_a_door_or_an_effect_tapped_as_soon_as_it_comes_leaves_no_hint_at_it()
    {
        LoadLevel3(7);
        // The door, still coming in, is tapped on its middle.
        Game.Wait(0.5);
        Game.Tap(Game.PlaceOf("oven-door") + new Vector2(1.45f, 0));
        Assert.False(Game.Shown("hand"));
        Game.Drag("bowl-back", "oven");
        Game.TapWhenShown("hand (3)", "oven-door");
        Game.Until(() => Game.Shown("effect"));
        Game.Tap("effect");
        Game.Wait(1);
        Assert.False(Game.Shown("hand (2)"));
        foreach (string effect in new[] { "effect (1)", "effect (2)", "effect (3)" }) Game.Tap(effect);
        Game.TapWhenShown("hand", "oven-door");
        Level3Player.StirToTheEnd(Game, "bit");
        Game.Drag("bowl-back", "kit_rect");
        Level3Player.StirToTheEnd(Game, "bit1");
        Game.RestingPlaceOf("Next_button");
        AssertFinished();
    }

    [Fact]
    public void Scene7_the_bowl_goes_into_the_oven_once_and_then_only_onto_the_kit()
    {
        StoreColour("blue");
        LoadLevel3(7);
        Level3Player.UpToTheKitPour(Game);
        Game.Until(() => Game.Movable("bowl-back"));
        // Were the oven still here, the bowl must not go back into it.
        Game["oven"].LocalPosition = new Vector3(-1.9f, 2.6f, 0);
        Game.Drag("bowl-back", "oven");
        // Still movable means that the oven has not taken the bowl, and the sound count stays at
        // the 1 it had from the first time.
        Assert.True(Game.Movable("bowl-back"));
        Assert.Equal(1, Game.Audio.Count("Audio Source"));

        Game.Drag("bowl-back", "kit_rect");
        Assert.False(Game.Movable("bowl-back"));
        Assert.Equal(3, Game.Sprite("bowl-back").Order);
    }

    [Theory]
    [InlineData("bit")]
    [InlineData("bit1")]
    public void Scene7_stops_a_beater_sound_when_the_last_stroke_takes_the_beater_from_a_holding_hand(string beater)
    {
        StoreColour("pink");
        LoadLevel3(7);
        // bit1 beats in the kit, so everything up to the pour has to be played before it; for bit
        // it is enough to finish the effects and open the door.
        if (beater == "bit1")
        {
            Level3Player.UpToTheKitPour(Game);
            Game.Drag("bowl-back", "kit_rect");
        }
        else
        {
            Level3Player.UpToTheHeat(Game);
            foreach (string effect in new[] { "effect (1)", "effect (2)", "effect (3)" }) Game.Tap(effect);
            Game.TapWhenShown("hand", "oven-door");
        }
        Game.Grab(beater);
        var centre = Game.PlaceOf(beater);
        for (int swing = 0; Game.Movable(beater); swing++)
        {
            Assert.True(swing < 400, "the beating never ends");
            Game.SlideTo(centre + new Vector2(swing % 2 == 0 ? -0.6f : 0.6f, 0));
        }
        Assert.False(Playing($"{beater}_sound"));
        Game.Release();
    }

    [Fact]
    public void Scene8_skipped_panels_still_bring_the_finale_and_carry_what_was_picked()
    {
        LoadLevel3(8);
        // The buttons are pressed where they are, with no wait for a hint. Six presses of next go
        // with two picks, and each press accounts for one of the six log lines, from 1 to andbfk.
        foreach (string button in new[] { "kitfront dots", "next", "next", "next", "next", "next", "Try stars", "next" })
        {
            Game.Press(Game.PlaceOf(button));
            Game.Release();
        }
        var next = Game["Next_button"].Get<TapButton>();
        // Until gives back the time it waited, so this measures the delay before the button takes
        // Next_btn as its action: 1.3 s, within 0.05.
        Assert.Equal(1.3, Game.Until(() => next.ActionDown == "Next_btn"), 0.05);
        Assert.True(Game.HasParticles("p1"));
        Assert.False(Game.Shown("back"));
        Assert.Equal(["1", "2", "3", "4", "5", "andbfk"], Game.Log.At(LogLevel.Debug));

        Game.Tap("Next_button");
        // Two picks give two parts, and the skipped panels leave nothing behind. Sorting keeps the
        // order of the children out of the check.
        Assert.Equal(["kit in front/l3-dots", "try/l3-stars"], Game["FinalKit"].Children.Select(part => part.Get<Sprite>().Picture.Path).Order());
    }

    [Fact]
    public void Scene8_keeps_the_newest_pick_of_a_part()
    {
        LoadLevel3(8);
        // Three picks of the same part follow one another without a pause, and the last, dots, has
        // to replace the others both on the cake and in Shared.Frontkit_name.
        foreach (string button in new[] { "kitfront hearts", "kitfront stars", "kitfront dots", "next", "Nailpolish stars" })
        {
            Game.Press(Game.PlaceOf(button));
            Game.Release();
        }
        Game.Wait(1);
        Assert.Equal("l3-dots", Assert.Single(Game["kit_cointainer"].Children).Get<Sprite>().Picture.Name);
        Assert.Equal(("l3-dots", "l3-stars"), (Shared.Frontkit_name, Shared.NailPolish_name));
        Assert.Equal(5, Game.Sprite("nailpolish(Clone)").Order);
        AssertAt("Kit_front(Clone)", 0, 0.03);
        Assert.True(Game.Shown("back") && Game.Shown("next"));
    }

    [Fact]
    public void Scene9_redresses_what_was_carried_despite_names_left_over_from_another_cake()
    {
        // Neither lipstick nor brush is picked in this run. One name belongs to no pattern and the
        // other is that of a real one, and neither may add a part to the cake in scene 9.
        Shared.Lipstick_name = "left over from another cake";
        Shared.Brush_name = "l3-dots";
        LoadLevel3(8);
        foreach (string button in new[] { "kitfront dots", "next", "Nailpolish dots", "next", "next", "next", "next", "Try stars", "next" })
        {
            Game.Press(Game.PlaceOf(button));
            Game.Release();
        }
        // Picked after the gathering: the carried tray shows it in the final scene.
        Game.Tap("Try hearts");
        Game.Wait(1.3);
        Game.Tap("Next_button");
        Level3Player.Play(Game, 9);

        // The tray is l3-hearts and not l3-stars, since the late pick replaces the earlier one on
        // the carried kit itself.
        Assert.Equal(["kit in front/l3-dots", "nail paint front/l3-dots", "try/l3-hearts"],
            Game["FinalKit"].Children.Select(part => part.Get<Sprite>().Picture.Path).Order());
    }

    [Fact]
    public void Scene9_started_fresh_is_eaten_and_eaten_again()
    {
        Shared.Kit_name = "l3-stars";
        LoadLevel3(9);
        Level3Player.Play(Game, 9);
        Assert.True(Game.HasParticles("p1"));
        Game.Tap(new Vector2(0, 0.5f));
        Game.Wait(0.5);
        Assert.Equal(11, Shared.count);
        Assert.Single(Game.Log.At(LogLevel.Debug), line => line == "nbckkds");
        Game.Tap("EatAgain");
        // Eating again loads the scene with the count back at 0 and costs no advert; the one
        // counted below comes from leaving through the exit button.
        Assert.Equal(("PVN_L3_scene9", 0), (Game.Scene, Shared.count));
        Level3Player.Play(Game, 9);
        Game.Tap("exit-button");
        Game.Tap("yes-button");
        Assert.Equal(("PVN_Level_selection", 1), (Game.Scene, Game.Adverts.Requests));
    }

    [Fact]
    public void The_kit_only_variant_builds_the_kit_in_any_order_and_ends_once()
    {
        Game.Load("Harness_Level3_scene3");
        // Icons and targets are paired by index, so both arrays have to be changed together.
        string[] icons = ["icon-mirror", "icon-second-door", "icon-kit-left", "icoon-first-door-kit", "icon-kitinside", "icon-kit-front", "icon-kit-right", "icon-kit-inside-bar"];
        string[] targets = ["mirror_rect", "kit-door_rect", "kit-left-side-rect", "first-door-kit_rect", "kit-inside-rect", "front-kit _rect", "kit-right_rect", "kit-inside-bar_rect"];

        // Picking an icon up shows its target; let go where it was taken, it places nothing, the
        // target is hidden again and no sound is made.
        Game.Grab("icon-mirror");
        Assert.True(Game["mirror_rect"].Get<Sprite>().Enabled);
        Game.Release();
        Assert.False(Game["mirror_rect"].Get<Sprite>().Enabled);
        Assert.Empty(Sounds);

        for (int i = 0; i < icons.Length; i++)
        {
            Game.Drag(icons[i], targets[i]);
            Game.Wait(0.6);
            // Remaining passes -3.3 with the fourth piece, at i = 3: it must be short of that
            // after three pieces and stay beyond it up to the eighth.
            Assert.Equal(i >= 3, Game["Remaining"].LocalPosition.X > -3.3);
        }
        Game.Wait(2);
        AssertAt("next", 2.53, 3.19);
        // Eight pieces make seven complete_sound and one End_sound, so an ending that ran twice
        // would show in the first number.
        Assert.Equal((1, 7), (Game.Audio.Count("End_sound"), Game.Audio.Count("complete_sound")));
        Assert.All(new[] { "kit-door", "mirror", "front-kit" }, piece => Near.Equal(1, 1, Game[piece].LocalScale));
        Assert.Equal(4, Game.Log.At(LogLevel.Debug).Count(line => line == "b"));
    }

    /// <summary>A five-year-old follows no hint and waits for no animation, whatever colour the mixture takes.</summary>
    [Theory]
    [InlineData(6, "blue")]
    [InlineData(6, "green")]
    [InlineData(6, "pink")]
    [InlineData(7, "blue")]
    [InlineData(7, "green")]
    [InlineData(7, "pink")]
    [InlineData(7, "")]
    public void Wild_play_never_locks_a_colour(int scene, string colour) =>
        PlayWildly(seed: scene * 10 + colour.Length, children: 8, start: () =>
        {
            // The empty name stores 0, so scene 7 is also played wildly with a colour that is none
            // of the three.
            StoreColour(colour);
            LoadLevel3(scene);
        }, beforeEachAct: () =>
        {
            // The other bottles are taken from the child's reach, so that it pours this colour.
            if (scene == 6)
                foreach (string bottle in new[] { "blue", "green", "pink" })
                    if (bottle != colour && Game.Movable(bottle)) Game[bottle].Remove<L3_scene6_Drag>();
        }, finished: () =>
        {
            // This holds because the other two bottles lose their drag script before each act,
            // leaving this colour as the one to pour.
            if (scene == 6) Assert.Equal(Array.IndexOf(Colours, colour), Game.World.Platform.Settings["color"]);
        });
}
