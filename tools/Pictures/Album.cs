/*
 * Registers each new drawing at once and hands it back for the caller to draw on, so SaveTo writes
 * whatever the drawings hold when it is called.
 */
namespace Dulcivor.Pictures;

/// <summary>The pictures drawn so far, by resource path.</summary>
static class Album
{
    static readonly Dictionary<string, Drawing> drawings = [];

    public static Drawing Picture(string path, int width, int height)
    {
        // Add throws on a path already taken.
        drawings.Add(path, new Drawing(width, height));
        return drawings[path];
    }

    public static int SaveTo(string folder)
    {
        foreach (var (path, drawing) in drawings)
        {
            string file = Path.Combine(folder, path + ".svg");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, drawing.ToSvg());
        }
        return drawings.Count;
    }
}
