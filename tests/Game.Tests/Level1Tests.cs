/*
 * Drives the first level's scenes through a scripted finger and checks what the player would meet.
 * A test loads a scene, lets Level1Player or its own gestures bring it to a chosen step, then
 * reads positions, opacities, hints, logs and sound counts from the game. One theory plays scenes
 * 1 to 13 singly, each from a fresh load, and one long test walks through 15 scenes by their Next
 * buttons. The remaining tests hold single scenes to rules that a straight play-through would not
 * show, such as early taps, repeated entries, clamped drags and props caught in motion.
 */
namespace Dulcivor.Game.Tests;

public class Level1Tests : GameTest
{

    /// <summary>
    /// The advert column agrees with the long run below: scenes 2, 6, 8, 10 and 12 are marked true,
    /// and that run records adverts before scenes 3, 7, 9, 11 and 13.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2.4, 3.16, false)]
    [InlineData(2, 5, 2.63, 3.16, true)]
    [InlineData(3, 9, 2.63, 3.16, false)]
    [InlineData(4, 3, 2.63, 3.16, false)]
    [InlineData(5, 3, 2.63, 3.16, false)]
    [InlineData(6, 4, 2.63, 3.16, true)]
    [InlineData(7, 8, 2.66, 3.2, false)]
    [InlineData(8, 10, 2.55, 3.04, true)]
    [InlineData(9, 7, 2.55, 3.04, false)]
    [InlineData(10, 4, 2.53, 3.15, true)]
    [InlineData(11, 1, 2.534, 3.207, false)]
    [InlineData(12, 5, 2.68, 3.16, true)]
    [InlineData(13, 5, 2.57, 3.1, false)]
    public void Each_scene_plays_from_its_start_to_its_next_button(int scene, int winSounds, double nextX, double nextY, bool advert)
    {
        // The scene loads before the script runs, and the name expected after Next is one higher,
        // so the row for scene 13 expects PVN_L1_scene14.
        LoadLevel1(scene);
        PlaysToItsNextButton(game => Level1Player.Play(game, scene), winSounds, nextX, nextY, $"PVN_L1_scene{scene + 1}", advert);
    }

    /// <summary>Where the props that a scene moves on the stage stand when its Next button is ready, in world space.</summary>
    static readonly (int Scene, string Prop, float X, float Y)[] RestingPlaces =
    [
        (1, "cake", -0.003f, -1.715f),
        (2, "glass-front", 0.35f, -0.81f),
        (2, "final-mixture", 0.35f, -1.81f),
        (5, "dimond-pink 1", -0.614f, -0.126f),
        (5, "dimond-pink 1 (1)", 0.008f, -0.078f),
        (5, "dimond-pink 1 (2)", -0.167f, -0.04f),
        (5, "dimond-pink 1 (3)", 1.158f, -0.088f),
        (5, "dimond-green", -0.216f, -0.125f),
        (5, "dimond-green (1)", 0.599f, 0.135f),
        (5, "dimond-green (2)", -0.019f, 0.238f),
        (5, "dimond-green (3)", 0.436f, -0.182f),
        (5, "dimond-blue 1", -0.679f, 0.192f),
        (5, "dimond-blue 1 (1)", 0.093f, 0.176f),
        (5, "dimond-blue 1 (2)", -0.35f, -0.209f),
        (5, "dimond-blue 1 (3)", 0.334f, -0.212f),
        (5, "bowl-back", 0.18f, -0.57f),
        (6, "pink-pec-2", 0.81f, -0.13f),
        (7, "white-kit8", -1.246f, 1.139f),
        (7, "pink-kit1", 1.178f, 0.903f),
        (7, "purple-kit1", -1.231f, -0.594f),
        (7, "yellow-kit1", 1.398f, -0.412f),
        (8, "blue1", -1.196f, -0.387f),
        (8, "green", -1.203f, -0.826f),
        (8, "pink1", -1.211f, -1.276f),
        (9, "try", 0.27f, -1.09f),
        (9, "final-kit", 0.27f, -1.09f),
        (9, "golden", -0.353f, -1.065f),
        (10, "pece", 0.944f, -0.976f),
        (10, "final-2", -1.067f, -0.919f),
        (10, "stick-1", 0.254f, -0.961f),
        (11, "final", -0.699f, -0.585f),
        (11, "final-2", 1.383f, -0.804f),
        (12, "mascra", 0.528f, 1.321f),
        (12, "cap", 0.539f, -0.23f),
        (12, "mascra-2", -0.594f, -0.714f),
        (13, "kit-2", -1.094f, -0.628f),
        (13, "lipstick-2", 0.075f, 0.635f),
        (13, "mascra-2", 1.155f, 0.155f),
        (13, "brush", 0.495f, -0.955f),
    ];

    /// <summary>
    /// Plays 15 scenes in one game, so it also catches what a scene started on its own cannot show:
    /// state, adverts or objects carried over from an earlier scene.
    /// </summary>
    [Fact]
    public void The_whole_first_cake_from_level_selection_and_back()
    {
        // Numbers of the scenes that had a new advert request by the time they loaded, in the
        // order played.
        var advertsBefore = new List<string>();
        Game.World.Scenes.Loaded += () =>
        {
            // The list's length is the number of requests already noted. When scene 2 loads, 1
            // request against 1 entry adds nothing; when scene 3 loads, 2 against 1 adds "3". Two
            // requests before a single load would add one entry and put the list out of step.
            if (Game.Adverts.Requests > advertsBefore.Count) advertsBefore.Add(Game.Scene.Replace("PVN_L1_scene", ""));
        };
        Game.Load("PVN_Level_selection").Tap("kit-1");
        Game.Until(() => Game.Scene == "PVN_L1_scene1");
        for (int scene = 1; scene <= 15; scene++)
        {
            // Nothing waits between the Next tap of the round before and this check, so the new
            // scene has to be in place when Tap returns.
            Assert.Equal($"PVN_L1_scene{scene}", Game.Scene);
            Level1Player.Play(Game, scene);
            // Positions are read before Next is tapped, because the tap replaces the scene. Scenes
            // without rows, such as 4 and 14, pass through with nothing to compare.
            foreach (var rest in RestingPlaces.Where(rest => rest.Scene == scene)) Near.Equal(rest.X, rest.Y, Game[rest.Prop].Position);
            // The pictures are compared in child order, so swapped parts fail as well as a wrong
            // picture.
            if (scene == 15)
                Assert.Equal(
                    ["kit 2/l1-stars", "kit/l1-flowers", "brush/l1-hearts", "lipstick/l1-dots", "try/l1-hearts", "mscra/l1-flowers", "cake/l1-stars"],
                    Game["FinalKit"].Children.Select(part => part.Get<Sprite>().Picture.Path));
            Game.Tap("Next_button");
        }

        // The last Next tap leads back to the selection, and 7 requests match the 7 entries
        // checked next, so the return itself asked for no advert.
        Assert.Equal(("PVN_Level_selection", 7), (Game.Scene, Game.Adverts.Requests));
        Assert.Equal(["1", "3", "7", "9", "11", "13", "15"], advertsBefore);
        Assert.Null(Game.World.Objects.TryFind("FinalKit"));
    }

    [Fact]
    public void Scene1_counts_a_cream_cell_once_and_keeps_the_count_over_a_release()
    {
        LoadLevel1(1);
        Level1Player.UpToTheCream(Game);
        // A cell counts as covered once its first child is switched off. The scene is read afresh
        // at each call, so this gives distinct cells whatever number the game keeps itself.
        int Covered() => Game["colliders"].Children.Count(cell => !cell.Child(0).Active);
        // Time alone must cover nothing; the cream comes from dragging the cone.
        Game.Wait(1);
        Assert.Equal(0, Covered());

        // Three drags to the same point, each ending in a release, cross cells that are already
        // covered.
        for (int pass = 0; pass < 3; pass++) Game.Drag("cone", new Vector2(0, -0.5f));
        Assert.InRange(Covered(), 1, 29);
        // The game's own count must equal the distinct cells. Counting a cell again on a later
        // pass would make the logged number too high, and starting over at a release would make it
        // too low.
        Assert.Equal($"Cream cells: {Covered()}", Game.Log.At(LogLevel.Debug)[^1]);
        AssertAt("cone", 2.459, 0.031);
    }

    [Theory]
    [InlineData(1.0 / 144)]
    [InlineData(1.0 / 60)]
    [InlineData(0.1)]
    public void Scene2_never_counts_the_spoon_where_no_stroke_would_fit(double frameSeconds)
    {
        LoadLevel1(2);
        Level1Player.UpToTheJug(Game);
        // Eight seconds with no finger down, cut into about 1152, 480 or 80 steps, so the range
        // must hold at fine and coarse frames alike.
        for (double time = 0; time < 8; time += frameSeconds)
        {
            Game.World.Step(frameSeconds);
            Assert.InRange(Game.PlaceOf("spoon2").X, 0.73f, 1.08f);
        }

        // Letting go snaps the spoon back, which can count as a stroke too.
        for (int i = 0; i < 5; i++) Game.Stir("spoon2", swings: 1);
        // After the idle time and five separate releases, 80 more swings must still finish the
        // stirring, which shows as the spoon no longer being movable.
        Game.Stir("spoon2", swings: 80);
        Assert.False(Game.Movable("spoon2"));
    }

    [Fact]
    public void Scene2_clamps_each_side_acts_once_per_milestone_and_flips_only_while_held()
    {
        LoadLevel1(2);
        Level1Player.UpToTheJug(Game);
        Game.Stir("spoon2", swings: 18);
        Game.Wait(0.5);
        // Eighteen swings have been made and the spoon is let go, so the mixture is still clear
        // and must not be mirrored.
        Assert.Equal((0, false), (Game.Sprite("final-mixture").Opacity, Game.Sprite("final-mixture").FlipX));

        Game.Grab("spoon2");
        // A jump far outside lands on the nearest corner of the stirring box, here the lower left;
        // the next jump gives the upper right. Together they fix the box at 0.32 to 1.08 across
        // and 0.1 to 0.52 up.
        Game.JumpTo(new Vector2(-2, -2));
        Near.Equal(0.32, 0.1, Game["spoon2"].Position);
        Game.JumpTo(new Vector2(2, 2));
        Near.Equal(1.08, 0.52, Game["spoon2"].Position);
        Game.Until(() => Game.Sprite("final-mixture").FlipX, limit: 0.2);

        // The held spoon lies still in its corner meanwhile, so the count stands on one value.
        // Acting on that value again at each frame would carry the opacity and the mask beyond the
        // places checked here.
        Game.Wait(0.8);
        Assert.Equal(0.4, Game.Sprite("final-mixture").Opacity, 0.001);
        AssertAt("DepthMask", 1.03, 0.008);
        // The effect is stopped by hand while the count stands still. If the milestone were acted
        // on again, the particles would be emitting after this second.
        Game["mixparticles"].Get<ParticleEffect>().Stop();
        Game.Wait(1);
        Assert.False(Game["mixparticles"].Get<ParticleEffect>().IsEmitting);
    }

    /// <summary>
    /// Four rows cross one side each and must keep the other coordinate, which the corner jumps
    /// above cannot tell apart. The last row starts inside the box and must come through unchanged.
    /// </summary>
    [Theory]
    [InlineData(-2, 0.3, 0.32, 0.3)]
    [InlineData(2, 0.3, 1.08, 0.3)]
    [InlineData(0.7, -2, 0.7, 0.1)]
    [InlineData(0.7, 2, 0.7, 0.52)]
    [InlineData(0.7, 0.3, 0.7, 0.3)]
    public void Scene2_clamps_each_side_of_the_stirring_box_on_its_own(float x, float y, double clampedX, double clampedY)
    {
        LoadLevel1(2);
        Level1Player.UpToTheJug(Game);
        Game.Grab("spoon2");
        Game.JumpTo(new Vector2(x, y));
        Near.Equal(clampedX, clampedY, Game["spoon2"].Position);
        Assert.Equal(0, Game["spoon2"].Position.Z);
    }

    [Fact]
    public void Scene3_waters_the_glasses_in_any_order_but_each_once()
    {
        LoadLevel1(3);
        // Glass 3 comes twice in a row: its second watering must be refused, which shows as the
        // prop staying movable after the release. Glasses 2 and 1 then prove that the order is
        // free.
        foreach (var (glass, accepted) in new[] { (3, true), (3, false), (2, true), (1, true) })
        {
            Game.Grab("glass-front");
            Game.JumpTo(Game.PlaceOf($"glass{glass}_rect"));
            Game.Release();
            Assert.Equal(accepted, !Game.Movable("glass-front"));
        }
        // Until returns the seconds it waited, so this also fixes the length of the closing
        // routine after the third glass.
        Assert.Equal(4, Game.Until(() => Game.Movable("blue")), 0.02);
    }

    [Fact]
    public void Scene4_absorbs_taps_that_come_before_the_next_stage()
    {
        LoadLevel1(4);
        Level1Player.UpToTheWand(Game);
        // One of these quick taps raises the gem to 0.3 and the others add nothing to it. A tap
        // made after the wait brings the next step, to 0.6.
        Game.Tap("particals", times: 3);
        Game.Wait(1.5);
        Assert.Equal((0.3f, 3), (Game.Sprite("dimond-green").Opacity, Game.Audio.Count("Audio Source")));
        Game.Tap("particals");
        Assert.Equal(0.6f, Game.Sprite("dimond-green").Opacity);
    }

    [Fact]
    public void Scene5_ends_on_the_blue_cluster_alone()
    {
        LoadLevel1(5);
        // The blue cluster is the one thing touched, so the ending cannot depend on the pink or
        // green gems.
        Game.TapWhenShown("hint2", "dimond-blue 1");
        // The button has to come in from the right, crossing x = 5 about 4.35 seconds after the
        // tap.
        Assert.Equal(4.35, Game.Until(() => Game["Next_button"].LocalPosition.X < 5), 0.05);
        Assert.Equal(4, Game["bowl-back"].Children.Count(child => child.Name.StartsWith("dimond-blue")));
    }

    [Fact]
    public void Next_asks_for_one_advert_however_often_it_is_tapped_when_the_next_scene_cannot_be_read()
    {
        // Scene 3 is given an empty text before play starts, so that loading it fails when Next is
        // tapped in scene 2.
        Game.Assets.Files["scenes/PVN_L1_scene3.json"] = "";
        Game.ErrorsExpected = true;
        LoadLevel1(2);
        Level1Player.Play(Game, 2);
        Game.Tap("Next_button", times: 3);

        Assert.Equal(("PVN_L1_scene2", 1), (Game.Scene, Game.Adverts.Requests));
        // One error for each of the three taps shows that the button stays live and the load is
        // tried again, while the advert was requested once.
        Assert.Equal(3, Game.Log.At(LogLevel.Error).Count(line => line.Contains("PVN_L1_scene3")));
    }

    /// <summary>A prop caught while it slides in must not be left past the stage edge when it is let go.</summary>
    [Theory]
    [InlineData(3, "glass-front", 0)]
    [InlineData(6, "knife", 10)]
    public void A_prop_pressed_while_sliding_in_goes_back_to_where_it_was_going(int scene, string prop, int tapsEach)
    {
        // Runs the scene from a fresh load and returns where the prop comes to rest. The run
        // without the catch supplies the expected place, so no coordinates need to be written down
        // here.
        Vector2 Arrive(bool catchIt)
        {
            LoadLevel1(scene);
            if (tapsEach > 0)
            {
                Game.TapWhenShown("hand", "blue", times: tapsEach);
                Game.Tap("pink", times: tapsEach - 1);
                // The tenth tap on pink is a bare Press and Release, and the watch for the sliding
                // prop starts straight after it.
                Game.Press(Game.RestingPlaceOf("pink"));
                Game.Release();
            }
            var last = Game.PlaceOf(prop);
            // Compares with the place seen at the previous call and then replaces it, so it has to
            // be asked once per frame. A prop that moves but is still off the stage does not
            // count, since a finger could not catch it there.
            bool Sliding()
            {
                var now = Game.PlaceOf(prop);
                bool moved = now != last;
                last = now;
                return moved && Driver.OnStage(now);
            }
            Game.Until(Sliding);
            if (catchIt)
            {
                // Held until the move is over, and let go where it was caught.
                Game.Press(Game.PlaceOf(prop));
                Game.Wait(0.6);
                Game.Release();
            }
            return Game.RestingPlaceOf(prop);
        }

        var untouched = Arrive(catchIt: false);
        Near.Equal(untouched.X, untouched.Y, new Vector3(Arrive(catchIt: true), 0));
    }

    [Fact]
    public void Scene6_waits_for_both_layers_and_cheers_every_extra_tap()
    {
        LoadLevel1(6);
        // A layer needs ten taps. Pink's tenth, eleventh and twelfth give the three cheers, blue's
        // nine give none, and the surplus on pink must not make up for blue.
        Game.Tap("pink", times: 12);
        Game.Tap("blue", times: 9);
        Assert.Equal((3, false), (Game.Audio.Count("complete_sound"), Game.Shown("line")));
        Game.Tap("blue");
        Assert.True(Game.Shown("line"));
    }

    [Fact]
    public void Scene7_ends_the_pressing_on_yellow_and_cuts_the_shapes_in_order()
    {
        LoadLevel1(7);
        Game.Drag("press", new Vector2(0, -2));
        Game.Grab("press");
        // The press jumps straight to yellow without being held over the other colours, and that
        // alone must free the knife.
        Game.JumpTo(Game.PlaceOf("yellow_rect"));
        Game.Release();
        Game.Grab("knife1");
        Game.JumpTo(Game.PlaceOf("yellow-kit_rect"));
        Game.Wait(3);
        // Three seconds on the yellow shape cut nothing, as its turn has not come: the knife is
        // still in play and the earlier shapes are still there.
        Assert.True(Game.Movable("knife1") && Game.Shown("pink") && Game.Shown("white-kit_rect"));
    }

    [Fact]
    public void Scene8_repeats_a_brush_entry_only_after_the_brush_has_left_or_been_pressed_again()
    {
        LoadLevel1(8);
        Level1Player.UpToTheGlitter(Game);
        int before = Game.Audio.Count("complete_sound");
        // Returns the cheers since the glitter step began, not those of this one stop, so an
        // unchanged number means that the stop gave none.
        int CheersAfterHolding(Vector2 point)
        {
            Game.JumpTo(point);
            Game.Wait(3);
            return Game.Audio.Count("complete_sound") - before;
        }

        var pink = Game.PlaceOf("pink_rect");
        Game.Grab("brush");
        // Select is lazy, so the jumps and waits run in order as the assertion walks the sequence.
        // Pink gives 1, the empty point leaves it at 1, and coming back gives 2; three seconds of
        // holding count once.
        Assert.Equal([1, 1, 2], new[] { pink, new Vector2(0, 3), pink }.Select(CheersAfterHolding));
        Game.Release();
        Game.Grab("brush");
        // A release and a new grab make pink count again without leaving it first, giving 3, and
        // the glitter adds the fourth.
        Assert.Equal([3, 4], new[] { pink, Game.PlaceOf("glitter-front_rect") }.Select(CheersAfterHolding));
    }

    [Fact]
    public void Scene10_leaves_no_hint_behind_when_the_finger_never_lifts_between_steps()
    {
        LoadLevel1(10);
        Game.Drag("knife", "line1");
        Game.Until(() => Game.Shown("hand2"));
        Assert.Equal(["hand2"], HandsOnStage);

        Game.Tap("circle", times: 10);
        Game.Rub("knife-2", "circle-4_rect");
        Game.Grab("brush");
        // The brush goes from the bowl to the circle in one hold, so the hint between these steps
        // cannot rely on a release to be cleared.
        Game.SlideTo(Game.PlaceOf("bowl-back_rect"));
        Game.SlideTo(Game.PlaceOf("circle-final_rect"));
        Game.Until(() => Game.Shown("hand6"));
        Assert.Equal(["hand6"], HandsOnStage);
    }

    [Fact]
    public void Scene11_needs_an_eleventh_tap()
    {
        LoadLevel1(11);
        Game.TapWhenShown("hand", "line");
        Game.TapWhenShown("hand1", "halfstick-2", times: 10);
        Game.Wait(5);
        // Ten taps bring the picture to full opacity, yet the ending has not sounded even after
        // five seconds.
        Assert.Equal((true, 0), (Game.Sprite("final").Opacity >= 1, Game.Audio.Count("End_sound")));
        Game.Tap("halfstick-2", times: 2);
        Game.Wait(1);
        // The eleventh and twelfth taps both sound the ending, so it is not limited to one.
        Assert.Equal(2, Game.Audio.Count("End_sound"));
    }
}
