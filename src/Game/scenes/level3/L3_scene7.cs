/*
 * Runs one cooking step after another: public step methods start timed routines that move the
 * props and then open the next tap or drag. Taps come in through the oven door, whose message is
 * swapped as the scene goes on, and through the four heat effects. Drags come in through
 * L3_scene7_Drag, which calls bowl_fun, bowl_drag and the flip methods on the script. OnFrame
 * watches the tap and stroke counts and starts what follows from them. The two classes share
 * mix_helper, mix_helper1 and r1_helper, so the moment each is set matters to both.
 */
namespace Dulcivor.Game.Level3;

/// <summary>The sprites and effects of one colour of mixture, from the bowl to the kit.</summary>
sealed record Batch(
    int Value, string Bowl, string Top, string Mix1, string Mix2, string Mix3, string BowlFinal, string Stream, string KitMix, string KitFinal)
{
    /// <summary>
    /// Bowl is left out: the flip does not touch that picture, and Beat only fades it.
    /// </summary>
    public string[] FirstFlip => [Mix1, Mix2, Mix3, BowlFinal, Top];
    /// <summary>
    /// KitMix is the picture that the pour scales up to 0.7; Beat1 then fades it out while KitFinal
    /// fades in.
    /// </summary>
    public string[] SecondFlip => [KitMix, KitFinal];
}

/// <summary>
/// The mixture of the colour chosen before is heated in the oven, beaten, poured onto the kit and beaten again.
/// The oven door is one tap button whose press message changes from phase to phase.
/// </summary>
public sealed class L3_scene7() : StepScript<L3_scene7_Drag>(winSounds: 0)
{
    /// <summary>
    /// The leading number is what the setting "color" must hold to choose the batch: 3 pink, 1
    /// blue, 2 green. The numbers must differ, because ChosenBatch returns the first match.
    /// </summary>
    static readonly Batch Pink = new(3, "pink-1", "p_mixture1 (1)", "p_mixture1", "p_mixture2", "p_mixture3", "pink-final", "pink_particles", "mixture", "final");
    static readonly Batch Blue = new(1, "blue-2", "blue_mixture1 (1)", "blue_mixture1", "blue_mixture2", "blue_mixture3", "blue_final1", "blue_particles", "blue-1", "blue-final");
    static readonly Batch Green = new(2, "green-3", "green_mixture1 (1)", "green_mixture1", "green_mixture2", "green_mixture3", "green_final1", "green_particles", "green-1", "green-final");
    static readonly Batch[] Batches = [Pink, Blue, Green];

    /// <summary>The two beaters.</summary>
    public SceneObject? obj, obj1;

    /// <summary>Stop the flip animations of the first and of the second beating.</summary>
    internal bool mix_helper, mix_helper1;

    /// <summary>Opens the bowl's way onto the kit.</summary>
    internal bool r1_helper;

    /// <summary>Heat effects tapped.</summary>
    int count;

    /// <summary>
    /// One counter for each beating, so the strokes of the first do not count towards the second.
    /// </summary>
    readonly StrokeCounter strokes = new(), strokes1 = new();
    /// <summary>
    /// The first two let the strokes of "bit" and "bit1" be counted. main_helper1 remembers that
    /// the end of the heating was started, because count stays at 4 for the frames that follow.
    /// </summary>
    bool bit_helper, bit_helper1, main_helper1;
    Batch batch = Pink;

    protected override Routine StartRoutine()
    {
        batch = ChosenBatch();
        Show(batch.Bowl);
        yield return Wait(0.3);
        Move("oven", 0.5, 1.2, 0.3);
        yield return Wait(0.3);
        // The door may have been tapped while the oven came in.
        if (Door.Enabled) Show("hand");
    }

    /// <summary>
    /// The colour poured in the scene before. A setting that was never written, or holds something else,
    /// would leave nothing to beat, so it falls back to pink.
    /// </summary>
    Batch ChosenBatch()
    {
        int stored = World.Platform.Settings["color"];
        // A stored 1 passes over Pink (3) and returns Blue; a stored 0 matches no batch and leaves
        // the loop for the fallback.
        foreach (var each in Batches)
            if (each.Value == stored) return each;
        World.Log.Warning($"The stored colour {stored} is none of 1, 2 or 3; the mixture is pink.");
        return Pink;
    }

    TapButton Door => Button("oven-door");

    public void oven_door()
    {
        Hide("hand");
        Rotate("oven-door", 0, 178.056, 0, 0.3);
        Run(door_wait());
    }

    /// <summary>
    /// The door is switched off here and comes back only in bowl_wait, with a new message; until
    /// then the bowl's drag is the way on.
    /// </summary>
    Routine door_wait()
    {
        Door.Enabled = false;
        yield return Wait(0.5);
        Rotate("oven-door", 0, 178.056, 0, 0.3);
        yield return Wait(0.5);
        Move("bowl-back", 0.03999996, -2.3, 0.3, Ease.Linear);
        yield return Wait(0.2);
        Show("hand1");
        Door.Enabled = false;
        // Comes 1.2 seconds into the routine. A drop over the oven now leads through DropTable to
        // bowl_fun.
        Attach("bowl-back");
    }

    public void bowl_fun()
    {
        Hide("hand1");
        Run(bowl_wait());
    }

    Routine bowl_wait()
    {
        Move("bowl-back", 0.58, 0.99, 0.3);
        Scale("bowl-back", 0.7, 0.3);
        yield return Wait(0.5);
        Show("hand (3)");
        Door.Enabled = true;
        // The same button now closes the door on the bowl. nameof ties the message to the method,
        // so a rename carries through.
        Door.ActionDown = nameof(bowl_fun1);
    }

    public void bowl_fun1()
    {
        Hide("hand (3)");
        Run(bowl_wait1());
    }

    /// <summary>
    /// Heat indexes this array, and the names around it are shifted by one: index 1 is "effect
    /// (1)", which goes with the tween "effect2_anim" and the particles "Bubbles1".
    /// </summary>
    static readonly string[] Effects = ["effect", "effect (1)", "effect (2)", "effect (3)"];

    Routine bowl_wait1()
    {
        yield return Wait(0.3);
        Rotate("oven-door", 0, 0, 0, 0.3);
        Sound("Audio Source");
        yield return Wait(0.7);
        Door.Enabled = false;
        yield return Wait(0.7);
        // Oven and bowl move in the same 0.3 seconds, so the bowl appears to stay inside.
        Move("oven", 0.26, 0.02, 0.3);
        Move("bowl-back", 0.3, -0.24, 0.3);
        foreach (string id in new[] { "effect1_anim", "effect2_anim", "effect3_anim", "effect4_anim" }) PlayTween(id);
        // An effect can be tapped only while it shows.
        foreach (string effect in Effects)
        {
            Show(effect);
            OpenTaps(effect);
        }
        yield return Wait(0.7);
        Move("bar-back", 0.22, 3.09, 0.3);
        // Its effect may have been tapped, which the hint would point at for the rest of the scene.
        if (Button("effect").Enabled) Show("hand (2)");
        yield return Wait(0.2);
    }

    public void Effect()
    {
        Hide("hand (2)");
        Sound("oven_sound");
        Heat(0, "effect1_anim", "Bubbles");
    }

    public void Effect1() => Heat(1, "effect2_anim", "Bubbles1");
    public void Effect2() => Heat(2, "effect3_anim", "Bubbles2");
    public void Effect3() => Heat(3, "effect4_anim", "Bubbles3");

    /// <summary>
    /// Adds a quarter to the bar's present width instead of setting a fixed value, because the
    /// effects may be tapped in any order. From an empty bar, four taps with finished growths give
    /// 0.25, 0.5, 0.75 and 1.
    /// </summary>
    void Heat(int effect, string tween, string particles)
    {
        PauseTween(tween);
        Particles(particles);
        var bar = Find("bar-front");
        Animate(bar, Channel.ScaleX, Flat(bar.LocalScale.X + 0.25, 0), 0.2, Ease.Linear);
        Hide(Effects[effect]);
        CloseTaps(Effects[effect]);
        // The taps of this effect were closed just above, so it adds to the count once and a count
        // of 4 means that all four were tapped.
        count++;
    }

    /// <summary>
    /// Started by OnFrame after the fourth heat tap. The door gets its third message only at the
    /// end, 4 seconds in, when bubbles, sound and bar have been cleared away.
    /// </summary>
    Routine wait()
    {
        yield return Wait(2);
        StopParticles("Bubbles", "Bubbles1", "Bubbles2", "Bubbles3");
        StopSound("oven_sound");
        Move("bar-back", 0.09, 5.82, 0.3);
        yield return Wait(1);
        CloseTaps(Effects);
        yield return Wait(1);
        Show("hand");
        Door.Enabled = true;
        Door.ActionDown = nameof(ovendoor1);
    }

    public void ovendoor1()
    {
        Hide("hand");
        Run(door_wait1());
    }

    Routine door_wait1()
    {
        Door.Enabled = false;
        yield return Wait(0.5);
        yield return Wait(0.5);
        Rotate("oven-door", 0, 178.056, 0, 0.3);
        yield return Wait(0.5);
        Move("bowl-back", 0.04, -1.77, 0.3, Ease.Linear);
        // Flattens the bar in both directions. The 1 second this takes is over before BarBackIn
        // restores the height 1.5 seconds later.
        Scale("bar-front", 0, 0, 1);
        yield return Wait(0.5);
        Move("oven", -6.09, -0.28, 0.3);
        yield return Wait(0.5);
        Move("bowl-back", 0.04, -1.02, 0.3);
        Scale("bowl-back", 1, 0.3);
        yield return Wait(0.5);
        BarBackIn();
        Move("bit", 0.59, 0.3, 0.3);
        Attach("bit");
        // Until this is set, OnFrame ignores the beater's strokes.
        bit_helper = true;
    }

    /// <summary>
    /// Restores only the height. The width stays at 0, so the bar comes back empty and Progress can
    /// fill it.
    /// </summary>
    void BarBackIn()
    {
        Animate(Find("bar-front"), Channel.ScaleY, Flat(1, 0), 0.3);
        Move("bar-back", 0.16, 3.01, 0.3);
    }

    public void bowl_drag()
    {
        Move("bowl-back", -1.21, 0.78, 0.5);
        Run(bowl_wait2());
    }

    /// <summary>
    /// Counted from the start of the stream, it stops after 1 second, the bowl begins to turn
    /// upright at 1.8 and leaves at 2.6, just after the two 2.5-second scalings that empty the bowl
    /// and fill the kit.
    /// </summary>
    Routine bowl_wait2()
    {
        var poured = batch;
        yield return Wait(0.8);
        Rotate("bowl-back", -82.398, 0.3);
        yield return Wait(0.8);
        Particles(poured.Stream);
        Sound("bowl_sound");
        Scale(poured.BowlFinal, 0, 2.5, Ease.Linear);
        Scale(poured.KitMix, 0.7, 2.5, Ease.Linear);
        yield return Wait(1);
        StopParticles(poured.Stream);
        StopSound("bowl_sound");
        yield return Wait(0.8);
        Rotate("bowl-back", 0, 2);
        yield return Wait(0.8);
        Move("bowl-back", 5.65, 0.42, 0.5);
        yield return Wait(0.8);
        Move("bit1", 0.59, 0.3, 0.3);
        Attach("bit1");
        yield return Wait(0.8);
        BarBackIn();
        bit_helper1 = true;
    }

    public void pink_drag1() => FirstFlip(Pink);
    public void Blue_drag1() => FirstFlip(Blue);
    public void Green_drag1() => FirstFlip(Green);
    public void pink_drag2() => SecondFlip(Pink);
    public void Blue_drag2() => SecondFlip(Blue);
    public void Green_drag2() => SecondFlip(Green);

    /// <summary>
    /// Starts a flip only while the stop flag is down, so a caller must clear mix_helper first.
    /// Beat does not come this way and starts its flip without the check.
    /// </summary>
    void FirstFlip(Batch which)
    {
        if (!mix_helper) Run(FirstFlipOf(which));
    }

    void SecondFlip(Batch which)
    {
        if (!mix_helper1) Run(SecondFlipOf(which));
    }

    /// <summary>
    /// The flag goes in as a lambda so that its current value can be read while the flip runs; a
    /// plain bool would be fixed at the start, and a release could not end the flip.
    /// </summary>
    Routine pinkmix_anim1() => Flip(() => mix_helper, Pink.FirstFlip);
    Routine Bluemix_anim1() => Flip(() => mix_helper, Blue.FirstFlip);
    Routine Greenmix_anim1() => Flip(() => mix_helper, Green.FirstFlip);
    Routine Pinkmix_anim2() => Flip(() => mix_helper1, Pink.SecondFlip);
    Routine Bluemix_anim2() => Flip(() => mix_helper1, Blue.SecondFlip);
    Routine Greenmix_anim2() => Flip(() => mix_helper1, Green.SecondFlip);

    /// <summary>
    /// Whatever is neither pink nor blue is treated as green, so a further batch would need a
    /// branch of its own here and in SecondFlipOf.
    /// </summary>
    Routine FirstFlipOf(Batch which) => which == Pink ? pinkmix_anim1() : which == Blue ? Bluemix_anim1() : Greenmix_anim1();
    Routine SecondFlipOf(Batch which) => which == Pink ? Pinkmix_anim2() : which == Blue ? Bluemix_anim2() : Greenmix_anim2();

    protected override void OnFrame()
    {
        if (Once.When(count == 4, ref main_helper1)) Run(wait());
        // The left side is tested first, so Count is not called at all before the beater has been
        // handed over or after the beating has ended.
        if (bit_helper && strokes.Count(obj.Required())) FirstBeating();
        if (bit_helper1 && strokes1.Count(obj1.Required())) SecondBeating();
    }

    /// <summary>
    /// Acts at every twentieth stroke. The old picture goes half way and then out: Bowl is at 0.6
    /// after 20 strokes and 0 after 40, while the layers rise to 0.5 and then 1. From 60 to 80 the
    /// layers give way to BowlFinal in the same manner.
    /// </summary>
    void FirstBeating()
    {
        switch (strokes.a)
        {
            case 20: Beat(bowl: 0.6, layers: 0.5, null, null, bar: 0.25); break;
            case 40: Beat(bowl: 0, layers: 1, null, null, bar: 0.5); break;
            case 60: Beat(bowl: 0.6, layers: 0.5, third: 0.5, final: 0.5, bar: 0.75); break;
            case 80: Beat(bowl: 0, layers: 0, third: 0, final: 1, bar: 1); break;
            // One flag stops the running flips and the other stops the counting, so no later
            // stroke reaches this switch.
            case 100:
                (mix_helper, bit_helper) = (true, false);
                Done("bit", "bit_sound");
                Run(bit_wait());
                break;
        }
    }

    /// <summary>
    /// A null opacity leaves that picture as it is; strokes 20 and 40 do not touch Mix3 or
    /// BowlFinal.
    /// </summary>
    void Beat(double bowl, double layers, double? third, double? final, double bar)
    {
        Fade(batch.Bowl, bowl, 0.3);
        foreach (string layer in new[] { batch.Top, batch.Mix1, batch.Mix2 }) Fade(layer, layers, 0.3);
        if (third is { } t) Fade(batch.Mix3, t, 0.3);
        if (final is { } f) Fade(batch.BowlFinal, f, 0.3);
        Progress(bar);
        Run(FirstFlipOf(batch));
    }

    void SecondBeating()
    {
        switch (strokes1.a)
        {
            case 20: Beat1(0.8, 0.4, 0.33); break;
            case 40: Beat1(0.4, 0.7, 0.66); break;
            case 60: Beat1(0, 1, 1); break;
            case 80:
                (mix_helper1, bit_helper1) = (true, false);
                Done("bit1", "bit1_sound");
                Run(bit1_wait());
                break;
        }
    }

    /// <summary>
    /// Cross-fades the two kit pictures: 0.8 against 0.4, then 0.4 against 0.7, then 0 against 1,
    /// with the bar at 0.33, 0.66 and 1.
    /// </summary>
    void Beat1(double mixture, double final, double bar)
    {
        Fade(batch.KitMix, mixture, 0.3);
        Fade(batch.KitFinal, final, 0.3);
        Progress(bar);
        Run(SecondFlipOf(batch));
    }

    void Progress(double bar)
    {
        Particles("mix_particles");
        ScaleX("bar-front", bar, 1);
    }

    /// <summary>The last stroke of a beating.</summary>
    void Done(string beater, string sound)
    {
        TakeTool(beater, sound);
        Particles("Bubbles");
        Sound("end_sound");
    }

    Routine bit_wait()
    {
        yield return Pause.For(BeaterAway("bit"));
        Move("bowl-back", -1.71, 0.61, 0.5);
        yield return Wait(0.4);
        Move("kit", 0.04, -1.02, 0.3);
        yield return Wait(0.2);
        Show("hand1");
        Attach("bowl-back");
        // Turns the bowl's next drop from the oven to the kit in DropTable. No wait separates it
        // from Attach, so the bowl is not draggable under the old rule.
        r1_helper = true;
    }

    Routine bit1_wait()
    {
        yield return Pause.For(BeaterAway("bit1"));
        yield return Finale(2.521, 3.252, 0.8, 0.5, Ease.Linear);
    }

    /// <summary>
    /// Shared by both beatings, which wait for all of it, 1.6 seconds, before bringing in what
    /// comes next.
    /// </summary>
    Routine BeaterAway(string beater)
    {
        yield return Wait(0.8);
        Move(beater, 5.69, -0.61, 0.5, Ease.Linear);
        Move("bar-back", 0.46, 5.29, 0.5, Ease.Linear);
        Scale("bar-front", 0, 0, 1);
        yield return Wait(0.8);
    }

    public void Next_btn() => Load("PVN_L3_scene8");
}

/// <summary>Moves the bowl into the oven and onto the kit, and keeps each beater over its mixture.</summary>
public sealed class L3_scene7_Drag : DragHandler<L3_scene7>
{
    protected override bool PlaysSounds => false;

    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "bowl-back": Hide("hand1"); break;
            case "bit":
                Sound("bit_sound");
                // Must come before the three calls below, which do nothing while the flag is up.
                // They start the flips of all three colours, whichever batch was chosen.
                Script.mix_helper = false;
                Script.pink_drag1();
                Script.Blue_drag1();
                Script.Green_drag1();
                break;
            case "bit1":
                Sound("bit1_sound");
                Script.mix_helper1 = false;
                Script.pink_drag2();
                Script.Blue_drag2();
                Script.Green_drag2();
                break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "bit" or "bit1": ClampBeater(); break;
            case "bowl-back" when Script.r1_helper:
                // Tested inside the case and not in its condition, so a miss ends here and is not
                // tried against the oven case below.
                if (!Inside("kit_rect")) break;
                SetOrder(prop, 3);
                Accept().bowl_drag();
                break;
            // Only the first visit: the oven has left by the time the bowl goes to the kit.
            case "bowl-back" when Inside("oven"): Accept().bowl_fun(); break;
        }
    }

    /// <summary>The beaters' clamp, whose corrections overshoot three of its own bounds.</summary>
    void ClampBeater()
    {
        // Each correction is written back to the local copy, so the later checks build on it:
        // (0.05, 0.7) becomes (0.14, 0.7) and then (0.14, 0.63).
        var at = Owner.Position;
        if (at.X < 0.095f) Owner.Position = at = new(0.14f, at.Y, 0);
        if (at.X > 1.462f) Owner.Position = at = new(1.457f, at.Y, 0);
        if (at.Y > 0.63f) Owner.Position = at = new(at.X, 0.63f, 0);
        if (at.Y < 0.206f) Owner.Position = new(at.X, 0.026f, 0);
    }

    protected override void ReleaseEffects(string prop)
    {
        switch (prop)
        {
            case "bowl-back": Show("hand1"); break;
            case "bit":
                StopSound("bit_sound");
                // Ends the flips that the press started; the next press clears the flag and starts
                // them anew.
                Script.mix_helper = true;
                break;
            case "bit1":
                StopSound("bit1_sound");
                Script.mix_helper1 = true;
                break;
        }
    }
}
