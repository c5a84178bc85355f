/*
 * Runs a chain of drags in which each accepted drop starts a routine that ends by offering the
 * next prop. The drag handler picks the scoop or tip by count and count1, so the spoon and its
 * filled twin spoon1 alternate three times before the jug is offered. The pour then hands over to
 * OnFrame, which counts strokes of the stirring tool while spoon_helper is set and blends the
 * layers in stages. The handler and the scene share mix_helper, which starts and stops the flip
 * animation as the stirring spoon is pressed and released.
 */
namespace Dulcivor.Game.Level1;

/// <summary>Three spoonfuls of honey and a jug of water go into the glass, and eighty strokes stir them.</summary>
public sealed class L1_scene2() : StepScript<L1_scene2_Drag>(winSounds: 2)
{
    /// <summary>Spoonfuls taken from the bowl, and tipped into the glass.</summary>
    internal int count, count1;

    /// <summary>The stirring tool.</summary>
    public SceneObject? obj;

    /// <summary>Stops the flip animation.</summary>
    internal bool mix_helper;

    readonly StrokeCounter strokes = new();
    /// <summary>
    /// Opens the stroke counting in OnFrame: set at the end of water_wait, cleared at the last
    /// stage.
    /// </summary>
    bool spoon_helper;

    protected override Routine StartRoutine()
    {
        Move("bowl-front", 1.22, -2.58, 0.3);
        yield return Wait(0.4);
        Move("spoon", 1.131, 1.756, 0.3);
        yield return Wait(0.4);
        Offer("spoon", "hand");
    }

    /// <summary>
    /// The three scoops differ in where the spoon dips and in the honey layer they show.
    /// spoon1_drag1 to spoon1_drag3 tip those same layers in the same order, so count and count1
    /// have to advance in step.
    /// </summary>
    public void spoon_drag() => Run(spoon_wait(1.27, -1.14, "shadow (1)", "s1_honey"));
    public void spoon_drag1() => Run(spoon_wait(2.259, -1.416, "shadow (2)", "s1_honey1"));
    public void spoon_drag2() => Run(spoon_wait(1.819, -1.159, "shadow (2)", "s1_honey2"));

    Routine spoon_wait(double x, double y, string shadow, string honey)
    {
        Move("spoon", x, y, 0.3);
        Rotate("spoon", 35.417, 0.3);
        yield return Wait(0.3);
        Show("s_honey");
        Move("spoon", 1.27, -1.14, 0.3);
        Rotate("spoon", 0, 0.3);
        yield return Wait(0.3);
        Show(shadow);
        // Leaves spoon at (1.03, 1.82), where spoon1_wait also sends spoon1, so that the two can
        // be swapped in one place.
        Move("spoon", 1.03, 1.82, 0.3);
        yield return Wait(0.3);
        Hide("spoon", "s_honey");
        Show("spoon1", honey);
        yield return Wait(0.3);
        Offer("spoon1", "hand1");
        // Stops at 2, the index of the last handler given to AcceptBy: the three scoops leave it
        // at 1, 2 and 2.
        if (count < 2) count++;
    }

    public void spoon1_drag1() => Run(spoon1_wait("s1_honey", -0.88, -1.39, "s1_honeyglass"));
    public void spoon1_drag2() => Run(spoon1_wait("s1_honey1", -1.181, -1.312, "s1_honeyglass1"));
    public void spoon1_drag3() => Run(spoon1_wait2());

    Routine spoon1_wait(string honey, double x, double y, string layer)
    {
        yield return Pause.For(Tip(honey, x, y, layer));
        Move("spoon1", 1.03, 1.82, 0.3);
        Show("spoon");
        Hide("spoon1");
        yield return Wait(0.3);
        Offer("spoon", "hand");
        // Only the first two tips come through here, so count1 ends at 2, which selects
        // spoon1_drag3.
        count1++;
    }

    /// <summary>
    /// The last spoonful does not bring the empty spoon back; it clears the bowl away and offers
    /// the jug.
    /// </summary>
    Routine spoon1_wait2()
    {
        yield return Pause.For(Tip("s1_honey2", -0.528, -1.369, "s1_honeyglass2"));
        Move("spoon1", 4.14, 0.18, 0.3);
        yield return Wait(0.3);
        Move("bowl-front", 4.48, -2.58, 0.3);
        yield return Wait(0.3);
        Move("water-jug", 1.59, -0.34, 0.3);
        yield return Wait(0.3);
        Offer("water-jug", "hand2");
    }

    /// <summary>
    /// Callers wait for this through Pause.For, so their own moves of spoon1 begin only after the
    /// honey has landed in the glass.
    /// </summary>
    Routine Tip(string honey, double x, double y, string layer)
    {
        Move("spoon1", -0.28, 1.23, 0.3);
        Move(honey, x, y, 0.3);
        Show(layer);
        Hide(honey);
        Sound("honey_sound");
        yield return Wait(0.3);
        Celebrate("sparkles");
    }

    public void jug_drag()
    {
        Move("water-jug", 0.208, 1.253, 0.3);
        Run(water_wait());
    }

    Routine water_wait()
    {
        yield return Wait(0.4);
        Rotate("water-jug", 73.83401, 0.3);
        // The tilt takes 0.3 s, so the jug is fully tipped before Pour begins.
        yield return Wait(0.6);
        yield return Pour("jug_particle", "jug_sound", "water", "sparkles");
        yield return Wait(0.6);
        Rotate("water-jug", 0, 0.2);
        yield return Wait(0.2);
        Move("water-jug", 4.48, 0.69, 0.5);
        yield return Wait(0.2);
        Move("glass-front", 0.35, -0.81, 0.3);
        yield return Wait(0.2);
        Move("spoon2", 0.7, 0.854, 0.3);
        Show("around");
        yield return Wait(0.2);
        Move("bar-back", 0.03, 3.12, 0.3);
        Attach("spoon2");
        // Set last, so that no stroke counts before the spoon has been attached.
        spoon_helper = true;
    }

    public void mix_drag()
    {
        if (!mix_helper) Run(mix_anim());
    }

    /// <summary>
    /// Passes a lambda, not the current value, so that Flip can see the flag change after it has
    /// started.
    /// </summary>
    Routine mix_anim() => Flip(() => mix_helper, "final-mixture");

    protected override void OnFrame()
    {
        // The flag is tested first, so obj is not needed until stirring opens. Count gates the
        // switch as well: without it a stage would run again on each frame in which the value
        // stayed the same.
        if (!spoon_helper || !strokes.Count(obj.Required())) return;
        switch (strokes.a)
        {
            case 20: Blend(ingredients: 0.9, mixture: 0.4, bar: 1.03); break;
            case 40: Blend(ingredients: 0.5, mixture: 0.7, bar: 2.33); break;
            case 60: Blend(ingredients: 0, mixture: 1, bar: 3.97); break;
            // Clearing spoon_helper ends the counting and setting mix_helper ends the flip. No
            // blend is left to do, as the stage at 60 already took the ingredients to 0 and the
            // mixture to 1.
            case 80:
                (spoon_helper, mix_helper) = (false, true);
                Detach(Find("spoon2"));
                Celebrate("mixparticles");
                Run(spoon2_wait());
                break;
        }
    }

    /// <summary>
    /// Cross-fades to absolute levels, not by steps: the ingredients go 0.9, 0.5, 0 while the
    /// mixture goes 0.4, 0.7, 1, and the mask slides further along the bar each time.
    /// </summary>
    void Blend(double ingredients, double mixture, double bar)
    {
        foreach (string layer in new[] { "water", "s1_honeyglass", "s1_honeyglass1", "s1_honeyglass2" }) Fade(layer, ingredients, 0.3);
        Fade("final-mixture", mixture, 0.3);
        Particles("mixparticles");
        Move("DepthMask", bar, 0.008243084, 0.8);
        Run(mix_anim());
    }

    Routine spoon2_wait()
    {
        StopParticles("mixparticles");
        yield return Wait(0.3);
        Move("spoon2", 0, 10, 0.3, Ease.Linear);
        yield return Wait(0.3);
        Move("bar-back", 0.34, 5.38, 0.3, Ease.Linear);
        Hide("around");
        yield return Wait(0.8);
        yield return Finale(2.63, 3.16);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L1_scene3");
}

public sealed class L1_scene2_Drag : DragHandler<L1_scene2>
{
    static readonly Box OverTheGlass = new(-1.73f, -0.16f, 0.09f, 0.37f);
    static readonly Box StirringBox = new(0.32f, 1.08f, 0.1f, 0.52f);

    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "spoon": Hide("hand"); break;
            case "spoon1": Hide("hand1"); break;
            // Drawn at order 11 while held; ReleaseEffects puts it back to 3.
            case "water-jug": Hide("hand2"); SetOrder(prop, 11); break;
            // The flag must be cleared first, because mix_drag starts nothing while it is set, and
            // the previous release left it set.
            case "spoon2": Script.mix_helper = false; Script.mix_drag(); break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "spoon" when Inside("bowl-front_rect", "bowl-back_rect"):
                // The count selects the handler: with one scoop done it is 1, so spoon_drag1 runs
                // and shows "s1_honey1".
                AcceptBy(Script.count, s => s.spoon_drag(), s => s.spoon_drag1(), s => s.spoon_drag2());
                break;
            case "spoon1" when Inside(OverTheGlass):
                AcceptBy(Script.count1, s => s.spoon1_drag1(), s => s.spoon1_drag2(), s => s.spoon1_drag3());
                break;
            case "water-jug" when Inside(OverTheGlass): Accept().jug_drag(); break;
            // Kept within the box and never accepted here; stirring ends by the stroke count in
            // OnFrame.
            case "spoon2": Clamp(StirringBox); break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        switch (prop)
        {
            case "water-jug": Show("hand2"); SetOrder(prop, 3); break;
            case "spoon": Show("hand"); break;
            case "spoon1": Show("hand1"); break;
            case "spoon2": Script.mix_helper = true; break;
        }
    }
}
