namespace Dulcivor.Game.Common;

/// <summary>One part of a level's kit, as its decorating scene and its final scene both know it.</summary>
/// <param name="CopyName">The name of the chosen part: its template's name and "(Clone)".</param>
/// <param name="Folder">The resource folder of its designs, with the closing slash.</param>
/// <param name="StoredName">The <see cref="GameManager"/> field that holds the chosen picture's name.</param>
public sealed record KitPart(string CopyName, string Folder, KitPart.NameField StoredName)
{
    public delegate ref string? NameField(GameManager game);

    public string? Chosen
    {
        get => StoredName(GameManager.Instance);
        set => StoredName(GameManager.Instance) = value;
    }
}
