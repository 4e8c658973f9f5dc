/*
 * Runs the scene in steps over lists of components that enter through Schedule. A step starts
 * newcomers, hands out pointer input, runs both behaviour lists, then starts again, advances
 * effects, destroys doomed nodes and drops inactive components. IsScheduled mirrors list
 * membership, so a component switched off and on within one step is not listed twice.
 */
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Particles;
using Brantovar.Engine.Widgets;

namespace Brantovar.Engine.Scenes;

/// <summary>A tree of nodes, its camera, and the order in which their components run.</summary>
public sealed class Scene
{
    /// <summary>
    /// One RemoveAll pass both drops a component and clears its flag, so that a later Schedule can
    /// list it again.
    /// </summary>
    private static readonly Predicate<Component> Unschedule = component =>
    {
        component.IsScheduled = component.IsActiveAndEnabled;
        return !component.IsScheduled;
    };

    private readonly List<Behaviour> _first = [];
    private readonly List<Behaviour> _ordinary = [];
    private readonly List<Component> _effects = [];
    private readonly Queue<Behaviour> _starting = [];
    private readonly Queue<Node> _doomed = [];

    internal Scene()
    {
        Root = new Node(this, "Scene", active: true) { ActiveInScene = true };
        Camera = Root.AddChild("Camera").Add(new Camera());
    }

    public static Scene Current => Host.Current.Scene;

    /// <summary>Holds the top-level nodes: search it to scan the whole scene.</summary>
    public Node Root { get; }

    public Camera Camera { get; }

    public PointerRouter Pointer { get; } = new();

    internal Crowding Crowding { get; } = new();

    internal void Step()
    {
        StartNewcomers();
        Pointer.Dispatch();
        Run(_first);
        // The count is taken only now, so an ordinary behaviour scheduled by the first list
        // already runs in this step.
        Run(_ordinary);
        StartNewcomers();
        // The count is read afresh each round, so an effect scheduled by another's Advance is
        // reached in the same step.
        for (int i = 0; i < _effects.Count; i++)
        {
            if (_effects[i].IsActiveAndEnabled)
            {
                ((IEffect)_effects[i]).Advance();
            }
        }

        Crowding.EndStep(Camera);
        // Drains the queue, so nodes doomed while others are being destroyed go in this step too.
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }

        // Removal waits until here because the loops above walk these lists by index.
        _first.RemoveAll(Unschedule);
        _ordinary.RemoveAll(Unschedule);
        _effects.RemoveAll(Unschedule);
    }

    internal void Schedule(Component component)
    {
        if (component is Behaviour behaviour)
        {
            // Queued even when already listed; the flag guards only the lists.
            _starting.Enqueue(behaviour);
            if (!component.IsScheduled)
            {
                (behaviour.StepsFirst ? _first : _ordinary).Add(behaviour);
            }
        }
        else if (component is IEffect && !component.IsScheduled)
        {
            _effects.Add(component);
        }

        component.IsScheduled = true;
    }

    internal void Doom(Node node) => _doomed.Enqueue(node);

    internal void ChangeFocus(bool hasFocus)
    {
        foreach (var behaviour in Root.FindAll<Behaviour>())
        {
            if (behaviour.IsActiveAndEnabled)
            {
                behaviour.OnFocusChanged(hasFocus);
            }
        }
    }

    // The count is fixed first: what a behaviour activates here takes its first step next time.
    private static void Run(List<Behaviour> behaviours)
    {
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            behaviours[i].RunStep();
        }
    }

    private void StartNewcomers()
    {
        while (_starting.TryDequeue(out var behaviour))
        {
            behaviour.EnsureStarted();
        }
    }
}
