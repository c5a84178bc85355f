namespace Dulcivor.Game.Shell;

// Components that scene files may carry as markers. None has any behaviour.

public sealed class RightArrow : Component;

public sealed class DownArrowEffect : Component;

public sealed class DownArrowEffect1 : Component;

public sealed class LeftArrowEffect : Component;

public sealed class ScaleBtnEffect : Component;

public sealed class Testing : Component
{
    public void banner() { }
    public void inter() { }
    public void reward() { }
    public void CompleteMethod() { }
}
