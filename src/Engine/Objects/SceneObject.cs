namespace Dulcivor.Engine;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    string name;
    bool active = true;

    internal SceneObject(World world, string name, SceneObject? parent)
    {
        World = world;
        this.name = name;
        Parent = parent;
        parent?.children.Add(this);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public World World { get; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on, although the object stays until the frame ends.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool Gone { get; private set; }
    internal bool Kept { get; private set; }
    internal List<Component> Components => components;

    public string Name
    {
        get => name;
        set
        {
            World.Objects.Rename(this, value);
            name = value;
        }
    }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    /// <summary>The child at an index; without one, the current operation ends.</summary>
    public SceneObject Child(int index) =>
        index < children.Count ? children[index] : throw new MissingObjectException($"child {index} of \"{name}\"");

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component is INeedsCollider && !components.Exists(c => c is BoxCollider { RemovalAsked: false }))
            Add(BoxCollider.Covering(this));
        component.AttachTo(this);
        components.Add(component);
        World.Objects.Register(component);
        component.WakeIfLive();
        return component;
    }

    /// <summary>The component of this type; without one, the current operation ends.</summary>
    public T Get<T>() where T : Component =>
        TryGet<T>() ?? throw new MissingObjectException($"a {typeof(T).Name} on \"{name}\"");

    public T? TryGet<T>() where T : Component
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>Takes the component of this type away at the end of the frame, if there is one.</summary>
    public void Remove<T>() where T : Component => TryGet<T>()?.Remove();

    /// <summary>Runs the public operation of this name on every component that offers it.</summary>
    public void Send(string operation, object? argument = null)
    {
        for (int i = 0; i < components.Count && ActiveInHierarchy; i++) components[i].Receive(operation, argument);
    }

    /// <summary>Makes this the last child of another object, or a root, without moving it on the stage.</summary>
    public void SetParent(SceneObject? parent)
    {
        for (var ancestor = parent; ancestor != null; ancestor = ancestor.Parent)
            if (ancestor == this) throw new InvalidOperationException($"\"{name}\" cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActive();
    }

    /// <summary>A copy with its components and children, unrotated at a world position.</summary>
    public SceneObject Clone(Vector3 position, SceneObject? parent = null)
    {
        var clone = CopyTree(name + "(Clone)", null);
        clone.LocalPosition = position;
        clone.LocalRotation = Vector3.Zero;
        if (parent != null) clone.SetParent(parent);
        return clone;
    }

    /// <summary>Lets this object and everything under it survive scene loads.</summary>
    public void KeepAcrossLoads()
    {
        if (Parent != null) SetParent(null);
        Kept = true;
    }

    /// <summary>Leaves the parent at once; the object and its children are gone when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (Parent != null) SetParent(null);
        World.Objects.RemoveLater(this);
    }

    public override string ToString() => name;

    internal void MarkGone()
    {
        IsDestroyed = Gone = true;
        ActiveInHierarchy = false;
        foreach (var component in components) component.Remove();
        foreach (var child in children) child.MarkGone();
    }

    SceneObject CopyTree(string copyName, SceneObject? parent)
    {
        var copy = World.Objects.Create(copyName, parent);
        (copy.Tag, copy.Active) = (Tag, active);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        foreach (var component in components) copy.Add(TypeShape.Copy(component));
        foreach (var child in children) child.CopyTree(child.name, copy);
        return copy;
    }

    void RefreshActive()
    {
        bool now = active && !Gone && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        for (int i = 0; i < components.Count; i++)
        {
            if (now) components[i].WakeIfLive();
            else components[i].Halt();
        }
        for (int i = 0; i < children.Count; i++) children[i].RefreshActive();
    }
}
