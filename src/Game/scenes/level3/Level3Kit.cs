/*
 * Lists the cake parts that the decorating and final scenes share, each joining the name of its
 * copied object, a picture path prefix and a reference to the game field that keeps its choice.
 */
namespace Dulcivor.Game.Level3;

/// <summary>The parts of the third cake.</summary>
static class Level3Kit
{
    public static readonly KitPart Front = new("Kit_front(Clone)", "kit in front/", g => ref g.Frontkit_name);
    public static readonly KitPart Lipstick = new("lipstick(Clone)", "lipstic front/", g => ref g.Lipstick_name);
    public static readonly KitPart Tray = new("try(Clone)", "try/", g => ref g.Try_name);
    public static readonly KitPart NailPolish = new("nailpolish(Clone)", "nail paint front/", g => ref g.NailPolish_name);
    public static readonly KitPart Brush = new("Brush(Clone)", "brush in front/", g => ref g.Brush_name);
    public static readonly KitPart Palette = new("kit(Clone)", "kit bar/", g => ref g.Kit_name);
}
