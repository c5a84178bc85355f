namespace Dulcivor.Game.Common;

public abstract partial class StepScript
{
    /// <summary>Local moves of several objects to their own points, all started together with the default curve.</summary>
    protected void MoveEach(ReadOnlySpan<(string Name, double X, double Y)> moves, double seconds)
    {
        foreach (var (name, x, y) in moves) Move(name, x, y, seconds);
    }
}
