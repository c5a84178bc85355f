namespace Dulcivor.Game.Level2;

/// <summary>The tray of mixture goes into the fridge, a timer is wound a quarter at a time, and the set mixture comes out.</summary>
public sealed class L2_scene5() : StepScript(winSounds: 0)
{
    static readonly (double Angle, double X, double Y)[] NeedleStops =
        [(-92.02701, -0.142, -0.027), (-180.242, 0, 0.31), (-257.273, 0.14, -0.02), (-356.764, 0, -0.12)];

    /// <summary>Taps on the tray, and on the timer dial.</summary>
    int count, count1;

    /// <summary>The timer: it hangs on the door, so it hides while the door is open.</summary>
    public SceneObject? clock1;

    protected override Routine StartRoutine()
    {
        yield return Wait(0.5);
        Show("hand");
        OpenTaps("fridge-door");
    }

    public void Fridg_door()
    {
        Hide("hand");
        OpenDoor();
        Run(Fridge_doorwait());
    }

    Routine Fridge_doorwait()
    {
        yield return Wait(0.8);
        Move("try", -0.11, -2.59, 0.5);
        CloseTaps("fridge-door");
        yield return Wait(0.3);
        Show("hand 1");
        OpenTaps("try");
    }

    public void Try_btn()
    {
        Hide("hand 1");
        if (CountTap(ref count, last: 1))
        {
            Move("try", -0.2, -0.29, 0.5);
            Scale("try", 0.5, 0.5);
            Sound("sound");
            Particles("sparkles (1)");
            Show("hand 2");
            return;
        }
        Hide("hand 2");
        Rotate("fridge-door", 0, 0, 0, 0.7);
        clock1.Required().Active = true;
        Scale("clock", 1, 0.5);
        Move("clock", 0.13, -0.37, 0.5);
        Run(Try_wait());
    }

    Routine Try_wait()
    {
        yield return Wait(0.2);
        Show("hand3");
        CloseTaps("try");
        OpenTaps("clock");
    }

    public void clock_btn()
    {
        Hide("hand3");
        var (angle, x, y) = NeedleStops[count1];
        Rotate("nidel-1", angle, 0.7);
        Move("nidel-1", x, y, 0.7);
        Sound("Nedl_sound");
        if (CountTap(ref count1, last: 3)) return;
        Show("final-mixture");
        Hide("m");
        Run(clock_wait());
    }

    Routine clock_wait()
    {
        CloseTaps("clock");
        yield return Wait(0.7);
        Scale("clock", 0.5, 0.5);
        Move("clock", 0.13, 1.05, 0.5);
        yield return Wait(0.2);
        Show("hand");
        OpenTaps("fridge-door");
        Button("fridge-door").ActionDown = nameof(Fridge_btn2);
    }

    public void Fridge_btn2()
    {
        Hide("hand");
        Run(Fridge_wait1());
    }

    Routine Fridge_wait1()
    {
        yield return Wait(0.3);
        CloseTaps("fridge-door");
        OpenDoor();
        Move("try", -0.11, -2.59, 0.5);
        Scale("try", 0.8, 0.5);
        yield return Wait(0.1);
        Sound("Complete_sound");
        Particles("sparkles (2)");
        yield return Wait(0.8);
        yield return Finale(2.54, 2.99, slide: 0.5);
    }

    /// <summary>The door swings about its hinge, and the timer on it goes out of sight.</summary>
    void OpenDoor()
    {
        clock1.Required().Active = false;
        Rotate("fridge-door", 0, -96.07, 0, 0.7);
    }

    public void Next_btn() => Load("PVN_L2_scene6");
}
