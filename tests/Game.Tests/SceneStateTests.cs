using System.Runtime.CompilerServices;
using System.Text;

namespace Dulcivor.Game.Tests;

/// <summary>
/// What each scene shows at its start and its finale, played as the players play it, against the references in
/// States/, one file a scene. `scripts/rewrite-states` writes them anew after an intended change; their diff is
/// read in review.
/// </summary>
public class SceneStateTests : GameTest
{
    const string RewriteVariable = "DULCIVOR_REWRITE_STATES";

    public static TheoryData<string> Scenes() => [.. SceneMoments.All];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_shows_what_its_reference_holds_at_its_start_and_finale(string scene)
    {
        var moments = new List<(string Moment, List<string> Lines)>();
        SceneMoments.Visit(Game, scene, moment => moments.Add((moment, SceneState.Of(Game.World))));

        var file = Path.Combine(Folder(), $"{scene}.txt");
        if (Environment.GetEnvironmentVariable(RewriteVariable) == "1")
        {
            File.WriteAllText(file, Written(scene, moments), new UTF8Encoding(false));
            return;
        }
        Assert.True(File.Exists(file), $"{scene} has no reference: run scripts/rewrite-states and read what it wrote.");
        var reference = Read(File.ReadAllLines(file));
        foreach (var (moment, lines) in moments)
        {
            var expected = reference.GetValueOrDefault(moment, []);
            var differences = Differences(expected, lines).Take(12).ToList();
            Assert.True(differences.Count == 0,
                $"{scene} at its {moment} differs from States/{scene}.txt (- reference, + now):\n{string.Join("\n", differences)}");
        }
    }

    static string Written(string scene, List<(string Moment, List<string> Lines)> moments)
    {
        var text = new StringBuilder($"# What {scene} shows at its start and its finale. Written by scripts/rewrite-states.\n# {SceneState.Legend}\n");
        foreach (var (moment, lines) in moments)
        {
            text.Append($"[{moment}]\n");
            foreach (var line in lines) text.Append(line).Append('\n');
        }
        return text.ToString();
    }

    static Dictionary<string, List<string>> Read(string[] file)
    {
        var moments = new Dictionary<string, List<string>>();
        List<string>? current = null;
        foreach (var line in file)
        {
            if (line.StartsWith('#') || line.Length == 0) continue;
            if (line.StartsWith('[') && line.EndsWith(']')) moments[line[1..^1]] = current = [];
            else current?.Add(line);
        }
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
