using System.Reflection;
using Dulcivor.Game.Common;

namespace Dulcivor.Support;

/// <summary>The strokes that the loaded scene's step script has counted so far.</summary>
public static class Strokes
{
    /// <summary>The count of one of the script's stroke counters, numbered in the order they are declared.</summary>
    public static int Counted(Driver game, int counter = 0)
    {
        var script = game["Script"].Get<StepScript>();
        var counters = new List<FieldInfo>();
        for (var type = script.GetType(); type != null; type = type.BaseType)
            counters.InsertRange(0, type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => field.FieldType == typeof(StrokeCounter)));
        return ((StrokeCounter)counters[counter].GetValue(script)!).a;
    }
}
