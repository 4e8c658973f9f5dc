namespace Brantovar.Engine.Scenes;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Build">Fills the node it is given, which is switched on once everything stands.</param>
public sealed record SceneSource(string Name, Action<Node> Build)
{
    /// <summary>Work for other threads that must end before the scene is built.</summary>
    public Func<Task> Prepare { get; init; } = () => Task.CompletedTask;
}

/// <summary>A load under way. The new scene replaces the running one between two steps.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneSource source)
    {
        Source = source;
        Preparation = source.Prepare();
    }

    public bool IsDone { get; internal set; }

    internal SceneSource Source { get; }

    internal Task Preparation { get; }
}
