using System.Reflection;

namespace Dulcivor.Engine;

/// <summary>Changes scenes between frames. A scene that cannot be read is logged, and the current one stays.</summary>
public sealed class SceneManager
{
    readonly World world;
    readonly Dictionary<string, Type> componentTypes = [];
    readonly List<string> ahead = [];
    string? asked;

    internal SceneManager(World world)
    {
        this.world = world;
        AllowComponentsOf(typeof(World).Assembly);
    }

    /// <summary>Raised after a scene has been built and before its first frame.</summary>
    public event Action? Loaded;

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public string Current { get; private set; } = "";

    /// <summary>The loaded scene's place in the build list, or -1 if it is not in it.</summary>
    public int CurrentIndex => Array.IndexOf(world.Assets.App.Scenes, Current);

    /// <summary>Lets scene files name the assembly's public components.</summary>
    public void AllowComponentsOf(Assembly assembly)
    {
        foreach (var type in assembly.GetExportedTypes())
            if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type.GetConstructor([]) != null)
                componentTypes[type.Name] = type;
    }

    /// <summary>
    /// The scenes that the loaded one has said it may ask for, in the order said: a front end makes them ready while
    /// this one plays, so that their first frames cost no more than any other.
    /// </summary>
    public IReadOnlyList<string> Ahead => ahead;

    /// <summary>Says that the loaded scene may soon ask for this one.</summary>
    public void Expect(string name)
    {
        if (!ahead.Contains(name)) ahead.Add(name);
    }

    /// <summary>Asks for a scene; it is loaded when the frame ends.</summary>
    public void Load(string name) => asked = name;

    public void Load(int buildIndex)
    {
        if (world.Assets.App.Scenes.ElementAtOrDefault(buildIndex) is { } name) Load(name);
        else world.Log.Error($"The build list has no scene at index {buildIndex}.");
    }

    internal void ChangeIfAsked()
    {
        if (asked is not { } name) return;
        asked = null;

        string file = $"scenes/{name}.json";
        if (world.Assets.ReadJson(file) is not { } scene) return;
        world.Objects.UnloadScene();
        world.SelectedItem = null;
        Current = name;
        ahead.Clear();
        new SceneBuilder(world, componentTypes).Build(file, scene);
        Loaded?.Invoke();
    }
}
