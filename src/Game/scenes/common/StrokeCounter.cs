namespace Dulcivor.Game.Common;

/// <summary>
/// Counts a stirring tool's swings. A tool whose clamp is narrower than two strokes must never be counted
/// near the middle of it, from where no stroke is long enough: see "Stirring" in docs/architecture.md.
/// </summary>
public sealed class StrokeCounter
{
    const float threshold = 0.4f;

    Vector3 LastPos;

    /// <summary>The strokes counted so far.</summary>
    public int a { get; private set; }

    /// <summary>Call once per counting frame; true if this frame made a stroke, which is when milestones act.</summary>
    public bool Count(SceneObject tool)
    {
        if (MathF.Abs(tool.Position.X - LastPos.X) <= threshold) return false;
        LastPos = tool.Position;
        a++;
        return true;
    }
}
