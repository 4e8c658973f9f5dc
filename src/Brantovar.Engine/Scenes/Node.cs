namespace Brantovar.Engine.Scenes;

/// <summary>An object of the scene: a place in the tree, a pose, an active flag and the components that give it meaning.</summary>
public sealed partial class Node : IDestructible
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Makes an object at the top level of the running scene.</summary>
    public Node(string name = "", bool active = true)
        : this(Scene.Current, name, active)
    {
        SetParent(null, keepWorldPose: false);
    }

    internal Node(Scene scene, string name, bool active)
    {
        Scene = scene;
        Name = name;
        ActiveSelf = active;
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    /// <summary>A label for pooling and pointer tests; null when untagged.</summary>
    public string? Tag { get; set; }

    /// <summary>The template this node is the root of an instance of.</summary>
    public ITemplate<Component>? Template { get; internal set; }

    /// <summary>Null at the top level.</summary>
    public Node? Parent => _parent == Scene.Root ? null : _parent;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The children, for the engine's loops that run over the whole tree every frame.</summary>
    internal List<Node> ChildList => _children;

    /// <summary>The components, for the engine's loops that run over the whole tree every frame.</summary>
    internal List<Component> ComponentList => _components;

    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this node and all its ancestors are switched on.</summary>
    public bool ActiveInScene { get; internal set; }

    public bool IsDestroyed { get; private set; }

    public Node AddChild(string name, float x = 0, float y = 0, float z = 0, bool active = true)
    {
        var child = new Node(Scene, name, active) { LocalPosition = new Vector3(x, y, z) };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves the node to the end of another's children, or to the top level. A destroyed node stays out of the tree.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        _parent?._children.Remove(this);
        _parent = parent ?? Scene.Root;
        _parent._children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            LocalScale = scale / _parent.WorldScale;
            Rotation = rotation;
            Position = position;
        }

        RefreshActive();
    }

    /// <summary>Among widgets, later siblings are drawn on top.</summary>
    public void BringToFront()
    {
        var siblings = _parent!._children;
        siblings.Remove(this);
        siblings.Add(this);
    }

    /// <summary>Destroys the node with its descendants at the end of the step. Asking twice is harmless.</summary>
    public void Destroy() => Scene.Doom(this);

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on this node or, depth first, below it. Switched-off branches are skipped.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveSelf)
        {
            return null;
        }

        var match = Get<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
        {
            match = _children[i].Find<T>(includeInactive);
        }

        return match;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? _parent?.FindAbove<T>();

    /// <summary>Every component of a type on this node and below it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary><see cref="FindAll"/> into the end of the caller's list.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveSelf)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.Collect(found, includeInactive);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        ActiveInScene = false;
        while (_children.Count > 0)
        {
            _children[^1].DestroyNow();
        }

        foreach (var component in _components)
        {
            component.Refresh();
            component.NotifyDestroyed();
        }

        IsDestroyed = true;
        _parent?._children.Remove(this);
    }

    private void RefreshActive()
    {
        bool active = ActiveSelf && !IsDestroyed && _parent is { ActiveInScene: true };
        if (active != ActiveInScene)
        {
            // All flags first, so that every hook sees the whole branch in its new state.
            MarkActive(active);
            RefreshComponents();
        }
    }

    private void MarkActive(bool active)
    {
        ActiveInScene = active;
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
            {
                child.MarkActive(active);
            }
        }
    }

    // Indexed loops: a hook may add components and children.
    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshComponents();
        }
    }
}
