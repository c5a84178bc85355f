namespace Dulcivor.Support;

public sealed class RecordedLog : ILog
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    // Stores write from a thread of their own.
    public void Write(LogLevel level, string message)
    {
        lock (Lines) Lines.Add((level, message));
    }

    public string[] At(LogLevel level)
    {
        lock (Lines) return [.. Lines.Where(line => line.Level == level).Select(line => line.Message)];
    }
}

public sealed class MemorySettings : ISettings
{
    readonly Dictionary<string, int> values = [];

    public int this[string key]
    {
        get => values.GetValueOrDefault(key);
        set => values[key] = value;
    }
}

public sealed class RecordedBrowser : IBrowser
{
    public List<string> Pages { get; } = [];

    public void Open(string address) => Pages.Add(address);
}

/// <summary>Notes each sound: a sound object by its name, a clip played once by the clip's name.</summary>
public sealed class RecordedAudio(Func<double> now) : IAudioOutput
{
    public List<(string Name, double Time)> Played { get; } = [];

    public void Play(SoundSource source, SoundClip clip) => Played.Add((source.Owner.Name, now()));
    public void PlayOnce(SoundClip clip) => Played.Add((clip.Name, now()));
    public void Stop(SoundSource source) { }

    public int Count(string namePrefix) => Played.Count(sound => sound.Name.StartsWith(namePrefix, StringComparison.Ordinal));
}

/// <summary>The game's real assets, under files that a test puts over them.</summary>
public sealed class OverlaidAssets : IAssetSource
{
    public Dictionary<string, string> Files { get; } = [];

    public string? Read(string path) => Files.GetValueOrDefault(path) ?? AssetFolder.BesideProgram.Read(path);
}
