namespace Dulcivor.Engine;

/// <summary>What a routine yields. A timed pause ends in the first later frame at least that long after it began.</summary>
public readonly struct Pause
{
    internal double Seconds { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Routine? Inner { get; private init; }

    public static Pause OneFrame => default;
    public static Pause GameSeconds(double seconds) => new() { Seconds = seconds };
    public static Pause RealSeconds(double seconds) => new() { Seconds = seconds, InRealTime = true };

    /// <summary>Runs another routine at once and goes on in the frame in which it ends.</summary>
    public static Pause For(Routine inner) => new() { Inner = inner };
}
