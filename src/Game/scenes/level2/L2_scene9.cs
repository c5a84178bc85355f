/*
 * Takes the brush through two drags, then frees three parts that can be placed in any order. The
 * drag handler accepts each prop and calls the matching method here. The brush steps are chained
 * by routines that end in Offer or Attach, while the parts share Place, which raises count.
 * OnFrame watches that count and runs the closing routine when it reaches 3.
 */
namespace Dulcivor.Game.Level2;

/// <summary>The glitter is brushed onto the heart, which breaks into three parts that dress the case.</summary>
public sealed class L2_scene9() : StepScript<L2_scene9_Drag>(winSounds: 3)
{
    /// <summary>Parts placed on the case so far.</summary>
    int count;

    /// <summary>
    /// Handed by reference to Once.When so that the finale starts once, although count stays at 3
    /// on later frames.
    /// </summary>
    bool main_helper;

    protected override Routine StartRoutine()
    {
        Move("blesh-on", -2.21, 1.36, 0.5);
        yield return Wait(0.7);
        Offer("blesh-on", "hand");
    }

    public void Brush_Drag()
    {
        Move("blesh-on", 0.3, -0.11, 0.5);
        // The first brush object is swapped for "brush-after", which the second drag uses.
        Hide("blesh-on");
        Show("brush-after");
        Run(Brush_wait());
    }

    Routine Brush_wait()
    {
        yield return Wait(1);
        Move("brush-after", 1.48, 2.23, 0.5);
        yield return Wait(0.8);
        Move("pestal-front", 5.54, -1.23, 0.5);
        yield return Wait(0.8);
        Move("try", 0.03000021, -2.38, 0.5);
        yield return Wait(0.5);
        Offer("brush-after", "hand1");
    }

    public void Brush_Drag2()
    {
        Move("brush-after", 7.48, 0.75, 0.5);
        Run(Brush_wait1());
    }

    Routine Brush_wait1()
    {
        win_sound_play();
        Particles("particles");
        yield return Wait(1);
        Move("try (1)", 0, 0, 0.5);
        Move("cake", -0.2, 0.25, 0.5);
        yield return Wait(0.5);
        // Shown directly, as one hint serves all three parts; pressing whichever part comes first
        // hides it.
        Show("hand2");
        Attach("pece-1");
        Attach("pece-2");
        Attach("pece");
    }

    public void pece_drag()
    {
        Rotate("pece", 0, 0, -181.67, 0.5);
        Place("pece", -6.45, 4.17, "kit-door");
    }

    /// <summary>
    /// This part and the next are sent to the same point; they differ in what grows on the case.
    /// </summary>
    public void pece_drag1() => Place("pece-1", -1.26, 2.65, "left-side-cake");
    public void pece_drag2() => Place("pece-2", -1.26, 2.65, "cake-side");

    /// <summary>The part is sent away unseen, and what it becomes grows on the case.</summary>
    void Place(string piece, double x, double y, string grows)
    {
        Move(piece, x, y, 0.5);
        Hide(piece);
        Scale(grows, 1, 1);
        win_sound_play();
        Particles("particles (1)");
        // Acceptance in DropTable is the only way here, so the count follows accepted parts,
        // whatever their order.
        count++;
    }

    protected override void OnFrame()
    {
        if (Once.When(count == 3, ref main_helper)) Run(Finsih_wait());
    }

    Routine Finsih_wait()
    {
        Move("try", 6.45, -2.38, 0.5);
        yield return Wait(0.7);
        yield return Finale(2.53, 3.06, pause: 0.7, slide: 0.5);
    }

    public void Next_btn() => Load("PVN_L2_scene10");
}

public sealed class L2_scene9_Drag : DragHandler<L2_scene9>
{
    /// <summary>
    /// Pressing a part also shows its target, the same object that DropTable tests: "pece" shows
    /// "kit-mirror" and is accepted only inside it.
    /// </summary>
    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "blesh-on": Hide("hand"); break;
            case "brush-after": Hide("hand1"); break;
            case "pece": Hide("hand2"); Show("kit-mirror"); break;
            case "pece-2": Show("cake-side_rect"); Hide("hand2"); break;
            case "pece-1": Hide("hand2"); Show("left-side-cake_rect"); break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "blesh-on" when Inside("pestal-front_rect"): Accept().Brush_Drag(); break;
            case "brush-after" when Inside("mixture final"):
                // Being inside is not enough: the brush is accepted only once Rub returns false,
                // and until then the scene stays at this step.
                if (!Rub(["pece-1", "pece", "pece-2"], ["mixture final"])) Accept().Brush_Drag2();
                break;
            case "pece" when Inside("kit-mirror"): Accept().pece_drag(); break;
            case "pece-2" when Inside("cake-side_rect"): Accept().pece_drag2(); break;
            case "pece-1" when Inside("left-side-cake_rect"): Accept().pece_drag1(); break;
        }
    }
}
