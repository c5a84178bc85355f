using System.Reflection;

namespace Dulcivor.Support;

/// <summary>How a player gets through each scene of the third cake. Tests and the storyboard tool share it.</summary>
/// <remarks>Each scene's moves are a method <c>SceneN</c> in one of the files beside this one.</remarks>
public static partial class Level3Player
{
    public const int SceneCount = 9;

    /// <summary>Plays the loaded scene, numbered from 1, until its Next button is ready to be tapped.</summary>
    public static void Play(Driver game, int scene)
    {
        var moves = typeof(Level3Player).GetMethod($"Scene{scene}", BindingFlags.NonPublic | BindingFlags.Static)
            ?? throw new ArgumentOutOfRangeException(nameof(scene), $"level 3 has no player for scene {scene} yet");
        moves.CreateDelegate<Action<Driver>>()(game);
        game.RestingPlaceOf("Next_button");
    }
}
