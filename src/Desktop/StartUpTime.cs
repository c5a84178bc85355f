using System.Diagnostics;

namespace Dulcivor.Desktop;

/// <summary>How long the process took to show its first frame, by the clock and in processor time over all its threads.</summary>
public readonly record struct StartUpTime(double Milliseconds, double ProcessorMilliseconds)
{
    public static StartUpTime SoFar()
    {
        using var self = Process.GetCurrentProcess();
        return new((DateTime.Now - self.StartTime).TotalMilliseconds, self.TotalProcessorTime.TotalMilliseconds);
    }

    public override string ToString() => $"First frame after {Milliseconds:F0} ms, {ProcessorMilliseconds:F0} ms of processor time";
}
