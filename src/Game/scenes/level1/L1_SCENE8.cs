/*
 * Runs a drag-and-drop level in which two lipsticks are covered, studded and brushed with glitter.
 * L1_scene8_Drag tests where a held prop is and calls a step on L1_SCENE8; the step changes the
 * picture and runs a routine that brings the next prop. The four covers come one after another,
 * while the three stones may land in any order and are counted. OnFrame watches that count and the
 * two glitter flags, which the drag handler sets, to open the brush phase and then the finale.
 */
namespace Dulcivor.Game.Level1;

/// <summary>Two lipsticks get their covers, three stones and a coat of glitter.</summary>
public sealed class L1_SCENE8() : StepScript<L1_scene8_Drag>(winSounds: 2)
{
    const string PinkSparkles = "complete_particles (1)", BlueSparkles = "complete_particles";

    /// <summary>The glitter of the pink and of the blue lipstick is complete.</summary>
    internal bool lipstick1_helper, lipstick2_helper;

    /// <summary>Stones placed.</summary>
    int count;

    /// <summary>The finale has started; the glitter phase has opened.</summary>
    bool main_helper, main_helper1;

    protected override Routine StartRoutine() => BringCover("cover", "hand");

    public void cover_drag()
    {
        Show("cover-yellow", "pink-2 (1)");
        Hide("cover");
        Run(cover_wait(PinkSparkles, BringCover("cover-2", "hand")));
    }

    public void cover2_drag()
    {
        Show("purple-cover-3", "pink-2");
        Hide("cover-2", "pink");
        Run(cover_wait(PinkSparkles, BringCover("cover-3", "hand1")));
    }

    public void cover3_drag()
    {
        Show("purple-cover", "ble-lipstick (1)");
        Hide("cover-3");
        Run(cover_wait(BlueSparkles, BringCover("cover-4", "hand1")));
    }

    public void cover4_drag()
    {
        Show("blue-lip-stick", "ble-lipstick");
        Hide("cover-4", "blue");
        Run(cover_wait(BlueSparkles, BringStones()));
    }

    /// <summary>
    /// Takes the next stage as a routine that is created but not yet begun: an iterator's body runs
    /// only once it is stepped, here after the one-second wait. After "cover", for example,
    /// "cover-2" starts to slide at about 1 s and can be dragged at about 1.3 s.
    /// </summary>
    Routine cover_wait(string sparkles, Routine then)
    {
        Celebrate(sparkles);
        yield return Wait(1);
        yield return Pause.For(then);
    }

    Routine BringCover(string cover, string hand)
    {
        Move(cover, 0.26, 2.55, 0.3);
        yield return Wait(0.3);
        Offer(cover, hand);
    }

    Routine BringStones()
    {
        Move("bowl-front", 0.53, -2.69, 0.3);
        yield return Wait(0.3);
        Show("hand2");
        // The stones become draggable one by one, about 0.6, 0.9 and 1.2 s after the bowl starts
        // to slide in. Each name has to match a case in DropTable and in OutlineOf.
        foreach (string stone in new[] { "blue1", "green", "pink1" })
        {
            yield return Wait(0.3);
            Attach(stone);
        }
    }

    public void Blue_stone() => PlaceStone("blue1", -0.116, -0.217);
    public void Green_stone() => PlaceStone("green", -0.123, -0.6560001);
    public void Pink_stone() => PlaceStone("pink1", -0.131, -1.106);

    void PlaceStone(string stone, double x, double y)
    {
        Move(stone, x, y, 0.3);
        Join(stone, "Lipstick");
        Celebrate(PinkSparkles);
        count++;
    }

    protected override void OnFrame()
    {
        if (Once.When(count == 3, ref main_helper1)) Run(wait());
        // The drag handler does not accept the brush at any point, so it has to be detached here;
        // otherwise the player would still hold it while finish_wait slides it away. Both flags
        // are polled, so either lipstick may be finished first.
        if (Once.When(lipstick1_helper && lipstick2_helper, ref main_helper))
        {
            Detach(Find("brush"));
            Run(finish_wait());
        }
    }

    Routine wait()
    {
        Move("bowl-front", 6.18, -2.69, 0.3);
        yield return Wait(0.3);
        Move("glitter-front", 0.14, -2.5, 0.3);
        yield return Wait(0.3);
        LiftBrush();
        yield return Wait(0.3);
        Offer("brush", "hand3");
    }

    public void Brush_drag()
    {
        Move("brush", 0.18, -1.98, 0.3);
        Show("glitter-particals");
        Run(brush_wait());
    }

    Routine brush_wait()
    {
        win_sound_play();
        yield return Wait(1);
        LiftBrush();
        yield return Wait(0.3);
        Move("glitter-front", 7.63, -3.1, 0.3);
    }

    public void Brush_drag1()
    {
        Celebrate(PinkSparkles);
        LiftBrush();
    }

    public void brush_drag2()
    {
        Celebrate(BlueSparkles);
        LiftBrush();
    }

    void LiftBrush() => Move("brush", -0.05, 1.98, 0.3);

    Routine finish_wait()
    {
        Move("brush", 4.23, 1.98, 0.3);
        yield return Wait(0.3);
        Sound("End_sound");
        yield return Wait(1);
        yield return Finale(2.55, 3.04);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L1_scene9");
}

public sealed class L1_scene8_Drag : DragHandler<L1_SCENE8>
{
    protected override void PressEffects(string prop)
    {
        if (OutlineOf(prop) is { } outline) Show(outline);
        Hide(HandOf(prop));
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "cover" when Inside("pink_rect"): Accept().cover_drag(); break;
            case "cover-2" when Inside("pink_rect"): Accept().cover2_drag(); break;
            case "cover-3" when Inside("blue_rect"): Accept().cover3_drag(); break;
            case "cover-4" when Inside("blue_rect"): Accept().cover4_drag(); break;
            case "blue1" when Inside("stone-shadow1"): Accept().Blue_stone(); break;
            case "green" when Inside("stone-shadow (1)"): Accept().Green_stone(); break;
            case "pink1" when Inside("stone-shadow2"): Accept().Pink_stone(); break;
            case "brush": Brush(); break;
        }
    }

    // The brush stays in the player's hand through all three entries.
    void Brush()
    {
        if (OncePerVisit("glitter-front_rect")) Script.Brush_drag();
        // Filled is an argument, so it is evaluated at each call of Brush, before OncePerVisit is
        // entered. The flag is raised last, because OnFrame takes it as the sign that this
        // lipstick is done.
        if (OncePerVisit("pink_rect", Filled("pink_rect", "lip-stick-glitter")))
        {
            Hide("cover-yellow", "purple-cover-3", "pink-2", "pink-2 (1)");
            Script.Brush_drag1();
            Script.lipstick1_helper = true;
        }
        if (OncePerVisit("blue_rect", Filled("blue_rect", "lipstick-2-glitter")))
        {
            Hide("blue-lip-stick", "purple-cover", "ble-lipstick (1)", "ble-lipstick");
            Script.brush_drag2();
            Script.lipstick2_helper = true;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        if (OutlineOf(prop) is { } outline) Hide(outline);
        if (prop != "brush") Show(HandOf(prop));
    }

    /// <summary>
    /// The covers share one hand per lipstick. The stones fall through to "hand2", the one
    /// BringStones shows, and so would a new prop without a case of its own.
    /// </summary>
    static string HandOf(string prop) => prop switch
    {
        "cover" or "cover-2" => "hand",
        "cover-3" or "cover-4" => "hand1",
        "brush" => "hand3",
        _ => "hand2",
    };

    /// <summary>
    /// These names repeat the rectangles tested in DropTable, so a stone's outline is also its drop
    /// area; change both together. Null, for the covers and the brush, makes the callers skip the
    /// outline.
    /// </summary>
    static string? OutlineOf(string prop) => prop switch
    {
        "blue1" => "stone-shadow1",
        "green" => "stone-shadow (1)",
        "pink1" => "stone-shadow2",
        _ => null,
    };
}
