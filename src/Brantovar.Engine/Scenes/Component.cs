namespace Brantovar.Engine.Scenes;

/// <summary>Something attached to a <see cref="Scenes.Node"/>. Its methods may be called whether or not it has ever been active.</summary>
public abstract class Component : IDestructible
{
    private bool _created;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs only while this is on and its node is active in the scene.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>The node's world position.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    internal bool IsScheduled { get; set; }

    /// <summary>Switches the whole node on or off.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Runs once, at the moment the node first becomes active in the scene.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs every time the component becomes active and enabled.</summary>
    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs at the end of the step in which the node was destroyed, if it was ever active.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Refresh()
    {
        if (Node is null)
        {
            return;
        }

        if (Node.ActiveInScene && !_created)
        {
            _created = true;
            OnCreate();
        }

        bool running = Enabled && Node.ActiveInScene;
        if (running == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = running;
        if (running)
        {
            Node.Scene.Schedule(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void NotifyDestroyed()
    {
        if (_created)
        {
            OnDestroy();
        }
    }
}
