/*
 * Plays the candy-cooking scene from the first bowl to the finale. The drag handler accepts the
 * sugar bowl, the pan and the candy bowl in turn above the kettle, and the routine behind each one
 * empties it and sets up the next step. After the candies, a tap on the burner moves the kettle to
 * the fire, and spoon_helper lets OnFrame count stirring strokes, which melt the ingredients by
 * stages. The handler shares mix_helper with the script: it is cleared when the spoon is pressed
 * and set on release, which stops the flip.
 */
namespace Dulcivor.Game.Level2;

/// <summary>Sugar, a pan of mixture and a bowl of candies go into the kettle, which is set on the fire and stirred.</summary>
public sealed class L2_scene10() : StepScript<L2_scene10_Drag>(winSounds: 3)
{
    static readonly string[] CandiesIntoTheKettle = ["candy-2 (1)", "candy-2 (2)", "candy-2 (3)", "candy-2"];

    /// <summary>The stirring tool.</summary>
    public SceneObject? obj;

    /// <summary>Stops the flip animation.</summary>
    internal bool mix_helper;

    readonly StrokeCounter strokes = new();
    /// <summary>
    /// Set once the spoon has been sent in, cleared at stroke 100; OnFrame ignores the spoon
    /// outside that time.
    /// </summary>
    bool spoon_helper;

    protected override Routine StartRoutine()
    {
        Move("bowl-front", 1.903, -2.887, 0.5);
        yield return Wait(0.7);
        Offer("bowl-front", "hand");
    }

    public void Bowl_Drag()
    {
        Move("bowl-front", -0.948, 3.5, 0.5);
        Run(Bowl_wait());
    }

    Routine Bowl_wait()
    {
        yield return Tilt("bowl-front", -90.886);
        yield return Pour("bowl_particle1", "bowl_sound1", "sugar_kittle", "particles", emptied: "sugar");
        yield return TiltBack("bowl-front", 5.74, 0.64);
        yield return Wait(0.7);
        Move("sus-pen-front", 1.903, -2.887, 0.5);
        Attach("sus-pen-front");
    }

    public void pan_Drag()
    {
        Move("sus-pen-front", 1.2, 3.72, 0.5);
        Run(pan_wait());
    }

    Routine pan_wait()
    {
        yield return Tilt("sus-pen-front", 58.259);
        yield return Pour("kittle_particle", "kittle_sound", "mixture", "particles", emptied: "sus-pen-mixture");
        yield return TiltBack("sus-pen-front", 5.74, 0.64);
        yield return Wait(0.2);
        Move("bowl-front (1)", 1.903, -2.887, 0.5);
        Attach("bowl-front (1)");
    }

    public void Bowl_Drag2()
    {
        Move("bowl-front (1)", -0.948, 3.5, 0.5);
        Run(Bowl_wait1());
    }

    Routine Bowl_wait1()
    {
        yield return Tilt("bowl-front (1)", -90.886);
        // Each candy is moved by itself and remains its own object, because they melt at different
        // strokes: "candy-2" from 20, the others from 60.
        Move("candy-2", -0.72, 0.37, 0.5);
        Move("candy-2 (1)", -0.94, 0.63, 0.5);
        Move("candy-2 (2)", -0.23, 0.61, 0.5);
        Move("candy-2 (3)", -0.72, 0.35, 0.5);
        Sound("bowl_sound");
        foreach (string candy in CandiesIntoTheKettle)
        {
            // Joined to the kettle, the candies travel with it when bunner_wait moves it to the
            // fire.
            Join(candy, "kittle-front");
            SetOrder(candy, 7);
        }
        yield return Wait(1);
        StopSound("bowl_sound");
        Celebrate("particles");
        yield return TiltBack("bowl-front (1)", 5.74, 0.64);
        yield return Wait(0.4);
        // The burner's button waits for the last pour, so that the fire cannot be lit over an empty kettle.
        Show("hand1");
        OpenTaps("button-2");
    }

    public void Bunner_button()
    {
        Hide("hand1");
        Rotate("button", -92.19401, 0.5);
        Show("fire");
        Run(bunner_wait());
    }

    Routine bunner_wait()
    {
        yield return Wait(0.5);
        Move("kittle-front", 0.58, -0.7, 0.5);
        Move("barner", 0, -2.19, 0.5);
        Move("fire", -0.069999, -1.14, 0.5);
        yield return Wait(0.5);
        Move("spoon", 0.2, 0.8, 0.5);
        CloseTaps("button-2");
        Move("bar", -0.37, 3.2, 0.5, Ease.Linear);
        Show("around");
        spoon_helper = true;
    }

    public void mix_drag()
    {
        if (!mix_helper) Run(mix_anim());
    }

    Routine mix_anim() => Flip(() => mix_helper, "kittle-mixture");

    protected override void OnFrame()
    {
        if (!spoon_helper || !strokes.Count(obj.Required())) return;
        switch (strokes.a)
        {
            // Two groups melt in two steps each, to 0.6 and then 0, while the mixture gains a
            // quarter per stage: 0.25 at 20, 0.5 at 40, 0.75 at 60 and 1 at 80.
            case 20: Blend(["sugar_kittle", "mixture", "candy-2"], 0.6, mixture: 0.25); break;
            case 40: Blend(["sugar_kittle", "mixture", "candy-2"], 0, mixture: 0.5); break;
            case 60: Blend(["candy-2 (1)", "candy-2 (2)", "candy-2 (3)"], 0.6, mixture: 0.75); break;
            case 80: Blend(["candy-2 (1)", "candy-2 (2)", "candy-2 (3)"], 0, mixture: 1); break;
            // Nothing is left to melt after 80; these last strokes lead to the end. The flags
            // change first, so that neither the counting nor the flip goes on while the spoon
            // leaves.
            case 100:
                (spoon_helper, mix_helper) = (false, true);
                TakeTool("spoon", "spoon_sound");
                Celebrate("particles");
                Run(spoon_wait());
                break;
        }
    }

    /// <summary>One stage of the stirring: the ingredients melt into the mixture, and the bar shows how far it has come.</summary>
    void Blend(string[] ingredients, double opacity, double mixture) =>
        StirStage(ingredients, opacity, "kittle-mixture", mixture, "bar-2", mix_anim());

    Routine spoon_wait()
    {
        Rotate("button", 0, 0.5);
        Hide("fire");
        yield return Wait(0.8);
        Move("spoon", -0.42, 8.93, 0.5, Ease.Linear);
        Move("bar", -0.006, 5.602, 0.5, Ease.Linear);
        Hide("around");
        yield return Finale(2.47, 3.06, 0.8, 0.5, Ease.Linear);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L2_scene11");
}

public sealed class L2_scene10_Drag : DragHandler<L2_scene10>
{
    // The band above the kettle. The first two containers are taken anywhere to its left as well.
    static readonly Box AboveAndLeftOfTheKettle = new(-1003f, 0.94f, 1.899f, 2.417f);
    /// <summary>
    /// Here x runs from -1.003 to 0.94 and y from 1.899 to 2.417. A container at (-2, 2.1) passes
    /// the box above but misses this one.
    /// </summary>
    static readonly Box AboveTheKettle = new(-1.003f, 0.94f, 1.899f, 2.417f);
    static readonly Box StirringBox = new(-0.45f, 0.43f, 0.25f, 0.48f);

    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "bowl-front": Hide("hand"); Layer(12, (0, 10), (1, 11)); break;
            case "sus-pen-front": Layer(12, (0, 10), (1, 11)); break;
            // Child 1 is left out here and in ReleaseEffects. The two tables must name the same
            // children, or one would stay at its raised order after a missed drop.
            case "bowl-front (1)": Layer(12, (0, 10), (2, 11), (3, 11), (4, 11), (5, 11)); break;
            case "spoon":
                Sound("spoon_sound");
                // Cleared before the call, because mix_drag starts the flip only while this is
                // false.
                Script.mix_helper = false;
                Script.mix_drag();
                break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "bowl-front" when InsideTraced(AboveAndLeftOfTheKettle): Accept().Bowl_Drag(); break;
            case "sus-pen-front" when InsideTraced(AboveAndLeftOfTheKettle): Accept().pan_Drag(); break;
            case "bowl-front (1)" when InsideTraced(AboveTheKettle): Accept().Bowl_Drag2(); break;
            case "spoon":
                // The spoon is not accepted anywhere; while it is dragged it is kept inside the
                // box, x from -0.45 to 0.43 and y from 0.25 to 0.48.
                Clamp(StirringBox);
                World.Log.Debug("b");
                break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        switch (prop)
        {
            // The container stays in front of its contents, 6 over 5 and 3, just as it did when
            // lifted, 12 over 11 and 10.
            case "bowl-front" or "sus-pen-front": Layer(6, (0, 3), (1, 5)); break;
            case "bowl-front (1)": Layer(8, (0, 3), (2, 7), (3, 7), (4, 7), (5, 7)); break;
            case "spoon":
                StopSound("spoon_sound");
                Script.mix_helper = true;
                break;
        }
    }

    /// <summary>Lifts a container and the children that show its contents above the kettle while it is held, and puts them back.</summary>
    void Layer(int own, params ReadOnlySpan<(int Child, int Order)> children)
    {
        Owner.Get<Sprite>().Order = own;
        foreach (var (child, order) in children) Owner.Child(child).Get<Sprite>().Order = order;
    }
}
