/*
 * Plays the first four scenes of the second level and holds them to their exact timings, counts
 * and drag limits. Level2Player supplies the routine steps and the drop points, and the tests take
 * over where a rule is to be tried: a missed drop, a tap too many, a tool still held when its step
 * ends. Where the frame of a change matters, a handler on Game.Stepped records it during play, so
 * it has to be attached before the gestures begin.
 */
using Dulcivor.Game.Level2;

namespace Dulcivor.Game.Tests;

public class Level2Scenes01To04Tests : GameTest
{
    [Fact]
    public void Scene1_takes_the_ingredients_in_order_and_each_only_in_the_bowl()
    {
        LoadLevel2(1);
        // Just right of the bowl: back where it was picked up.
        Game.Grab("Milk");
        // Read after the grab and before the slide, so it is the place the miss must return to.
        var pressed = Game.PlaceOf("Milk");
        Game.SlideTo(new Vector2(1.9f, 1.5f));
        Game.Release();
        Assert.True(Game.Movable("Milk"));
        Assert.InRange(Vector2.Distance(pressed, Game.PlaceOf("Milk")), 0, 0.01);
        Assert.False(Game.Shown("hand"));

        // From each drop to the next ingredient in the player's reach: milk, flour, sugar, egg.
        double[] routines = [4.1, 4.1, 3.9, 1.5];
        for (int i = 0; i < Level2Player.Ingredients.Length; i++)
        {
            string ingredient = Level2Player.Ingredients[i];
            Game.Grab(ingredient);
            // With one ingredient in the hand, no other may be movable; this is what enforces the
            // order.
            Assert.Equal([ingredient], Level2Player.Ingredients.Where(Game.Movable));
            // The slide stops when the bowl accepts the ingredient, with the finger still down, so
            // the routine is timed from the drop and not from the release.
            Game.SlideTo(Level2Player.IntoTheMixingBowl, until: () => !Game.Movable(ingredient));
            // The last ingredient has no successor and no entry in the list; its routine is timed
            // after the loop by the stirring hint.
            if (i < routines.Length) Assert.Equal(routines[i], Game.Until(() => Game.Movable(Level2Player.Ingredients[i + 1])), 0.05);
            Game.Release();
        }
        Assert.Equal(2.2, Game.Until(() => Game.Shown("around")), 0.05);
        Assert.Equal(5, Game.Audio.Count("complete_sound"));
    }

    [Fact]
    public void Scene1_pins_a_heart_per_forty_strokes_and_ends_at_130_with_the_beater_still_held()
    {
        LoadLevel2(1);
        Level2Player.UpToTheBeating(Game);
        // The stroke at which each heart shows, and the one that takes the beater.
        var hearts = new List<int>();
        int taken = 0;
        Game.Stepped += () =>
        {
            // The number of hearts already noted picks the next name to watch: none gives "heart",
            // one gives "heart (1)". Each heart is therefore noted once, with the stroke count of
            // the frame in which it first shows.
            if (Game.Shown($"heart{(hearts.Count == 0 ? "" : $" ({hearts.Count})")}")) hearts.Add(Strokes.Counted(Game));
            // Zero means not yet taken, which keeps later frames from overwriting the stroke
            // count.
            if (taken == 0 && !Game.Movable("bitter")) taken = Strokes.Counted(Game);
        };
        Game.Grab("bitter");
        var centre = Game.PlaceOf("bitter");
        // The swing breaks off as soon as the beater is taken, so the finger is still down for the
        // checks that follow.
        for (int swing = 0; Game.Movable("bitter"); swing++)
            Game.SlideTo(centre + new Vector2(swing % 2 == 0 ? -0.6f : 0.6f, 0), until: () => !Game.Movable("bitter"));
        Assert.Equal([40, 80, 120], hearts);
        Assert.Equal(130, taken);
        Assert.False(Game["beater_sound"].Get<SoundSource>().IsPlaying);
        var held = Game.PlaceOf("bitter");
        Game.Release();
        // No handler is left to snap it back.
        Near.Equal(held.X, held.Y, Game["bitter"].Position);

        Game.Wait(0.2);
        Assert.Equal(["heart", "heart (1)", "heart (2)"], Game["bar-back"].Children.Where(c => c.Name.StartsWith("heart")).Select(c => c.Name));
        AssertAt("heart (2)", 1.35, -0.05);
        // Five cheers come from the ingredients, as counted in the test above, and three from the
        // hearts.
        Assert.Equal(8, Game.Audio.Count("complete_sound"));
        Assert.Equal(1, Game.Audio.Count("end_sound"));
        Game.Wait(1);
        // Stirring mirrors the mixture back and forth; it must not be left mirrored when the scene
        // has settled.
        Assert.False(Game.Sprite("final_mixture").FlipX);
    }

    [Fact]
    public void Scene1_keeps_the_beater_in_its_box()
    {
        LoadLevel2(1);
        Level2Player.UpToTheBeating(Game);
        Game.Grab("bitter");
        Game.JumpTo(new Vector2(-2.5f, -3));
        // Both jumps end beyond two sides at once, so the two corners give the whole box: -0.194
        // to 1.76 across and 0.191 to 1.421 up.
        Near.Equal(-0.194, 0.191, Game["bitter"].Position);
        Game.JumpTo(new Vector2(2.7f, 4));
        Near.Equal(1.76, 1.421, Game["bitter"].Position);
        Assert.True(Game["beater_sound"].Get<SoundSource>().IsPlaying);
        Game.Release();
        Assert.False(Game["beater_sound"].Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void Scene2_a_quick_second_tap_on_the_cone_neither_repeats_it_nor_locks_the_piping()
    {
        LoadLevel2(2);
        Game.Drag("bowl-front", Level2Player.OverTheCone);
        Game.Until(() => Game.Shown("hand1"));
        var cone = Game.RestingPlaceOf("cone-front");
        for (int tap = 0; tap < 3; tap++)
        {
            // Three short presses, 0.35 seconds apart, at the place where the cone comes to rest.
            // The later ones arrive while the first is still being acted on.
            Game.Press(cone);
            Game.Step(3);
            Game.Release();
            Game.Wait(0.35);
        }
        Assert.Equal(2, Game.Audio.Count("complete_sound"));

        string[] moulds = ["1", "1 (1)", "1 (2)", "1 (3)"];
        // Wherever the cone comes in, the moulds fill in their order; its zone reaches far above the tray.
        Vector2[] drops = [Level2Player.OverTheMoulds, new(-1, 4.6f), new(0.3f, 0.1f), new(-2.4f, 3.5f)];
        for (int mould = 0; mould < 4; mould++)
        {
            Game.Drag("comoplete-cone", drops[mould]);
            Assert.False(Game.Movable("comoplete-cone"));
            Game.Wait(2);
            // Filled moulds have scale 1 and waiting ones 0, so after the second drop the row must
            // read 1, 1, 0, 0, wherever the cone was let go.
            Assert.Equal(moulds.Select((_, i) => i <= mould ? 1f : 0f), moulds.Select(name => Game[name].LocalScale.X));
        }
        Game.TapWhenShown("hand1", "bowl-front (1)", times: 4);
        Game.RestingPlaceOf("Next_button");
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.1f, false)]
    public void Scene2_the_tin_must_start_empty_for_its_fourth_tap_to_end_the_scene(float start, bool finale)
    {
        string file = "scenes/PVN_L2_scene2.json";
        string scene = AssetFolder.BesideProgram.Read(file)!;
        const string authored = "\"name\": \"bowl-mixture\", \"picture\": \"level2/scene2/tin-batter\", \"order\": 6, \"opacity\": 0,";
        // Replace changes nothing when it finds no match, so without this check an edited scene
        // would let the 0.1 case run on the unchanged tin.
        Assert.Contains(authored, scene);
        // The altered text has to be in place before the scene loads. A start of 0 puts back the
        // same text and serves as the control case.
        Game.Assets.Files[file] = scene.Replace(authored, authored.Replace("\"opacity\": 0", $"\"opacity\": {start}"));

        LoadLevel2(2);
        Level2Player.UpToThePiping(Game);
        for (int mould = 0; mould < 4; mould++) Game.Drag("comoplete-cone", Level2Player.OverTheMoulds);
        Game.TapWhenShown("hand1", "bowl-front (1)", times: 4);
        Game.Wait(3);
        Assert.Equal(finale, Driver.OnStage(Game.PlaceOf("Next_button")));
        Assert.Equal(0.2f, Game.Sprite("1").Opacity, 0.0001f);
        // The mould values are the same for both starts, so the tin alone decides whether the
        // finale comes. Opacity is not held at 0, and the last mould ends below it.
        Assert.True(Game.Sprite("1 (3)").Opacity < 0);
    }

    [Fact]
    public void Scene3_the_start_button_is_on_the_stage_only_between_the_knobs_and_the_baking()
    {
        LoadLevel2(3);
        var button = Game["start-button"].Get<BoxCollider>();
        // Tests the collider's bounds, so a button with just an edge on the stage already counts
        // as there.
        bool OnTheStage() => button.Bounds.Overlaps(Viewport.Stage);
        var seen = new List<(bool Hint, bool OnStage)>();
        // Each frame pairs whether the button is due, by its hint or by the oven having sounded,
        // with whether it is on the stage. The pair (false, true) would be a button that came in
        // too early.
        Game.Stepped += () => seen.Add((Game.Shown("hand5") || Game.Audio.Count("oven_sound") > 0, OnTheStage()));

        Level2Player.UpToTheStars(Game);
        Assert.DoesNotContain((false, true), seen);
        Assert.Equal(1, Game.Audio.Count("oven_sound"));

        Game.TapWhenShown("hand6", "STAR-1", times: 4);
        Game.Wait(1.2);
        Assert.False(OnTheStage());
        Assert.False(Game["oven_sound"].Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void Scene3_the_start_button_restarts_the_hum_while_baking_but_not_once_it_has_stopped()
    {
        LoadLevel2(3);
        Level2Player.UpToTheStars(Game);
        // A tap during the baking starts the hum afresh, which makes the second sound; the count
        // must stay at 2 from here on.
        Game.Tap("start-button");
        Assert.Equal(2, Game.Audio.Count("oven_sound"));

        Game.TapWhenShown("hand6", "STAR-1", times: 4);
        Game.Until(() => !Game["oven_sound"].Get<SoundSource>().IsPlaying);
        // A child chasing the button as the bar carries it away.
        var button = Game["start-button"];
        // The button's place is read anew for each press because the bar is moving it. The chase
        // ends when it has left the stage.
        while (Driver.OnStage(button.Position.AsVector2()))
        {
            Game.Press(button.Position.AsVector2());
            Game.Release();
        }
        Game.Wait(3);
        Assert.Equal(2, Game.Audio.Count("oven_sound"));
        Assert.False(Game["oven_sound"].Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void Scene3_one_star_tapped_four_times_bakes_the_cake_once()
    {
        LoadLevel2(3);
        Level2Player.UpToTheStars(Game);
        // Five taps on one star: four count towards the cake, whichever stars they fall on, and
        // the fifth must change nothing.
        Game.TapWhenShown("hand6", "STAR-1 (2)", times: 5);
        Game.Wait(3);
        Assert.Equal(1.25f, Game["bar front"].LocalScale.X, 0.001f);
        Assert.Equal(1, Game.Log.At(LogLevel.Debug).Count(line => line == "Stars: 4"));
        Assert.True(Game.Shown("hand2") && Game.Sprite("cake-after").Opacity == 0.8f);
        // The tapped star is gone while an untouched one is still there, so taps are counted and
        // not distinct stars.
        Assert.True(Game.Shown("STAR-1") && !Game.Shown("STAR-1 (2)"));
        Game.Tap("ovan-door");
        Game.RestingPlaceOf("Next_button");
    }

    [Fact]
    public void Scene4_the_last_stroke_silences_the_spoon_that_the_player_still_holds()
    {
        LoadLevel2(4);
        Level2Player.UpToTheStirring(Game);
        Game.Wait(0.3);
        Game.Grab("spoon");
        var centre = Game.PlaceOf("spoon");
        for (int swing = 0; Game.Movable("spoon"); swing++)
            Game.SlideTo(centre + new Vector2(swing % 2 == 0 ? -0.6f : 0.6f, 0), until: () => !Game.Movable("spoon"));
        // The spoon has been taken but the finger is still down, so the silence must come from the
        // last stroke and not from the release, which is tried afterwards.
        Assert.False(Game["spoon_sound"].Get<SoundSource>().IsPlaying);
        Game.Wait(0.5);
        Game.Release();
        Assert.False(Game["spoon_sound"].Get<SoundSource>().IsPlaying);
        Assert.Equal(1f, Game.Sprite("mixture").Opacity, 0.001f);
        Assert.Equal(1f, Game["bar-2"].LocalScale.X, 0.001f);
    }

    [Fact]
    public void Scene4_keeps_the_spoon_in_the_pot_and_the_pack_behind_the_pot_after_a_miss()
    {
        LoadLevel2(4);
        Game.Drag("seasior", "candy-pack_rect");
        Game.Drag("candy-open-pack", new Vector2(2, 2.3f));
        // A drop beside the pot must put the pack back at order 3 and must not bring on the next
        // hint.
        Assert.Equal(3, Game.Sprite("candy-open-pack").Order);
        Assert.False(Game.Shown("hand1"));

        Game.Drag("candy-open-pack", Level2Player.OverThePot);
        Game.Until(() => Game.Shown("around"));
        Game.Grab("spoon");
        Game.JumpTo(new Vector2(-2.5f, -3));
        // The two corners give a wide but shallow box, about 1.51 across and 0.26 high.
        Near.Equal(-0.87, -0.573, Game["spoon"].Position);
        Game.JumpTo(new Vector2(2.5f, 3));
        Near.Equal(0.644, -0.31, Game["spoon"].Position);
        Game.Release();
    }
}
