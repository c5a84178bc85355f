/*
 * Plays scenes 20 to 24 of level 2, ending with the cake that is decorated in scene 23 and eaten
 * in scene 24. Those two scenes are linked by state that outlives a scene change: the FinalKit
 * object with the chosen parts as its children, and fields of Shared such as the polish name and
 * the count. Tests that cross over compare Carried before and after the change and count the
 * advert requests. The earlier scenes are checked for taps and swipes out of turn, misses and
 * timing.
 */
using Dulcivor.Game.Level2;

namespace Dulcivor.Game.Tests;

public class Level2Scenes20To24Tests : GameTest
{
    /// <summary>
    /// Lists the picture paths in child order, so a comparison checks the order of the parts as
    /// well as the choice.
    /// </summary>
    string[] Carried => [.. Game["FinalKit"].Children.Select(part => part.Get<Sprite>().Picture.Path)];

    /// <summary>Presses UI buttons two frames apart.</summary>
    void Hurry(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Game.Press(Game.PlaceOf(button));
            Game.Release();
        }
    }

    /// <summary>
    /// Call this only once scene 23 has been told to finish: its Next button gets its action about
    /// 1.3 s after the last "next". The change of scene must bring exactly one advert request.
    /// </summary>
    void GoToTheFinalScene()
    {
        Game.Wait(1.3);
        Game.Tap("Next_button");
        Assert.Equal(("PVN_L2_scene24", 1), (Game.Scene, Game.Adverts.Requests));
    }

    /// <summary>
    /// Describes the end of scene 24. The callers wait 0.6 s after the last bite first, so that the
    /// two buttons are in place.
    /// </summary>
    void AssertEaten()
    {
        Assert.Equal(10, Shared.count);
        Assert.True(Game.HasParticles("p1") && Game.HasParticles("p2") && Game.HasParticles("p3"));
        AssertAt("Next_button", 2.54, 2.99);
        AssertAt("EatAgain", -1.58, 4.24);
    }

    [Fact]
    public void Scene20_takes_the_right_swipe_only_once_its_hint_shows()
    {
        LoadLevel2(20);
        bool PieceOffered() => Game["pece-1"].Get<BoxCollider>().Enabled;
        Game.SwipeRight();
        RunTo(1);
        var chocolate = Game.PlaceOf("choclate-2");
        Game.Press(chocolate);
        // The finger drifts 0.3 to the right during this press. It must count as the tap on the
        // chocolate and not as the right swipe, so the piece stays out of reach.
        Game.SlideTo(chocolate + new Vector2(0.3f, 0.02f));
        Game.Release();
        Assert.Equal(2, Game.Until(() => Game.Shown("hand1")), 0.05);
        Assert.True(Game.Shown("chgoclate-3") && !PieceOffered());
        AssertAt("pec-2", -0.27, 0.24);

        Game.SwipeLeft();
        Game.Swipe(new Vector2(0.3f, -2));
        Game.Wait(1.5);
        Assert.True(Game.Shown("hand1") && !PieceOffered());

        Game.SwipeRight();
        Assert.False(Game.Shown("hand1") || Game.Shown("chgoclate-3"));
        Assert.Equal(1, Game.Until(PieceOffered), 0.02);
        Assert.True(Game.Shown("hand2"));
        AssertAt("pece-1", 2.16, 0.96);

        // Only the open swipe phase writes its lines: a left, a down and the right swipe.
        string[] lines = ["1", "3", "1", "3", "4", "down swipe", "1", "3", "right swipe"];
        Assert.Equal(lines, Game.Log.At(LogLevel.Debug));
        Game.SwipeRight();
        Assert.Equal(lines, Game.Log.At(LogLevel.Debug));
    }

    [Fact]
    public void Scene20_glitter_fills_in_four_taps_and_the_fifth_alone_ends_the_scene()
    {
        LoadLevel2(20);
        Game.TapWhenShown("hand", "choclate-2");
        Game.Until(() => Game.Shown("hand1"));
        Game.SwipeRight();
        Game.Until(() => Game.Shown("hand2"));
        Game.Drag("pece-1", "nail-paint");
        Game.Until(() => Game.Shown("hand3"));

        float[] Opacities() => [Game.Sprite("glitter-paint").Opacity, Game.Sprite("nail-paint").Opacity, Game.Sprite("pece-1").Opacity];
        // Four taps add a quarter each, and the paint and the piece fade by as much. The fifth and
        // sixth leave the values at 1 and 0; quarters are exact in a float, so no tolerance is
        // needed.
        foreach (float glitter in new[] { 0.25f, 0.5f, 0.75f, 1, 1, 1 })
        {
            Game.Tap("glitter-coiouds");
            Assert.Equal([glitter, 1 - glitter, 1 - glitter], Opacities());
        }
        Game.Wait(3);
        Assert.Equal(7, Game.Audio.Count("complete_sound"));
        AssertAt("Next_button", 2.58, 3.12);
    }

    [Fact]
    public void Scene21_counts_each_stone_once_and_ends_only_when_every_shell_is_open()
    {
        LoadLevel2(21);
        int InTheBowl() => Game["bowl-back"].Children.Count(child => child.Name.StartsWith("stone"));
        // Three of the four shells are tapped twice each, and the second tap must add neither a
        // stone nor a cheer.
        foreach (string shell in new[] { "shell-2-front", "shell-2-front (2)", "shell-front (1)" })
        {
            Game.Tap(shell);
            Game.Tap(shell);
        }
        Game.Wait(3);
        Assert.Equal((3, 3, false), (InTheBowl(), Game.Audio.Count("complete_sound"), Game.HasParticles("p1")));

        Game.Tap("shell-front");
        Game.Until(() => InTheBowl() == 4);
        // The clock starts when the fourth stone is in the bowl, not at the tap that opened its
        // shell.
        Assert.Equal(1.6, Game.Until(() => Game.HasParticles("p1")), 0.02);
        Game.Wait(1.5);
        AssertAt("bowl-back", 0.165, -2.311);
        AssertAt("Next_button", 2.58, 3.14);
        Assert.Equal(4, InTheBowl());
    }

    [Fact]
    public void Scene22_offers_one_prop_at_a_time_and_snaps_back_what_misses_the_cake()
    {
        LoadLevel2(22);
        string[] props = ["bowl-back", "kit", "nail-paint"];
        string[] Movable() => [.. props.Where(Game.Movable)];

        Game.Drag("bowl-back", new Vector2(-1.5f, -3));
        AssertAt("bowl-back", 1.68, -2.62);
        Game.Drag("bowl-back", "cake");
        // Between an accepted drop and the next offer no prop at all may be movable; here that gap
        // lasts about 5.3 s.
        Assert.Empty(Movable());
        Assert.Equal(5.3, Game.Until(() => Game.Movable("kit")), 0.05);
        Assert.Equal(["kit"], Movable());
        Assert.Equal(["hand1"], HandsOnStage);
        Near.Equal(1, 1, Game["stons"].LocalScale);

        Game.Drag("kit", "cake");
        Assert.Empty(Movable());
        Assert.Equal(0.7, Game.Until(() => Game.Movable("nail-paint")), 0.05);
        Assert.Equal(["nail-paint"], Movable());
        Assert.Equal(["hand2"], HandsOnStage);
    }

    [Fact]
    public void The_second_cake_is_decorated_carried_and_eaten_in_one_play()
    {
        LoadLevel2(23);
        Level2Player.Play(Game, 23);
        Assert.Equal(["seen28/front-stars", "seen28/palette-hearts", "seen28/lipstick-dots", "seen28/tray-stars", "seen28/polish-flowers"], Carried);
        Assert.False(Game.Shown("back"));
        Game.Tap("Next_button");
        Assert.Equal(("PVN_L2_scene24", 1), (Game.Scene, Game.Adverts.Requests));
        // ToArray fixes the places now. Without it the query would run again after the eating and
        // compare the new places with themselves.
        var places = Game["FinalKit"].Children.Select(part => part.Position).ToArray();

        Level2Player.Play(Game, 24);
        Game.Wait(0.6);
        AssertEaten();
        Assert.Equal(places, Game["FinalKit"].Children.Select(part => part.Position));
        Game.Tap("Next_button");
        // The total is still 1, so leaving scene 24 must not ask for another advert. FinalKit
        // outlived the change from scene 23 but must be gone here.
        Assert.Equal(("PVN_Level_selection", 1), (Game.Scene, Game.Adverts.Requests));
        Assert.Null(Game.World.Objects.TryFind("FinalKit"));
    }

    [Fact]
    public void Scene23_gathers_what_there_is_and_takes_the_newest_pick_of_a_part()
    {
        LoadLevel2(23);
        var tray = Game["Try_cointainer"].Position;
        // Four "next" presses in a row pass by without a pick, and hearts is replaced by stars at
        // once. Only the front and the tray are therefore gathered, the tray with stars.
        Hurry("kitfront dots", "next", "next", "next", "next", "Try hearts", "Try stars", "next");
        var next = Game["Next_button"].Get<TapButton>();
        Assert.Equal(1.3, Game.Until(() => next.ActionDown == "Next_btn"), 0.02);
        Assert.Equal(["1", "2", "3", "4", "andbfk"], Game.Log.At(LogLevel.Debug));

        Assert.Equal(["seen28/front-dots", "seen28/tray-stars"], Carried);
        Assert.Empty(Game["Try_cointainer"].Children);
        Near.Equal(0.05, -1.45, Game["try1(Clone)"].Position - tray);
        Near.Equal(1.3, 1.3, Game["try1(Clone)"].Scale);
        Assert.Equal((2, 4), (Game.Sprite("try1(Clone)").Order, Game.Sprite("cake(Clone)").Order));
        Assert.True(Game.Shown("Try stars") && !Game.Shown("back"));
        GoToTheFinalScene();
        Assert.Equal(["seen28/front-dots", "seen28/tray-stars"], Carried);
    }

    [Fact]
    public void Scene24_redresses_every_carried_part_even_past_a_name_left_from_another_cake()
    {
        // The static field stands for a polish left over from another cake. None is picked in this
        // run, so no polish may turn up among the carried parts.
        Shared.NailPolish_name = "polish-dots";
        LoadLevel2(23);
        Hurry("kitfront dots", "next", "next", "next", "kit stars", "next", "Try hearts", "next");
        Game.Wait(1);
        // This pick comes after the tray has been gathered with hearts. The carried picture stays
        // hearts through the scene change, and only scene 24 redresses it to stars.
        Hurry("Try stars");
        GoToTheFinalScene();

        Assert.Equal(["seen28/front-dots", "seen28/palette-stars", "seen28/tray-hearts"], Carried);
        RunTo(2);
        Assert.Equal(["seen28/front-dots", "seen28/palette-stars", "seen28/tray-stars"], Carried);
    }

    [Fact]
    public void Scene24_started_fresh_is_eaten_again_and_left_by_its_popup()
    {
        LoadLevel2(24);
        Level2Player.Play(Game, 24);
        Game.Wait(0.6);
        AssertEaten();

        Game.Tap("EatAgain");
        // Eating again loads the same scene afresh: the count restarts at 0 and the mask left by
        // the first round must be gone.
        Assert.Equal(("PVN_L2_scene24", 0), (Game.Scene, Shared.count));
        Assert.Null(Game.World.Objects.TryFind("DepthMask(Clone)"));
        Level2Player.Play(Game, 24);
        Game.Wait(0.6);
        AssertEaten();

        // The first exit is called off with "no", which must leave the popup usable, and the
        // second is confirmed.
        foreach (string button in new[] { "exit-button", "no-button", "exit-button", "yes-button" }) Game.Tap(button);
        Assert.Equal(("PVN_Level_selection", 1), (Game.Scene, Game.Adverts.Requests));
    }
}
