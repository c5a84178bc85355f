/*
 * Checks that the engine calls frame and fixed-step work for a component that inherits it,
 * overrides it, or does both, over three steps of the world.
 */
namespace Dulcivor.Engine.Tests;

/// <summary>Frame work written once in a base class, as the game's shared scene patterns do.</summary>
public abstract class FrameCounting : Component
{
    public int Frames;
    protected override void OnFrame() => Frames++;
}

/// <summary>
/// Declares nothing itself, so an engine that looked only at a type's own methods would never call
/// its OnFrame.
/// </summary>
public sealed class InheritsItsFrameWork : FrameCounting;

public sealed class FixedStepsOnly : Component
{
    public int Steps;
    protected override void OnFixedStep() => Steps++;
}

public sealed class BothKinds : FrameCounting
{
    public int Steps;
    protected override void OnFixedStep() => Steps++;
}

public class InheritedWorkTests : EngineTest
{
    [Fact]
    public void Frame_and_fixed_step_work_runs_each_in_its_own_place_also_when_a_base_class_wrote_it()
    {
        Game.LoadObjects("");
        var inherited = Create("inherited").Add<InheritsItsFrameWork>();
        var stepping = Create("stepping").Add<FixedStepsOnly>();
        var both = Create("both").Add<BothKinds>();
        for (int frame = 0; frame < 3; frame++) World.Step(1.0 / 60);

        Assert.Equal((3, 3), (inherited.Frames, both.Frames));
        // Only equality is asked for, as fixed steps need not match frames one to one.
        Assert.True(stepping.Steps > 0 && both.Steps == stepping.Steps, $"fixed steps: {stepping.Steps} and {both.Steps}");
    }
}
