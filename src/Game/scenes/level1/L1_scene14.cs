/*
 * Lets the player pick one part per panel, each pick being a copy of that panel's template. Every
 * handler gives its PartChoice and template to Choose, which copies through Pick, sets the draw
 * order and starts box_wait to settle and prune the pick. Six of the choices are listed in
 * Gathered; the decor is chosen after them and is handed on by Carry, either at the end of
 * box_wait or from Next_btn, which has to do it before leaving the scene.
 */
namespace Dulcivor.Game.Level1;

/// <summary>The first cake's decorating scene: seven panels, the last of which opens after the gathering.</summary>
public sealed class L1_scene14() : DecoratingScene(finalScene: "PVN_L1_scene15")
{
    static readonly PartChoice FrontChoice = new(Level1Kit.Front, "kit_cointainer", new(0, 1.68f), 0.3) { Size = 1, Rest = new(0, 0.03f) };
    static readonly PartChoice MascaraChoice = new(Level1Kit.Mascara, "mascara_cointainer", new(1.32f, 4.92f), 0.5) { Ease = Ease.Linear };
    static readonly PartChoice LipstickChoice = new(Level1Kit.Lipstick, "lipstick_cointainer", new(0.13f, 1.88f), 0.5);
    static readonly PartChoice BrushChoice = new(Level1Kit.Brush, "Brush_cointainer", new(0.43f, 0.77f), 0.5) { Ease = Ease.Linear };
    static readonly PartChoice PaletteChoice = new(Level1Kit.Palette, "kit1_cointainer", new(-0.71f, 1.12f), 0.5);
    static readonly PartChoice TrayChoice = new(Level1Kit.Tray, "Try_cointainer", new(0.13f, 1.44f), 0.5) { Size = 1.3f, Rest = new(0.05f, -1.45f) };
    static readonly PartChoice DecorChoice = new(Level1Kit.Decor, "Cakedecor_cointainer", new(0.45f, 3.53f), 0.5);

    /// <summary>A template that picks are copied from.</summary>
    public SceneObject? kitfront_template, mascara_template, brush_template, kit_template, try_template, decor_template, lipstick_template;

    /// <summary>A part panel.</summary>
    public SceneObject? Mascara, kitfront, lipstick, brush, kit, Try, decor;

    protected override SceneObject?[] Panels => [kitfront, Mascara, lipstick, brush, kit, Try, decor];
    /// <summary>
    /// Matches index 6 in Panels, where decor stands, so moving or adding a panel means changing
    /// both.
    /// </summary>
    protected override int GatheringStep => 6;
    /// <summary>
    /// DecorChoice is absent because its panel opens after the gathering; box_wait and Next_btn
    /// carry it instead.
    /// </summary>
    protected override PartChoice[] Gathered => [FrontChoice, PaletteChoice, BrushChoice, LipstickChoice, TrayChoice, MascaraChoice];

    public void KitFront_fun() => Choose(FrontChoice, kitfront_template, order: 3);
    public void Mascara_fun() => Choose(MascaraChoice, mascara_template, order: 4);
    public void Lipstick_fun() => Choose(LipstickChoice, lipstick_template, order: 4);
    public void Brush_fun() => Choose(BrushChoice, brush_template, order: 4);
    public void Kit_fun() => Choose(PaletteChoice, kit_template, order: 4);
    public void Try_fun() => Choose(TrayChoice, try_template, order: 2);
    public void CakeDecor_fun() => Choose(DecorChoice, decor_template, order: 4);

    public override void Next_btn()
    {
        // A decor still in flight would be lost with the scene.
        Carry(DecorChoice);
        base.Next_btn();
    }

    void Choose(PartChoice choice, SceneObject? template, int order)
    {
        var pick = Pick(choice, template);
        pick.Get<Sprite>().Order = order;
        Sound("Button_sound");
        Run(box_wait(choice, pick));
    }

    Routine box_wait(PartChoice choice, SceneObject pick)
    {
        yield return Wait(0.3);
        Settle(choice, pick);
        Celebrate("particles");
        yield return Wait(0.3);
        // Prune stands first in the test, so it runs for every choice; only a decor for which it
        // returns false goes on to Carry. That happens 0.6 s after the tap, which is the gap that
        // Next_btn covers.
        if (!Prune(choice) && choice == DecorChoice) Carry(choice);
    }
}
