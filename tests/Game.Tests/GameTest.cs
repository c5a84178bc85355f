// GameManager is one record for the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Dulcivor.Game.Tests;

public abstract class GameTest
{
    protected GameTest()
    {
        Driver.ForgetGameManager();
        Game.World.Scenes.AllowComponentsOf(typeof(GameTest).Assembly);
    }

    protected Driver Game { get; } = new();
    protected static GameManager Shared => GameManager.Instance;

    protected void LoadLevel1(int scene) => Game.Load($"PVN_L1_scene{scene}");

    /// <summary>Runs to a time counted from the scene's start.</summary>
    protected void RunTo(double seconds) => Game.Wait(seconds - Game.SceneTime);

    protected void AssertAt(string name, double x, double y) => Near.Equal(x, y, Game[name].LocalPosition);
    protected string[] Sounds => [.. Game.Audio.Played.Select(sound => sound.Name)];
}
