using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Dulcivor.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly RecordedLog log = new();

    string FilePath => Path.Combine(folder.FullName, "settings.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Settings_survive_a_restart()
    {
        string nested = Path.Combine(folder.FullName, "new", "settings.json");
        new SettingsFile(nested, log)["color"] = 2;
        new SettingsFile(nested, log)["colors"] = 3;

        var restarted = new SettingsFile(nested, log);
        Assert.Equal((2, 3, 0), (restarted["color"], restarted["colors"], restarted["accept"]));
        Assert.Equal([nested, nested + ".lock"], Directory.GetFiles(Path.GetDirectoryName(nested)!).Order());
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "accept": 1, "col""")]
    public void A_damaged_file_is_kept_aside_without_replacing_an_earlier_one(string content)
    {
        File.WriteAllText(FilePath + ".damaged", "earlier");
        File.WriteAllText(FilePath, content);
        var settings = new SettingsFile(FilePath, log);
        Assert.Equal(0, settings["accept"]);
        settings["color"] = 1;

        Assert.Equal(("earlier", content), (File.ReadAllText(FilePath + ".damaged"), File.ReadAllText(FilePath + ".damaged2")));
        Assert.Contains("damaged", Assert.Single(log.At(LogLevel.Warning)));
        Assert.Equal(1, new SettingsFile(FilePath, log)["color"]);
    }

    [Theory]
    [InlineData("""{ "accept": 1, "volume": true }""", "\"volume\" = true")]
    [InlineData("""{ "accept": 1, "color": "blue" }""", "\"color\" = \"blue\"")]
    [InlineData("""{ "accept": 1, "colors": 99999999999 }""", "\"colors\" = 99999999999")]
    [InlineData("""{ "accept": 1, "color": 2.5 }""", "\"color\" = 2.5")]
    public void One_wrong_value_loses_only_its_own_key(string content, string named)
    {
        File.WriteAllText(FilePath, content);
        var settings = new SettingsFile(FilePath, log);
        Assert.Equal(1, settings["accept"]);
        Assert.Contains(named, Assert.Single(log.At(LogLevel.Warning)));

        settings["accept"] = 1;
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("""{"accept":1}""", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_file_bigger_than_any_settings_is_not_read_but_kept_aside()
    {
        File.WriteAllText(FilePath, $$"""{ "accept": 1, "pad": "{{new string('x', SettingsFile.MaxBytes)}}" }""");
        var settings = new SettingsFile(FilePath, log);
        Assert.Equal(0, settings["accept"]);
        Assert.True(File.Exists(FilePath + ".damaged"));
        Assert.Contains("damaged", Assert.Single(log.At(LogLevel.Warning)));
    }

    [Fact]
    public void A_file_over_the_cap_is_kept_aside_even_when_a_whole_object_fits_under_it()
    {
        File.WriteAllText(FilePath, """{ "accept": 1 }""" + new string(' ', SettingsFile.MaxBytes));
        var settings = new SettingsFile(FilePath, log);
        Assert.Equal(0, settings["accept"]);
        Assert.True(File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public void A_write_replaces_the_file_whole_rather_than_rewriting_it_in_place()
    {
        var settings = new SettingsFile(FilePath, log) { ["accept"] = 1 };
        using var before = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        settings["color"] = 2;

        // A reader that opened the file before the write still sees the whole of the old file.
        Assert.Equal("""{"accept":1}""", new StreamReader(before).ReadToEnd());
        Assert.Equal("""{"accept":1,"color":2}""", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Two_copies_of_the_game_keep_each_other_s_keys_and_leave_no_drafts()
    {
        // A copy that crashed leaves its lock file behind; it holds no one up.
        File.WriteAllText(FilePath + ".lock", "");
        var first = new SettingsFile(FilePath, log);
        var second = new SettingsFile(FilePath, log);
        first["accept"] = 1;
        second["colors"] = 3;
        first["color"] = 2;

        var restarted = new SettingsFile(FilePath, log);
        Assert.Equal((1, 2, 3), (restarted["accept"], restarted["color"], restarted["colors"]));
        Assert.Equal([FilePath, FilePath + ".lock"], Directory.GetFiles(folder.FullName).Order());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_write_keeps_a_key_that_another_copy_changed_since_this_one_read_it()
    {
        File.WriteAllText(FilePath, """{ "color": 1 }""");
        var first = new SettingsFile(FilePath, log);
        var second = new SettingsFile(FilePath, log);
        second["color"] = 2;
        first["accept"] = 1;

        var restarted = new SettingsFile(FilePath, log);
        Assert.Equal((1, 2), (restarted["accept"], restarted["color"]));
    }

    [Fact]
    public void Three_copies_writing_at_once_in_processes_of_their_own_keep_every_key()
    {
        const int Keys = 200;
        string[] prefixes = ["first.", "second.", "third."];
        // The test host runs on the dotnet host, which runs the writer too.
        string host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        string writer = Path.Combine(AppContext.BaseDirectory, "Dulcivor.SettingsWriter.dll");
        var copies = prefixes.Select(prefix => Process.Start(new ProcessStartInfo(host, [writer, FilePath, prefix, $"{Keys}"])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        })!).ToArray();
        foreach (var copy in copies) copy.StandardInput.WriteLine();

        foreach (var copy in copies)
        {
            Assert.Equal("", copy.StandardError.ReadToEnd());
            copy.WaitForExit();
            Assert.Equal(0, copy.ExitCode);
        }
        var stored = new SettingsFile(FilePath, log);
        var lost = from prefix in prefixes from i in Enumerable.Range(0, Keys) where stored[prefix + i] != i + 1 select prefix + i;
        Assert.Empty(lost);
    }

    [Fact]
    public void A_value_that_waited_too_long_for_the_lock_is_kept_and_written_with_the_next_write()
    {
        var settings = new SettingsFile(FilePath, log) { ["accept"] = 1 };
        using (new FileStream(FilePath + ".lock", FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            settings["colors"] = 3;
            Assert.Equal(3, settings["colors"]);
            Assert.Equal("""{"accept":1}""", File.ReadAllText(FilePath));
            Assert.Contains("Cannot lock", Assert.Single(log.At(LogLevel.Warning)));
        }

        settings["color"] = 2;
        Assert.Equal("""{"accept":1,"colors":3,"color":2}""", File.ReadAllText(FilePath));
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
            if (Encoding.UTF8.GetByteCount(text + entry + Last) > SettingsFile.MaxBytes) break;
            text.Append(entry);
            unknown.Add(stem + i);
        }
        File.WriteAllText(FilePath, text + Last);

        var settings = new SettingsFile(FilePath, log);
        Assert.Empty(log.Lines);
        settings["colors"] = 3;

        Assert.InRange(new FileInfo(FilePath).Length, 1, SettingsFile.MaxBytes);
        var written = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(FilePath))!;
        Assert.Equal((1, 3), (written["accept"], written["colors"]));
        // Each key dropped is named, and only those are dropped.
        var named = log.At(LogLevel.Warning).Select(line => unknown.Single(key => line.Contains($"\"{key}\""))).ToHashSet();
        Assert.NotEmpty(named);
        Assert.Equal(unknown.Where(key => !named.Contains(key)), written.Keys.Except(["accept", "colors"]));

        log.Lines.Clear();
        Assert.Equal(1, new SettingsFile(FilePath, log)["accept"]);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_file_damaged_during_the_run_is_moved_aside_whole_at_the_next_write()
    {
        var settings = new SettingsFile(FilePath, log) { ["accept"] = 1 };
        File.WriteAllText(FilePath, "{ \"accept\": ");
        settings["color"] = 2;

        Assert.Equal("{ \"accept\": ", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("""{"accept":1,"color":2}""", File.ReadAllText(FilePath));
        Assert.Contains("damaged", Assert.Single(log.At(LogLevel.Warning)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unreadable_file_is_never_overwritten(bool readableAtStart)
    {
        // Reading this fails however privileged the reader is.
        const string Unreadable = "/proc/self/mem";
        File.WriteAllText(FilePath, """{"accept":1}""");
        var settings = readableAtStart ? new SettingsFile(FilePath, log) : null;
        File.Delete(FilePath);
        File.CreateSymbolicLink(FilePath, Unreadable);
        settings ??= new SettingsFile(FilePath, log);
        settings["color"] = 2;
        settings["colors"] = 3;

        Assert.Equal((2, 3), (settings["color"], settings["colors"]));
        Assert.Equal(Unreadable, new FileInfo(FilePath).LinkTarget);
        Assert.NotEmpty(log.At(LogLevel.Warning));
        Assert.All(log.At(LogLevel.Warning), line => Assert.Contains("this run only", line));
    }

    [Fact]
    public void Settings_that_cannot_be_written_last_in_memory()
    {
        // A file where the folder should be defeats even an administrator.
        File.WriteAllText(FilePath, "");
        var settings = new SettingsFile(Path.Combine(FilePath, "settings.json"), log) { ["accept"] = 1 };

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

        Assert.Equal(launches, launched is { UseShellExecute: false } && launched.ArgumentList[^1] == new Uri(address).AbsoluteUri);
        Assert.Single(log.At(LogLevel.Warning));
    }

    [Fact]
    public void A_machine_without_an_opener_gets_one_plain_line()
    {
        // Starting a program that is not there fails as a missing opener does.
        new SystemBrowser(log, _ => Process.Start(new ProcessStartInfo("dulcivor-test-no-such-program"))).Open("https://example.com/");
        Assert.Matches("^Could not open https://example.com/: the program \"[a-z-]+\" that starts the browser is not installed.$",
            Assert.Single(log.At(LogLevel.Warning)));
    }
}
