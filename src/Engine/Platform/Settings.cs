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
/// the file holds then, so that two copies of the game running at once keep each other's keys.
/// </summary>
public sealed class SettingsFile : ISettings
{
    /// <summary>Far more than a few settings take; a bigger file is not ours, or is an endless stream.</summary>
    public const int MaxBytes = 64 * 1024;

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
            if (File.Exists(path)) Read();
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

    void Read()
    {
        var (read, dropped) = Parse(ReadLimited());
        if (read is null)
        {
            string aside = KeepAside(move: true);
            log.Warning($"The settings file is damaged; it was kept as {aside} and the game starts from defaults.");
            return;
        }
        foreach (var (key, value) in read) values[key] = value;
        if (dropped.Count == 0) return;
        string copy = KeepAside(move: false);
        foreach (string why in dropped) log.Warning($"The setting {why}; it was dropped, and the file was kept as {copy}.");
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

    string KeepAside(bool move)
    {
        string aside = path + ".damaged";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.damaged{n}";
        if (move) File.Move(path, aside);
        else File.Copy(path, aside);
        return aside;
    }

    void Save()
    {
        // Unique, so that two copies of the game never write into each other's draft.
        string draft = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var merged = File.Exists(path) ? Parse(ReadLimited()).Values ?? [] : [];
            foreach (string key in changed) merged[key] = values[key];
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, merged);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            foreach (var (key, value) in merged) values[key] = value;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Cannot write the settings to {path}; they last for this run only: {error.Message}");
            if (File.Exists(draft)) File.Delete(draft);
        }
    }
}
