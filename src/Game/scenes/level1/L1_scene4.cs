/*
 * Plays two phases, pouring and then tapping. The drag handler accepts a glass over the mould and
 * calls its Glass_drag method, whose routine runs the shared Sweep and then brings the next glass.
 * After the third glass the "particals" button slides in, and each tap brightens the diamonds
 * through Sparkle. The button finds its next stage by method name: effect_wait writes that name
 * into ActionDown, so the stages follow one another only through those rewrites.
 */
namespace Dulcivor.Game.Level1;

/// <summary>Three glasses are poured into the diamond mould, and three taps of the wand make the diamonds shine.</summary>
public sealed class L1_scene4() : StepScript<L1_scene4_drag>(winSounds: 2)
{
    /// <summary>
    /// The colours number their objects in different ways, so the twelve names are spelled out
    /// instead of being built in a loop as in Sweep.
    /// </summary>
    static readonly string[] ShiningDiamonds =
    [
        "shinyblue_diamond", "shinyblue_diamond2", "shinyblue_diamond3", "shinyblue_diamond4",
        "dimond-green", "dimond-green (1)", "dimond-green (2)", "dimond-green (3)",
        "dimond-pink 1", "dimond-pink 1 (1)", "dimond-pink 1 (2)", "dimond-pink 1 (3)",
    ];

    protected override Routine StartRoutine()
    {
        Move("glass-2-front", 0.422, 2.03, 0.3);
        yield return Wait(0.4);
        Offer("glass-2-front", "hand");
    }

    public void Glass_drag() => Run(Glass_wait());
    public void Glass_drag1() => Run(Glass_wait1());
    public void Glass_drag2() => Run(Glass_wait2());

    Routine Glass_wait()
    {
        yield return Pause.For(Sweep("glass-2-front", "glass_particle", "blue", from: (-0.2398, 1.736), to: (1.976, 1.736)));
        Bring("glass-2-front1");
    }

    Routine Glass_wait1()
    {
        yield return Pause.For(Sweep("glass-2-front1", "glass_particle1", "green", from: (-0.247, 0.466), to: (2.35, 0.466)));
        Bring("glass-2-front2");
    }

    Routine Glass_wait2()
    {
        // This glass slopes down as it pours, from y 0.24 to -0.705, where the other two keep
        // their height.
        yield return Pause.For(Sweep("glass-2-front2", "glass_particle2", "pink", from: (-0.53, 0.24), to: (2.378, -0.705)));
        Move("particals", 0.27, 2.69, 0.3);
        yield return Wait(0.5);
        Show("hand1");
        Move("LOADIN-BAR-2", -2.681, 0.252, 0.3);
    }

    /// <summary>
    /// Takes 2 s in all: 0.8 s to reach the mould and tip, 1.2 s to pour across, stop the stream
    /// and leave. The colour is the prefix of four diamonds, so "blue" grows "blue_diamond1" to
    /// "blue_diamond4".
    /// </summary>
    Routine Sweep(string glass, string stream, string colour, (double X, double Y) from, (double X, double Y) to)
    {
        Particles(stream);
        Move(glass, from.X, from.Y, 0.3);
        Rotate(glass, 84.97201, 0.3);
        yield return Wait(0.8);
        for (int n = 1; n <= 4; n++) Scale($"{colour}_diamond{n}", 1, 1);
        Move(glass, to.X, to.Y, 0.3);
        yield return Wait(0.2);
        StopParticles(stream);
        yield return Wait(0.5);
        Celebrate("complete_particles");
        Rotate(glass, 0, 0.3);
        Move(glass, 4.181, 1.912, 0.3);
        yield return Wait(0.5);
    }

    /// <summary>
    /// Uses the spot where StartRoutine put the first glass, but shows no hand.
    /// </summary>
    void Bring(string glass)
    {
        Move(glass, 0.422, 2.03, 0.3);
        Attach(glass);
    }

    public void Effect_btn()
    {
        Hide("hand1");
        Run(effect_wait(0.3, then: nameof(Effect_btn1)));
    }

    public void Effect_btn1() => Run(effect_wait(0.6, then: nameof(Effect_btn2)));
    public void Effect_btn2() => Run(effect_wait2());

    // Until the press message is rewritten, further taps only repeat the stage.
    Routine effect_wait(double shine, string then)
    {
        yield return Pause.For(Sparkle(shine));
        yield return Wait(0.8);
        // Comes 1.6 s after the tap, once Sparkle's 0.8 s and the pause here are over. The name
        // comes from nameof, so renaming the method keeps the link.
        Button("particals").ActionDown = then;
    }

    Routine effect_wait2()
    {
        yield return Pause.For(Sparkle(1));
        Move("LOADIN-BAR-2", -5.19, 0.252, 0.3);
        Move("particals", 6.15, 2.69, 0.3);
        yield return Wait(0.8);
        Sound("end_sound");
        yield return Wait(0.8);
        yield return Finale(2.63, 3.16);
    }

    /// <summary>
    /// One number drives both the diamonds' fade and the width of the bar, so the three taps take
    /// each of them to 0.3, 0.6 and 1.
    /// </summary>
    Routine Sparkle(double shine)
    {
        Particles("Bubbles1", "Bubbles2");
        foreach (string diamond in ShiningDiamonds) Fade(diamond, shine, 0.3);
        Sound("Audio Source");
        ScaleX("LOADING-BAR", shine, 1);
        yield return Wait(0.8);
        StopParticles("Bubbles1", "Bubbles2");
    }

    public void Next_btn() => Load("PVN_L1_scene5");
}

public sealed class L1_scene4_drag : DragHandler<L1_scene4>
{
    protected override void PressEffects(string prop)
    {
        // Only the first glass was offered with a hand, so the others have nothing to hide.
        if (prop == "glass-2-front") Hide("hand");
    }

    protected override void DropTable(string prop)
    {
        if (!Inside("kit_rect")) return;
        switch (prop)
        {
            case "glass-2-front": Accept().Glass_drag(); break;
            case "glass-2-front1": Accept().Glass_drag1(); break;
            case "glass-2-front2": Accept().Glass_drag2(); break;
        }
    }
}
