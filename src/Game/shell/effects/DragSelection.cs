namespace Dulcivor.Game.Shell;

/// <summary>A free drag that leaves the object where it is dropped. An object named "bg" only slides sideways.</summary>
public sealed class DragSelection : PointerFollower
{
    protected override void OnDrag()
    {
        base.OnDrag();
        if (Owner.Name == "bg") Owner.LocalPosition = Flat(Math.Clamp(Owner.LocalPosition.X, -2.49, 2.49), 1.06);
    }
}
