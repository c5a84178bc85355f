/*
 * Plays the first four scenes of the third level, from the batter to the finished lipsticks.
 * Colour is state shared by scenes 3 and 4: the names of the candy, its cover, the shaker and the
 * cap are worked out from it on each use. Set it before scene 3 and leave it alone until scene 4
 * is over, or the scripts will reach for objects of another colour. The UpToThe methods stop
 * partway for callers that take over, and the scene scripts run through the same steps.
 */
namespace Dulcivor.Support;

public static partial class Level3Player
{
    /// <summary>The candy colour picked in scene 3 and carried into scene 4: 1 blue, 2 green, 3 pink.</summary>
    public static int Colour { get; set; } = 1;

    /// <summary>Inside the rectangle in which every ingredient of scene 1 is taken.</summary>
    public static readonly Vector2 OverTheBowl = new(-1.2f, -0.4f);

    public static readonly string[] Ingredients = ["flour", "jug", "egg", "egg1", "plate", "bowl-2-back", "sugar-pot"];

    public static void UpToTheBeating(Driver game)
    {
        foreach (string ingredient in Ingredients) game.Drag(ingredient, OverTheBowl);
        // Waits for the tool itself to become movable, not for a hint, because stirring starts by
        // moving it.
        game.Until(() => game.Movable("bitter"));
    }

    public static void UpToTheOven(Driver game)
    {
        UpToTheBeating(game);
        game.Stir("bitter", swings: 130);
        game.Drag("bowl-back", new Vector2(-1.5f, 0.5f));
        game.TapWhenShown("hand2", "oven-door");
        game.Drag("try", "oven");
    }

    static void Scene1(Driver game)
    {
        UpToTheOven(game);
        game.TapWhenShown("hand2 (1)", "oven-door");
        game.TapWhenShown("hand1 (3)", "button-1");
        game.TapWhenShown("hand1 (4)", "button-2");
        // The hint comes half a second before the door can be opened.
        game.Until(() => game.Shown("hand2"));
        game.Wait(0.5);
        game.Tap("oven-door");
    }

    /// <summary>
    /// Icons and their places in playing order. The space in "front-kit _rect" is part of the name.
    /// </summary>
    public static readonly (string Icon, string Target)[] KitIcons =
    [
        ("icon-kit-left", "kit-left-side-rect"), ("icon-kit-front", "front-kit _rect"), ("icon-kit-right", "kit-right_rect"),
        ("icoon-first-door-kit", "first-door-kit_rect"), ("icon-kitinside", "kit-inside-rect"), ("icon-mirror", "mirror_rect"),
        ("icon-kit-inside-bar", "kit-inside-bar_rect"), ("icon-second-door", "kit-door_rect"),
    ];

    public static void UpToTheKit(Driver game)
    {
        game.Rub("knife", "better");
        game.Rub("knife1", "better-2");
    }

    static void Scene2(Driver game)
    {
        UpToTheKit(game);
        foreach (var (icon, target) in KitIcons) game.Drag(icon, target);
    }

    /// <summary>
    /// Colour counts from 1, so 1 gives "blue" and 3 gives "pink"; a value outside 1 to 3 throws
    /// when the name is read, not when Colour is set.
    /// </summary>
    static string ColourName => ColourNames[Colour - 1];
    static readonly string[] ColourNames = ["blue", "green", "pink"];

    /// <summary>The candy that comes out of its cover, and its cover; the pink candy shares its name with the pink choice.</summary>
    public static string Unwrapped => Colour == 3 ? "pink-candy" : $"{ColourName}candy";
    /// <summary>
    /// Pink breaks the pattern here too: "blue-cover-candy", but "pinkcover-candy".
    /// </summary>
    public static string Cover => Colour == 3 ? "pinkcover-candy" : $"{ColourName}-cover-candy";

    /// <summary>
    /// Makes the choice and bags the candy, leaving the blows to the caller.
    /// </summary>
    public static void UpToTheStrikes(Driver game)
    {
        game.Tap($"{ColourName}-candy");
        BagTheCandy(game);
    }

    static void BagTheCandy(Driver game)
    {
        game.TapWhenShown("hand", "plestic-bad-1");
        // The cover has to be tapped before the drag below, which moves the candy that comes out
        // of it.
        game.TapWhenShown("hand1", Cover);
        game.Drag(Unwrapped, "plastic-bad-2_rect");
    }

    public static void UpToThePour(Driver game)
    {
        UpToTheStrikes(game);
        StrikeTwice(game);
    }

    static void StrikeTwice(Driver game)
    {
        // Two blows with the same tool; the hint after them shows that the candy is ready to pour.
        for (int strike = 0; strike < 2; strike++) game.Drag("hit", "plastic-bad-2_rect");
        game.Until(() => game.Shown("hand5"));
    }

    static void Scene3(Driver game)
    {
        game.Tap($"{ColourName}-candy");
        AfterTheChoice(game);
    }

    /// <summary>Scene 3 once a candy has been chosen, up to its Next button.</summary>
    public static void AfterTheChoice(Driver game)
    {
        // Takes its names from Colour and not from the candy that was tapped, so a caller that
        // makes its own choice must set Colour to match.
        BagTheCandy(game);
        StrikeTwice(game);
        game.Tap("plestic-bad-1");
        game.Drag("match-box-stick", "match-box_rect");
        game.Drag("match-box-stick-2", "slender_rect");
        game.RestingPlaceOf("Next_button");
    }

    /// <summary>The fridge door turns about its hinge; a finger taps its middle, wherever it has swung.</summary>
    public static void TapTheDoor(Driver game)
    {
        var hinge = game.RestingPlaceOf("door");
        // The middle lies 1.2 from the hinge, and turning about y shortens that on screen by the
        // cosine: 1.2 to the left at 0 degrees, 0.6 at 60 and none at 90. Rotation is in degrees,
        // hence the conversion.
        game.Tap(hinge + new Vector2(-1.2f * MathF.Cos(game["door"].Rotation.Y * MathF.PI / 180), 0));
    }

    /// <summary>
    /// Both lists follow Colour, whose order runs against the numbers in the names: 1 takes
    /// glitter2 and 3 takes plain glitter. Keep the two in step, or a cap will be tapped that
    /// belongs to another shaker.
    /// </summary>
    static readonly string[] Shakers = ["glitter2", "glitter1", "glitter"], Caps = ["glitter-cap2", "glitter-cap1", "glitter-cap"];
    public static string Shaker => Shakers[Colour - 1];

    public static void UpToTheEffects(Driver game)
    {
        game.Drag("try", "lipstics _rect");
        game.Until(() => game.Shown("hand2"));
        // The door is tapped once before the lipsticks go into the fridge and once after, each
        // time behind its own hint.
        TapTheDoor(game);
        game.Drag("lipstics", "frig");
        game.Until(() => game.Shown("hand2 (1)"));
        TapTheDoor(game);
        game.Until(() => game.Shown("hand1"));
    }

    static void Scene4(Driver game)
    {
        UpToTheEffects(game);
        foreach (string effect in new[] { "effect-4", "effect-2", "effect-1", "effect-3" }) game.Tap(effect);
        // The same hint that preceded the first door tap is awaited again after the four effects.
        game.Until(() => game.Shown("hand2"));
        TapTheDoor(game);
        game.TapWhenShown("hand4", Caps[Colour - 1]);
        game.Drag(Shaker, "lipstics _rect");
    }
}
