namespace Dulcivor.Game.Shell;

/// <summary>Carries the music object through every scene load. A later copy gives way to the first.</summary>
public sealed class BgSoundScript : Component
{
    protected override void OnSwitchedOn()
    {
        // Before any start, so that the copy's sound source never gets to play.
        if (World.Objects.Find<BgSoundScript>() != this) Owner.Active = false;
    }

    protected override void OnStart() => Owner.KeepAcrossLoads();
}
