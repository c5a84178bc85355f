using SkiaSharp;

namespace Dulcivor.Window.Tests;

/// <summary>Where the real window's stage ends: at the last pixel whose centre lies on the stage, in each direction.</summary>
[Collection(RealWindow.Name)]
public sealed class StageClipTests
{
    static readonly SKColor Letterbox = new(74, 35, 80), Stage = new(60, 179, 113);

    /// <param name="first">The first column (or row, in a window taller than the stage) whose centre lies on the stage.</param>
    /// <param name="last">The last one.</param>
    [Theory]
    [InlineData(1260, 972, 357, 902)] // The stage spans x 356.6 to 903.4: a width rounded apart from its left edge takes column 903 too.
    [InlineData(1260, 540, 478, 781)] // x 478.1 to 781.9
    [InlineData(417, 973, 116, 856)] // y 115.8 to 857.2
    public void No_pixel_past_the_stage_edge_shows_the_stage(int width, int height, int first, int last)
    {
        // A square far larger than the stage, so that only the stage's clip can bound what is seen of it.
        var game = new Driver().LoadObjects("""{ "name": "flood", "picture": "ui/square", "scale": 40, "color": "#3cb371" }""");
        string shot = Path.Combine(Directory.CreateTempSubdirectory().FullName, "edges.png");
        using (var windowed = new WindowedGame(game, width, height))
            Assert.True(windowed.Window.SaveScreenshot(shot));
        using var image = SKBitmap.Decode(shot);
        Directory.Delete(Path.GetDirectoryName(shot)!, recursive: true);

        bool across = width > height;
        SKColor At(int along) => across ? image.GetPixel(along, height / 2) : image.GetPixel(width / 2, along);
        Assert.Equal([Letterbox, Stage, Stage, Letterbox], [At(first - 1), At(first), At(last), At(last + 1)]);
    }
}
