namespace Brantovar.Gameplay.Objects;

/// <summary>One drum of a <see cref="FuelPyramid"/>. It is never hit on its own, and only moves once the stack has burst.</summary>
public sealed class FuelBarrel : AceObject
{
    private const float Gravity = 10;
    private const float FlightSpeed = 15;
    private const float TumbleDegrees = 300;

    /// <summary>The tumbling rate about each axis.</summary>
    public Vector3 Rotation { get; set; }

    protected override void Step()
    {
        if (State == ObjectState.Dead)
        {
            Direction -= new Vector3(0, Gravity * Time.Delta, 0);
            Node.LocalEulerAngles += Rotation * TumbleDegrees * Time.Delta;
            Position += Direction * FlightSpeed * Time.Delta;
        }
    }
}
