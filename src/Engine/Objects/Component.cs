namespace Dulcivor.Engine;

/// <summary>A piece of behaviour or data on a scene object. Scene files set its public fields by name.</summary>
public abstract class Component
{
    SceneObject? owner;
    bool enabled = true;

    public SceneObject Owner => owner ?? throw new MissingObjectException($"the object of a detached {GetType().Name}");
    public World World => owner?.World ?? World.Current;

    /// <summary>Switching off stops per-frame and pointer calls; routines already started run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            WakeIfLive();
        }
    }

    /// <summary>Switched on, on an active object, and not yet taken away.</summary>
    public bool IsLive => enabled && !Gone && owner is { ActiveInHierarchy: true };

    internal bool IsAttached => owner != null;
    internal bool IsRunning => Started && IsLive;
    internal bool Started { get; set; }
    internal bool RemovalAsked { get; set; }
    internal bool Gone { get; set; }

    /// <summary>Called once, before the first frame in which the component is live.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Called on every switch-on and on every reactivation of the object.</summary>
    protected internal virtual void OnSwitchedOn() { }

    protected internal virtual void OnFrame() { }
    protected internal virtual void OnFixedStep() { }

    /// <summary>The pointer went down on this object's collider.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>Every frame between the press and the release, wherever the pointer is.</summary>
    protected internal virtual void OnDrag() { }

    protected internal virtual void OnRelease() { }

    /// <summary>The object was deactivated or the component is gone.</summary>
    internal virtual void Halt() => World.Routines.StopAll(this);

    /// <summary>Takes the component away at the end of the frame.</summary>
    public void Remove() => World.Objects.RemoveLater(this);

    /// <summary>The active object of exactly this name; without one, the current operation ends.</summary>
    protected SceneObject Find(string name) => World.Objects.Find(name);

    /// <summary>Runs the routine's first step at once and the rest on the frame loop.</summary>
    protected void Run(Routine routine) => World.Routines.Start(this, routine);

    protected static Pause Wait(double seconds) => Pause.GameSeconds(seconds);

    /// <summary>Calls one of this component's operations after a delay and then at every interval.</summary>
    protected void RepeatCall(string operation, double delay, double interval) =>
        World.Routines.Start(this, Repeat(operation, delay, interval), label: operation);

    protected void CancelCalls(string operation) => World.Routines.Stop(this, label: operation);

    Routine Repeat(string operation, double delay, double interval)
    {
        for (double due = World.Clock.Now + delay; ; due += interval)
        {
            yield return Wait(due - World.Clock.Now);
            Receive(operation, null);
        }
    }

    internal void Receive(string operation, object? argument)
    {
        if (TypeShape.Of(GetType()).Operation(operation, argument) is { } method)
            World.Call(this, (method, argument), static (c, call) => TypeShape.Invoke(c, call.method, call.argument));
    }

    internal void AttachTo(SceneObject target)
    {
        if (owner != null) throw new InvalidOperationException($"This {GetType().Name} is already on \"{owner.Name}\".");
        owner = target;
    }

    internal void WakeIfLive()
    {
        if (!IsLive) return;
        if (!Started) World.QueueStart(this);
        World.Call(this, static c => c.OnSwitchedOn());
    }
}

/// <summary>Marks a component whose object gets a box collider, covering its picture, if it has none.</summary>
public interface INeedsCollider;

/// <summary>A component told when its object's collider begins to touch another, one of the two being a trigger.</summary>
public interface IContactListener
{
    void OnContact(BoxCollider other);
}
