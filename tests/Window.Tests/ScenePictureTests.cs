using Dulcivor.Desktop;

namespace Dulcivor.Window.Tests;

/// <summary>
/// Every scene of the build, drawn by the game's renderer in a small real window at its start and at its finale as
/// the players reach them, looks as its committed pictures in Pictures/ (see <see cref="ReferencePictures"/>); and so
/// it does after the window has had another size, and with a disk cache that holds its pictures at other sizes.
/// </summary>
[Collection(RealWindow.Name)]
public sealed class ScenePictureTests
{
    const int Width = 135, Height = 240;

    /// <summary>Under 1/1.69 of the usual size, so that a trip there and back makes every picture and the mask layer again.</summary>
    const int SmallWidth = 72, SmallHeight = 128;

    /// <summary>The bite after which a final scene is drawn too: before the tenth, the bites' edges still cross the cake.</summary>
    const int BitesShown = 5;

    public static TheoryData<string> Scenes() => [.. SceneMoments.All];

    /// <summary>The scenes that draw through the mask layer at their finale (or at a bite): a bar filling, or the bites.</summary>
    public static TheoryData<string> MaskedScenes() =>
        ["PVN_Splash", "PVN_Loading", "PVN_L1_scene15", "PVN_L2_scene2", "PVN_L2_scene24", "PVN_L3_scene6", "PVN_L3_scene9"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_looks_as_its_pictures_at_its_start_and_finale(string scene)
    {
        var game = Start(scene);
        using var window = new StageWindow(game.World, Width, Height);
        var failures = new List<string?> { ReferencePictures.Mismatch($"{scene}-{SceneMoments.Start}", window.DrawFrame()) };
        PlayToTheFinale(game, moment => failures.Add(ReferencePictures.Mismatch($"{scene}-{moment}", window.DrawFrame())));
        Assert.True(failures.All(failure => failure is null), string.Join("\n", failures.OfType<string>()));
    }

    [Theory]
    [MemberData(nameof(MaskedScenes))]
    public void After_the_window_was_small_its_pictures_and_mask_layer_are_made_at_each_size(string scene)
    {
        var game = Start(scene);
        using var window = new StageWindow(game.World, Width, Height);
        var failures = new List<string?>();
        PlayToTheFinale(game, moment =>
        {
            Assert.Contains(new DrawList().Build(game.World).ToArray(), item => item.IsMask);
            window.DrawFrame();
            window.Resize(SmallWidth, SmallHeight);
            failures.Add(ReferencePictures.Mismatch($"{scene}-{moment}-{SmallWidth}x{SmallHeight}", window.DrawFrame()));
            window.Resize(Width, Height);
            failures.Add(ReferencePictures.Mismatch($"{scene}-{moment}", window.DrawFrame(), owner: false));
        });
        Assert.True(failures.All(failure => failure is null), string.Join("\n", failures.OfType<string>()));
    }

    /// <summary>
    /// Drawn through a disk cache that runs at slightly larger windows have filled, where many pictures have the width
    /// they have here and a greater height, and again from what this run added to it, every scene looks the same at
    /// its start and finale.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Through_a_picture_cache_that_holds_other_sizes_each_scene_looks_the_same(string scene)
    {
        var folder = Directory.CreateTempSubdirectory("dulcivor-cache-");
        try
        {
            var cache = new RasterCache(folder.FullName);
            using var window = new StageWindow(Width, Height);
            Background.Begin(); // The cache is written in the background once a frame is out.
            // From the nearest up, so that a key that mistook one size for another would find the furthest.
            foreach (var (width, height) in new[] { (138, 245), (141, 250), (147, 260), (158, 280) })
            {
                window.Resize(width, height);
                var rasteriser = ShowThrough(cache, Start(scene), window);
                window.DrawFrame();
                AwaitWrites(rasteriser);
            }
            window.Resize(Width, Height);

            var failures = new List<string?>();
            foreach (string held in new[] { "other sizes", "this size too" })
            {
                var game = Start(scene);
                var rasteriser = ShowThrough(cache, game, window);
                string? Check(string moment) => ReferencePictures.Mismatch($"{scene}-{moment}", window.DrawFrame(), owner: false) is { } failure
                    ? $"with {held} in the cache: {failure}" : null;
                failures.Add(Check(SceneMoments.Start));
                PlayToTheFinale(game, moment => failures.Add(Check(moment)));
                AwaitWrites(rasteriser);
            }
            Assert.True(failures.All(failure => failure is null), string.Join("\n", failures.OfType<string>()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Shows a game in the window with pictures read from, and written to, a disk cache.</summary>
    static Rasteriser ShowThrough(RasterCache cache, Driver game, StageWindow window)
    {
        // Scenes ahead would be made in the background and written to the cache after the test has ended: none are.
        var ahead = (List<string>)game.World.Scenes.Ahead;
        ahead.Clear();
        game.Stepped += ahead.Clear;
        var rasteriser = new Rasteriser(game.World.Assets, game.Log, cache);
        window.Show(game.World, rasteriser);
        return rasteriser;
    }

    static void AwaitWrites(Rasteriser rasteriser) =>
        Assert.True(SpinWait.SpinUntil(() => !rasteriser.Writing, TimeSpan.FromMinutes(1)), "the picture cache was not written within a minute");

    /// <summary>A fresh game in the scene, as a new start of the program has it.</summary>
    static Driver Start(string scene)
    {
        Driver.ForgetGameManager();
        (Level3Player.Colour, Level3Player.MixtureColour) = (1, "pink");
        return SceneMoments.Load(new Driver(), scene);
    }

    /// <summary>
    /// Plays the loaded scene up to its finale, and shows each moment worth a picture on the way: the finale, and in
    /// a final scene the moment after a bite.
    /// </summary>
    static void PlayToTheFinale(Driver game, Action<string> at)
    {
        int bites = 0;
        game.Stepped += () =>
        {
            if (game.World.Objects.Sprites.Count(sprite => sprite.Owner.Name == "DepthMask(Clone)") > bites && ++bites == BitesShown) at($"bite{bites}");
        };
        SceneMoments.PlayToTheFinale(game);
        at(SceneMoments.Finale);
    }
}
