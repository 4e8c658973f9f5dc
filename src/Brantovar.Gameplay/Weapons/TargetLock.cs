/*
 * Draws a marker that follows a locked object while shrinking onto it. Mark creates it and places
 * it on the target; Step then tracks the target, scales the frame, and destroys the marker once
 * there is no target to follow.
 */
namespace Brantovar.Gameplay.Weapons;

/// <summary>The red frame that snaps shut on a locked target and stays on it.</summary>
public sealed class TargetLock : Behaviour
{
    private const float ZoomTime = 0.2f;

    private static readonly Vector3 OpenSize = new(500, 390, 1);
    private static readonly Vector3 ClosedSize = new(50, 40, 1);

    private float _zoomTimer;

    /// <summary>One unit square: the marker's scale is its size.</summary>
    public required SpriteRenderer TargetLockSprite { get; init; }

    public Node? TargetGameObject { get => field.Live(); set; }

    public static TargetLock Mark(AceObject target, ITemplate<TargetLock> template, Node? parent = null)
    {
        var marker = template.Instantiate(parent);
        marker.TargetGameObject = target.Node;
        marker.Position = target.Position;
        return marker;
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        if (TargetGameObject is not { } target)
        {
            Node.Destroy();
            return;
        }

        _zoomTimer += Time.Delta;
        Position = target.Position;
        TargetLockSprite.Color = Color.Red;
        // Half way, at 0.1 seconds, the size is 275 by 215. The Min holds it at the closed size
        // from 0.2 seconds on.
        Node.LocalScale = Vector3.Lerp(OpenSize, ClosedSize, MathF.Min(_zoomTimer / ZoomTime, 1));
    }
}
