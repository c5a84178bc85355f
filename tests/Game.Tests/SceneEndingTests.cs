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
        ["PVN_L2_scene10"] = game =>
        {
            Level2Player.UpToTheBurner(game);
            game.TapWhenShown("hand1", "button-2");
            game.Until(() => game.Shown("around"));
        },
        ["PVN_L3_scene1"] = Level3Player.UpToTheBeating,
        ["Harness_Level2_scene1_script"] = Level3Player.UpToTheBeating,
        ["PVN_L3_scene5"] = Level3Player.UpToTheSpoon,
        ["PVN_L3_scene6"] = game =>
        {
            Level3Player.UpToTheColours(game);
            game.Drag(Level3Player.MixtureColour, Level3Player.OnThePlate);
            game.Until(() => game.Shown("around"));
        },
        ["PVN_L3_scene7"] = game =>
        {
            Level3Player.UpToTheHeat(game);
            foreach (string effect in new[] { "effect (1)", "effect (2)", "effect (3)" }) game.Tap(effect);
            game.TapWhenShown("hand", "oven-door");
        },
    };

    /// <summary>
    /// Swings the tool without letting go until the stirring takes it, noting after every frame the strokes counted
    /// and whether the tool could still be moved.
    /// </summary>
    List<(int Strokes, bool Movable)> StirUntilTaken(string tool, int counter)
    {
        var frames = new List<(int, bool)>();
        void Note() => frames.Add((Strokes.Counted(Game, counter), Game.Movable(tool)));
        Game.Stepped += Note;
        Level2Player.StirUntilDone(Game, tool);
        // The tool is carried off the stage with the counting over.
        Game.Wait(2);
        Game.Stepped -= Note;
        return frames;
    }

    [Theory]
    [InlineData("PVN_L1_scene2", "spoon2", 0, 80, "")]
    [InlineData("PVN_L2_scene1", "bitter", 0, 130, "")]
    [InlineData("PVN_L2_scene4", "spoon", 0, 100, "")]
    [InlineData("PVN_L2_scene10", "spoon", 0, 100, "")]
    [InlineData("PVN_L3_scene1", "bitter", 0, 130, "")]
    [InlineData("Harness_Level2_scene1_script", "bitter", 0, 130, "")]
    [InlineData("PVN_L3_scene5", "spoon", 0, 130, "")]
    [InlineData("PVN_L3_scene6", "spoon", 0, 100, "blue")]
    [InlineData("PVN_L3_scene6", "spoon", 0, 100, "green")]
    [InlineData("PVN_L3_scene6", "spoon", 0, 100, "pink")]
    [InlineData("PVN_L3_scene7", "bit", 0, 100, "pink")]
    [InlineData("PVN_L3_scene7", "bit1", 1, 80, "pink")]
    public void A_stirring_ends_at_its_exact_stroke_and_not_one_before(string scene, string tool, int counter, int last, string colour)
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

        var frames = StirUntilTaken(tool, counter);
        Assert.Contains((last - 1, true), frames);
        Assert.Equal((last, false), frames.SkipWhile(frame => !frame.Movable).First(frame => !frame.Movable));
        Assert.Equal(last, frames.Max(frame => frame.Strokes));
    }
}
