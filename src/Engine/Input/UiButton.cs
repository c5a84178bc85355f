namespace Dulcivor.Engine;

/// <summary>
/// An image button of the UI layer. A press on its sprite, or on a UI sprite under it in the tree,
/// selects it and sends its operation.
/// </summary>
public sealed class UiButton : Component
{
    static readonly Rgba Shaded = new(0.8f, 0.8f, 0.8f, 1);

    public SceneObject? Target;
    public string Operation = "";
    public string? Argument;
    public SoundClip? Sound;

    Sprite? shadedImage;

    public string PictureName => Owner.Get<Sprite>().Picture.Name;

    internal void Push()
    {
        World.SelectedItem = this;
        shadedImage = Owner.TryGet<Sprite>();
        shadedImage?.Color = Shaded;
        if (Sound != null) World.Platform.Audio.PlayOnce(Sound);
        Target?.Send(Operation, Argument);
    }

    internal void Lift()
    {
        shadedImage?.Color = Rgba.White;
        shadedImage = null;
    }
}
