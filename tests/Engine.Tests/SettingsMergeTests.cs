/*
 * Checks how SettingsFile treats two copies that share one path, and a file larger than its size
 * limit. Each test works in a temporary folder of its own, which Dispose deletes.
 */
namespace Dulcivor.Engine.Tests;

public sealed class SettingsMergeTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly RecordedLog log = new();

    string FilePath => Path.Combine(folder.FullName, "settings.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_write_keeps_a_key_that_another_copy_changed_since_this_one_read_it()
    {
        File.WriteAllText(FilePath, """{ "color": 1 }""");
        var first = new SettingsFile(FilePath, log);
        var second = new SettingsFile(FilePath, log);
        second["color"] = 2;
        // The first copy read color as 1, so writing its own snapshot back whole would undo the 2.
        first["accept"] = 1;

        var restarted = new SettingsFile(FilePath, log);
        Assert.Equal((1, 2), (restarted["accept"], restarted["color"]));
    }

    [Fact]
    public void A_file_over_the_cap_is_kept_aside_even_when_a_whole_object_fits_under_it()
    {
        // The padding alone is MaxBytes long, so the object in front pushes the file past the cap.
        File.WriteAllText(FilePath, """{ "accept": 1 }""" + new string(' ', SettingsFile.MaxBytes));
        var settings = new SettingsFile(FilePath, log);
        Assert.Equal(0, settings["accept"]);
        Assert.True(File.Exists(FilePath + ".damaged"));
    }
}
