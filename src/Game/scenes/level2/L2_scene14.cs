/*
 * Offers the pestle, grinds one tray for each accepted drop, and ends once four trays are done.
 * The drag handler matches a drop to a tray, marks it in the script's p_helper flags so that it is
 * taken once, and calls the matching Bowl_Drag method. Tray then plays the grinding, hands the
 * pestle back and raises count, which OnFrame watches.
 */
namespace Dulcivor.Game.Level2;

/// <summary>The pestle grinds glitter in four trays, in any order.</summary>
public sealed class L2_scene14() : StepScript<L2_scene14_Drag>(winSounds: 3)
{
    bool main_helper;

    /// <summary>Trays ground so far.</summary>
    int count;

    /// <summary>Which trays have taken the pestle.</summary>
    internal bool p_helper1, p_helper2, p_helper3, p_helper4;

    protected override Routine StartRoutine()
    {
        yield return Wait(0.5);
        Offer("pestal-front", "hand");
    }

    public void Bowl_Drag() => Grind(-0.93, 0.29, Bowl_wait());
    public void Bowl_Drag1() => Grind(0.28, 0.33, Bowl_wait1());
    public void Bowl_Drag2() => Grind(1.71, 0.31, Bowl_wait2());
    public void Bowl_Drag3() => Grind(3.05, 0.32, Bowl_wait3());

    Routine Bowl_wait() => Tray("glitter-in-try", rest: 0.7);
    Routine Bowl_wait1() => Tray("glitter-in-try (1)", rest: 0.7);

    /// <summary>Hands the pestle back as it starts home, not once it is there.</summary>
    Routine Bowl_wait2() => Tray("glitter-in-try (2)", rest: 0);

    Routine Bowl_wait3() => Tray("glitter-in-try (3)", rest: 0.7);

    void Grind(double x, double y, Routine tray)
    {
        // The routine passed in has been created but not begun, since an iterator's body waits for
        // Run, so the move is started before the tilt.
        Move("pestal-front", x, y, 0.5);
        Run(tray);
    }

    Routine Tray(string heap, double rest)
    {
        yield return Tilt("pestal-front", 87.04);
        Particles("pestal_particle");
        Sound("pestal_sound");
        // The heap grows over 2.5 but the grinding stops after 2, so it still swells for 0.5 while
        // the pestle tilts back.
        Scale(heap, 1, 2.5, Ease.Linear);
        yield return Wait(2);
        StopParticles("pestal_particle");
        StopSound("pestal_sound");
        win_sound_play();
        yield return TiltBack("pestal-front", 1.56, 1.63);
        if (rest > 0) yield return Wait(rest);
        Attach("pestal-front");
        count++;
    }

    protected override void OnFrame()
    {
        if (!Once.When(count == 4, ref main_helper)) return;
        // Tray attaches a handler after the fourth grinding too; without this the pestle could
        // still be dragged while it leaves.
        Detach(Find("pestal-front"));
        Run(Finsih_wait());
    }

    Routine Finsih_wait()
    {
        Move("pestal-front", 5, 1.63, 0.5);
        yield return Wait(0.5);
        Particles("particles");
        yield return Wait(1);
        yield return Finale(2.58, 3.06, 0.8, 0.5, Ease.Linear);
    }

    public void Next_btn() => Load("PVN_L2_scene15");
}

public sealed class L2_scene14_Drag : DragHandler<L2_scene14>
{
    /// <summary>
    /// The index ties each rectangle to its flag and Bowl_Drag method in DropTable, so these must
    /// keep their order.
    /// </summary>
    static readonly string[] Trays = ["glitter-in-try_rect", "glitter-in-try_rect1", "glitter-in-try_rect2", "glitter-in-try_rect3"];

    protected override void PressEffects(string prop)
    {
        if (prop != "pestal-front") return;
        Hide("hand");
        Show(Trays);
    }

    protected override void DropTable(string prop)
    {
        if (prop != "pestal-front") return;
        var script = Script;
        if (FirstTimeInside(Trays[0], ref script.p_helper1)) Accept().Bowl_Drag();
        if (FirstTimeInside(Trays[1], ref script.p_helper2)) Accept().Bowl_Drag1();
        if (FirstTimeInside(Trays[2], ref script.p_helper3)) Accept().Bowl_Drag2();
        if (FirstTimeInside(Trays[3], ref script.p_helper4)) Accept().Bowl_Drag3();
    }
}
