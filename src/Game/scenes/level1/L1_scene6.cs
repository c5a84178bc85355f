/*
 * Works in two phases that OnFrame links by watching counters. Taps on the lumps raise count and
 * count1 while the raw sprite fades into the shaped one; when both reach 10 the knife is brought
 * in. The drag handler accepts the knife once per colour and starts a cut, and each finished cut
 * raises count2. At 2 OnFrame starts the finale. The lumps and the cuts may be done in either
 * order.
 */
namespace Dulcivor.Game.Level1;

/// <summary>A blue and a pink lump are each shaped with ten taps and then cut in two.</summary>
public sealed class L1_scene6() : StepScript<L1_Scene6_Drag>(winSounds: 2)
{
    /// <summary>The blue and the pink cut have been accepted.</summary>
    internal bool m1_helper, m1_helper1;

    /// <summary>Blue taps, pink taps, finished cuts.</summary>
    int count, count1, count2;

    /// <summary>The knife phase has opened; the finale has started.</summary>
    bool main_helper, main_helper1;

    protected override Routine StartRoutine()
    {
        Move("blue", 0.3, 1.83, 0.3);
        yield return Wait(0.3);
        Move("pink", 0.1, 0.28, 0.3);
        yield return Wait(0.5);
        Offer("knife", "hand");
    }

    public void Blue()
    {
        Hide("hand");
        bool counted = CountTap(ref count, last: 10);
        FadeIn(0.1f, "blue-final");
        // FadeOut has to stay on the left of the test: with the operands swapped, a counted tap
        // would short-circuit and the lump would not fade. Ten steps of 0.1 make the full fade.
        if (FadeOut(0.1f, "blue") && !counted) Show("hand1");
        if (count == 10) Celebrate("complete_particles");
    }

    public void Pink()
    {
        Hide("hand1");
        CountTap(ref count1, last: 10);
        FadeIn(0.1f, "pink-final");
        FadeOut(0.1f, "pink");
        if (count1 == 10) Celebrate("Bubbles");
    }

    protected override void OnFrame()
    {
        // The latch lets the finale start once, although count2 stays at 2 on every later frame.
        if (Once.When(count2 == 2, ref main_helper1)) Run(finish_wait());
        if (Once.When(count == 10 && count1 == 10, ref main_helper))
        {
            Move("knife", 1.17, 2.55, 0.3);
            Show("hand1", "line", "line1");
        }
    }

    public void Knife_drag() => Run(knife_wait());
    public void Knife_drag1() => Run(knife_wait1());

    Routine knife_wait()
    {
        yield return Pause.For(Cut("blue", "line", 0.21, 0.2, "complete_particles"));
        yield return Wait(0.5);
        Hide("blue-final_rect");
        Attach("knife");
        // Raised last, so the finale cannot begin while a cut is still playing.
        count2++;
    }

    Routine knife_wait1()
    {
        yield return Pause.For(Cut("pink", "line1", 0.34, -1.2, "Bubbles"));
        yield return Wait(0.1);
        Attach("knife");
        count2++;
    }

    /// <summary>
    /// Sprite names are built from the colour: "blue" hides "blue-final" and shows "blue-pec-2" and
    /// "blue-pec". The 0.5 s pause outlasts the knife's 0.3 s move, so the lump splits only after
    /// the blade has arrived.
    /// </summary>
    Routine Cut(string colour, string line, double x, double y, string particles)
    {
        Move("knife", x, y, 0.3);
        Sound("Audio Source");
        Hide(line);
        yield return Wait(0.5);
        Move("knife", 1.31, 1.98, 0.3);
        Hide($"{colour}-final");
        Show($"{colour}-pec-2", $"{colour}-pec");
        Celebrate(particles);
    }

    Routine finish_wait()
    {
        yield return Wait(0.3);
        Move("knife", 4.65, 2.55, 0.3);
        Move("blue-pec", 5.02, 1.7, 0.3);
        Move("pink-pec", 5.14, 0.1823012, 0.3);
        yield return Wait(0.5);
        Rotate("blue-pec-2", 88.58801, 0.3);
        Rotate("pink-pec-2", 88.58801, 0.3);
        Move("pink-pec-2", 1.01, 1.77, 0.3);
        Sound("End_sound");
        yield return Wait(1);
        yield return Finale(2.63, 3.16);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L1_scene7");
}

public sealed class L1_Scene6_Drag : DragHandler<L1_scene6>
{
    protected override void PressEffects(string prop) => Hide("hand1");

    protected override void DropTable(string prop)
    {
        // Each colour has its own latch, so a second pass over a lump already cut is not accepted
        // and count2 reaches 2 only with both colours done.
        if (FirstTimeInside("blue-final_rect", ref Script.m1_helper)) Accept().Knife_drag();
        if (FirstTimeInside("pink-final_rect", ref Script.m1_helper1)) Accept().Knife_drag1();
    }
}
