namespace Dulcivor.Window.Tests;

/// <summary>
/// Tests that open the real window. The window library is one per process, so they run one at a time, each opening and
/// closing its own window. They need a display: `scripts/test` gives them one under Xvfb where there is none.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealWindow
{
    public const string Name = "Real window";
}
