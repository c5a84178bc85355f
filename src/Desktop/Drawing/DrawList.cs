using System.Runtime.InteropServices;

namespace Dulcivor.Desktop;

/// <param name="Quad">Maps the unit square about the origin, y up, onto the stage.</param>
/// <param name="Band">0 for what is drawn directly; items that share another number go through the mask layer together.</param>
public readonly record struct DrawItem(Picture Picture, Matrix3x2 Quad, Rgba Color, bool IsMask, int Band);

/// <summary>What one frame draws, back to front. It knows nothing of the window and reuses its memory.</summary>
public sealed class DrawList
{
    readonly List<Entry> entries = [];
    readonly List<DrawItem> items = [];

    /// <summary>World before UI, then by drawing order, then far before near, then oldest first, sprites before particles.</summary>
    record struct Entry(Component Source, bool OnUi, int Order, float Depth, int Age) : IComparable<Entry>
    {
        public int Band;

        public readonly int CompareTo(Entry other) =>
            (OnUi, Order, -Depth, Age).CompareTo((other.OnUi, other.Order, -other.Depth, other.Age));
    }

    public ReadOnlySpan<DrawItem> Build(World world)
    {
        Collect(world.Objects);
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        MarkMaskBands(sorted);

        items.Clear();
        foreach (var entry in sorted)
        {
            if (entry.Source is Sprite sprite) Add(sprite, entry.Band);
            else Add((ParticleEffect)entry.Source, entry.Band);
        }
        return CollectionsMarshal.AsSpan(items);
    }

    void Collect(ObjectRegistry objects)
    {
        entries.Clear();
        for (int i = 0; i < objects.Sprites.Count; i++)
            if (objects.Sprites[i] is { IsLive: true, Opacity: > 0 } sprite && sprite.Bounds is { Size: { X: > 0, Y: > 0 } } bounds && bounds.Overlaps(Viewport.Stage))
                entries.Add(new Entry(sprite, sprite.OnUi, sprite.Order, sprite.Owner.Depth, entries.Count));
        for (int i = 0; i < objects.ParticleEffects.Count; i++)
            if (objects.ParticleEffects[i] is { IsLive: true, Particles.Length: > 0 } effect)
                entries.Add(new Entry(effect, false, effect.Order, effect.Owner.Depth, entries.Count));
    }

    // From the front backwards: a mask opens a band that reaches down to the lowest order it hides.
    static void MarkMaskBands(Span<Entry> sorted)
    {
        int bands = 0;
        (bool OnUi, int Order)? floor = null;
        for (int i = sorted.Length - 1; i >= 0; i--)
        {
            ref var entry = ref sorted[i];
            if (floor is { } open && (entry.OnUi != open.OnUi || entry.Order < open.Order)) floor = null;
            if (entry.Source is Sprite { MaskFrom: { } from })
            {
                if (floor is null) bands++;
                floor = (entry.OnUi, Math.Min(from, floor?.Order ?? from));
            }
            entry.Band = floor is null ? 0 : bands;
        }
    }

    void Add(Sprite sprite, int band)
    {
        var size = sprite.Picture.Size * new Vector2(sprite.FlipX ? -1 : 1, 1);
        items.Add(new DrawItem(sprite.Picture, Matrix3x2.CreateScale(size) * sprite.Owner.ToWorld, sprite.Color, sprite.MaskFrom != null, band));
    }

    void Add(ParticleEffect effect, int band)
    {
        foreach (ref readonly var particle in effect.Particles)
        {
            // A particle's size is its width. It pops in, and fades over the last quarter of its life.
            float width = particle.Size * MathF.Min(1, 0.5f + particle.Age * 6);
            float opacity = MathF.Min(1, (1 - particle.Age / particle.Life) * 4);
            var quad = Matrix3x2.CreateScale(particle.Picture.Size * (width / particle.Picture.Size.X))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Degrees));
            quad.Translation = particle.Position;
            items.Add(new DrawItem(particle.Picture, quad, particle.Color with { A = particle.Color.A * opacity }, false, band));
        }
    }
}
