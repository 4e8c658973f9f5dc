/*
 * Tick picks a new random target every half second and lets AngleError drift towards it at 0.5
 * radians a second, so the heading wanders instead of jumping.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>The wandering heading error, in radians, of an aircraft with damaged controls.</summary>
public sealed class PlaneError
{
    private const float MaxError = 0.75f;
    private const float ChangeSeconds = 0.5f;
    private const float DriftRate = 0.5f;

    private float _changeDirTimer;

    public float AngleError { get; private set; }

    public float AngleErrorTarget { get; private set; }

    public void Tick()
    {
        _changeDirTimer -= Time.Delta;
        if (_changeDirTimer <= 0)
        {
            _changeDirTimer = ChangeSeconds;
            AngleErrorTarget = Dice.Between(-MaxError, MaxError);
        }

        AngleError = Approach.Value(AngleError, AngleErrorTarget, DriftRate * Time.Delta);
    }

    /// <summary>
    /// Both values are zeroed, or the next Tick could drift towards the old target.
    /// </summary>
    public void Clear() => AngleError = AngleErrorTarget = 0;
}
