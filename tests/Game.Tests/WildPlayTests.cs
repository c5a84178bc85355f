namespace Dulcivor.Game.Tests;

public class WildPlayTests : GameTest
{
    /// <summary>The scenes before each level's decorating scene, as far as their files exist.</summary>
    public static TheoryData<int, int> CookingScenes()
    {
        var scenes = new TheoryData<int, int>();
        foreach (var (level, last) in new[] { (1, 13), (2, 22), (3, 7) })
            for (int scene = 1; scene <= last; scene++)
                if (AssetFolder.BesideProgram.Read($"scenes/PVN_L{level}_scene{scene}.json") != null) scenes.Add(level, scene);
        return scenes;
    }

    /// <summary>A five-year-old follows no hint and waits for no animation, and must still get to the end.</summary>
    [Theory]
    [MemberData(nameof(CookingScenes))]
    public void Wild_play_never_locks_a_scene(int level, int scene)
    {
        var random = new Random(level * 100 + scene);
        // Anywhere below the exit button.
        var reach = new Box(-2.8f, 2.8f, -4.9f, 3.7f);
        Vector2 Anywhere() => reach.Centre + reach.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        bool Inviting(SceneObject o) => reach.Contains(o.Position.AsVector2()) && (o.TryGet<PointerFollower>() != null || o.TryGet<TapButton>() is { IsLive: true });

        for (int child = 0; child < 20; child++)
        {
            Game.Load($"PVN_L{level}_scene{scene}");
            for (int acts = 0; !Driver.OnStage(Game.PlaceOf("Next_button")); acts++)
            {
                Assert.True(acts < 3000, $"Child {child} is stuck.");
                var things = Game.World.Objects.All.Where(Inviting).ToArray();
                Game.Press(things.Length > 0 && acts % 4 > 0 ? things[random.Next(things.Length)].Position.AsVector2() : Anywhere());
                for (int stroke = random.Next(5); stroke > 0; stroke--) Game.SlideTo(Anywhere());
                Game.Release();
                Game.Step(random.Next(30));
            }
        }
    }
}
