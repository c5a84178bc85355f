namespace Dulcivor.Game.Tests;

/// <summary>How each scene of the three cakes ends its steps: the stroke that ends a stirring, where the props rest, what sounds.</summary>
public class SceneEndingTests : GameTest
{
    static readonly Dictionary<string, Action<Driver>> UpToTheStirring = new()
    {
        ["PVN_L1_scene2"] = Level1Player.UpToTheJug,
        ["PVN_L2_scene1"] = Level2Player.UpToTheBeating,
        ["PVN_L2_scene4"] = game =>
        {
            Level2Player.UpToTheStirring(game);
            game.Wait(0.3);
        },
        ["PVN_L2_scene10"] = Level2Player.UpToTheKettleStirring,
        ["PVN_L3_scene1"] = Level3Player.UpToTheBeating,
        ["Harness_Level2_scene1_script"] = Level3Player.UpToTheBeating,
        ["PVN_L3_scene5"] = Level3Player.UpToTheSpoon,
        ["PVN_L3_scene6"] = Level3Player.UpToTheMixing,
        ["PVN_L3_scene7"] = Level3Player.UpToTheFirstBeating,
    };

    /// <summary>
    /// Swings the tool without letting go until the stirring takes it, noting after every frame the strokes counted,
    /// whether the tool could still be moved, and how far the progress bar stands (its x and its width).
    /// </summary>
    List<(int Strokes, bool Movable, float Bar)> StirUntilTaken(string tool, int counter, string bar)
    {
        var frames = new List<(int, bool, float)>();
        void Note() => frames.Add((Strokes.Counted(Game, counter), Game.Movable(tool), Game[bar].LocalPosition.X + Game[bar].LocalScale.X));
        Game.Stepped += Note;
        Level2Player.StirUntilDone(Game, tool);
        // The tool is carried off the stage with the counting over.
        Game.Wait(2);
        Game.Stepped -= Note;
        return frames;
    }

    /// <summary>
    /// A stirring ends at its last stroke, not one before and not later, whether or not the tool is still held; each
    /// stage before it moves the progress bar on at its own stroke.
    /// </summary>
    [Theory]
    [InlineData("PVN_L1_scene2", "spoon2", 0, 80, "DepthMask", "20 40 60", "")]
    [InlineData("PVN_L2_scene1", "bitter", 0, 130, "DepthMask", "20 40 60 80 100 120", "")]
    [InlineData("PVN_L2_scene4", "spoon", 0, 100, "bar-2", "20 40 60 80", "")]
    [InlineData("PVN_L2_scene10", "spoon", 0, 100, "bar-2", "20 40 60 80", "")]
    [InlineData("PVN_L3_scene1", "bitter", 0, 130, "DepthMask", "20 40 60 80 100 120", "")]
    [InlineData("Harness_Level2_scene1_script", "bitter", 0, 130, "bar-front", "20 40 60 80 100 120", "")]
    [InlineData("PVN_L3_scene5", "spoon", 0, 130, "DepthMask", "20 40 60 80 100 120", "")]
    [InlineData("PVN_L3_scene6", "spoon", 0, 100, "DepthMask", "20 40 60 80", "blue")]
    [InlineData("PVN_L3_scene6", "spoon", 0, 100, "DepthMask", "20 40 60 80", "green")]
    [InlineData("PVN_L3_scene6", "spoon", 0, 100, "DepthMask", "20 40 60 80", "pink")]
    [InlineData("PVN_L3_scene7", "bit", 0, 100, "bar-front", "20 40 60 80", "pink")]
    [InlineData("PVN_L3_scene7", "bit1", 1, 80, "bar-front", "20 40 60", "pink")]
    public void A_stirring_ends_at_its_exact_stroke_and_not_one_before(string scene, string tool, int counter, int last, string bar, string stages, string colour)
    {
        if (colour != "")
        {
            Level3Player.MixtureColour = colour;
            Game.World.Platform.Settings["color"] = Array.IndexOf(["", "blue", "green", "pink"], colour);
        }
        Game.Load(scene);
        UpToTheStirring[scene](Game);
        if (tool == "bit1")
        {
            Level3Player.StirToTheEnd(Game, "bit");
            Game.Drag("bowl-back", "kit_rect");
        }

        var frames = StirUntilTaken(tool, counter, bar);
        Assert.Contains((last - 1, true), frames.Select(frame => (frame.Strokes, frame.Movable)));
        var taken = frames.SkipWhile(frame => !frame.Movable).First(frame => !frame.Movable);
        Assert.Equal((last, false), (taken.Strokes, taken.Movable));
        Assert.Equal(last, frames.Max(frame => frame.Strokes));

        // The strokes at which the bar, standing still, begins to move; before the first it may still be coming in.
        var moves = frames.Zip(frames.Skip(1), frames.Skip(2))
            .Where(f => f.First.Bar == f.Second.Bar && f.Second.Bar != f.Third.Bar && f.Third.Strokes > 0 && f.Third.Strokes < last)
            .Select(f => f.Third.Strokes);
        Assert.Equal(stages, string.Join(" ", moves));
    }

    static readonly Action<Driver, int>[] Players = [Level1Player.Play, Level2Player.Play, Level3Player.Play];

    /// <summary>
    /// Plays a scene of a cake as its player does. Every prop that the player could move or tap has gone from sight by
    /// the time the Next button rests (off the stage or hidden) but those listed, which rest at their places, and can
    /// still be tapped where they say so; and what
    /// follows the player's last press is heard, win sounds by their kind alone; then nothing more.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "cake (-0.00, -1.72)", "complete_sound")]
    [InlineData(1, 2, "", "complete_sound")]
    [InlineData(1, 3, "glass-2-front (-1.43, -1.44); glass-2-front (1) (-0.05, -1.40); glass-2-front (2) (1.49, -1.45)", "click complete_sound")]
    [InlineData(1, 4, "", "click Audio Source end_sound")]
    [InlineData(1, 5, "dimond-pink 1 (-0.61, -0.13); dimond-green (-0.22, -0.13); dimond-blue 1 (-0.68, 0.19)", "click complete_sound complete_sound")]
    [InlineData(1, 6, "", "Audio Source complete_sound End_sound")]
    [InlineData(1, 7, "white-kit8 (-1.25, 1.14); pink-kit1 (1.18, 0.90); purple-kit1 (-1.23, -0.59); yellow-kit1 (1.40, -0.41)", "click")]
    [InlineData(1, 8, "blue1 (-1.20, -0.39); green (-1.20, -0.83); pink1 (-1.21, -1.28)", "complete_sound End_sound")]
    [InlineData(1, 9, "final-kit (0.27, -1.09)", "click End_sound")]
    [InlineData(1, 10, "final-2 (-1.07, -0.92); pece (0.94, -0.98)", "click End_sound")]
    [InlineData(1, 11, "", "click End_sound")]
    [InlineData(1, 12, "mascra (0.53, 1.32); cap (0.54, -0.23)", "click End_sound")]
    [InlineData(1, 13, "kit-2 (-1.09, -0.63); lipstick-2 (0.08, 0.63); mascra-2 (1.15, 0.15); brush (0.50, -0.96)", "End_sound")]
    [InlineData(2, 1, "", "complete_sound complete_sound complete_sound end_sound")]
    [InlineData(2, 2, "bowl-front (1) (-0.11, -0.45)", "click complete_sound complete_sound complete_sound")]
    [InlineData(2, 3, "bowl-back (0.29, -2.25)", "click Finsih_sound")]
    [InlineData(2, 4, "", "Kittle_sound complete_sound")]
    [InlineData(2, 5, "fridge-door (-2.02, 0.80); try (-0.11, -2.59)", "click Complete_sound")]
    [InlineData(2, 6, "mixture final (-0.19, -1.60) tappable", "click End_sound")]
    [InlineData(2, 7, "", "complete_sound")]
    [InlineData(2, 8, "", "click crush_sound complete_sound complete_sound")]
    [InlineData(2, 9, "", "complete_sound")]
    [InlineData(2, 10, "button-2 (-1.75, -2.93)", "complete_sound")]
    [InlineData(2, 11, "cake-try-back (0.00, -0.66)", "click complete_sound complete_sound")]
    [InlineData(2, 12, "mirror (0.13, 1.21)", "complete_sound")]
    [InlineData(2, 13, "", "complete_sound")]
    [InlineData(2, 14, "", "pestal_sound complete_sound")]
    [InlineData(2, 15, "", "complete_sound")]
    [InlineData(2, 16, "blue-berry (1.76, 2.21) tappable", "sound sound sound complete_sound complete_sound complete_sound complete_sound End_sound")]
    [InlineData(2, 17, "left (2.18, -0.85); right (-1.99, -0.83)", "complete_sound End_sound")]
    [InlineData(2, 18, "brush (0.02, -0.95)", "complete_sound")]
    [InlineData(2, 19, "", "complete_sound")]
    [InlineData(2, 20, "", "click complete_sound")]
    [InlineData(2, 21, "shell-front (-1.30, 1.40); shell-2-front (1.30, 1.40); shell-front (1) (-1.30, -0.90); shell-2-front (2) (1.30, -0.90)", "click complete_sound")]
    [InlineData(2, 22, "kit (-0.64, 0.75); nail-paint (0.76, 1.16)", "complete_sound")]
    [InlineData(3, 1, "oven-door (-0.29, -3.70); try (-0.11, -2.14); button-1 (1.74, -0.42); button-2 (1.74, -1.62)", "click end_sound")]
    [InlineData(3, 2, "", "End_sound")]
    [InlineData(3, 3, "", "End_sound")]
    [InlineData(3, 4, "lipstics (-0.10, -1.60)", "End_sound")]
    [InlineData(3, 5, "selender (-0.22, -1.75) tappable; butter2 (-0.50, 0.28) tappable", "Audio Source")]
    [InlineData(3, 6, "spoon1 (0.90, -4.45)", "end_sound")]
    [InlineData(3, 7, "", "end_sound")]
    public void Each_scene_leaves_its_props_where_they_belong_and_ends_with_its_sounds(int level, int scene, string inSight, string endSounds)
    {
        var props = new List<string>();
        int afterLastPress = 0;
        Game.Stepped += () =>
        {
            if (Game.World.Input.WentDown) afterLastPress = Game.Audio.Played.Count;
            foreach (var o in Game.World.Objects.All)
                if ((o.TryGet<PointerFollower>() != null || o.TryGet<TapButton>() is { IsLive: true }) && o.Name != "Next_button" && !props.Contains(o.Name))
                    props.Add(o.Name);
        };
        Game.Load($"PVN_L{level}_scene{scene}");
        Players[level - 1](Game, scene);

        static bool Seen(SceneObject? prop) =>
            prop != null && Driver.OnStage(prop.Position.AsVector2()) && prop.TryGet<Sprite>() is null or { Enabled: true, Opacity: > 0 };
        static string Described(SceneObject prop) =>
            $"{prop.Name} ({prop.Position.X:F2}, {prop.Position.Y:F2}){(prop.TryGet<TapButton>() is { IsLive: true } ? " tappable" : "")}";
        Assert.Equal(inSight, string.Join("; ", props.Select(Game.World.Objects.TryFind).Where(Seen).Select(prop => Described(prop!))));
        Assert.Equal(endSounds, string.Join(" ", Game.Audio.Played.Skip(afterLastPress).Select(sound => sound.Name.StartsWith("complete_sound") ? "complete_sound" : sound.Name)));

        // A finished scene stays so: no step that a per-frame check started comes round again.
        int heard = Game.Audio.Played.Count;
        var next = Game.PlaceOf("Next_button");
        Game.Wait(3);
        Assert.Equal(heard, Game.Audio.Played.Count);
        Assert.InRange(Vector2.Distance(next, Game.PlaceOf("Next_button")), 0, 0.05);
        Assert.Empty(HandsOnStage);
    }
}
