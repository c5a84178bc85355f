/*
 * Drives a running game through the first cake by naming scene objects to drag, tap, rub or swipe,
 * as a player's finger would. Play looks up a scene's script by its number, runs it and then turns
 * to the Next button. The UpToThe methods stop partway through a scene so that a caller can take
 * over there, and the scene scripts begin with them where they exist. The scene must already be
 * loaded, and the moves keep their order, since many of them wait for a hint that follows the move
 * before. The class holds fixed tables only; progress lives in the Driver's world.
 */
namespace Dulcivor.Support;

/// <summary>How a player gets through each scene of the first cake. Tests and the storyboard tool share it.</summary>
public static class Level1Player
{
    /// <summary>
    /// A script's place in this list is its scene number less one, so a new scene goes in at its
    /// own place and not simply at the end.
    /// </summary>
    static readonly Action<Driver>[] Scenes =
        [Scene1, Scene2, Scene3, Scene4, Scene5, Scene6, Scene7, Scene8, Scene9, Scene10, Scene11, Scene12, Scene13, Scene14, Scene15];

    public static int SceneCount => Scenes.Length;

    /// <summary>
    /// Both honey and water are dropped here in scene 2, so moving the point affects the two drags
    /// alike.
    /// </summary>
    public static readonly Vector2 OverTheGlass = new(-0.95f, 0.23f);

    /// <summary>The decorating panels, in order, with the design that this player picks on each.</summary>
    public static readonly (string Panel, string Design)[] Picks =
        [("kitfront", "stars"), ("Mascara", "flowers"), ("lipstick", "dots"), ("brush", "hearts"), ("kit", "flowers"), ("Try", "hearts"), ("decor", "stars")];

    /// <summary>Plays the loaded scene, numbered from 1, until its Next button is ready to be tapped.</summary>
    public static void Play(Driver game, int scene)
    {
        // Scene 1 reads entry 0 and scene 15 entry 14; 0 or 16 throws an IndexOutOfRangeException
        // before any move is made.
        Scenes[scene - 1](game);
        game.RestingPlaceOf("Next_button");
    }

    /// <summary>
    /// Leaves the scene with three biscuits placed and the second hint showing, just before the
    /// cone is grabbed.
    /// </summary>
    public static void UpToTheCream(Driver game)
    {
        game.Drag("cake", "table_rect");
        game.TapWhenShown("hand1", "pack-front");
        // Shown counts a missing object as not shown, so a misspelt hint does not fail at once but
        // after the 15 s limit of Until.
        game.Until(() => game.Shown("hand"));
        game.Drag("biscuit-1", "shadow-1");
        game.Drag("biscuit-2", "shadow-2");
        game.Drag("biscuit-3", "shadow-3");
        game.Until(() => game.Shown("hand2"));
    }

    static void Scene1(Driver game)
    {
        UpToTheCream(game);
        game.Grab("cone");
        // The way from the centre of the cone's collider to the cone's own position. Added to a
        // cell's position, it aims the collider at the cell: with the cone at (1, 2) and the
        // centre at (0.5, 1), a cell at (3, 0) gives (3.5, 1).
        var tipToCone = game.PlaceOf("cone") - game["cone"].Get<BoxCollider>().Bounds.Centre;
        // The condition holds once the cone has lost its PointerFollower, which is what Movable
        // looks for. The loop has no exit of its own and still goes through the remaining cells.
        foreach (var cell in game["colliders"].Children) game.SlideTo(cell.Position.AsVector2() + tipToCone, until: () => !game.Movable("cone"));
        game.Release();
        game.Drag("biscuit-4", "shadow-7");
        game.Drag("biscuit-5", "inside");
        game.Drag("biscuit-6", "inside-2-shadow");
        game.Rub("blue-cone", "kit-2");
        game.Rub("pink-cone", "kit-1");
    }

    /// <summary>Three spoonfuls of honey in the glass: the jug is next.</summary>
    public static void UpToTheWater(Driver game)
    {
        for (int spoonful = 0; spoonful < 3; spoonful++)
        {
            // A spoonful takes two objects: spoon goes to the bowl, then spoon1 carries on to the
            // glass.
            game.Drag("spoon", "bowl-front_rect");
            game.Drag("spoon1", OverTheGlass);
        }
    }

    /// <summary>
    /// The jug has already been dragged when this returns, so the next move is the stirring.
    /// </summary>
    public static void UpToTheJug(Driver game)
    {
        UpToTheWater(game);
        game.Drag("water-jug", OverTheGlass);
    }

    static void Scene2(Driver game)
    {
        UpToTheJug(game);
        game.Stir("spoon2", swings: 80);
    }

    static void Scene3(Driver game)
    {
        // The same glass-front is dragged three times, to glass1_rect, glass2_rect and glass3_rect
        // in turn.
        for (int glass = 1; glass <= 3; glass++) game.Drag("glass-front", $"glass{glass}_rect");
        game.Drag("blue", "glass1_rect");
        game.Drag("green", "glass2_rect");
        game.Drag("pink", "glass3_rect");
        game.TapWhenShown("hand1", "glass-2-front");
        foreach (string glass in new[] { "glass-2-front (1)", "glass-2-front (2)" })
        {
            // No hint is awaited for these two glasses, so a fixed 3 s, or 180 frames, passes
            // before each tap.
            game.Wait(3);
            game.Tap(glass);
        }
    }

    /// <summary>
    /// Returns only once the hint is up, so a caller can tap without waiting again.
    /// </summary>
    public static void UpToTheWand(Driver game)
    {
        foreach (string glass in new[] { "glass-2-front", "glass-2-front1", "glass-2-front2" }) game.Drag(glass, "kit_rect");
        game.Until(() => game.Shown("hand1"));
    }

    static void Scene4(Driver game)
    {
        UpToTheWand(game);
        for (int stage = 0; stage < 3; stage++)
        {
            game.Tap("particals");
            // 78 frames between stages, and after the last one too.
            game.Wait(1.3);
        }
    }

    static void Scene5(Driver game)
    {
        // Each cluster has its own hint, and the pairs stand in the order in which the hints are
        // awaited.
        foreach (var (hint, cluster) in new[] { ("hint", "dimond-pink 1 (2)"), ("hint1", "dimond-green"), ("hint2", "dimond-blue 1 (3)") })
        {
            game.TapWhenShown(hint, cluster);
            game.Wait(1);
        }
    }

    static void Scene6(Driver game)
    {
        // Only the blue taps wait for a hint; the pink ones follow directly.
        game.TapWhenShown("hand", "blue", times: 10);
        game.Tap("pink", times: 10);
        game.Drag("knife", "blue-final_rect");
        game.Drag("knife", "pink-final_rect");
    }

    static void Scene7(Driver game)
    {
        // Names must match the scene's spelling: White_rect has a capital where white-kit_rect has
        // none, so the two loops cannot share one list.
        foreach (string ball in new[] { "White_rect", "pink_rect", "purple_rect", "yellow_rect" }) game.Drag("press", ball);
        foreach (string colour in new[] { "white", "pink", "purple", "yellow" }) game.Rub("knife1", $"{colour}-kit_rect");
        game.TapWhenShown("hand3 (1)", "white-kit8");
        foreach (string kit in new[] { "pink-kit1", "purple-kit1", "yellow-kit1" }) game.Tap(kit);
    }

    /// <summary>
    /// Lays two covers on each cake and then the three stones, which leaves the brush as the next
    /// tool.
    /// </summary>
    public static void UpToTheGlitter(Driver game)
    {
        foreach (var (prop, target) in new[]
        {
            ("cover", "pink_rect"), ("cover-2", "pink_rect"), ("cover-3", "blue_rect"), ("cover-4", "blue_rect"),
            ("green", "stone-shadow (1)"), ("pink1", "stone-shadow2"), ("blue1", "stone-shadow1"),
        })
            game.Drag(prop, target);
    }

    static void Scene8(Driver game)
    {
        UpToTheGlitter(game);
        // The brush has three jobs here. The first ends when the particles show, the second when
        // cover-yellow is disabled, fully transparent or gone; the third has no condition of its
        // own.
        game.Rub("brush", "glitter-front_rect", until: () => game.Shown("glitter-particals"));
        game.Wait(1.6);
        game.Rub("brush", "pink_rect", until: () => !game.Shown("cover-yellow"));
        game.Rub("brush", "blue_rect");
    }

    static void Scene9(Driver game)
    {
        // The swipes name no object and no hint is polled, so fixed seconds set their pace.
        game.Wait(1);
        game.SwipeRight();
        game.Wait(1);
        game.SwipeLeft();
        game.Rub("belan", "kit-_rect");
        game.Drag("belan1", "line");
        game.Drag("belan2", "line1");
        game.Drag("press", "kit_rect");
        game.TapWhenShown("hand6", "press", times: 2);
        game.TapWhenShown("hand7", "press-after");
        game.TapWhenShown("hand8", "final-kit", times: 5);
    }

    static void Scene10(Driver game)
    {
        game.Drag("knife", "line");
        // The same knife makes both cuts, and the hint between them tells when the second may
        // start.
        game.Until(() => game.Shown("hand1"));
        game.Drag("knife", "line1");
        game.TapWhenShown("hand2", "circle", times: 10);
        game.Rub("knife-2", "circle-4_rect");
        game.Drag("brush", "bowl-back_rect");
        game.Until(() => game.Shown("hand5"));
        game.Rub("brush", "circle-final_rect");
        game.TapWhenShown("hand6", "final-2");
        game.TapWhenShown("hand7", "pece");
    }

    static void Scene11(Driver game)
    {
        game.TapWhenShown("hand", "line");
        game.TapWhenShown("hand1", "halfstick-2", times: 11);
    }

    static void Scene12(Driver game)
    {
        game.Drag("blue-1", "stick_rect");
        game.Drag("circle", "stick_rect");
        game.TapWhenShown("hand2", "blue-1", times: 11);
        game.Rub("seasior", "brush-shadow");
        game.Until(() => game.Shown("hand4"));
        // The hint alone is not enough of a signal here: 36 more frames pass before the tap.
        game.Wait(0.6);
        game.Tap("mascra");
        game.TapWhenShown("hand5", "cap");
    }

    static void Scene13(Driver game)
    {
        // Pairs of prop and target, in playing order. Odd spellings such as blue-stone-dhadow are
        // the names looked up and have to stay.
        foreach (var (prop, target) in new[]
        {
            ("kit-2", "kit-shadow"), ("brush", "brush-shadow"), ("mascra-2", "miscra-shadow"), ("lipstick-2", "lipstick-shadow"),
            ("bowl-back", "Frontkit_rect"), ("bowl-back (1)", "green-stone-shadow"),
            ("bowl-back (2)", "yellow-stone-shadow"), ("bowl-back (3)", "blue-stone-dhadow"),
        })
            game.Drag(prop, target);
    }

    static void Scene14(Driver game)
    {
        foreach (var (panel, design) in Picks)
        {
            // A design's object is named after its panel and itself with a space between, as in
            // "kitfront stars".
            game.Tap($"{panel} {design}");
            game.Wait(0.5);
            game.Tap("next");
        }
    }

    static void Scene15(Driver game)
    {
        game.Wait(2.5);
        // Taps points, not objects: x runs through -1.5, 0 and 1.5 while y falls from 2.3 to
        // -1.48. Bite 4 lands at (0, 0.62).
        for (int bite = 0; bite < 10; bite++) game.Tap(new Vector2(bite % 3 * 1.5f - 1.5f, 2.3f - bite * 0.42f));
    }
}
