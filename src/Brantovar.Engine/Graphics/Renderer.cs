using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Graphics;

/// <summary>A component that draws: in the world by sorting order and then far to near, under a canvas in tree order.</summary>
public abstract class Renderer : Component
{
    /// <summary>A longer move within one step is a jump, and is not smoothed.</summary>
    internal const float LongestSmoothMove = 60;

    private Vector3 _lastPosition;
    private int _lastPositionStep = -1;

    public int SortingOrder { get; set; }

    /// <summary>Multiplies everything drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The texture it shows now, if it has one that is worth preparing ahead.</summary>
    public virtual Texture? Texture => null;

    protected internal abstract void Draw(DrawContext context);

    protected override void OnEnable() => _lastPositionStep = -1;

    /// <summary>The node's world matrix, moved back along this step's path to the moment being drawn.</summary>
    protected Matrix4x4 Pose(DrawContext context)
    {
        var pose = Node.World;
        var move = pose.Translation - _lastPosition;
        if (_lastPositionStep == Time.FrameCount - 1 && move.LengthSquared() < LongestSmoothMove * LongestSmoothMove)
        {
            pose.Translation -= move * context.Lag;
        }

        return pose;
    }

    internal void RememberPosition() => (_lastPosition, _lastPositionStep) = (Node.Position, Time.FrameCount);
}
