namespace Dulcivor.Game.Level2;

/// <summary>A pattern is printed on the set mixture through a stencil, and a heart is cut out of it with the knife.</summary>
public sealed class L2_scene6() : StepScript<L2_Scene6_Drag>(winSounds: 2)
{
    /// <summary>Taps on the stencil: the first prints the first pass, the second the second.</summary>
    int count;

    protected override Routine StartRoutine()
    {
        Move("desing", -0.19, 2.6, 0.5);
        yield return Wait(0.5);
        Offer("desing", "hand");
    }

    public void Desing_Drag()
    {
        Move("desing", -0.17, -0.78, 0.5);
        Run(Desing_wait2());
    }

    Routine Desing_wait2()
    {
        yield return Wait(0.5);
        OpenTaps("desing");
        Show("hand1");
    }

    public void Desing_btn()
    {
        Hide("hand1");
        if (CountTap(ref count, last: 1))
        {
            PlayTween("d_ind");
            Run(Desing_wait());
            return;
        }
        // The stencil is done with: a third pass would bring in a second knife handler, and the cut would run at
        // twice the speed.
        CloseTaps("desing");
        PlayTween("d_ind");
        Run(Desing_wait1());
    }

    Routine Desing_wait() => Print(pattern: 0.5, plain: 0.5);

    Routine Desing_wait1()
    {
        yield return Pause.For(Print(pattern: 1, plain: 0));
        yield return Wait(0.4);
        Move("desing", 5.93, -0.9, 0.5);
        CloseTaps("desing");
        yield return Wait(0.6);
        Move("Knife", -0.212, 1.93, 0.5);
        yield return Wait(0.3);
        Move("bar", -0.15, 3.51, 0.5);
        yield return Wait(0.3);
        Offer("Knife", "hand");
    }

    /// <summary>One pass of the stencil: the pattern comes through as the plain mixture fades.</summary>
    Routine Print(double pattern, double plain)
    {
        yield return Wait(0.8);
        Celebrate("sparkles (1)");
        Fade("mixture-2", pattern, 0.3);
        yield return Wait(0.5);
        Fade("mixture-1", plain, 0.3);
        yield return Wait(0.4);
        PauseTween("d_ind");
    }

    public void Knife_darg()
    {
        Move("Knife", 4.24, 0.15, 0.5);
        Move("bar", -0.17, 5.78, 0.5);
        Run(knife_wait());
    }

    Routine knife_wait()
    {
        yield return Wait(0.5);
        Celebrate("sparkles (2)");
        yield return Wait(0.3);
        OpenTaps("mixture final");
        Show("hand1");
    }

    public void Mixturefinal_btn()
    {
        Hide("hand1");
        Move("mixture final", -0.214, 2.01, 0.5);
        Move("mixture-after", -6.09, -1.09, 0.5);
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.7);
        Move("mixture final", -0.34, -1, 0.5);
        yield return Wait(0.3);
        Particles("sparkles (2)");
        Sound("End_sound");
        yield return Wait(0.8);
        yield return Finale(2.62, 3.14, slide: 0.5);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L2_scene7");
}

public sealed class L2_Scene6_Drag : DragHandler<L2_scene6>
{
    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            // The shade marks what the knife cuts away, over the print.
            case "Knife": Hide("hand"); Show("mixture-shade"); Hide("mixture-2"); break;
            case "desing": Hide("hand"); break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            // The stencil is tapped next, and the knife keeps its collider too.
            case "desing" when Inside("try_rect"): Accept(keepCollider: true).Desing_Drag(); break;
            case "Knife" when Inside("mixture-shade"):
                if (Rub(["mixture final"], ["mixture-shade"])) AdvanceBar("bar-2");
                else Accept(keepCollider: true).Knife_darg();
                break;
        }
    }
}
