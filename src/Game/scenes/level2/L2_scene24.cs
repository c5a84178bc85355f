using static Dulcivor.Game.Level2.Level2Kit;

namespace Dulcivor.Game.Level2;

/// <summary>The second cake is eaten.</summary>
public sealed class L2_scene24() : FinalScene(Front, NailPolish, Tray, Lipstick, Palette);
