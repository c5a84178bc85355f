namespace Dulcivor.Game.Shell;

/// <summary>
/// The words in which the game's scripts are written. Each acts on an object found by name, and ends the
/// calling operation silently if there is none. Nothing here waits: tweens run on by themselves.
/// </summary>
public abstract partial class GameScript : Component
{
    protected Sprite SpriteOf(string name) => Find(name).Get<Sprite>();
    protected TapButton Button(string name) => Find(name).Get<TapButton>();

    protected void Show(params ReadOnlySpan<string> names)
    {
        foreach (string name in names) SpriteOf(name).Enabled = true;
    }

    protected void Hide(params ReadOnlySpan<string> names)
    {
        foreach (string name in names) SpriteOf(name).Enabled = false;
    }

    protected void SetOrder(string name, int order) => SpriteOf(name).Order = order;

    protected void SetCollider(string name, Vector3 size, Vector3 centre)
    {
        var collider = Find(name).Get<BoxCollider>();
        (collider.Size, collider.Center) = (size, centre);
    }

    protected void Sound(string name) => Find(name).Get<SoundSource>().Play();
    protected void StopSound(string name) => Find(name).Get<SoundSource>().Stop();

    protected void Particles(params ReadOnlySpan<string> names)
    {
        foreach (string name in names) Find(name).Get<ParticleEffect>().Play();
    }

    protected void StopParticles(params ReadOnlySpan<string> names)
    {
        foreach (string name in names) Find(name).Get<ParticleEffect>().Stop();
    }

    protected void PlayTween(string id) => World.Tweens.Play(id);
    protected void PauseTween(string id) => World.Tweens.Pause(id);

    /// <summary>A local move to (x, y, 0).</summary>
    protected void Move(string name, double x, double y, double seconds, Ease ease = Ease.OutQuad) =>
        Animate(Find(name), Channel.LocalPosition, Flat(x, y), seconds, ease);

    /// <summary>A scale to (size, size, 0).</summary>
    protected void Scale(string name, double size, double seconds, Ease ease = Ease.OutQuad) =>
        Animate(Find(name), Channel.Scale, Flat(size, size), seconds, ease);

    /// <summary>A scale to (x, y, 0), each axis on its own.</summary>
    protected void Scale(string name, double x, double y, double seconds, Ease ease = Ease.OutQuad) =>
        Animate(Find(name), Channel.Scale, Flat(x, y), seconds, ease);

    protected void ScaleX(string name, double x, double seconds) => Animate(Find(name), Channel.ScaleX, Flat(x, 0), seconds);

    /// <summary>A turn of the world orientation to an angle about z, the shorter way.</summary>
    protected void Rotate(string name, double degrees, double seconds) =>
        Animate(Find(name), Channel.Rotation, new Vector3(0, 0, (float)degrees), seconds);

    /// <summary>A turn of the world orientation to full angles, each the shorter way: doors swing about x or y.</summary>
    protected void Rotate(string name, double x, double y, double z, double seconds, Ease ease = Ease.OutQuad) =>
        Animate(Find(name), Channel.Rotation, new Vector3((float)x, (float)y, (float)z), seconds, ease);

    /// <summary>The knock: a local move played twice, each time from where it began, so the object jumps back once.</summary>
    protected void Knock(string name, double x, double y, double seconds) =>
        World.Tweens.Start(Find(name), new Tween { Channel = Channel.LocalPosition, To = Flat(x, y), Duration = seconds, Loops = 2 });

    protected void RotateLocally(string name, double degrees, double seconds) =>
        Animate(Find(name), Channel.LocalRotation, new Vector3(0, 0, (float)degrees), seconds);

    protected void Fade(string name, double opacity, double seconds) => Animate(Find(name), Channel.Opacity, Flat(opacity, 0), seconds);

    protected void Animate(SceneObject target, Channel channel, Vector3 to, double seconds, Ease ease = Ease.OutQuad)
    {
        // Bars are set by a zero-length scale on every drag frame, which must not allocate.
        if (seconds <= 0) Tween.Set(target, channel, to);
        else World.Tweens.Start(target, new Tween { Channel = channel, To = to, Duration = seconds, Ease = ease });
    }

    protected void Load(string scene) => World.Scenes.Load(scene);
    protected void Expect(string scene) => World.Scenes.Expect(scene);
    protected void RequestAdvert() => World.Platform.Adverts.RequestInterstitial();
    protected void OpenPage(string address) => World.Platform.Browser.Open(address);

    /// <summary>The point under the pointer, in the camera's own plane.</summary>
    protected Vector3 PointerPoint => World.MainCamera.ScreenToWorld(World.Input.Position);

    /// <summary>The nearest collider under the pointer while it is held.</summary>
    protected BoxCollider? HeldOver =>
        World.Input.IsHeld ? World.Physics.Cast(World.MainCamera.RayThrough(World.Input.Position), 100)?.Collider : null;

    protected static Vector3 Flat(double x, double y) => new((float)x, (float)y, 0);
}
