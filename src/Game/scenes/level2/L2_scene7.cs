namespace Dulcivor.Game.Level2;

/// <summary>Two swipes, right and then left, set eleven stars along the heart.</summary>
public sealed class L2_scene7() : StepScript(winSounds: 1)
{
    static readonly (string Star, double X, double Y)[] RightStars =
    [
        ("star", -1.48, 0.81), ("star (1)", -0.72, 1.05), ("star (2)", -0.18, 0.74),
        ("star (3)", 0.32, 0.79), ("star (4)", 0.23, 1.07), ("star (5)", 1.25, 0.71),
    ];

    static readonly (string Star, double X, double Y)[] LeftStars =
    [
        ("star (6)", -1.05, 0.63), ("star (7)", 0.81, 1), ("star (8)", 1.58, 1), ("star (9)", 0.77, 0.63), ("star (10)", -0.51, 0.58),
    ];

    /// <summary>Both phases read the same press and release.</summary>
    readonly SwipeTest swipes = new();

    /// <summary>The left-swipe phase and the right-swipe phase are open.</summary>
    bool check, check1;

    bool main_helper;

    /// <summary>Set by the left swipe and by the right swipe; the names cross, and the finale waits for both.</summary>
    bool right, left;

    protected override void OnStart()
    {
        Show("hand");
        check1 = true;
    }

    protected override void OnFrame()
    {
        if (check)
        {
            World.Log.Debug("left phase");
            if (Read() == Swipe.Left)
            {
                World.Log.Debug("left swipe");
                Swipe_Left();
            }
        }
        if (check1 && Read() == Swipe.Right)
        {
            World.Log.Debug("right swipe");
            Swipe_right();
            Show("hand1");
        }
        if (Once.When(right && left, ref main_helper)) Run(Finsih_wait());
    }

    /// <summary>The swipe test of an open phase, with its lines in the debug log.</summary>
    Swipe Read()
    {
        var input = World.Input;
        if (input.WentDown) World.Log.Debug("press");
        if (input.WentUp) World.Log.Debug("release");
        var swipe = swipes.Read(input);
        if (swipe == Swipe.Down) World.Log.Debug("down swipe");
        return swipe;
    }

    public void Swipe_right()
    {
        Hide("hand");
        MoveEach(RightStars, 0.5);
        Hide("doted-line", "doted-line (1)", "doted-line (2)");
        Celebrate("particles");
        left = true;
        check = true;
        check1 = false;
    }

    public void Swipe_Left()
    {
        Hide("hand1");
        MoveEach(LeftStars, 0.5);
        Hide("doted-line (3)", "doted-line (4)", "doted-line (5)");
        Celebrate("particles");
        check = false;
        right = true;
    }

    Routine Finsih_wait()
    {
        yield return Wait(0.8);
        yield return Finale(2.48, 3.02, pause: 0.7, slide: 0.5);
    }

    public void Next_btn() => Load("PVN_L2_scene8");
}
