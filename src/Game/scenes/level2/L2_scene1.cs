/*
 * Runs the batter scene in two phases. First the ingredients come in a fixed chain: the drag
 * handler accepts one over the bowl and calls its drag method, whose routine tips it in and slides
 * the next one up. Once the butter is in, moxer_helper turns on the stroke count in OnFrame, which
 * moves the batter on a stage at a time and ends with the finale. mix_helper is shared with the
 * handler: pressing the beater clears it to start the flip animation, and releasing the beater or
 * finishing sets it to stop.
 */
namespace Dulcivor.Game.Level2;

/// <summary>Milk, flour, sugar, an egg and butter go into the bowl, and 130 strokes of the beater make the batter.</summary>
public sealed class L2_scene1() : StepScript<L2_scene1_Drag>(winSounds: 3)
{
    /// <summary>The beater, whose strokes are counted.</summary>
    public SceneObject? obj;

    /// <summary>Stops the flip animation.</summary>
    internal bool mix_helper;

    readonly StrokeCounter strokes = new();
    /// <summary>
    /// True from the end of the butter step until stroke 130; strokes are not counted outside that
    /// time.
    /// </summary>
    bool moxer_helper;

    protected override Routine StartRoutine()
    {
        Move("bowl-back", -0.55, 1.22, 0.5, Ease.OutBounce);
        yield return Wait(0.3);
        Move("Milk", 2.14, -0.4, 0.5);
        yield return Wait(0.3);
        Offer("Milk", "hand");
    }

    public void Milk_Drag()
    {
        Move("Milk", 0.21, 2.94, 0.5);
        Run(Milk_wait());
    }

    public void bowl_drag()
    {
        Move("bowl-2-back", 0.03, 2.16, 0.5);
        Run(bowl_wait());
    }

    public void Sugar_drag()
    {
        Move("sugr-open-pack", 1.02, 2.88, 0.5);
        Run(Sugar_wait());
    }

    Routine Milk_wait() => PourIn("Milk", (11.133, 0, 82.402), "milk_particle", "milk_sound", "milk", next: "bowl-2-back", gap: 0.2);
    Routine bowl_wait() => PourIn("bowl-2-back", (0, 0, 78.553), "bowl_particle", "bowl_sound", "flour", next: "sugr-open-pack", gap: 0.2);
    Routine Sugar_wait() => PourIn("sugr-open-pack", (0, 0, 92.689), "sugar_particle", "sugar_sound", "sugar-in-bowl", next: "egg", gap: 0);

    /// <summary>Tilts a container over the bowl, pours, sends it away and brings the next ingredient.</summary>
    Routine PourIn(string container, (double X, double Y, double Z) tilt, string stream, string sound, string poured, string next, double gap)
    {
        yield return Wait(0.2);
        // The tilt overlaps the move: it starts at 0.2 seconds and ends at 0.7, and the pour
        // begins at 0.8, after both are done.
        Rotate(container, tilt.X, tilt.Y, tilt.Z, 0.5);
        yield return Wait(0.6);
        yield return Pour(stream, sound, poured, "sparkles");
        yield return Wait(0.6);
        Rotate(container, 0, 0, 0, 0.2);
        yield return Wait(0.2);
        Move(container, 4.48, 0.69, 0.5);
        // The sugar passes 0, so the egg starts in as the pack leaves; the other containers wait
        // 0.2 seconds first.
        if (gap > 0) yield return Wait(gap);
        yield return Pause.For(Bring(next));
    }

    /// <summary>The next ingredient slides in and may be moved.</summary>
    Routine Bring(string ingredient)
    {
        Move(ingredient, 2.14, -0.4, 0.5);
        yield return Wait(0.3);
        Offer(ingredient, "hand");
    }

    public void Egg_drag()
    {
        Knock("egg", 1.32, 1.54, 0.1);
        Run(Egg_wait());
    }

    Routine Egg_wait()
    {
        yield return Wait(0.2);
        Knock("egg", 1.32, 1.54, 0.2);
        yield return Wait(0.2);
        // The broken shell only passes through: it is gone before the frame is drawn.
        Show("break-egg");
        Move("break-egg", -0.36, 2.19, 0.5);
        Hide("break-egg");
        Hide("egg");
        Show("egg-falling");
        Sound("egg_sound");
        yield return Wait(0.6);
        StopSound("egg_sound");
        // The egg in the bowl appears and the falling one goes in the same step, with no wait
        // between, so there is no frame with neither.
        Show("egg_bowl");
        Celebrate("sparkles");
        Hide("egg-falling");
        yield return Wait(0.2);
        yield return Pause.For(Bring("butter-pece"));
    }

    public void Butter_drag()
    {
        Move("butter-pece", -0.33, 1.17, 0.5);
        Run(Butter_wait());
    }

    Routine Butter_wait()
    {
        yield return Wait(0.6);
        Show("better-bowl");
        Hide("butter-pece");
        Celebrate("sparkles");
        yield return Wait(0.6);
        Move("bowl-back", 0.011, -0.03, 0.5, Ease.Linear);
        yield return Wait(0.5);
        Move("bitter", 0.6, 0.985, 0.5, Ease.Linear);
        yield return Wait(0.5);
        Move("bar-back", -0.33, 3.49, 0.5, Ease.Linear);
        Show("around");
        moxer_helper = true;
    }

    public void mix_drag()
    {
        if (!mix_helper) Run(mix_anim());
    }

    /// <summary>
    /// The lambda reads the field again each time it is called, so a release can stop a flip
    /// already running; a plain bool would keep its starting value.
    /// </summary>
    Routine mix_anim() => Flip(() => mix_helper, "mixture-1", "mixture-2", "final_mixture");

    protected override void OnFrame()
    {
        // While moxer_helper is false, || skips the call to Count, so beater movement before the
        // batter is ready adds nothing.
        if (!moxer_helper || !strokes.Count(obj.Required())) return;
        switch (strokes.a)
        {
            // Stages work in pairs: the first half fades, the second finishes. The flour goes to
            // 0.6 at 20 and to 0 at 40, while "mixture-1" goes to 0.5 and then 1.
            case 20: Stage(0.42, null, ("flour", 0.6), ("egg_bowl", 0.6), ("mixture-1", 0.5)); break;
            case 40: Stage(0.99, ("heart", -0.75, 0), ("flour", 0), ("egg_bowl", 0), ("mixture-1", 1)); break;
            case 60: Stage(1.49, null, ("milk", 0.6), ("sugar-in-bowl", 0.6), ("mixture-1", 0.5), ("mixture-2", 0.5)); break;
            case 80: Stage(2.25, ("heart (1)", 0.51, 0.00999999), ("milk", 0), ("sugar-in-bowl", 0), ("mixture-1", 1), ("mixture-2", 1)); break;
            case 100:
                Stage(2.36, null, ("milk", 0.6), ("sugar-in-bowl", 0.6), ("better-bowl", 0.6), ("mixture-1", 0.5), ("mixture-2", 0.5), ("final_mixture", 0.5));
                World.Log.Debug("abc");
                break;
            case 120:
                World.Log.Debug("abc");
                Stage(3.11, ("heart (2)", 1.35, -0.05), ("milk", 0), ("sugar-in-bowl", 0), ("better-bowl", 0), ("mixture-1", 0), ("mixture-2", 0), ("final_mixture", 1));
                break;
            // The last fades came at 120. Both flags change before the beater is taken away: one
            // ends the counting, the other stops the flip.
            case 130:
                (moxer_helper, mix_helper) = (false, true);
                TakeTool("bitter", "beater_sound");
                Particles("sparkles (1)");
                Sound("end_sound");
                Run(spoon_wait());
                break;
        }
    }

    /// <summary>
    /// A stage of the batter: its fades, the bar uncovered up to its mark, and on every second stage a heart that
    /// flies to that mark and stays there, also when the bar slides away.
    /// </summary>
    void Stage(double bar, (string Name, double X, double Y)? heart, params (string Picture, double Opacity)[] fades)
    {
        foreach (var (picture, opacity) in fades) Fade(picture, opacity, 0.3);
        Move("DepthMask", bar, 0, 0.7);
        // The pattern matches only a heart that is not null, so the stages at 20, 60 and 100 skip
        // this block.
        if (heart is var (name, x, y))
        {
            Show(name);
            // The point is measured from the bar that Join makes the heart's parent, hence a y
            // near 0 though the bar stands at 3.49.
            Move(name, x, y, 0.5);
            Join(name, "bar-back");
            win_sound_play();
        }
        Run(mix_anim());
    }

    Routine spoon_wait()
    {
        yield return Wait(0.3);
        Move("bitter", 5.37, -0.59, 0.3, Ease.Linear);
        yield return Wait(0.3);
        Move("bar-back", 0.44, 5.57, 0.3, Ease.Linear);
        Hide("around");
        yield return Wait(0.8);
        yield return Finale(2.52, 3.04, pause: 0);
    }

    public void Next_btn() => Load("PVN_L2_scene2");
}

public sealed class L2_scene1_Drag : DragHandler<L2_scene1>
{
    /// <summary>
    /// The numbers are the x range and then the y range: x from -2.97 to 1.75, y from 0.72 to 2.82.
    /// An ingredient waiting at (2.14, -0.4) lies outside, so it has to be carried in.
    /// </summary>
    static readonly Box IntoTheBowl = new(-2.97f, 1.75f, 0.72f, 2.82f);
    static readonly Box BeatingBox = new(-0.194f, 1.76f, 0.191f, 1.421f);

    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "Milk":
                SetOrder(prop, 14);
                // The carton's cap comes off.
                Owner.Child(0).Get<Sprite>().Enabled = false;
                Hide("hand");
                break;
            case "bowl-2-back":
                SetOrder(prop, 14);
                // Child 0 gets 14, child 1 gets 15 and child 2 gets 16, which keeps their order
                // among themselves while the bowl is lifted.
                for (int child = 0; child < 3; child++) Owner.Child(child).Get<Sprite>().Order = 14 + child;
                Hide("hand");
                break;
            case "sugr-open-pack" or "egg" or "butter-pece":
                SetOrder(prop, 14);
                Hide("hand");
                break;
            case "bitter":
                Sound("beater_sound");
                Script.mix_helper = false;
                Script.mix_drag();
                break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "Milk" when Inside(IntoTheBowl): Accept().Milk_Drag(); break;
            case "bowl-2-back" when Inside(IntoTheBowl): Accept().bowl_drag(); break;
            case "sugr-open-pack" when Inside(IntoTheBowl): Accept().Sugar_drag(); break;
            case "egg" when Inside(IntoTheBowl): Accept().Egg_drag(); break;
            case "butter-pece" when Inside(IntoTheBowl): Accept().Butter_drag(); break;
            // The beater is not accepted anywhere: it is held within BeatingBox and stays a tool
            // until stroke 130.
            case "bitter":
                World.Log.Debug("b");
                Clamp(BeatingBox);
                break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        if (prop != "bitter") return;
        StopSound("beater_sound");
        Script.mix_helper = true;
    }
}
