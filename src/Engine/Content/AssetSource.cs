namespace Dulcivor.Engine;

public interface IAssetSource
{
    /// <summary>The text of the file at a path with forward slashes, or null if it cannot be read.</summary>
    string? Read(string path);
}

public sealed class AssetFolder(string root) : IAssetSource
{
    /// <summary>The copy of assets/ that the build puts beside the program.</summary>
    public static AssetFolder BesideProgram { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string? Read(string path)
    {
        if (Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..")) return null;
        string file = Path.Combine(root, path);
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
