using Dulcivor.Desktop;
using Dulcivor.Game.Shell;

namespace Dulcivor.Window.Tests;

/// <summary>
/// Each cake is decorated and eaten in ten bites as its level's player does it. After every bite the stage is drawn in
/// the real window as it is, and with the cake and the bites switched off: inside each bite the two must be the same.
/// No bite may leave litter: a loose bit of cake too small to be a piece of it. What is left of the cake after the tenth
/// must hold together.
/// </summary>
[Collection(RealWindow.Name)]
public sealed class BiteTests
{
    /// <summary>Colour steps within which two pixels count as the same: rounding in the layer's eight bits.</summary>
    const int SameColour = 2;

    /// <summary>
    /// The largest loose bit, in pixels, that is no litter: where the smoothed rim of a bite crosses the smoothed edge of
    /// the cake's ink, one to three partly covered pixels may stay, fainter than the ink and too small to see.
    /// </summary>
    const int Speck = 3;

    static readonly (string Decorating, string Final, Action<Driver, int> Play, int Scene)[] Cakes =
    [
        ("PVN_L1_scene14", "PVN_L1_scene15", Level1Player.Play, 14),
        ("PVN_L2_scene23", "PVN_L2_scene24", Level2Player.Play, 23),
        ("PVN_L3_scene8", "PVN_L3_scene9", Level3Player.Play, 8),
    ];

    public static TheoryData<int, int, int> CakesAndWindows()
    {
        var cases = new TheoryData<int, int, int>();
        for (int cake = 1; cake <= Cakes.Length; cake++)
            foreach (var (width, height) in new[] { (540, 960), (1200, 900), (333, 777), (513, 912) })
                cases.Add(cake, width, height);
        return cases;
    }

    [Theory]
    [MemberData(nameof(CakesAndWindows))]
    public void Every_bite_takes_all_of_the_cake_inside_it_and_leaves_no_litter(int cake, int width, int height) =>
        EatInAWindow(cake, width, height, pixelsToAUnit: 1);

    /// <summary>Plays a cake up to its eating and eats it in a window of that size in its own units.</summary>
    internal static void EatInAWindow(int cake, int width, int height, int pixelsToAUnit)
    {
        var (decorating, final, play, scene) = Cakes[cake - 1];
        Driver.ForgetGameManager();
        var game = new Driver().Load(decorating);
        play(game, scene);
        game.Tap("Next_button");
        game.Until(() => game.Scene == final);

        using var window = new StageWindow(game.World, width, height);
        Assert.Equal(new Viewport(width * pixelsToAUnit, height * pixelsToAUnit), window.Viewport);
        string name = $"{final}-{window.Viewport.Width}x{window.Viewport.Height}";
        int bites = 0;
        game.Stepped += () =>
        {
            if (game.World.Objects.Sprites.Count(sprite => sprite.Owner.Name == "DepthMask(Clone)") == bites) return;
            var look = new Look(game, window, ++bites);
            // Bites that missed the cake, or a cake not drawn at all, would leave nothing to see.
            Assert.True(look.Bites.Inside.Count(i => look.CakeWhole[i]) > look.Bites.Inside.Length / 3, "the bites are mostly off the cake");
            int[] left = [.. look.Bites.Inside.Where(i => look.CakeLeft[i])];
            Assert.True(left.Length == 0, $"{left.Length} pixels of cake or film are left inside {bites} bites: in red in {Save(look.Eaten, left, window.Viewport, name)}");
            // A hundredth of a bite is a crumb that a child sees left on the plate; real pieces of cake are far larger.
            var litter = Islands(look.CakeLeft, window.Viewport).Where(island => island.Length > Speck && island.Length < look.Bites.Area / 100).ToArray();
            Assert.True(litter.Length == 0, $"{bites} bites leave loose bits of {string.Join(", ", litter.Select(island => island.Length))} pixels: "
                + $"in red in {Save(look.Eaten, [.. litter.SelectMany(island => island)], window.Viewport, $"{name}-{bites}")}");
        };
        play(game, scene + 1);
        Assert.Equal(10, bites);

        var eaten = new Look(game, window, bites);
        var slivers = Islands(eaten.CakeLeft, window.Viewport).Select(island => island.Length).Where(island => island < eaten.Bites.Area / 10).ToArray();
        Assert.True(slivers.Length == 0, $"slivers of {string.Join(", ", slivers)} pixels float free; see {Save(eaten.Eaten, [], window.Viewport, name)}");
    }

    /// <summary>The stage drawn as it is, with the bites switched off, and with the cake switched off too.</summary>
    sealed class Look
    {
        public Look(Driver game, StageWindow window, int bites)
        {
            Bites = new BiteShapes(game, window.Viewport);
            Assert.Equal(bites, Bites.Count);
            Switch(Bites.Masks, on: false);
            var whole = window.Draw();
            Switch(Bites.Masks, on: true);
            Eaten = window.Draw();
            Switch([.. Bites.Masks, .. Bites.Cake], on: false);
            var behind = window.Draw();
            Switch([.. Bites.Masks, .. Bites.Cake], on: true);
            CakeWhole = [.. whole.Select((pixel, i) => !Same(pixel, behind[i]))];
            CakeLeft = [.. Eaten.Select((pixel, i) => !Same(pixel, behind[i]))];
        }

        public BiteShapes Bites { get; }
        public uint[] Eaten { get; }

        /// <summary>Where the cake shows before the bites, and after them.</summary>
        public bool[] CakeWhole { get; }
        public bool[] CakeLeft { get; }

        static void Switch(IEnumerable<Sprite> sprites, bool on)
        {
            foreach (var sprite in sprites) sprite.Enabled = on;
        }
    }

    static bool Same(uint a, uint b)
    {
        for (int shift = 0; shift < 24; shift += 8)
            if (Math.Abs((int)(a >> shift & 0xFF) - (int)(b >> shift & 0xFF)) > SameColour) return false;
        return true;
    }

    /// <summary>The pieces, touching at sides or corners, of the pixels that <paramref name="set"/> holds.</summary>
    static List<int[]> Islands(bool[] set, Viewport window)
    {
        var (width, height) = (window.Width, window.Height);
        var seen = new bool[width * height];
        var islands = new List<int[]>();
        var stack = new Stack<int>();
        for (int start = 0; start < seen.Length; start++)
        {
            if (seen[start] || !set[start]) continue;
            var island = new List<int>();
            seen[start] = true;
            stack.Push(start);
            while (stack.TryPop(out int i))
            {
                island.Add(i);
                var (x, y) = (i % width, i / width);
                for (int ny = Math.Max(y - 1, 0); ny <= Math.Min(y + 1, height - 1); ny++)
                    for (int nx = Math.Max(x - 1, 0); nx <= Math.Min(x + 1, width - 1); nx++)
                    {
                        int n = ny * width + nx;
                        if (seen[n] || !set[n]) continue;
                        seen[n] = true;
                        stack.Push(n);
                    }
            }
            islands.Add([.. island]);
        }
        return islands;
    }

    /// <summary>Saves a frame, with the pixels <paramref name="marked"/> in red, and gives its path.</summary>
    static string Save(uint[] frame, int[] marked, Viewport window, string name)
    {
        string path = Path.Combine(Path.GetTempPath(), $"{name}.png");
        var pixels = (uint[])frame.Clone();
        foreach (int i in marked) pixels[i] = 0xFF0000FF;
        File.WriteAllBytes(path, Png.Encode(new Raster(window.Width, window.Height, pixels)));
        return path;
    }

    /// <summary>Where the bites are on the screen, and what they eat.</summary>
    sealed class BiteShapes
    {
        public BiteShapes(Driver game, Viewport viewport)
        {
            var items = new DrawList().Build(game.World).ToArray();
            var masks = items.Where(item => item.IsMask).ToArray();
            var template = game["DepthMask"].Get<Sprite>();
            Masks = [.. game.World.Objects.Sprites.Where(sprite => sprite is { IsLive: true, MaskFrom: not null })];
            // The plain cake and the parts carried onto it; what it stands on is drawn under it.
            int bottom = game.Sprite("cake").Order;
            Cake = [.. game.World.Objects.Sprites.Where(sprite => sprite is { IsLive: true } && sprite.Order >= bottom
                && Lineage(sprite.Owner).Any(owner => owner.Name is "cake" or "FinalKit"))];

            var shape = new Rasteriser(game.World.Assets, game.Log).Rasterise(template.Picture, viewport.PixelsPerUnit);
            var inside = new bool[viewport.Width * viewport.Height];
            foreach (var mask in masks)
            {
                var toPixels = mask.Quad * StageRenderer.StageToPixels(viewport);
                Assert.True(Matrix3x2.Invert(toPixels, out var toPicture));
                bool Bitten(int x, int y)
                {
                    var point = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toPicture);
                    var (u, v) = ((int)MathF.Floor((point.X + 0.5f) * shape.Width), (int)MathF.Floor((0.5f - point.Y) * shape.Height));
                    return u >= 0 && v >= 0 && u < shape.Width && v < shape.Height && shape.Pixels[v * shape.Width + u] >> 24 >= 128;
                }

                var corners = new[] { new Vector2(-0.5f), new Vector2(0.5f), new Vector2(-0.5f, 0.5f), new Vector2(0.5f, -0.5f) }
                    .Select(corner => Vector2.Transform(corner, toPixels)).ToArray();
                int area = 0;
                for (int y = Math.Max(1, (int)corners.Min(c => c.Y)); y < Math.Min(viewport.Height - 1, (int)corners.Max(c => c.Y) + 1); y++)
                    for (int x = Math.Max(1, (int)corners.Min(c => c.X)); x < Math.Min(viewport.Width - 1, (int)corners.Max(c => c.X) + 1); x++)
                    {
                        if (!Bitten(x, y)) continue;
                        area++;
                        // A pixel whose neighbours are all in the bite lies beyond its rim.
                        inside[y * viewport.Width + x] |= Enumerable.Range(0, 9).All(n => Bitten(x + n % 3 - 1, y + n / 3 - 1));
                    }
                Area = Math.Max(Area, area);
            }
            Inside = [.. Enumerable.Range(0, inside.Length).Where(i => inside[i])];
            Count = masks.Length;
        }

        public int Count { get; }

        /// <summary>The bites, and the picture they are copied from.</summary>
        public Sprite[] Masks { get; }

        /// <summary>What the bites eat.</summary>
        public Sprite[] Cake { get; }

        static IEnumerable<SceneObject> Lineage(SceneObject? owner)
        {
            for (; owner != null; owner = owner.Parent) yield return owner;
        }

        /// <summary>The pixels inside some bite, less the rim of one pixel round each.</summary>
        public int[] Inside { get; }

        /// <summary>Pixels in one whole bite.</summary>
        public int Area { get; }
    }
}

/// <summary>The same bites on a display of two pixels to a unit, where every picture is made twice as large.</summary>
[Collection(RealWindow.Name)]
public sealed class HighDensityBiteTests : IClassFixture<HighDensityDisplay>
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_bite_takes_all_of_the_cake_inside_it_and_leaves_no_litter(int cake) =>
        BiteTests.EatInAWindow(cake, 300, 500, pixelsToAUnit: 2);
}
