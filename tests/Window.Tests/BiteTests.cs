using Dulcivor.Desktop;
using Dulcivor.Game.Shell;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dulcivor.Window.Tests;

/// <summary>
/// Each cake is decorated and eaten in ten bites as its level's player does it, then drawn in the real window as it
/// is and with the cake and its bites switched off. Inside a bite the two must be the same, and what is left of the
/// cake must hold together.
/// </summary>
[Collection(RealWindow.Name)]
public sealed unsafe class BiteTests
{
    /// <summary>Colour steps within which two pixels count as the same: rounding in the layer's eight bits.</summary>
    const int SameColour = 2;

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
    public void Ten_bites_take_all_of_the_cake_inside_them_and_leave_no_slivers(int cake, int width, int height)
    {
        var game = EatenCake(Cakes[cake - 1]);

        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        var window = SDL_CreateWindow("Dulcivor bites", width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        try
        {
            Assert.True(renderer != null, SDL_GetError());
            // Larger than asked on a display of high pixel density.
            var viewport = PixelSize(window);
            var bites = new BiteShapes(game, viewport);
            using var stage = new StageRenderer(game.World, renderer, new Rasteriser(game.World.Assets, game.Log));
            Switch(bites.Masks, on: false);
            var whole = Draw(stage, renderer, viewport);
            Switch(bites.Masks, on: true);
            var eaten = Draw(stage, renderer, viewport);
            Switch([.. bites.Masks, .. bites.Cake], on: false);
            var behind = Draw(stage, renderer, viewport);

            // Bites that missed the cake, or a cake not drawn at all, would leave nothing to see.
            Assert.True(bites.Inside.Count(i => !Same(whole[i], behind[i])) > bites.Inside.Length / 3, "the bites are mostly off the cake");

            string name = $"{Cakes[cake - 1].Final}-{width}x{height}";
            var differs = Enumerable.Range(0, eaten.Length).Select(i => !Same(eaten[i], behind[i])).ToArray();
            int[] left = [.. bites.Inside.Where(i => differs[i])];
            Assert.True(left.Length == 0, $"{left.Length} pixels of cake or film are left inside the bites: in red in {Save(eaten, left, viewport, name)}");
            var slivers = Islands(differs, viewport).Where(island => island < bites.Area / 10).ToArray();
            Assert.True(slivers.Length == 0, $"slivers of {string.Join(", ", slivers)} pixels float free; see {Save(eaten, [], viewport, name)}");
        }
        finally
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    static Viewport PixelSize(SDL_Window* window)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new Viewport(width, height);
    }

    static void Switch(IEnumerable<Sprite> sprites, bool on)
    {
        foreach (var sprite in sprites) sprite.Enabled = on;
    }

    static Driver EatenCake((string Decorating, string Final, Action<Driver, int> Play, int Scene) cake)
    {
        Driver.ForgetGameManager();
        var game = new Driver().Load(cake.Decorating);
        cake.Play(game, cake.Scene);
        game.Tap("Next_button");
        game.Until(() => game.Scene == cake.Final);
        cake.Play(game, cake.Scene + 1);
        Assert.Equal(10, GameManager.Instance.count);
        return game;
    }

    static uint[] Draw(StageRenderer stage, SDL_Renderer* renderer, Viewport viewport)
    {
        stage.Draw(viewport);
        var shot = SDL_RenderReadPixels(renderer, null);
        var rgba = shot == null ? null : SDL_ConvertSurface(shot, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        try
        {
            Assert.True(rgba != null, SDL_GetError());
            var pixels = new uint[rgba->w * rgba->h];
            for (int y = 0; y < rgba->h; y++)
                new ReadOnlySpan<uint>((byte*)rgba->pixels + y * rgba->pitch, rgba->w).CopyTo(pixels.AsSpan(y * rgba->w));
            return pixels;
        }
        finally
        {
            SDL_DestroySurface(rgba);
            SDL_DestroySurface(shot);
        }
    }

    static bool Same(uint a, uint b)
    {
        for (int shift = 0; shift < 24; shift += 8)
            if (Math.Abs((int)(a >> shift & 0xFF) - (int)(b >> shift & 0xFF)) > SameColour) return false;
        return true;
    }

    /// <summary>The sizes in pixels of the pieces, touching at sides or corners, of the pixels that <paramref name="set"/> holds.</summary>
    static List<int> Islands(bool[] set, Viewport window)
    {
        var (width, height) = (window.Width, window.Height);
        var seen = new bool[width * height];
        var sizes = new List<int>();
        var stack = new Stack<int>();
        for (int start = 0; start < seen.Length; start++)
        {
            if (seen[start] || !set[start]) continue;
            int size = 0;
            seen[start] = true;
            stack.Push(start);
            while (stack.TryPop(out int i))
            {
                size++;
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
            sizes.Add(size);
        }
        return sizes;
    }

    /// <summary>Saves a frame, with the pixels <paramref name="marked"/> in red, and gives its path.</summary>
    static string Save(uint[] frame, int[] marked, Viewport window, string name)
    {
        var (width, height) = (window.Width, window.Height);
        string path = Path.Combine(Path.GetTempPath(), $"{name}.png");
        var pixels = (uint[])frame.Clone();
        foreach (int i in marked) pixels[i] = 0xFF0000FF;
        fixed (uint* start = pixels)
        {
            using var image = SKImage.FromPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)start, width * 4);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, data.ToArray());
        }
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
            Cake = [.. game.World.Objects.Sprites.Where(sprite => sprite is { IsLive: true, OnUi: false, MaskFrom: null }
                && sprite.Order >= template.MaskFrom && sprite.Order <= template.Order)];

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
            Assert.Equal(10, masks.Length);
        }

        /// <summary>The bites, and the picture they are copied from.</summary>
        public Sprite[] Masks { get; }

        /// <summary>What the bites eat.</summary>
        public Sprite[] Cake { get; }

        /// <summary>The pixels inside some bite, less the rim of one pixel round each.</summary>
        public int[] Inside { get; }

        /// <summary>Pixels in one whole bite.</summary>
        public int Area { get; }
    }
}
