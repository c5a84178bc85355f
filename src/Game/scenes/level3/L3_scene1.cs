/*
 * Runs a chain of cooking steps in which each routine ends by handing the player the next thing to
 * do. Drag looks up the handled prop by name and, when it is dropped in the right place, calls a
 * public method of the script, which starts the matching routine. BatterScript holds the steps
 * shared up to the full tray; L3_scene1 adds the eggs, the stroke milestones and the oven, which
 * is worked mostly by button taps. Script and handler share mix_helper, which Drag switches and
 * the flip animation reads. The steps rely on running in order, since each one unlocks its
 * successor.
 */
namespace Dulcivor.Game.Level3;

/// <summary>
/// The batter of the third cake: seven ingredients go into the bowl, the beater swings 130 strokes, and the batter
/// is poured into the tray. <see cref="Drag"/> calls whichever of the two variants of the scene's script is loaded.
/// </summary>
public abstract class BatterScript() : StepScript<Drag>(winSounds: 3)
{
    /// <summary>The beater, whose strokes are counted.</summary>
    public SceneObject? obj;

    /// <summary>Stops the flip animation; the beater's press sets it and its release clears it.</summary>
    internal bool mix_helper;

    /// <summary>Counts the strokes, from the end of the sugar step to the last stroke.</summary>
    protected bool moxer_helper;

    /// <summary>
    /// OnFrame asks it only while moxer_helper is set, so nothing is counted before the beater is
    /// ready.
    /// </summary>
    readonly StrokeCounter strokes = new();

    /// <summary>Marks a slide-in with the "Entry" sound, where the variant has one.</summary>
    protected abstract void Entry();

    /// <summary>
    /// Where Butter_drag sends the butter while the plate goes to (1.86, 1.34). The two are moved
    /// separately, so this point has to lie close to the plate's.
    /// </summary>
    protected abstract (double X, double Y) ButterPoint { get; }
    /// <summary>
    /// Where Sugar_wait brings the ring when the beater comes in.
    /// </summary>
    protected abstract (double X, double Y) AroundPoint { get; }

    /// <summary>The stroke milestones' stages, from 20 up to the last stroke at 130.</summary>
    protected abstract void Stage(int strokes);

    /// <summary>
    /// Continues Bowl_drag. Mind the case of the names: Bowl_drag and Bowl_wait empty the mixing
    /// bowl into the tray, while bowl_drag and bowl_wait pour "bowl-2-back" into the mixing bowl.
    /// </summary>
    protected abstract Routine Bowl_wait();
    public abstract void Egg_drag();
    public abstract void Egg1_drag();
    public abstract void try_move();

    /// <summary>
    /// Only the flour is offered here. Its routine brings the jug, and so on; in L3_scene1 the
    /// order is flour, jug, egg, egg1, plate, bowl-2-back, sugar-pot.
    /// </summary>
    protected override Routine StartRoutine()
    {
        Move("bowl-back", 0.84, -0.39, 0.5, Ease.OutBounce);
        Entry();
        yield return Wait(0.3);
        SlideIn("flour");
        yield return Wait(0.3);
        Offer("flour", "hand");
    }

    /// <summary>The next ingredient comes to the spot from which it is dragged up to the bowl.</summary>
    protected void SlideIn(string prop)
    {
        Move(prop, -1.8, -1.57, 0.5);
        Entry();
    }

    public void Flour_drag()
    {
        Hide("hand");
        ToThePouringPlace("flour", Flour_wait());
    }

    public void Milk_drag() => ToThePouringPlace("jug", Milk_wait());
    public void bowl_drag() => ToThePouringPlace("bowl-2-back", bowl_wait());
    public void Sugar_drag() => ToThePouringPlace("sugar-pot", Sugar_wait());

    void ToThePouringPlace(string container, Routine pouring)
    {
        // The move takes 0.5 s and the pouring routine starts beside it, so a container begins to
        // tilt after 0.2 s, while it is still on its way.
        Move(container, 1.86, 1.34, 0.5);
        Run(pouring);
    }

    Routine Flour_wait() => PourAndBringNext("flour", "flour_particle", "flour_sound", "flour-in-bowl", "jug");
    Routine Milk_wait() => PourAndBringNext("jug", "jug_particle", "jug_sound", "milk", "egg");
    Routine bowl_wait() => PourAndBringNext("bowl-2-back", "bowl_particle", "bowl_sound", "paper-in-bowl-2", "sugar-pot");

    /// <summary>
    /// Goes on only when the nested pour has ended. That pour ends as soon as the container starts
    /// its 0.5 s way out, so the next ingredient slides in 0.2 s later, while the old one is still
    /// leaving.
    /// </summary>
    Routine PourAndBringNext(string container, string stream, string sound, string poured, string next)
    {
        yield return Pause.For(PourIntoTheBowl(container, stream, sound, poured));
        yield return Wait(0.2);
        SlideIn(next);
        yield return Wait(0.3);
        Offer(next, "hand");
    }

    /// <summary>Tilts a container over the bowl, pours, tilts it back and sends it off to the right.</summary>
    protected Routine PourIntoTheBowl(string container, string stream, string sound, string poured)
    {
        yield return Wait(0.2);
        Rotate(container, 95.94, 0.5);
        // Longer than the 0.5 s tilt, so the stream starts 0.1 s after the container has reached
        // its angle.
        yield return Wait(0.6);
        yield return Pour(stream, sound, poured, "Sparkles");
        yield return Wait(0.6);
        Rotate(container, 0, 0.2);
        yield return Wait(0.2);
        Move(container, 4.48, 0.69, 0.5);
    }

    /// <summary>
    /// Sugar is the last ingredient, so this brings the beater, the ring and the bar instead of
    /// another prop. The counting is opened last, when the beater has been attached; opened sooner,
    /// it would take in the time in which the beater slides in by itself.
    /// </summary>
    Routine Sugar_wait()
    {
        yield return Pause.For(PourIntoTheBowl("sugar-pot", "sugar_particle", "sugar_sound", "sugar-in-bowl"));
        yield return Wait(0.2);
        Move("bowl-back", 0.027, -1.221, 0.5, Ease.Linear);
        yield return Wait(0.5);
        Move("bitter", 0.299, -0.605, 0.5, Ease.Linear);
        Move("around", AroundPoint.X, AroundPoint.Y, 0.3, Ease.Linear);
        yield return Wait(0.5);
        Move("bar-back", 0.18, 3.1, 0.5, Ease.Linear);
        Entry();
        Attach("bitter");
        moxer_helper = true;
    }

    /// <summary>The second half of an egg step: the egg falls into the bowl, and the next prop comes.</summary>
    protected Routine EggFalls(string cracked, string falling, string inBowl)
    {
        Hide(cracked);
        Show(falling);
        Sound("egg_sound");
        yield return Wait(0.6);
        StopSound("egg_sound");
        Show(inBowl);
        Celebrate("Sparkles");
        Hide(falling);
    }

    public void Butter_drag()
    {
        // Plate and butter are separate objects, so each needs its own move. Butter_wait then
        // tilts the plate alone.
        Move("plate", 1.86, 1.34, 0.5);
        Move("better", ButterPoint.X, ButterPoint.Y, 0.5);
        Run(Butter_wait());
    }

    /// <summary>
    /// The butter has no stream, so this does not go through PourIntoTheBowl: the piece on the
    /// plate is swapped for "better-bowl", the one in the bowl.
    /// </summary>
    Routine Butter_wait()
    {
        yield return Wait(0.2);
        Rotate("plate", 46.182, 0.5);
        yield return Wait(0.6);
        Move("better", 0.74, -0.44, 0.5);
        Show("better-bowl");
        Hide("better");
        Celebrate("Sparkles");
        yield return Wait(0.6);
        Rotate("plate", 0, 0.2);
        yield return Wait(0.2);
        Move("plate", 4.48, 0.69, 0.5);
        yield return Wait(0.2);
        SlideIn("bowl-2-back");
        yield return Wait(0.3);
        Offer("bowl-2-back", "hand");
    }

    protected override void OnFrame()
    {
        // The flag is tested first, so obj is needed only during the beating. Stage gets the
        // number whenever Count returns true and has to pass over those that are no milestone.
        if (moxer_helper && strokes.Count(obj.Required())) Stage(strokes.a);
    }

    /// <summary>A milestone's fades, each in 0.3 s, in their order.</summary>
    protected void Fade(double opacity, params ReadOnlySpan<string> pictures)
    {
        foreach (string picture in pictures) Fade(picture, opacity, 0.3);
    }

    /// <summary>The last stroke: the beater is taken out of the player's hand.</summary>
    protected void EndTheBeating()
    {
        (moxer_helper, mix_helper) = (false, true);
        // The last stroke falls while the beater is being dragged, so the script itself has to end
        // the drag. With moxer_helper already cleared, no later stroke reaches Stage.
        Detach(Find("bitter"));
        Particles("mixparticles");
    }

    /// <summary>
    /// Flip gets a function rather than the value, so that a change of mix_helper can still end an
    /// animation that is already running.
    /// </summary>
    protected Routine mix_anim() => Flip(() => mix_helper, "mixture1", "mixture2", "mixture3");

    /// <summary>Takes the beater and the ring away, then offers the bowl for pouring.</summary>
    protected Routine BeaterLeaves(Action emptyTheBar, bool shrinkTheBowl)
    {
        StopParticles("mixparticles");
        yield return Wait(0.3);
        Move("bitter", 5.37, -0.59, 0.3, Ease.Linear);
        yield return Wait(0.3);
        Move("bar-back", 0.44, 5.57, 0.3, Ease.Linear);
        Move("around", -2.05, 6.21, 0.3, Ease.Linear);
        // Runs beside the bar's 0.3 s way out. L3_scene1 uses it to slide the mask back to about
        // 0, because the baking fills the same bar again.
        emptyTheBar();
        yield return Wait(0.8);
        Move("bowl-back", -1.73, -0.18, 0.5, Ease.Linear);
        Move("try", 1.07, -2.01, 0.5, Ease.Linear);
        Show("hand1");
        if (shrinkTheBowl) Scale("bowl-back", 0.8, 0.5);
        Attach("bowl-back");
    }

    public void Bowl_drag()
    {
        Move("bowl-back", -0.47, 0.24, 0.5);
        Run(Bowl_wait());
    }

    /// <summary>The bowl pours the batter into the tray, and leaves.</summary>
    protected Routine PourIntoTheTray(bool emptyTheBowl)
    {
        yield return Wait(0.2);
        Rotate("bowl-back", -73.472, 0.5);
        yield return Wait(0.6);
        Particles("bowl_particle1");
        Sound("bowl_sound1");
        if (emptyTheBowl) Scale("final-mixture", 0, 2.5, Ease.Linear);
        Scale("try-mixture", 1, 2.5, Ease.Linear);
        // Shorter than the 2.5 s scaling, so the stream stops half a second before the batter in
        // the tray has its full size.
        yield return Wait(2);
        StopParticles("bowl_particle1");
        StopSound("bowl_sound1");
        win_sound_play();
        Particles("mixparticles");
        yield return Wait(0.6);
        Rotate("bowl-back", 0, 0.2);
        yield return Wait(0.2);
        Move("bowl-back", 5.74, 0.64, 0.5);
        yield return Wait(0.2);
        Move("try", -0.121, -1.318, 0.5, Ease.Linear);
        yield return Wait(0.2);
    }

    /// <summary>Turns an oven knob's dial, or turns it back to 0.</summary>
    protected void TurnKnob(string knob, double degrees) =>
        Animate(Find(knob).Child(0), Channel.Rotation, new Vector3(0, 0, (float)degrees), 0.5, Ease.Linear);

    /// <summary>The door turns and moves at one even pace, so that the two keep in step.</summary>
    protected void OpenTheDoor()
    {
        Rotate("oven-door", -113.156, 0, 0, 0.5, Ease.Linear);
        Move("oven-door", -0.352, -2.53, 0.5, Ease.Linear);
    }

    protected void CloseTheDoor()
    {
        Rotate("oven-door", 0, 0, 0, 0.5, Ease.Linear);
        Move("oven-door", -0.38, 0.11, 0.5, Ease.Linear);
    }
}

/// <summary>The batter is made and beaten, then baked in the oven behind its door and two knobs.</summary>
public sealed class L3_scene1 : BatterScript
{
    /// <summary>
    /// Opened together once the tray is in the oven, and turned back together after the baking.
    /// </summary>
    static readonly string[] Knobs = ["button-1", "button-2"];

    /// <summary>
    /// This is 0.05 above and 0.01 left of the plate's point (1.86, 1.34), so the butter seems to
    /// ride on the plate.
    /// </summary>
    protected override (double X, double Y) ButterPoint => (1.85, 1.39);
    protected override (double X, double Y) AroundPoint => (-0.14, 1.73);

    /// <summary>
    /// The delay runs as a routine of its own, so callers such as SlideIn go on at once instead of
    /// waiting 0.15 s for the sound.
    /// </summary>
    protected override void Entry() => Run(entry());

    Routine entry()
    {
        yield return Wait(0.15);
        Sound("Entry");
    }

    public override void Egg_drag()
    {
        Knock("egg", -0.34, 0.37, 0.1);
        Run(Egg_wait());
    }

    public override void Egg1_drag()
    {
        Knock("egg1", -0.34, 0.37, 0.1);
        Run(Egg1_wait());
    }

    /// <summary>
    /// The second knock comes 0.8 s after the one in Egg_drag, and then the whole egg is swapped
    /// for the cracked one. The cracked egg gets the full 0.5 s of its move before EggFalls hides
    /// it.
    /// </summary>
    Routine Egg_wait()
    {
        yield return Wait(0.8);
        Knock("egg", -0.34, -0.24, 0.2);
        Hide("egg");
        Show("break-egg");
        yield return Wait(0.8);
        Move("break-egg", 1.2, 0.3, 0.5);
        yield return Wait(0.5);
        yield return Pause.For(EggFalls("break-egg", "egg-falling", "egg_bowl"));
        yield return Wait(0.2);
        SlideIn("egg1");
        yield return Wait(0.3);
        Offer("egg1", "hand");
    }

    /// <summary>
    /// Follows the scheme of Egg_wait with waits of 0.4 s instead of 0.8 s, and leads on to the
    /// butter.
    /// </summary>
    Routine Egg1_wait()
    {
        yield return Wait(0.4);
        Knock("egg1", -0.34, 0.37, 0.2);
        Hide("egg1");
        Show("break-egg1");
        yield return Wait(0.4);
        Move("break-egg1", 1.2, 0.3, 0.5);
        yield return Pause.For(EggFalls("break-egg1", "egg-falling1", "egg2"));
        yield return Wait(0.3);
        // Two calls of SlideIn would run Entry twice, so the pair is moved by hand and Entry is
        // called once. Only the plate is offered; its drop moves the butter too.
        Move("plate", -1.8, -1.57, 0.5);
        Move("better", -1.8, -1.57, 0.5);
        Entry();
        yield return Wait(0.3);
        Offer("plate", "hand");
    }

    /// <summary>
    /// Each blend takes two milestones: what leaves goes to 0.6 and then to 0, what comes goes to
    /// 0.5 and then to 1. At 20, flour and eggs go to 0.6 and mixture1 to 0.5; at 40 they reach 0
    /// and 1. The first argument of Blend is the mask's position on the bar, which grows from 0.53
    /// to 4.12. Other stroke counts change nothing.
    /// </summary>
    protected override void Stage(int strokes)
    {
        switch (strokes)
        {
            case 20: Blend(0.53, (0.6, ["flour-in-bowl", "egg_bowl", "egg2"]), (0.5, ["mixture1"])); break;
            case 40: Blend(1.07, (0, ["flour-in-bowl", "egg_bowl", "egg2"]), (1, ["mixture1"])); break;
            // mixture1 stood at 1 after stroke 40 and goes back to 0.5 here, to share the picture
            // with mixture2.
            case 60: Blend(1.67, (0.6, ["milk", "paper-in-bowl-2"]), (0.5, ["mixture1", "mixture2"])); break;
            case 80: Blend(2.26, (0, ["milk", "paper-in-bowl-2"]), (1, ["mixture1", "mixture2"])); break;
            case 100:
                Blend(2.98, (0.6, ["milk", "paper-in-bowl-2", "sugar-in-bowl", "better-bowl"]),
                    (0.5, ["mixture1", "mixture2", "mixture3", "final-mixture"]));
                break;
            case 120:
                // The flip pictures leave together with the last ingredients, so that
                // final-mixture alone is raised to 1.
                Blend(4.12, (0, ["milk", "paper-in-bowl-2", "sugar-in-bowl", "better-bowl", "mixture1", "mixture2", "mixture3"]),
                    (1, ["final-mixture"]));
                break;
            case 130:
                EndTheBeating();
                StopSound("beater_sound");
                win_sound_play();
                Run(spoon_wait());
                break;
        }
    }

    void Blend(double mask, params ReadOnlySpan<(double Opacity, string[] Pictures)> fades)
    {
        foreach (var (opacity, pictures) in fades) Fade(opacity, pictures);
        UncoverTheBar(mask);
        Run(mix_anim());
    }

    void UncoverTheBar(double x) => Move("DepthMask", x, -0.01282072, 0.3);

    /// <summary>Pressing the beater sets the stop flag first, so this starts nothing then.</summary>
    public void mix_drag()
    {
        if (!mix_helper) Run(mix_anim());
    }

    Routine spoon_wait() => BeaterLeaves(() => Move("DepthMask", -0.004419744, 0.01493025, 0.3), shrinkTheBowl: true);

    /// <summary>
    /// The tray moves up as the oven comes in, and only the door is opened for taps: the tray is
    /// not offered until the door has been tapped.
    /// </summary>
    protected override Routine Bowl_wait()
    {
        yield return Pause.For(PourIntoTheTray(emptyTheBowl: true));
        Move("try", -0.13, 2.37, 0.5, Ease.Linear);
        Move("oven", 0.06, -1.17, 0.5, Ease.Linear);
        Show("hand2");
        OpenTaps("oven-door");
    }

    public void oven_door()
    {
        Hide("hand2");
        Sound("oven_doorsound");
        Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.2);
        OpenTheDoor();
        // Keeps the door from being tapped while the tray is on its way. try_wait opens it again,
        // with another action.
        CloseTaps("oven-door");
        yield return Wait(0.2);
        Offer("try", "hand1 (2)");
    }

    public override void try_move()
    {
        Hide("hand1 (2)");
        Run(try_wait());
    }

    Routine try_wait()
    {
        Move("try", -0.28, -1.7, 0.5, Ease.Linear);
        Scale("try", 0.5, 0.5, Ease.Linear);
        OpenTaps("oven-door");
        // One button serves the door throughout, and its action is swapped by name: oven_door2
        // here to close it, oven_door3 after the baking to open it. The strings have to match the
        // method names.
        Button("oven-door").ActionDown = "oven_door2";
        // The knobs wait for the tray: baking an empty oven would leave the tray nowhere to go.
        OpenTaps(Knobs);
        yield return Wait(0.2);
        Show("hand2 (1)");
    }

    public void oven_door2()
    {
        Hide("hand2 (1)");
        CloseTheDoor();
        // The first knob's button is disabled once the knob has been turned, so closing the door
        // again does not bring its hint back.
        if (Button("button-1").Enabled && !Baking) Show("hand1 (3)");
    }

    public void oven_button1() => Run(button_wait());

    Routine button_wait()
    {
        Hide("hand1 (3)");
        yield return Wait(0.2);
        TurnKnob("button-1", -89.44701);
        yield return Wait(0.2);
        CloseTaps("button-1");
        // Asked only after the 0.4 s of waits, because the second knob may have been pressed in
        // the meantime.
        if (!Baking) Show("hand1 (4)");
    }

    /// <summary>
    /// Whether the second knob has started the baking. Nothing orders the knobs, and the closed door can be tapped
    /// again: from then on a knob's hint would point at a knob that has nothing left to do.
    /// </summary>
    bool Baking => !Button("button-2").Enabled;

    public void oven_button2()
    {
        // Both hints go, because this knob can be pressed before the first one, while "hand1 (3)"
        // is still showing.
        Hide("hand1 (4)", "hand1 (3)");
        TurnKnob("button-2", -89.44701);
        Run(oven_animationwait());
    }

    Routine oven_animationwait()
    {
        // Has to come first: Baking reads this button's state, and the closed button keeps a
        // second press from starting another baking.
        CloseTaps("button-2");
        Particles("Bubbles");
        yield return Wait(0.2);
        Move("bar-back", 0.18, 3.1, 0.5, Ease.Linear);
        yield return Wait(0.2);
        Sound("oven_sound");
        // The same six mask positions as in Stage, here set 0.5 s apart, so the last one is set
        // after 3 s. If the bar changes, both places need the new positions.
        foreach (double x in new[] { 0.53, 1.07, 1.67, 2.26, 2.98, 4.12 })
        {
            yield return Wait(0.5);
            UncoverTheBar(x);
        }
        yield return Wait(0.5);
        // A first knob that was never turned is already at 0, so this leaves it as it is.
        foreach (string knob in Knobs) TurnKnob(knob, 0);
        yield return Wait(0.2);
        StopSound("oven_sound");
        StopParticles("Bubbles");
        Move("bar-back", 0.44, 5.57, 0.5, Ease.Linear);
        Show("hand2");
        yield return Wait(0.5);
        OpenTaps("oven-door");
        Button("oven-door").ActionDown = "oven_door3";
    }

    public void oven_door3()
    {
        Hide("hand2");
        OpenTheDoor();
        Run(oven_wait());
    }

    Routine oven_wait()
    {
        CloseTaps("oven-door");
        yield return Wait(0.2);
        // Together the two waits make 0.4 s, so the door's 0.5 s opening is nearly over when the
        // tray comes out.
        yield return Wait(0.2);
        Move("try", -0.11, -2.14, 0.5, Ease.Linear);
        // Takes back the shrinking to 0.5 from try_wait.
        Scale("try", 1, 0.3);
        Particles("mixparticles");
        Sound("end_sound");
        yield return Wait(1);
        StopParticles("mixparticles");
        yield return Wait(0.8);
        yield return Finale(2.562, 3.155);
    }

    public void Next_btn() => Load("PVN_L3_scene2");
}

/// <summary>Moves the ingredients, the beater, the bowl and the tray of the batter scene, whichever script it holds.</summary>
public sealed class Drag : DragHandler<BatterScript>
{
    /// <summary>
    /// One drop area for all the props in IngredientSteps.
    /// </summary>
    static readonly Box Ingredients = new(-2.56f, 0.73f, -1.11f, 0.4f);
    static readonly Box OverTheTray = new(-2.18f, -0.93f, -0.76f, 2.79f);
    /// <summary>
    /// Limits for the beater's movement, not a place to drop it: the beater is clamped here and
    /// never accepted.
    /// </summary>
    static readonly Box Beating = new(0.05f, 1.632f, -0.477f, -0.139f);

    /// <summary>
    /// Maps each ingredient to the step that its accepted drop starts. A new ingredient needs an
    /// entry here as well as its cases in PressEffects and ReleaseEffects.
    /// </summary>
    static readonly Dictionary<string, Action<BatterScript>> IngredientSteps = new()
    {
        ["flour"] = s => s.Flour_drag(),
        ["jug"] = s => s.Milk_drag(),
        ["egg"] = s => s.Egg_drag(),
        ["egg1"] = s => s.Egg1_drag(),
        ["plate"] = s => s.Butter_drag(),
        ["bowl-2-back"] = s => s.bowl_drag(),
        ["sugar-pot"] = s => s.Sugar_drag(),
    };

    /// <summary>
    /// Raises a held ingredient to order 14, in front of props at lower orders, and lifts what lies
    /// in or on it as well, which would otherwise vanish behind it.
    /// </summary>
    protected override void PressEffects(string prop)
    {
        switch (prop)
        {
            case "flour":
                Hide("hand");
                SetOrder("flour", 14);
                SpriteOf(0).Order = 15;
                break;
            case "jug" or "egg" or "egg1" or "sugar-pot":
                SetOrder(prop, 14);
                Hide("hand");
                break;
            case "plate":
                SetOrder("plate", 14);
                SetOrder("better", 15);
                Hide("hand");
                break;
            case "bowl-2-back":
                SetOrder(prop, 14);
                // Children 0, 1 and 2 get the orders 14, 15 and 16, so they stay stacked among
                // themselves.
                for (int child = 0; child < 3; child++) SpriteOf(child).Order = 14 + child;
                Hide("hand");
                break;
            case "bowl-back":
                Hide("hand1");
                break;
            case "bitter":
                Sound("beater_sound");
                Script.mix_helper = true;
                // BatterScript itself has no mix_drag, hence the test for the variant that has
                // one.
                if (Script is L3_scene1 scene) scene.mix_drag();
                break;
        }
    }

    protected override void DropTable(string prop)
    {
        if (prop == "flour") World.Log.Debug("abc");
        // Outside the box nothing is accepted and no step runs, so the ingredient can be tried
        // again.
        if (IngredientSteps.TryGetValue(prop, out var step) && Inside(Ingredients))
        {
            if (prop == "flour") World.Log.Debug("def");
            step(Accept());
        }
        if (prop == "try" && Inside("oven")) Accept().try_move();
        if (prop == "bitter")
        {
            World.Log.Debug("b");
            Clamp(Beating);
        }
        if (prop == "bowl-back")
        {
            World.Log.Debug("amber");
            if (!Inside(OverTheTray)) return;
            World.Log.Debug("amber1");
            Accept().Bowl_drag();
        }
    }

    /// <summary>
    /// Counterpart of PressEffects: ingredients go back from order 14 to 2, and the hint that the
    /// press hid is shown again.
    /// </summary>
    protected override void ReleaseEffects(string prop)
    {
        switch (prop)
        {
            case "flour":
                Show("hand");
                SetOrder("flour", 2);
                break;
            case "jug" or "egg" or "egg1" or "sugar-pot":
                SetOrder(prop, 2);
                Show("hand");
                break;
            case "plate":
                SetOrder("plate", 2);
                Show("hand");
                break;
            case "bowl-2-back":
                SetOrder(prop, 2);
                for (int child = 0; child < 3; child++) SpriteOf(child).Order = 3;
                Show("hand");
                break;
            case "bowl-back":
                Show("hand1");
                break;
            case "bitter":
                StopSound("beater_sound");
                Script.mix_helper = false;
                break;
        }
    }

    /// <summary>
    /// Finds a child by its position, so the order of the children in the scene matters to the
    /// callers.
    /// </summary>
    Sprite SpriteOf(int child) => Owner.Child(child).Get<Sprite>();
}
