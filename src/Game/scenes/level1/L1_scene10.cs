/*
 * Runs the making of a brush in which drags and taps take turns. L1_scene10_Drag follows the two
 * knives and the brush and calls the scene's steps, while the _btn methods answer taps; the
 * routines they start animate the result and prepare the next action. The two cuts come first,
 * then the taps that flatten the circle, whose count OnFrame watches, then cutting out, dipping
 * and painting. At the end the parts are joined to "stick-1" and move with it into the finale.
 */
namespace Dulcivor.Game.Level1;

/// <summary>A make-up brush: two strips are cut, a head is flattened, cut out and painted, and the parts join a stick.</summary>
public sealed class L1_scene10() : StepScript<L1_scene10_Drag>(winSounds: 2)
{
    /// <summary>The knife has cut along "line" and along "line1"; the brush has been dipped.</summary>
    internal bool k1_helper, k1_helper1, helper;

    /// <summary>Taps on the circle.</summary>
    int count;

    bool main_helper;

    protected override Routine StartRoutine()
    {
        LiftKnife();
        yield return Wait(0.7);
        Show("line", "line1");
        yield return Wait(0.5);
        Offer("knife", "hand");
    }

    public void knife_darg() => Run(knife_wait());
    public void knife_darg1() => Run(knife_wait1());

    Routine knife_wait()
    {
        yield return Pause.For(Cut("line", knife: (0.12, 0.15), "pece", apart: (-0.02, 0.94)));
        Show("hand1");
    }

    Routine knife_wait1()
    {
        yield return Pause.For(Cut("line1", knife: (0.11, -2.42), "pece1", apart: (-0.01, -3.06)));
        Move("knife", 7.42, 2.8, 0.3);
        Move("kit-angal", 5.53, -1.18, 0.3);
        yield return Wait(0.5);
        Move("pece1", 6.02, -3.06, 0.3);
        yield return Wait(0.5);
        Move("circle", -0.16, -0.87, 0.3);
        yield return Wait(0.5);
        Show("hand2");
    }

    /// <summary>
    /// Plays one cut in about 1.1 s: the knife gets 0.7 s to reach the line and cut, only then does
    /// the line vanish and the piece slide apart, and 0.2 s later the knife is lifted. Both cuts
    /// share it; what follows a cut is left to the caller.
    /// </summary>
    Routine Cut(string line, (double X, double Y) knife, string piece, (double X, double Y) apart)
    {
        Move("knife", knife.X, knife.Y, 0.3);
        Sound("knife_sound");
        yield return Wait(0.7);
        Hide(line);
        Move(piece, apart.X, apart.Y, 0.3);
        Cheer();
        yield return Wait(0.2);
        LiftKnife();
        yield return Wait(0.2);
    }

    void LiftKnife() => Move("knife", 0.39, 2.35, 0.3);

    public void circle_btn()
    {
        Hide("hand2");
        FadeIn(0.1f, "circle-4");
        FadeOut(0.1f, "circle");
        // CountTap answers true for the taps it counts up to the tenth, so the cheer belongs to a
        // tap beyond them.
        if (!CountTap(ref count, last: 10)) Cheer();
    }

    protected override void OnFrame()
    {
        // Watches for exactly 10, so "knife-2" arrives with the tenth tap and doesn't wait for a
        // further one. Ten taps of 0.1 add up to a fade of 1.0.
        if (!Once.When(count == 10, ref main_helper)) return;
        Move("knife-2", 1.45, 0.28, 0.3);
        Offer("knife-2", "hand3");
    }

    public void knife2_drag()
    {
        Move("knife-2", 0.19, -0.57, 0.3);
        Run(knife2_wait1());
    }

    Routine knife2_wait1()
    {
        Hide("circle-4");
        Cheer();
        yield return Wait(0.7);
        Move("knife-2", 4.52, 0.28, 0.3);
        yield return Wait(0.7);
        Move("brush", 1.75, 0.99, 0.3);
        yield return Wait(0.5);
        Move("bowl-back", -2.178, 0.654, 0.3);
        yield return Wait(0.3);
        Offer("brush", "hand4");
    }

    public void brush_drag()
    {
        Move("brush", -1.22, 1.41, 0.3);
        Show("brush-particals");
        Run(brush_wait());
    }

    Routine brush_wait()
    {
        yield return Wait(1.3);
        Move("brush", 1.75, 0.99, 0.3);
        yield return Wait(0.3);
        Move("bowl-back", -4.73, 0.654, 0.3);
        yield return Wait(0.3);
        Show("hand5");
    }

    public void brush2_drag()
    {
        Hide("circle-final");
        Move("brush", 5.23, 1.67, 0.3);
        Move("final-2", -0.41, -3.46, 0.3);
        Cheer();
        Run(brush2_wait1());
    }

    Routine brush2_wait1()
    {
        yield return Wait(0.5);
        Move("final-2", -0.41, -3.46, 0.3);
        yield return Wait(0.5);
        Move("stick-1", -0.04, -0.71, 0.3);
        yield return Wait(0.5);
        Show("hand6");
        // This part takes taps only from here, when "stick-1" is in place; an earlier tap would
        // join it to a stick still on its way.
        OpenTaps("final-2");
    }

    public void brush_btn()
    {
        Hide("hand6");
        Run(brush_btnwait());
    }

    Routine brush_btnwait()
    {
        CloseTaps("final-2");
        yield return Wait(0.5);
        JoinStick("final-2", -88.18001, -0.05, -1.32);
        yield return Wait(0.5);
        Show("hand7");
        OpenTaps("pece");
    }

    public void pece_btn()
    {
        Hide("hand7");
        JoinStick("pece", -91.205, 0.02, 0.69);
        Run(wait2());
    }

    /// <summary>
    /// Joining matters for the ending: wait2 turns and moves "stick-1" alone and counts on the
    /// joined parts to go with it.
    /// </summary>
    void JoinStick(string part, double degrees, double x, double y)
    {
        Rotate(part, degrees, 0.3);
        Move(part, x, y, 0.3);
        Join(part, "stick-1");
    }

    Routine wait2()
    {
        CloseTaps("pece");
        yield return Wait(0.8);
        Rotate("stick-1", -89.64201, 0.3);
        Move("stick-1", 0.2535231, -1.160694, 0.3);
        Particles("complete_particles");
        Sound("End_sound");
        yield return Wait(1);
        yield return Finale(2.53, 3.15);
    }

    void Cheer() => Celebrate("complete_particles");

    public void Next_btn() => LoadAfterAdvert("PVN_L1_scene11");
}

public sealed class L1_scene10_Drag : DragHandler<L1_scene10>
{
    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            // The knife is picked up under "hand" for the first cut and under "hand1" for the
            // second, so both are hidden whichever is showing.
            case "knife": Hide("hand", "hand1"); break;
            case "knife-2": Hide("hand3"); break;
            case "brush": Hide("hand4", "hand5"); break;
        }
    }

    // The first cut and the dip leave the tool in the player's hand.
    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "knife":
                // Each flag goes in by reference and lets its cut begin once, however often
                // DropTable is called while the knife is held.
                if (FirstTimeInside("line", ref Script.k1_helper)) Script.knife_darg();
                if (FirstTimeInside("line1", ref Script.k1_helper1)) Accept().knife_darg1();
                break;
            case "knife-2":
                if (Filled("circle-4_rect", "circle-final")) Accept().knife2_drag();
                break;
            case "brush":
                if (FirstTimeInside("bowl-back_rect", ref Script.helper)) Script.brush_drag();
                if (Filled("circle-final_rect", "final-2")) Accept().brush2_drag();
                break;
        }
    }
}
