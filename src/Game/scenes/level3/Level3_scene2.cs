/*
 * Plays a two-knife buttering step and then an icon step as a chain of timed routines, with a drag
 * handler that turns drops into calls on the script. The start routine brings in the first slice
 * and offers "knife". Its accepted drop calls Kinfe, whose routine brings the second slice and
 * offers "knife1"; that drop calls kinfe2, whose routine ends by attaching the icons. Accepted
 * icons go to Take, while OnFrame polls KitBuilt to start the finale.
 */
namespace Dulcivor.Game.Level3;

/// <summary>Two slices of bread are buttered with two knives, and the kit is built from eight icons in any order.</summary>
public sealed class Level3_scene2() : KitScript<Butter_Drag>
{
    /// <summary>
    /// Passed by reference to KitBuilt on each frame, so their values must last between frames.
    /// </summary>
    bool main_helper, main_helper1;

    protected override Routine StartRoutine()
    {
        Move("bread-1", 0.12, -1.1, 0.3, Ease.OutBounce);
        // Move returns at once, so the wait must outlast its 0.3 s tween for the bread to land
        // before the knife comes.
        yield return Wait(0.8);
        Move("knife", -0.221, 1.722, 0.3, Ease.OutBounce);
        yield return Wait(0.4);
        Offer("knife", "hand");
    }

    public void Kinfe()
    {
        Move("knife", -0.38, 5.65, 0.3, Ease.Linear);
        Run(kinfe_wait());
    }

    Routine kinfe_wait()
    {
        yield return Wait(0.8);
        SliceDone();
        yield return Wait(0.8);
        Move("bread-2", 0.12, -0.42, 0.3, Ease.OutBounce);
        yield return Wait(0.8);
        Move("knife1", -0.221, 1.722, 0.3, Ease.Linear);
        yield return Wait(0.2);
        Offer("knife1", "hand");
    }

    public void kinfe2()
    {
        World.Log.Debug("ROHSA");
        Move("knife1", -0.38, 5.65, 0.3, Ease.Linear);
        Run(kinfe_wait1());
    }

    Routine kinfe_wait1()
    {
        yield return Wait(0.8);
        SliceDone();
        // With the 0.8 s above, the bar starts to move 2.9 s after the drop, and the icons are
        // attached at 3.9 s, once its slide is over.
        yield return Wait(0.8 + 0.8 + 0.5);
        Move("icon-bar", -0.06, -3.12, 0.5, Ease.Linear);
        yield return Wait(0.5);
        Show("hand1");
        yield return Wait(0.5);
        AttachIcons();
    }

    void SliceDone()
    {
        Sound("sound");
        Particles("particles");
    }

    protected override void OnFrame()
    {
        if (KitBuilt(ref main_helper, ref main_helper1)) Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.5);
        Sound("End_sound");
        yield return Finale(2.58, 3.17, slide: 0.5);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L3_scene3");
}

/// <summary>Moves the two knives over their slices and the eight icons to their places.</summary>
public sealed class Butter_Drag : DragHandler<Level3_scene2>
{
    protected override void PressEffects(string prop)
    {
        if (prop == "knife") Hide("hand");
        if (prop == "knife1") Hide("hand", "hand1");
        if (Level3_scene2.TargetOf(prop) is { } target)
        {
            Show(target);
            Hide("hand1");
            SetOrder(prop, 12);
        }
    }

    protected override void DropTable(string prop)
    {
        bool logged = Level3_scene2.Traced(prop);
        if (logged) World.Log.Debug("a");
        switch (prop)
        {
            // Rub is called only while the knife is inside "better", and the drop counts only once
            // it returns false.
            case "knife" when Inside("better") && !Rub(["better"]):
                Accept().Kinfe();
                Particles("particles");
                break;
            case "knife1" when Inside("better-2") && !Rub(["better-2", "left-side", "right-side"]):
                Accept().kinfe2();
                Particles("particles");
                break;
            case var _ when Level3_scene2.TargetOf(prop) is { } target && Inside(target):
                if (logged) World.Log.Debug("b");
                Accept().Take(prop);
                break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        if (Level3_scene2.TargetOf(prop) is { } target)
        {
            Hide(target);
            // Undoes the order of 12 that PressEffects gave the held icon.
            SetOrder(prop, 3);
        }
        if (prop is "knife" or "knife1") Show("hand");
    }
}
