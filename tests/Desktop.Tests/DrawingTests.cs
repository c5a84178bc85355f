namespace Dulcivor.Desktop.Tests;

public class DrawingTests
{
    readonly Driver game = new();

    DrawItem[] Draw(string objects) => new DrawList().Build(game.LoadObjects(objects).World).ToArray();

    [Theory]
    [InlineData(900, 1600, 900, 1600)]
    [InlineData(900, 3000, 900, 2300)]
    [InlineData(3840, 1600, 2370, 1600)]
    [InlineData(9, 16, 9, 16)]
    public void The_stage_corner_converts_both_ways_in_any_window(int width, int height, float x, float y)
    {
        var viewport = new Viewport(width, height);
        Near.Equal(x, y, new Vector3(viewport.ToScreen(Viewport.StageSize / 2), 0));
        Near.Equal(2.8125, 5, new Vector3(viewport.ToStage(new Vector2(x, y)), 0));
    }

    [Fact]
    public void A_minimised_window_still_gives_finite_points() =>
        Assert.True(float.IsFinite(new Viewport(0, 0).ToStage(Vector2.One).Length()));

    [Fact]
    public void Drawing_goes_by_layer_order_depth_and_age_and_skips_what_cannot_be_seen()
    {
        var items = Draw("""
            { "picture": "ui/yes", "ui": true, "order": -9 }, { "picture": "ui/no", "order": 2 },
            { "picture": "ui/home", "order": 1 }, { "picture": "ui/play", "order": 1 }, { "picture": "ui/next", "order": 1, "position": [0, 0, 1] },
            { "picture": "ui/dim", "visible": false }, { "picture": "ui/dim", "opacity": -0.1 }, { "picture": "ui/dim", "active": false },
            { "picture": "ui/dim", "scale": 0 }, { "picture": "ui/dim", "position": [9, 0] }
            """);
        Assert.Equal(["next", "home", "play", "no", "yes"], items.Select(item => item.Picture.Name));
    }

    [Fact]
    public void A_mask_reaches_from_its_lowest_order_to_its_own()
    {
        var items = Draw("""
            { "picture": "ui/square", "order": 2 }, { "picture": "ui/square", "order": 3 }, { "picture": "ui/square", "order": 5, "maskFrom": 3 },
            { "picture": "ui/square", "order": 8 }, { "picture": "ui/square", "order": 9, "maskFrom": 8 }, { "picture": "ui/square", "order": 10 }
            """);
        Assert.Equal([0, 2, 2, 1, 1, 0], items.Select(item => item.Band));
    }

    [Theory]
    [InlineData(""" "rotation": [0, 60, 0] """, 0.25, 0.5)]
    [InlineData(""" "rotation": [0, 120, 0] """, -0.25, 0.5)]
    [InlineData(""" "rotation": [240, 0, 0] """, 0.5, -0.25)]
    [InlineData(""" "rotation": 90 """, -0.5, 0.5)]
    [InlineData(""" "flip": true """, -0.5, 0.5)]
    public void Turns_foreshorten_and_mirror_the_top_right_corner(string turn, double x, double y)
    {
        var item = Assert.Single(Draw($$"""{ "picture": "ui/square", {{turn}} }"""));
        Near.Equal(x, y, new Vector3(Vector2.Transform(new Vector2(0.5f), item.Quad), 0));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><path d=""")]
    public void A_missing_or_broken_picture_is_logged_once_and_drawn_as_the_placeholder(string? svg)
    {
        if (svg != null) game.Assets.Files["pictures/bad.svg"] = svg;
        game.ErrorsExpected = true;
        var picture = Assert.Single(Draw("""{ "picture": "bad" }""")).Picture;
        var rasteriser = new Rasteriser(game.World.Assets, game.Log);

        Assert.Same(Rasteriser.Placeholder, rasteriser.Rasterise(picture, 100));
        Assert.Same(Rasteriser.Placeholder, rasteriser.Rasterise(picture, 200));
        Assert.Contains("\"bad\"", Assert.Single(game.Log.At(LogLevel.Error)));
    }

    [Fact]
    public void Pixels_have_straight_alpha_and_no_black_at_the_edges()
    {
        game.Assets.Files["pictures/half.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="100"><path d="M0 0H100V100H0Z" fill="#ff0000" opacity="0.5"/></svg>
            """;
        var raster = new Rasteriser(game.World.Assets, game.Log).Rasterise(game.World.Assets.Picture("half")!, pixelsPerUnit: 1);
        Assert.Equal([0x800000FFu, 0x000000FFu, 0u, 0u], raster.Pixels);
    }

    [Fact]
    public void The_pictures_of_a_scene_are_known_before_it_loads_through_its_pieces_and_particle_styles()
    {
        game.Assets.Files["scenes/pieces/corner.json"] = """{ "picture": "ui/home", "children": [{ "picture": "ui/no" }] }""";
        game.Assets.Files["scenes/later.json"] = """
            { "objects": [{ "use": "corner" }, { "name": "ui/yes", "particles": { "style": "confetti" } }, { "picture": "missing" }] }
            """;
        var confetti = game.World.Assets.ParticleStyles["confetti"].Pictures.Select(picture => picture.Path).Distinct();

        var named = game.World.Assets.PicturesNamedBy("later").Select(picture => picture.Path).Order();

        Assert.Equal(confetti.Concat(["ui/home", "ui/no", "ui/yes"]).Order(), named);
        Assert.Empty(game.World.Assets.PicturesNamedBy("nowhere"));
        Assert.Empty(game.Log.Lines);
    }

    [Fact]
    public void A_picture_rasterised_once_is_read_back_from_the_cache_until_it_changes()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><path d="M0 0H100V100H0Z" fill="#1e90ff"/></svg>""";
            game.Assets.Files["pictures/square.svg"] = Square;
            var picture = game.World.Assets.Picture("square")!;
            Background.Begin(); // As the window does after its first frame.
            var rasteriser = new Rasteriser(game.World.Assets, game.Log, new RasterCache(folder));
            var made = rasteriser.Rasterise(picture, 20);

            var cache = new RasterCache(folder);
            Assert.True(SpinWait.SpinUntil(() => cache.Read(Square, 20, 20) != null, 5000)); // It is written in the background.
            // The game waits for writes in progress as it closes, and only for them.
            Assert.True(SpinWait.SpinUntil(() => !rasteriser.Writing, 30_000));
            Assert.Equal(made.Pixels, cache.Read(Square, 20, 20)!.Pixels);
            Assert.Null(cache.Read(Square, 40, 40));
            Assert.Null(cache.Read(Square.Replace("#1e90ff", "#ff0000"), 20, 20));

            File.WriteAllText(Assert.Single(Directory.GetFiles(folder)), "damaged");
            Assert.Null(cache.Read(Square, 20, 20));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Every_picture_of_the_game_draws_something()
    {
        string root = Path.Combine(AppContext.BaseDirectory, "assets", "pictures");
        var pictures = Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(file => game.World.Assets.Picture(Path.GetRelativePath(root, file)[..^".svg".Length].Replace('\\', '/'))!).ToArray();

        var rasters = new Rasteriser(game.World.Assets, game.Log).RasteriseAll(pictures, pixelsPerUnit: 30);
        Assert.Empty(game.Log.Lines);
        Assert.Empty(pictures.Where((_, i) => rasters[i].Pixels.All(pixel => pixel >> 24 == 0)).Select(picture => picture.Path));
    }
}
