namespace Dulcivor.Support;

public static partial class Level3Player
{
    /// <summary>The bottle that scene 6 pours, and so the colour of scene 7's mixture: "blue", "green" or "pink".</summary>
    public static string MixtureColour = "pink";

    /// <summary>Where the pan, the starch and the bottles of scene 6 are taken: over the plate.</summary>
    public static readonly Vector2 OnThePlate = new(-0.05f, -1);

    /// <summary>The decorating panels, in order, with the design that this player picks on each.</summary>
    public static readonly (string Panel, string Design)[] Picks =
        [("kitfront", "stars"), ("Nailpolish", "flowers"), ("lipstick", "dots"), ("brush", "hearts"), ("kit", "flowers"), ("Try", "hearts")];

    /// <summary>The butter slices of scene 5, in the order in which this player taps them.</summary>
    public static readonly string[] Slices = ["butter7", "butter6", "butter5", "butter4", "butter3", "butter2", "butter1", "butter"];

    /// <summary>Swings a stirring tool until the stirring takes it out of the player's hand.</summary>
    public static void StirToTheEnd(Driver game, string tool)
    {
        for (int round = 0; round == 0 || game.Movable(tool); round++)
        {
            if (round > 30) throw new InvalidOperationException($"stirring {tool} never ends");
            game.Stir(tool, swings: 10);
        }
    }

    public static void UpToTheSpoon(Driver game)
    {
        game.TapWhenShown("hand1", Slices[0]);
        foreach (string slice in Slices[1..]) game.Tap(slice);
        game.TapWhenShown("hand", "selender");
        game.Until(() => game.Shown("around"));
    }

    static void Scene5(Driver game)
    {
        UpToTheSpoon(game);
        StirToTheEnd(game, "spoon");
    }

    public static void UpToTheColours(Driver game)
    {
        game.Drag("fri-pen", OnThePlate);
        game.Drag("corn-strach", OnThePlate);
    }

    /// <summary>The pan, the starch and the bottle of <see cref="MixtureColour"/> poured, and the spoon in.</summary>
    public static void UpToTheMixing(Driver game)
    {
        UpToTheColours(game);
        game.Drag(MixtureColour, OnThePlate);
        game.Until(() => game.Shown("around"));
    }

    static void Scene6(Driver game)
    {
        UpToTheMixing(game);
        StirToTheEnd(game, "spoon");
    }

    public static void UpToTheHeat(Driver game)
    {
        game.TapWhenShown("hand", "oven-door");
        game.Drag("bowl-back", "oven");
        game.TapWhenShown("hand (3)", "oven-door");
        game.TapWhenShown("hand (2)", "effect");
    }

    /// <summary>The mixture heated and taken out of the oven, and the first beater in.</summary>
    public static void UpToTheFirstBeating(Driver game)
    {
        UpToTheHeat(game);
        foreach (string effect in new[] { "effect (1)", "effect (2)", "effect (3)" }) game.Tap(effect);
        game.TapWhenShown("hand", "oven-door");
    }

    public static void UpToTheKitPour(Driver game)
    {
        UpToTheFirstBeating(game);
        StirToTheEnd(game, "bit");
    }

    static void Scene7(Driver game)
    {
        UpToTheKitPour(game);
        game.Drag("bowl-back", "kit_rect");
        StirToTheEnd(game, "bit1");
    }

    static void Scene8(Driver game)
    {
        foreach (var (panel, design) in Picks)
        {
            game.Tap($"{panel} {design}");
            game.Wait(0.5);
            game.Tap("next");
        }
        game.Until(() => game["Next_button"].Get<Dulcivor.Game.Shell.TapButton>().ActionDown == "Next_btn");
    }

    static void Scene9(Driver game)
    {
        game.Wait(2.5);
        for (int bite = 0; bite < 10; bite++) game.Tap(new Vector2(bite % 3 * 1.5f - 1.5f, 2.3f - bite * 0.42f));
    }
}
