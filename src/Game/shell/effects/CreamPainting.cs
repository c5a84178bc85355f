namespace Dulcivor.Game.Shell;

/// <summary>Leaves one dab of cream per frame while the pointer is held over any collider.</summary>
public sealed class RaycastCheck6 : GameScript
{
    protected override void OnFrame()
    {
        if (HeldOver != null) Find("DPM").Clone(PointerPoint with { Z = 0 }).SetParent(Find("GameObject"));
    }
}

/// <summary>Counts the cells that the cream has covered. Its counters are never reset: it completes once per run.</summary>
public sealed class RayCastCount : GameScript
{
    protected override void OnStart() => (Owner.Tag, Owner.Name) = ("bee", "ColliderContainer");

    protected override void OnFixedStep()
    {
        var game = GameManager.Instance;
        // A slow frame holds several fixed steps, and a destroyed cell stays until that frame ends.
        if (game.Raycast != 0 || HeldOver?.Owner is not { Tag: "bee", IsDestroyed: false } cell) return;
        cell.Remove<BoxCollider>();
        if (game.CountRay > 12) Complete();
        game.CountRay++;
        World.Log.Debug($"Cells covered: {game.CountRay}");
        cell.Destroy();
    }

    void Complete()
    {
        var cream = Find("Cream1");
        cream.Get<RaycastCheck6>().Enabled = false;
        cream.Get<BoxCollider>().Enabled = false;
        Find("ColliderContainer").Destroy();
        Hide("Cake1");
        foreach (var dab in Find("GameObject").Children.ToArray()) dab.Destroy();
        GameManager.Instance.Raycast++;
        Find("Knife").Get<FollowMouse>().Enabled = false;
        Move("Knife", 1.58, -0.21, 0.3);
    }
}

/// <summary>Trails the pointer while it is held.</summary>
public sealed class FollowMouse : GameScript
{
    /// <summary>The share of the remaining distance covered in each frame.</summary>
    public float moveSpeed = 0.3f;

    protected override void OnFrame()
    {
        if (World.Input.IsHeld) Owner.Position = Vector3.Lerp(Owner.Position, PointerPoint, moveSpeed) with { Z = 0 };
    }
}
