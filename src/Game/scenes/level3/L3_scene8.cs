using static Dulcivor.Game.Level3.Level3Kit;

namespace Dulcivor.Game.Level3;

/// <summary>The third cake's decorating scene: six panels, and the tray panel stays on show after the gathering.</summary>
public sealed class L3_scene8() : DecoratingScene(finalScene: "PVN_L3_scene9")
{
    static readonly PartChoice FrontChoice = new(Front, "kit_cointainer", new(0, 1.68f), 0.3) { Size = 1, Rest = new(0, 0.03f) };
    static readonly PartChoice LipstickChoice = new(Lipstick, "lipstick_cointainer", new(-0.47f, 1.7f), 0.3) { Rest = new(-0.61f, 1.16f) };
    static readonly PartChoice TrayChoice = new(Tray, "Try_cointainer", new(-0.61f, 1.16f), 0.3) { Size = 1, Rest = new(-0.14f, -1.24f) };
    static readonly PartChoice NailChoice = new(NailPolish, "Nailpaint_cointainer", new(-0.08f, 0.978f), 0.5);
    static readonly PartChoice BrushChoice = new(Brush, "Brush_cointainer", new(-0.549f, 0.142f), 0.5) { Ease = Ease.Linear };
    static readonly PartChoice PaletteChoice = new(Palette, "kit1_cointainer", new(0.692f, 0.417f), 0.5) { Ease = Ease.Linear };

    /// <summary>A template that picks are copied from.</summary>
    public SceneObject? kit_prefab, nail_prefab, lipstick_prefab, kit1_prefab, try_prefab, brush_prefab;

    /// <summary>A part panel.</summary>
    public SceneObject? Nailpolish, kitfront, lipstick, brush, kit, Try;

    protected override SceneObject?[] Panels => [kitfront, Nailpolish, lipstick, brush, kit, Try];
    protected override int GatheringStep => 6;
    protected override PartChoice[] Gathered => [FrontChoice, PaletteChoice, BrushChoice, LipstickChoice, TrayChoice, NailChoice];

    // Diagnostic lines: the panel reached, up to the tray's, and the gathering.
    protected override void Stepped(int count)
    {
        if (count < GatheringStep) World.Log.Debug($"{count}");
    }

    protected override void Gathering() => World.Log.Debug("andbfk");

    public void KitFront_fun()
    {
        var pick = Pick(FrontChoice, kit_prefab);
        Particles("Bubbles1");
        win_sound_play();
        Run(box_wait(FrontChoice, pick, order: 4, orderFirst: true));
    }

    public void Lipstick_fun() => Run(box_wait(LipstickChoice, Pick(LipstickChoice, lipstick_prefab), order: 5));
    public void Try_fun() => Run(box_wait(TrayChoice, Pick(TrayChoice, try_prefab), order: 2));
    public void NailPolish_fun() => Run(box_wait(NailChoice, Pick(NailChoice, nail_prefab), order: 5));
    public void Brush_fun() => Run(box_wait(BrushChoice, Pick(BrushChoice, brush_prefab), order: 5));
    public void Kit_fun() => Run(box_wait(PaletteChoice, Pick(PaletteChoice, kit1_prefab), order: 5));

    /// <summary>The pick routines box_wait to box_wait5: the kit front takes its drawing order early, the others late.</summary>
    Routine box_wait(PartChoice choice, SceneObject pick, int order, bool orderFirst = false)
    {
        yield return Wait(0.3);
        Settle(choice, pick);
        Particles("Bubbles1");
        win_sound_play();
        if (orderFirst) SetOrder(pick, order);
        yield return Wait(0.3);
        if (!orderFirst) SetOrder(pick, order);
        Prune(choice);
    }

    /// <summary>A pick that a gathering has pruned meanwhile is gone.</summary>
    static void SetOrder(SceneObject pick, int order)
    {
        if (!pick.IsDestroyed) pick.Get<Sprite>().Order = order;
    }
}
