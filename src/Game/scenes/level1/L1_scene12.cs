/*
 * Runs the making of a mascara wand as one chain of drags and taps. L1_scene12_Drag accepts
 * "blue-1", "circle" and "seasior" at their targets and calls the matching step, while
 * BlueBall_btn, mascara and cap_btn answer taps. Each step but the last runs a routine that offers
 * the next prop or opens its taps, and taps are closed again once used, which keeps the stages in
 * order.
 */
namespace Dulcivor.Game.Level1;

/// <summary>The mascara wand: a ball is patted onto a stick, snipped into bristles and given its cap.</summary>
public sealed class L1_scene12() : StepScript<L1_scene12_Drag>(winSounds: 2)
{
    /// <summary>Taps on the ball; the one after the tenth ends that phase.</summary>
    int count;

    protected override Routine StartRoutine()
    {
        Move("stick", 0.05, -0.93, 0.5);
        yield return Wait(0.4);
        Move("blue-1", -0.03, 1.69, 0.5);
        yield return Wait(0.4);
        Offer("blue-1", "hand");
    }

    public void Blueball_drag()
    {
        Move("blue-1", 0.06, 1.03, 0.5);
        Join("blue-1", "stick");
        Run(blue_wait());
    }

    Routine blue_wait()
    {
        Cheer();
        yield return Wait(0.4);
        Move("circle", -0.72, -3.35, 0.5);
        yield return Wait(0.4);
        Offer("circle", "hand1");
    }

    public void circle_drag()
    {
        Move("circle", -0.01, -1.37, 0.5);
        Join("circle", "stick");
        Run(circle_wait());
    }

    Routine circle_wait()
    {
        Cheer();
        yield return Wait(0.4);
        Show("hand2");
        OpenTaps("blue-1");
    }

    public void BlueBall_btn()
    {
        Hide("hand2");
        FadeOut(0.1f, "blue-1");
        FadeIn(0.1f, "stick-2", "blue");
        // With last: 10 the eleventh tap gets false and moves the scene on; BlueBall_wait closes
        // the taps before its first wait, so that a twelfth doesn't start it again.
        if (!CountTap(ref count, last: 10)) Run(BlueBall_wait());
    }

    Routine BlueBall_wait()
    {
        CloseTaps("blue-1");
        Cheer();
        yield return Wait(0.8);
        Move("seasior", 1.1291, 2.4096, 0.5);
        yield return Wait(0.8);
        Offer("seasior", "hand3");
    }

    public void seasor_drag()
    {
        Move("seasior", 5.82, 2.4096, 0.5);
        Run(seasor_wait());
    }

    Routine seasor_wait()
    {
        yield return Wait(0.5);
        Show("hand4");
        yield return Wait(0.5);
        OpenTaps("mascra");
        Cheer();
    }

    public void mascara()
    {
        Hide("hand4", "circle");
        Run(mascara_wait());
    }

    Routine mascara_wait()
    {
        Cheer();
        CloseTaps("mascra");
        yield return Wait(0.8);
        Move("cap", 1.86, -0.82, 0.5);
        Show("hand5");
        OpenTaps("cap");
    }

    public void cap_btn()
    {
        Hide("hand5");
        Move("cap", 0.01, -1.41, 0.5);
        RotateLocally("cap", -178.673, 0.5);
        CloseTaps("cap");
        // Joined to "mascra", the cap travels with it when cap_wait moves "mascra" alone. That
        // routine first waits 0.8 s, longer than the cap's 0.5 s slide and turn.
        Join("cap", "mascra");
        Run(cap_wait());
    }

    Routine cap_wait()
    {
        yield return Wait(0.8);
        Move("mascra", 0.48, 1.11, 0.5);
        yield return Wait(0.5);
        Move("mascra-2", -0.54, -0.74, 0.5);
        Particles("complete_particles");
        Sound("End_sound");
        yield return Wait(2);
        yield return Finale(2.68, 3.16);
    }

    void Cheer() => Celebrate("complete_particles");

    public void Next_btn() => LoadAfterAdvert("PVN_L1_scene13");
}

public sealed class L1_scene12_Drag : DragHandler<L1_scene12>
{
    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "blue-1": Hide("hand"); break;
            case "circle": Hide("hand1"); SetOrder(prop, 8); break;
            case "seasior": Snip(true); Show("brush-shadow"); Hide("hand3"); break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "blue-1" when Inside("stick_rect"):
                Accept().Blueball_drag();
                break;
            case "circle" when Inside("stick_rect"):
                SetOrder(prop, 2);
                Accept().circle_drag();
                break;
            case "seasior" when Inside("brush-shadow"):
                Snip(true);
                // Rub returns true while there is more to fade, and the break then keeps "seasior"
                // in the hand. The first false goes on to stop the snipping, hide the bare stick
                // and accept the drop.
                if (Rub(fadingIn: ["mascra"], fadingOut: ["blue", "stick-2", "brush-shadow"])) break;
                Snip(false);
                Hide("stick");
                Accept().seasor_drag();
                break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        // Letting go halfway has to stop the animation that PressEffects started.
        if (prop == "seasior") Snip(false);
    }

    /// <summary>
    /// Finds the animation by its type and not by a prop name, so the scene has to hold a
    /// BlinkAnimation, and a second one would leave it unclear which is switched.
    /// </summary>
    void Snip(bool on) => World.Objects.Find<BlinkAnimation>().Enabled = on;
}
