namespace Dulcivor.Game.Common;

public abstract partial class DragHandler<TScript>
{
    /// <summary>A drop rectangle test that leaves "abc" in the debug log on every frame, and "def" when the prop is in.</summary>
    protected bool InsideTraced(Box rectangle)
    {
        World.Log.Debug("abc");
        if (!Inside(rectangle)) return false;
        World.Log.Debug("def");
        return true;
    }
}
