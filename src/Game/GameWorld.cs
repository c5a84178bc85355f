namespace Dulcivor.Game;

public static class GameWorld
{
    /// <summary>A world whose scene files can name the game's components. No scene is loaded yet.</summary>
    public static World Create(IAssetSource assets, PlatformServices platform, int seed)
    {
        var world = new World(assets, platform, seed);
        world.Scenes.AllowComponentsOf(typeof(GameWorld).Assembly);
        return world;
    }
}
