namespace Dulcivor.Game.Level2;

/// <summary>The parts of the second cake. Their designs all live in one folder.</summary>
static class Level2Kit
{
    const string Folder = "seen28/";

    public static readonly KitPart Front = new("cake(Clone)", Folder, g => ref g.Frontkit_name);
    public static readonly KitPart NailPolish = new("nailpolish1(Clone)", Folder, g => ref g.NailPolish_name);
    public static readonly KitPart Lipstick = new("lipstick1(Clone)", Folder, g => ref g.Lipstick_name);
    public static readonly KitPart Palette = new("kit1(Clone)", Folder, g => ref g.Kit_name);
    public static readonly KitPart Tray = new("try1(Clone)", Folder, g => ref g.Try_name);
}
