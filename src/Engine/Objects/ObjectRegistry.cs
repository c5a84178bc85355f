namespace Dulcivor.Engine;

/// <summary>Every object and component of a world, indexed so that no frame has to search the tree.</summary>
public sealed class ObjectRegistry
{
    readonly World world;
    readonly List<SceneObject> objects = [];
    readonly Dictionary<string, List<SceneObject>> byName = [];
    readonly List<Sprite> sprites = [];
    readonly List<SceneObject> doomedObjects = [];
    readonly List<Component> doomedComponents = [];

    internal ObjectRegistry(World world) => this.world = world;

    /// <summary>In order of creation, which breaks ties in the drawing order.</summary>
    public IReadOnlyList<Sprite> Sprites => sprites;

    public IReadOnlyList<ParticleEffect> ParticleEffects => Effects;
    public IReadOnlyList<SceneObject> All => objects;

    internal List<ParticleEffect> Effects { get; } = [];
    internal List<BoxCollider> Colliders { get; } = [];

    /// <summary>The components that have behaviour, which is all but sprites and colliders.</summary>
    internal List<Component> Scripts { get; } = [];

    /// <summary>The scripts that hear of contacts, in the order of <see cref="Scripts"/>, so that no fixed step has to sift them.</summary>
    internal List<Component> ContactListeners { get; } = [];

    /// <summary>The scripts with work of their own in every frame, in the order of <see cref="Scripts"/>: most have none.</summary>
    internal List<Component> FrameScripts { get; } = [];

    /// <summary>The scripts with work of their own in every fixed step, in the order of <see cref="Scripts"/>.</summary>
    internal List<Component> FixedStepScripts { get; } = [];

    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(world, name, parent);
        objects.Add(created);
        Named(name).Add(created);
        return created;
    }

    /// <summary>The oldest active object of exactly this name; without one, the current operation ends.</summary>
    public SceneObject Find(string name) => TryFind(name) ?? throw new MissingObjectException($"\"{name}\"");

    public SceneObject? TryFind(string name)
    {
        if (byName.TryGetValue(name, out var namesakes))
            foreach (var candidate in namesakes)
                if (candidate.ActiveInHierarchy) return candidate;
        return null;
    }

    /// <summary>The oldest component of a type on an active object; without one, the current operation ends.</summary>
    public T Find<T>() where T : Component => TryFind<T>() ?? throw new MissingObjectException($"any {typeof(T).Name}");

    public T? TryFind<T>() where T : Component
    {
        foreach (var script in Scripts)
            if (script is T match && match.Owner.ActiveInHierarchy) return match;
        return null;
    }

    internal void Rename(SceneObject target, string newName)
    {
        if (Named(target.Name).Remove(target)) Named(newName).Add(target);
    }

    internal void Register(Component component)
    {
        if (component is Sprite sprite) sprites.Add(sprite);
        else if (component is BoxCollider collider) Colliders.Add(collider);
        else Scripts.Add(component);
        if (component is IContactListener) ContactListeners.Add(component);
        var work = PeriodicWork.Of(component.GetType());
        if (work.EachFrame) FrameScripts.Add(component);
        if (work.EachFixedStep) FixedStepScripts.Add(component);
        if (component is ParticleEffect effect) Effects.Add(effect);
    }

    internal void RemoveLater(SceneObject target) => doomedObjects.Add(target);

    internal void RemoveLater(Component component)
    {
        if (component.RemovalAsked || !component.IsAttached) return;
        component.RemovalAsked = true;
        doomedComponents.Add(component);
    }

    internal void UnloadScene()
    {
        foreach (var candidate in objects)
            if (candidate is { Parent: null, Kept: false }) candidate.Destroy();
        FlushRemovals();
    }

    internal void FlushRemovals()
    {
        if (doomedObjects.Count > 0) FlushObjects();
        if (doomedComponents.Count > 0) FlushComponents();
    }

    void FlushObjects()
    {
        foreach (var doomed in doomedObjects) doomed.MarkGone();
        doomedObjects.Clear();
        foreach (var candidate in objects)
            if (candidate.Gone) Named(candidate.Name).Remove(candidate);
        objects.RemoveAll(static o => o.Gone);
    }

    void FlushComponents()
    {
        foreach (var doomed in doomedComponents)
        {
            doomed.Gone = true;
            doomed.Halt();
            doomed.Owner.Components.Remove(doomed);
        }
        doomedComponents.Clear();
        sprites.RemoveAll(static c => c.Gone);
        Colliders.RemoveAll(static c => c.Gone);
        Scripts.RemoveAll(static c => c.Gone);
        ContactListeners.RemoveAll(static c => c.Gone);
        FrameScripts.RemoveAll(static c => c.Gone);
        FixedStepScripts.RemoveAll(static c => c.Gone);
        Effects.RemoveAll(static c => c.Gone);
    }

    List<SceneObject> Named(string name) => byName.TryGetValue(name, out var namesakes) ? namesakes : byName[name] = [];
}
