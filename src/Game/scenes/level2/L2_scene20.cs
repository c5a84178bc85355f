namespace Dulcivor.Game.Level2;

/// <summary>A chocolate is unboxed and broken; one piece caps the nail paint, which glitter clouds then sparkle up.</summary>
public sealed class L2_scene20() : StepScript(winSounds: 3)
{
    readonly SwipeTest swipes = new();

    /// <summary>Closes the swipe test: until "hand1" shows, and again after the right swipe.</summary>
    bool check1 = true;

    /// <summary>Taps on the glitter clouds.</summary>
    int count;

    protected override Routine StartRoutine()
    {
        yield return Wait(0.8);
        Show("hand");
        OpenTaps("choclate-2");
    }

    protected override void OnFrame()
    {
        // Presses are followed from the start, so that each swipe is judged from its own press; a swipe,
        // or the jitter of a tap, before the chocolate is broken would hand over a piece that cannot be seen.
        var input = World.Input;
        var swipe = swipes.Read(input);
        if (check1) return;

        if (input.WentDown) World.Log.Debug("1");
        if (input.WentUp) World.Log.Debug("3");
        if (swipe == Swipe.Down)
        {
            World.Log.Debug("4");
            World.Log.Debug("down swipe");
        }
        if (swipe != Swipe.Right) return;
        World.Log.Debug("right swipe");
        check1 = true;
        Chocolate1();
    }

    public void Chocolate()
    {
        Hide("hand");
        Move("cover", 0, 5.58, 0.5);
        Run(chocolate_wait());
    }

    Routine chocolate_wait()
    {
        CloseTaps("choclate-2");
        yield return Wait(0.2);
        Move("chgoclate-3", -0.04, 2.27, 0.5);
        Move("choclate-2", 0.43, -9.15, 0.5);
        yield return Wait(0.8);
        Move("chgoclate-3", 0.03, 0.24, 0.5);
        yield return Wait(0.5);
        Celebrate("particles");
        Show("pec-2", "pece-1");
        yield return Wait(0.5);
        Show("hand1");
        check1 = false;
    }

    public void Chocolate1()
    {
        Hide("hand1", "chgoclate-3");
        Move("pec-2", -0.18, -6.99, 0.5);
        Run(chocolate_wait1());
    }

    Routine chocolate_wait1()
    {
        yield return Wait(0.2);
        Move("pece-1", 2.16, 0.96, 0.5);
        Move("nail-paint", -0.12, -0.85, 0.5);
        yield return Wait(0.8);
        Show("hand2");
        Find("pece-1").Get<BoxCollider>().Enabled = true;
    }

    public void Nailpaint_cover()
    {
        Move("pece-1", -0.17, -0.13, 0.5);
        Run(Nailpaint_wait());
    }

    Routine Nailpaint_wait()
    {
        Celebrate("particles");
        yield return Wait(0.8);
        Move("glitter-coiouds", 0.12, 3.11, 0.5);
        yield return Wait(0.5);
        Show("hand3");
        OpenTaps("glitter-coiouds");
    }

    public void Glitter_clouds()
    {
        Hide("hand3");
        if (count > 4) return;
        PlayTween("g_ind");
        Particles("Bubbles2");
        Fill.Step(World, 0.25f, ["glitter-paint"], ["nail-paint", "pece-1"]);
        Run(count++ == 4 ? wait1() : wait());
    }

    Routine wait()
    {
        Celebrate("particles");
        yield return Wait(1);
        StopGlitter();
    }

    Routine wait1()
    {
        CloseTaps("glitter-coiouds");
        Celebrate("particles");
        yield return Wait(1);
        StopGlitter();
        yield return Wait(0.4);
        Move("glitter-coiouds", 6.82, 2.9, 0.5);
        yield return Wait(0.8);
        yield return Finale(2.58, 3.12, slide: 0.5);
    }

    void StopGlitter()
    {
        PauseTween("g_ind");
        StopParticles("Bubbles2");
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L2_scene21");
}

public sealed class L2_scene20_Drag : DragHandler<L2_scene20>
{
    protected override void PressEffects(string prop)
    {
        if (prop == "pece-1") Hide("hand2");
    }

    protected override void DropTable(string prop)
    {
        if (prop == "pece-1" && Inside("nail-paint")) Accept().Nailpaint_cover();
    }
}
