namespace Dulcivor.Game.Shell;

/// <summary>Asks whether to leave the level. The popup's only state is its scale.</summary>
public sealed class pop_up_script : GameScript
{
    public void Exit_Button()
    {
        Expect("PVN_Level_selection");
        Scale("Exit_popup", 1, 1);
        Sound("pop_upsound");
    }

    public void Yes_btn()
    {
        Load("PVN_Level_selection");
        SetCollider("pop-up-button", Flat(0.99, 0.79), Vector3.Zero);
        Sound("pop_upsound");
    }

    public void No_btn()
    {
        Scale("Exit_popup", 0, 1);
        SetCollider("no-button-pop-up", Flat(0.98, 0.79), Vector3.Zero);
        Sound("pop_upsound");
    }
}
