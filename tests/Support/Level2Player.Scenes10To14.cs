/*
 * Plays scenes 10 to 14 of the second cake, from filling the kettle to dusting the four trays. The
 * UpToThe methods build on each other or on a fresh scene, and the scripts add the closing moves.
 * Drop points that several drags share are kept as fields.
 */
namespace Dulcivor.Support;

public static partial class Level2Player
{
    /// <summary>Over the kettle, where each container is taken.</summary>
    public static readonly Vector2 OverTheKettle = new(0, 2.15f);

    /// <summary>
    /// Both the syrup and the kettle are dropped here in scene 11.
    /// </summary>
    public static readonly Vector2 OverTheTray = new(0, -0.66f);

    public static void UpToTheBurner(Driver game)
    {
        foreach (string container in new[] { "bowl-front", "sus-pen-front", "bowl-front (1)" }) game.Drag(container, OverTheKettle);
    }

    /// <summary>The three containers poured and the burner lit: the spoon is in.</summary>
    public static void UpToTheKettleStirring(Driver game)
    {
        UpToTheBurner(game);
        game.TapWhenShown("hand1", "button-2");
        game.Until(() => game.Shown("around"));
    }

    static void Scene10(Driver game)
    {
        UpToTheKettleStirring(game);
        game.Stir("spoon", swings: 60);
    }

    /// <summary>
    /// Returns with the hint showing and the three taps on the tray still to come.
    /// </summary>
    public static void UpToTheTaps(Driver game)
    {
        game.Drag("supry-2", OverTheTray);
        game.Drag("kittle-back", OverTheTray);
        game.Until(() => game.Shown("hand1"));
    }

    static void Scene11(Driver game)
    {
        UpToTheTaps(game);
        game.Tap("cake-try-back", times: 3);
    }

    static void Scene12(Driver game) => game.Drag("mirror", "mirror_rect");

    static void Scene13(Driver game)
    {
        game.Rub("arround", "1");
        game.Rub("knife", "kit-circle");
        game.Rub("knife", "kit");
    }

    /// <summary>
    /// The order of play in scene 14; each name is also the place the shaker is brought down to.
    /// </summary>
    public static readonly string[] Trays = ["glitter-in-try_rect", "glitter-in-try_rect1", "glitter-in-try_rect2", "glitter-in-try_rect3"];

    static void Scene14(Driver game)
    {
        foreach (string tray in Trays)
        {
            // Over the trays first, then down onto this one, so that no other tray is crossed.
            game.Grab("pestal-front");
            // Takes x from the tray and y from the shaker: from (0, 2) to a tray at (-1, -1) the
            // path goes through (-1, 2).
            game.SlideTo(new Vector2(game.PlaceOf(tray).X, game.PlaceOf("pestal-front").Y));
            // Ends early once the shaker can no longer be moved; the next tray grabs it afresh.
            game.SlideTo(game.PlaceOf(tray), until: () => !game.Movable("pestal-front"));
            game.Release();
        }
    }
}
