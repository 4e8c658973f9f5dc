/*
 * Moves the gear between stowed and locked down. SetUp and SetDown place it at once, while PullUp
 * and Deploy only set a target that Step then approaches. Either can be called in mid-travel to
 * reverse it. Lock ends the movement and decides whether the mesh is seen.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>Retractable landing gear. It takes about two seconds to travel, and goes on moving during a pause.</summary>
public sealed class LandingGears : Behaviour
{
    private const float LockDistance = 0.3f;

    private float _targetPos;

    /// <summary>What is seen of the gear.</summary>
    public required Node Mesh { get; init; }

    public float UpPos { get; init; } = 2.5f;

    public GearStatus GearStatus { get; private set; }

    /// <summary>From 0 when locked down to 1 when stowed.</summary>
    public float Retraction => Math.Clamp((Node.LocalPosition.Y - LockDistance) / (UpPos - (2 * LockDistance)), 0, 1);

    public void SetUp() => Lock(GearStatus.Up, UpPos);

    public void SetDown() => Lock(GearStatus.Down, 0);

    public void PullUp()
    {
        if (GearStatus != GearStatus.Up)
        {
            (GearStatus, _targetPos) = (GearStatus.MovingUp, UpPos);
        }
    }

    public void Deploy()
    {
        if (GearStatus != GearStatus.Down)
        {
            (GearStatus, _targetPos) = (GearStatus.MovingDown, 0);
            // The mesh is hidden while stowed, so it must be shown before the travel starts.
            Mesh.SetActive(true);
        }
    }

    protected override void Step()
    {
        if (GearStatus is GearStatus.Up or GearStatus.Down)
        {
            return;
        }

        float remaining = _targetPos - Node.LocalPosition.Y;
        // Each step covers a share of what remains, so the gear slows as it nears the target and
        // would never quite reach it; hence the lock distance.
        Node.LocalPosition += Vector3.UnitY * remaining * Time.Delta;
        if (MathF.Abs(remaining) < LockDistance)
        {
            // Locking at the present height, up to about 0.3 short of the target, avoids a visible
            // jump.
            Lock(GearStatus == GearStatus.MovingUp ? GearStatus.Up : GearStatus.Down, Node.LocalPosition.Y);
        }
    }

    private void Lock(GearStatus status, float height)
    {
        GearStatus = status;
        Node.LocalPosition = new Vector3(0, height, 0);
        Mesh.SetActive(status == GearStatus.Down);
    }
}
