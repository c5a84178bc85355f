/*
 * Supplies this scene's own steps to the flow inherited from BatterScript: cracking two eggs,
 * blending by stroke count, and baking. Egg_drag leads to the second egg, Egg1_drag to the plate,
 * and Stage carries the beating up to stroke 130. Bowl_wait then brings in the oven, where control
 * passes from tap to tap: door, tray, tray again, two knobs and the door once more. The tray and
 * the door change meaning by having their ActionDown message replaced, so those assignments fix
 * the order of the steps.
 */
namespace Dulcivor.Game.Level3;

/// <summary>
/// The older variant of the batter scene: no "Entry" sounds, eggs cracked by the drop itself, a bar that fills by
/// scaling, an oven worked by taps on the tray, the door and the knobs, and an exit popup of its own.
/// </summary>
public sealed class Level2_scene1_script : BatterScript
{
    protected override (double X, double Y) ButterPoint => (2.14, 1.19);
    protected override (double X, double Y) AroundPoint => (-1.89, 2.05);

    protected override void Entry() { }

    public override void Egg_drag() => Crack("egg", "break-egg", Egg_wait());
    public override void Egg1_drag() => Crack("egg1", "break-egg1", Egg1_wait());

    /// <summary>
    /// The egg is hidden as soon as its move begins, so the cracked picture takes over at once. The
    /// routine passed in has not run yet: an iterator's body starts only when Run steps through it.
    /// </summary>
    void Crack(string egg, string cracked, Routine falling)
    {
        Move(egg, -0.34, -0.24, 0.5);
        Hide(egg);
        Show(cracked);
        Run(falling);
    }

    Routine Egg_wait()
    {
        yield return Pause.For(EggWait("break-egg", "egg-falling", "egg_bowl", 0.2));
        SlideIn("egg1");
        yield return Wait(0.3);
        Offer("egg1", "hand");
    }

    /// <summary>
    /// Two props slide in here, but only the plate is offered; the beater picture "better" just
    /// takes its place.
    /// </summary>
    Routine Egg1_wait()
    {
        yield return Pause.For(EggWait("break-egg1", "egg-falling1", "egg2", 0.3));
        SlideIn("plate");
        SlideIn("better");
        yield return Wait(0.3);
        Offer("plate", "hand");
    }

    /// <summary>
    /// Shared by both eggs. The caller waits for all of it, so the next prop slides in only after
    /// the egg has fallen and the extra pause is over.
    /// </summary>
    Routine EggWait(string cracked, string falling, string inBowl, double pause)
    {
        yield return Wait(0.2);
        Move(cracked, 1.2, 0.3, 0.5);
        yield return Pause.For(EggFalls(cracked, falling, inBowl));
        yield return Wait(pause);
    }

    protected override void Stage(int strokes)
    {
        // The stages come in pairs, half way and then complete: the flour and eggs are at 0.6
        // after 20 strokes and at 0 after 40, while mixture1 goes to 0.5 and then 1. The milk, at
        // 0 after stroke 80, returns to 0.6 at 100 for the last pair. The bar is full at 120, and
        // the beating ends ten strokes later.
        switch (strokes)
        {
            case 20: Blend(0.2, (0.6, ["flour-in-bowl", "egg_bowl", "egg2"]), (0.5, ["mixture1"])); break;
            case 40: Blend(0.4, (0, ["flour-in-bowl", "egg_bowl", "egg2"]), (1, ["mixture1"])); break;
            case 60: Blend(0.55, (0.6, ["milk", "paper-in-bowl-2"]), (0.5, ["mixture1", "mixture2"])); break;
            case 80: Blend(0.7, (0, ["milk", "paper-in-bowl-2"]), (1, ["mixture1", "mixture2"])); break;
            case 100:
                Blend(0.85, (0.6, ["milk", "paper-in-bowl-2", "sugar-in-bowl"]), (0.5, ["mixture1", "mixture2", "mixture3", "final-mixture"]));
                break;
            case 120:
                Blend(1, (0, ["milk", "paper-in-bowl-2", "sugar-in-bowl"]), (1, ["mixture1", "mixture2", "mixture3", "final-mixture"]));
                break;
            case 130:
                EndTheBeating();
                win_sound_play();
                Run(spoon_wait());
                break;
        }
    }

    /// <summary>
    /// Each group names one opacity and the pictures that fade to it, so one call can lower the
    /// ingredients and raise the mixture together.
    /// </summary>
    void Blend(double bar, params ReadOnlySpan<(double Opacity, string[] Pictures)> fades)
    {
        foreach (var (opacity, pictures) in fades) Fade(opacity, pictures);
        Particles("mixparticles");
        ScaleX("bar-front", bar, 1);
        Run(mix_anim());
    }

    /// <summary>
    /// Emptying the bar is handed over as an action, so BeaterLeaves decides when it happens.
    /// </summary>
    Routine spoon_wait() => BeaterLeaves(() => ScaleX("bar-front", 0, 1), shrinkTheBowl: false);

    /// <summary>
    /// The oven comes in only once the inherited pouring has finished, and the tray moves aside to
    /// make room for it.
    /// </summary>
    protected override Routine Bowl_wait()
    {
        yield return Pause.For(PourIntoTheTray(emptyTheBowl: false));
        Move("try", 5.88, -2.19, 0.5, Ease.Linear);
        Move("oven", 0.06, -1.17, 0.5, Ease.Linear);
        PointAtTheDoor();
        OpenTaps("oven-door");
    }

    /// <summary>The hint of the oven: shows, and starts one more endless nudge towards the door.</summary>
    void PointAtTheDoor()
    {
        Show("hand1 (1)");
        World.Tweens.Start(Find("hand1 (1)"), new Tween
        {
            Channel = Channel.LocalPosition, To = Flat(0.368, -1.844), Duration = 0.3,
            Loops = Tween.Forever, LoopType = LoopType.BackAndForth, Id = "h_ind",
        });
    }

    public void oven_door()
    {
        Hide("hand1 (1)");
        OpenTheDoor();
        Move("try", -0.14, -2.41, 0.5, Ease.Linear);
        CloseTaps("oven-door");
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.2);
        PointAtTheDoor();
        OpenTaps("oven-door", "try");
    }

    public override void try_move()
    {
        Hide("hand1 (1)");
        Move("try", -0.36, -1.31, 0.5, Ease.Linear);
        Scale("try", 0.83347, 0.5, Ease.Linear);
        // The tray's next tap closes the door on it instead of moving it in again.
        Button("try").ActionDown = "oven_door2";
        Show("hand1 (1)");
    }

    public void oven_door2()
    {
        Hide("hand1 (1)");
        CloseTheDoor();
        Move("hand1 (1)", 2.472, -0.93, 0.5);
        Show("hand1 (1)");
    }

    public void oven_button1()
    {
        // The tray is in and the door shut, so its taps end before the baking starts.
        CloseTaps("try");
        Move("hand1 (1)", 2.472, -0.93, 0.5);
        Hide("hand1 (1)");
        Run(button_wait());
    }

    Routine button_wait()
    {
        yield return Wait(0.2);
        TurnKnob("button-1", -89.44701);
        yield return Wait(0.2);
        Move("hand1 (1)", 2.55, -1.73, 0.5);
        Show("hand1 (1)");
    }

    public void oven_button2()
    {
        Hide("hand1 (1)");
        TurnKnob("button-2", -89.44701);
        Run(oven_animationwait());
    }

    Routine oven_animationwait()
    {
        Particles("Bubbles");
        yield return Wait(0.2);
        Move("bar-back", 0.18, 3.1, 0.5, Ease.Linear);
        yield return Wait(0.2);
        Sound("oven_sound");
        // Four steps half a second apart, then the full bar after another half second: the last
        // step begins 2.5 seconds after the sound starts, and the sound stops 0.2 seconds later.
        foreach (double x in new[] { 0.2, 0.4, 0.6, 0.8 })
        {
            yield return Wait(0.5);
            ScaleX("bar-front", x, 1);
        }
        yield return Wait(0.5);
        ScaleX("bar-front", 1, 1);
        TurnKnob("button-1", 0);
        yield return Wait(0.2);
        StopSound("oven_sound");
        StopParticles("Bubbles");
        Move("bar-back", 0.44, 5.57, 0.5, Ease.Linear);
        // Back to the point by the door that PointAtTheDoor uses, since the hint was last at the
        // second knob.
        Move("hand1 (1)", 0.368, -1.844, 0.5);
        Show("hand1 (1)");
        yield return Wait(0.5);
        OpenTaps("oven-door");
        // Without the new message, a tap would run the door's earlier step and bring the tray in
        // again.
        Button("oven-door").ActionDown = "oven_door3";
    }

    public void oven_door3()
    {
        Hide("hand1 (1)");
        OpenTheDoor();
        Run(oven_wait());
    }

    /// <summary>
    /// The oven leaves first, then the celebration plays, and the next button slides in 1.7 seconds
    /// after the routine starts.
    /// </summary>
    Routine oven_wait()
    {
        yield return Wait(0.2);
        Move("oven", -6.33, -0.5, 0.5, Ease.Linear);
        yield return Wait(0.2);
        Particles("mixparticles");
        Sound("complete_sound");
        yield return Wait(0.5);
        StopParticles("mixparticles");
        Particles("ConfettiFountainRomantic", "ConfettiFountainRainbow");
        yield return Wait(0.8);
        Move("next", 2.562, 3.155, 0.3);
    }

    /// <summary>
    /// The popup is shown and hidden by its scale alone, 1 for open and 0 for closed.
    /// </summary>
    public void Exit_Button() => Scale("pop-up", 1, 1);
    public void No_btn() => Scale("pop-up", 0, 1);

    public void Yes_btn() => Load("PVN_Level_selection");
}
