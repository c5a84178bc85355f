/*
 * Plays scenes 5 to 9 of the second cake, mostly by waiting for a hint hand and then making the
 * move it asks for. TapTheHint serves where the hand's own position is the right place to tap,
 * while the other taps go to a named object.
 */
namespace Dulcivor.Support;

public static partial class Level2Player
{
    /// <summary>Taps where a hint hand points, once it shows: the door's handle is far from the door's hinge.</summary>
    static void TapTheHint(Driver game, string hint)
    {
        // Passing the hint's name makes a timeout report that name and not the text of the
        // condition.
        game.Until(() => game.Shown(hint), what: hint);
        game.Tap(game.PlaceOf(hint));
    }

    static void Scene5(Driver game)
    {
        TapTheHint(game, "hand");
        game.TapWhenShown("hand 1", "try");
        game.TapWhenShown("hand 2", "try");
        game.TapWhenShown("hand3", "clock", times: 4);
        // The scene's first hint is awaited again for its last tap.
        TapTheHint(game, "hand");
    }

    static void Scene6(Driver game)
    {
        game.Drag("desing", "try_rect");
        game.TapWhenShown("hand1", "desing");
        // One pass, then the second.
        game.Wait(1);
        game.Tap("desing");
        game.Rub("Knife", "mixture-shade");
        game.TapWhenShown("hand1", "mixture final");
    }

    static void Scene7(Driver game)
    {
        // A swipe has no target to look up, so the hint is what tells that the scene is ready for
        // it.
        game.Until(() => game.Shown("hand"));
        game.SwipeRight();
        game.Until(() => game.Shown("hand1"));
        game.SwipeLeft();
    }

    static void Scene8(Driver game)
    {
        game.TapWhenShown("hand", "clouds-uper");
        game.Tap("clouds-uper", times: 2);
        game.TapWhenShown("hand1", "moetar", times: 3);
    }

    static void Scene9(Driver game)
    {
        game.Drag("blesh-on", "pestal-front_rect");
        game.Rub("brush-after", "mixture final");
        game.Drag("pece", "kit-mirror");
        game.Drag("pece-1", "left-side-cake_rect");
        game.Drag("pece-2", "cake-side_rect");
    }
}
