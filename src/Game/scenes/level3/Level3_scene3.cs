namespace Dulcivor.Game.Level3;

/// <summary>
/// Builds the kit from eight icons, with no bread to butter first. No scene of the level holds it, and its
/// finale's "next" leads nowhere by itself.
/// </summary>
public sealed class Level3_scene3() : KitScript<Level3_scene3_darg>
{
    bool remaining_helper, finale_helper;

    protected override Routine StartRoutine()
    {
        Move("kit", -0.39, -0.58, 0.5, Ease.OutBounce);
        yield return Wait(0.5);
        Move("icon-bar", -0.02, -3.57, 0.5, Ease.OutBounce);
        yield return Wait(0.5);
        AttachIcons();
    }

    protected override void OnFrame()
    {
        if (KitBuilt(ref remaining_helper, ref finale_helper)) Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.5);
        Sound("End_sound");
        Confetti();
        yield return Wait(0.7);
        Move("next", 2.53, 3.19, 0.5, Ease.Linear);
    }
}

/// <summary>Silent: each icon shows its target while it is held, and is taken by it.</summary>
public sealed class Level3_scene3_darg : DragHandler<Level3_scene3>
{
    protected override bool PlaysSounds => false;

    protected override void PressEffects(string prop)
    {
        if (Level3_scene3.TargetOf(prop) is { } target) Show(target);
    }

    protected override void DropTable(string prop)
    {
        bool logged = Level3_scene3.Traced(prop);
        if (logged) World.Log.Debug("a");
        if (Level3_scene3.TargetOf(prop) is not { } target || !Inside(target)) return;
        if (logged) World.Log.Debug("b");
        Accept().Take(prop);
    }

    protected override void ReleaseEffects(string prop)
    {
        if (Level3_scene3.TargetOf(prop) is { } target) Hide(target);
    }
}
