using System.Diagnostics;
using Dulcivor.Desktop;

namespace Dulcivor.Benchmarks;

/// <summary>
/// Plays a cake (1, 2 or 3) in a real window, as the tests play it, from the main menu through level selection, and
/// reports for each scene's first visit how long its first frame took: the step that loads the scene, and its drawing.
/// A 60 Hz frame has 16.7 ms. Needs a display.
/// </summary>
static class SceneSwitches
{
    static readonly (Action<Driver, int> Play, int Scenes)[] Cakes =
        [(Level1Player.Play, Level1Player.SceneCount), (Level2Player.Play, Level2Player.SceneCount), (Level3Player.Play, Level3Player.SceneCount)];

    public static void Run(int level)
    {
        var (play, scenes) = Cakes[level - 1];
        var game = new Driver().Load("PVN_MainMenu");
        using var window = GameWindow.Open(game.Log) ?? throw new InvalidOperationException("no window");
        window.Show(game.World);
        window.Draw();
        window.Present();

        var times = new List<(string Scene, double Milliseconds, double StepMilliseconds)>();
        string scene = game.Scene;
        long frameStart = Stopwatch.GetTimestamp();
        game.Stepped += () =>
        {
            var step = Stopwatch.GetElapsedTime(frameStart);
            window.Draw();
            if (game.Scene != scene)
            {
                scene = game.Scene;
                times.Add((scene, Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds, step.TotalMilliseconds));
            }
            window.Present();
            frameStart = Stopwatch.GetTimestamp();
        };

        game.Wait(10);
        game.Tap("Play");
        game.Until(() => game.Scene == "PVN_Level_selection");
        game.Wait(3);
        game.Tap($"kit-{level}");
        game.Until(() => game.Scene == $"PVN_L{level}_scene1");
        for (int n = 1; n <= scenes; n++)
        {
            play(game, n);
            game.Tap("Next_button");
            game.Wait(1);
        }

        foreach (var (name, milliseconds, step) in times) Console.WriteLine($"{name,-22} first frame {milliseconds,6:F1} ms, of which the step that loads it {step,5:F1} ms");
        Console.WriteLine($"longest first frame of a scene: {times.Max(t => t.Milliseconds):F1} ms");
    }
}
