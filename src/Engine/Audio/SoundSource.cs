namespace Dulcivor.Engine;

/// <summary>Where sounds go: the speakers, a recorder in tests, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the source's clip from its beginning, in place of what the source was playing.</summary>
    void Play(SoundSource source, SoundClip clip);

    void Stop(SoundSource source);

    /// <summary>Plays a clip over whatever else is playing.</summary>
    void PlayOnce(SoundClip clip);
}

public sealed class SilentOutput : IAudioOutput
{
    public void Play(SoundSource source, SoundClip clip) { }
    public void Stop(SoundSource source) { }
    public void PlayOnce(SoundClip clip) { }
}

/// <summary>A sound object. Whether it plays is simulated, so the game behaves the same without a sound device.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public bool PlayOnStart;

    double playsUntil;

    public bool IsPlaying => World.Clock.RealNow < playsUntil;

    public void Play()
    {
        if (Clip is null) return;
        playsUntil = Clip.Loop ? double.PositiveInfinity : World.Clock.RealNow + Clip.Seconds;
        World.Platform.Audio.Play(this, Clip);
    }

    public void Stop()
    {
        playsUntil = 0;
        World.Platform.Audio.Stop(this);
    }

    public void PlayOnce(SoundClip clip) => World.Platform.Audio.PlayOnce(clip);

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    internal override void Halt() => Stop();
}
