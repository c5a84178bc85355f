namespace Dulcivor.Engine;

/// <summary>One entry of particles.json. Pairs named as ranges are (least, most); lengths are world units.</summary>
public sealed class ParticleStyle
{
    public Picture[] Pictures = [];
    public Rgba[] Colors = [Rgba.White];

    /// <summary>Particles thrown at once by each play.</summary>
    public int Burst;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate;

    /// <summary>Seconds of emission after the latest play; without it, emission lasts until it is stopped.</summary>
    public float Duration = float.PositiveInfinity;

    public Vector2 LifeRange = Vector2.One;
    public Vector2 SpeedRange;
    public Vector2 SizeRange = new(0.2f);

    /// <summary>Directions of flight in degrees on the stage: 0 is right, 90 is up.</summary>
    public Vector2 AngleRange = new(0, 360);

    /// <summary>Width and height of the patch in which particles appear.</summary>
    public Vector2 Area;

    public float Gravity;

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag;

    /// <summary>The fastest turn, in degrees per second either way.</summary>
    public float Spin;
}
