namespace Dulcivor.Support;

/// <summary>How a player gets through each scene of the third cake. Tests and the storyboard tool share it.</summary>
/// <remarks>Each scene's moves are a method <c>SceneN</c> in one of the files beside this one.</remarks>
public static partial class Level3Player
{
    static readonly Action<Driver>[] Scenes = [Scene1, Scene2, Scene3, Scene4, Scene5, Scene6, Scene7, Scene8, Scene9];

    public static int SceneCount => Scenes.Length;

    /// <summary>Plays the loaded scene, numbered from 1, until its Next button is ready to be tapped.</summary>
    public static void Play(Driver game, int scene)
    {
        Scenes[scene - 1](game);
        game.RestingPlaceOf("Next_button");
    }
}
