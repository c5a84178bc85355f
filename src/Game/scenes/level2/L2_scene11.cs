/*
 * Covers the tray in three steps. The drag handler accepts the spray and then the kettle over the
 * tray, calling spray and Kittle_Drag, whose routines pour, tilt back and lead on to the next
 * step. The kettle cannot be dragged until Spray_wait enables its handler, and the tray takes taps
 * once the kettle is empty. count picks how far each tap fades one picture into the other, and the
 * third tap runs the finale.
 */
namespace Dulcivor.Game.Level2;

/// <summary>The tray is sprayed, the kettle pours the mixture over it, and three taps settle it.</summary>
public sealed class L2_scene11() : StepScript<L2_scene11_Drag>(winSounds: 3)
{
    static readonly string[] Drops = ["supr-drop", "supr-drop (1)", "supr-drop (2)", "supr-drop (3)", "supr-drop (4)"];

    /// <summary>Taps on the tray.</summary>
    int count;

    protected override Routine StartRoutine()
    {
        Move("supry-2", 2.33, 2.1, 0.5);
        yield return Wait(0.7);
        Offer("supry-2", "hand");
    }

    public void spray()
    {
        Move("supry-2", 1.29, 0.23, 0.5);
        Run(Spray_wait());
    }

    /// <summary>
    /// The loop over Drops walks a span, which cannot live across a yield, so no wait may be put
    /// inside it.
    /// </summary>
    Routine Spray_wait()
    {
        yield return Tilt("supry-2", 30.98);
        // The first drop grows with the spray, and the others beside it.
        foreach (string drop in Drops.AsSpan(1)) Scale(drop, 1, 2.5, Ease.Linear);
        yield return Pour("spray_particle", "spray_sound", Drops[0], "particles");
        yield return TiltBack("supry-2", 6.17, 2.1);
        yield return Wait(0.7);
        Move("kittle-back", 1.3, 2.49, 0.5);
        // The kettle's handler comes with the scene, switched off until the tray has been sprayed.
        Find("kittle-back").Get<L2_scene11_Drag>().Enabled = true;
    }

    public void Kittle_Drag()
    {
        Move("kittle-back", 0.75, 0.99, 0.5);
        Run(Kittle_wait());
    }

    Routine Kittle_wait()
    {
        yield return Tilt("kittle-back", 60);
        yield return Pour("Kittle_particle", "Kittle_sound", "mixture", "particles", emptied: "sus pen mixture");
        yield return TiltBack("kittle-back", 5.74, 0.64);
        yield return Wait(0.7);
        Show("hand1");
        OpenTaps("cake-try-back");
    }

    public void Cake_trybtn()
    {
        Hide("hand1");
        PlayTween("c_ind");
        switch (count)
        {
            case 0: Settle(0.3, 0.9); count = 1; Run(wait()); break;
            case 1: Settle(0.6, 0.5); count = 2; Run(wait()); break;
            default: Settle(1, 0); Run(wait1()); break;
        }
    }

    /// <summary>
    /// "mixtur" and "mixture" are two objects. Over the taps the first rises to 0.3, 0.6 and 1
    /// while the second falls to 0.9, 0.5 and 0.
    /// </summary>
    void Settle(double smooth, double poured)
    {
        Fade("mixtur", smooth, 0.5);
        Fade("mixture", poured, 0.5);
    }

    Routine wait()
    {
        // Outlasts the 0.5 second fades, so the sparkles come when they are done.
        yield return Wait(1);
        Settled();
        yield return Wait(0.5);
    }

    Routine wait1()
    {
        yield return Wait(1);
        Settled();
        CloseTaps("cake-try-back");
        yield return Wait(0.8);
        yield return Finale(2.58, 3.06, 0.8, 0.5, Ease.Linear);
    }

    void Settled()
    {
        PauseTween("c_ind");
        Celebrate("particles (1)");
    }

    public void Next_btn() => Load("PVN_L2_scene12");
}

public sealed class L2_scene11_Drag : DragHandler<L2_scene11>
{
    /// <summary>
    /// Covers x from -1.71 to 1.68 and y from -1.31 to -0.02. The spray waits at (2.33, 2.1) and
    /// the kettle at (1.3, 2.49), both outside it.
    /// </summary>
    static readonly Box OverTheTray = new(-1.71f, 1.68f, -1.31f, -0.02f);
    static readonly Vector3 KettleReach = new(4.135209f, 1.915346f, 1);

    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "supry-2":
                Hide("hand");
                SetOrder(prop, 8);
                Owner.Child(0).Get<Sprite>().Order = 9;
                break;
            case "kittle-back":
                SetOrder(prop, 8);
                Owner.Child(0).Get<Sprite>().Order = 10;
                Owner.Child(1).Get<Sprite>().Order = 9;
                // A fixed size is set, not a factor, so pressing the kettle again does not make it
                // grow.
                Owner.Get<BoxCollider>().Size = KettleReach;
                break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "supry-2" when InsideTraced(OverTheTray): Accept().spray(); break;
            // The kettle keeps its collider while it pours.
            case "kittle-back" when InsideTraced(OverTheTray): Accept(keepCollider: true).Kittle_Drag(); break;
        }
    }
}
