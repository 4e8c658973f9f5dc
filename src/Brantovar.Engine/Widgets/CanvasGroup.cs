using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Widgets;

/// <summary>Fades a whole branch of widgets.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}
