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
    [InlineData("""{ "accept": 1, "col""")]
    [InlineData("""{ "accept": 1, "color": "blue" }""")]
    [InlineData("""{ "accept": 99999999999 }""")]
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
}
