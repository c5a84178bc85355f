using System.Diagnostics;

namespace Dulcivor.Benchmarks;

/// <summary>
/// The two states a player keeps a scene in for a long time: idle, with its hint hands and tweens running, and the
/// scene's longest press, the tool held and moving: stirring, rubbing or carrying.
/// </summary>
public static class SceneStates
{
    /// <summary>A press shorter than this is a tap or a swipe, which no frame of steady play is made of.</summary>
    const int ShortestHold = 30;

    public static IEnumerable<string> Scenes =>
        Enumerable.Range(1, 15).Select(scene => $"PVN_L1_scene{scene}")
            .Concat(Enumerable.Range(1, Level2Player.SceneCount).Select(scene => $"PVN_L2_scene{scene}"))
            .Concat(Enumerable.Range(1, Level3Player.SceneCount).Select(scene => $"PVN_L3_scene{scene}"));

    /// <summary>The scene, seconds after it started and before anyone touched it, left alone for as long as it is measured.</summary>
    public static Driver Idle(string scene)
    {
        var game = NewGame(scene);
        game.Wait(5);
        game.HintsChecked = false;
        game.StuckChecked = false;
        return game;
    }

    /// <summary>
    /// The frame, counted from the scene's start, halfway through the longest press of the scene's player; null for
    /// a scene whose presses are all taps and swipes.
    /// </summary>
    public static int? HalfwayThroughLongestPress(string scene)
    {
        int longest = 0, longestEnd = 0, frame = 0, run = 0;
        var game = NewGame(scene);
        game.HintsChecked = false;
        game.Stepped += () =>
        {
            frame++;
            run = game.World.Input.IsHeld ? run + 1 : 0;
            if (run > longest) (longest, longestEnd) = (run, frame);
        };
        Play(game, scene);
        return longest < ShortestHold ? null : longestEnd - longest / 2;
    }

    /// <summary>The scene as its player has it in that frame, the finger still down, and where the finger is.</summary>
    public static (Driver Game, Vector2 Finger) Held(string scene, int halfway)
    {
        var game = NewGame(scene);
        game.HintsChecked = false;
        int frame = 0;
        game.Stepped += () =>
        {
            if (++frame == halfway) throw new Halfway();
        };
        try
        {
            Play(game, scene);
        }
        catch (Halfway)
        {
        }
        return (game, game.World.MainCamera.ScreenToWorld(game.World.Input.Position).AsVector2());
    }

    /// <summary>Where the finger is in a frame of the held state: a small circle, so that it never stands still.</summary>
    public static Vector2 Circling(Vector2 finger, int frame) =>
        finger + new Vector2(MathF.Sin(frame / 4f), MathF.Cos(frame / 4f)) * 0.05f;

    static Driver NewGame(string scene)
    {
        Driver.ForgetGameManager();
        return new Driver().Load(scene);
    }

    static void Play(Driver game, string scene)
    {
        int number = int.Parse(scene[(scene.LastIndexOf("scene", StringComparison.Ordinal) + "scene".Length)..]);
        switch (scene["PVN_L".Length])
        {
            case '1': Level1Player.Play(game, number); break;
            case '2': Level2Player.Play(game, number); break;
            default: Level3Player.Play(game, number); break;
        }
    }

    sealed class Halfway : Exception;

    /// <summary>
    /// Prints, for every scene, the bytes allocated, the frames that allocated anything and the time taken per frame
    /// in each state over a few hundred frames: a quick look, where the benchmarks take minutes. A state's bytes
    /// in only a few of its frames are steps of play happening, not steady cost. So few frames run code that the
    /// runtime has not yet fully optimised, unless tiered compilation is off (DOTNET_TieredCompilation=0).
    /// </summary>
    public static void Scan(TextWriter output, string filter)
    {
        const int Frames = 300;
        output.WriteLine($"{"scene",-16} {"idle B/frame",12} {"allocating",10} {"µs",7} {"held B/frame",12} {"allocating",10} {"µs",7}");
        foreach (string scene in Scenes.Where(scene => scene.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            var idle = Idle(scene);
            string idleCost = Cost(Measure(Frames, _ => idle.Step()));
            string heldCost = "";
            if (HalfwayThroughLongestPress(scene) is { } halfway)
            {
                var (game, finger) = Held(scene, halfway);
                heldCost = Cost(Measure(Frames, frame => game.JumpTo(Circling(finger, frame))));
            }
            output.WriteLine($"{scene,-16} {idleCost} {heldCost}");
        }

        static string Cost((double Bytes, int Allocating, double Microseconds) cost) =>
            $"{cost.Bytes,12:F0} {$"{cost.Allocating}/{Frames}",10} {cost.Microseconds,7:F2}";
    }

    static (double Bytes, int Allocating, double Microseconds) Measure(int frames, Action<int> step)
    {
        for (int frame = 0; frame < 20; frame++) step(frame);
        int allocating = 0;
        long start = GC.GetAllocatedBytesForCurrentThread(), before = start;
        long began = Stopwatch.GetTimestamp();
        for (int frame = 20; frame < frames + 20; frame++)
        {
            step(frame);
            long after = GC.GetAllocatedBytesForCurrentThread();
            if (after != before) allocating++;
            before = after;
        }
        double microseconds = Stopwatch.GetElapsedTime(began).TotalMicroseconds / frames;
        return ((double)(before - start) / frames, allocating, microseconds);
    }
}

/// <summary>One frame of each scene, idle and with its tool held and moving.</summary>
[MemoryDiagnoser, MedianColumn]
public class SceneBenchmarks
{
    /// <summary>Frames of the held state per iteration, each iteration from the same frame of play: a long hold would finish its step.</summary>
    const int HeldFrames = 300;

    Driver game = null!;
    Vector2 finger;
    int? halfway;
    int frame;

    [ParamsSource(nameof(Scenes))]
    public string Scene { get; set; } = "";

    public static IEnumerable<string> Scenes => SceneStates.Scenes;

    [GlobalSetup(Target = nameof(Idle))]
    public void LeaveAlone() => game = SceneStates.Idle(Scene);

    [GlobalSetup(Target = nameof(Held))]
    public void Rehearse() => halfway = SceneStates.HalfwayThroughLongestPress(Scene);

    [IterationSetup(Target = nameof(Held))]
    public void Hold()
    {
        if (halfway is { } frameOfPlay) (game, finger) = SceneStates.Held(Scene, frameOfPlay);
        else game = SceneStates.Idle(Scene);
        frame = 0;
    }

    [Benchmark]
    public void Idle() => game.Step();

    /// <summary>For a scene of taps and swipes only, the same as <see cref="Idle"/>.</summary>
    [Benchmark, InvocationCount(HeldFrames)]
    public void Held()
    {
        if (halfway is null) game.Step();
        else game.JumpTo(SceneStates.Circling(finger, frame++));
    }
}
