/*
 * Runs the last assembly of the kit in two phases that share one drag handler. First four parts
 * are attached together; Place joins each to the kit and counts it, and OnFrame starts the second
 * phase when the count is 4. Then four bowls come one at a time: a drop runs a routine that tips
 * the bowl, stops its stream, sends it off and brings the next, until the blue one leads to the
 * finale. The Props table gives each prop its target, hand and step.
 */
namespace Dulcivor.Game.Level1;

/// <summary>The four finished parts go into the kit in any order, and four bowls of stones are poured over it.</summary>
public sealed class L1_scene13() : StepScript<L1_scene13_Drag>(winSounds: 3)
{
    /// <summary>Kit parts placed.</summary>
    int count;

    bool main_helper;

    protected override Routine StartRoutine()
    {
        yield return Wait(0.5);
        Move("makeup-bar", 0.78, -2.45, 0.3);
        yield return Wait(0.5);
        Show("hand (1)");
        foreach (string part in new[] { "brush", "kit-2", "lipstick-2", "mascra-2" }) Attach(part);
    }

    public void Brush_Drag() => Place("brush", 0.33, 0.79);
    public void Kit_Drag() => Place("kit-2", -0.729, 1.008);
    public void Mascara_Drag() => Place("mascra-2", 0.77, 1.53);
    public void Lipstick_Drag() => Place("lipstick-2", 0.05, 1.85);

    void Place(string part, double x, double y)
    {
        Move(part, x, y, 0.3);
        Join(part, "Frontkit");
        Celebrate("particles4");
        count++;
    }

    protected override void OnFrame()
    {
        if (Once.When(count == 4, ref main_helper)) Run(wait());
    }

    Routine wait()
    {
        yield return Wait(0.5);
        Move("makeup-bar", 7.31, -2.45, 0.3);
        yield return Pause.For(BringBowl("bowl-back", "hand"));
    }

    public void stone_drag() => Run(Stone_wait());

    /// <summary>
    /// The BringBowl routine is created here, but its body starts only when PourAndHandOn reaches
    /// it, after this bowl has been sent off.
    /// </summary>
    public void Greenstone_drag() =>
        Run(PourAndHandOn("bowl-back (1)", -1.13, 1.51, "bowl_particles1", "green", 0.4, BringBowl("bowl-back (2)", "hand2")));

    public void Yellowstone_drag() =>
        Run(PourAndHandOn("bowl-back (2)", -0.6, 1.16, "bowl_particles2", "yellow", 0.3, BringBowl("bowl-back (3)", "hand3")));

    public void Bluestone_drag() => Run(Bluestone_wait());

    Routine Stone_wait()
    {
        Sound("bowl_sound");
        yield return Pause.For(Tip("bowl-back", -0.781, 2.256, 91.02, "bowl_particles", "stone", stones: 6, size: 1));
        Move("bowl-back", 1.52, 2.15, 0.3);
        yield return Pause.For(RunDry("bowl_particles", withSound: true));
        Celebrate("particles4");
        SendOff("bowl-back");
        yield return Pause.For(BringBowl("bowl-back (1)", "hand1"));
    }

    Routine PourAndHandOn(string bowl, double x, double y, string stream, string colour, double size, Routine then)
    {
        Sound("bowl_sound");
        yield return Pause.For(Tip(bowl, x, y, 83.37, stream, colour, stones: 4, size));
        yield return Pause.For(RunDry(stream, withSound: true));
        SendOff(bowl);
        yield return Pause.For(then);
    }

    Routine Bluestone_wait()
    {
        yield return Pause.For(Tip("bowl-back (3)", 0.08, 0.89, 83.37, "bowl_particles3", "blue", stones: 4, size: 0.5));
        // This pour doesn't start "bowl_sound", so RunDry is told to leave it alone.
        yield return Pause.For(RunDry("bowl_particles3", withSound: false));
        SendOff("bowl-back (3)");
        yield return Wait(0.8);
        Particles("particles4");
        Sound("End_sound");
        yield return Wait(1);
        yield return Finale(2.57, 3.1, pause: 0.5);
    }

    /// <summary>Tilts a bowl and grows its stones, which are named "green", "green1", "green2" and so on.</summary>
    Routine Tip(string bowl, double x, double y, double tilt, string stream, string firstStone, int stones, double size)
    {
        Move(bowl, x, y, 0.3);
        RotateLocally(bowl, tilt, 0.3);
        Particles(stream);
        yield return Wait(0.8);
        // The stones start together and take 1 s, and Tip doesn't wait for them. With four stones
        // n runs from 0 to 3, so the last is "green3"; with six it is "stone5". RunDry takes only
        // about 0.7 s, so in PourAndHandOn the stones are still growing when the bowl leaves.
        for (int n = 0; n < stones; n++) Scale(n == 0 ? firstStone : firstStone + n, size, 1);
    }

    Routine RunDry(string stream, bool withSound)
    {
        yield return Wait(0.2);
        StopParticles(stream);
        if (withSound) StopSound("bowl_sound");
        yield return Wait(0.5);
    }

    void SendOff(string bowl)
    {
        Rotate(bowl, 0, 0.3);
        Move(bowl, 4.86, 2.15, 0.3);
    }

    /// <summary>
    /// A bowl can be dragged about 0.8 s after this starts; for the first bowl the 0.5 s in wait
    /// comes on top, about 1.3 s in all.
    /// </summary>
    Routine BringBowl(string bowl, string hand)
    {
        yield return Wait(0.5);
        Move(bowl, -0.376, 3.19, 0.3);
        yield return Wait(0.3);
        Offer(bowl, hand);
    }

    public void Next_btn() => Load("PVN_L1_scene14");
}

public sealed class L1_scene13_Drag : DragHandler<L1_scene13>
{
    const string PartsHand = "hand (1)", WholeKit = "Frontkit_rect";

    /// <summary>
    /// The three overrides index this table without a check, so a prop that is attached but has no
    /// entry here throws KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<string, (string Target, string Hand, Action<L1_scene13> Step)> Props = new()
    {
        ["brush"] = ("brush-shadow", PartsHand, s => s.Brush_Drag()),
        ["kit-2"] = ("kit-shadow", PartsHand, s => s.Kit_Drag()),
        ["mascra-2"] = ("miscra-shadow", PartsHand, s => s.Mascara_Drag()),
        ["lipstick-2"] = ("lipstick-shadow", PartsHand, s => s.Lipstick_Drag()),
        ["bowl-back"] = (WholeKit, "hand", s => s.stone_drag()),
        ["bowl-back (1)"] = ("green-stone-shadow", "hand1", s => s.Greenstone_drag()),
        ["bowl-back (2)"] = ("yellow-stone-shadow", "hand2", s => s.Yellowstone_drag()),
        ["bowl-back (3)"] = ("blue-stone-dhadow", "hand3", s => s.Bluestone_drag()),
    };

    protected override void PressEffects(string prop)
    {
        var (target, hand, _) = Props[prop];
        Hide(hand);
        // The first bowl is aimed at the whole kit, so it has no outline to show.
        if (target != WholeKit) Show(target);
    }

    protected override void DropTable(string prop)
    {
        var (target, _, step) = Props[prop];
        if (Inside(target)) step(Accept());
    }

    protected override void ReleaseEffects(string prop)
    {
        var (target, hand, _) = Props[prop];
        if (target != WholeKit) Hide(target);
        // The four parts share one hand, which goes at the first press and stays away; a bowl has
        // its own, which is shown again on release.
        if (hand != PartsHand) Show(hand);
    }
}
