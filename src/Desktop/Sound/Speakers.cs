using Raylib_cs;

namespace Dulcivor.Desktop;

/// <summary>Plays the engine's sounds. Without a sound device it says so once and does nothing.</summary>
public sealed class Speakers : IAudioOutput, IDisposable
{
    readonly bool ready;
    readonly Dictionary<SoundClip, Task<byte[]>> wavs = [];
    readonly Dictionary<SoundClip, List<Player>> players = [];

    /// <param name="openDevice"><see cref="OpenDevice"/> outside tests.</param>
    public Speakers(ILog log, Func<bool> openDevice)
    {
        ready = openDevice();
        if (!ready) log.Warning("No sound device was found; the game runs silent.");
    }

    public static bool OpenDevice()
    {
        if (OperatingSystem.IsLinux()) Linux.SilenceSoundLibrary();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        // Long enough for the music to ride out a scene load.
        Raylib.SetAudioStreamBufferSizeDefault(Synthesiser.SampleRate / 4);
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>Begins to synthesise the clips in the background. Only prepared clips are played.</summary>
    public void Prepare(IEnumerable<SoundClip> clips)
    {
        if (!ready) return;
        foreach (var clip in clips)
        {
            wavs[clip] = Task.Run(() => Synthesiser.Wav(clip));
            players[clip] = [];
        }
    }

    public void Play(SoundSource source, SoundClip clip)
    {
        Stop(source);
        IdlePlayer(clip)?.Start(source);
    }

    public void PlayOnce(SoundClip clip) => IdlePlayer(clip)?.Start(null);

    public void Stop(SoundSource source)
    {
        foreach (var ofClip in players.Values)
            foreach (var player in ofClip)
                if (player.Source == source) player.Stop();
    }

    /// <summary>Call once per frame: looping clips are streamed.</summary>
    public void KeepLoopsFed()
    {
        foreach (var ofClip in players.Values)
            foreach (var player in ofClip) player.Feed();
    }

    Player? IdlePlayer(SoundClip clip)
    {
        if (!players.TryGetValue(clip, out var ofClip)) return null;
        if (ofClip.Find(static p => !p.IsPlaying) is not { } player)
            ofClip.Add(player = clip.Loop ? new LoopPlayer(wavs[clip].Result) : new OneShotPlayer(wavs[clip].Result));
        return player;
    }

    public void Dispose()
    {
        foreach (var player in players.Values.SelectMany(ofClip => ofClip)) player.Dispose();
        if (ready) Raylib.CloseAudioDevice();
    }

    /// <summary>One sounding of one clip.</summary>
    abstract class Player : IDisposable
    {
        public SoundSource? Source { get; private set; }
        public abstract bool IsPlaying { get; }

        public virtual void Start(SoundSource? source) => Source = source;
        public virtual void Stop() => Source = null;
        public virtual void Feed() { }
        public abstract void Dispose();
    }

    sealed class OneShotPlayer : Player
    {
        readonly Sound sound;

        public OneShotPlayer(byte[] wav)
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", wav);
            sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }

        public override bool IsPlaying => Raylib.IsSoundPlaying(sound);

        public override void Start(SoundSource? source)
        {
            base.Start(source);
            Raylib.PlaySound(sound);
        }

        public override void Stop()
        {
            base.Stop();
            Raylib.StopSound(sound);
        }

        public override void Dispose() => Raylib.UnloadSound(sound);
    }

    sealed class LoopPlayer : Player
    {
        // The stream reads from this memory for as long as it lives.
        readonly byte[] pinnedWav;
        readonly Music stream;

        public LoopPlayer(byte[] wav)
        {
            pinnedWav = GC.AllocateArray<byte>(wav.Length, pinned: true);
            wav.CopyTo(pinnedWav, 0);
            stream = Raylib.LoadMusicStreamFromMemory(".wav", pinnedWav);
        }

        public override bool IsPlaying => Raylib.IsMusicStreamPlaying(stream);

        public override void Start(SoundSource? source)
        {
            base.Start(source);
            Raylib.PlayMusicStream(stream);
        }

        public override void Stop()
        {
            base.Stop();
            Raylib.StopMusicStream(stream);
        }

        public override void Feed()
        {
            if (IsPlaying) Raylib.UpdateMusicStream(stream);
        }

        public override void Dispose() => Raylib.UnloadMusicStream(stream);
    }
}
