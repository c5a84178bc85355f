namespace Dulcivor.Game.Common;

public abstract partial class StepScript<THandler>
{
    /// <summary>
    /// The last stroke of a stirring takes the tool from the player's hand where it is. A hand still holding it
    /// gets no release, which would have stopped the tool's sound.
    /// </summary>
    protected void TakeTool(string tool, string sound)
    {
        Detach(Find(tool));
        StopSound(sound);
    }
}
