namespace Dulcivor.Engine;

public sealed class Sprite : Component
{
    static readonly Picture Unset = Picture.Missing("");

    public Picture Picture = Unset;
    public Rgba Color = Rgba.White;
    public bool FlipX;

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int Order;

    /// <summary>On the UI layer: drawn over the whole world, and keeps presses from reaching it.</summary>
    public bool OnUi;

    /// <summary>Makes this a mask: instead of being drawn, its shape hides the sprites from this order up to its own.</summary>
    public int? MaskFrom;

    public float Opacity
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The world bounds of the drawn picture, also while the sprite is switched off.</summary>
    public Box Bounds => Box.Around(Vector2.Zero, Picture.Size, Owner.ToWorld);

    /// <summary>Shows the picture at a resource path; if there is none, logs that and changes nothing.</summary>
    public void Load(string path)
    {
        if (World.Assets.Picture(path) is { } picture) Picture = picture;
        else World.Log.Error($"\"{Owner.Name}\" keeps its picture: \"{path}\" is missing or unreadable.");
    }
}
