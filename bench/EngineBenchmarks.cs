/*
 * Measures the engine without opening a window: one frame of a crowded generated scene, a scene
 * load, and a whole cake played through. Setup builds the crowd from JSON that names Ticker and
 * TickerDrag, then grabs thing 0, so Frame starts with the drag under way.
 */
using Dulcivor.Game.Common;

namespace Dulcivor.Benchmarks;

public sealed class Ticker() : StepScript(winSounds: 1)
{
    protected override Routine StartRoutine()
    {
        while (true)
        {
            SpriteOf("thing 7").FlipX ^= true;
            yield return Wait(0.05);
        }
    }
}

public sealed class TickerDrag : DragHandler<Ticker>
{
    protected override bool PlaysSounds => false;
    protected override void PressEffects(string prop) { }

    protected override void DropTable(string prop)
    {
        if (Inside("thing 399")) Accept();
    }
}

/// <summary>A scene of 400 objects, with 40 running tweens and 10 routines, in which one object is being dragged.</summary>
[MemoryDiagnoser, MedianColumn]
public class EngineBenchmarks
{
    readonly Driver game = new();
    int frame;

    /// <summary>
    /// The index picks the load: 0 is dragged, 1 to 10 tick, 11 to 50 tween, 51 to 80 are tap
    /// buttons, the rest plain. Thing 45 lands at (10, 2) with order 0.
    /// </summary>
    static string Thing(int i) => $$"""
        { "name": "thing {{i}}", "picture": "ui/square", "position": [{{(i == 0 ? 0 : 5 + i % 20)}}, {{i / 20}}], "order": {{i % 9}}{{i switch
        {
            0 => """, "components": [{ "type": "TickerDrag" }]""",
            <= 10 => """, "components": [{ "type": "Ticker" }]""",
            <= 50 => """, "tweens": [{ "to": [9, 9], "duration": 1, "loops": -1, "playing": true }]""",
            <= 80 => """, "components": [{ "type": "TapButton" }]""",
            _ => "",
        }}} }
        """;

    [GlobalSetup]
    public void PickUpTheProp()
    {
        // Must precede the load, whose JSON names component types from this assembly.
        game.World.Scenes.AllowComponentsOf(typeof(Ticker).Assembly);
        // The tests' check of every hint hand is no part of a frame of the game.
        game.HintsChecked = false;
        game.StuckChecked = false;
        game.LoadObjects(string.Join(',', Enumerable.Range(0, 400).Select(Thing))).Grab("thing 0");
    }

    /// <summary>
    /// The target's x runs from 0 to 1.9 in tenths, then wraps, so it differs every frame.
    /// </summary>
    [Benchmark]
    public void Frame() => game.JumpTo(new Vector2(frame++ % 20 / 10f, 0));

    [Benchmark]
    public void LoadScene() => game.Load("fixture");
}

[MemoryDiagnoser, MedianColumn]
public class LevelBenchmarks
{
    [Benchmark]
    public void WholeFirstCake()
    {
        // Created inside the benchmark, so its construction and first load are timed too.
        var game = new Driver().Load("PVN_L1_scene1");
        for (int scene = 1; scene <= 15; scene++)
        {
            Level1Player.Play(game, scene);
            game.Tap("Next_button");
        }
    }
}
