using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Dulcivor.Engine;

/// <summary>Whole numbers kept across runs. A key that was never written reads as 0.</summary>
public interface ISettings
{
    int this[string key] { get; set; }
}

/// <summary>
/// Settings in a JSON file that is replaced atomically at every write. A write merges this run's changes into what
/// the file holds then, under a lock, so that any number of copies of the game running at once keep each other's keys.
/// </summary>
public sealed class SettingsFile : ISettings
{
    /// <summary>Far more than a few settings take; a bigger file is not ours, or is an endless stream.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>The keys the game reads. They are written before any other, so that a full file never loses them.</summary>
    static readonly string[] OwnKeys = ["accept", "color", "colors"];

    /// <summary>A write takes milliseconds; a copy that holds the lock for longer than this is stuck.</summary>
    static readonly TimeSpan LockWait = TimeSpan.FromSeconds(2);

    readonly string path;
    readonly ILog log;
    readonly Dictionary<string, int> values = [];
    readonly HashSet<string> changed = [];

    // A file that could be neither read nor moved aside must not be overwritten.
    readonly bool memoryOnly;

    public SettingsFile(string path, ILog log)
    {
        (this.path, this.log) = (Path.GetFullPath(path), log);
        try
        {
            if (!File.Exists(this.path)) return;
            using var held = Lock("the file is only read");
            if (held != null) Update();
            // Files are replaced whole, so reading without the lock is safe; only keeping a bad file aside must wait.
            else Remember(Parse(ReadLimited()).Values ?? []);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            memoryOnly = true;
            log.Warning($"Cannot use the settings in {path}; changes last for this run only: {error.Message}");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dulcivor", "settings.json");

    public int this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            values[key] = value;
            changed.Add(key);
            if (!memoryOnly) Save();
        }
    }

    void Save()
    {
        try
        {
            using var held = Lock("this value lasts for this run only, unless a later write gets through");
            if (held != null) Update();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Cannot write the settings to {path}; they last for this run only: {error.Message}");
        }
    }

    /// <summary>
    /// The system's lock on an open file beside the settings, which keeps other copies out from the read to the
    /// rename, and goes with a copy that crashes; null, logged, if it cannot be had within the wait.
    /// </summary>
    FileStream? Lock(string otherwise)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        long deadline = Environment.TickCount64 + (long)LockWait.TotalMilliseconds;
        while (true)
        {
            try
            {
                return new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (Environment.TickCount64 < deadline)
            {
                Thread.Sleep(1);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Cannot lock the settings in {path}, so {otherwise}: {error.Message}");
                return null;
            }
        }
    }

    /// <summary>Under the lock: merges this run's changes into what the file holds now, and writes the result.</summary>
    void Update()
    {
        var (merged, keptAside) = ReadKeepingAside();
        foreach (string key in changed) merged[key] = values[key];
        if (changed.Count > 0 || keptAside) Write(merged);
        else Remember(merged);
    }

    /// <summary>
    /// What the file holds. A file that is no settings, or holds a wrong value, is moved aside whole, with its bytes
    /// as they were; of the latter, the good keys are kept and written back.
    /// </summary>
    (Dictionary<string, int> Values, bool KeptAside) ReadKeepingAside()
    {
        if (!File.Exists(path)) return ([], false);
        var (read, dropped) = Parse(ReadLimited());
        if (read != null && dropped.Count == 0) return (read, false);

        string aside = path + ".damaged";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.damaged{n}";
        File.Move(path, aside);
        if (read is null)
        {
            log.Warning($"The settings file is damaged; it was kept as {aside} and the game goes on from the settings of this run.");
            return (new(values), true);
        }
        foreach (string why in dropped) log.Warning($"The setting {why}; it was dropped, and the file was kept as {aside}.");
        return (read, true);
    }

    /// <summary>The file's text, or null if it is bigger than any settings file of ours.</summary>
    string? ReadLimited()
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var buffer = new byte[MaxBytes + 1];
        int length = 0;
        for (int got; length < buffer.Length && (got = file.Read(buffer, length, buffer.Length - length)) > 0;) length += got;
        return length > MaxBytes ? null : Encoding.UTF8.GetString(buffer, 0, length);
    }

    /// <summary>The sound keys, and a reason for each key that is not; null when the file is no settings at all.</summary>
    static (Dictionary<string, int>? Values, List<string> Dropped) Parse(string? text)
    {
        var dropped = new List<string>();
        if (text is null) return (null, dropped);
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return (null, dropped);
            var values = new Dictionary<string, int>();
            foreach (var entry in document.RootElement.EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int value)) values[entry.Name] = value;
                else dropped.Add($"\"{entry.Name}\" = {Shorten(entry.Value.GetRawText())} is not a whole number");
            return (values, dropped);
        }
        catch (JsonException)
        {
            return (null, dropped);
        }

        static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..40] + "...";
    }

    /// <summary>Replaces the file whole, through a draft; only the lock's holder writes, so one draft name serves.</summary>
    void Write(Dictionary<string, int> merged)
    {
        var fitting = WithinCap(merged);
        string draft = path + ".tmp";
        try
        {
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, fitting);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(draft)) File.Delete(draft);
            throw;
        }
        Remember(fitting);
    }

    /// <summary>
    /// The settings that fit in a file the reader takes: the game's own keys first, then the others in their order
    /// while they fit. Each key left out is named in the log.
    /// </summary>
    Dictionary<string, int> WithinCap(Dictionary<string, int> merged)
    {
        var fitting = new Dictionary<string, int>();
        int size = "{}".Length;
        foreach (var (key, value) in merged.OrderBy(entry => OwnKeys.Contains(entry.Key) ? 0 : 1))
        {
            // "key":value, escaped as the serialiser escapes it, and a comma after all but the first.
            int entry = JsonSerializer.SerializeToUtf8Bytes(key).Length + 1 + value.ToString(CultureInfo.InvariantCulture).Length + (fitting.Count > 0 ? 1 : 0);
            if (size + entry > MaxBytes)
            {
                log.Warning($"The settings file would pass {MaxBytes} bytes, so the setting \"{key}\", which the game does not use, was dropped.");
                continue;
            }
            fitting[key] = value;
            size += entry;
        }
        return fitting;
    }

    void Remember(Dictionary<string, int> stored)
    {
        foreach (var (key, value) in stored) values[key] = value;
    }
}
