using System.Globalization;

namespace Dulcivor.Desktop;

/// <summary>The command line; all of it is for automated runs.</summary>
public sealed record Options(string? Scene = null, int? Frames = null, string? Screenshot = null, int? Seed = null)
{
    public const string Usage = "Options: [--scene NAME] [--frames N] [--screenshot PATH] [--seed N]";

    /// <exception cref="FormatException">Its message says what is wrong.</exception>
    public static Options Parse(string[] args)
    {
        var options = new Options();
        for (int i = 0; i < args.Length; i += 2)
        {
            string option = args[i];
            string Value() => args.ElementAtOrDefault(i + 1) ?? throw new FormatException($"{option} needs a value.");
            int Number(int least) => int.TryParse(Value(), CultureInfo.InvariantCulture, out int n) && n >= least
                ? n
                : throw new FormatException($"{option} needs a whole number from {least} up.");

            options = option switch
            {
                "--scene" => options with { Scene = Value() },
                "--frames" => options with { Frames = Number(least: 1) },
                "--screenshot" => options with { Screenshot = Value() },
                "--seed" => options with { Seed = Number(least: 0) },
                _ => throw new FormatException($"Unknown option {option}."),
            };
        }
        return options;
    }
}
