namespace Brantovar.Engine.Scenes;

/// <summary>A node or component, which a reference may outlive.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>The reference itself, or null once its object has been destroyed.</summary>
    public static T? Live<T>(this T? target)
        where T : class, IDestructible => target is { IsDestroyed: false } ? target : null;
}
