/*
 * Plays the main menu's entrance and answers its buttons. Intro sets the pace with its waits,
 * while Slide, Enter and Grow start motions without waiting for them to end. Play hands over
 * through GameManager.Instance.Level_name, which the loading scene turns into its destination; the
 * other buttons open web pages.
 */
namespace Dulcivor.Game.Shell;

public sealed class MainMenu : GameScript
{
    protected override void OnStart()
    {
        Expect("PVN_Loading");
        Run(Intro());
    }

    public void Play()
    {
        // PVN_Loading.SceneOf maps this word to PVN_Level_selection; for an unknown one it gives
        // null and the bar leads nowhere.
        GameManager.Instance.Level_name = "selection";
        Load("PVN_Loading");
    }

    public void rate() => OpenPage(World.Assets.App.StorePageUrl);
    public void Privacy() => OpenPage(World.Assets.App.PolicyUrl);

    Routine Intro()
    {
        Enter("kit", 1.35, -1.85);
        yield return Wait(0.3);
        Grow("brush", "kit-2", "mascra-kit", "lipstick");
        yield return Wait(1);
        Enter("kit-4", -1.81, -1.04);
        yield return Wait(0.3);
        Grow("nail-polish", "kit5", "lipstick-2");
        yield return Wait(0.3);
        Enter("bowl-back", -1.11, -2.84);
        yield return Wait(0.3);
        Slide("kit-3", -0.26, -1.36);
        yield return Wait(0.7);
        Enter("kit6", 2.05, 1.58);
        yield return Wait(0.3);
        Grow("nail-polish-2", "kit-8", "kit-7", "kit-10");
        yield return Wait(0.5);
        Enter("kit-11", 1.15, 0.98);
        yield return Wait(0.8);
        Slide("title-bar", -0.32, 3.34);
        yield return Wait(0.2);
        Particles("ConfettiExplosionRainbow (1)");
        yield return Wait(1);
        Slide("Privacy_btn", -2.49, -2.47);
        Slide("heart-button", 2.51, -2.87);
        yield return Wait(1);
        // The waits above add up to 6.7 s before this last slide begins.
        Slide("Play", 0.1, 0.18);
    }

    void Slide(string name, double x, double y) => Move(name, x, y, 0.3, Ease.OutBounce);

    void Enter(string name, double x, double y)
    {
        Slide(name, x, y);
        // A routine of its own, so the sound comes 0.15 s into the 0.3 s slide without delaying
        // Intro.
        Run(entry());
    }

    void Grow(params ReadOnlySpan<string> names)
    {
        foreach (string name in names) Scale(name, 1, 1);
    }

    Routine entry()
    {
        yield return Wait(0.15);
        Sound("Entry");
    }
}

public sealed class More_game_Script : GameScript
{
    public void More_Game() => OpenPage(World.Assets.App.MakerUrl);
}
