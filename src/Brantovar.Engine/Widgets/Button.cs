using Brantovar.Engine.Graphics;
using Brantovar.Engine.Input;
using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Widgets;

/// <summary>
/// Takes the presses that land on pointer-blocking widgets on its node or below it. A click is a release over the button that took
/// the press, and a held button always gets its release, even when it is hidden or disabled meanwhile.
/// </summary>
public sealed class Button : Component
{
    private static readonly Color PressedTint = new(0.74f, 0.78f, 0.84f);
    private static readonly Color DisabledTint = new(0.5f, 0.54f, 0.6f, 0.8f);

    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>A key that presses and clicks the button as it goes down, if a finger could reach the button's middle.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Shown only while the pointer is over the button.</summary>
    public Node? Highlight { get; set; }

    /// <summary>Played at each click.</summary>
    public Action? Feedback { get; set; }

    public bool IsHeld { get; private set; }

    public bool HasHandler => Clicked is not null || Pressed is not null;

    /// <summary>The middle of the button on the screen.</summary>
    public Vector2 Center => Node.Find<Widget>()?.ScreenBounds.Center ?? Position.XY();

    internal bool IsUsable => Interactable && IsActiveAndEnabled;

    internal Color Tint => !Interactable ? DisabledTint : IsHeld ? PressedTint : Color.White;

    /// <summary>Adds a click handler, and returns the button.</summary>
    public Button OnClick(Action handler)
    {
        Clicked += handler;
        return this;
    }

    protected override void OnEnable() => Node.Scene.Pointer.Track(this);

    internal void Press()
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    internal void Release()
    {
        IsHeld = false;
        Released?.Invoke();
    }

    internal void Click()
    {
        Feedback?.Invoke();
        Clicked?.Invoke();
    }
}
