namespace Dulcivor.Game.Shell;

/// <summary>The 4.7 s loading-bar sequence that the splash and the loading scene share.</summary>
public abstract class LoadingBar : GameScript
{
    // Uneven on purpose, so that it looks like work being done.
    static readonly (double X, double Y)[] MaskStops =
    [
        (0.5677878, 0.05834734), (1.0491, 0.04890954), (1.775789, 0.04890954),
        (2.408102, 0.03003442), (3.163102, 0.04890907), (4.087977, 0.03947127),
    ];

    /// <summary>The scene that the filled bar leads to, or null for none.</summary>
    protected abstract string? Destination { get; }

    protected override void OnStart()
    {
        if (Destination is { } next) Expect(next);
        Run(routine());
    }

    protected virtual void BarFilled()
    {
        if (Destination is { } next) Load(next);
    }

    protected Routine routine()
    {
        Move("Loading_title", -0.04, -1.3, 0.3);
        Move("bar-back", 0.059, -1.88, 0.3);
        foreach (var (x, y) in MaskStops)
        {
            yield return Wait(0.7);
            Move("DepthMask", x, y, 0.3, Ease.Linear);
        }
        yield return Wait(0.5);
        BarFilled();
    }
}
