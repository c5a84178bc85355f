namespace Dulcivor.Game.Shell;

/// <summary>Sits on the cake of a final scene and turns each press into a bite.</summary>
public sealed class EatScript1 : GameScript, INeedsCollider
{
    readonly FinalScene1 fsScript = new();

    public event Action? ActionDownEvent;

    protected override void OnPress()
    {
        var offset = PointerPoint;
        fsScript.AddMask(offset.X, offset.Y);
        World.Input.CursorVisible = true;
        ActionDownEvent?.Invoke();
    }
}

/// <summary>One bite. It works only through names, so it needs no object of its own.</summary>
public sealed class FinalScene1 : GameScript
{
    static readonly Box BiteRectangle = new(-2.22f, 2.28f, -2.41f, 2.98f);

    public void AddMask(float x, float y)
    {
        if (!BiteRectangle.Contains(new Vector2(x, y))) return;
        Find("DepthMask").Clone(Flat(x, y));
        Find("particles1").LocalPosition = Flat(x, y);
        Particles("particles1");
        Sound("complete_sound");
        GameManager.Instance.count++;
        World.Log.Debug($"Bite {GameManager.Instance.count}");
    }
}
