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
}
