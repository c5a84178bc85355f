/*
 * Opens web pages and shows or hides named objects for buttons; hiding is only a zero scale, so
 * the object stays active.
 */
namespace Dulcivor.Game.Shell;

/// <summary>General operations for scene files to bind to buttons.</summary>
public sealed class Helper : GameScript
{
    /// <summary>
    /// A field initialiser cannot reach the instance's World, hence World.Current; the address is
    /// read once, as the object is made.
    /// </summary>
    public string RateLink = World.Current.Assets.App.StorePageUrl;
    public string PolicyLink = World.Current.Assets.App.PolicyUrl;
    public string MoreGameLink = World.Current.Assets.App.MakerUrl;

    public void CallBackPolicyLink()
    {
        World.Log.Debug($"_RW Privacy Policy Link {{{PolicyLink}}}");
        OpenPage(PolicyLink);
    }

    public void CallBackMoreLink()
    {
        World.Log.Debug($"_RW More Games Link {{{MoreGameLink}}}");
        OpenPage(MoreGameLink);
    }

    public void CallBackRateLink() => OpenPage(RateLink);
    public void IndicationOn(string name) => Find(name).LocalScale = Flat(1, 1);
    public void IndicationOff(string name) => Find(name).LocalScale = Vector3.Zero;
}
