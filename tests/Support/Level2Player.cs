namespace Dulcivor.Support;

/// <summary>How a player gets through each scene of the second cake. Tests and the storyboard tool share it.</summary>
/// <remarks>Each scene's moves are a method <c>SceneN</c> in one of the files beside this one.</remarks>
public static partial class Level2Player
{
    static readonly Action<Driver>[] Scenes = [Scene1, Scene2, Scene3, Scene4, Scene5, Scene6, Scene7, Scene8, Scene9, Scene10, Scene11, Scene12, Scene13, Scene14, Scene15, Scene16, Scene17, Scene18, Scene19, Scene20, Scene21, Scene22, Scene23, Scene24];

    public static int SceneCount => Scenes.Length;

    /// <summary>Plays the loaded scene, numbered from 1, until its Next button is ready to be tapped.</summary>
    public static void Play(Driver game, int scene)
    {
        Scenes[scene - 1](game);
        game.RestingPlaceOf("Next_button");
    }
}
