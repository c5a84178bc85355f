namespace Dulcivor.Support;

public static partial class Level2Player
{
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
        game.Until(() => game["pop"].LocalScale.X == 0, what: "the hint to close");
        foreach (string shell in Shells) game.Tap(shell);
    }

    static void Scene22(Driver game)
    {
        foreach (string prop in new[] { "bowl-back", "kit", "nail-paint" }) game.Drag(prop, "cake");
    }
}
