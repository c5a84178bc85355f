namespace Dulcivor.Game.Level2;

/// <summary>The brush is laid in its place in the kit, where it settles at a smaller size.</summary>
public sealed class L2_scene18() : StepScript<L2_scene18_Drag>(winSounds: 0)
{
    protected override Routine StartRoutine()
    {
        Move("brush", 0.05, -2.63, 0.5);
        yield return Wait(0.8);
        Offer("brush", "hand");
    }

    public void Brush_Drag()
    {
        Move("brush", 0.02, -0.45, 0.5);
        Scale("brush", 0.6, 0.5);
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.8);
        Particles("particles");
        Sound("complete_sound");
        yield return Wait(0.8);
        yield return Finale(2.58, 3.12, slide: 0.5);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L2_scene19");
}

/// <summary>Moves the brush here and the heart sticker of the next scene.</summary>
public sealed class L2_scene18_Drag : DragHandler<L2_scene18>
{
    protected override void PressEffects(string prop)
    {
        if (prop == "brush")
        {
            Hide("hand");
            Show("brush_rect");
        }
        if (prop == "heart-2")
        {
            Hide("hand2");
            Show("nail hear_rect");
        }
    }

    protected override void DropTable(string prop)
    {
        if (prop == "brush" && Inside("brush_rect")) Accept().Brush_Drag();
        // The sticker keeps its collider, but with its handler gone a press on it does nothing.
        if (prop == "heart-2" && Inside("nail hear_rect")) Accept<L2_scene19>(keepCollider: true).Heart_Drag();
    }
}
