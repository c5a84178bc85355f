using static Dulcivor.Game.Level3.Level3Kit;

namespace Dulcivor.Game.Level3;

/// <summary>The third cake is eaten.</summary>
public sealed class L3_scene9() : FinalScene(Front, NailPolish, Tray, Lipstick, Brush, Palette)
{
    static readonly KitPart[] Revealed = [NailPolish, Tray, Lipstick, Brush, Palette];

    protected override void Eaten() => World.Log.Debug("nbckkds");

    protected override Routine StartRoutine()
    {
        yield return Pause.For(base.StartRoutine());
        // Every re-dressed part but the kit front is shown, whatever its copy brought along.
        foreach (var part in Revealed)
            if (part.Chosen != null && World.Objects.TryFind(part.CopyName) is { } carried) carried.Get<Sprite>().Enabled = true;
    }
}
