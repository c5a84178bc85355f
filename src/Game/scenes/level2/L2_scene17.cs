/*
 * Takes the player from dragging the ball to the stick, through seven taps that melt it, to
 * fitting two end pieces. The drag handler accepts each drop and calls the script, whose routines
 * open the next input only after the previous movement has had time to finish. The ball's taps are
 * counted in count and the fitted ends in count1; OnFrame starts the ending when count1 reaches 2.
 */
namespace Dulcivor.Game.Level2;

/// <summary>A ball melts onto a stick under seven taps, two end pieces go on, and the stick turns over.</summary>
public sealed class L2_scene17() : StepScript<L2_scene17_Drag>(winSounds: 2)
{
    /// <summary>Taps on the ball; the seventh ends the tapping.</summary>
    int count;

    /// <summary>End pieces on the stick.</summary>
    int count1;

    bool main_helper;

    protected override Routine StartRoutine()
    {
        Move("ball", -0.17, -1.63, 0.5);
        yield return Wait(0.8);
        Offer("ball", "hand");
    }

    protected override void OnFrame()
    {
        if (Once.When(count1 == 2, ref main_helper)) Run(finish_wait());
    }

    public void Ball_Drag()
    {
        Move("ball", 0.12, 1, 0.5);
        Run(wait1());
    }

    Routine wait1()
    {
        yield return Wait(0.8);
        Show("hand1");
        OpenTaps("ball");
    }

    public void Ball()
    {
        Hide("hand1");
        // Taps beyond the seventh stop here, so the closing routine cannot be started twice.
        if (!CountTap(ref count, last: 7)) return;
        // Seven steps of 0.15 add up to 1.05, enough to take the cover from zero to full, while
        // six would reach only 0.9.
        Fill.Step(World, 0.15f, ["stick-cover"], ["ball"]);
        if (count < 7) return;
        Celebrate("particles");
        Run(wait());
    }

    Routine wait()
    {
        CloseTaps("ball");
        yield return Wait(0.8);
        Move("bowl-front", -0.17, -1.63, 0.5);
        yield return Wait(0.8);
        Show("hand2");
        Attach("left");
        Attach("right");
    }

    public void left_ball()
    {
        Move("left", -2.28, 0, 0.5);
        // Joined to the stick, the piece is carried along when finish_wait moves and turns it.
        Join("left", "stick");
        Run(left_wait());
    }

    public void Right_ball()
    {
        Move("right", 2.35, 0.01, 0.5);
        Join("right", "stick");
        Run(right_wait());
    }

    Routine left_wait()
    {
        Celebrate("particles");
        yield return Wait(0.8);
        // Counted only after the wait, so the ending cannot move the stick while this piece is
        // still on its 0.5 move.
        count1++;
    }

    Routine right_wait()
    {
        Celebrate("particles");
        yield return Wait(0.5);
        count1++;
    }

    Routine finish_wait()
    {
        Move("bowl-front", 5.35, -1.36, 0.5);
        yield return Wait(0.5);
        Rotate("stick", -180.408, 0.5);
        Move("stick", 0.14, -0.54, 0.5);
        yield return Wait(0.2);
        // The sound starts 0.2 into the turn of 0.5, and the next wait covers the rest of it.
        Sound("End_sound");
        yield return Wait(0.8);
        yield return Finale(2.58, 3.03, slide: 0.5);
    }

    public void Next_btn() => Load("PVN_L2_scene18");
}

public sealed class L2_scene17_Drag : DragHandler<L2_scene17>
{
    protected override void PressEffects(string prop)
    {
        if (prop == "ball") Hide("hand");
        if (prop == "left") Hide("hand2");
        if (prop == "right") Hide("hand3");
    }

    protected override void DropTable(string prop)
    {
        // The ball keeps its collider: its tap button takes the presses from now on.
        if (prop == "ball" && Inside("stick")) Accept(keepCollider: true).Ball_Drag();
        // Both ends test the whole stick, so a piece dropped anywhere on it still goes to its own
        // end.
        if (prop == "left" && Inside("stick")) Accept().left_ball();
        if (prop == "right" && Inside("stick")) Accept().Right_ball();
    }
}
