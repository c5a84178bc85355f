/*
 * Plays one cooking step from tapped slices to a melted mixture. Taps call the Butter methods,
 * which move slices and raise count; OnFrame watches that count to show the burner's hint.
 * button_on starts the routine that brings fire, spoon and bar and then opens the stroke counting
 * through spoon_helper. From there OnFrame turns stroke milestones into fades, and the last one
 * leads to the finale. The drag handler only limits the spoon's movement and switches mix_helper,
 * which starts and stops the flip animation.
 */
namespace Dulcivor.Game.Level3;

/// <summary>Eight slices of butter are tapped into the pan, the burner is lit, and 130 strokes melt them.</summary>
public sealed class L3_scene5() : StepScript<L3_scene5_Drag>(winSounds: 0)
{
    /// <summary>Butter taps so far; a slice tapped again counts again.</summary>
    internal int count;

    /// <summary>The stirring tool.</summary>
    public SceneObject? obj;

    /// <summary>Stops the flip animation.</summary>
    internal bool mix_helper;

    readonly StrokeCounter strokes = new();
    bool spoon_helper, main_helper;

    protected override Routine StartRoutine()
    {
        Move("selender", -0.14, -0.93, 0.5, Ease.Linear);
        yield return Wait(0.8);
        Move("fri-pen", 0.06, -0.12, 0.5, Ease.Linear);
        yield return Wait(0.8);
        Move("Butter", 0.1480913, 0.4246183, 0.5, Ease.Linear);
        yield return Wait(0.8);
        Show("hand1");
        yield return Wait(0.8);
    }

    /// <summary>
    /// Methods and slices are numbered in opposite directions: Butter moves butter7, Butter1 moves
    /// butter6, and so on down to Butter7, which moves "butter".
    /// </summary>
    public void Butter() => IntoThePan("butter7", 1.367, 0.397);
    public void Butter1() => IntoThePan("butter6", 0.63, 0.02);
    public void Butter2() => IntoThePan("butter5", 0.69, 0.41);

    public void Butter3()
    {
        // The hint from StartRoutine goes away with this slice only; the other taps leave it
        // showing.
        Hide("hand1");
        IntoThePan("butter4", -0.13, 0.18);
    }

    public void Butter4() => IntoThePan("butter3", 0.09, 0.72);
    public void Butter5() => IntoThePan("butter2", -0.66, 0.53);
    public void Butter6() => IntoThePan("butter1", -0.56, 1.05);
    public void Butter7() => IntoThePan("butter", -1, 0.21);

    void IntoThePan(string slice, double x, double y)
    {
        Move(slice, x, y, 0.5);
        count++;
    }

    /// <summary>Lights the burner. Every press does, whatever is in the pan.</summary>
    public void button_on()
    {
        // A burner lit before the last slice is in needs no hint any more.
        main_helper = true;
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.8);
        Hide("hand");
        Show("selendr-fire");
        yield return Wait(0.8);
        Move("spoon", 0.58, 1.09, 0.5, Ease.OutBounce);
        yield return Wait(0.8);
        Move("bar-back", 0.09, 3.28, 0.5, Ease.OutBounce);
        Show("around");
        // Set last, so strokes count only after the burner is lit and the spoon and the bar have
        // been sent in.
        spoon_helper = true;
    }

    public void mix_drag()
    {
        if (!mix_helper) Run(mix_anim());
    }

    Routine mix_anim() => Flip(() => mix_helper, "mixture1", "mixture2", "finalmixture");

    protected override void OnFrame()
    {
        // main_helper records that the hint has been dealt with, so it comes once although count
        // may rest at 8 for many frames.
        if (Once.When(count == 8, ref main_helper)) Show("hand");
        if (!spoon_helper || !strokes.Count(obj.Required())) return;
        switch (strokes.a)
        {
            case 20: Melt(0.61, 0.5, ["butter", "butter1"], 0.6, ["mixture1"]); break;
            case 40: Melt(1.19, 1, ["butter", "butter1"], 0, ["mixture1"]); break;
            case 60: Melt(1.64, 0.5, ["butter3", "butter4"], 0.6, ["mixture1", "mixture2"]); break;
            case 80: Melt(2.37, 1, ["butter3", "butter4"], 0, ["mixture1", "mixture2"]); break;
            case 100: Melt(3.06, 0.5, ["butter5", "butter6", "butter7"], 0.6, ["mixture1", "mixture2", "finalmixture"]); break;
            case 120: Melt(4.03, 1, ["butter5", "butter6", "butter7"], 0, ["mixture1", "mixture2", "finalmixture"]); break;
            case 130:
                (spoon_helper, mix_helper) = (false, true);
                TakeTool("spoon", "spoon_sound");
                Particles("Bubbles");
                Sound("Audio Source");
                Run(spoon_wait());
                break;
        }
    }

    /// <summary>
    /// The two opacities cross over: "butter" is for the slices and "mixture" for the melted
    /// layers. Stroke 20 passes 0.61, 0.5 and 0.6, so two slices go to 0.6, mixture1 goes to 0.5
    /// and the mask moves to 0.61; stroke 40 finishes the pair with 0 and 1.
    /// </summary>
    void Melt(double mask, double mixture, string[] slices, double butter, string[] melted)
    {
        foreach (string slice in slices) Fade(slice, butter, 0.3);
        foreach (string layer in melted) Fade(layer, mixture, 0.3);
        Particles("Bubbles");
        Move("DepthMask", mask, 0, 0.7);
        Run(mix_anim());
    }

    Routine spoon_wait()
    {
        yield return Wait(0.8);
        Move("spoon", -0.54, 7.26, 0.5, Ease.Linear);
        Move("bar-back", 0.46, 5.29, 0.5, Ease.Linear);
        Hide("around");
        yield return Wait(1);
        yield return Finale(2.521, 3.252, 0.8, 0.5, Ease.Linear);
    }

    public void Next_btn() => Load("PVN_L3_scene6");
}

/// <summary>The spoon's handler, from the scene data: it clamps the spoon over the pan and never accepts it.</summary>
public sealed class L3_scene5_Drag : DragHandler<L3_scene5>
{
    static readonly Box OverThePan = new(-0.764f, 1.694f, 0.978f, 1.926f);

    protected override bool PlaysSounds => false;

    protected override void PressEffects(string prop)
    {
        if (prop != "spoon") return;
        Sound("spoon_sound");
        // Has to be cleared before mix_drag, which starts nothing while the flag is set. The
        // release sets it again and so ends the animation.
        Script.mix_helper = false;
        Script.mix_drag();
    }

    protected override void DropTable(string prop)
    {
        if (prop != "spoon") return;
        World.Log.Debug("b");
        Clamp(OverThePan);
    }

    protected override void ReleaseEffects(string prop)
    {
        if (prop != "spoon") return;
        StopSound("spoon_sound");
        Script.mix_helper = true;
    }
}
