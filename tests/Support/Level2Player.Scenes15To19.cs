/*
 * Plays scenes 15 to 19 of the second cake, largely by dragging named pieces onto named targets.
 * The public tables pair each piece with its target, and the scripts walk them in order. Scene 16
 * is the longest: it taps the fruits, stirs out each bowl and moves the pots only when the first
 * of them has become movable.
 */
namespace Dulcivor.Support;

public static partial class Level2Player
{
    /// <summary>
    /// The names are looked up as they stand, so "biue-berry-shadow" and the like must match the
    /// scene.
    /// </summary>
    public static readonly (string Fruit, string Shadow)[] FruitsAndShadows =
        [("graps", "graps-shadow"), ("kiwi-full", "kiwi-shadow"), ("stwberry-3", "stwberry-shadow"), ("blue-berry", "biue-berry-shadow")];

    public static readonly string[] Bowls = ["glitter", "glitter (1)", "glitter (2)", "glitter (3)"];

    public static readonly (string Pot, string Rect)[] PotsAndRects =
        [("pink", "pink-final_rect"), ("green", "green-final_rect"), ("prple", "final-glitter_rect"), ("blue", "blue-final_rect")];

    static void Scene15(Driver game)
    {
        foreach (var (fruit, shadow) in FruitsAndShadows) game.Drag(fruit, shadow);
    }

    public static void TapTheFruits(Driver game)
    {
        game.TapWhenShown("hand", "bar-graps");
        foreach (string fruit in new[] { "bar-stwberry", "bar-kiwi", "blue-berry" }) game.Tap(fruit);
    }

    /// <summary>Stirs a bowl until it is done, which the spoon's win sound tells.</summary>
    public static void StirOut(Driver game, string bowl)
    {
        // Counted before the rubbing because earlier bowls add to the same tally: after two wins,
        // this bowl is done at the third.
        int wins = game.Audio.Count("complete_sound");
        game.Rub("spoon", bowl, until: () => game.Audio.Count("complete_sound") > wins);
    }

    static void Scene16(Driver game)
    {
        TapTheFruits(game);
        foreach (string bowl in Bowls) StirOut(game, bowl);
        // Pink is the first pot dragged below, so its becoming movable opens the last part of the
        // scene.
        game.Until(() => game.Movable("pink"));
        game.RestingPlaceOf("shadow");
        foreach (var (pot, rect) in PotsAndRects) game.Drag(pot, rect);
    }

    /// <summary>
    /// The seven taps on the ball leave the two pieces, left and right, to be dragged.
    /// </summary>
    public static void UpToThePieces(Driver game)
    {
        game.Drag("ball", "stick");
        game.TapWhenShown("hand1", "ball", times: 7);
    }

    static void Scene17(Driver game)
    {
        UpToThePieces(game);
        game.Drag("left", "stick");
        game.Drag("right", "stick");
    }

    static void Scene18(Driver game) => game.Drag("brush", "brush_rect");

    /// <summary>
    /// Eleven taps on each of two objects, each run behind its own hint, leave only the sticker to
    /// place.
    /// </summary>
    public static void UpToTheSticker(Driver game)
    {
        game.TapWhenShown("hand", "1", times: 11);
        game.TapWhenShown("hand1", "1 (1)", times: 11);
    }

    static void Scene19(Driver game)
    {
        UpToTheSticker(game);
        game.Drag("heart-2", "nail hear_rect");
    }
}
