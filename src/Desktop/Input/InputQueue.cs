namespace Dulcivor.Desktop;

public enum PointerEventKind { ButtonDown, ButtonUp, Moved, FingerDown, FingerMoved, FingerUp, FingerCancelled, FocusLost }

/// <summary>One thing the pointer did, in window pixels from the top left corner, y down.</summary>
/// <param name="Finger">The system's finger id; only for finger events.</param>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, ulong Finger = 0);

/// <summary>
/// Turns the window's pointer events into what each frame of the engine is fed. Every event reaches the engine in
/// order. A frame takes events until one would merge with what the frame already holds (a second press, or a
/// finger's second change); that one and all after it wait for the next frame, so no tap is lost or doubled.
/// The first finger down is also the primary pointer, as on a phone.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<PointerEvent> pending = new();
    readonly List<Finger> fingers = [];

    Vector2 position;
    bool held;
    ulong? primaryFinger;

    /// <summary>What this frame has already taken of the primary pointer.</summary>
    bool wentDown, wentUp;
    Vector2 downAt;

    sealed class Finger(ulong systemId, int id)
    {
        public ulong SystemId = systemId;
        public int Id = id;
        public Vector2 Position;
        public TouchPhase Phase;
        public bool Changed;
    }

    public int Waiting => pending.Count;

    public void Add(PointerEvent pointerEvent) => pending.Enqueue(pointerEvent);

    /// <summary>Feeds the engine one frame's worth of events, with positions turned to its y-up pixels.</summary>
    public void FeedFrame(PointerInput input, int windowHeight)
    {
        wentDown = wentUp = false;
        foreach (var finger in fingers) finger.Changed = false;

        while (pending.TryPeek(out var next) && Take(next, input, windowHeight)) pending.Dequeue();

        input.Feed(ToEngine(position, windowHeight), held);
        foreach (var finger in fingers)
        {
            if (!finger.Changed && finger.Phase == TouchPhase.Began) finger.Phase = TouchPhase.Held;
            input.Feed(new Touch(finger.Id, finger.Phase, ToEngine(finger.Position, windowHeight)));
        }
        fingers.RemoveAll(static finger => finger.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
    }

    static Vector2 ToEngine(Vector2 window, int windowHeight) => new(window.X, windowHeight - window.Y);

    /// <summary>Applies the event and gives true, or gives false if it must wait for the next frame.</summary>
    bool Take(PointerEvent e, PointerInput input, int windowHeight)
    {
        switch (e.Kind)
        {
            case PointerEventKind.ButtonDown:
                if (held || primaryFinger != null) return true; // A second button, or the mouse while a finger leads.
                return Primary(true, e.Position, input, windowHeight);
            case PointerEventKind.ButtonUp:
                if (!held || primaryFinger != null) return true;
                return Primary(false, e.Position, input, windowHeight);
            case PointerEventKind.Moved:
                if (primaryFinger != null) return true;
                if (wentDown || wentUp) return false; // The press and release are seen where they happened.
                position = e.Position;
                return true;
            case PointerEventKind.FingerDown:
                return FingerDown(e, input, windowHeight);
            case PointerEventKind.FingerMoved or PointerEventKind.FingerUp or PointerEventKind.FingerCancelled:
                return FingerChange(e, input, windowHeight);
            default:
                return FocusLost(input, windowHeight);
        }
    }

    bool Primary(bool down, Vector2 at, PointerInput input, int windowHeight)
    {
        // One press and its release may share a frame, if the release is where the press was.
        if (down ? wentDown || wentUp : wentUp || (wentDown && at != downAt)) return false;
        if (down) (wentDown, downAt) = (true, at);
        else wentUp = true;
        position = at;
        held = down;
        input.Feed(ToEngine(position, windowHeight), held);
        return true;
    }

    bool FingerDown(PointerEvent e, PointerInput input, int windowHeight)
    {
        // A finger lifted in this frame may come down again under the same id in the next.
        if (FingerOf(e.Finger) is { } known) return known.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
        bool leads = !held && primaryFinger is null;
        if (leads && (wentDown || wentUp)) return false;

        var finger = new Finger(e.Finger, FreeId()) { Position = e.Position, Phase = TouchPhase.Began, Changed = true };
        fingers.Add(finger);
        if (leads)
        {
            primaryFinger = e.Finger;
            Primary(true, e.Position, input, windowHeight);
        }
        return true;
    }

    bool FingerChange(PointerEvent e, PointerInput input, int windowHeight)
    {
        var finger = FingerOf(e.Finger);
        if (finger is null || finger.Phase is TouchPhase.Ended or TouchPhase.Cancelled) return finger is null;
        if (finger.Changed) return false;
        bool leads = primaryFinger == e.Finger;
        if (leads && (wentDown || wentUp)) return false;

        finger.Position = e.Position;
        if (e.Kind == PointerEventKind.FingerMoved)
        {
            if (leads) position = e.Position;
            return true;
        }

        (finger.Phase, finger.Changed) = (e.Kind == PointerEventKind.FingerUp ? TouchPhase.Ended : TouchPhase.Cancelled, true);
        if (leads)
        {
            primaryFinger = null;
            Primary(false, e.Position, input, windowHeight);
        }
        return true;
    }

    /// <summary>Whatever was held is let go; fingers are cancelled, not lifted.</summary>
    bool FocusLost(PointerInput input, int windowHeight)
    {
        if (wentDown || wentUp) return false;
        foreach (var finger in fingers)
            if (finger.Changed) return false;
        foreach (var finger in fingers) (finger.Phase, finger.Changed) = (TouchPhase.Cancelled, true);
        primaryFinger = null;
        if (held) Primary(false, position, input, windowHeight);
        return true;
    }

    Finger? FingerOf(ulong systemId)
    {
        foreach (var finger in fingers)
            if (finger.SystemId == systemId) return finger;
        return null;
    }

    /// <summary>The smallest id no finger down holds, as phones number their touches.</summary>
    int FreeId()
    {
        for (int id = 0; ; id++)
        {
            bool taken = false;
            foreach (var finger in fingers) taken |= finger.Id == id;
            if (!taken) return id;
        }
    }
}
