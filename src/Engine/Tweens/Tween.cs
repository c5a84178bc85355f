namespace Dulcivor.Engine;

/// <summary>What a tween animates. The one-number channels use the x of their target.</summary>
public enum Channel { LocalPosition, Position, LocalRotation, Rotation, Scale, ScaleX, ScaleY, Opacity }

public enum LoopType { Restart, BackAndForth }

/// <summary>One animation of one object, from whatever value the channel has when it first runs.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    public Channel Channel;
    public Vector3 To;

    /// <summary><see cref="To"/> is a change rather than a target; a relative rotation may go the long way round.</summary>
    public bool Relative;

    public double Duration, Delay;
    public Ease Ease;
    public int Loops = 1;
    public LoopType LoopType;
    public string Id = "";
    public bool Playing = true;

    Vector3 from, end;
    bool begun;
    double elapsed;

    internal SceneObject Target { get; set; } = null!;
    internal bool Ended { get; set; }

    internal void Advance(double seconds)
    {
        Ended |= Target.Gone;
        if (Ended || !Playing) return;
        elapsed += seconds;
        if (elapsed < Delay - Clock.Tolerance) return;
        if (!begun) Begin();

        double active = Math.Max(0, elapsed - Delay);
        Ended = Duration <= 0 || (Loops != Forever && active >= Duration * Loops - Clock.Tolerance);
        if (Ended)
        {
            Set(Target, Channel, LoopType == LoopType.BackAndForth && Loops % 2 == 0 ? from : end);
            return;
        }

        double laps = active / Duration;
        float t = (float)(laps % 1);
        if (LoopType == LoopType.BackAndForth && (long)laps % 2 == 1) t = 1 - t;
        Set(Target, Channel, Vector3.Lerp(from, end, Ease.At(t)));
    }

    void Begin()
    {
        begun = true;
        from = Read();
        end = Relative ? from + To : To;
        if (!Relative && Channel is Channel.Rotation or Channel.LocalRotation)
            for (int axis = 0; axis < 3; axis++)
                end[axis] = from[axis] + MathF.IEEERemainder(To[axis] - from[axis], 360);
    }

    /// <summary>Where a move leaves its object, in world space; null for a tween that is no move or never ends.</summary>
    internal Vector3? Destination()
    {
        if (Ended || Loops == Forever || Channel is not (Channel.LocalPosition or Channel.Position)) return null;
        var target = begun ? (LoopType == LoopType.BackAndForth && Loops % 2 == 0 ? from : end) : Relative ? Read() + To : To;
        if (Channel == Channel.Position || Target.Parent is not { } parent) return target;
        return new Vector3(Vector2.Transform(target.AsVector2(), parent.ToWorld), target.Z + parent.Depth);
    }

    Vector3 Read() => Channel switch
    {
        Channel.LocalPosition => Target.LocalPosition,
        Channel.Position => Target.Position,
        Channel.LocalRotation => Target.LocalRotation,
        Channel.Rotation => Target.Rotation,
        Channel.ScaleY => new Vector3(Target.LocalScale.Y),
        Channel.Opacity => new Vector3(Target.TryGet<Sprite>()?.Opacity ?? 0),
        _ => Target.LocalScale,
    };

    /// <summary>Gives a channel a value at once.</summary>
    public static void Set(SceneObject target, Channel channel, Vector3 value)
    {
        switch (channel)
        {
            case Channel.LocalPosition: target.LocalPosition = value; break;
            case Channel.Position: target.Position = value; break;
            case Channel.LocalRotation: target.LocalRotation = value; break;
            case Channel.Rotation: target.Rotation = value; break;
            case Channel.Scale: target.LocalScale = value; break;
            case Channel.ScaleX: target.LocalScale = target.LocalScale with { X = value.X }; break;
            case Channel.ScaleY: target.LocalScale = target.LocalScale with { Y = value.X }; break;
            case Channel.Opacity: target.TryGet<Sprite>()?.Opacity = value.X; break;
        }
    }
}
