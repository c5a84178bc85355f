/*
 * Drives a scene in which a jug fills three glasses, three bottles then colour them and taps shake
 * them. L1_scene3_drag watches the held prop, and a drop in the right place calls one of the
 * public drag methods, which runs a routine on the script. The glasses may be filled in a free
 * order, tracked by g_helper1 to g_helper3 and count2; the bottles follow a fixed chain, because
 * Colour itself brings the next one in. The pink bottle opens the taps, and the third glass's
 * shake leads to the finale.
 */
namespace Dulcivor.Game.Level1;

/// <summary>Three glasses get water in any order, then a colour each, and are shaken with a tap.</summary>
public sealed class PVN_L1_scene3() : StepScript<L1_scene3_drag>(winSounds: 3)
{
    const string Jug = "glass-front";

    /// <summary>Each glass takes water once.</summary>
    internal bool g_helper1, g_helper2, g_helper3;

    /// <summary>Glasses that have water.</summary>
    int count2;

    protected override void OnStart()
    {
        Bring(Jug);
        Offer(Jug, "hand");
    }

    public void Glass_drag() => Run(Glass_wait());
    public void Glass_drag1() => Run(Glass_wait1());
    public void Glass_drag2() => Run(Glass_wait2());

    Routine Glass_wait()
    {
        yield return Pause.For(Water(-1.08, 0.115, "water-2-glass", "sparkles"));
        yield return Wait(0.3);
        if (ReturnJug()) Offer(Jug, "hand (1)");
    }

    Routine Glass_wait1()
    {
        yield return Pause.For(Water(0.89, 0.22, "water-2-glass (1)", "sparkles1"));
        if (!ReturnJug()) yield break;
        yield return Wait(0.3);
        Offer(Jug, "hand (2)");
    }

    Routine Glass_wait2()
    {
        yield return Pause.For(Water(2.71, 0.26, "water-2-glass (2)", "sparkles2"));
        if (!ReturnJug()) yield break;
        yield return Wait(0.3);
        // The hint points at a glass still without water: with the third glass filled first,
        // g_helper1 is false and glass one gets it; after glass one and then three, it goes to
        // glass two.
        Offer(Jug, g_helper1 ? "hand (1)" : "hand");
    }

    Routine Water(double x, double y, string water, string sparkle)
    {
        Move(Jug, x, y, 0.3);
        yield return Wait(0.4);
        Rotate(Jug, 84.887, 0.3);
        yield return Wait(0.4);
        yield return Pour("jug_particle", "jug_sound", water, sparkle);
        // Counted before the routine ends, because the callers then ask ReturnJug, which compares
        // it with 3.
        count2++;
        yield return Wait(0.3);
    }

    /// <summary>Brings the jug back for another glass; after the third, starts the colours instead and gives false.</summary>
    bool ReturnJug()
    {
        if (count2 == 3)
        {
            Run(wait1());
            return false;
        }
        Rotate(Jug, 0, 0.3);
        Bring(Jug);
        return true;
    }

    Routine wait1()
    {
        yield return Wait(0.3);
        // ReturnJug leaves the jug tilted after the third glass, so it is set upright here on its
        // way out.
        Rotate(Jug, 0, 0.3);
        Move(Jug, 4.545, 1.21, 0.3);
        yield return Wait(0.3);
        Bring("blue");
        Offer("blue", "hand");
    }

    public void Blue_drag() => Run(Colour("blue", -1.745, 0.945, "sparkles", next: "green", "hand (1)"));
    public void green_drag() => Run(Colour("green", -0.07, 0.8, "sparkles1", next: "pink", "hand (2)"));
    public void pink_drag() => Run(pink_wait());

    Routine Colour(string bottle, double x, double y, string sparkle, string next, string nextHand)
    {
        yield return Pause.For(TurnOver(bottle, x, y));
        yield return Wait(0.3);
        yield return Pause.For(Empty(bottle, sparkle));
        // Bringing the next bottle last is what fixes the order: green is not offered until blue
        // is empty, nor pink until green is.
        Bring(next);
        yield return Wait(0.3);
        Offer(next, nextHand);
    }

    Routine pink_wait()
    {
        yield return Pause.For(TurnOver("pink", 1.916, 0.8));
        yield return Pause.For(Empty("pink", "sparkles1"));
        Show("hand1", "effect-1-circle (2)");
        OpenTaps("glass-2-front (1)", "glass-2-front", "glass-2-front (2)");
    }

    Routine TurnOver(string bottle, double x, double y)
    {
        Move(bottle, x, y, 0.3);
        yield return Wait(0.3);
        Rotate(bottle, 179.904, 0.3);
    }

    Routine Empty(string bottle, string sparkle)
    {
        // The object names are built from the bottle's: "blue" gives "blue_particle" and
        // "blue-laiquid", so that spelling must match the scene.
        yield return Pour($"{bottle}_particle", "Liquid_sound", $"{bottle}-laiquid", sparkle);
        yield return Wait(0.3);
        Rotate(bottle, 0, 0.2);
        yield return Wait(0.3);
        Move(bottle, 3.88, 0.04, 0.3);
        yield return Wait(0.3);
    }

    void Bring(string prop) => Move(prop, -0.16, 1.21, 0.3);

    public void glass1()
    {
        Hide("hand1", "effect-1-circle (2)");
        Run(Mix("glass-2-front", "glass1_rot", "g_ind", "particles", "blue-water", -1.707, -1.391));
    }

    public void glass2()
    {
        Hide("hand2", "effect-1-circle");
        Run(Mix("glass-2-front (1)", "glass2_rot", "g1_ind", "particles1", "green-water", -0.02, -1.34));
    }

    public void glass3()
    {
        Hide("hand3", "effect-1-circle (1)");
        Run(glass3_wait());
    }

    Routine glass3_wait()
    {
        yield return Pause.For(Mix("glass-2-front (2)", "glass3_rot", "g2_ind", "particles2", "pink-water", 1.853, -1.4));
        // Mix returns with its last move, 0.3 seconds long, still running; this wait lets the
        // glass land before the finale.
        yield return Wait(0.3);
        yield return Finale(2.63, 3.16, pause: 0.5);
    }

    Routine Mix(string glass, string rocking, string hopping, string fizz, string liquid, double x, double y)
    {
        // Closed first, so a second tap cannot start another Mix on a glass that is already
        // shaking. The other glasses keep their taps.
        CloseTaps(glass);
        Rotate(glass, 10, 0.2);
        yield return Wait(0.2);
        PlayTween(rocking);
        PlayTween(hopping);
        yield return Wait(0.8);
        Particles(fizz);
        Scale(liquid, 1, 1.5, Ease.Linear);
        yield return Wait(2);
        win_sound_play();
        StopParticles(fizz);
        yield return Wait(1);
        PauseTween(hopping);
        PauseTween(rocking);
        Rotate(glass, 0, 0.2);
        Move(glass, x, y, 0.3);
    }

    public void Next_btn() => Load("PVN_L1_scene4");
}

public sealed class L1_scene3_drag : DragHandler<PVN_L1_scene3>
{
    protected override void PressEffects(string prop)
    {
        if (prop == "glass-front") Hide("hand", "hand (2)", "hand (1)");
        else
        {
            SetOrder(prop, 15);
            Hide(HandOf(prop));
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "glass-front":
                // The flag is passed by ref so that the test can mark the glass; after that the
                // jug is not accepted over it again.
                if (FirstTimeInside("glass1_rect", ref Script.g_helper1)) Accept().Glass_drag();
                if (FirstTimeInside("glass2_rect", ref Script.g_helper2)) Accept().Glass_drag1();
                if (FirstTimeInside("glass3_rect", ref Script.g_helper3)) Accept().Glass_drag2();
                break;
            case "blue" when Inside("glass1_rect"): Accept().Blue_drag(); break;
            case "green" when Inside("glass2_rect"): Accept().green_drag(); break;
            case "pink" when Inside("glass3_rect"): Accept().pink_drag(); break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        // The jug's hint stays hidden after a missed drop, unlike a bottle's.
        if (prop == "glass-front") return;
        Show(HandOf(prop));
        SetOrder(prop, 4);
    }

    /// <summary>
    /// The last arm serves "pink"; the jug does not get here, as both callers turn it away first.
    /// </summary>
    static string HandOf(string bottle) => bottle switch { "blue" => "hand", "green" => "hand (1)", _ => "hand (2)" };
}
