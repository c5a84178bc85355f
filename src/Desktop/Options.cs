/*
 * Turns the command line into an immutable record and tests two of its values against the machine.
 * Main calls Parse first, then CheckScreenshot before the window opens; CheckScene has to wait
 * until the world exists, since it needs the build list. Parse reports a bad argument by throwing,
 * while the two checks return a message or null; in each case Main ends with exit code 2.
 */
using System.Globalization;

namespace Dulcivor.Desktop;

/// <summary>The command line; all of it is for automated runs.</summary>
public sealed record Options(string? Scene = null, int? Frames = null, string? Screenshot = null, int? Seed = null, bool Verbose = false, bool Help = false)
{
    public const string Usage = """
        Options:
          --scene NAME       start in this scene instead of the splash (names are case-sensitive)
          --frames N         stop after N frames and log the frame rate
          --screenshot PATH  save the last frame as a PNG
          --seed N           the random seed, for a run that plays the same each time
          --verbose          also log the game's debug lines
          --help, -h         show this and exit
        """;

    /// <exception cref="FormatException">Its message says what is wrong.</exception>
    public static Options Parse(string[] args)
    {
        var options = new Options();
        for (int i = 0; i < args.Length; i++)
        {
            // Kept apart from i, which Value moves on, so that messages still name the option and
            // not its value.
            string option = args[i];
            string Value()
            {
                // Advances the loop's own counter, so the loop skips the value; past the end this
                // gives null.
                string? value = args.ElementAtOrDefault(++i);
                // Only a double dash marks a forgotten value: "--scene --frames" fails, but
                // "--scene -h" takes "-h" as the name.
                return value is null || value.StartsWith("--", StringComparison.Ordinal) ? throw new FormatException($"{option} needs a value.") : value;
            }
            int Number(int least)
            {
                string value = Value();
                // All is true for an empty string, hence the length test. Signs and spaces are
                // refused here, so below only size can fail: 0 for --frames, or 2147483648, which
                // overflows.
                if (!value.All(char.IsAsciiDigit) || value.Length == 0)
                    throw new FormatException($"{option} needs a whole number from {least} up, not \"{value}\".");
                return int.TryParse(value, CultureInfo.InvariantCulture, out int n) && n >= least
                    ? n
                    : throw new FormatException($"{option} needs a whole number from {least} to {int.MaxValue}, not {value}.");
            }

            // Each case copies the record with one property changed, so a repeated option's last
            // value wins.
            options = option switch
            {
                "--scene" => options with { Scene = Value() },
                "--frames" => options with { Frames = Number(least: 1) },
                "--screenshot" => options with { Screenshot = Value() },
                "--seed" => options with { Seed = Number(least: 0) },
                "--verbose" => options with { Verbose = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new FormatException($"Unknown option {option}."),
            };
        }
        return options;
    }

    /// <summary>Why the scene cannot be started, or null if it can.</summary>
    /// <param name="exists">Whether a scene file of that name exists; test scenes outside the build list have one too.</param>
    public static string? CheckScene(string scene, IReadOnlyList<string> buildList, Func<string, bool> exists) => exists(scene)
        ? null
        : $"Unknown scene \"{scene}\". Scene names are case-sensitive; the build list holds {string.Join(", ", buildList)}.";

    /// <summary>Why a screenshot cannot be saved at the path, found before the run rather than after it; or null.</summary>
    public static string? CheckScreenshot(string path)
    {
        try
        {
            if (Directory.Exists(path)) return $"Cannot save the screenshot to \"{path}\": it is a folder.";
            string full = Path.GetFullPath(path);
            // Only a root has no parent, and an existing root has already returned as a folder.
            // Folders made here stay.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            bool existed = File.Exists(full);
            // OpenOrCreate does not truncate, so an earlier picture survives the test; only a file
            // made by it is deleted.
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(full);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"Cannot save the screenshot to \"{path}\": {error.Message}";
        }
    }
}
