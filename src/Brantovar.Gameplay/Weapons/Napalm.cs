/*
 * Drops a canister that falls, tumbles and bursts into flames. Fire resets it and sets it moving;
 * each Step then moves it, updates its velocity, turns the picture and tests for hits. A collision
 * may dig a crater before the fire starts, water is reported to the fire as such, and touching the
 * player is passed on as a hit.
 */
namespace Brantovar.Gameplay.Weapons;

/// <summary>A tumbling fire bomb. Once it has fallen for a second it can strike the aircraft that dropped it.</summary>
public sealed class Napalm : AceObject, IProjectile
{
    private const int DamageToPlayer = 10;
    private const int BodyRadius = 3;
    private const int BurnRadius = 75;
    private const int CraterSize = 15;
    private const float TumbleRate = 150;
    private const float ArmingTime = 1;

    /// <summary>
    /// Seconds since Fire. Both the tumble angle and the arming delay are read from it.
    /// </summary>
    private float _life;

    public override int Radius => 10;

    public void Fire()
    {
        _life = 0;
        Node.Rotation = Quaternion.Identity;
        State = ObjectState.Moving;
        Power = DamageToPlayer;
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsNearCollisionPoint(p, radius + BodyRadius);

    protected override void Step()
    {
        if (GameCore.GamePaused || State != ObjectState.Moving)
        {
            return;
        }

        _life += Time.Delta;
        Position += Direction * Time.Delta;
        Direction = Ballistics.Fall(Direction, Time.Delta);
        // Computed from the age, not added up step by step: after 2 seconds the angle is -300, cut
        // to whole degrees.
        Node.EulerAngles = new Vector3(0, 0, (int)(-TumbleRate * _life));
        TestHits();
    }

    private void TestHits()
    {
        if (CollisionChecker.IsCollision(Position, typeof(Napalm), null, null, out _, out bool takesCrater, out _) || Position.Y <= 0)
        {
            if (takesCrater)
            {
                ObjectManager.DigCrater(Position, CraterSize);
            }

            Burn(isWater: false);
            return;
        }

        if (CollisionChecker.IsCollisionWithWater(Position))
        {
            Burn(isWater: true);
        }

        // Without the delay, a canister released at the aircraft could hit it on its first steps.
        if (_life > ArmingTime && CollisionChecker.IsCollisionWithPlayer(Position))
        {
            ObjectManager.PlayerHit(this);
        }
    }

    private void Burn(bool isWater)
    {
        ObjectManager.RemoveAceObject(this, destroy: true);
        ObjectManager.ExplodeNapalm(Position, BurnRadius, this, isWater);
    }
}
