/*
 * Lets the player pick one kind of part after another, each pick being made from a template. Every
 * tap method calls Pick, directly or through Choose, and then runs a routine that celebrates and
 * ends with Prune. The PartChoice constants tie these steps together, since the same constant goes
 * to Pick, Settle and Prune and is listed again in Gathered for the base class.
 */
namespace Dulcivor.Game.Level2;

/// <summary>The second cake's decorating scene: five panels, and a fifth Next that gathers the picks on the tray panel.</summary>
public sealed class L2_scene23() : DecoratingScene(finalScene: "PVN_L2_scene24")
{
    /// <summary>
    /// Size and Rest are given just for the front and the tray, the two choices whose routines call
    /// Settle; the other three leave them unset and skip that step.
    /// </summary>
    static readonly PartChoice FrontChoice = new(Level2Kit.Front, "kit_cointainer", new(0, 1.68f), 0.3) { Size = 1, Rest = new(0, 0.03f) };
    static readonly PartChoice PolishChoice = new(Level2Kit.NailPolish, "Nailpaint_cointainer", new(0.897f, 0.42f), 0.5);
    static readonly PartChoice LipstickChoice = new(Level2Kit.Lipstick, "lipstick_cointainer", new(-0.79f, 0.8f), 0.5);
    static readonly PartChoice PaletteChoice = new(Level2Kit.Palette, "kit1_cointainer", new(-0.17f, -0.38f), 0.5);
    static readonly PartChoice TrayChoice = new(Level2Kit.Tray, "Try_cointainer", new(0.13f, 1.44f), 0.5) { Size = 1.3f, Rest = new(0.05f, -1.45f) };

    /// <summary>A template that picks are copied from.</summary>
    public SceneObject? kitfront_template, nailpolish_template, lipstick_template, kit_template, try_template;

    /// <summary>A part panel.</summary>
    public SceneObject? Nailpolish, kitfront, lipstick, kit, Try;

    protected override SceneObject?[] Panels => [kitfront, Nailpolish, lipstick, kit, Try];
    /// <summary>
    /// Equals the number of entries in Panels, so a panel added or removed there has to be matched
    /// here and in Gathered.
    /// </summary>
    protected override int GatheringStep => 5;
    protected override PartChoice[] Gathered => [FrontChoice, PaletteChoice, LipstickChoice, TrayChoice, PolishChoice];

    /// <summary>
    /// Goes to Pick directly because Choose would set the drawing order at once. The argument is
    /// evaluated at the tap, before the routine's body starts.
    /// </summary>
    public void KitFront_fun() => Run(box_wait(Pick(FrontChoice, kitfront_template)));

    public void NailPolish_fun()
    {
        Choose(PolishChoice, nailpolish_template, order: 5);
        Run(box_wait3());
    }

    public void Lipstick_fun()
    {
        Choose(LipstickChoice, lipstick_template, order: 5);
        Run(box_wait1());
    }

    public void Kit_fun()
    {
        Choose(PaletteChoice, kit_template, order: 5);
        Run(box_wait4());
    }

    public void Try_fun() => Run(box_wait2(Choose(TrayChoice, try_template, order: 2)));

    /// <summary>
    /// The caller gives the order: 2 for the tray and 5 for polish, lipstick and palette, with the
    /// front's later 4 in between. The pick is returned for Try_fun, whose routine has to settle
    /// it; the other callers drop it.
    /// </summary>
    SceneObject Choose(PartChoice choice, SceneObject? template, int order)
    {
        var pick = Pick(choice, template);
        pick.Get<Sprite>().Order = order;
        return pick;
    }

    /// <summary>The kit front keeps its template's drawing order until it has settled on the cake.</summary>
    Routine box_wait(SceneObject pick)
    {
        yield return Wait(0.01);
        Settle(FrontChoice, pick);
        Celebrate("particles1");
        yield return Wait(0.1);
        pick.Get<Sprite>().Order = 4;
        Prune(FrontChoice);
    }

    /// <summary>
    /// Same steps as Sparkle, but with a wait of 0.01 before the celebration and none before Prune.
    /// </summary>
    Routine box_wait1()
    {
        yield return Wait(0.01);
        Celebrate("particles1");
        Prune(LipstickChoice);
    }

    Routine box_wait2(SceneObject pick)
    {
        yield return Wait(0.3);
        Settle(TrayChoice, pick);
        Celebrate("particles1");
        yield return Wait(0.3);
        Prune(TrayChoice);
    }

    Routine box_wait3() => Sparkle(PolishChoice);
    Routine box_wait4() => Sparkle(PaletteChoice);

    /// <summary>
    /// Shared by polish and palette, which need no Settle; Prune comes 0.6 after the tap.
    /// </summary>
    Routine Sparkle(PartChoice choice)
    {
        yield return Wait(0.3);
        Celebrate("particles1");
        yield return Wait(0.3);
        Prune(choice);
    }
}
