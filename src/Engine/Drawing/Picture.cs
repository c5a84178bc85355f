namespace Dulcivor.Engine;

/// <summary>A picture as the engine knows it: a resource path and a size in world units, pivot at the centre.</summary>
public sealed class Picture(string path, Vector2 size)
{
    public const float SvgPixelsPerUnit = 100;

    public string Path => path;
    public Vector2 Size => size;

    /// <summary>The bare name, without the resource folder.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Stands in for a file that could not be read; that has been logged, and it is drawn as a placeholder.</summary>
    public bool IsMissing { get; private init; }

    public static Picture Missing(string path) => new(path, Vector2.One) { IsMissing = true };
}
