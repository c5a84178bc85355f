namespace Dulcivor.Engine;

/// <summary>A ray along +z; the cameras are orthographic, so its origin says everything.</summary>
public readonly record struct Ray(Vector3 Origin);

/// <summary>Looks at the stage from its object's position; the main camera has no object and faces the centre.</summary>
public sealed class Camera : Component
{
    Vector3 Eye => IsAttached ? Owner.Position : new Vector3(0, 0, -10);

    public Vector3 ScreenToWorld(Vector2 screen, float depth = 0) => Eye + new Vector3(World.Viewport.ToStage(screen), depth);
    public Vector2 WorldToScreen(Vector2 point) => World.Viewport.ToScreen(point - Eye.AsVector2());
    public Ray RayThrough(Vector2 screen) => new(ScreenToWorld(screen));
}
