/*
 * Turns its owner once at start: by 5, or by rotationvalue with its sign reversed.
 */
namespace Dulcivor.Game.Shell;

public class Rotation : Component
{
    protected override void OnStart() => Owner.Turn(5);
}

public sealed class ButtonEffect : Rotation;

public sealed class Rotstion : Component
{
    public float rotationvalue;

    protected override void OnStart() => Owner.Turn(-rotationvalue);
}
