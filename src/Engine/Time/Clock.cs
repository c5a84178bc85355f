namespace Dulcivor.Engine;

public sealed class Clock
{
    /// <summary>Absorbs the rounding of summed frame times, so that eighteen sixtieths are 0.3 s and not a hair less.</summary>
    public const double Tolerance = 1e-7;

    /// <summary>Game seconds since the world began.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the world began, whatever the time scale.</summary>
    public double RealNow { get; private set; }

    /// <summary>Game seconds that this frame covers.</summary>
    public double Delta { get; private set; }

    public long Frame { get; private set; }
    public double TimeScale { get; set; } = 1;

    internal void Advance(double realSeconds)
    {
        Frame++;
        RealNow += realSeconds;
        Delta = realSeconds * TimeScale;
        Now += Delta;
    }
}
