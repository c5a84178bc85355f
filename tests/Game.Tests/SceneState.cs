using System.Globalization;
using System.Reflection;

namespace Dulcivor.Game.Tests;

/// <summary>
/// What a scene shows at one moment, as lines of text sorted by the objects' paths in the tree: each sprite that the
/// renderer draws, each object that a press would reach though nothing of it is drawn, and the particles of each effect.
/// Numbers are world units and degrees, rounded so that a reference holds on every machine.
/// </summary>
public static class SceneState
{
    /// <summary>What the columns of a line are.</summary>
    public static readonly string[] Legend =
    [
        "path | picture | x y z | scale x y | opacity | [ui] order | turn, flip, tint, mask, and what a press would do: ui, tap, drag or press",
        "path | not drawn | x y z | scale x y | what a press would do",
        "path | particles | how many[, emitting] | x from to, y from to | order",
    ];

    /// <summary>The fractions of a box, across and up, at which a press is tried.</summary>
    static readonly float[] Probes = [-0.4f, 0, 0.4f];

    public static List<string> Of(World world)
    {
        var paths = Paths(world);
        var lines = new List<string>();
        var drawn = new HashSet<SceneObject>();
        foreach (var sprite in world.Objects.Sprites)
        {
            if (!IsDrawn(sprite)) continue;
            drawn.Add(sprite.Owner);
            lines.Add(Line(world, paths[sprite.Owner], sprite));
        }
        foreach (var o in world.Objects.All)
            if (!drawn.Contains(o) && Takes(world, o) is { Length: > 0 } takes)
                lines.Add($"{paths[o]} | not drawn | {Place(o)} | {takes}");
        foreach (var effect in world.Objects.ParticleEffects)
            if (effect.IsLive && (effect.IsEmitting || effect.Particles.Length > 0))
                lines.Add($"{paths[effect.Owner]} | particles | {Particles(effect)} | {effect.Order}");
        lines.Sort(StringComparer.Ordinal);
        return lines;
    }

    /// <summary>As the renderer picks what it draws: live, not wholly clear, not shrunk to nothing, and on the stage.</summary>
    static bool IsDrawn(Sprite sprite) =>
        sprite is { IsLive: true, Opacity: > 0 } && sprite.Bounds is { Size: { X: > 0, Y: > 0 } } bounds && bounds.Overlaps(Viewport.Stage);

    static string Line(World world, string path, Sprite sprite)
    {
        var o = sprite.Owner;
        var picture = sprite.Picture.Path is "" ? "-" : sprite.Picture.IsMissing ? $"{sprite.Picture.Path} (missing)" : sprite.Picture.Path;
        var more = new List<string>();
        var turn = o.Rotation;
        if (Degrees(turn.X) != "0" || Degrees(turn.Y) != "0") more.Add($"turn {Degrees(turn.X)} {Degrees(turn.Y)} {Degrees(turn.Z)}");
        else if (Degrees(turn.Z) != "0") more.Add($"turn {Degrees(turn.Z)}");
        if (sprite.FlipX) more.Add("flip");
        if (sprite.Color with { A = 1 } != Rgba.White) more.Add($"tint {N(sprite.Color.R)} {N(sprite.Color.G)} {N(sprite.Color.B)}");
        if (sprite.MaskFrom is { } from) more.Add($"mask from {from}");
        if (Takes(world, o) is { Length: > 0 } takes) more.Add(takes);
        var line = $"{path} | {picture} | {Place(o)} | {N(sprite.Opacity)} | {(sprite.OnUi ? "ui " : "")}{sprite.Order}";
        return more.Count == 0 ? line : $"{line} | {string.Join(", ", more)}";
    }

    static string Place(SceneObject o) =>
        $"{N(o.Position.X)} {N(o.Position.Y)} {N(o.Position.Z)} | {N(o.Scale.X)} {N(o.Scale.Y)}";

    /// <summary>How many particles are out, whether more are coming, and the box around them to a tenth.</summary>
    static string Particles(ParticleEffect effect)
    {
        var particles = effect.Particles;
        var emitting = effect.IsEmitting ? ", emitting" : "";
        if (particles.Length == 0) return $"none{emitting}";
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var particle in particles) (low, high) = (Vector2.Min(low, particle.Position), Vector2.Max(high, particle.Position));
        return $"{particles.Length}{emitting} | x {N(low.X, 1)} to {N(high.X, 1)}, y {N(low.Y, 1)} to {N(high.Y, 1)}";
    }

    /// <summary>
    /// What a press on some part of the object would set off, found as the pointer routing finds it: the top UI sprite
    /// under the pointer runs the nearest UI button at or above it; otherwise the nearest collider's object hears the
    /// press, and a tap button fires when its own collider is the nearest on its camera's ray.
    /// </summary>
    static string Takes(World world, SceneObject o)
    {
        var kinds = new List<string>(1);
        if (o.TryGet<Sprite>() is { IsLive: true, OnUi: true } uiSprite && ButtonAtOrAbove(o) != null && AnyProbe(uiSprite.Bounds, Matrix3x2.Identity, point => TopUiSprite(world, point) == uiSprite))
            kinds.Add("ui");
        if (o.TryGet<BoxCollider>() is { IsLive: true } collider)
        {
            var box = new Box(-collider.Size.X / 2, collider.Size.X / 2, -collider.Size.Y / 2, collider.Size.Y / 2);
            var toWorld = Matrix3x2.CreateTranslation(collider.Center.AsVector2()) * o.ToWorld;
            if (o.TryGet<TapButton>() is { IsLive: true } button && AnyProbe(box, toWorld, point => Fires(world, button, collider, point)))
                kinds.Add("tap");
            if (HearsPresses(o) is { } hearer && AnyProbe(box, toWorld, point => Hears(world, collider, point)))
                kinds.Add(hearer);
        }
        return string.Join(" ", kinds);
    }

    /// <summary>Whether a press at any of the probe points of a box, among those on the stage, passes a test.</summary>
    static bool AnyProbe(Box box, Matrix3x2 toWorld, Func<Vector2, bool> reaches)
    {
        foreach (float across in Probes)
            foreach (float up in Probes)
            {
                var point = Vector2.Transform(box.Centre + box.Size * new Vector2(across, up), toWorld);
                if (Viewport.Stage.Contains(point) && reaches(point)) return true;
            }
        return false;
    }

    static bool Fires(World world, TapButton button, BoxCollider own, Vector2 point)
    {
        if (TopUiSprite(world, point) != null) return false;
        var ray = RayAt(world, button.viewCamera ?? world.ToolkitCamera ?? world.MainCamera, point);
        return own.Cast(ray, 1e8f) is { } distance && world.Physics.Cast(ray, distance - 0.01f) == null;
    }

    static bool Hears(World world, BoxCollider own, Vector2 point) =>
        TopUiSprite(world, point) == null && world.Physics.Cast(RayAt(world, world.MainCamera, point), float.PositiveInfinity)?.Collider == own;

    static readonly PropertyInfo ComponentsOf = typeof(SceneObject).GetProperty("Components", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>"drag" or "press" for an object with a live component that acts on a press reaching its collider.</summary>
    static string? HearsPresses(SceneObject o)
    {
        string? kind = null;
        foreach (var component in (List<Component>)ComponentsOf.GetValue(o)!)
            if (component.IsLive && OverridesPress(component.GetType())) kind = component is PointerFollower ? "drag" : kind ?? "press";
        return kind;
    }

    static UiButton? ButtonAtOrAbove(SceneObject o)
    {
        for (var node = o; node != null; node = node.Parent)
            if (node.TryGet<UiButton>() is { } button) return button.IsLive ? button : null;
        return null;
    }

    static Sprite? TopUiSprite(World world, Vector2 point)
    {
        Sprite? top = null;
        foreach (var sprite in world.Objects.Sprites)
            if (sprite is { OnUi: true, IsLive: true } && (top is null || sprite.Order >= top.Order) && sprite.Bounds.Contains(point))
                top = sprite;
        return top;
    }

    static Ray RayAt(World world, Camera camera, Vector2 point) => camera.RayThrough(world.MainCamera.WorldToScreen(point));

    static readonly Dictionary<Type, bool> PressOverrides = [];

    static bool OverridesPress(Type type)
    {
        if (!PressOverrides.TryGetValue(type, out bool overrides))
            PressOverrides[type] = overrides = type.GetMethod("OnPress", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
        return overrides;
    }

    /// <summary>Each object's names from the root down; namesakes under one parent are numbered in the order they were made.</summary>
    static Dictionary<SceneObject, string> Paths(World world)
    {
        var paths = new Dictionary<SceneObject, string>();
        var seen = new Dictionary<string, int>();
        string PathOf(SceneObject o)
        {
            if (paths.TryGetValue(o, out var known)) return known;
            var path = o.Parent is null ? o.Name : $"{PathOf(o.Parent)}/{o.Name}";
            int count = seen[path] = seen.GetValueOrDefault(path) + 1;
            return paths[o] = count == 1 ? path : $"{path} #{count}";
        }
        foreach (var o in world.Objects.All) PathOf(o);
        return paths;
    }

    static string N(float value, int digits = 2)
    {
        double rounded = Math.Round(value, digits, MidpointRounding.AwayFromZero);
        return (rounded == 0 ? 0 : rounded).ToString(digits == 2 ? "F2" : "F1", CultureInfo.InvariantCulture);
    }

    static string Degrees(float degrees)
    {
        double rounded = Math.Round(degrees, MidpointRounding.AwayFromZero) % 360;
        return (rounded < 0 ? rounded + 360 : rounded == 0 ? 0 : rounded).ToString(CultureInfo.InvariantCulture);
    }
}
