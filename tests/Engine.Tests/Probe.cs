/*
 * Gives the engine tests a component that notes the calls it gets, in order, and a base class that
 * holds a driven world. A test takes a probe from Started, may set EachFrame or EachDrag to act
 * from inside a callback, and then compares Calls with what it expects. Frames are counted rather
 * than noted, so the list does not grow with time.
 */
namespace Dulcivor.Engine.Tests;

/// <summary>Notes the calls it gets, and lends a test the means of a script.</summary>
public class Probe : Component, IContactListener
{
    public readonly List<string> Calls = [];
    public int Frames;
    public SceneObject? Friend;
    public Action? EachFrame, EachDrag;

    protected override void OnStart() => Calls.Add("start");
    protected override void OnSwitchedOn() => Calls.Add("on");
    protected override void OnPress() => Calls.Add("press");
    protected override void OnRelease() => Calls.Add("release");
    void IContactListener.OnContact(BoxCollider other) => Calls.Add($"met {other.Owner.Name}");

    protected override void OnDrag()
    {
        Calls.Add("drag");
        EachDrag?.Invoke();
    }

    protected override void OnFrame()
    {
        Frames++;
        EachFrame?.Invoke();
    }

    public void Plain() => Calls.Add("plain");
    public void Numbered(int number) => Calls.Add($"numbered {number}");
    public void Selected() => Calls.Add(World.SelectedItem!.PictureName);
    public void Begin(Routine routine) => Run(routine);
    public void Repeat() => RepeatCall(nameof(Plain), 0.1, 0.25);
    public void StopRepeating() => CancelCalls(nameof(Plain));
}

/// <summary>
/// Tests press these without adding a collider themselves; the interface is all that differs from
/// Probe.
/// </summary>
public sealed class SolidProbe : Probe, INeedsCollider;

public abstract class EngineTest
{
    /// <summary>
    /// Must come before any scene that names a Probe in its JSON is loaded.
    /// </summary>
    protected EngineTest() => World.Scenes.AllowComponentsOf(typeof(Probe).Assembly);

    protected Driver Game { get; } = new();
    protected World World => Game.World;

    protected SceneObject Create(string name = "thing", SceneObject? parent = null) => World.Objects.Create(name, parent);

    /// <summary>A probe that has started, with nothing noted yet.</summary>
    protected Probe Started<T>(SceneObject owner) where T : Probe, new()
    {
        var probe = owner.Add<T>();
        // The step lets the start happen, so that its note can be cleared.
        Game.Step();
        probe.Calls.Clear();
        return probe;
    }
}
