/*
 * Moves a pick-up through the air until it is collected or leaves the level. Each unpaused step
 * bends the direction, adds drift and magnet pull, and then tests for the player and the bounds.
 * Without a player it just drifts.
 */
namespace Brantovar.Gameplay.Objects;

/// <summary>A pick-up that rises and sways, is drawn in by the aircraft's magnet, and is collected by flying into it.</summary>
public sealed class Powerup : AceObject
{
    private const float DriftSpeed = 30;
    private const float Lift = 1.5f;
    private const float SwaySeconds = 2;
    private const float PullPerMagnetLevel = 100_000;
    private const int PickupRadius = 20;

    private float _switchDirTime;
    private float _xDir = 1;

    public PowerupType Type { get; set; }

    public override int Radius => 15;

    protected override void OnStart()
    {
        Direction = new Vector3(0, Lift, 0);
        _xDir = Dice.Between(-0.5f, 0.5f);
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        Sway();
        Position += MagnetPull() + (Direction * DriftSpeed * Time.Delta);
        // Either branch removes the power-up, so they exclude each other and it is not removed
        // twice.
        if (Player is { } player && player.IsCollision(Position, PickupRadius))
        {
            ObjectManager.PickupPowerup(this);
        }
        else if (CollisionChecker.IsOutOfBounds(Position))
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
    }

    private void Sway()
    {
        _switchDirTime -= Time.Delta;
        // The timer starts at 0, so the first step already flips the sign drawn in OnStart. The
        // sideways speed then builds up for 2 seconds and is taken back over the next 2.
        if (_switchDirTime <= 0)
        {
            _switchDirTime = SwaySeconds;
            _xDir = -_xDir;
        }

        Direction += new Vector3(_xDir * Time.Delta, 0, 0);
    }

    private Vector3 MagnetPull()
    {
        var toPlayer = (Player?.Position ?? Position) - Position;
        float distanceSquared = toPlayer.LengthSquared();
        // Covers a missing player as well, and keeps the division below from dividing by zero.
        if (distanceSquared == 0)
        {
            return Vector3.Zero;
        }

        // The pull grows without bound close in, and must not throw the power-up past the aircraft.
        float pull = (GameCore.AircraftState?.MagnetLevel ?? 0) * PullPerMagnetLevel / distanceSquared * Time.Delta;
        // At magnet level 1 and a 0.02 s step, a distance of 100 gives a move of 0.2. At a
        // distance of 10 the pull would be 20, so the factor is cut to 1 and the move is exactly
        // 10.
        return toPlayer * MathF.Min(1, pull / MathF.Sqrt(distanceSquared));
    }
}
