namespace Dulcivor.Game.Tests;

/// <summary>
/// At each scene's start and finale, whatever rests is either wholly on the stage or wholly off it, as the window's
/// pixels show it: nothing parked off the stage peeks in, and no prop is cut by the stage's edge.
/// </summary>
public class StageEdgeTests : GameTest
{
    /// <summary>
    /// The four window shapes (9:16, letterboxed 4:3 and 21:9, a tall 9:21), at pixel densities 1, 1.5 and 2, with
    /// sizes whose stage edges fall between pixels.
    /// </summary>
    static readonly Viewport[] Windows =
    [
        new(547, 972), new(1296, 972), new(2268, 972), new(417, 973),
        new(821, 1458), new(1944, 1458), new(3402, 1458), new(625, 1459),
        new(1094, 1944), new(2592, 1944), new(4536, 1944), new(834, 1946),
    ];

    /// <summary>What may cross the edge at rest, and why.</summary>
    static readonly (string Scene, string Name, string Why)[] Crossing =
    [
        ("PVN_L2_scene5", "counter", "a worktop under the fridge, running on past both sides as a table does"),
        ("PVN_L2_scene10", "stove", "the cooker's front, running on past both sides and the bottom as a table does"),
    ];

    public static TheoryData<string> Scenes() => [.. SceneMoments.All];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Nothing_at_rest_crosses_the_stage_edge_at_the_start_or_the_finale(string scene)
    {
        // A menu that moves on by itself rests nowhere at its finale: the frame after its last is the next scene's.
        var crossing = new List<string>();
        SceneMoments.Visit(Game, scene, moment => crossing.AddRange(Crossings(moment)));
        Assert.True(crossing.Count == 0, string.Join("\n", crossing));
    }

    /// <summary>A bar parked a hair short of the top edge shows a line of pixels; parked wholly past it, none.</summary>
    [Theory]
    [InlineData(0, 5.29, true)] // Its ink ends 0.01 inside the stage: one row of pixels.
    [InlineData(0, 5.36, false)]
    [InlineData(2.5, 0, true)]
    [InlineData(4.95, 0, false)]
    [InlineData(0, 0, false)]
    public void The_check_sees_a_line_of_pixels_at_the_edge(float x, float y, bool crossing)
    {
        Game.LoadObjects(FormattableString.Invariant($$"""{ "name": "bar", "picture": "ui/bar-back", "position": [{{x}}, {{y}}] }"""));
        Assert.Equal(crossing, Crossings("start").Count > 0);
    }

    /// <summary>Each edge rounds to the pixels whose centres lie on the stage, however its width falls.</summary>
    [Theory]
    [InlineData(547, 972, 0, 0, 547, 972)]
    [InlineData(1296, 972, 375, 0, 921, 972)] // The stage spans 374.6 to 921.4: a rounded width would reach 922.
    [InlineData(2268, 972, 861, 0, 1407, 972)]
    [InlineData(417, 973, 0, 116, 417, 857)]
    public void The_stage_clip_ends_where_the_stage_does(int width, int height, int left, int top, int right, int bottom) =>
        Assert.Equal((left, top, right, bottom), new Viewport(width, height).StagePixels);

    /// <summary>The sprites that stay where they are for a frame and cross the stage's edge in some window.</summary>
    List<string> Crossings(string when)
    {
        var places = Game.World.Objects.Sprites.ToDictionary(sprite => sprite, sprite => sprite.Owner.Position);
        Game.Step();
        var crossing = new List<string>();
        foreach (var (sprite, place) in places)
        {
            if (sprite is not { IsLive: true, Opacity: > 0, MaskFrom: null } || sprite.Owner.Position != place) continue;
            if (CoversTheStage(sprite.Bounds) || Crossing.Any(allowed => allowed.Scene == Game.Scene && allowed.Name == sprite.Owner.Name)) continue;
            if (WindowInk.Extent(Game.World, sprite) is not { } ink) continue;
            foreach (var window in Windows)
            {
                var (left, top, right, bottom) = new WindowInk(Game.World, window).PixelsUnder(ink);
                var stage = window.StagePixels;
                bool empty = left >= right || top >= bottom;
                bool off = empty || right <= stage.Left || left >= stage.Right || bottom <= stage.Top || top >= stage.Bottom;
                bool on = left >= stage.Left && right <= stage.Right && top >= stage.Top && bottom <= stage.Bottom;
                if (off || on) continue;
                crossing.Add($"{when}: \"{sprite.Owner.Name}\" ({sprite.Picture.Path}) has ink at pixels {left}..{right} x {top}..{bottom} " +
                    $"across the stage's {stage.Left}..{stage.Right} x {stage.Top}..{stage.Bottom} in a {window.Width} x {window.Height} window");
                break;
            }
        }
        return crossing;
    }

    static bool CoversTheStage(Box bounds) =>
        bounds.Left <= Viewport.Stage.Left && bounds.Right >= Viewport.Stage.Right &&
        bounds.Bottom <= Viewport.Stage.Bottom && bounds.Top >= Viewport.Stage.Top;
}
