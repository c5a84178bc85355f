/*
 * Finds what a ray hits and tells listeners of new contacts, both by going through the registry's
 * colliders. Contact reports depend on the pairs remembered from the previous call, so a lasting
 * touch is told once and a renewed one again.
 */
namespace Dulcivor.Engine;

public readonly record struct RayHit(BoxCollider Collider, float Distance);

public sealed class Physics
{
    readonly World world;
    HashSet<(Component Listener, BoxCollider Other)> touching = [], touchedBefore = [];

    internal Physics(World world) => this.world = world;

    /// <summary>The nearest collider on the ray; among equally near ones, the one drawn on top.</summary>
    public RayHit? Cast(Ray ray, float maxDistance)
    {
        RayHit? nearest = null;
        foreach (var collider in world.Objects.Colliders)
        {
            if (collider.Cast(ray, maxDistance) is not { } distance) continue;
            // On a full tie the later collider wins, as the later sprite does in PointerRouter.
            if (nearest is not { } best || distance < best.Distance
                || (distance == best.Distance && DrawingOrder(collider) >= DrawingOrder(best.Collider)))
                nearest = new RayHit(collider, distance);
        }
        return nearest;
    }

    internal void ReportContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this is the set from two calls ago, emptied for reuse.
        touching.Clear();
        // Indexed, because a contact may attach further listeners, which hear of theirs in this same step.
        var listeners = world.Objects.ContactListeners;
        // Only the first collider on the listener's object counts as its own; while that one is
        // not live, the listener hears nothing.
        for (int i = 0; i < listeners.Count; i++)
            if (listeners[i].IsRunning && listeners[i].Owner.TryGet<BoxCollider>() is { IsLive: true } own)
                ReportContacts(listeners[i], own);
    }

    void ReportContacts(Component listener, BoxCollider own)
    {
        // Contacts compare upright bounds, so turned boxes can touch before their pictures do. The
        // listener's bounds are read once and stay put even if OnContact moves it.
        var bounds = own.Bounds;
        var colliders = world.Objects.Colliders;
        // Indexed, because OnContact may add a collider, which would break a foreach.
        for (int i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (other.Owner == own.Owner || !(own.IsTrigger || other.IsTrigger) || !other.IsLive || !bounds.Overlaps(other.Bounds))
                continue;
            touching.Add((listener, other));
            if (!touchedBefore.Contains((listener, other)))
                world.Call(listener, other, static (c, met) => ((IContactListener)c).OnContact(met));
        }
    }

    /// <summary>
    /// Without a sprite a collider ranks lowest, so it loses an equal distance to one with a higher
    /// order.
    /// </summary>
    static int DrawingOrder(BoxCollider collider) => collider.Owner.TryGet<Sprite>()?.Order ?? int.MinValue;
}
