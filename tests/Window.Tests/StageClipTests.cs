using SkiaSharp;

namespace Dulcivor.Window.Tests;

/// <summary>Where the real window's stage ends: at the last pixel whose centre lies on the stage, in each direction.</summary>
[Collection(RealWindow.Name)]
public sealed class StageClipTests
{
    /// <param name="first">The first column (or row, in a window taller than the stage) whose centre lies on the stage.</param>
    /// <param name="last">The last one.</param>
    [Theory]
    [InlineData(1260, 972, 357, 902)] // The stage spans x 356.6 to 903.4: a width rounded apart from its left edge takes column 903 too.
    [InlineData(1260, 540, 478, 781)] // x 478.1 to 781.9
    [InlineData(417, 973, 116, 856)] // y 115.8 to 857.2
    public void No_pixel_past_the_stage_edge_shows_the_stage(int width, int height, int first, int last)
    {
        using var image = LetterboxTests.FloodedStage(width, height);
        bool across = width > height;
        SKColor At(int along) => across ? image.GetPixel(along, height / 2) : image.GetPixel(width / 2, along);
        var (letterbox, stage) = (LetterboxTests.Letterbox, LetterboxTests.Stage);
        Assert.Equal([letterbox, stage, stage, letterbox], [At(first - 1), At(first), At(last), At(last + 1)]);
    }
}
