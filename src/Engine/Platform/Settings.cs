using System.Text.Json;

namespace Dulcivor.Engine;

/// <summary>Whole numbers kept across runs. A key that was never written reads as 0.</summary>
public interface ISettings
{
    int this[string key] { get; set; }
}

/// <summary>Settings in a JSON file that is replaced atomically at every write.</summary>
public sealed class SettingsFile : ISettings
{
    readonly string path;
    readonly ILog log;
    readonly Dictionary<string, int> values = [];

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
            if (!memoryOnly) Save();
        }
    }

    void Read()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = entry.Value.GetInt32();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            string aside = path + ".damaged";
            for (int n = 2; File.Exists(aside); n++) aside = $"{path}.damaged{n}";
            File.Move(path, aside);
            log.Warning($"The settings file is damaged; it was kept as {aside} and the game starts from defaults.");
        }
    }

    void Save()
    {
        string draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, values);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Cannot write the settings to {path}; they last for this run only: {error.Message}");
        }
    }
}
