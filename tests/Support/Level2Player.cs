using System.Reflection;

namespace Dulcivor.Support;

/// <summary>How a player gets through each scene of the second cake. Tests and the storyboard tool share it.</summary>
/// <remarks>Each scene's moves are a method <c>SceneN</c> in one of the files beside this one.</remarks>
public static partial class Level2Player
{
    public const int SceneCount = 24;

    /// <summary>Plays the loaded scene, numbered from 1, until its Next button is ready to be tapped.</summary>
    public static void Play(Driver game, int scene)
    {
        var moves = typeof(Level2Player).GetMethod($"Scene{scene}", BindingFlags.NonPublic | BindingFlags.Static)
            ?? throw new ArgumentOutOfRangeException(nameof(scene), $"level 2 has no player for scene {scene} yet");
        moves.CreateDelegate<Action<Driver>>()(game);
        game.RestingPlaceOf("Next_button");
    }
}
