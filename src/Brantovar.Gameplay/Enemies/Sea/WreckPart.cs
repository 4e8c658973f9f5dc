namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>A piece of a sunk ship, which tilts as it goes down.</summary>
public sealed class WreckPart : AceObject
{
    private const float SinkRate = 16;

    /// <summary>The angle that it ends at.</summary>
    public int TargetRot { get; set; }

    public float RotationSpeed { get; set; } = 5;

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        var angles = Node.LocalEulerAngles;
        Node.LocalEulerAngles = new Vector3(0, angles.Y, Aiming.Traverse(angles.Z, TargetRot, RotationSpeed));
        Position += (Direction - (Vector3.UnitY * SinkRate)) * Time.Delta;
        Tick();
    }
}
