namespace Dulcivor.Engine;

// The stage is flat: x and y go through a 2D affine matrix, while depth (z) only adds up along the
// parents. A z scale of 0 therefore never has to be inverted.
public sealed partial class SceneObject
{
    Vector3 localRotation;
    Vector3 localScale = Vector3.One;
    Matrix3x2 turnAndScale = Matrix3x2.Identity;

    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees about x, y and z, kept as given. Positive z turns anticlockwise.</summary>
    public Vector3 LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            RebuildTurnAndScale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            RebuildTurnAndScale();
        }
    }

    public Vector3 Position
    {
        get => Parent is null
            ? LocalPosition
            : new Vector3(Vector2.Transform(LocalPosition.AsVector2(), Parent.ToWorld), Depth);
        set
        {
            if (Parent is null) LocalPosition = value;
            // Under a parent collapsed to nothing every local point is the same world point.
            else if (Matrix3x2.Invert(Parent.ToWorld, out var toLocal))
                LocalPosition = new Vector3(Vector2.Transform(value.AsVector2(), toLocal), value.Z - Parent.Depth);
        }
    }

    public Vector3 Rotation
    {
        get => localRotation + (Parent?.Rotation ?? Vector3.Zero);
        set => LocalRotation = value - (Parent?.Rotation ?? Vector3.Zero);
    }

    public Vector3 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector3.One);
        private set
        {
            var inherited = Parent?.Scale ?? Vector3.One;
            var own = localScale;
            for (int axis = 0; axis < 3; axis++)
                if (inherited[axis] != 0) own[axis] = value[axis] / inherited[axis];
            LocalScale = own;
        }
    }

    /// <summary>World z; larger is farther from the camera.</summary>
    public float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    /// <summary>Maps this object's own x and y to the stage.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            var local = turnAndScale;
            local.Translation = LocalPosition.AsVector2();
            return Parent is null ? local : local * Parent.ToWorld;
        }
    }

    /// <summary>Turns about z, relative to the current rotation.</summary>
    public void Turn(float degrees) => LocalRotation += new Vector3(0, 0, degrees);

    void RebuildTurnAndScale()
    {
        turnAndScale = Matrix3x2.CreateScale(localScale.X, localScale.Y);
        if (localRotation == Vector3.Zero) return;

        // Seen straight on, a turn about x or y foreshortens the picture and mirrors it past 90 degrees.
        var (sinX, cosX) = float.SinCosPi(localRotation.X / 180);
        var (sinY, cosY) = float.SinCosPi(localRotation.Y / 180);
        var (sinZ, cosZ) = float.SinCosPi(localRotation.Z / 180);
        turnAndScale *= new Matrix3x2(cosZ, sinZ, -sinZ, cosZ, 0, 0) * new Matrix3x2(cosY, 0, sinX * sinY, cosX, 0, 0);
    }
}
