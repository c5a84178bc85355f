namespace Dulcivor.Game.Level1;

/// <summary>A stick is split with a tap, and its halves are patted into the mascara's tube and cap.</summary>
public sealed class L1_scene11() : StepScript(winSounds: 2)
{
    /// <summary>Taps on the half stick; the one after the tenth ends the scene.</summary>
    int count;

    protected override Routine StartRoutine()
    {
        Move("stick", 0.109, -0.241, 0.3);
        yield return Wait(0.3);
        Show("line");
        yield return Wait(0.3);
        Show("hand");
    }

    public void Line_button()
    {
        Hide("hand", "line", "stick");
        Show("halfstick-1", "halfstick-2");
        Celebrate("complete_particles");
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.7);
        Move("halfstick-1", 0.333, -0.133, 0.6);
        Move("halfstick-2", 0.073, -1.274, 0.6);
        yield return Wait(0.7);
        Show("hand1");
        OpenTaps("halfstick-2");
    }

    public void halfstick_btn()
    {
        Hide("hand1");
        FadeOut(0.1f, "halfstick-2", "halfstick-1");
        bool changed = FadeIn(0.1f, "final-2", "final");
        if (CountTap(ref count, last: 10)) return;
        if (changed) Particles("complete_particles");
        Run(stick_wait());
    }

    Routine stick_wait()
    {
        yield return Wait(0.9);
        Move("final-2", 1.42, -0.96, 0.5);
        Move("final", -0.39, -0.77, 0.5);
        Rotate("final", 0, 0.5);
        Particles("complete_particles");
        Sound("End_sound");
        yield return Wait(2);
        yield return Finale(2.534, 3.207, pause: 0.9, slide: 0.5);
    }

    public void Next_btn() => Load("PVN_L1_scene12");
}
