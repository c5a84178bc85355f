/*
 * Plays scenes 10 to 14 of level 2, where containers are poured, a kettle is stirred, a lump is
 * rubbed and trays are ground, and checks both the outcome and the timing. A test loads its scene,
 * and helpers of Level2Player take it to the step under test. Local functions such as Pour and
 * Grind do one move and return the seconds until the scene offers the next, so their calls depend
 * on the state the earlier ones left. Early, repeated and misplaced moves are tried between the
 * valid ones.
 */
using Dulcivor.Game.Level2;

namespace Dulcivor.Game.Tests;

public class Level2Scenes10To14Tests : GameTest
{
    /// <summary>
    /// A count of started sounds cannot tell whether one has stopped, so this asks the sound source
    /// itself.
    /// </summary>
    bool Playing(string sound) => Game[sound].Get<SoundSource>().IsPlaying;

    [Fact]
    public void Scene10_lights_the_burner_only_after_the_last_pour()
    {
        LoadLevel2(10);
        // The burner is tried before each of the three pours and again right after the last drop,
        // while that pour is still running. It may light only once hand1 shows, about 3 s after
        // that drop.
        foreach (string container in new[] { "bowl-front", "sus-pen-front", "bowl-front (1)" })
        {
            Game.Wait(1);
            Game.Tap("button-2");
            Assert.False(Game.Shown("fire"));
            Game.Drag(container, Level2Player.OverTheKettle);
        }
        Game.Tap("button-2");
        Assert.False(Game.Shown("fire"));

        Game.TapWhenShown("hand1", "button-2");
        Assert.True(Game.Shown("fire") && !Game.Shown("hand1"));
        Game.Wait(1.2);
        Assert.False(Game["button-2"].Get<TapButton>().Enabled);
    }

    [Fact]
    public void Each_pour_empties_its_container_and_hands_on_after_its_own_waits()
    {
        LoadLevel2(10);
        var kettle = Level2Player.OverTheKettle;
        // Each pour is what brings the next container into reach, so these calls cannot be
        // reordered.
        Assert.Equal(4.3, Pour("bowl-front", kettle, () => Game.Movable("sus-pen-front")), 0.05);
        Assert.Equal(3.8, Pour("sus-pen-front", kettle, () => Game.Movable("bowl-front (1)")), 0.05);
        Assert.Equal(3.0, Pour("bowl-front (1)", kettle, () => Game.Shown("hand1")), 0.05);
        Assert.Equal([0f, 0f, 1f, 1f], Sizes("sugar", "sus-pen-mixture", "sugar_kittle", "mixture"));

        LoadLevel2(11);
        var tray = Level2Player.OverTheTray;
        Assert.Equal(4.3, Pour("supry-2", tray, () => Game["kittle-back"].Get<L2_scene11_Drag>().Enabled), 0.05);
        Assert.Equal(4.3, Pour("kittle-back", tray, () => Game["cake-try-back"].Get<TapButton>().Enabled), 0.05);
        Assert.Equal([0f, 1f, 1f, 1f], Sizes("sus pen mixture", "mixture", "supr-drop", "supr-drop (4)"));

        // Times the span from the drop to the moment nextStep holds. The 0.6 s wait comes after
        // the reading, so it is not part of the result; it gives the emptied container time to
        // leave the stage before that is checked.
        double Pour(string container, Vector2 over, Func<bool> nextStep)
        {
            Game.Drag(container, over);
            double seconds = Game.Until(nextStep);
            Game.Wait(0.6);
            Assert.False(Driver.OnStage(Game.PlaceOf(container)), $"{container} stays on the stage");
            return seconds;
        }

        float[] Sizes(params string[] names) => [.. names.Select(name => Game[name].LocalScale.X)];
    }

    [Fact]
    public void Scene10_takes_the_first_containers_anywhere_left_of_the_kettle_but_the_candies_only_over_it()
    {
        LoadLevel2(10);
        var farLeft = new Vector2(-2.5f, 2.15f);
        Game.Drag("bowl-front", farLeft);
        // The pan comes into reach only about 4.3 s after the bowl's drop and no wait is written
        // here, so Drag is relied on to wait for its prop.
        Game.Drag("sus-pen-front", farLeft);
        Assert.False(Game.Movable("sus-pen-front"));

        Game.Grab("bowl-front (1)");
        var rest = Game.PlaceOf("bowl-front (1)");
        // This place is nearer the kettle than farLeft, which the first two containers accepted,
        // and must still be refused for the candies.
        Game.JumpTo(new Vector2(-1.5f, 2.15f));
        Game.Release();
        Assert.InRange(Vector2.Distance(rest, Game.PlaceOf("bowl-front (1)")), 0, 0.01f);
        // After the refused drop candy-2 must have order 7, between the bowl's back at 3 and its
        // front at 8.
        Assert.Equal((8, 3, 7), (Game.Sprite("bowl-front (1)").Order, Game.Sprite("candy bowl back").Order, Game.Sprite("candy-2").Order));
        Game.Drag("bowl-front (1)", Level2Player.OverTheKettle);
        Assert.False(Game.Movable("bowl-front (1)"));
        // Distinct drops repeats, so this checks which lines are logged and in what order they
        // first appear, not how often.
        Assert.Equal(["abc", "def"], Game.Log.At(LogLevel.Debug).Distinct());
    }

    [Fact]
    public void Scene10_keeps_the_spoon_in_its_box_and_silences_it_when_the_stirring_ends_in_the_hand()
    {
        LoadLevel2(10);
        Level2Player.UpToTheBurner(Game);
        Game.TapWhenShown("hand1", "button-2");
        Game.Until(() => Game.Shown("around"));
        Game.Grab("spoon");
        Assert.True(Playing("spoon_sound"));
        // Both jumps aim outside the box, so the spoon must stop at its limits: the lower left
        // corner here and the upper right one after the second jump.
        Game.JumpTo(new Vector2(-2, -2));
        Near.Equal(-0.45, 0.25, Game["spoon"].Position);
        Game.JumpTo(new Vector2(2, 2));
        Near.Equal(0.43, 0.48, Game["spoon"].Position);

        // Jumping to 0.6 on either side overshoots the box, so the spoon crosses its full width
        // each time. The cap of 200 swings turns a stirring that never ends into a failure instead
        // of a hang.
        for (int swing = 0; Game.Movable("spoon"); swing++)
        {
            Assert.True(swing < 200, "The stirring never ends.");
            Game.JumpTo(new Vector2(swing % 2 == 0 ? -0.6f : 0.6f, 0.4f));
        }
        Assert.False(Playing("spoon_sound"));
        Assert.Equal("b", Game.Log.At(LogLevel.Debug)[^1]);
        // The spoon is still held when the stirring ends, so letting go must leave it exactly
        // where it is and not send it back.
        var left = Game.PlaceOf("spoon");
        Game.Release();
        Assert.Equal(left, Game.PlaceOf("spoon"));

        Game.Wait(1.1);
        Assert.Equal((1f, 1f, 0f), (Game["bar-2"].LocalScale.X, Game.Sprite("kittle-mixture").Opacity, Game.Sprite("candy-2 (1)").Opacity));
        Assert.False(Game.Sprite("kittle-mixture").FlipX);
    }

    [Fact]
    public void Scene10_melts_the_kettle_at_every_twentieth_stroke_and_flips_it_only_while_the_spoon_is_held()
    {
        LoadLevel2(10);
        Level2Player.UpToTheBurner(Game);
        Game.TapWhenShown("hand1", "button-2");
        Game.Until(() => Game.Shown("around"));
        Game.Grab("spoon");
        // The flip comes and goes, so the test waits for one to appear, but for no longer than a
        // quarter of a second after the grab.
        Game.Until(() => Game.Sprite("kittle-mixture").FlipX, limit: 0.25);

        // From one side of the stirring box to the other is one stroke; resting on a milestone repeats nothing.
        int strokes = 0;
        // The columns are strokes, sugar and candy-2, candy-2 (1), and the mixture with the bar.
        // Strokes 19 and 79 lie one short of a multiple of twenty and must change nothing, while
        // 20, 40 and 60 each add 0.25 to the mixture.
        foreach (var (milestone, sugar, yellow, mixture) in new[] { (19, 1f, 1f, 0f), (20, 0.6f, 1f, 0.25f), (40, 0f, 1f, 0.5f), (60, 0f, 0.6f, 0.75f), (79, 0f, 0.6f, 0.75f) })
        {
            // The count carries over between milestones, so the passes add 19, 1, 20, 20 and 19
            // strokes, and the sides keep alternating across them.
            for (; strokes < milestone; strokes++) Game.JumpTo(new Vector2(strokes % 2 == 0 ? -0.6f : 0.6f, 0.4f));
            Game.Wait(1.1);
            Assert.Equal((sugar, sugar, yellow, mixture, mixture),
                (Opacity("sugar_kittle"), Opacity("candy-2"), Opacity("candy-2 (1)"), Opacity("kittle-mixture"), MathF.Round(Game["bar-2"].LocalScale.X, 3)));
        }

        Game.Release();
        Game.Wait(0.4);
        // Every one of the 60 frames is looked at, because a single look could fall between two
        // flips.
        for (int frame = 0; frame < 60; frame++, Game.Step()) Assert.False(Game.Sprite("kittle-mixture").FlipX);
        Assert.True(Game.Movable("spoon"));

        float Opacity(string name) => MathF.Round(Game.Sprite(name).Opacity, 3);
    }

    [Fact]
    public void Scene11_opens_the_kettle_and_the_tray_only_in_their_turn()
    {
        LoadLevel2(11);
        var kettle = Game["kittle-back"].Get<L2_scene11_Drag>();
        Game.Wait(1);
        Game.Tap("cake-try-back");
        Game.Drag("supry-2", Level2Player.OverTheTray);
        // The kettle is enabled only about 4.3 s after the drop, so this tap, like the one before
        // the pour, must do nothing.
        Game.Tap("cake-try-back");
        Assert.Equal((false, 0f), (kettle.Enabled, Game.Sprite("mixtur").Opacity));

        // A kettle let go of outside the tray goes back, and keeps the reach its press gave it.
        Game.Until(() => kettle.Enabled);
        Game.Grab("kittle-back");
        var rest = Game.PlaceOf("kittle-back");
        Game.JumpTo(new Vector2(2, -3));
        Game.Release();
        Assert.InRange(Vector2.Distance(rest, Game.PlaceOf("kittle-back")), 0, 0.01f);
        Assert.Equal(new Vector3(4.135209f, 1.915346f, 1), Game["kittle-back"].Get<BoxCollider>().Size);

        Game.Drag("kittle-back", Level2Player.OverTheTray);
        Game.Tap("cake-try-back");
        Assert.Equal(0f, Game.Sprite("mixtur").Opacity);
        Game.TapWhenShown("hand1", "cake-try-back");
        Assert.Equal(0.3f, Game.Sprite("mixtur").Opacity, 0.001f);
    }

    [Fact]
    public void Scene11_cheers_again_for_a_tap_that_comes_before_the_tray_closes()
    {
        LoadLevel2(11);
        Level2Player.UpToTheTaps(Game);
        Game.Tap("cake-try-back", times: 4);
        // The button must be disabled by the end of this wait, so the single tap that follows has
        // to leave the count at six.
        Game.Wait(3);
        Assert.Equal((6, false), (Game.Audio.Count("complete_sound"), Game["cake-try-back"].Get<TapButton>().Enabled));
        Game.Tap("cake-try-back");
        Game.Wait(2);
        Assert.Equal(6, Game.Audio.Count("complete_sound"));
    }

    [Fact]
    public void Scene12_ignores_an_early_press_and_snaps_the_mirror_back_with_its_place_shown()
    {
        LoadLevel2(12);
        Game.Wait(0.4);
        // The mirror is not yet on offer, so the press is made at its place without waiting for
        // it. Even a slide right onto the target must then neither move the mirror nor show the
        // target.
        Game.Press(Game.PlaceOf("mirror"));
        Game.SlideTo(Game.PlaceOf("mirror_rect"));
        Game.Release();
        AssertAt("mirror", 0.03, -2.67);
        Assert.False(Game.Shown("mirror_rect"));

        Game.Grab("mirror");
        Game.JumpTo(new Vector2(2, -1));
        Game.Release();
        AssertAt("mirror", 0.03, -2.67);
        Assert.Equal((true, false), (Game.Shown("mirror_rect"), Game.Shown("hand")));
    }

    [Fact]
    public void Scene13_rubs_only_inside_the_lump_and_keeps_the_progress_over_a_release()
    {
        LoadLevel2(13);
        Game.Grab("arround");
        var rest = Game.PlaceOf("arround");
        var lump = Game.PlaceOf("1");
        // The sine keeps the brush within 0.3 of the lump's centre for 30 frames. At 0.01 a frame
        // this gives the opacities 0.3 and 0.7, and at 0.0099 the bar's 0.297; the two later
        // jumps, down at -4, must add nothing.
        for (int frame = 0; frame < 30; frame++) Game.JumpTo(lump + new Vector2(MathF.Sin(frame), 0) * 0.3f);
        Game.JumpTo(new Vector2(0, -4));
        Game.JumpTo(new Vector2(0.5f, -4));
        Game.Release();

        Assert.Equal(0.3f, Game.Sprite("kit-circle").Opacity, 0.001f);
        Assert.Equal(0.7f, Game.Sprite("1").Opacity, 0.001f);
        Assert.Equal(0.297f, Game["bar-2"].LocalScale.X, 0.001f);
        Assert.InRange(Vector2.Distance(rest, Game.PlaceOf("arround")), 0, 0.01f);
    }

    [Fact]
    public void Scene14_grinds_each_tray_once_in_any_order_and_hands_the_pestle_back_in_time()
    {
        LoadLevel2(14);
        // Drops the pestle on one tray. An accepted drop takes the pestle out of reach, and the
        // result is the seconds until it comes back; a refused one leaves it movable and gives 0.
        double Grind(int tray, bool accepted)
        {
            Game.Grab("pestal-front");
            Game.JumpTo(Game.PlaceOf(Level2Player.Trays[tray]));
            Game.Release();
            Assert.Equal(accepted, !Game.Movable("pestal-front"));
            return accepted ? Game.Until(() => Game.Movable("pestal-front")) : 0;
        }

        Assert.Equal(3.6, Grind(2, accepted: true), 0.05);
        Grind(2, accepted: false);
        Assert.Equal(4.3, Grind(0, accepted: true), 0.05);
        Assert.Equal(4.3, Grind(3, accepted: true), 0.05);
        Grind(1, accepted: true);
        // Grind has just seen the pestle come back after the fourth tray. With no tray left it
        // must be withdrawn again within this moment, and the next step's outline shown.
        Game.Wait(0.1);
        Assert.False(Game.Movable("pestal-front"));
        Assert.True(Game.Shown("glitter-in-try_rect") && !Game.Shown("hand"));
    }
}
