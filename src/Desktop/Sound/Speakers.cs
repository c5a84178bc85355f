using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Desktop;

/// <summary>
/// Plays the engine's sounds through the mixer. It plays from the start, and sounds wait in the mix until the
/// device opens, which start-up leaves until after the first frame; a sound asked for before its clip is made
/// begins when the clip is ready. Without a device it says so once and does nothing.
/// </summary>
public sealed class Speakers : IAudioOutput, IDisposable
{
    readonly ILog log;
    readonly Mixer mixer = new(Synthesiser.SampleRate);
    readonly Dictionary<SoundClip, Task<float[]>> clips = [];
    // Sources whose clip was still being made when they were played, with that clip; guarded by itself.
    readonly Dictionary<SoundSource, Task<float[]>> waiting = [];
    IDisposable? device;
    bool silent;

    public Speakers(ILog log) => this.log = log;

    /// <param name="openDevice"><see cref="SoundDevice.Open"/> outside tests; gives null where there is no device.</param>
    public void Open(Func<Mixer, IDisposable?> openDevice)
    {
        device = openDevice(mixer);
        if (device != null) return;
        silent = true;
        clips.Clear();
        lock (waiting) waiting.Clear();
        mixer.Clear();
        log.Warning("No sound device was found; the game runs silent.");
    }

    /// <summary>Has the clips synthesised in the background, once the first frame is out. Only prepared clips are played.</summary>
    public void Prepare(IEnumerable<SoundClip> all)
    {
        if (silent) return;
        foreach (var clip in all) clips[clip] = Background.Run(() => Synthesiser.Render(clip));
    }

    public void Play(SoundSource source, SoundClip clip)
    {
        if (!clips.TryGetValue(clip, out var samples)) return;
        lock (waiting)
        {
            // What the source waited for before is given up for this.
            waiting.Remove(source);
            if (samples.IsCompletedSuccessfully)
            {
                mixer.Play(source, samples.Result, clip.Loop);
                return;
            }
            waiting[source] = samples;
        }
        samples.ContinueWith(made =>
        {
            // Unless the source was stopped, or played again, in the meantime.
            lock (waiting)
                if (waiting.TryGetValue(source, out var wanted) && wanted == made && waiting.Remove(source))
                    mixer.Play(source, made.Result, clip.Loop);
        }, TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    public void PlayOnce(SoundClip clip)
    {
        if (!clips.TryGetValue(clip, out var samples)) return;
        if (samples.IsCompletedSuccessfully) mixer.PlayOnce(samples.Result);
        else samples.ContinueWith(made => mixer.PlayOnce(made.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    public void Stop(SoundSource source)
    {
        lock (waiting) waiting.Remove(source);
        mixer.Stop(source);
    }

    public void Dispose() => device?.Dispose();
}

/// <summary>The system's sound output, pulling the mix as it needs it.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    readonly Mixer mixer;
    SDL_AudioStream* stream;
    GCHandle self;
    float[] buffer = new float[4096];

    SoundDevice(Mixer mixer) => this.mixer = mixer;

    public static IDisposable? Open(Mixer mixer)
    {
        if (OperatingSystem.IsLinux()) Linux.SilenceSoundLibrary();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Synthesiser.SampleRate };
        var device = new SoundDevice(mixer);
        device.self = GCHandle.Alloc(device);
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(device.self));
        if (device.stream == null)
        {
            device.self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_ResumeAudioStreamDevice(device.stream);
        return device;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        var device = (SoundDevice)GCHandle.FromIntPtr(self).Target!;
        int count = additionalBytes / sizeof(float);
        if (count <= 0) return;
        if (device.buffer.Length < count) device.buffer = new float[count];
        var samples = device.buffer.AsSpan(0, count);
        device.mixer.Fill(samples);
        fixed (float* data = samples) SDL_PutAudioStreamData(stream, (nint)data, count * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
