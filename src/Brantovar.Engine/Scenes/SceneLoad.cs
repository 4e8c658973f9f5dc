namespace Brantovar.Engine.Scenes;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Build">Fills the node it is given, which is switched on once everything stands.</param>
public sealed record SceneSource(string Name, Action<Node> Build);

/// <summary>A load under way. The new scene replaces the running one between two steps.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneSource source) => Source = source;

    public bool IsDone { get; internal set; }

    internal SceneSource Source { get; }
}
