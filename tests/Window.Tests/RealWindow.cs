using System.Diagnostics;

namespace Dulcivor.Window.Tests;

/// <summary>
/// Tests that open the real window. The window library is one per process, so they run one at a time, each opening and
/// closing its own window. They need a display: `scripts/test` gives them one under Xvfb where there is none.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealWindow
{
    public const string Name = "Real window";

    /// <summary>Far longer than a display takes to be ready on a crowded machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Tries <paramref name="ready"/> until it holds: a display that is starting, or a virtual one that starts afresh as
    /// its last window closes, refuses connections for a while, and longer on a busy machine. Throws with
    /// <paramref name="why"/> once the wait is over.
    /// </summary>
    public static void Until(Func<bool> ready, Func<string?> why)
    {
        for (var waited = Stopwatch.StartNew(); !ready(); Thread.Sleep(20))
            if (waited.Elapsed > Patience) throw new InvalidOperationException($"the display was not ready in {Patience.TotalSeconds} s: {why()}");
    }
}
