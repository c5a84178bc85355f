/*
 * Leads one piece of work through a fixed line of stages, each of which brings in the next tool.
 * OnFrame reads swipes until check is set, then starts the rolling stage. From there the drag
 * handler accepts the roller, the two trimmers and the press in turn, and each accepted method
 * runs a routine that offers the next prop. The last stages are taps: press_btn, kit_btn and
 * Finalkit_btn each lead to the routine that opens the next tap target or the finale.
 */
namespace Dulcivor.Game.Level1;

/// <summary>Five sticks are swiped together, rolled, trimmed and stamped into a palette, which is then gilded.</summary>
public sealed class L1_scene9() : StepScript<L1_scene9_Drag>(winSounds: 2)
{
    /// <summary>
    /// Where the gold goes on each of the five taps, and which pieces it brightens. Every piece is
    /// named twice, so two steps of 0.5 bring it to full; a changed table has to keep that sum.
    /// </summary>
    static readonly (double X, double Y, string[] Pieces)[] GoldenStops =
    [
        (0.166, -0.932, ["3 (1)"]),
        (0.8396, -1.22, ["3 (1)"]),
        (0.891, -1.829, ["2 (1)", "1 (1)"]),
        (0.253, -2.155, ["2 (1)", "4 (1)"]),
        (-0.353, -1.565, ["1 (1)", "4 (1)"]),
    ];

    /// <summary>The five sticks, put away once they are rolled flat.</summary>
    public SceneObject? stick;

    readonly SwipeTest swipes = new();

    /// <summary>The swipe phase is over; the rolling phase has opened.</summary>
    bool check, main_helper;

    /// <summary>Taps on the press, and on the finished kit.</summary>
    int count, count1;

    protected override void OnStart() => Show("hand");

    protected override void OnFrame()
    {
        // Once check is set the input is no longer read, so later swipes cannot move the sticks
        // again.
        switch (check ? Swipe.None : swipes.Read(World.Input))
        {
            case Swipe.Left: swipe_left(); break;
            case Swipe.Right: swipe_right(); Show("hand1"); break;
        }
        // Tested after the swipe, so the frame that sets check also starts the rolling stage. The
        // latch keeps later frames from starting it again.
        if (Once.When(check, ref main_helper)) Run(wait());
    }

    public void swipe_right()
    {
        Hide("hand");
        Move("stick-blue", -0.405, -0.1908101, 0.3);
        Move("stick-green", 0.049, -0.1888101, 0.3);
        Cheer();
    }

    public void swipe_left()
    {
        Hide("hand1");
        Move("stick-pink", 0.98, -0.17181, 0.3);
        Move("stick-purple", 1.458, -0.2118101, 0.3);
        Move("stick-yellow", 1.954, -0.1908101, 0.3);
        Cheer();
        check = true;
    }

    Routine wait()
    {
        yield return Wait(0.8);
        Move("belan", 0, 0, 0.3);
        yield return Wait(0.8);
        Move("bar-back", 0.23, 3.08, 0.3);
        Offer("belan", "hand2");
    }

    public void belan()
    {
        // The flat sheet takes over from here, so the separate sticks go.
        stick.Required().Active = false;
        Move("belan", -5.76, 0, 0.3);
        Cheer();
        Run(belan_wait());
    }

    Routine belan_wait()
    {
        Move("bar-back", 0.28, 5.85, 0.3);
        yield return Wait(0.8);
        Move("belan1", 0.14, 1.69, 0.3);
        yield return Wait(0.5);
        Show("line", "line1", "hand3");
        yield return Wait(0.5);
        Attach("belan1");
    }

    public void belan1()
    {
        Move("belan1", -1.25, -1.92, 0.3);
        Run(belan_wait1());
    }

    Routine belan_wait1()
    {
        yield return Wait(0.8);
        Move("belan2", 0.14, 1.69, 0.3);
        yield return Wait(0.5);
        Offer("belan2", "hand4");
    }

    public void belan2()
    {
        // The two trimmers stop a little outside their final places, at x -1.25 and 1.2;
        // belan_wait2 then closes them in to -0.93 and 1.
        Move("belan2", 1.2, -1.83, 0.3);
        Run(belan_wait2());
    }

    Routine belan_wait2()
    {
        yield return Wait(0.4);
        Hide("line", "line1");
        yield return Wait(0.5);
        Move("belan1", -0.93, -1.92, 0.3);
        Move("belan2", 1, -1.83, 0.3);
        yield return Wait(0.2);
        // The trimmed shape replaces the rough one while both trimmers still stand at its edges,
        // before they are sent away.
        Show("kit");
        Hide("kit-1");
        yield return Wait(0.5);
        Cheer();
        Move("belan1", -5.76, 0, 0.3);
        Move("belan2", -5.76, 0, 0.3);
        yield return Wait(0.5);
        Move("press", 0.04, 1.42, 0.3);
        yield return Wait(0.5);
        Offer("press", "hand5");
    }

    public void press_drag()
    {
        Move("press", 0.06, -1.84, 0.3);
        Cheer();
        Run(press_wait());
    }

    Routine press_wait()
    {
        yield return Wait(0.5);
        Show("hand6");
        // The press is first a prop to drag and then a button; its taps open only after it has
        // come down.
        OpenTaps("press");
    }

    public void press_btn()
    {
        Hide("hand6", "kit");
        Show("press-after", "colour-angal", "final-kit");
        // The first tap is counted and turns the press to 180.039 degrees. The second finds the
        // count at its last value, so it turns the press on and starts the routine that removes
        // it.
        if (CountTap(ref count, last: 1)) Rotate("press", 180.039, 0.8);
        else
        {
            Rotate("press", -360, 0.8);
            Run(wait1());
        }
        Cheer();
    }

    Routine wait1()
    {
        yield return Wait(0.4);
        Move("press", 6.15, -1.84, 0.3);
        yield return Wait(0.4);
        Show("hand7");
        OpenTaps("press-after");
    }

    public void kit_btn()
    {
        Hide("hand7", "press-after");
        Move("final-kit", 0, 1.88, 0.3);
        Run(kit_wait());
    }

    Routine kit_wait()
    {
        CloseTaps("press-after");
        yield return Wait(0.7);
        Move("colour-angal", -6.92, 1.88, 0.3);
        yield return Wait(0.7);
        Move("try", 0, -1.93, 0.3);
        yield return Wait(0.7);
        Move("final-kit", 0.27, -1.59, 0.3);
        yield return Wait(0.7);
        Move("golden", -0.583, -0.96, 0.5);
        yield return Wait(0.7);
        Show("hand8");
        OpenTaps("final-kit");
    }

    public void Finalkit_btn()
    {
        Hide("hand8");
        // Read before CountTap moves the index on, so the first tap uses entry 0 and the fifth
        // entry 4. The last value passed below must stay one less than the number of stops.
        var (x, y, pieces) = GoldenStops[count1];
        Move("golden", x, y, 0.5);
        FadeIn(0.5f, pieces);
        // Five taps of 0.2 use up the gold just as the last pieces reach full.
        FadeOut(0.2f, "golden");
        if (CountTap(ref count1, last: 4)) return;
        Particles("complete_particles");
        Sound("End_sound");
        Run(Finish_wait());
    }

    Routine Finish_wait()
    {
        // Closed before the pause, since GoldenStops has no entry for a sixth tap and another
        // finish must not start.
        CloseTaps("final-kit");
        yield return Wait(1);
        yield return Finale(2.55, 3.04);
    }

    void Cheer() => Celebrate("complete_particles");

    public void Next_btn() => Load("PVN_L1_scene10");
}

public sealed class L1_scene9_Drag : DragHandler<L1_scene9>
{
    /// <summary>
    /// Pressing a prop hides its hint and ReleaseEffects shows the same one again, so both go
    /// through HandOf.
    /// </summary>
    protected override void PressEffects(string prop) => Hide(HandOf(prop));
    protected override void ReleaseEffects(string prop) => Show(HandOf(prop));

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "belan" when Inside("kit-_rect"):
                // While Rub returns true there is still dough to roll and only the bar advances;
                // the roller is accepted once it returns false.
                if (Rub(["kit-1"])) AdvanceBar("bar-front");
                else Accept().belan();
                break;
            case "belan1" when Inside("line"): Accept().belan1(); break;
            case "belan2" when Inside("line1"): Accept().belan2(); break;
            // The press's tap button needs the collider next.
            case "press" when Inside("kit_rect"): Accept(keepCollider: true).press_drag(); break;
        }
    }

    /// <summary>
    /// The press falls to the default, so a new prop would show hand5 unless it is given its own
    /// arm.
    /// </summary>
    static string HandOf(string prop) => prop switch { "belan" => "hand2", "belan1" => "hand3", "belan2" => "hand4", _ => "hand5" };
}
