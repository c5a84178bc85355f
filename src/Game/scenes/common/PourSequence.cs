namespace Dulcivor.Game.Common;

public abstract partial class StepScript
{
    /// <summary>The start of a pour sequence: a container at its pouring place settles a moment, then tips over.</summary>
    protected Pause Tilt(string container, double angle)
    {
        return Pause.For(Steps());

        Routine Steps()
        {
            yield return Wait(0.2);
            Rotate(container, angle, 0.5);
            yield return Wait(0.6);
        }
    }

    /// <summary>The end of a pour sequence: the container stands up again and goes off stage, or back to where it rests.</summary>
    protected Pause TiltBack(string container, double x, double y)
    {
        return Pause.For(Steps());

        Routine Steps()
        {
            yield return Wait(0.6);
            Rotate(container, 0, 0.2);
            yield return Wait(0.2);
            Move(container, x, y, 0.5);
        }
    }

    /// <summary>A pour from a container whose contents shrink away, as fast as what they fill grows.</summary>
    protected Pause Pour(string stream, string sound, string poured, string sparkle, string emptied)
    {
        Scale(emptied, 0, 2.5, Ease.Linear);
        return Pour(stream, sound, poured, sparkle);
    }
}
