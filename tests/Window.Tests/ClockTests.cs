using System.Diagnostics;
using Dulcivor.Desktop;

namespace Dulcivor.Window.Tests;

/// <summary>The program's own frame loop in the real window, against a stopwatch.</summary>
[Collection(RealWindow.Name)]
public sealed class ClockTests
{
    /// <summary>Notes, in each frame, the real time and the world's.</summary>
    sealed class Timekeeper : Component
    {
        public readonly List<(long Real, double World)> Frames = new(200);

        protected override void OnFrame() => Frames.Add((Stopwatch.GetTimestamp(), World.Clock.RealNow));
    }

    [Fact]
    public void Over_a_second_of_real_time_the_world_advances_a_second_within_a_frame()
    {
        var game = new Driver().LoadObjects("""{ "name": "clock" }""");
        using var windowed = new WindowedGame(game, 270, 480);
        var frames = game["clock"].Add<Timekeeper>().Frames;

        // A little over a second at the display's rate, and longer on a busy machine.
        windowed.Window.Run(frames: 64);
        Assert.InRange(Stopwatch.GetElapsedTime(frames[0].Real, frames[^1].Real).TotalSeconds, 1, 60);

        // Each frame steps the world by the time since the one before, but never more than the longest step, so
        // that a stall slows the game down. Where each frame's time is read differs by much less than a frame.
        double stepped = frames[^1].World - frames[0].World, expected = 0;
        for (int i = 1; i < frames.Count; i++)
            expected += Math.Min(Stopwatch.GetElapsedTime(frames[i - 1].Real, frames[i].Real).TotalSeconds, GameWindow.LongestFrameSeconds);
        Assert.InRange(stepped, expected - 1.0 / 60, expected + 1.0 / 60);
        Assert.Empty(game.Log.At(LogLevel.Error));
    }
}
