/*
 * Loads a scene, has it played, and records the value of each listed object whenever the game
 * steps. Afterwards the recorded series are searched for complete runs of the expected tweens, and
 * the share of the way covered at a third of the time is compared with the share that the curve
 * gives. The Scenes table ties a scene name to the way of playing it and to its tweens, and
 * supplies the theory's cases. Frames are the unit of time throughout, so the recording must not
 * skip a step.
 */
namespace Dulcivor.Game.Tests;

/// <summary>
/// The moves, turns and scales for which their scene names a curve other than the default, and a few of the default
/// curve that start beside linear ones, each sampled at a third of its time while a player plays the scene, every time
/// it runs. Half-way, out-quad and out-bounce stand almost level; at a third the three curves lie far apart.
/// </summary>
public class CurveTests : GameTest
{
    /// <summary>
    /// With t = 1/3, out-quad gives 1 - (2/3)² = 5/9. Out-bounce is still in its first arc, which
    /// lasts until 1/2.75, and gives 121/16 × 1/9 = 121/144.
    /// </summary>
    static readonly Dictionary<Ease, double> ShareDoneAtAThird = new()
    {
        [Ease.Linear] = 1 / 3.0,
        [Ease.OutQuad] = 5 / 9.0,
        [Ease.OutBounce] = 121 / 144.0,
    };

    /// <summary>
    /// To is compared with what ValueOf returns for the channel, so it must be written in the same
    /// form; for ScaleX that means y and z are 0.
    /// </summary>
    public sealed record Curve(string Object, Channel Channel, Vector3 To, double Seconds, Ease Ease)
    {
        /// <summary>
        /// Failure messages name a tween by this text, so it carries what tells apart two tweens of
        /// one object.
        /// </summary>
        public override string ToString() => $"{Channel} of \"{Object}\" to {To} in {Seconds} s";
    }

    /// <summary>
    /// The z of To is 0 and the end check measures all three axes, so a run is recognised only if
    /// it finishes at local z 0.
    /// </summary>
    static Curve Move(string name, float x, float y, double seconds, Ease ease = Ease.Linear) =>
        new(name, Channel.LocalPosition, new Vector3(x, y, 0), seconds, ease);

    static Curve Bounce(string name, float x, float y, double seconds) => Move(name, x, y, seconds, Ease.OutBounce);
    /// <summary>
    /// As z is 0 here too, a scaling matches only when it also flattens the object's z scale to 0.
    /// </summary>
    static Curve Scale(string name, float size, double seconds) => new(name, Channel.Scale, new Vector3(size, size, 0), seconds, Ease.Linear);
    static Curve Turn(string name, float x, float y, float z) => new(name, Channel.Rotation, new Vector3(x, y, z), 0.5, Ease.Linear);

    static Action<Driver> Wait(double seconds) => game => game.Wait(seconds);
    /// <summary>
    /// Returns the play as a delegate, so building the table starts nothing. Any level other than 1
    /// or 2 is played as level 3.
    /// </summary>
    static Action<Driver> Level(int level, int scene) => level switch
    {
        1 => game => Level1Player.Play(game, scene),
        2 => game => Level2Player.Play(game, scene),
        _ => game => Level3Player.Play(game, scene),
    };

    /// <summary>
    /// An object may have several entries, such as the opening and closing of oven-door; they are
    /// told apart by their end value and duration. Each entry must be seen at least once, so the
    /// play has to last until its tween has finished. A duration must make a frame count divisible
    /// by 3, or the search fails its own assertion.
    /// </summary>
    static readonly Dictionary<string, (Action<Driver> Play, Curve[] Tweens)> Scenes = new()
    {
        ["PVN_Splash"] = (Wait(4.6), [Move("DepthMask", 0.5677878f, 0.05834734f, 0.3), Move("DepthMask", 4.087977f, 0.03947127f, 0.3)]),
        ["PVN_Loading"] = (Wait(4.6), [Move("DepthMask", 1.775789f, 0.04890954f, 0.3)]),
        ["PVN_MainMenu"] = (Wait(7), [Bounce("kit", 1.35f, -1.85f, 0.3), Bounce("kit-3", -0.26f, -1.36f, 0.3), Bounce("Play", 0.1f, 0.18f, 0.3)]),
        ["PVN_Level_selection"] = (Wait(2.5), [Bounce("kit-1", 1.57f, -1.1f, 0.5), Bounce("kit-3", 1.52f, 2.19f, 0.5)]),

        ["PVN_L1_scene1"] = (Level(1, 1), [Move("cake", -0.26f, 2.51f, 0.3)]),
        ["PVN_L1_scene2"] = (Level(1, 2), [Scale("water", 1, 2.5), Move("spoon2", 0, 10, 0.3), Move("bar-back", 0.34f, 5.38f, 0.3)]),
        ["PVN_L1_scene3"] = (Level(1, 3), [Scale("water-2-glass", 1, 2.5), Scale("pink-laiquid", 1, 2.5), Scale("blue-water", 1, 1.5)]),
        ["PVN_L1_scene5"] = (Level(1, 5),
        [
            Move("kit", -0.29f, 1.62f, 0.3), Bounce("dimond-pink 1", -0.354f, -3.026f, 0.3),
            Bounce("dimond-blue 1 (3)", 0.594f, -3.112f, 0.3), Move("bowl-back", 0.08f, -0.27f, 0.3),
        ]),

        ["PVN_L2_scene1"] = (Level(2, 1),
        [
            Bounce("bowl-back", -0.55f, 1.22f, 0.5), Scale("milk", 1, 2.5), Move("bitter", 0.6f, 0.985f, 0.5),
            Move("bar-back", 0.44f, 5.57f, 0.3),
        ]),
        ["PVN_L2_scene4"] = (Level(2, 4), [Scale("candy-pec (1)", 3, 2.5), Move("spoon", 0.4900002f, 7.31f, 0.5), Scale("m", 1, 2.5)]),
        ["PVN_L2_scene10"] = (Level(2, 10), [Scale("sugar", 0, 2.5), Move("bar", -0.37f, 3.2f, 0.5), Move("Next_button", 2.47f, 3.06f, 0.5)]),
        ["PVN_L2_scene11"] = (Level(2, 11), [Scale("supr-drop", 1, 2.5), Scale("sus pen mixture", 0, 2.5), Move("Next_button", 2.58f, 3.06f, 0.5)]),
        ["PVN_L2_scene12"] = (Level(2, 12), [Move("Next_button", 2.58f, 3.06f, 0.5)]),
        ["PVN_L2_scene13"] = (Level(2, 13), [Move("Next_button", 2.58f, 3.06f, 0.5)]),
        ["PVN_L2_scene14"] = (Level(2, 14), [Scale("glitter-in-try", 1, 2.5), Move("Next_button", 2.58f, 3.06f, 0.5)]),
        ["PVN_L2_scene15"] = (Level(2, 15), [Move("Next_button", 2.58f, 3.06f, 0.5)]),
        ["PVN_L2_scene16"] = (Level(2, 16), [Scale("final-glitter", 1, 2.5), Move("Next_button", 2.56f, 3.03f, 0.5)]),
        ["PVN_L2_scene21"] = (Level(2, 21), [Move("Next_button", 2.58f, 3.14f, 0.5)]),

        ["PVN_L3_scene1"] = (Level(3, 1),
        [
            Bounce("bowl-back", 0.84f, -0.39f, 0.5), Move("bitter", 0.299f, -0.605f, 0.5), Scale("try-mixture", 1, 2.5),
            new("bowl-back", Channel.Scale, new Vector3(0.8f, 0.8f, 0), 0.5, Ease.OutQuad),
            new("try", Channel.Scale, new Vector3(1, 1, 0), 0.3, Ease.OutQuad),
            Move("oven", 0.06f, -1.17f, 0.5), Turn("oven-door", -113.156f, 0, 0), Move("oven-door", -0.352f, -2.53f, 0.5),
            Turn("oven-door", 0, 0, 0), Turn("dial-2", 0, 0, -89.44701f), new("try", Channel.Scale, new Vector3(0.5f, 0.5f, 0), 0.5, Ease.Linear),
            Move("try", -0.11f, -2.14f, 0.5),
        ]),
        ["PVN_L3_scene2"] = (Level(3, 2),
        [
            Bounce("bread-1", 0.12f, -1.1f, 0.3), Bounce("knife", -0.221f, 1.722f, 0.3),
            Move("knife1", -0.221f, 1.722f, 0.3), Move("icon-bar", -0.06f, -3.12f, 0.5), Move("Remaining", -3.23f, 2.22f, 0.5),
        ]),
        ["PVN_L3_scene3"] = (Level(3, 3), [Move("plestic-bad-1", 0.03f, -0.81f, 0.3), Move("blue-cover-candy", 6.54f, 2.41f, 0.5), Move("bar-back", 0.11f, 3.25f, 0.5)]),
        ["PVN_L3_scene4"] = (Level(3, 4), [Scale("blue", 0, 2.5), Scale("blue-fill", 0.8f, 2.5), Move("Next_button", 2.64f, 3, 0.5)]),
        ["PVN_L3_scene5"] = (Level(3, 5),
        [
            Move("selender", -0.14f, -0.93f, 0.5), Bounce("spoon", 0.58f, 1.09f, 0.5), Bounce("bar-back", 0.09f, 3.28f, 0.5),
            Move("Next_button", 2.521f, 3.252f, 0.5),
        ]),
        ["PVN_L3_scene6"] = (Level(3, 6), [Bounce("plate-back", -0.05f, -0.92f, 0.3), Scale("flour", 1, 2.5), Scale("pinkcolor_inplate", 1, 1), Move("spoon", 0.13f, 7.33f, 0.5)]),
        ["PVN_L3_scene7"] = (Level(3, 7),
        [
            Move("bowl-back", 0.03999996f, -2.3f, 0.3), new("bar-front", Channel.ScaleX, new Vector3(0.25f, 0, 0), 0.2, Ease.Linear),
            Move("bit", 5.69f, -0.61f, 0.5), Scale("pink-final", 0, 2.5),
        ]),

        // The older batter script turns the same door by taps on the tray.
        ["Harness_Level2_scene1_script"] = (PlayTheOlderOven,
        [
            Turn("oven-door", -113.156f, 0, 0), Turn("oven-door", 0, 0, 0), Move("try", -0.36f, -1.31f, 0.5),
            Turn("dial-1", 0, 0, 0), Move("oven", -6.33f, -0.5f, 0.5),
        ]),
        ["Harness_Level3_scene3"] = (Wait(1.5), [Bounce("kit", -0.39f, -0.58f, 0.5), Bounce("icon-bar", -0.02f, -3.57f, 0.5)]),
    };

    /// <summary>
    /// Expects the scene to be loaded already. Level3Player covers the beginning; the taps from
    /// there on set off the door, tray, dial and oven tweens listed for this scene.
    /// </summary>
    static void PlayTheOlderOven(Driver game)
    {
        Level3Player.UpToTheBeating(game);
        game.Stir("bitter", swings: 130);
        game.Drag("bowl-back", new Vector2(-1.5f, 0.5f));
        game.TapWhenShown("hand1 (1)", "oven-door");
        game.Until(() => game.Shown("hand1 (1)"));
        game.Tap("try", times: 2);
        game.Tap("button-1");
        game.Tap("button-2");
        // The door was tapped once before, so being shown is not enough: the tap must wait until
        // the button is live and carries the closing stage's action, oven_door3.
        game.Until(() => game["oven-door"].Get<TapButton>() is { IsLive: true, ActionDown: "oven_door3" });
        game.Tap("oven-door");
        game.RestingPlaceOf("next");
    }

    /// <summary>
    /// Only names go to the test runner, which makes each scene a case of its own; the test looks
    /// up the play and the tweens by name.
    /// </summary>
    public static TheoryData<string> SceneNames => [.. Scenes.Keys];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Each_tween_keeps_to_the_curve_that_its_scene_gives(string scene)
    {
        var (play, tweens) = Scenes[scene];
        // One series per tween, at the same index as in tweens. A null entry marks a frame in
        // which the object did not exist.
        var seen = tweens.Select(_ => new List<Vector3?>()).ToArray();
        // Subscribed before Load, so steps taken from loading onwards are recorded. Each step adds
        // one entry to each series, which lets a difference of indices serve as a number of
        // frames.
        Game.Stepped += () =>
        {
            for (int i = 0; i < tweens.Length; i++) seen[i].Add(ValueOf(tweens[i]));
        };
        // The colours that the third cake's player chose in the scenes before.
        Game.World.Platform.Settings["colors"] = Level3Player.Colour;
        // The setting holds the colour's index: "pink", the default that GameTest restores,
        // becomes 3. Both colours are set before Load so that the scene finds them when it starts.
        Game.World.Platform.Settings["color"] = Array.IndexOf(["", "blue", "green", "pink"], Level3Player.MixtureColour);

        Game.Load(scene);
        play(Game);

        var wrong = new List<string>();
        for (int i = 0; i < tweens.Length; i++)
        {
            var shares = SharesDoneAtAThird(seen[i], tweens[i]).ToArray();
            // Without this check a tween that never ran, or was always cut short, would pass for
            // lack of samples.
            if (shares.Length == 0) wrong.Add($"{tweens[i]}: never seen from rest to its end");
            // The three shares, 0.333, 0.556 and 0.840, lie far more than 0.01 apart, so a wrong
            // curve cannot slip through the tolerance. Faults are gathered so that one run reports
            // them all.
            foreach (double share in shares.Where(share => Math.Abs(share - ShareDoneAtAThird[tweens[i].Ease]) > 0.01))
                wrong.Add($"{tweens[i]}: {share:F3} done at a third, where {tweens[i].Ease} gives {ShareDoneAtAThird[tweens[i].Ease]:F3}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// A missing object gives null rather than an exception, since objects can come and go during
    /// play. ScaleX blanks the other axes, whose values would otherwise count in the comparison
    /// with To.
    /// </summary>
    Vector3? ValueOf(Curve tween) => Game.World.Objects.TryFind(tween.Object) is not { } target ? null : tween.Channel switch
    {
        Channel.LocalPosition => target.LocalPosition,
        Channel.Rotation => target.Rotation,
        Channel.ScaleX => new Vector3(target.LocalScale.X, 0, 0),
        _ => target.LocalScale,
    };

    /// <summary>
    /// For each run of the tween from rest: a tween runs in the frame that starts it, so it ends D - 1 frames after its
    /// first change, and a third of its time has passed D / 3 - 1 frames after it.
    /// </summary>
    static IEnumerable<double> SharesDoneAtAThird(List<Vector3?> values, Curve tween)
    {
        int frames = (int)Math.Round(tween.Seconds / Driver.FrameSeconds);
        // A third of the time must fall on a whole frame: 18 frames can be sampled after 6, while
        // 20 could not. As this is an iterator, the assertion fires only when the caller
        // enumerates it.
        Assert.Equal(0, frames % 3);
        // Here start is the first changed frame. For 18 frames the rest value is at start - 1, the
        // sample at start + 5 and the end at start + 17.
        for (int start = 1; start + frames - 1 < values.Count; start++)
        {
            // From rest: a move that takes over another one's run starts wherever that one has got to.
            if (values[start - 1] is not { } rest || values[start] == rest || (start > 1 && values[start - 2] != rest)) continue;
            // Skips changes that belong to another tween of the object, runs that were
            // interrupted, and objects gone by then.
            if (values[start + frames - 1] is not { } end || Vector3.Distance(end, tween.To) > 1e-3f) continue;
            var way = tween.To - rest;
            // Projects the distance covered onto the whole way. Going from 0 to 3, a value of 1
            // gives 1 × 3 / 9 = 1/3; movement across the way does not count.
            yield return Vector3.Dot(values[start + frames / 3 - 1]!.Value - rest, way) / way.LengthSquared();
        }
    }
}
