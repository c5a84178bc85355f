/*
 * Draws three small coloured squares in a letterboxed window, saves a screenshot and checks that
 * the pixel at each square's mapped position has exactly that square's colour.
 */
using SkiaSharp;

namespace Dulcivor.Window.Tests;

/// <summary>Where in a letterboxed window the real window draws what stands at a point of the stage.</summary>
[Collection(RealWindow.Name)]
public sealed class StagePlacementTests
{
    /// <summary>
    /// The two outer marks lie off both axes at unequal distances, so a mirrored or swapped axis
    /// would leave their colours missing where they are looked for.
    /// </summary>
    static readonly (string Colour, Vector2 At)[] Marks = [("#ff0000", new(-2, 3.5f)), ("#0000ff", new(1.8f, -2.5f)), ("#00ff00", new(0, 0))];

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1050, 450)]
    [InlineData(300, 900)]
    public void A_mark_on_the_stage_is_drawn_where_the_mapping_puts_its_point(int width, int height)
    {
        var game = new Driver().LoadObjects(string.Join(", ", Marks.Select((mark, i) =>
            $$"""{ "name": "mark {{i}}", "picture": "ui/square", "position": [{{mark.At.X}}, {{mark.At.Y}}], "scale": 0.3, "color": "{{mark.Colour}}" }""")));
        string shot = Path.Combine(Directory.CreateTempSubdirectory().FullName, "marks.png");
        using (var windowed = new WindowedGame(game, width, height))
            Assert.True(windowed.Window.SaveScreenshot(shot));
        using var image = SKBitmap.Decode(shot);
        Directory.Delete(Path.GetDirectoryName(shot)!, recursive: true);

        var viewport = new Viewport(width, height);
        Assert.All(Marks, mark =>
        {
            var screen = viewport.ToScreen(mark.At);
            // Screen y counts up from the bottom and image rows down from the top, so y 300 in a
            // window 600 high is row 299.
            Assert.Equal(SKColor.Parse(mark.Colour), image.GetPixel((int)screen.X, height - 1 - (int)screen.Y));
        });
    }
}
