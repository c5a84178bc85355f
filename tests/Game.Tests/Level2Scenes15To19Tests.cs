/*
 * Plays scenes 15 to 19 of level 2 and checks when props are offered, which drops and taps count,
 * and how soon the Next button follows the last step. Two theories compare these times across the
 * scenes, with UpToTheLastStep playing a scene until one drop is left. The other tests take one
 * scene each and mix misses, extra taps and unusual orders into valid play. A test loads its scene
 * first, since later steps open only after the earlier ones are done.
 */
using Dulcivor.Game.Level2;

namespace Dulcivor.Game.Tests;

public class Level2Scenes15To19Tests : GameTest
{
    /// <summary>
    /// The seconds run from the load until the prop can be moved. Scene 16's spoon has 0 although
    /// it reaches the stage only after four fruit taps, so being movable does not mean being in
    /// view.
    /// </summary>
    [Theory]
    [InlineData(15, "graps", 3)]
    [InlineData(16, "spoon", 0)]
    [InlineData(17, "ball", 0.8)]
    [InlineData(18, "brush", 0.8)]
    public void Each_scene_offers_its_first_prop_on_time(int scene, string prop, double seconds)
    {
        LoadLevel2(scene);
        Assert.Equal(seconds, Game.Until(() => Game.Movable(prop)), 0.02);
    }

    /// <summary>From the accepted last drop to the first frame of the Next button's slide; a count raised by a
    /// routine reaches the per-frame check one frame later.</summary>
    [Theory]
    [InlineData(15, 1.6)]
    [InlineData(16, 3.4 + 1 / 60.0 + 2.6)]
    [InlineData(17, 0.5 + 1 / 60.0 + 2.3)]
    [InlineData(18, 2.4)]
    [InlineData(19, 2.1)]
    public void Each_scene_slides_its_next_button_in_on_time_after_its_last_step(int scene, double seconds)
    {
        // For scene 17 the row means 0.5 s until the right piece counts, one frame until the check
        // sees it and 2.3 s until the slide, about 2.82 s in all.
        LoadLevel2(scene);
        var (prop, target) = UpToTheLastStep(scene);
        Game.Grab(prop);
        // The slide stops on the very frame the prop is accepted, so the clock starts there and
        // not at the end of the movement.
        Game.SlideTo(Game.PlaceOf(target), until: () => !Game.Movable(prop));
        var start = Game["Next_button"].LocalPosition;
        Assert.Equal(seconds, Game.Until(() => Game["Next_button"].LocalPosition != start), 0.02);
    }

    (string Prop, string Target) UpToTheLastStep(int scene)
    {
        // Each case plays everything but the last drop and returns that drop for the caller to
        // make and time: [..^1] leaves out the final pair and [^1] hands it back. Scene 18 falls
        // to the default, as its only drop is the brush.
        switch (scene)
        {
            case 15:
                foreach (var (fruit, shadow) in Level2Player.FruitsAndShadows[..^1]) Game.Drag(fruit, shadow);
                return Level2Player.FruitsAndShadows[^1];
            case 16:
                Level2Player.TapTheFruits(Game);
                foreach (string bowl in Level2Player.Bowls) Level2Player.StirOut(Game, bowl);
                // The pots come into reach only after the bowls are stirred out, and the shadow
                // must come to rest before the first drop.
                Game.Until(() => Game.Movable("pink"));
                Game.RestingPlaceOf("shadow");
                foreach (var (pot, rect) in Level2Player.PotsAndRects[..^1]) Game.Drag(pot, rect);
                return Level2Player.PotsAndRects[^1];
            case 17:
                Level2Player.UpToThePieces(Game);
                Game.Drag("left", "stick");
                // The left piece counts 0.8 s after its drop, the right one 0.5 s after its own.
                Game.Wait(1);
                return ("right", "stick");
            case 19:
                Level2Player.UpToTheSticker(Game);
                return ("heart-2", "nail hear_rect");
            default:
                return ("brush", "brush_rect");
        }
    }

    [Fact]
    public void Scene15_takes_a_fruit_only_after_the_hint_and_only_on_its_own_shadow()
    {
        LoadLevel2(15);
        // The grapes are offered 3 s after the load, so halfway there the hint must still be up
        // and the fruit out of reach.
        Game.Wait(1.5);
        Assert.False(Game.Movable("graps"));
        Assert.Equal(1.5, Game["pop-up"].LocalScale.X, 0.001);

        Game.Grab("graps");
        Assert.Equal(8, Game.Sprite("graps").Order);
        // The wrong shadow must send the fruit home: it stays movable, its order falls from 8 in
        // the hand to 4, and down_sound is the last sound played.
        Game.SlideTo(Game.PlaceOf("stwberry-shadow"));
        Game.Release();
        Assert.Equal((true, 4, "down_sound"), (Game.Movable("graps"), Game.Sprite("graps").Order, Sounds[^1]));
        Near.Equal(-0.65, -3.3, Game["graps"].Position);

        Game.Drag("graps", "graps-shadow");
        Assert.False(Game.Shown("graps"));
        Game.Wait(0.7);
        Assert.Equal(1, Game["bar-graps"].LocalScale.X, 0.001);
    }

    [Fact]
    public void Scene16_counts_one_tap_wherever_a_press_between_two_fruits_lands()
    {
        // The spoon comes at exactly four taps, so no press may reach two fruits at once.
        LoadLevel2(16);
        string[] row = ["bar-graps", "bar-stwberry", "bar-kiwi", "blue-berry"];
        for (int pair = 0; pair + 1 < row.Length; pair++)
        {
            var (from, to) = (Game.PlaceOf(row[pair]), Game.PlaceOf(row[pair + 1]));
            // Eleven presses run from one fruit's centre to the next, both ends included. A press
            // in the gap may count for nothing, but none may count twice.
            for (int step = 0; step <= 10; step++)
            {
                int before = Game.Audio.Count("complete_sound");
                Game.Tap(Vector2.Lerp(from, to, step / 10f));
                Assert.InRange(Game.Audio.Count("complete_sound") - before, 0, 1);
            }
        }
    }

    [Fact]
    public void Scene16_brings_the_spoon_on_four_taps_of_one_fruit_and_counts_every_later_tap_alone()
    {
        LoadLevel2(16);
        Game.Tap("bar-graps", times: 3);
        Game.Wait(1);
        Assert.False(Driver.OnStage(Game.PlaceOf("spoon")));

        Game.Tap("bar-graps");
        Game.Wait(0.5);
        AssertAt("spoon", 1.39, 0.13);
        // Four taps brought the spoon and these two make six cheers, so a tap still counts after
        // the spoon has come. They must not bring the pots into reach.
        Game.Tap("bar-kiwi", times: 2);
        Assert.Equal(6, Game.Audio.Count("complete_sound"));
        Assert.True(Game.Movable("spoon") && !Game.Movable("pink"));
    }

    [Fact]
    public void Scene16_keeps_the_spoon_in_hand_after_a_bowl_and_takes_each_bowl_once()
    {
        LoadLevel2(16);
        Level2Player.TapTheFruits(Game);
        Level2Player.StirOut(Game, "glitter (2)");
        Assert.Equal((true, false), (Game.Sprite("green").Opacity >= 1, Game["glitter (2)"].Get<Sprite>().Enabled));

        int wins = Game.Audio.Count("complete_sound");
        Game.Grab("spoon");
        var bowl = Game.PlaceOf("glitter (2)");
        // The spoon circles the emptied bowl at a radius of 0.3, one lap in about 25 frames and so
        // some eight laps, without earning another cheer.
        for (int frame = 0; frame < 200; frame++) Game.JumpTo(bowl + new Vector2(MathF.Sin(frame / 4f), MathF.Cos(frame / 4f)) * 0.3f);
        Game.Release();
        Assert.Equal((wins, true), (Game.Audio.Count("complete_sound"), Game.Movable("spoon")));
        Assert.Equal(1, Game.Sprite("glitter").Opacity);
    }

    [Fact]
    public void Scene16_shows_a_well_while_its_pot_is_held_and_pours_overlap()
    {
        LoadLevel2(16);
        Level2Player.TapTheFruits(Game);
        foreach (string bowl in Level2Player.Bowls) Level2Player.StirOut(Game, bowl);
        Game.Until(() => Game.Movable("pink"));
        Game.RestingPlaceOf("shadow");

        Game.Grab("pink");
        Assert.True(Game.Shown("pink-final_rect"));
        Game.SlideTo(new Vector2(2.4f, -3.5f));
        Game.Release();
        Assert.Equal((false, 7), (Game.Shown("pink-final_rect"), Game.Sprite("pink").Order));

        Game.Drag("pink", "pink-final_rect");
        Game.Drag("green", "green-final_rect");
        // A missed drop hides the well again, but an accepted one must leave it showing.
        Assert.True(Game.Shown("pink-final_rect"));
        // Both pours play the one sound, so the first to stop silences the other.
        Game.Until(() => Game["sound"].Get<SoundSource>().IsPlaying);
        Game.Until(() => !Game["sound"].Get<SoundSource>().IsPlaying);
        Assert.True(Game["Green_particle"].Get<ParticleEffect>().IsEmitting);
    }

    [Fact]
    public void Scene17_ignores_taps_after_the_seventh_and_takes_the_pieces_in_either_order()
    {
        LoadLevel2(17);
        Level2Player.UpToThePieces(Game);
        Assert.Equal(1, Game.Audio.Count("complete_sound"));
        // The opacities are compared by bounds, so a fade that steps slightly past its end still
        // passes.
        Assert.True(Game.Sprite("stick-cover").Opacity >= 1 && Game.Sprite("ball").Opacity <= 0);
        Game.Tap("ball", times: 3);
        Assert.Equal(1, Game.Audio.Count("complete_sound"));

        Game.Drag("right", "stick");
        Game.Drag("left", "stick");
        // Both pieces become children of the stick, which is what makes them move and turn with
        // it.
        Assert.Equal(("stick", "stick"), (Game["right"].Parent!.Name, Game["left"].Parent!.Name));
        Game.Wait(2.5);
        AssertAt("stick", 0.14, -0.54);
        // The pieces have turned over with the stick.
        Assert.True(Game.PlaceOf("right").X < Game.PlaceOf("left").X);
    }

    [Fact]
    public void Scene18_leaves_its_outline_shown_and_the_brush_out_of_reach()
    {
        LoadLevel2(18);
        Game.Grab("brush");
        Game.SlideTo(new Vector2(2.4f, -3.5f));
        Game.Release();
        Assert.Equal((true, false), (Game.Shown("brush_rect"), Game.Shown("hand")));

        Game.Drag("brush", "brush_rect");
        Game.Wait(3);
        Assert.Equal((true, false), (Game.Shown("brush_rect"), Game["brush"].TryGet<BoxCollider>() != null));
        Assert.Equal(0.6, Game["brush"].LocalScale.X, 0.001);
        // The prefix also catches any numbered variant of the sound, so the scene must give
        // exactly one cheer of any kind.
        Assert.Equal(["complete_sound"], Sounds.Where(sound => sound.StartsWith("complete_sound")));
    }

    [Fact]
    public void Scene19_ends_each_tap_step_on_its_eleventh_tap_and_ignores_the_placed_sticker()
    {
        LoadLevel2(19);
        Game.TapWhenShown("hand", "1", times: 10);
        Assert.Equal((0, 0f), (Game.Audio.Count("complete_sound"), Game.Sprite("heart-2").Opacity));
        // The first of these taps is the eleventh and cheers; the second is the twelfth and must
        // add nothing.
        Game.Tap("1", times: 2);
        Assert.Equal(1, Game.Audio.Count("complete_sound"));
        // Near.Equal takes an X and a Y, so the angle is passed in the Y place beside a fixed 0.
        Near.Equal(0, 0, new Vector3(0, Game["5"].Rotation.Z, 0));

        Game.TapWhenShown("hand1", "1 (1)", times: 11);
        Game.Tap("1 (1)");
        Game.Drag("heart-2", "nail hear_rect");
        // The placed sticker is hidden but keeps its collider, so the tap at its place further
        // down can still reach it and must be ignored.
        Assert.Equal((false, true), (Game.Shown("heart-2"), Game["heart-2"].TryGet<BoxCollider>() != null));
        Game.Wait(1.5);
        Assert.Equal(3, Game.Audio.Count("complete_sound"));
        Game.Tap(Game.PlaceOf("heart-2"));
        Assert.Equal(3, Game.Audio.Count("complete_sound"));
    }
}
