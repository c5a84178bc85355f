/*
 * Checks the way from scene objects to pixels: window conversion, the draw list's order, masks and
 * turns, then the rasteriser and its cache on disk. xUnit makes a new instance for each case, so
 * each has its own Driver, and a test adds pictures and scenes through its Assets.Files. The cache
 * tests use a temporary folder that they delete in a finally block, and call Background.Begin()
 * before they expect the rasteriser's background write. The last two tests go over the pictures
 * shipped beside the test assembly.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dulcivor.Desktop.Tests;

public class DrawingTests
{
    readonly Driver game = new();

    /// <summary>
    /// Takes JSON objects separated by commas, with no brackets round them.
    /// </summary>
    DrawItem[] Draw(string objects) => new DrawList().Build(game.LoadObjects(objects).World).ToArray();

    /// <summary>
    /// The stage is 5.625 by 10 units, fitted whole and centred. In a 900 by 3000 window the width
    /// decides: 900 / 5.625 = 160 pixels a unit, so the corner is at 450 + 2.8125 * 160 = 900 and
    /// 1500 + 5 * 160 = 2300. In the 3840 by 1600 one the height decides, again 160, and x is 1920
    /// + 450 = 2370.
    /// </summary>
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

    /// <summary>
    /// A window without size would give a scale of 0, and dividing by that gives infinity or NaN;
    /// the length is finite only if both coordinates are.
    /// </summary>
    [Fact]
    public void A_minimised_window_still_gives_finite_points() =>
        Assert.True(float.IsFinite(new Viewport(0, 0).ToStage(Vector2.One).Length()));

    /// <summary>
    /// The UI picture comes last in spite of its order of -9, because the layer counts first. Among
    /// the three of order 1, "next" lies deeper at z = 1 and is drawn first, while "home" and
    /// "play" tie and keep the order in which they were made. Each "dim" has its own reason to be
    /// skipped, the last being that x = 9 is off the stage.
    /// </summary>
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

    /// <summary>
    /// Both ends of a mask's range count: orders 3 to 5 share band 2 and orders 8 to 9 share band
    /// 1, the masks themselves included, while orders 2 and 10 lie outside and get band 0.
    /// </summary>
    [Fact]
    public void A_mask_reaches_from_its_lowest_order_to_its_own()
    {
        var items = Draw("""
            { "picture": "ui/square", "order": 2 }, { "picture": "ui/square", "order": 3 }, { "picture": "ui/square", "order": 5, "maskFrom": 3 },
            { "picture": "ui/square", "order": 8 }, { "picture": "ui/square", "order": 9, "maskFrom": 8 }, { "picture": "ui/square", "order": 10 }
            """);
        Assert.Equal([0, 2, 2, 1, 1, 0], items.Select(item => item.Band));
    }

    /// <summary>
    /// The corner starts at (0.5, 0.5), and a turn about one axis multiplies the other coordinate
    /// by its cosine, without perspective: 60 degrees about y gives 0.5 * 0.5 = 0.25, and 240 about
    /// x gives 0.5 * -0.5 = -0.25. A single number turns about z.
    /// </summary>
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

    /// <summary>
    /// Null leaves the file absent; the other case is an SVG that breaks off inside an attribute.
    /// </summary>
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
        // Another size must not report the failure again, which the single error below checks.
        Assert.Same(Rasteriser.Placeholder, rasteriser.Rasterise(picture, 200));
        Assert.Contains("\"bad\"", Assert.Single(game.Log.At(LogLevel.Error)));
    }

    [Fact]
    public void Pixels_have_straight_alpha_and_no_black_at_the_edges()
    {
        game.Assets.Files["pictures/half.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="100"><path d="M0 0H100V100H0Z" fill="#ff0000" opacity="0.5"/></svg>
            """;
        // The drawing is four units wide and one high, so one pixel per unit gives a row of four
        // pixels.
        var raster = new Rasteriser(game.World.Assets, game.Log).Rasterise(game.World.Assets.Picture("half")!, pixelsPerUnit: 1);
        // The top byte is alpha and the lowest is red. Half-opaque red keeps its full FF, where
        // premultiplied alpha would have made it 80. The next pixel is transparent yet carries its
        // neighbour's red, so that smoothing between the two does not darken the edge; further out
        // all is 0.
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

        // "ui/yes" stands only in an object's name, yet it must be found. "missing" has no file
        // and is left out, and neither it nor the unknown scene may be logged.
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

            // A second cache on the same folder, so what it reads has to come from the disk.
            var cache = new RasterCache(folder);
            Assert.True(SpinWait.SpinUntil(() => cache.Read(Square, 20, 20) != null, 5000)); // It is written in the background.
            // The game waits for writes in progress as it closes, and only for them.
            Assert.True(SpinWait.SpinUntil(() => !rasteriser.Writing, 30_000));
            Assert.Equal(made.Pixels, cache.Read(Square, 20, 20)!.Pixels);
            // An entry belongs to the SVG text and the pixel size together, so another size or
            // another colour must miss.
            Assert.Null(cache.Read(Square, 40, 40));
            Assert.Null(cache.Read(Square.Replace("#1e90ff", "#ff0000"), 20, 20));

            // Assert.Single also shows that the misses above left no files. A damaged entry must
            // read as a miss, not throw.
            File.WriteAllText(Assert.Single(Directory.GetFiles(folder)), "damaged");
            Assert.Null(cache.Read(Square, 20, 20));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_cache_write_that_waits_for_a_free_core_already_keeps_the_game_from_closing()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        using var release = new ManualResetEventSlim();
        try
        {
            const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><path d="M0 0H100V100H0Z" fill="#ff69b4"/></svg>""";
            game.Assets.Files["pictures/square.svg"] = Square;
            Background.Begin();
            // Every core that background work may have is busy, so the write waits its turn.
            int cores = Math.Max(1, Environment.ProcessorCount / 4);
            // The count has to match the number of jobs that Background runs at once, such as 4 on
            // 16 processors and 1 on 2. With fewer jobs the write would find a free core; with
            // more, some would never start and the wait below would time out.
            using var busy = new CountdownEvent(cores);
            for (int i = 0; i < cores; i++)
                Background.Run(() =>
                {
                    busy.Signal();
                    release.Wait();
                });
            // Each job must have taken its core before the write is queued, or the write could get
            // in first.
            Assert.True(busy.Wait(30_000));

            var rasteriser = new Rasteriser(game.World.Assets, game.Log, new RasterCache(folder));
            rasteriser.Rasterise(game.World.Assets.Picture("square")!, 20);
            // The jobs still block, so the write cannot have begun; being queued must already
            // count as writing.
            Assert.True(rasteriser.Writing);

            release.Set();
            Assert.True(SpinWait.SpinUntil(() => !rasteriser.Writing, 30_000));
            Assert.NotNull(new RasterCache(folder).Read(Square, 20, 20));
        }
        finally
        {
            // Repeated here for a test that fails before the first Set, which would otherwise
            // leave the jobs blocked for good. A second Set does nothing.
            release.Set();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kept_picture_that_is_a_pipe_or_of_another_size_is_drawn_again_and_rewritten(bool pipe)
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><path d="M0 0H100V100H0Z" fill="#1e90ff"/></svg>""";
            game.Assets.Files["pictures/square.svg"] = Square;
            var cache = new RasterCache(folder, game.Log);
            Raster Filled(int side) => new(side, side, Enumerable.Repeat(0xFF0000FFu, side * side).ToArray());
            cache.Write(Square, Filled(20));
            // The cache chooses the file name, so the test finds it by looking in the folder.
            string entry = Assert.Single(Directory.GetFiles(folder));
            if (pipe)
            {
                File.Delete(entry);
                // Opening a named pipe for reading normally blocks until something opens it for
                // writing, which nothing here does. The command mkfifo must be on the machine.
                using var made = System.Diagnostics.Process.Start("mkfifo", [entry]);
                made.WaitForExit();
            }
            else
            {
                // A whole, good picture, but of 40 by 40 pixels, under the name of the 20 by 20 one.
                cache.Write(Square, Filled(40));
                File.Move(Assert.Single(Directory.GetFiles(folder, "*-40x40.rgba")), entry, overwrite: true);
            }

            Assert.Null(ReadWithin(cache, Square, 20));
            // The refusal is logged for debugging only, with the path of the entry.
            Assert.Contains(game.Log.At(LogLevel.Debug), line => line.Contains(entry) && line.Contains("drawn again"));

            Background.Begin(); // As the window does after its first frame.
            var drawn = new Rasteriser(game.World.Assets, game.Log, cache).Rasterise(game.World.Assets.Picture("square")!, 20);
            // This is #1e90ff with its bytes as alpha, blue, green, red. The kept pictures were
            // plain red, so a stale one cannot pass.
            Assert.Equal(0xFFFF901Eu, drawn.Pixels[0]);
            // The rewrite runs in the background, so a read may still give null or fail to match;
            // the loop ends once the new pixels come back.
            Assert.True(SpinWait.SpinUntil(() => cache.Read(Square, 20, 20)?.Pixels.SequenceEqual(drawn.Pixels) == true, Generous));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Far longer than any read or write takes on a busy machine; a test waits this long only when the cache is broken.</summary>
    static readonly TimeSpan Generous = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Reads on a thread of its own (a task could be run on the waiting thread), so that a read that never ends fails
    /// the test rather than hangs it.
    /// </summary>
    static Raster? ReadWithin(RasterCache cache, string svg, int side)
    {
        Raster? read = null;
        // As a background thread it cannot keep the test process alive if the read never returns.
        var reading = new Thread(() => read = cache.Read(svg, side, side)) { IsBackground = true };
        reading.Start();
        Assert.True(reading.Join(Generous), "the read never ends");
        return read;
    }

    [Fact]
    public void Every_picture_of_the_game_draws_something()
    {
        var pictures = PicturesOfTheGame().Select(path => game.World.Assets.Picture(path)!).ToArray();

        var rasters = new Rasteriser(game.World.Assets, game.Log).RasteriseAll(pictures, pixelsPerUnit: 30);
        // Checked first, since a picture that fails to draw is logged and replaced by the
        // placeholder, which could pass the next check.
        Assert.Empty(game.Log.Lines);
        // The rasters come in the order of the pictures, so the index pairs them. A picture fails
        // if alpha, the top byte, is 0 in all its pixels, and its path then shows in the message.
        Assert.Empty(pictures.Where((_, i) => rasters[i].Pixels.All(pixel => pixel >> 24 == 0)).Select(picture => picture.Path));
    }

    /// <summary>The stage-sized backdrops: their edges reach past the stage's, and so may run past their box.</summary>
    static readonly string[] Backdrops =
        ["backdrops/feast", "backdrops/kitchen", "backdrops/party", "backdrops/sky", "backdrops/table-lilac", "backdrops/table-mint", "backdrops/table-peach"];

    [Fact]
    public void No_picture_but_a_backdrop_draws_outside_its_own_box()
    {
        // Each picture is drawn on a box three times as wide and as tall, one SVG pixel to a raster pixel, and what
        // falls outside the middle third is what the game would cut off flat. Faint antialiasing alone is let through.
        const byte Faint = 4;
        var paths = PicturesOfTheGame().Except(Backdrops).ToArray();
        // The widened copies are all added before the parallel loop, which itself adds nothing to
        // Files.
        foreach (string path in paths) game.Assets.Files[$"pictures/widened/{path}.svg"] = Widened(game.World.Assets.ReadSvg(path)!);
        var rasteriser = new Rasteriser(game.World.Assets, game.Log);

        // One slot for each picture, so no two threads write the same one and the report keeps the
        // order of the paths.
        var cut = new string?[paths.Length];
        Parallel.For(0, paths.Length, i =>
        {
            var raster = rasteriser.Rasterise(game.World.Assets.Picture($"widened/{paths[i]}")!, Picture.SvgPixelsPerUnit);
            var (width, height) = (raster.Width / 3, raster.Height / 3);
            int left = 0, right = 0, top = 0, bottom = 0;
            // Each side keeps the furthest overrun. For a box 100 wide, which fills x = 100 to
            // 199, a pixel at x = 97 gives left 3 and one at x = 200 gives right 1; pixels inside
            // give 0 or less and change nothing.
            for (int y = 0; y < raster.Height; y++)
                for (int x = 0; x < raster.Width; x++)
                    if (raster.Pixels[y * raster.Width + x] >> 24 > Faint)
                        (left, right, top, bottom) = (Math.Max(left, width - x), Math.Max(right, x + 1 - 2 * width),
                            Math.Max(top, height - y), Math.Max(bottom, y + 1 - 2 * height));
            if (left + right + top + bottom > 0) cut[i] = $"{paths[i]} (past its left {left}, right {right}, top {top}, bottom {bottom})";
        });

        Assert.Empty(game.Log.Lines);
        // OfType drops the null slots of the pictures that fit.
        string[] cutOff = [.. cut.OfType<string>()];
        Assert.True(cutOff.Length == 0, $"{cutOff.Length} pictures are cut by their box, in SVG pixels:\n{string.Join("\n", cutOff)}");
    }

    /// <summary>The resource paths of the pictures shipped with the game.</summary>
    static IEnumerable<string> PicturesOfTheGame()
    {
        string root = Path.Combine(AppContext.BaseDirectory, "assets", "pictures");
        // A file ui\home.svg becomes "ui/home", the form that scenes use on any system. Ordinal
        // sorting keeps the order free of the machine's culture.
        return Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^".svg".Length].Replace('\\', '/')).Order(StringComparer.Ordinal);
    }

    /// <summary>The picture on a box grown by its own width and height on every side, its drawing where it was.</summary>
    static string Widened(string svg)
    {
        var root = Regex.Match(svg, "<svg[^>]*>");
        // The space before the name keeps "width" from matching inside "stroke-width". An absent
        // attribute gives "".
        string Attribute(string name) => Regex.Match(root.Value, $"""\s{name}=["']([^"']*)""").Groups[1].Value;
        // Takes only the numbers, so "100px" gives 100, and reads the point as the decimal sign in
        // any culture.
        double[] Numbers(string text) => [.. Regex.Matches(text, "-?[0-9.]+").Select(n => double.Parse(n.Value, CultureInfo.InvariantCulture))];
        var (width, height) = (Numbers(Attribute("width"))[0], Numbers(Attribute("height"))[0]);
        // Without a viewBox, SVG units are pixels from the top left corner, so the box is the size
        // itself.
        var box = Attribute("viewBox") is { Length: > 0 } given ? Numbers(given) : [0, 0, width, height];
        // Size and box both grow threefold, so the scale stays the same: a box of 0 0 100 50
        // becomes -100 -50 300 150, with the drawing in the middle third.
        string grown = FormattableString.Invariant(
            $"""<svg width="{3 * width}" height="{3 * height}" viewBox="{box[0] - box[2]} {box[1] - box[3]} {3 * box[2]} {3 * box[3]}" """);
        // Skips "<svg" and drops the old three attributes, as XML forbids giving one twice; the
        // others, such as xmlns, stay, with the closing bracket.
        string rest = Regex.Replace(root.Value[4..], """\s(width|height|viewBox)=("[^"]*"|'[^']*')|^\s+""", "");
        return svg[..root.Index] + grown + rest + svg[(root.Index + root.Length)..];
    }
}
