/*
 * Drives a missile through its first stage and then falls away as debris. Fire ties the booster to
 * a missile; from then on Step pushes the two along together or, once _carried is null, lets the
 * spent booster tumble until it meets the ground or has sunk. Detach is the crossing between the
 * two phases, and hands flight over to the missile through SecondFire.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The booster of a two-stage missile. Once it has done its work it drops off and tumbles to the ground.</summary>
public sealed class MissileThruster : AceObject
{
    private const float Kick = 200;
    private const float Thrust = 100;
    private const float TopSpeed = 2000;
    private const float ShortestBurn = 0.5f;
    private const float ReleaseBelowPlayer = 300;
    private const float Gravity = 100;
    private const float DragPerStep = 0.998f;
    private const float TumbleRate = 30;

    private SamMissile? _carried;
    private float _lifeTimer;

    public required ParticleEffect Ps { get; init; }

    public bool Fired { get; private set; }

    public bool Detached => Fired && _carried is null;

    public void Fire(SamMissile missile)
    {
        _carried = missile;
        Fired = true;
        Ps.SetActive(true);
        // A missile's Angle points against its flight, so the push is subtracted, here and in
        // MoveAttached.
        Direction -= Angles.Direction(missile.Angle) * Kick;
    }

    // A missile shot down in its first stage takes the booster with it.
    protected override void OnDestroy()
    {
        if (IsRegistered)
        {
            ObjectManager.RemoveAceObject(this, destroy: false);
        }
    }

    protected override void Step()
    {
        if (GameCore.GamePaused || !Fired)
        {
            return;
        }

        if (_carried is { } missile)
        {
            MoveAttached(missile);
        }
        else
        {
            MoveDeteched();
        }
    }

    private void MoveAttached(SamMissile missile)
    {
        _lifeTimer += Time.Delta;
        // The burn lasts at least half a second and then ends once the player is less than 300
        // above. With the player at 900, the booster lets go when it rises past 600.
        if (_lifeTimer >= ShortestBurn && (Player is not { } player || player.Position.Y < Position.Y + ReleaseBelowPlayer))
        {
            Detach(missile);
            return;
        }

        var velocity = Direction - (Angles.Direction(missile.Angle) * (Thrust * Time.Delta));
        Direction = velocity.Normalized() * MathF.Min(velocity.Length(), TopSpeed);
        // The missile is moved, not the booster, which rides along until Detach clears its parent.
        missile.Position += Direction * Time.Delta;
    }

    private void Detach(SamMissile missile)
    {
        // Detached turns true here, and SamMissile.Step takes that as its sign to begin homing.
        _carried = null;
        Node.SetParent(null);
        Ps.Stop();
        missile.SecondFire();
    }

    private void MoveDeteched()
    {
        Node.RotateInWorld(0, 0, TumbleRate * Time.Delta);
        Direction = new Vector3(Direction.X * DragPerStep, Direction.Y - (Gravity * Time.Delta), 0);
        Position += Direction * Time.Delta;
        if (CollisionChecker.IsCollisionWithGround(Position) || CollisionChecker.HasSunk(Position))
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
    }
}
