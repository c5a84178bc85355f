namespace Dulcivor.Game.Tests;

public class WildPlayTests : GameTest
{
    /// <summary>The scenes before each level's decorating scene.</summary>
    public static TheoryData<int, int> CookingScenes()
    {
        var scenes = new TheoryData<int, int>();
        foreach (var (level, last) in new[] { (1, 13), (2, 22), (3, 7) })
            for (int scene = 1; scene <= last; scene++)
                scenes.Add(level, scene);
        return scenes;
    }

    /// <summary>A five-year-old follows no hint and waits for no animation, and must still get to the end.</summary>
    [Theory]
    [MemberData(nameof(CookingScenes))]
    public void Wild_play_never_locks_a_scene(int level, int scene) =>
        PlayWildly(seed: level * 100 + scene, children: 20, () => Game.Load($"PVN_L{level}_scene{scene}"));
}
