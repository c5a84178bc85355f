namespace Dulcivor.Support;

// A hint hand that is cut off by the stage edge points at nothing a child can see.
public sealed partial class Driver
{
    const string HandPicture = "ui/hand";

    /// <summary>Where the hand picture has ink, about its fingertip, as tools/Pictures draws it.</summary>
    static readonly Box HandInk = new(-0.3f, 0.98f, -1.14f, 0.12f);

    /// <summary>Where each shown hand's parent was in the frame before; a hand may ride in and out on a moving prop.</summary>
    readonly Dictionary<Sprite, Vector3> handCarriers = [];

    /// <summary>Whether every frame checks that each hint hand that points at the stage from where it rests, while no finger is down, lies wholly on it.</summary>
    public bool HintsChecked { get; set; } = true;

    void CheckHints()
    {
        if (!HintsChecked) return;
        var sprites = World.Objects.Sprites;
        for (int i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            if (sprite is not { IsLive: true, Opacity: > 0, OnUi: false, Picture.Path: HandPicture })
            {
                handCarriers.Remove(sprite);
                continue;
            }
            var carrier = sprite.Owner.Parent?.Position ?? Vector3.Zero;
            bool atRest = handCarriers.TryGetValue(sprite, out var before) && before == carrier;
            handCarriers[sprite] = carrier;
            // While a finger is down, the child is busy and may carry a hand's prop anywhere.
            if (atRest && !World.Input.IsHeld && OnStage(sprite.Owner.Position.AsVector2()) && !WhollyOnStage(Ink(sprite)))
                throw Failure($"the hint hand \"{sprite.Owner.Name}\" reaches past the stage edge: {Ink(sprite)}");
        }
    }

    static Box Ink(Sprite hand)
    {
        var centre = hand.FlipX ? HandInk.Centre with { X = -HandInk.Centre.X } : HandInk.Centre;
        return Box.Around(centre, HandInk.Size, hand.Owner.ToWorld);
    }

    static bool WhollyOnStage(Box bounds) =>
        bounds.Left >= Viewport.Stage.Left && bounds.Right <= Viewport.Stage.Right &&
        bounds.Bottom >= Viewport.Stage.Bottom && bounds.Top <= Viewport.Stage.Top;
}
