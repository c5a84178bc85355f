using System.Runtime.CompilerServices;
using System.Text;

namespace Dulcivor.Game.Tests;

/// <summary>
/// What each scene shows at its start, at each of the player's presses, as each effect begins, and at its finale,
/// played as the players play it, against the references in States/, one file a scene. `scripts/rewrite-states` writes
/// them anew after an intended change; their diff is read in review. A file holds the start and the finale whole, and
/// each moment between as what changed since the one before it: "+" a line that is new or changed, "-" the object and
/// picture that went.
/// </summary>
public class SceneStateTests : GameTest
{
    const string RewriteVariable = "DULCIVOR_REWRITE_STATES";

    public static TheoryData<string> Scenes() => [.. SceneMoments.All];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_shows_what_its_reference_holds_from_its_start_to_its_finale(string scene)
    {
        var moments = new List<(string Moment, List<string> Lines)>();
        SceneMoments.Visit(Game, scene, moment => moments.Add((moment, SceneState.Of(Game.World))), inBetween: true);

        var file = Path.Combine(Folder(), $"{scene}.txt");
        if (Environment.GetEnvironmentVariable(RewriteVariable) == "1")
        {
            File.WriteAllText(file, Written(scene, moments), new UTF8Encoding(false));
            return;
        }
        Assert.True(File.Exists(file), $"{scene} has no reference: run scripts/rewrite-states and read what it wrote.");
        var reference = Read(File.ReadAllLines(file));
        for (int i = 0; i < Math.Max(moments.Count, reference.Count); i++)
        {
            var (moment, lines) = moments.ElementAtOrDefault(i);
            var (expectedMoment, expected) = reference.ElementAtOrDefault(i);
            Assert.True(moment == expectedMoment,
                $"{scene}: moment {i + 1} is now {moment ?? "none"}, where States/{scene}.txt has {expectedMoment ?? "none"}");
            var differences = Differences(expected, lines).Take(12).ToList();
            Assert.True(differences.Count == 0,
                $"{scene}, {moment}: differs from States/{scene}.txt (- reference, + now):\n{string.Join("\n", differences)}");
        }
    }

    static string Written(string scene, List<(string Moment, List<string> Lines)> moments)
    {
        var text = new StringBuilder($"# What {scene} shows at its start, at each press, as each effect begins and at its finale. Written by scripts/rewrite-states.\n");
        foreach (var columns in SceneState.Legend) text.Append($"# {columns}\n");
        List<string> before = [];
        foreach (var (moment, lines) in moments)
        {
            text.Append($"[{moment}]\n");
            foreach (var line in IsWhole(moment) ? lines : Changes(before, lines)) text.Append(line).Append('\n');
            before = lines;
        }
        return text.ToString();
    }

    static bool IsWhole(string moment) => moment is SceneMoments.Start or SceneMoments.Finale;

    /// <summary>The lines that turn one moment's state into the next's.</summary>
    static IEnumerable<string> Changes(List<string> before, List<string> after)
    {
        var keys = after.Select(KeyOf).ToHashSet();
        foreach (var line in before)
            if (!keys.Contains(KeyOf(line))) yield return $"- {KeyOf(line)}";
        var had = before.ToHashSet();
        foreach (var line in after)
            if (!had.Contains(line)) yield return $"+ {line}";
    }

    /// <summary>A line's object and picture, or "particles".</summary>
    static string KeyOf(string line)
    {
        int first = line.IndexOf(" | ", StringComparison.Ordinal);
        int second = first < 0 ? -1 : line.IndexOf(" | ", first + 3, StringComparison.Ordinal);
        return second < 0 ? line : line[..second];
    }

    static List<string> Sorted(IEnumerable<string> lines) => [.. lines.Order(StringComparer.Ordinal)];

    /// <summary>Each moment of a file, in order, with its whole state.</summary>
    static List<(string Moment, List<string> Lines)> Read(string[] file)
    {
        var moments = new List<(string Moment, List<string> Lines)>();
        var state = new Dictionary<string, string>();
        foreach (var line in file)
        {
            if (line.StartsWith('#') || line.Length == 0) continue;
            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                if (moments.Count > 0) moments[^1] = (moments[^1].Moment, Sorted(state.Values));
                moments.Add((line[1..^1], []));
                if (IsWhole(line[1..^1])) state.Clear();
            }
            else if (line.StartsWith("- ", StringComparison.Ordinal)) state.Remove(line[2..]);
            else if (line.StartsWith("+ ", StringComparison.Ordinal)) state[KeyOf(line[2..])] = line[2..];
            else state[KeyOf(line)] = line;
        }
        if (moments.Count > 0) moments[^1] = (moments[^1].Moment, Sorted(state.Values));
        return moments;
    }

    /// <summary>The lines of two sorted lists that the other lacks, in order, so that a changed line shows as - then +.</summary>
    static IEnumerable<string> Differences(List<string> expected, List<string> actual)
    {
        int i = 0, j = 0;
        while (i < expected.Count || j < actual.Count)
        {
            int order = i == expected.Count ? 1 : j == actual.Count ? -1 : string.CompareOrdinal(expected[i], actual[j]);
            if (order == 0) (i, j) = (i + 1, j + 1);
            else if (order < 0) yield return $"- {expected[i++]}";
            else yield return $"+ {actual[j++]}";
        }
    }

    static string Folder([CallerFilePath] string source = "") => Path.Combine(Path.GetDirectoryName(source)!, "States");
}
