/*
 * Runs the settings store and the browser opener against real files, pipes, links and processes.
 * xUnit builds a new instance for each test case, so the temporary folder, the recorded log and
 * the list of opened stores are never shared between cases. Setting a value does not mean it is on
 * disk yet: a test changes a key, calls Stored to wait for the writes, and only then reads the
 * file or opens a second store on the same path to play a restart. Steps that could block for good
 * run through Ends, and tests that need a rival for the lock start the writer program as a
 * separate process.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Dulcivor.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    /// <summary>Far longer than any store takes on a busy machine; a test waits this long only when the store is broken.</summary>
    static readonly TimeSpan Generous = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Every store a test opens writes to this one log, so an assertion of a single warning counts
    /// the warnings of all of them together.
    /// </summary>
    readonly RecordedLog log = new();
    readonly List<SettingsFile> opened = [];

    string FilePath => Path.Combine(folder.FullName, "settings.json");

    public void Dispose()
    {
        // The stores are closed first, because one may still have writes queued for the folder
        // that is deleted next.
        foreach (var settings in opened) settings.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>A copy of the store, closed with the test.</summary>
    SettingsFile Open(string? path = null)
    {
        var settings = new SettingsFile(path ?? FilePath, log);
        opened.Add(settings);
        return settings;
    }

    /// <summary>A copy of the store opened on another thread, which fails rather than hangs the test if the start never ends.</summary>
    SettingsFile OpenWithin()
    {
        SettingsFile? settings = null;
        // Ends returns only after the thread has finished without an error, so the local is set by
        // the time it is returned; in the other cases Ends throws.
        Ends(() => settings = Open());
        return settings!;
    }

    /// <summary>Runs what may hang on a thread of its own (a task could be run on the waiting thread), and fails if it does.</summary>
    static void Ends(Action action)
    {
        // An exception that leaves a thread's own delegate would bring the whole test process
        // down, so it is caught there and carried over to the waiting thread.
        Exception? failed = null;
        var running = new Thread(() =>
        {
            try { action(); }
            catch (Exception error) { failed = error; }
        }) { IsBackground = true };
        // As a background thread, one that hangs does not keep the test process alive after the
        // failure is reported.
        running.Start();
        Assert.True(running.Join(Generous), "it never ends");
        // Throwing through ExceptionDispatchInfo keeps the stack trace of the place where the
        // action failed.
        if (failed != null) ExceptionDispatchInfo.Throw(failed);
    }

    /// <summary>
    /// Waits until the values set so far have been dealt with, and fails if that takes longer than
    /// the bound. It returns the same store so that opening and waiting fit in one expression. A
    /// finished flush does not prove that the file changed: where storing is impossible, the values
    /// stay in memory and the flush still ends.
    /// </summary>
    static SettingsFile Stored(SettingsFile settings)
    {
        Assert.True(settings.Flush(Generous), "the writes never end");
        return settings;
    }

    [Fact]
    public void Settings_survive_a_restart()
    {
        // The folder "new" does not exist yet, so the first write has to create it.
        string nested = Path.Combine(folder.FullName, "new", "settings.json");
        var first = Open(nested);
        first["color"] = 2;
        Stored(first);
        var second = Open(nested);
        // The second store sets only "colors", whose name begins with the other key's, so finding
        // both 2 and 3 later shows that the keys are neither confused nor dropped. A key that was
        // never set reads as 0.
        second["colors"] = 3;
        Stored(second);

        var restarted = Open(nested);
        Assert.Equal((2, 3, 0), (restarted["color"], restarted["colors"], restarted["accept"]));
        // The lock file stays behind after a write, while a leftover draft would show up here as a
        // third file.
        Assert.Equal([nested, nested + ".lock"], Directory.GetFiles(Path.GetDirectoryName(nested)!).Order());
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The cases are an empty file, JSON that is not an object (null and a list), and an object cut
    /// off in the middle. In the last one "accept" is complete with the value 1, yet the test
    /// expects 0: nothing is salvaged from a file that does not parse.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "accept": 1, "col""")]
    public void A_damaged_file_is_kept_aside_without_replacing_an_earlier_one(string content)
    {
        // With this name already taken, the store has to pick the next one, ".damaged2", and leave
        // the earlier copy alone.
        File.WriteAllText(FilePath + ".damaged", "earlier");
        File.WriteAllText(FilePath, content);
        var settings = Open();
        Assert.Equal(0, settings["accept"]);
        settings["color"] = 1;
        Stored(settings);

        Assert.Equal(("earlier", content), (File.ReadAllText(FilePath + ".damaged"), File.ReadAllText(FilePath + ".damaged2")));
        Assert.Contains("damaged", Assert.Single(log.At(LogLevel.Warning)));
        Assert.Equal(1, Open()["color"]);
    }

    /// <summary>
    /// Each file parses as JSON but holds one value that is no int: a boolean, a string, a number
    /// above 2147483647 and a fraction. The warning has to quote the key together with the value as
    /// it stood in the file.
    /// </summary>
    [Theory]
    [InlineData("""{ "accept": 1, "volume": true }""", "\"volume\" = true")]
    [InlineData("""{ "accept": 1, "color": "blue" }""", "\"color\" = \"blue\"")]
    [InlineData("""{ "accept": 1, "colors": 99999999999 }""", "\"colors\" = 99999999999")]
    [InlineData("""{ "accept": 1, "color": 2.5 }""", "\"color\" = 2.5")]
    public void One_wrong_value_loses_only_its_own_key(string content, string named)
    {
        File.WriteAllText(FilePath, content);
        var settings = Stored(Open());
        Assert.Equal(1, settings["accept"]);
        Assert.Contains(named, Assert.Single(log.At(LogLevel.Warning)));

        // The key already reads 1, so the value itself does not change; what counts is that the
        // file then holds the good key alone, while the aside copy keeps the full original text.
        settings["accept"] = 1;
        Stored(settings);
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("""{"accept":1}""", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_file_bigger_than_any_settings_is_not_read_but_kept_aside()
    {
        // The padding by itself is as long as the cap, so the text around it pushes the file over.
        // The JSON is valid, which leaves the size as the only ground for refusing it.
        File.WriteAllText(FilePath, $$"""{ "accept": 1, "pad": "{{new string('x', SettingsFile.MaxBytes)}}" }""");
        var settings = Stored(Open());
        Assert.Equal(0, settings["accept"]);
        Assert.True(File.Exists(FilePath + ".damaged"));
        Assert.Contains("damaged", Assert.Single(log.At(LogLevel.Warning)));
    }

    [Fact]
    public void A_file_over_the_cap_is_kept_aside_even_when_a_whole_object_fits_under_it()
    {
        // Cut off at the cap, this would still parse, since only spaces follow the object. Reading
        // 0 therefore shows that the excess length itself is noticed, not just a parse error
        // caused by the cut.
        File.WriteAllText(FilePath, """{ "accept": 1 }""" + new string(' ', SettingsFile.MaxBytes));
        var settings = Stored(Open());
        Assert.Equal(0, settings["accept"]);
        Assert.True(File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public void A_write_replaces_the_file_whole_rather_than_rewriting_it_in_place()
    {
        var settings = Stored(Open());
        settings["accept"] = 1;
        Stored(settings);
        // The handle shares writing and deletion, so that it does not itself stand in the way of
        // the store's replacement. Had the store rewritten the file in place, this handle would
        // see the new text.
        using var before = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        settings["color"] = 2;
        Stored(settings);

        // A reader that opened the file before the write still sees the whole of the old file.
        Assert.Equal("""{"accept":1}""", new StreamReader(before).ReadToEnd());
        Assert.Equal("""{"accept":1,"color":2}""", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Two_copies_of_the_game_keep_each_other_s_keys_and_leave_no_drafts()
    {
        // A copy that crashed leaves its lock file behind; it holds no one up.
        File.WriteAllText(FilePath + ".lock", "");
        // Both stores are opened before either writes, so neither has read the other's keys. A
        // write that put down only what its own store knows would lose them, so each write must
        // merge with what is on disk.
        var first = Open();
        var second = Open();
        first["accept"] = 1;
        Stored(first);
        second["colors"] = 3;
        Stored(second);
        first["color"] = 2;
        Stored(first);

        var restarted = Open();
        Assert.Equal((1, 2, 3), (restarted["accept"], restarted["color"], restarted["colors"]));
        Assert.Equal([FilePath, FilePath + ".lock"], Directory.GetFiles(folder.FullName).Order());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_write_keeps_a_key_that_another_copy_changed_since_this_one_read_it()
    {
        File.WriteAllText(FilePath, """{ "color": 1 }""");
        var first = Open();
        var second = Open();
        // The first store still remembers "color" as 1 when it writes "accept". Only keys it has
        // set itself may go to disk; writing all it remembers would turn the 2 back into 1.
        second["color"] = 2;
        Stored(second);
        first["accept"] = 1;
        Stored(first);

        var restarted = Open();
        Assert.Equal((1, 2), (restarted["accept"], restarted["color"]));
    }

    /// <summary>The settings store in a process of its own, which the tests start several of.</summary>
    static Process StartWriter(params string[] arguments)
    {
        // The test host runs on the dotnet host, which runs the writer too.
        string host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        string writer = Path.Combine(AppContext.BaseDirectory, "Dulcivor.SettingsWriter.dll");
        // Standard input carries the signal to begin or to let go, standard output the holder's
        // "held" line, and standard error whatever a failing writer reports.
        return Process.Start(new ProcessStartInfo(host, [writer, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    [Fact]
    public void Three_copies_writing_at_once_in_processes_of_their_own_keep_every_key()
    {
        const int Keys = 200;
        string[] prefixes = ["first.", "second.", "third."];
        // ToArray starts the processes once, here. Left lazy, the query would start a new set in
        // each of the loops below.
        var copies = prefixes.Select(prefix => StartWriter(FilePath, prefix, $"{Keys}")).ToArray();
        // The empty line is the starting signal, sent after all three have been launched so that
        // their writes overlap.
        foreach (var copy in copies) copy.StandardInput.WriteLine();

        foreach (var copy in copies)
        {
            // Standard error is read to its end before waiting for the exit, since a process that
            // filled the pipe would otherwise block and never exit.
            Assert.Equal("", copy.StandardError.ReadToEnd());
            copy.WaitForExit();
            Assert.Equal(0, copy.ExitCode);
        }
        var stored = Open();
        // Key number i must hold i + 1, so "second.0" must be 1. No expected value is 0, which is
        // what a lost key would read as.
        var lost = from prefix in prefixes from i in Enumerable.Range(0, Keys) where stored[prefix + i] != i + 1 select prefix + i;
        Assert.Empty(lost);
    }

    /// <summary>Another process that holds the settings' lock until it is disposed.</summary>
    sealed class LockHolder : IDisposable
    {
        readonly Process process;

        public LockHolder(string path)
        {
            process = StartWriter(path, "--hold");
            // Blocks until the other process says that it has the lock, so the lock is held once
            // the constructor returns.
            Assert.Equal("held", process.StandardOutput.ReadLine());
        }

        public void Dispose()
        {
            // The line tells the process to let go, and waiting for its exit makes sure that the
            // lock is free before the test goes on.
            process.StandardInput.WriteLine();
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
        }
    }

    [Fact]
    public void Taps_go_on_while_another_copy_holds_the_lock_and_their_values_land_once_it_lets_go()
    {
        var settings = Open();
        settings["accept"] = 1;
        Stored(settings);

        const int Taps = 20;
        using (new LockHolder(FilePath))
        {
            var clock = Stopwatch.StartNew();
            for (int tap = 1; tap <= Taps; tap++)
            {
                settings["colors"] = tap;
                // The new value can be read back at once, from memory, although it cannot reach
                // the file yet.
                Assert.Equal(tap, settings["colors"]);
            }
            // A tap that waited for the lock took seconds; these taps take microseconds even on a loaded machine.
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(Taps));
            Assert.Equal("""{"accept":1}""", File.ReadAllText(FilePath));
        }

        // This wait has to come after the holder is gone, since the writes can only land then. Of
        // the twenty values only the last, 20, is left in the file.
        Stored(settings);
        Assert.Equal("""{"accept":1,"colors":20}""", File.ReadAllText(FilePath));
        // Assert.All passes on an empty list, so the test does not depend on whether the lock was
        // held long enough to cause a warning.
        Assert.All(log.At(LogLevel.Warning), line => Assert.Contains("stored when it lets go", line));
    }

    [Fact]
    public void The_end_of_a_run_waits_for_a_stuck_lock_no_longer_than_its_bound()
    {
        File.WriteAllText(FilePath, """{"accept":1}""");
        var settings = Open();
        using (new LockHolder(FilePath))
        {
            settings["color"] = 2;
            // Closing inside the block means that the lock is still held, so the store has to give
            // up and report the loss. The test's own Dispose closes this store again, so a second
            // call must do no harm.
            settings.Dispose();
            Assert.Contains(log.At(LogLevel.Warning), line => line.Contains("are lost"));
        }

        Assert.Equal("""{"accept":1}""", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// The fixed name ".tmp" is occupied beforehand. Writing through the link would overwrite the
    /// other file, and opening the pipe for writing would block for want of a reader, which is why
    /// the assignment runs under Ends.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_or_a_pipe_at_the_draft_name_of_earlier_versions_is_never_written_through(bool pipe)
    {
        string elsewhere = Path.Combine(folder.FullName, "elsewhere");
        File.WriteAllText(elsewhere, "not the settings");
        if (pipe) MakePipe(FilePath + ".tmp");
        else File.CreateSymbolicLink(FilePath + ".tmp", elsewhere);

        var settings = Open();
        Ends(() => settings["accept"] = 1);
        Stored(settings);

        // Read as the store reads, since a pipe renamed over the settings would hold an ordinary read.
        using var stored = new StreamReader(RegularFile.OpenRead(FilePath));
        Assert.Equal(("not the settings", """{"accept":1}"""), (File.ReadAllText(elsewhere), stored.ReadToEnd()));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Drafts_of_a_killed_copy_are_cleared_and_a_link_among_them_is_removed_itself()
    {
        string elsewhere = Path.Combine(folder.FullName, "elsewhere");
        File.WriteAllText(elsewhere, "not the settings");
        // Drafts are recognised by a GUID in "N" form, 32 hex digits without dashes, between the
        // settings' name and ".tmp". The two files named that way must go, whereas ".notes.tmp"
        // lacks the GUID and must stay.
        File.WriteAllText($"{FilePath}.{Guid.NewGuid():N}.tmp", """{"acc""");
        File.CreateSymbolicLink($"{FilePath}.{Guid.NewGuid():N}.tmp", elsewhere);
        File.WriteAllText(FilePath + ".notes.tmp", "not a draft of ours");

        var settings = Open();
        settings["accept"] = 1;
        Stored(settings);

        Assert.Equal([elsewhere, FilePath, FilePath + ".lock", FilePath + ".notes.tmp"], Directory.GetFiles(folder.FullName).Order());
        Assert.Equal("not the settings", File.ReadAllText(elsewhere));
    }

    /// <summary>
    /// Opening a pipe without a writer blocks, and reading "/dev/zero" never reaches an end, so a
    /// plain open and read would hang the start. Both are opened through OpenWithin for that
    /// reason.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_settings_file_that_is_no_regular_file_is_kept_aside_and_the_game_starts_from_the_defaults(bool pipe)
    {
        if (pipe) MakePipe(FilePath);
        else File.CreateSymbolicLink(FilePath, "/dev/zero");

        var settings = OpenWithin();
        Assert.Equal(0, settings["accept"]);
        settings["accept"] = 1;
        Stored(settings);

        Assert.Contains("not a regular file", Assert.Single(log.At(LogLevel.Warning)));
        var aside = new FileInfo(FilePath + ".damaged");
        // The aside entry must still be the link itself, with its target, which shows that it was
        // renamed rather than copied. A pipe has no link target, hence null.
        Assert.Equal(pipe ? null : "/dev/zero", aside.LinkTarget);
        Assert.True(aside.Exists);
        Assert.Equal(1, OpenWithin()["accept"]);
        // Still one warning after a second start: the replacement is an ordinary file and gives no
        // further cause.
        Assert.Single(log.At(LogLevel.Warning));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("link to nothing")]
    public void A_lock_file_that_is_a_pipe_or_a_link_holds_nothing_up_and_is_never_followed(string kind)
    {
        string lockFile = FilePath + ".lock", elsewhere = Path.Combine(folder.FullName, "elsewhere");
        File.WriteAllText(FilePath, """{"accept":1}""");
        // Both link cases point at the same name, but only for "link" is a file put there. For
        // "link to nothing", opening the lock through the link with creation allowed would bring
        // "elsewhere" into being.
        if (kind == "pipe") MakePipe(lockFile);
        else File.CreateSymbolicLink(lockFile, elsewhere);
        if (kind == "link") File.WriteAllText(elsewhere, "not a lock");

        var settings = OpenWithin();
        Ends(() => settings["color"] = 2);
        settings["colors"] = 3;
        Stored(settings);

        Assert.Equal((1, 2, 3), (settings["accept"], settings["color"], settings["colors"]));
        var warning = Assert.Single(log.At(LogLevel.Warning));
        Assert.Contains("not a regular file", warning);
        Assert.Contains("this run only", warning);
        // Without a usable lock nothing is written, so the file keeps its old text while the new
        // values are served from memory.
        Assert.Equal("""{"accept":1}""", File.ReadAllText(FilePath));
        // One assertion for all three kinds: the link's target keeps its text, and in the other
        // two cases no such file may have appeared.
        Assert.Equal(kind == "link" ? "not a lock" : null, File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
    }

    /// <summary>
    /// Relies on the system's mkfifo program. A failure is caught here, since a missing pipe would
    /// let the tests pass without checking anything.
    /// </summary>
    static void MakePipe(string path)
    {
        using var made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    [Theory]
    [InlineData("pad")]
    [InlineData("crème")] // Written escaped, so longer than it is read.
    [InlineData("a\"b\\<")]
    public void A_full_file_drops_keys_the_game_does_not_use_so_that_the_next_start_reads_it_whole(string stem)
    {
        // Unknown keys up to the reader's cap, the game's own key after them.
        var escaping = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        const string Last = ",\"accept\":1}";
        var text = new StringBuilder("{");
        var unknown = new List<string>();
        for (int i = 0; ; i++)
        {
            string entry = $"{(i > 0 ? "," : "")}{JsonSerializer.Serialize(stem + i, escaping)}:{i}";
            // The closing part is counted too, so the finished file is at most the cap, and less
            // than one further entry below it.
            if (Encoding.UTF8.GetByteCount(text + entry + Last) > SettingsFile.MaxBytes) break;
            text.Append(entry);
            unknown.Add(stem + i);
        }
        File.WriteAllText(FilePath, text + Last);

        var settings = Open();
        Assert.Empty(log.Lines);
        // One more key is enough to push the full file over the cap, so unknown keys have to make
        // room.
        settings["colors"] = 3;
        Stored(settings);

        Assert.InRange(new FileInfo(FilePath).Length, 1, SettingsFile.MaxBytes);
        var written = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(FilePath))!;
        Assert.Equal((1, 3), (written["accept"], written["colors"]));
        // Each key dropped is named, and only those are dropped.
        var named = log.At(LogLevel.Warning).Select(line => unknown.Single(key => line.Contains($"\"{key}\""))).ToHashSet();
        Assert.NotEmpty(named);
        // The sequences are compared in order, so the keys that stay must also keep their places
        // in the file.
        Assert.Equal(unknown.Where(key => !named.Contains(key)), written.Keys.Except(["accept", "colors"]));

        log.Lines.Clear();
        Assert.Equal(1, Open()["accept"]);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_file_damaged_during_the_run_is_moved_aside_whole_at_the_next_write()
    {
        var settings = Open();
        settings["accept"] = 1;
        Stored(settings);
        File.WriteAllText(FilePath, "{ \"accept\": ");
        // The damaged text offers nothing to merge with, yet "accept" must survive: the store puts
        // it back from memory along with the new key.
        settings["color"] = 2;
        Stored(settings);

        Assert.Equal("{ \"accept\": ", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("""{"accept":1,"color":2}""", File.ReadAllText(FilePath));
        Assert.Contains("damaged", Assert.Single(log.At(LogLevel.Warning)));
    }

    /// <summary>
    /// With true the store reads a good file that becomes unreadable under it; with false it meets
    /// the unreadable one at its start.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unreadable_file_is_never_overwritten(bool readableAtStart)
    {
        // Reading this fails however privileged the reader is.
        const string Unreadable = "/proc/self/mem";
        File.WriteAllText(FilePath, """{"accept":1}""");
        var settings = readableAtStart ? Open() : null;
        File.Delete(FilePath);
        File.CreateSymbolicLink(FilePath, Unreadable);
        settings ??= Open();
        settings["color"] = 2;
        settings["colors"] = 3;
        Stored(settings);

        Assert.Equal((2, 3), (settings["color"], settings["colors"]));
        // The link is still in place, so the file was neither replaced nor moved aside, unlike a
        // damaged one.
        Assert.Equal(Unreadable, new FileInfo(FilePath).LinkTarget);
        Assert.NotEmpty(log.At(LogLevel.Warning));
        Assert.All(log.At(LogLevel.Warning), line => Assert.Contains("this run only", line));
    }

    [Fact]
    public void Settings_that_cannot_be_written_last_in_memory()
    {
        // A file where the folder should be defeats even an administrator.
        File.WriteAllText(FilePath, "");
        var settings = Open(Path.Combine(FilePath, "settings.json"));
        settings["accept"] = 1;
        Stored(settings);

        Assert.Equal(1, settings["accept"]);
        Assert.Contains("this run only", Assert.Single(log.At(LogLevel.Warning)));
    }

    [Theory]
    [InlineData("https://example.com/a b?x=1&y=$(z)", true)]
    [InlineData("http://example.com/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_pages_are_opened_without_a_shell_and_a_failure_is_only_logged(string address, bool launches)
    {
        ProcessStartInfo? launched = null;
        new SystemBrowser(log, start =>
        {
            launched = start;
            throw new Win32Exception("no browser");
        }).Open(address);

        // The address is parsed only if something was launched, because new Uri would throw on an
        // empty one. The page must be the last argument in escaped form, with the space in the
        // first row as %20.
        Assert.Equal(launches, launched is { UseShellExecute: false } && launched.ArgumentList[^1] == new Uri(address).AbsoluteUri);
        Assert.Single(log.At(LogLevel.Warning));
    }

    [Fact]
    public void A_machine_without_an_opener_gets_one_plain_line()
    {
        // Starting a program that is not there fails as a missing opener does.
        new SystemBrowser(log, _ => Process.Start(new ProcessStartInfo("dulcivor-test-no-such-program"))).Open("https://example.com/");
        // The pattern is anchored at both ends, so exception text or a stack trace added to the
        // line would fail it.
        Assert.Matches("^Could not open https://example.com/: the program \"[a-z-]+\" that starts the browser is not installed.$",
            Assert.Single(log.At(LogLevel.Warning)));
    }
}
