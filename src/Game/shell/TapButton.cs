namespace Dulcivor.Game.Shell;

public delegate void ButtonHandlerDelegate(TapButton source);

/// <summary>
/// Makes a sprite tappable: a scale pulse, sounds, and messages by name to a target object. Step scripts open
/// and close a tap phase by switching it on and off; a press that has begun always runs to its end.
/// </summary>
public sealed class TapButton : Component
{
    const int PrimaryPointer = -1;
    const float Reach = 1e8f;

    public Camera? viewCamera;

    /// <summary>The release message's argument, unless it is 0.</summary>
    public int itemNumber;

    public SoundClip? buttonDownSound, buttonUpSound, buttonPressedSound;
    public SceneObject? targetObject;

    /// <summary>The press message and the release message; "" sends nothing.</summary>
    public string ActionDown = "", ActionUp = "";

    public event ButtonHandlerDelegate? ButtonPressedEvent, ButtonAutoFireEvent, ButtonDownEvent, ButtonUpEvent;

    bool buttonDown;

    /// <summary>The scale factor at the height of the pulse; 1 turns the pulse off.</summary>
    public float targetScale = 1.1f;

    /// <summary>Real seconds that one pulse lasts, and that the button rests after a tap.</summary>
    public double scaleTime = 0.05, pressedWaitTime = 0.3;

    protected override void OnSwitchedOn() => buttonDown = false;

    protected override void OnStart()
    {
        for (var node = Owner; node != null && viewCamera is null; node = node.Parent) viewCamera = node.TryGet<Camera>();
        viewCamera ??= World.ToolkitCamera ?? World.MainCamera;

        if (Owner.TryGet<BoxCollider>() is null) Owner.Add(BoxCollider.Covering(Owner));
        if ((buttonDownSound ?? buttonPressedSound ?? buttonUpSound) != null && Owner.TryGet<SoundSource>() is null)
            Owner.Add<SoundSource>();
    }

    protected override void OnFrame()
    {
        if (buttonDown) return;
        var input = World.Input;
        if (input.MultiTouch)
            foreach (var touch in input.Touches)
                if (touch.Phase == TouchPhase.Began && TryPress(touch.Position, touch.FingerId)) return;
        if (input.WentDown) TryPress(input.Position, PrimaryPointer);
    }

    bool TryPress(Vector2 screen, int fingerId)
    {
        var ray = viewCamera!.RayThrough(screen);
        if (OwnHit(ray, Reach) is not { } distance || World.Physics.Cast(ray, distance - 0.01f) != null) return false;
        Run(coHandleButtonPress(fingerId));
        return true;
    }

    Routine coHandleButtonPress(int fingerId)
    {
        buttonDown = true;
        bool over = true;
        var baseScale = Owner.LocalScale;

        yield return Pause.For(coScale(baseScale, 1, targetScale));
        PlaySound(buttonDownSound);
        Send(ActionDown, null);
        ButtonDownEvent?.Invoke(this);

        while (HeldAt(fingerId) is { } screen)
        {
            bool nowOver = OwnHit(viewCamera!.RayThrough(screen), float.PositiveInfinity) != null;
            if (nowOver != over)
            {
                yield return Pause.For(nowOver ? coScale(baseScale, 1, targetScale) : coScale(baseScale, targetScale, 1));
                PlaySound(nowOver ? buttonDownSound : buttonUpSound);
                (nowOver ? ButtonDownEvent : ButtonUpEvent)?.Invoke(this);
                over = nowOver;
            }
            if (over) ButtonAutoFireEvent?.Invoke(this);
            yield return Pause.OneFrame;
        }

        if (over)
        {
            yield return Pause.For(coScale(baseScale, targetScale, 1));
            PlaySound(buttonPressedSound);
            Send(ActionUp, itemNumber == 0 ? null : itemNumber);
            ButtonUpEvent?.Invoke(this);
            ButtonPressedEvent?.Invoke(this);
            if (Owner.ActiveInHierarchy) yield return Pause.For(LocalWaitForSeconds(pressedWaitTime));
        }
        buttonDown = false;
    }

    Routine coScale(Vector3 baseScale, float from, float to)
    {
        if (targetScale == 1) yield break;
        var clock = World.Clock;
        for (double began = clock.RealNow; clock.RealNow - began < scaleTime - Clock.Tolerance;)
        {
            Owner.LocalScale = baseScale * float.Lerp(from, to, (float)((clock.RealNow - began) / scaleTime));
            yield return Pause.OneFrame;
        }
        Owner.LocalScale = baseScale * to;
    }

    static Routine LocalWaitForSeconds(double seconds)
    {
        if (seconds > 0) yield return Pause.RealSeconds(seconds);
    }

    /// <summary>Where the pointer that began the press is, or null once it has been lifted.</summary>
    Vector2? HeldAt(int fingerId)
    {
        var input = World.Input;
        if (fingerId == PrimaryPointer) return input.IsHeld ? input.Position : null;
        foreach (var touch in input.Touches)
            if (touch.FingerId == fingerId && touch.Phase is TouchPhase.Began or TouchPhase.Held) return touch.Position;
        return null;
    }

    float? OwnHit(Ray ray, float maxDistance) => Owner.TryGet<BoxCollider>()?.Cast(ray, maxDistance);

    void Send(string message, object? argument)
    {
        if (message != "") targetObject?.Send(message, argument);
    }

    void PlaySound(SoundClip? clip)
    {
        if (clip != null) Owner.TryGet<SoundSource>()?.PlayOnce(clip);
    }
}
