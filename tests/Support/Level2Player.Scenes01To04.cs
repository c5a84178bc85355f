/*
 * Plays the first four scenes of the second cake, from mixing the ingredients to pouring the
 * syrup. Each UpToThe method carries a freshly loaded scene to a known point, and the scene's
 * script calls it and finishes the rest. StirUntilDone is shared by the beating and the syrup,
 * which end when the game takes the tool away and not after a set number of swings.
 */
namespace Dulcivor.Support;

public static partial class Level2Player
{
    public static readonly Vector2 IntoTheMixingBowl = new(-0.5f, 1.9f);
    public static readonly Vector2 OverTheCone = new(-0.2f, 2.2f);
    public static readonly Vector2 OverTheMoulds = new(-1f, 2f);
    public static readonly Vector2 OverThePot = new(-0.4f, 2.3f);

    /// <summary>
    /// Dragged in this order, all to the same point over the mixing bowl.
    /// </summary>
    public static readonly string[] Ingredients = ["Milk", "bowl-2-back", "sugr-open-pack", "egg", "butter-pece"];

    /// <summary>
    /// The "around" hint must be up before the tool is grabbed, so the wait belongs here and not in
    /// the stirring.
    /// </summary>
    public static void UpToTheBeating(Driver game)
    {
        foreach (string ingredient in Ingredients) game.Drag(ingredient, IntoTheMixingBowl);
        game.Until(() => game.Shown("around"));
    }

    /// <summary>Swings a tool from side to side, left first, until the stirring takes it from the player's hand.</summary>
    public static void StirUntilDone(Driver game, string tool)
    {
        game.Grab(tool);
        // Read once, so that the swings stay around the starting place and do not drift with the
        // tool.
        var centre = game.PlaceOf(tool);
        // Even swings go 0.6 to the left and odd ones 0.6 to the right. The cap of 500 ends the
        // loop if the tool is never taken; no failure is raised here, so the scene's next wait has
        // to show it.
        for (int swing = 0; swing < 500 && game.Movable(tool); swing++)
            game.SlideTo(centre + new Vector2(swing % 2 == 0 ? -0.6f : 0.6f, 0), until: () => !game.Movable(tool));
        game.Release();
    }

    static void Scene1(Driver game)
    {
        UpToTheBeating(game);
        StirUntilDone(game, "bitter");
    }

    public static void UpToThePiping(Driver game)
    {
        game.Drag("bowl-front", OverTheCone);
        game.TapWhenShown("hand1", "cone-front");
    }

    static void Scene2(Driver game)
    {
        UpToThePiping(game);
        // The same cone is dragged to the same point four times, once for each mould.
        for (int mould = 0; mould < 4; mould++) game.Drag("comoplete-cone", OverTheMoulds);
        game.TapWhenShown("hand1", "bowl-front (1)", times: 4);
    }

    public static void UpToTheStars(Driver game)
    {
        game.TapWhenShown("hand", "ovan-door");
        game.TapWhenShown("hand3", "bowl-back");
        game.TapWhenShown("hand4", "bowl-back");
        game.TapWhenShown("hand1", "button-2");
        game.TapWhenShown("hand2", "button");
        game.TapWhenShown("hand5", "start-button");
    }

    static void Scene3(Driver game)
    {
        UpToTheStars(game);
        game.TapWhenShown("hand6", "STAR-1");
        foreach (string star in new[] { "STAR-1 (1)", "STAR-1 (2)", "STAR-1 (3)" }) game.Tap(star);
        game.TapWhenShown("hand2", "ovan-door");
    }

    /// <summary>
    /// Stops with the "around" hint showing and the spoon not yet grabbed.
    /// </summary>
    public static void UpToTheStirring(Driver game)
    {
        game.Drag("seasior", "candy-pack_rect");
        game.Drag("candy-open-pack", OverThePot);
        game.Until(() => game.Shown("around"));
    }

    /// <summary>The candy melted into syrup: the pot is next.</summary>
    public static void UpToTheSyrupPour(Driver game)
    {
        UpToTheStirring(game);
        game.Wait(0.3);
        StirUntilDone(game, "spoon");
    }

    static void Scene4(Driver game)
    {
        UpToTheSyrupPour(game);
        game.Drag("pot-front", "try (1)");
    }
}
