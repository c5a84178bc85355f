namespace Dulcivor.Engine;

/// <summary>Hands each press to the UI, or else to the object with the nearest collider under the pointer.</summary>
sealed class PointerRouter(World world)
{
    // Only components that saw the press get its drag frames and its release; one attached later waits for its own.
    readonly List<Component> holders = [];
    UiButton? heldButton;

    /// <summary>Keeps a press from the world if it is on the UI, or in the letterbox, where props wait unseen.</summary>
    public void ScreenPress()
    {
        if (!world.Input.RawWentDown) return;
        var point = world.Viewport.ToStage(world.Input.Position);
        bool onStage = Viewport.Stage.Contains(point);
        var top = onStage ? TopUiSprite(point) : null;
        world.Input.Withheld = top != null || !onStage;
        heldButton?.Lift();
        heldButton = null;
        for (var node = top?.Owner; node != null && heldButton is null; node = node.Parent)
            heldButton = node.TryGet<UiButton>();
    }

    public void Notify()
    {
        var input = world.Input;
        if (input.RawWentDown) Press();
        else if (input.RawIsHeld) Tell(static c => c.OnDrag());
        if (!input.RawIsHeld) Release();
    }

    void Press()
    {
        ReleaseHolders();
        if (world.Input.Withheld)
        {
            if (heldButton is { IsLive: true }) heldButton.Push();
        }
        else if (world.Physics.Cast(world.MainCamera.RayThrough(world.Input.Position), float.PositiveInfinity) is { } hit)
        {
            foreach (var component in hit.Collider.Owner.Components)
                if (component.IsRunning) holders.Add(component);
            Tell(static c => c.OnPress());
        }
    }

    void Release()
    {
        ReleaseHolders();
        heldButton?.Lift();
        heldButton = null;
    }

    void ReleaseHolders()
    {
        Tell(static c => c.OnRelease());
        holders.Clear();
    }

    void Tell(Action<Component> notification)
    {
        foreach (var holder in holders)
            if (holder.IsLive) world.Call(holder, notification);
    }

    Sprite? TopUiSprite(Vector2 point)
    {
        Sprite? top = null;
        foreach (var sprite in world.Objects.Sprites)
            if (sprite is { OnUi: true, IsLive: true } && (top is null || sprite.Order >= top.Order) && sprite.Bounds.Contains(point))
                top = sprite;
        return top;
    }
}
