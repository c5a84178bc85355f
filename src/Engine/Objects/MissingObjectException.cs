using System.Runtime.CompilerServices;

namespace Dulcivor.Engine;

/// <summary>A failed lookup. The engine catches it, so it silently ends the callback or routine that made it.</summary>
public sealed class MissingObjectException(string what) : Exception($"Not found: {what}");

public static class SceneReferences
{
    /// <summary>A reference that the scene file should have set; if it did not, the current operation ends.</summary>
    public static T Required<T>(this T? reference, [CallerArgumentExpression(nameof(reference))] string name = "") where T : class =>
        reference ?? throw new MissingObjectException(name);
}
