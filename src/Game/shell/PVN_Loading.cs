namespace Dulcivor.Game.Shell;

/// <summary>Stands between the menus and the levels; the level identifier says where it leads.</summary>
public sealed class PVN_Loading : LoadingBar
{
    protected override void BarFilled()
    {
        RequestAdvert();
        switch (GameManager.Instance.Level_name)
        {
            case "Dulcivor1": Load("PVN_L1_scene1"); break;
            case "Dulcivor2": Load("PVN_L2_scene1"); break;
            case "Dulcivor3": Load("PVN_L3_scene1"); break;
            case "selection": Load("PVN_Level_selection"); break;
        }
    }
}

/// <summary>A marker on the loading scene; it has no behaviour.</summary>
public sealed class LoadingManager : Component;
