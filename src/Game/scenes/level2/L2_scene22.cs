/*
 * Walks the player through three drags in a fixed order. StartRoutine brings in the bowl and
 * offers it; each time the drag handler accepts a prop over the cake it calls that prop's method
 * here, which animates it and runs a routine. That routine ends by offering the next prop, so the
 * order rests on when Offer is called and not on a counter. The nail paint's routine yields Finale
 * instead.
 */
namespace Dulcivor.Game.Level2;

/// <summary>The stones are swept over the cake from their bowl, then the palette and the nail paint are set on it.</summary>
public sealed class L2_scene22() : StepScript<L2_scene22_Drag>(winSounds: 3)
{
    protected override Routine StartRoutine()
    {
        Move("bowl-back", 1.68, -2.62, 0.5);
        yield return Wait(0.8);
        Offer("bowl-back", "hand");
    }

    public void Bowl_Drag()
    {
        Move("bowl-back", 1.73, 1.97, 0.5);
        Rotate("bowl-back", 78.79501, 0.5);
        Run(bowl_wait());
    }

    /// <summary>
    /// The pour takes 3 in all: sound and particles start at once, "stons" begins to grow after two
    /// waits of 0.5, and the wait of 2 matches its growth time, so both effects stop as it reaches
    /// full size.
    /// </summary>
    Routine bowl_wait()
    {
        Particles("bowl_particles1");
        Sound("bowl_sound");
        yield return Wait(0.5);
        Move("bowl-back", -0.3, 1.93, 0.5);
        yield return Wait(0.5);
        Move("bowl-back", 1.73, 1.97, 0.5);
        Scale("stons", 1, 2);
        yield return Wait(2);
        StopSound("bowl_sound");
        StopParticles("bowl_particles1");
        yield return Wait(0.5);
        Cheer();
        yield return Wait(0.8);
        Rotate("bowl-back", 0, 0.5);
        yield return Wait(0.8);
        Move("bowl-back", 5.72, 0.45, 0.5);
        // Shorter than the bowl's 0.5 move, so the kit starts to slide in while the bowl is still
        // leaving.
        yield return Wait(0.2);
        Move("kit", 1.44, -2.35, 0.5);
        Offer("kit", "hand1");
    }

    public void Kit()
    {
        Move("kit", -0.586, 1, 0.5);
        Scale("kit", 0.5, 0.5);
        Run(kit_wait());
    }

    Routine kit_wait()
    {
        yield return Wait(0.5);
        Cheer();
        yield return Wait(0.2);
        Move("nail-paint", 1.89, -1.77, 0.5);
        Offer("nail-paint", "hand2");
    }

    public void Nailpaint()
    {
        Move("nail-paint", 0.69, 1.37, 0.5);
        Scale("nail-paint", 0.6, 0.5);
        Run(Nailpaint_wait());
    }

    Routine Nailpaint_wait()
    {
        yield return Wait(0.5);
        Cheer();
        yield return Wait(0.8);
        yield return Finale(2.58, 3.12, slide: 0.5);
    }

    void Cheer()
    {
        win_sound_play();
        Particles("particles");
    }

    public void Next_btn() => Load("PVN_L2_scene23");
}

public sealed class L2_scene22_Drag : DragHandler<L2_scene22>
{
    // Each prop that comes in brings its own hint, as the bowl does.
    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "bowl-back": Hide("hand"); break;
            case "kit": Hide("hand1"); break;
            case "nail-paint": Hide("hand2"); break;
        }
    }

    /// <summary>
    /// The guard carries the rule: a prop that is not inside the cake matches no case, so nothing
    /// is accepted and the sequence stays at its present step.
    /// </summary>
    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "bowl-back" when Inside("cake"): Accept().Bowl_Drag(); break;
            case "kit" when Inside("cake"): Accept().Kit(); break;
            case "nail-paint" when Inside("cake"): Accept().Nailpaint(); break;
        }
    }
}
