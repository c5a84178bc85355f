namespace Dulcivor.Game.Shell;

/// <summary>What crosses scenes. There is one for the whole process, and nothing in it is ever cleared.</summary>
public sealed class GameManager
{
    static GameManager? instance;

    public static GameManager Instance => instance ??= new GameManager();

    /// <summary>Non-zero once <see cref="RayCastCount"/> has finished its count.</summary>
    public int Raycast;

    /// <summary>Hits counted by <see cref="RayCastCount"/>.</summary>
    public int CountRay;

    public string? candy_name, candy_name1, candy_name2;

    /// <summary>The bare picture name of a part chosen in a decorating scene; shared by all levels.</summary>
    public string? Frontkit_name, Lipstick_name, Try_name, Brush_name, NailPolish_name, Kit_name;

    /// <summary>The bite counter.</summary>
    public int count;

    /// <inheritdoc cref="Frontkit_name"/>
    public string? stone_name, mascara_name;

    /// <summary>Tells the loading scene where to go.</summary>
    public string? Level_name;
}
