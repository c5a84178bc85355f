namespace Dulcivor.Game.Level2;

/// <summary>A lump is rubbed into a smooth round, which the knife cuts into the shape of the case and then trims.</summary>
public sealed class L2_scene13() : StepScript<L2_scene13_Drag>(winSounds: 3)
{
    /// <summary>Knife cuts finished; the knife's drop zone depends on it.</summary>
    internal int count;

    protected override Routine StartRoutine()
    {
        Move("arround", 0.02, -2.53, 0.5);
        yield return Wait(0.5);
        Move("bar", -0.29, 3.31, 0.5);
        yield return Wait(0.7);
        Offer("arround", "hand");
    }

    public void Arround_Drag()
    {
        Move("arround", -5.77, -1.74, 0.5);
        Move("bar", 0.39, 5.61, 0.5);
        Run(Arround_wait());
    }

    Routine Arround_wait()
    {
        yield return Wait(1);
        Celebrate("particles");
        yield return Wait(1);
        Move("knife", -2.78, 0.34, 0.5);
        yield return Wait(0.5);
        Offer("knife", "hand1");
    }

    public void knife_Drag()
    {
        Move("knife", -7.25, 0.34, 0.5);
        Run(Knife_wait());
    }

    Routine Knife_wait()
    {
        count++;
        yield return Wait(1);
        Celebrate("particles");
        yield return Wait(0.7);
        Move("kit-shape", -5.46, -0.12, 0.5);
        yield return Wait(1);
        Move("knife", -2.78, 0.34, 0.5);
        Attach("knife");
    }

    public void knife_Drag1()
    {
        Move("knife", -7.25, 0.34, 0.5);
        Run(Knife_wait1());
    }

    Routine Knife_wait1()
    {
        yield return Wait(1);
        Celebrate("particles");
        yield return Wait(0.8);
        yield return Finale(2.58, 3.06, 0.8, 0.5, Ease.Linear);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L2_scene14");
}

public sealed class L2_scene13_Drag : DragHandler<L2_scene13>
{
    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "arround": Hide("hand"); break;
            case "knife": Hide("hand1"); break;
        }
    }

    protected override void DropTable(string prop)
    {
        if (prop == "arround" && Inside("1"))
        {
            if (Rub(["kit-circle"], ["1"])) AdvanceBar("bar-2");
            else Accept().Arround_Drag();
        }
        if (prop != "knife") return;
        // Both cuts are tested on every frame: the first cut raises the count at once, so the second can take a step in the same frame.
        if (Script.count == 0 && Inside("kit-circle") && !Rub(["kit-shape", "kit"], ["kit-circle"])) Accept().knife_Drag();
        if (Script.count == 1 && Inside("kit") && !Rub(["complete-kit-2"], ["kit"])) Accept().knife_Drag1();
    }
}
