/*
 * Plays the last five scenes of the second cake, 20 to 24, including the decorating panels and the
 * eating of the cake. Most moves wait for a hint; where there is none, the scripts watch a
 * property of an object or let a fixed time pass.
 */
using Dulcivor.Game.Shell;

namespace Dulcivor.Support;

public static partial class Level2Player
{
    /// <summary>The decorating panels, in order, with the design that this player picks on each.</summary>
    public static readonly (string Panel, string Design)[] Picks =
        [("kitfront", "stars"), ("Nailpolish", "flowers"), ("lipstick", "dots"), ("kit", "hearts"), ("Try", "stars")];

    static void Scene20(Driver game)
    {
        game.TapWhenShown("hand", "choclate-2");
        game.Until(() => game.Shown("hand1"));
        game.SwipeRight();
        game.Until(() => game.Shown("hand2"));
        game.Drag("pece-1", "nail-paint");
        game.TapWhenShown("hand3", "glitter-coiouds", times: 5);
    }

    static readonly string[] Shells = ["shell-front", "shell-2-front", "shell-front (1)", "shell-2-front (2)"];

    static void Scene21(Driver game)
    {
        // The shells are tapped only after the hint's scale has come down to exactly 0.
        game.Until(() => game["pop"].LocalScale.X == 0, what: "the hint to close");
        foreach (string shell in Shells) game.Tap(shell);
    }

    static void Scene22(Driver game)
    {
        foreach (string prop in new[] { "bowl-back", "kit", "nail-paint" }) game.Drag(prop, "cake");
    }

    static void Scene23(Driver game)
    {
        foreach (var (panel, design) in Picks)
        {
            // Builds the object's name from the pair, as in "Nailpolish flowers".
            game.Tap($"{panel} {design}");
            game.Wait(0.5);
            game.Tap("next");
        }
        // The button's action is checked as well, since the last tap on "next" does not by itself
        // show that the button will respond.
        game.Until(() => game["Next_button"].Get<TapButton>().ActionDown == "Next_btn", what: "the Next button to be armed");
    }

    static void Scene24(Driver game)
    {
        game.Wait(2.5);
        // Three columns at x -1.5, 0 and 1.5, with y falling by 0.4 a bite from 2 to -1.6; bite 5
        // lands at (1.5, 0).
        for (int bite = 0; bite < 10; bite++) game.Tap(new Vector2(bite % 3 * 1.5f - 1.5f, 2f - bite * 0.4f));
    }
}
