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
/// The game's thread never waits for the file or the lock: it reads and sets the values in memory, and a writer
/// thread of the store's own stores them, all changes made since its last store at once.
/// </summary>
public sealed class SettingsFile : ISettings, IDisposable
{
    /// <summary>Far more than a few settings take; a bigger file is not ours, or is an endless stream.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>How long the end of a run waits for its last changes to be stored, as long as a stuck copy is given.</summary>
    public static readonly TimeSpan ExitWait = TimeSpan.FromSeconds(2);

    /// <summary>The keys the game reads. They are written before any other, so that a full file never loses them.</summary>
    static readonly string[] OwnKeys = ["accept", "color", "colors"];

    /// <summary>A write takes milliseconds; a copy that holds the lock for longer than this is stopped or stuck.</summary>
    static readonly TimeSpan LockWait = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The writer's rest after a store, and its step between looks at a held lock: a copy that looks more often than
    /// the others rest finds the lock free at their every rest.
    /// </summary>
    static readonly TimeSpan StorePause = TimeSpan.FromMilliseconds(20), LockLook = TimeSpan.FromMilliseconds(5);

    readonly string path;
    readonly ILog log;

    // All below is shared with the writer, under this.
    readonly object gate = new();
    readonly Dictionary<string, int> values = [];
    readonly HashSet<string> changed = [];
    int asked, stored;
    bool abandoned;
    Thread? writer;

    // A file that could be neither read nor moved aside must not be overwritten, nor one whose lock cannot be trusted.
    bool memoryOnly;

    // A copy that was killed while it wrote left its draft; the first store of a run clears such drafts away.
    bool draftsCleared;

    public SettingsFile(string path, ILog log)
    {
        (this.path, this.log) = (Path.GetFullPath(path), log);
        try
        {
            if (!File.Exists(this.path)) return;
            // Files are replaced whole, so reading without the lock is safe; keeping a bad file aside waits for it.
            var (read, dropped) = Parse(ReadLimited());
            Remember(read ?? []);
            if (read is null || dropped.Count > 0) Ask();
        }
        catch (NotRegularFileException)
        {
            Ask();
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
        get
        {
            lock (gate) return values.GetValueOrDefault(key);
        }
        set
        {
            lock (gate)
            {
                values[key] = value;
                changed.Add(key);
            }
            Ask();
        }
    }

    /// <summary>Waits until what was set before the call is stored, or could not be; false if that takes longer than within.</summary>
    public bool Flush(TimeSpan within)
    {
        long deadline = Environment.TickCount64 + (long)within.TotalMilliseconds;
        lock (gate)
        {
            int target = asked;
            for (long left; stored < target && (left = deadline - Environment.TickCount64) > 0;) Monitor.Wait(gate, (int)left);
            return stored >= target;
        }
    }

    /// <summary>Stores the last changes, waiting no longer than <see cref="ExitWait"/>; those still waiting then are lost, with a warning.</summary>
    public void Dispose()
    {
        lock (gate)
            if (abandoned) return;
        if (!Flush(ExitWait)) log.Warning($"The last settings could not be stored in {ExitWait.TotalSeconds:0} s, as another copy of the game holds the lock on {path}, or the disk does not answer; they are lost.");
        lock (gate)
        {
            abandoned = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Has the writer store this run's changes, or keep a bad file aside.</summary>
    void Ask()
    {
        lock (gate)
        {
            if (memoryOnly || abandoned) return;
            asked++;
            if (writer is null)
            {
                writer = new Thread(Write) { IsBackground = true, Name = "Settings writer" };
                writer.Start();
            }
            else Monitor.Pulse(gate);
        }
    }

    /// <summary>The writer: each store takes what was set since the one before, so a burst of changes is one write.</summary>
    void Write()
    {
        while (true)
        {
            int target;
            Dictionary<string, int> known, changes;
            lock (gate)
            {
                while (stored == asked && !abandoned) Monitor.Wait(gate);
                if (abandoned) return;
                target = asked;
                known = new(values);
                changes = changed.ToDictionary(key => key, key => values[key]);
            }
            Store(known, changes);
            lock (gate)
            {
                stored = target;
                Monitor.PulseAll(gate);
            }
            // Other copies get their turn at the lock, and a burst of changes gathers into one write.
            Thread.Sleep(StorePause);
        }
    }

    void Store(Dictionary<string, int> known, Dictionary<string, int> changes)
    {
        try
        {
            using var held = Lock();
            if (held is null) return;
            ClearDrafts();
            Update(known, changes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Cannot write the settings to {path}; they last for this run only, unless a later write gets through: {error.Message}");
        }
    }

    /// <summary>
    /// The system's lock on a file beside the settings, which keeps other copies out from the read to the rename, and
    /// goes with a copy that crashes; waited for as long as another copy holds it, with a warning once that is long.
    /// Null when the lock file is no file of ours, or the run has ended.
    /// </summary>
    FileStream? Lock()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        long warnAt = Environment.TickCount64 + (long)LockWait.TotalMilliseconds;
        while (true)
        {
            try
            {
                if (RegularFile.TryLock(path + ".lock") is { } held)
                {
                    // A run that has ended has said its changes are lost, and they stay so.
                    lock (gate)
                        if (!abandoned) return held;
                    held.Dispose();
                    return null;
                }
            }
            catch (NotRegularFileException error)
            {
                bool known;
                lock (gate) (known, memoryOnly) = (memoryOnly, true);
                if (!known) log.Warning($"Cannot lock the settings, as {error.Message} Changes last for this run only.");
                return null;
            }
            lock (gate)
                if (abandoned) return null;
            if (warnAt != 0 && Environment.TickCount64 >= warnAt)
            {
                warnAt = 0;
                log.Warning($"Another copy of the game has held the lock on the settings in {path} for {LockWait.TotalSeconds:0} s; changes are stored when it lets go.");
            }
            Thread.Sleep(LockLook);
        }
    }

    /// <summary>Under the lock: merges this run's changes into what the file holds now, and writes the result.</summary>
    void Update(Dictionary<string, int> known, Dictionary<string, int> changes)
    {
        var (merged, keptAside) = ReadKeepingAside(known);
        foreach (var (key, value) in changes) merged[key] = value;
        Remember(changes.Count > 0 || keptAside ? Replace(merged) : merged);
    }

    /// <summary>
    /// What the file holds. A file that is no settings, or holds a wrong value, is moved aside whole, with its bytes
    /// as they were; of the latter, the good keys are kept and written back. Without a good key, the game goes on
    /// from what it knows.
    /// </summary>
    (Dictionary<string, int> Values, bool KeptAside) ReadKeepingAside(Dictionary<string, int> known)
    {
        if (!File.Exists(path)) return ([], false);
        Dictionary<string, int>? read;
        List<string> dropped;
        string damage = "damaged";
        try
        {
            (read, dropped) = Parse(ReadLimited());
            if (read != null && dropped.Count == 0) return (read, false);
        }
        catch (NotRegularFileException)
        {
            (read, dropped, damage) = (null, [], "not a regular file");
        }

        string aside = path + ".damaged";
        for (int n = 2; File.Exists(aside) || new FileInfo(aside).LinkTarget != null; n++) aside = $"{path}.damaged{n}";
        File.Move(path, aside);
        if (read is null)
        {
            log.Warning($"The settings file is {damage}; it was kept as {aside} and the game goes on from the settings of this run.");
            return (known, true);
        }
        foreach (string why in dropped) log.Warning($"The setting {why}; it was dropped, and the file was kept as {aside}.");
        return (read, true);
    }

    /// <summary>The file's text, or null if it is bigger than any settings file of ours.</summary>
    string? ReadLimited()
    {
        using var file = RegularFile.OpenRead(path);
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

    /// <summary>
    /// Replaces the file whole, through a draft made under a new name of its own: an existing name, or a link planted
    /// at it, is never written through.
    /// </summary>
    Dictionary<string, int> Replace(Dictionary<string, int> merged)
    {
        var fitting = WithinCap(merged);
        string draft = $"{path}.{Guid.NewGuid():N}{DraftEnd}";
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(file, fitting);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(draft);
            throw;
        }
        return fitting;
    }

    const string DraftEnd = ".tmp";

    /// <summary>
    /// Under the lock no draft is being written, so any left is a killed copy's. Only names of the drafts' own form go,
    /// and a link among them is removed itself, never what it points to.
    /// </summary>
    void ClearDrafts()
    {
        if (draftsCleared) return;
        draftsCleared = true;
        string name = Path.GetFileName(path);
        foreach (string file in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, $"{name}.*{DraftEnd}"))
        {
            string end = Path.GetFileName(file)[(name.Length + 1)..];
            if (end.Length != 32 + DraftEnd.Length || !end[..32].All(char.IsAsciiHexDigitLower)) continue;
            // One that cannot go costs nothing but its room; the store goes on.
            try { File.Delete(file); }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        }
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

    /// <summary>Takes in what the file holds; what this run set stays as it set it.</summary>
    void Remember(Dictionary<string, int> stored)
    {
        lock (gate)
            foreach (var (key, value) in stored)
                if (!changed.Contains(key)) values[key] = value;
    }
}
