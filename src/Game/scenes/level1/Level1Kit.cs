/*
 * Ties the cake's parts to the places that describe them: each entry pairs an object name and a
 * slash-ended prefix with a lambda that returns a field by reference, so the part's user can read
 * that field and also overwrite it.
 */
namespace Dulcivor.Game.Level1;

/// <summary>The parts of the first cake.</summary>
static class Level1Kit
{
    public static readonly KitPart Front = new("cake1(Clone)", "kit 2/", g => ref g.Frontkit_name);
    public static readonly KitPart Mascara = new("mascara(Clone)", "mscra/", g => ref g.mascara_name);
    public static readonly KitPart Lipstick = new("lipstick2(Clone)", "lipstick/", g => ref g.Lipstick_name);
    public static readonly KitPart Brush = new("brush 1(Clone)", "brush/", g => ref g.Brush_name);
    public static readonly KitPart Palette = new("kit2(Clone)", "kit/", g => ref g.Kit_name);
    public static readonly KitPart Tray = new("try2(Clone)", "try/", g => ref g.Try_name);
    public static readonly KitPart Decor = new("stone(Clone)", "cake/", g => ref g.stone_name);
}
