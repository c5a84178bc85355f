namespace Dulcivor.Game;

public static class GameWorld
{
    /// <summary>A world whose scene files can name the game's components. No scene is loaded yet.</summary>
    public static World Create(IAssetSource assets, PlatformServices platform, int seed)
    {
        var world = new World(assets, platform, seed);
        world.Scenes.AllowComponentsOf(typeof(GameWorld).Assembly);
        // A level scene's Next button leads on: that scene is made ready while this one plays.
        world.Scenes.Loaded += () =>
        {
            if (world.Objects.TryFind<StepScript>()?.NextScene is { } next) world.Scenes.Expect(next);
        };
        return world;
    }
}
