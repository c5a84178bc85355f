namespace Dulcivor.Game.Shell;

/// <summary>An object that the player can pick up and carry: it keeps its offset from the pointer and its depth.</summary>
public abstract class PointerFollower : GameScript, INeedsCollider
{
    Vector3 offset;

    public event Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;

    // A second finger would make the primary pointer, and the object with it, jump.
    protected override void OnStart() => World.Input.MultiTouch = false;

    protected override void OnPress()
    {
        offset = Owner.Position - PointerPoint;
        World.Input.CursorVisible = true;
        ActionDownEvent?.Invoke();
    }

    /// <summary>Where this drag frame put the object, in world space.</summary>
    protected Vector3 CarriedTo { get; private set; }

    protected override void OnDrag()
    {
        Owner.Position = CarriedTo = PointerPoint + offset;
        ActionMoveEvent?.Invoke();
    }

    protected override void OnRelease()
    {
        World.Input.CursorVisible = true;
        ActionUpEvent?.Invoke();
    }
}
