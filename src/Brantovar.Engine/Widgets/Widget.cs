using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Widgets;

/// <summary>A rectangle of the interface around its node's position. On its own it is invisible. A node has at most one.</summary>
public class Widget : Renderer
{
    public Vector2 Size { get; set; }

    /// <summary>Where in the rectangle the node's position lies: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The point of the parent's rectangle from which <see cref="AnchoredPosition"/> is measured.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>Whether the pointer stops here. A press goes to the nearest button on this node or above it, if any.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; init; }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.XY() - AnchorPoint;
        set => Node.LocalPosition = new Vector3(AnchorPoint + value, Node.LocalPosition.Z);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright rectangle around it on the screen.</summary>
    public Rect ScreenBounds => Rect.Transform(Node.World);

    private Vector2 AnchorPoint => Node.Parent?.Get<Widget>() is { } parent ? parent.Rect.Min + (parent.Size * Anchor) : Vector2.Zero;

    public virtual bool Contains(Vector2 screenPoint) => ScreenBounds.Contains(screenPoint) && Rect.Contains(ToLocal(screenPoint));

    protected internal override void Draw(DrawContext context)
    {
    }

    protected Vector2 ToLocal(Vector2 screenPoint) => Node.ToLocal(new Vector3(screenPoint, Position.Z)).XY();
}
