namespace Dulcivor.Game.Common;

/// <summary>
/// Lets the player move one prop and decides when it has arrived. A scene's handler gives only its tables,
/// keyed by the prop's name; every release that reaches a handler snaps the prop back.
/// </summary>
public abstract partial class DragHandler<TScript> : PointerFollower where TScript : StepScript
{
    const float RubStep = 0.01f;

    readonly HashSet<string> enteredZones = [];
    Vector3 pos;

    /// <summary>The progress shown by <see cref="AdvanceBar"/>.</summary>
    float b;

    protected TScript Script => World.Objects.Find<TScript>();

    /// <summary>Whether presses and releases play "up_sound" and "down_sound".</summary>
    protected virtual bool PlaysSounds => true;

    protected abstract void PressEffects(string prop);

    /// <summary>Runs on every drag frame, after the prop has moved. An accepted drop does not cut it short.</summary>
    protected abstract void DropTable(string prop);

    protected virtual void ReleaseEffects(string prop) { }

    protected sealed override void OnPress()
    {
        base.OnPress();
        // A prop caught while it slides in goes back to where it was going, not to a point past the stage edge.
        pos = World.Tweens.Destination(Owner) ?? Owner.Position;
        enteredZones.Clear();
        if (PlaysSounds) Sound("up_sound");
        PressEffects(Owner.Name);
    }

    protected sealed override void OnDrag()
    {
        base.OnDrag();
        DropTable(Owner.Name);
    }

    protected sealed override void OnRelease()
    {
        base.OnRelease();
        Owner.Position = pos;
        if (PlaysSounds) Sound("down_sound");
        ReleaseEffects(Owner.Name);
    }

    /// <summary>Whether the prop is strictly inside each target rect: the drawn bounds of a named object, shown or not.</summary>
    protected bool Inside(params ReadOnlySpan<string> targets)
    {
        foreach (string target in targets)
            if (!Inside(SpriteOf(target).Bounds)) return false;
        return true;
    }

    /// <summary>Whether the prop is strictly inside a drop rectangle in world coordinates.</summary>
    protected bool Inside(Box rectangle) => rectangle.Contains(CarriedTo.AsVector2());

    /// <summary>A target that takes the prop only once; its flag is set on arrival.</summary>
    protected bool FirstTimeInside(string target, ref bool flag) => !flag && (flag = Inside(target));

    /// <summary>
    /// Lets an entry whose handler stays act once per visit: true on the first drag frame in which its
    /// condition holds, and again only after the prop has left the target or has been pressed anew.
    /// </summary>
    protected bool OncePerVisit(string target, bool condition = true)
    {
        if (Inside(target)) return condition && enteredZones.Add(target);
        enteredZones.Remove(target);
        return false;
    }

    /// <summary>One drag frame of a fill by rubbing; false when the fill is complete.</summary>
    protected bool Rub(ReadOnlySpan<string> fadingIn, ReadOnlySpan<string> fadingOut = default) =>
        Fill.Step(World, RubStep, fadingIn, fadingOut);

    /// <summary>Rubs one picture in while the prop is inside a target; true when it is inside and the fill is complete.</summary>
    protected bool Filled(string target, string picture) => Inside(target) && !Rub([picture]);

    /// <summary>Stretches a progress bar along with one frame of rubbing.</summary>
    protected void AdvanceBar(string bar)
    {
        b += 0.0099f;
        if (Find(bar).LocalScale.X < 1) ScaleX(bar, b, 0);
    }

    /// <summary>The tool clamp: keeps a stirring tool inside a world box. A correction also sets its depth to 0.</summary>
    protected void Clamp(Box box)
    {
        var wanted = CarriedTo.AsVector2();
        var allowed = Vector2.Clamp(wanted, new Vector2(box.Left, box.Bottom), new Vector2(box.Right, box.Top));
        if (allowed != wanted) Owner.Position = new Vector3(allowed, 0);
    }

    /// <summary>Accepts the drop: the handler goes at the end of the frame, and the caller names the step operation.</summary>
    protected TScript Accept(bool keepCollider = false) => Accept<TScript>(keepCollider);

    /// <summary>As <see cref="Accept(bool)"/>, for a handler class that also serves another scene.</summary>
    protected TOther Accept<TOther>(bool keepCollider = false) where TOther : StepScript
    {
        Remove();
        if (!keepCollider) Owner.Remove<BoxCollider>();
        return World.Objects.Find<TOther>();
    }

    /// <summary>Accepts with the operation that a repeat counter chooses; a value without one accepts nothing.</summary>
    protected void AcceptBy(int counter, params ReadOnlySpan<Action<TScript>> operations)
    {
        if (counter < operations.Length) operations[counter](Accept());
    }
}
