namespace Dulcivor.Game.Shell;

/// <summary>The first scene: the loading bar and the privacy panel. The menu follows whatever the player does.</summary>
public sealed class SplashManager : LoadingBar
{
    public SceneObject? policyPanel;
    public string url = World.Current.Assets.App.PolicyUrl;

    protected override void OnStart()
    {
        base.OnStart();
        World.Platform.Adverts.Initialise();
    }

    protected override string Destination => "PVN_MainMenu";

    public void Accept()
    {
        var settings = World.Platform.Settings;
        settings["accept"] = 1;
        if (settings["accept"] != 1) return;
        policyPanel.Required().Active = false;
        Run(routine());
    }

    public void Policy() => OpenPage(url);
}
