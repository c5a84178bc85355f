/*
 * Simulates the particles of one effect. Play throws the burst and starts the emission timer;
 * Advance then emits at the style's rate, moves what is in flight and drops what has outlived its
 * life. Stop ends only the emission, while Halt also clears the particles.
 */
using System.Runtime.InteropServices;

namespace Dulcivor.Engine;

public struct Particle
{
    public Picture Picture;
    public Rgba Color;
    public Vector2 Position, Velocity;
    public float Size, Degrees, Spin, Age, Life;
}

/// <summary>Emits particles at its object; once out, they fly in world space and outlast a stop.</summary>
public sealed class ParticleEffect : Component
{
    /// <summary>
    /// A style set from a scene file is the catalogue's shared instance, so changing it alters
    /// every effect that uses it.
    /// </summary>
    public ParticleStyle Style = new();

    /// <summary>Replaces the style's colours, so that one style pours water, honey or paint.</summary>
    public Rgba? Color;

    public int Order = 50;
    public bool PlayOnStart;

    readonly List<Particle> particles = [];
    float emissionLeft, owed;

    public bool IsEmitting => emissionLeft > 0;
    /// <summary>
    /// The span views the list's own storage, so it must not be kept across a call that adds or
    /// removes particles.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        // An infinite duration stays infinite when time is subtracted, so such an emission runs
        // until Stop.
        emissionLeft = Style.Rate > 0 ? Style.Duration : 0;
        for (int i = 0; i < Style.Burst; i++) Emit();
    }

    public void Stop() => emissionLeft = 0;

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    internal override void Halt()
    {
        Stop();
        particles.Clear();
    }

    internal void Advance(float seconds)
    {
        if (IsEmitting)
        {
            emissionLeft -= seconds;
            // The fraction carries over: at rate 10, a step of 0.25 s owes 2.5, emits 2 and keeps
            // 0.5, so the next step emits 3.
            for (owed += Style.Rate * seconds; owed >= 1; owed--) Emit();
        }
        if (particles.Count == 0) return;

        // Exponential decay makes two half steps slow a particle by the same factor as one whole
        // step.
        float kept = MathF.Exp(-Style.Drag * seconds);
        // Particle is a struct, so without ref the loop would change copies.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Degrees += particle.Spin * seconds;
        }
        particles.RemoveAll(static p => p.Age >= p.Life);
    }

    void Emit()
    {
        // Picking from an empty array would throw, so such a style emits nothing.
        if (Style.Pictures.Length == 0 || Style.Colors.Length == 0) return;
        var random = World.ParticleRandom;
        float Within(Vector2 range) => float.Lerp(range.X, range.Y, random.NextSingle());
        float Signed() => random.NextSingle() * 2 - 1;

        var (sin, cos) = float.SinCosPi(Within(Style.AngleRange) / 180);
        particles.Add(new Particle
        {
            Picture = Style.Pictures[random.Next(Style.Pictures.Length)],
            Color = Color ?? Style.Colors[random.Next(Style.Colors.Length)],
            Position = Owner.Position.AsVector2() + new Vector2(Signed(), Signed()) * Style.Area / 2,
            Velocity = new Vector2(cos, sin) * Within(Style.SpeedRange),
            Size = Within(Style.SizeRange),
            Degrees = Style.Spin == 0 ? 0 : Signed() * 180,
            Spin = Signed() * Style.Spin,
            Life = Within(Style.LifeRange),
        });
    }
}
