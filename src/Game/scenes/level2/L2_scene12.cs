/*
 * Plays a single step: the script slides the mirror in, the handler accepts it over "mirror_rect"
 * and calls Mirror_Drag, and wait goes on to the finale once the mirror has settled.
 */
namespace Dulcivor.Game.Level2;

/// <summary>The mirror is set into the lid of the case.</summary>
public sealed class L2_scene12() : StepScript<L2_scene12_Drag>(winSounds: 1)
{
    protected override Routine StartRoutine()
    {
        Move("mirror", 0.03, -2.67, 0.3);
        yield return Wait(0.7);
        Offer("mirror", "hand");
    }

    public void Mirror_Drag()
    {
        Move("mirror", 0.21, 1.83, 0.3);
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.7);
        Particles("particles");
        Sound("complete_sound");
        yield return Wait(0.8);
        yield return Finale(2.58, 3.06, 0.8, 0.5, Ease.Linear);
    }

    public void Next_btn() => Load("PVN_L2_scene13");
}

public sealed class L2_scene12_Drag : DragHandler<L2_scene12>
{
    protected override void PressEffects(string prop)
    {
        if (prop != "mirror") return;
        Hide("hand");
        // Shown on the press, so the target is there while DropTable tests the mirror against it.
        Show("mirror_rect");
    }

    protected override void DropTable(string prop)
    {
        if (prop == "mirror" && Inside("mirror_rect")) Accept().Mirror_Drag();
    }
}
