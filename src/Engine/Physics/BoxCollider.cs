namespace Dulcivor.Engine;

/// <summary>A box in its object's own units that rays can hit. A negative size counts by its magnitude.</summary>
public sealed class BoxCollider : Component
{
    const float DefaultThickness = 0.2f;

    public Vector3 Size = new(1, 1, DefaultThickness);
    public Vector3 Center;
    public bool IsTrigger;

    public Box Bounds => Box.Around(Center.AsVector2(), Size.AsVector2(), Owner.ToWorld);

    /// <summary>A collider the size of the object's picture.</summary>
    public static BoxCollider Covering(SceneObject target) =>
        new() { Size = new Vector3(target.TryGet<Sprite>()?.Picture.Size ?? Vector2.One, DefaultThickness) };

    /// <summary>The distance at which the ray meets this box, or null if it does not within the limit.</summary>
    public float? Cast(Ray ray, float maxDistance)
    {
        if (!IsLive || !Covers(ray.Origin.AsVector2())) return null;
        float scale = Owner.Scale.Z;
        float distance = Owner.Depth + Center.Z * scale - MathF.Abs(Size.Z * scale) / 2 - ray.Origin.Z;
        return distance >= 0 && distance <= maxDistance ? distance : null;
    }

    bool Covers(Vector2 point)
    {
        if (!Matrix3x2.Invert(Owner.ToWorld, out var toLocal)) return false;
        var fromCentre = Vector2.Abs(Vector2.Transform(point, toLocal) - Center.AsVector2());
        return fromCentre.X < MathF.Abs(Size.X) / 2 && fromCentre.Y < MathF.Abs(Size.Y) / 2;
    }
}
