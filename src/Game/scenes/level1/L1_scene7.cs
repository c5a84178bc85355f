/*
 * Takes four colours through three phases: press, knife and taps. The drag handler accepts the
 * press over a ball and calls its ballpress method; the first three flatten the ball and offer the
 * press again, while yellow puts the press away and offers the knife. Each knife routine finishes
 * one cut, then OfferKnife opens the next colour, and after yellow the kits open for taps. The
 * p_helper and k_helper flags belong to the scene but are set by the drag handler through ref
 * parameters.
 */
namespace Dulcivor.Game.Level1;

/// <summary>Four balls are pressed flat, a shape is cut from each, and taps lift the shapes out. Yellow ends each phase.</summary>
public sealed class L1_scene7() : StepScript<L1_scene7_Drag>(winSounds: 2)
{
    /// <summary>
    /// Opened for taps together after the last cut and closed together before the finale.
    /// </summary>
    static readonly string[] Kits = ["white-kit8", "pink-kit1", "purple-kit1", "yellow-kit1"];

    /// <summary>One group per colour, activated when the knife may start on it.</summary>
    public SceneObject? white, pink, purple, yellow;

    /// <summary>The press and the knife are each accepted once per colour.</summary>
    internal bool p_helper1, p_helper2, p_helper3, p_helper4, k_helper1, k_helper2, k_helper3, k_helper4;

    protected override void OnStart()
    {
        LiftPress();
        Offer("press", "hand");
    }

    // The white ball's object is named "blue".
    public void white_ballpress() => Run(PressAndHandOn("blue", "White_rect", "particles1", -2.37, 1.43, 0.99, "hand1"));
    public void Pink_ballpress() => Run(PressAndHandOn("pink", "pink_rect", "particles2", 2.19, 1.78, 1.3, "hand2"));
    public void purple_ballpress() => Run(PressAndHandOn("purple", "purple_rect", "particles3", -2.55, -1.29, -1.75, "hand3"));
    public void yellow_ballpress() => Run(yellowball_wait());

    /// <summary>
    /// Shared by the colours that have a successor. The matching rect is hidden only after the ball
    /// is flat, and the press is lifted clear before it is offered with the next hand.
    /// </summary>
    Routine PressAndHandOn(string ball, string rect, string particles, double x, double above, double down, string nextHand)
    {
        yield return Pause.For(Flatten(ball, particles, x, above, down));
        yield return Wait(0.5);
        Hide(rect);
        LiftPress();
        yield return Wait(0.5);
        Offer("press", nextHand);
    }

    Routine yellowball_wait()
    {
        yield return Pause.For(Flatten("yellow", "particles4", 2.48, -1.27, -1.7));
        yield return Wait(0.1);
        LiftPress();
        Hide("yellow_rect");
        yield return Wait(0.7);
        // Slides the press out of the way before the knife comes in, so that one tool is in play
        // at a time.
        Move("press", 4.65, -0.11, 0.3);
        yield return Wait(0.7);
        LiftKnife();
        yield return Wait(0.7);
        // The white ball's flat sprite is "blue-1", because Flatten builds the name from the
        // ball's object name, "blue".
        OfferKnife("hand", "white-kit_rect", white, "blue-1");
    }

    Routine Flatten(string ball, string particles, double x, double above, double down)
    {
        Move("press", x, above, 0.3);
        // Lets the 0.3 s approach finish, so that the press comes straight down from above to down
        // instead of cutting the corner.
        yield return Wait(0.5);
        Move("press", x, down, 0.3);
        // Swaps the round ball for its flat sprite: "pink" is hidden and "pink-1" shown.
        // OfferKnife later hides that flat sprite in turn.
        Show($"{ball}-1");
        Hide(ball);
        Celebrate(particles);
    }

    public void knife_drag() => Run(knife_wait());
    public void knife_drag1() => Run(knife_wait1());
    public void knife_drag2() => Run(knife_wait2());
    public void knife_drag3() => Run(knife_wait3());

    /// <summary>
    /// The first three knife routines are a chain: each finishes its own colour and offers the
    /// knife for the next, white to pink to purple to yellow.
    /// </summary>
    Routine knife_wait()
    {
        yield return Pause.For(FinishCut(-2.23, 0.72, "white-kit_rect", "particles1"));
        OfferKnife("hand1", "pink-kit_rect", pink, "pink-1");
    }

    Routine knife_wait1()
    {
        yield return Pause.For(FinishCut(2.07, 1.02, "pink-kit_rect", "particles2"));
        OfferKnife("hand2", "purple-kit_rect", purple, "purple-1");
    }

    Routine knife_wait2()
    {
        yield return Pause.For(FinishCut(-2.54, -1.89, "purple-kit_rect", "particles3"));
        OfferKnife("hand3", "yellow-kit_rect", yellow, "yellow-1");
    }

    Routine knife_wait3()
    {
        yield return Pause.For(FinishCut(2.35, -1.91, "yellow-kit_rect", "particles4"));
        Move("knife1", 4.35, -0.11, 0.3);
        yield return Wait(0.2);
        Show("hand3 (1)");
        // Waits for the last cut, so that no kit can be lifted out while the knife is still at
        // work.
        OpenTaps(Kits);
    }

    /// <summary>
    /// The caller passes the spot where the knife comes to rest on this colour. Afterwards the
    /// knife is lifted back to its waiting place, and the final 0.5 s lets that move end before the
    /// knife is offered again.
    /// </summary>
    Routine FinishCut(double x, double y, string outline, string particles)
    {
        Move("knife1", x, y, 0.3);
        yield return Wait(0.3);
        Hide(outline);
        Celebrate(particles);
        yield return Wait(0.3);
        LiftKnife();
        yield return Wait(0.5);
    }

    void OfferKnife(string hand, string outline, SceneObject? group, string flatBall)
    {
        Offer("knife1", hand);
        Show(outline);
        // Activating the group is what brings the colour's kit within reach of CutOut, so it fixes
        // the order of the cuts. The flat ball is hidden in the same step, and the group takes its
        // place.
        group.Required().Active = true;
        Hide(flatBall);
    }

    void LiftPress() => Move("press", -0.01, 2.88, 0.3);
    void LiftKnife() => Move("knife1", -0.73, 2.43, 0.3);

    /// <summary>
    /// A tap lifts the kit a little and sends the surrounding piece off to the side. The hand was
    /// shown for this first tap, so it is hidden here only.
    /// </summary>
    public void white_kit()
    {
        Hide("hand3 (1)");
        Move("white-kit8", -1.442, 2.879, 0.3);
        Move("blue-angel", -4.07, 1.57, 0.3);
    }

    public void pink_kit()
    {
        Move("pink-kit1", 1.67, 2.62, 0.3);
        Move("pink angel", 4.62, 1.74, 0.3);
    }

    public void purple_kit()
    {
        Move("purple-kit1", -1.55, -0.034, 0.3);
        Move("purple-angel", -4.15, -0.97, 0.3);
    }

    /// <summary>
    /// Yellow's tap also starts the closing routine.
    /// </summary>
    public void yellow_kit()
    {
        Move("yellow-kit1", 2.237, 0.284, 0.3);
        Move("yellow-angel", 5.16, -1.03, 0.3);
        Run(finsih_wait());
    }

    Routine finsih_wait()
    {
        // Lets the yellow kit's 0.3 s lift finish before the kits are all moved again.
        yield return Wait(1);
        Move("white-kit8", -1.64, 1.63, 0.3);
        Move("pink-kit1", 1.55, 1.32, 0.3);
        Move("purple-kit1", -1.62, -0.65, 0.3);
        Move("yellow-kit1", 1.84, -0.41, 0.3);
        // Closed before the pause and the finale, so that a late tap cannot lift a kit out of its
        // final place.
        CloseTaps(Kits);
        yield return Wait(1);
        yield return Finale(2.66, 3.2);
    }

    public void Next_btn() => Load("PVN_L1_scene8");
}

public sealed class L1_scene7_Drag : DragHandler<L1_scene7>
{
    protected override void PressEffects(string prop) => Hide("hand", "hand1", "hand2", "hand3");

    protected override void DropTable(string prop)
    {
        var scene = Script;
        switch (prop)
        {
            case "press":
                if (FirstTimeInside("White_rect", ref scene.p_helper1)) Accept().white_ballpress();
                if (FirstTimeInside("pink_rect", ref scene.p_helper2)) Accept().Pink_ballpress();
                if (FirstTimeInside("purple_rect", ref scene.p_helper3)) Accept().purple_ballpress();
                if (FirstTimeInside("yellow_rect", ref scene.p_helper4)) Accept().yellow_ballpress();
                break;
            case "knife1":
                // CutOut stores the result of Filled in the flag, so it returns true once, in the
                // call where the outline is first filled; until then the knife stays in play. Its
                // tests run left to right, so Filled is not reached for a kit that cannot be
                // found.
                if (CutOut("white-kit_rect", "white-kit8", ref scene.k_helper1)) Accept().knife_drag();
                if (CutOut("pink-kit_rect", "pink-kit1", ref scene.k_helper2)) Accept().knife_drag1();
                if (CutOut("purple-kit_rect", "purple-kit1", ref scene.k_helper3)) Accept().knife_drag2();
                if (CutOut("yellow-kit_rect", "yellow-kit1", ref scene.k_helper4)) Accept().knife_drag3();
                break;
        }
    }

    // A kit lies in its colour's group, so it cannot be found, or cut, before its turn.
    bool CutOut(string outline, string kit, ref bool done) =>
        !done && World.Objects.TryFind(kit) != null && (done = Filled(outline, kit));
}
