using System.ComponentModel;
using System.Diagnostics;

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
        Assert.Equal([nested], Directory.GetFiles(Path.GetDirectoryName(nested)!));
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
        var first = new SettingsFile(FilePath, log);
        var second = new SettingsFile(FilePath, log);
        first["accept"] = 1;
        second["colors"] = 3;
        first["color"] = 2;

        var restarted = new SettingsFile(FilePath, log);
        Assert.Equal((1, 2, 3), (restarted["accept"], restarted["color"], restarted["colors"]));
        Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
        Assert.Empty(log.Lines);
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
