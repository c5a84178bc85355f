using static Dulcivor.Game.Level1.Level1Kit;

namespace Dulcivor.Game.Level1;

/// <summary>The first cake is eaten.</summary>
public sealed class L1_scene15() : FinalScene(Front, Lipstick, Brush, Tray, Mascara, Palette, Decor);
