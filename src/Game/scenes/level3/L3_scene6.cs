/*
 * Leads through two fixed pours, a choice of colour and the stirring. L3_scene6_Drag accepts the
 * pan, the starch and one bottle on the plate and calls the script, whose routines pour, put the
 * container away and attach what comes next. The chosen Dye then carries the names and values that
 * the later steps need, so one routine and one Blend serve the three colours. colour_wait stores
 * the colour, sets stirred and opens the counting, after which OnFrame blends at every twentieth
 * stroke and ends the scene at 100. mix_helper links the spoon's press and release to the flip
 * animations.
 */
namespace Dulcivor.Game.Level3;

/// <summary>One colour that the mixture can take, with everything that shows it.</summary>
/// <param name="Value">What the stored setting "color" holds for it.</param>
/// <param name="PourWait">The pause between tilting the bottle and the stream.</param>
sealed record Dye(int Value, string Bottle, string Plate, string Stream, string Mixture, double PourWait);

/// <summary>
/// The pan and the starch are poured onto the plate, one of three colours is chosen by pouring its bottle,
/// and 100 strokes stir it in. The colour goes on to the next scene through the setting "color".
/// </summary>
public sealed class L3_scene6() : StepScript<L3_scene6_Drag>(winSounds: 3)
{
    static readonly Dye Blue = new(1, "blue", "bluecolor_inplate", "blue_particle", "blue-mix", PourWait: 0.3);
    static readonly Dye Green = new(2, "green", "greencolor_inplate", "green_particle", "green-mix", PourWait: 0.4);
    /// <summary>
    /// A PourWait of 0 makes colour_wait skip the pause altogether, so the pour follows directly on
    /// the start of the tilt.
    /// </summary>
    static readonly Dye Pink = new(3, "pink", "pinkcolor_inplate", "pink_particle", "mixture1", PourWait: 0);
    static readonly Dye[] Dyes = [Blue, Green, Pink];

    /// <summary>The stirring tool.</summary>
    public SceneObject? obj;

    /// <summary>Stops the flip animations.</summary>
    internal bool mix_helper;

    readonly StrokeCounter strokes = new();
    bool spoon_helper;

    /// <summary>The colour that the stirring blends in, as it was stored.</summary>
    Dye? stirred;

    protected override Routine StartRoutine()
    {
        Move("plate-back", -0.05, -0.92, 0.3, Ease.OutBounce);
        yield return Wait(0.8);
        Move("fri-pen", 0.03, 1.14, 0.3);
        Attach("fri-pen");
    }

    public void fripan_drag()
    {
        Move("fri-pen", 1.664, 0.63, 0.3);
        Run(fripan_wait());
    }

    /// <summary>
    /// The starch is attached only at the end, after the pan has been put away, which fixes the
    /// order of the two pours.
    /// </summary>
    Routine fripan_wait()
    {
        yield return Wait(0.3);
        Rotate("fri-pen", 87.524, 0.3);
        yield return Wait(0.6);
        // The pan empties as the plate fills.
        Scale("final-mixture1", 0, 2.5, Ease.Linear);
        yield return Pour("mix_particle1", "pan_sound", "final-mixture", "complete_particles");
        yield return Wait(0.6);
        yield return Pause.For(PutAway("fri-pen"));
        Move("corn-strach", 0.01, 1.24, 0.3);
        Attach("corn-strach");
    }

    public void corn_drag()
    {
        Move("corn-strach", 1.664, 0.63, 0.3);
        Run(corn_wait());
    }

    Routine corn_wait()
    {
        yield return Wait(0.3);
        Rotate("corn-strach", 69.93501, 0.3);
        yield return Wait(0.6);
        yield return Pour("corn_particles", "corn_sound", "flour", "complete_particles");
        yield return Wait(0.6);
        yield return Pause.For(PutAway("corn-strach"));
        Move("icon-bar", 0, -3.03, 0.3);
        foreach (var dye in Dyes) Attach(dye.Bottle);
    }

    public void Bluecolor_drag() => Choose(Blue);
    public void Greencolor_drag() => Choose(Green);
    public void Pinkcolor_drag() => Choose(Pink);

    void Choose(Dye dye)
    {
        // One colour only: the others stay on the bar until it leaves, but can no longer be taken.
        foreach (var other in Dyes)
            if (other != dye) Detach(Find(other.Bottle));
        // The chosen bottle moves to the pouring place while its routine starts; the tilt waits
        // for the same 0.3 s that the move takes.
        Move(dye.Bottle, 0.45, 3.39, 0.3);
        Run(colour_wait(dye));
    }

    /// <summary>The routines blue_wait, green_wait and pink_wait, which differ only in their colour.</summary>
    Routine colour_wait(Dye dye)
    {
        yield return Wait(0.3);
        Rotate(dye.Bottle, 142.015, 0.3);
        if (dye.PourWait > 0) yield return Wait(dye.PourWait);
        yield return Pour(dye.Stream, "Liquid_sound", dye.Plate, "complete_particles", growing: 1);
        yield return Wait(0.6);
        yield return Pause.For(PutAway(dye.Bottle));
        Move("icon-bar", 7.22, -2.79, 0.3);
        yield return Wait(0.2);
        Move("bar-back", -0.08, 3.09, 0.3);
        yield return Wait(0.2);
        Move("spoon", 0.84, 0.28, 0.3);
        Show("around");
        // Blue leaves "spoon1" unattached, while "spoon" is attached for each colour.
        if (dye != Blue) Attach("spoon1");
        Attach("spoon");
        spoon_helper = true;
        var settings = World.Platform.Settings;
        settings["color"] = dye.Value;
        // Looks the dye up by the value just stored, so the stirring follows the setting. Without
        // a match stirred would be null, and OnFrame would count no strokes.
        stirred = Array.Find(Dyes, d => d.Value == settings["color"]);
    }

    /// <summary>A pour's container tilts back and leaves the stage.</summary>
    Routine PutAway(string container)
    {
        Rotate(container, 0, 0.2);
        yield return Wait(0.2);
        // The way out takes 0.5 s, but the routine ends after 0.2 s, so the caller's next step
        // overlaps with the last 0.3 s of it.
        Move(container, 4.6, 0.63, 0.5);
        yield return Wait(0.2);
    }

    public void mix_drag()
    {
        if (!mix_helper) Run(mix_anim());
    }

    public void mix_drag1()
    {
        if (!mix_helper) Run(mix_anim1());
    }

    public void mix_drag2()
    {
        if (!mix_helper) Run(mix_anim2());
    }

    /// <summary>
    /// Each colour has its own flip. Pressing the spoon asks for all three, while Blend runs only
    /// the one that FlipOf picks for the chosen dye.
    /// </summary>
    Routine mix_anim() => Flip(() => mix_helper, "mixture1", "mixture2");
    Routine mix_anim1() => Flip(() => mix_helper, "green-mix");
    Routine mix_anim2() => Flip(() => mix_helper, "blue-mix");

    Routine FlipOf(Dye dye) => dye == Pink ? mix_anim() : dye == Green ? mix_anim1() : mix_anim2();

    protected override void OnFrame()
    {
        // Count comes last in the test, so strokes are not even looked at until the spoon is ready
        // and a dye is known.
        if (!spoon_helper || stirred is not { } dye || !strokes.Count(obj.Required())) return;
        switch (strokes.a)
        {
            case 20: Blend(dye, 0.75, 0.8); break;
            case 40: Blend(dye, 0.5, 1.81); break;
            case 60: Blend(dye, 0.25, 2.66); break;
            case 80: Blend(dye, 0, 3.82); break;
            case 100:
                (spoon_helper, mix_helper) = (false, true);
                // Whatever the colour, no spoon is left to drag about.
                Detach(Find("spoon1"));
                TakeTool("spoon", "spoon_sound");
                Particles("Bubbles");
                Sound("end_sound");
                Run(spoon_wait());
                break;
        }
    }

    /// <summary>
    /// "poured" is the opacity left to the separate layers, and the mixture gets the rest: 0.75 at
    /// stroke 20 gives the mixture 0.25, and 0 at stroke 80 gives it 1.
    /// </summary>
    void Blend(Dye dye, double poured, double mask)
    {
        foreach (string layer in new[] { "final-mixture", "flour", dye.Plate }) Fade(layer, poured, 0.3);
        Fade(dye.Mixture, 1 - poured, 0.3);
        Move("DepthMask", mask, 0, 0.7);
        Particles("Bubbles");
        Run(FlipOf(dye));
    }

    Routine spoon_wait()
    {
        yield return Wait(0.8);
        Move("spoon", 0.13, 7.33, 0.5, Ease.Linear);
        Move("bar-back", 0.46, 5.29, 0.5, Ease.Linear);
        Hide("around");
        yield return Wait(0.8);
        yield return Finale(2.521, 3.252, 0.8, 0.5, Ease.Linear);
    }

    public void Exit_Button()
    {
        Expect("PVN_Level_selection");
        // The pop-up is shown and hidden by its scale alone: 1 here, 0 in No_btn.
        Scale("pop-up", 1, 1);
    }

    public void No_btn()
    {
        Scale("pop-up", 0, 1);
        SetCollider("no-button-pop-up", new(0.98f, 0.79f, 0), Vector3.Zero);
    }

    public void Yes_btn()
    {
        Load("PVN_Level_selection");
        SetCollider("pop-up-button", new(0.99f, 0.79f, 0), Vector3.Zero);
    }

    /// <summary>
    /// The stored colour is already set by now, as colour_wait writes it before the stirring
    /// starts.
    /// </summary>
    public void Next_btn() => LoadAfterAdvert("PVN_L3_scene7");
}

/// <summary>
/// Turns drags into steps for six props: pan, starch and three bottles can be accepted, while the
/// spoon is only kept within limits.
/// </summary>
public sealed class L3_scene6_Drag : DragHandler<L3_scene6>
{
    /// <summary>
    /// Drop area for the pan, the starch and the bottles alike.
    /// </summary>
    static readonly Box OnThePlate = new(-2.11f, 1.8f, -2.01f, -0.12f);
    /// <summary>
    /// Limits within which Clamp holds the spoon.
    /// </summary>
    static readonly Box OverThePlate = new(-1.05f, 1.8f, -0.14f, 0.91f);

    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "spoon":
                Sound("spoon_sound");
                // Cleared first, because each of the three calls below does nothing while the flag
                // is set.
                Script.mix_helper = false;
                Script.mix_drag();
                Script.mix_drag1();
                Script.mix_drag2();
                break;
            case "fri-pen":
                SetOrder(prop, 14);
                // The pan's first child goes one above the pan, 15 over 14, so it stays visible in
                // front of it; the release keeps the same step with 3 over 2.
                Owner.Child(0).Get<Sprite>().Order = 15;
                break;
            case "corn-strach" or "blue" or "green" or "pink": SetOrder(prop, 14); break;
        }
    }

    /// <summary>
    /// A drop outside the box matches no case, so nothing is accepted and the prop stays in play.
    /// </summary>
    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "fri-pen" when Inside(OnThePlate): Accept().fripan_drag(); break;
            case "corn-strach" when Inside(OnThePlate): Accept().corn_drag(); break;
            case "blue" when Inside(OnThePlate): Accept().Bluecolor_drag(); break;
            case "green" when Inside(OnThePlate): Accept().Greencolor_drag(); break;
            case "pink" when Inside(OnThePlate): Accept().Pinkcolor_drag(); break;
            case "spoon": Clamp(OverThePlate); break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        switch (prop)
        {
            case "spoon":
                StopSound("spoon_sound");
                Script.mix_helper = true;
                break;
            case "fri-pen":
                SetOrder(prop, 2);
                Owner.Child(0).Get<Sprite>().Order = 3;
                break;
            case "corn-strach": SetOrder(prop, 2); break;
            // Bottles return to order 4, not to 2 like the pan and the starch.
            case "blue" or "green" or "pink": SetOrder(prop, 4); break;
        }
    }
}
