namespace Dulcivor.Game.Common;

static class Once
{
    /// <summary>A once-flag: true the first time the condition holds, with the flag already set.</summary>
    public static bool When(bool condition, ref bool flag) => !flag && (flag = condition);
}
