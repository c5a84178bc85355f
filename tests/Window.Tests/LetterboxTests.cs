using SkiaSharp;

namespace Dulcivor.Window.Tests;

/// <summary>What the real window shows of the stage in a window of another shape than the stage's.</summary>
[Collection(RealWindow.Name)]
public sealed class LetterboxTests
{
    internal static readonly SKColor Letterbox = new(74, 35, 80), Stage = new(60, 179, 113);

    [Theory]
    [InlineData(800, 600)] // 4:3
    [InlineData(1050, 450)] // 21:9
    [InlineData(300, 900)] // taller than the stage
    public void The_stage_is_shown_where_the_mapping_puts_it_and_the_rest_is_letterbox(int width, int height)
    {
        using var image = FloodedStage(width, height);

        // The stage's corners, as the mapping gives them, turned to image rows from the top.
        var viewport = new Viewport(width, height);
        var (low, high) = (viewport.ToScreen(-Viewport.StageSize / 2), viewport.ToScreen(Viewport.StageSize / 2));
        var (left, right, top, bottom) = (low.X, high.X, height - high.Y, height - low.Y);

        var wrong = new List<string>();
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var (centreX, centreY) = (x + 0.5f, y + 0.5f);
                bool inside = centreX > left + 1 && centreX < right - 1 && centreY > top + 1 && centreY < bottom - 1;
                bool outside = centreX < left - 1 || centreX > right + 1 || centreY < top - 1 || centreY > bottom + 1;
                if ((inside && image.GetPixel(x, y) != Stage) || (outside && image.GetPixel(x, y) != Letterbox)) wrong.Add($"({x}, {y}) {image.GetPixel(x, y)}");
            }
        Assert.True(wrong.Count == 0, $"{wrong.Count} pixels are wrong, first {string.Join(", ", wrong.Take(5))}; the stage should span x {left} to {right}, y {top} to {bottom}");
    }

    /// <summary>What the window shows of a square far larger than the stage, so that only the stage's clip can bound what is seen of it.</summary>
    internal static SKBitmap FloodedStage(int width, int height)
    {
        var game = new Driver().LoadObjects("""{ "name": "flood", "picture": "ui/square", "scale": 40, "color": "#3cb371" }""");
        string shot = Path.Combine(Directory.CreateTempSubdirectory().FullName, "letterbox.png");
        using (var windowed = new WindowedGame(game, width, height))
            Assert.True(windowed.Window.SaveScreenshot(shot));
        var image = SKBitmap.Decode(shot);
        Directory.Delete(Path.GetDirectoryName(shot)!, recursive: true);
        return image;
    }
}
