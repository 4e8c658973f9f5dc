namespace Brantovar.Gameplay.Flight;

/// <summary>Turns a model's propellers and rotors with the throttle.</summary>
public sealed class PropellerController : Behaviour
{
    private float _throttle;

    public required IReadOnlyList<Node> Propellers { get; init; }

    /// <summary>For each propeller, its degrees a second about each axis for one unit of throttle.</summary>
    public required IReadOnlyList<Vector3> SpinDir { get; init; }

    public void SetThrottle(float throttle) => _throttle = throttle;

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        for (int i = 0; i < Propellers.Count; i++)
        {
            var turn = SpinDir[i] * _throttle * Time.Delta;
            Propellers[i].Rotate(turn.X, turn.Y, turn.Z);
        }
    }
}
