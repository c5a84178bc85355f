namespace Dulcivor.Engine;

/// <summary>Runs tweens in the order they were started, so of two on one channel the later one shows.</summary>
public sealed class TweenPlayer
{
    readonly List<Tween> tweens = [];

    public void Start(SceneObject target, Tween tween)
    {
        tween.Target = target;
        if (tween.Duration <= 0) tween.Advance(0);
        if (!tween.Ended) tweens.Add(tween);
    }

    /// <summary>Resumes every tween with this id where it stopped.</summary>
    public void Play(string id) => SetPlaying(id, true);

    public void Pause(string id) => SetPlaying(id, false);

    /// <summary>Ends the object's tweens where they are.</summary>
    public void Cancel(SceneObject target)
    {
        foreach (var tween in tweens) tween.Ended |= tween.Target == target;
    }

    /// <summary>Where the object's moves will leave it, in world space, or null if none is under way.</summary>
    public Vector3? Destination(SceneObject target)
    {
        // Of two moves the later one shows, so it has the last word.
        for (int i = tweens.Count - 1; i >= 0; i--)
            if (tweens[i].Target == target && tweens[i].Destination() is { } destination) return destination;
        return null;
    }

    internal void Advance(double seconds)
    {
        foreach (var tween in tweens) tween.Advance(seconds);
        tweens.RemoveAll(static t => t.Ended);
    }

    void SetPlaying(string id, bool playing)
    {
        foreach (var tween in tweens)
            if (tween.Id == id) tween.Playing = playing;
    }
}
