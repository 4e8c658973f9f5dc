/*
 * Turns two wing nodes by equal and opposite angles towards a target sweep. AdjustWings only picks
 * the target from the speed; Step does the moving, and leaves the nodes alone once the angle
 * matches.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>Swing wings, which sweep back at speed.</summary>
public sealed class WingController : Behaviour
{
    private const float DegreesPerSecond = 20;

    private float _targetRot;
    private float _rot;

    public required Node Wing1 { get; init; }

    public required Node Wing2 { get; init; }

    /// <summary>The full sweep in degrees.</summary>
    public float TargetRot { get; init; } = 40;

    public float TriggerSpeed { get; init; } = 250;

    public Vector3 OperationAxis { get; init; } = Vector3.UnitY;

    /// <summary>
    /// The trigger speed itself still means no sweep.
    /// </summary>
    public void AdjustWings(float speed) => _targetRot = speed > TriggerSpeed ? TargetRot : 0;

    protected override void Step()
    {
        if (!GameCore.GamePaused && _rot != _targetRot)
        {
            // The default sweep of 40 degrees takes about two seconds.
            _rot = Approach.Value(_rot, _targetRot, DegreesPerSecond * Time.Delta);
            Wing1.LocalEulerAngles = OperationAxis * -_rot;
            Wing2.LocalEulerAngles = OperationAxis * _rot;
        }
    }
}
