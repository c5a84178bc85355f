namespace Dulcivor.Game.Shell;

/// <summary>Stands between the menus and the levels; the level identifier says where it leads.</summary>
public sealed class PVN_Loading : LoadingBar
{
    protected override string? Destination => SceneOf(GameManager.Instance.Level_name);

    protected override void BarFilled()
    {
        RequestAdvert();
        base.BarFilled();
    }

    /// <summary>The scene that a level identifier leads to, or null for an identifier of no level.</summary>
    public static string? SceneOf(string? level) => level switch
    {
        "Dulcivor1" => "PVN_L1_scene1",
        "Dulcivor2" => "PVN_L2_scene1",
        "Dulcivor3" => "PVN_L3_scene1",
        "selection" => "PVN_Level_selection",
        _ => null,
    };
}

/// <summary>A marker on the loading scene; it has no behaviour.</summary>
public sealed class LoadingManager : Component;
