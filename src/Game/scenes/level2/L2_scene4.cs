/*
 * Leads from cutting the pack through pouring and stirring to emptying the pot. For the scissors,
 * pack and pot, the drag handler accepts the prop and calls a method here, whose routine prepares
 * the next step. Stirring works differently: the spoon is never accepted, and OnFrame counts its
 * strokes until the hundredth starts spoon_wait. Two flags steer that phase: spoon_helper opens
 * and closes the counting, while mix_helper, which the drag handler also sets, stops the flip
 * animation.
 */
namespace Dulcivor.Game.Level2;

/// <summary>A candy pack is cut open and poured into the pot, stirred a hundred strokes into syrup and poured into a tray.</summary>
public sealed class L2_scene4() : StepScript<L2_scene4_Drag>(winSounds: 3)
{
    /// <summary>
    /// The eight pieces are split so that they melt in turn: this group at strokes 20 and 40, the
    /// other at 60 and 80.
    /// </summary>
    static readonly string[] FirstPieces = ["candy-pec (1)", "candy-pec (2)", "candy-pec (3)", "candy-pec (4)"];
    static readonly string[] LastPieces = ["candy-pec (5)", "candy-pec (6)", "candy-pec (7)", "candy-pec (8)"];

    /// <summary>The spoon, whose strokes are counted.</summary>
    public SceneObject? obj;

    /// <summary>Stops the flip animation.</summary>
    internal bool mix_helper;

    readonly StrokeCounter strokes = new();
    /// <summary>
    /// True only while strokes count: set at the end of Candy_wait and cleared at stroke 100.
    /// </summary>
    bool spoon_helper;

    protected override Routine StartRoutine()
    {
        Move("seasior", 2.12, -2.29, 0.5);
        yield return Wait(0.5);
        Offer("seasior", "hand");
    }

    public void Seasor_drag()
    {
        Rotate("seasior", -161.044, 0.3);
        Move("seasior", -1.51, 1, 0.5);
        Run(seasor_wait());
    }

    /// <summary>
    /// The scissors are hidden at 0.3 and shown again at 0.8, by which time their 0.5 move has
    /// ended, so they reappear at rest.
    /// </summary>
    Routine seasor_wait()
    {
        yield return Wait(0.3);
        Hide("seasior");
        Show("complete (1)");
        yield return Wait(0.2);
        Hide("candy-cap", "complete (1)");
        yield return Wait(0.3);
        Show("seasior");
        win_sound_play();
        yield return Wait(0.3);
        Move("seasior", 5.19, 0.88, 0.5);
        yield return Wait(0.3);
        Move("candy-open-pack", 1.93, -1.75, 0.5);
        yield return Wait(0.3);
        Move("pot-front", -0.4, 1.11, 0.5);
        yield return Wait(0.3);
        Offer("candy-open-pack", "hand1");
    }

    public void Candy_darg()
    {
        Move("candy-open-pack", 0.78, 3.58, 0.5);
        Run(Candy_wait());
    }

    Routine Candy_wait()
    {
        Rotate("candy-open-pack", 76.22401, 0.5);
        yield return Wait(0.6);
        Particles("sugar_particle");
        Sound("candy_sound");
        // The growth lasts 2.5 but the sound and particles stop after 2; the last 0.5 plays out
        // during the 0.6 wait that follows the celebration.
        foreach (string piece in FirstPieces.Concat(LastPieces)) Scale(piece, 3, 2.5, Ease.Linear);
        yield return Wait(2);
        StopParticles("sugar_particle");
        StopSound("candy_sound");
        Celebrate("sparkles (4)");
        yield return Wait(0.6);
        Rotate("candy-open-pack", 0, 0.2);
        yield return Wait(0.2);
        Move("candy-open-pack", 6.71, 3.58, 0.5);
        yield return Wait(0.2);
        Move("pot-front", -0.38, -1.16, 0.5);
        yield return Wait(0.2);
        Move("spoon", 0.4900002, 1.11, 0.5);
        yield return Wait(0.2);
        Move("bar", -0.4, 3.39, 0.5);
        Show("around");
        yield return Wait(0.2);
        // Set last, so that no stroke counts before the pot, spoon and bar have been sent to their
        // places.
        spoon_helper = true;
    }

    /// <summary>
    /// Does nothing while mix_helper is false, so whoever calls it decides by that flag whether a
    /// new flip starts.
    /// </summary>
    public void mix_drag()
    {
        if (!mix_helper) Run(mix_anim());
    }

    /// <summary>
    /// The flag is passed as a lambda so that Flip can read its current value; a plain bool would
    /// be fixed at the call.
    /// </summary>
    Routine mix_anim() => Flip(() => mix_helper, "mixture");

    protected override void OnFrame()
    {
        // While spoon_helper is false the counter is not even read, so movement outside the
        // stirring phase adds nothing.
        if (!spoon_helper || !strokes.Count(obj.Required())) return;
        // Stages match exact counts. At 20 the first pieces go to 0.6 and the mixture to 0.25; at
        // 40 they go to 0 and 0.5; the last pieces repeat this up to a mixture of 1 at 80.
        switch (strokes.a)
        {
            case 20: Melt(FirstPieces, pieces: 0.6, mixture: 0.25); break;
            case 40: Melt(FirstPieces, pieces: 0, mixture: 0.5); break;
            case 60: Melt(LastPieces, pieces: 0.6, mixture: 0.75); break;
            case 80: Melt(LastPieces, pieces: 0, mixture: 1); break;
            case 100:
                (spoon_helper, mix_helper) = (false, true);
                TakeTool("spoon", "spoon_sound");
                Celebrate("sparkles (6)");
                Run(spoon_wait());
                break;
        }
    }

    /// <summary>A stage of the melting, which the bar follows.</summary>
    void Melt(string[] candy, double pieces, double mixture) => StirStage(candy, pieces, "mixture", mixture, "bar-2", mix_anim());

    Routine spoon_wait()
    {
        yield return Wait(0.8);
        Move("spoon", 0.4900002, 7.31, 0.5, Ease.Linear);
        Hide("around");
        Move("bar", -0.44, 5.31, 0.5, Ease.Linear);
        yield return Wait(0.8);
        Move("pot-front", 1.44, 1.9, 0.5);
        yield return Wait(0.8);
        Move("try (1)", -0.07, -0.87, 0.5);
        yield return Wait(0.5);
        Offer("pot-front", "hand2");
    }

    public void pot_Drag()
    {
        Move("pot-front", 1.72, 0.89, 0.5);
        Run(pot_wait());
    }

    Routine pot_wait()
    {
        yield return Wait(0.2);
        Rotate("pot-front", 63.707, 0.3);
        yield return Wait(0.6);
        // Not waited on: the mixture shrinks while Pour, yielded next, plays.
        Scale("mixture", 0, 2.5, Ease.Linear);
        yield return Pour("Kittle_particle", "Kittle_sound", "m", "sparkles (6)");
        yield return Wait(0.6);
        Rotate("pot-front", 0, 0.2);
        yield return Wait(0.2);
        Move("pot-front", 5.74, 0.64, 0.5);
        yield return Wait(0.8);
        yield return Finale(2.54, 2.99, slide: 0.5);
    }

    public void Next_btn() => LoadAfterAdvert("PVN_L2_scene5");
}

public sealed class L2_scene4_Drag : DragHandler<L2_scene4>
{
    /// <summary>
    /// This box and OverThePot decide whether a prop is accepted; StirringBox only limits where the
    /// spoon may go.
    /// </summary>
    static readonly Box OverTheTray = new(-2.59f, 2.15f, -1.85f, 0.25f);
    static readonly Box OverThePot = new(-2.22f, 1.49f, 1.89f, 2.69f);
    static readonly Box StirringBox = new(-0.87f, 0.644f, -0.573f, -0.31f);

    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "seasior": Hide("hand"); break;
            case "pot-front": Hide("hand2"); break;
            case "candy-open-pack": Hide("hand1"); SetOrder(prop, 9); break;
            case "spoon":
                Sound("spoon_sound");
                // Must be cleared before mix_drag, which starts the flip only when it is false.
                Script.mix_helper = false;
                Script.mix_drag();
                break;
        }
    }

    protected override void DropTable(string prop)
    {
        switch (prop)
        {
            case "seasior" when Inside("candy-pack_rect"):
                Accept().Seasor_drag();
                break;
            // Has no guard, so that the log line is written wherever the pot is; the position test
            // then decides on acceptance.
            case "pot-front":
                World.Log.Debug("pot");
                if (Inside(OverTheTray)) Accept().pot_Drag();
                break;
            case "candy-open-pack":
                World.Log.Debug("pack");
                if (Inside(OverThePot)) Accept().Candy_darg();
                break;
            case "spoon":
                World.Log.Debug("spoon");
                Clamp(StirringBox);
                break;
        }
    }

    protected override void ReleaseEffects(string prop)
    {
        switch (prop)
        {
            // Undoes the order of 9 that the press gave the pack.
            case "candy-open-pack": SetOrder(prop, 3); break;
            case "spoon":
                StopSound("spoon_sound");
                // Ends the flip while the spoon is not held; the next press starts a new one.
                Script.mix_helper = true;
                break;
        }
    }
}
