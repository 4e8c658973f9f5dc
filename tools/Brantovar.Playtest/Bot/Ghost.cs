/*
 * Predicts where the player's aeroplane would go under chosen headings: it copies the player's
 * state once, and Fly then advances its own heading, speed and position without touching the game.
 */
namespace Brantovar.Playtest.Bot;

/// <summary>An imagined aeroplane, which starts as the player's and flies by a pilot's feel for the flight model.</summary>
internal struct Ghost(Player player)
{
    private readonly float _turnRate = player.GetTurnRate();
    private readonly float _thrust = player.AircraftThrottle * player.PilotThrottle;
    private readonly float _cruise = player.Speed;
    private readonly float _unitsPerKnot = player.GetSpeed() / MathF.Max(player.AirSpeed, 0.01f);
    private float _heading = player.zRot * Angles.ToDegrees;
    private float _airSpeed = player.AirSpeed;

    public Vector2 Position { get; private set; } = player.Position.XY();

    public Vector2 Nose { get; private set; } = player.Direction.XY();

    public readonly Vector2 Velocity => Nose * _airSpeed * _unitsPerKnot;

    public void Fly(float heading, float seconds)
    {
        var before = Nose;
        if (_heading != heading)
        {
            _heading = Approach.Angle(_heading, heading, _turnRate * seconds);
            Nose = Angles.Direction(_heading).XY();
        }

        // At cruising speed drag is 10 in level flight, 35 straight up and -15 straight down, so a
        // dive gains speed.
        float drag = 10 + (25 * Nose.Y) + (_airSpeed > _cruise ? 5 + (0.35f * (_airSpeed - _cruise)) : 0);
        _airSpeed = MathF.Max(32, _airSpeed + ((_thrust - drag) * seconds));
        // Averaging the nose before and after the turn approximates the curve flown within the
        // step.
        Position += (before + Nose) / 2 * _airSpeed * _unitsPerKnot * seconds;
    }
}
