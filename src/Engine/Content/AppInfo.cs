namespace Dulcivor.Engine;

/// <summary>The contents of app.json.</summary>
public sealed class AppInfo
{
    public string PackageId = "";

    /// <summary>The store's app-details address; a package identifier is appended to it.</summary>
    public string StoreDetailsUrl = "";

    public string PolicyUrl = "";
    public string MakerUrl = "";

    /// <summary>The build list; the game starts in the first.</summary>
    public string[] Scenes = [];

    public string StorePageUrl => StoreDetailsUrl + Uri.EscapeDataString(PackageId);
}
