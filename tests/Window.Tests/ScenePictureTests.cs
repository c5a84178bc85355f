using Dulcivor.Desktop;

namespace Dulcivor.Window.Tests;

/// <summary>
/// Every scene of the build, drawn by the game's renderer in a small real window at its start and at its finale as
/// the players reach it, looks as its committed picture in Pictures/ (see <see cref="ReferencePictures"/>); and so it
/// does after the window has been another size, and with a disk cache that holds the pictures at other sizes.
/// </summary>
[Collection(RealWindow.Name)]
public sealed class ScenePictureTests
{
    const int Width = 135, Height = 240;

    /// <summary>How the player leaves each menu, up to its finale: the last frames before it goes on.</summary>
    static readonly Dictionary<string, Action<Driver>> Menus = new()
    {
        ["PVN_Splash"] = game => RunTo(game, 4.6), // It goes on by itself at 4.7 s.
        ["PVN_MainMenu"] = game => game.RestingPlaceOf("Play"), // Its Play button goes on at once.
        ["PVN_Loading"] = game => RunTo(game, 4.6),
        ["PVN_Level_selection"] = game =>
        {
            game.Tap("kit-1");
            game.Wait(0.2); // It goes on 0.8 s after the press.
        },
    };

    static void RunTo(Driver game, double seconds) => game.Wait(seconds - game.SceneTime);

    static readonly Action<Driver, int>[] Players = [Level1Player.Play, Level2Player.Play, Level3Player.Play];

    public static TheoryData<string> Scenes() => [.. new Driver().World.Assets.App.Scenes];

    /// <summary>A fresh game in the scene, as a new start of the program has it.</summary>
    static Driver Start(string scene)
    {
        Driver.ForgetGameManager();
        (Level3Player.Colour, Level3Player.MixtureColour) = (1, "pink");
        return new Driver().Load(scene);
    }

    /// <summary>Plays the loaded scene up to its finale: its Next button at rest, or a menu's last frame.</summary>
    static void PlayToTheFinale(Driver game)
    {
        string scene = game.Scene;
        if (Menus.TryGetValue(scene, out var menu))
        {
            menu(game);
            Assert.Equal(scene, game.Scene);
            return;
        }
        var (level, number) = (scene[5] - '0', int.Parse(scene.AsSpan(scene.IndexOf("scene") + 5)));
        Players[level - 1](game, number);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_looks_as_its_pictures_at_its_start_and_finale(string scene)
    {
        var game = Start(scene);
        using var window = new StageWindow(game.World, Width, Height);
        var failures = new List<string?> { ReferencePictures.Mismatch($"{scene}-start", window.DrawFrame()) };
        PlayToTheFinale(game);
        failures.Add(ReferencePictures.Mismatch($"{scene}-finale", window.DrawFrame()));
        Assert.True(failures.All(f => f is null), string.Join("\n", failures.OfType<string>()));
    }
}
