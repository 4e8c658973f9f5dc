/*
 * Decides what the aircraft touches and what a blow does to it. The ground, water and sky tests
 * run a condition over CollisionPoints through FirstPoint, while ramming an object ends in Hit.
 * Hit passes the blow to the ejected pilot, the shield or the hull, in that order, and a hull at
 * zero turns Moving into Falling. Die ends the flight from either of these states.
 */
namespace Brantovar.Gameplay.Flight;

public sealed partial class Player
{
    private const int HullReach = 13;
    private const int ShieldReach = 33;
    private const float SmallestObstacle = 10;
    private const float MaxDistanceFromCamera = 450;
    private const float RammingDamage = 100;
    private const float JoltingDamage = 30;
    private const double DropCivChance = 0.4;

    /// <summary>
    /// While a pilot is out, he is tested instead of the aircraft. The shield widens the reach: a
    /// radius of 5 becomes 38 with it and 18 without.
    /// </summary>
    public override bool IsCollision(Vector3 point, int radius) =>
        !IsDestroyed && (Pilot?.IsCollision(point, radius) ?? IsInReach(point, radius + (ShieldActive ? ShieldReach : HullReach)));

    public bool IsCollisionWithGround() =>
        FirstPoint(static (checker, point) => point.Y <= 0 || checker.IsCollisionWithGround(point, SmallestObstacle)) is not null;

    public bool IsCollisionWithWater() => FirstPoint(static (checker, point) => checker.IsCollisionWithWater(point)) is not null;

    public bool IsCollisionWithSky() => FirstPoint(static (_, point) => point.Y > World.SizeY) is not null;

    public Vector3 GetGroundCollisionPoint() => FirstPoint(static (checker, point) => checker.IsCollisionWithGround(point, 0)) ?? Position;

    public bool OutOfBoundsLeft() => ourPos.X < Camera.Main.Position.X - MaxDistanceFromCamera;

    public bool OutOfBoundsRight() => ourPos.X > Camera.Main.Position.X + MaxDistanceFromCamera;

    public override void Hit(float hpLoss, AceObject? source)
    {
        if (Pilot is { } pilot)
        {
            pilot.Hit(hpLoss, source);
            return;
        }

        // This comes before the state and shield checks, so a blow of 30 or more can shake a
        // passenger out even when the shield then absorbs it.
        if (hpLoss >= JoltingDamage && Dice.Chance(DropCivChance))
        {
            DropCiv();
        }

        if (PlayerState is PlayerState.Dead or PlayerState.EndLevel or PlayerState.NoGame)
        {
            return;
        }

        if (ShieldActive)
        {
            Absorb(hpLoss);
        }
        else
        {
            TakeDamage(hpLoss, source);
        }
    }

    public void AddHp(float add)
    {
        hp = MathF.Min(hp + add, _startHp);
        ShowDamage();
    }

    public void Die()
    {
        if (PlayerState is PlayerState.Moving or PlayerState.Falling)
        {
            SetActive(false);
            PlayerState = PlayerState.Dead;
            ClearTarget();
            ClearTargetAir();
        }
    }

    private Vector3? FirstPoint(Func<CollisionChecker, Vector3, bool> test)
    {
        // Points are tried in list order and the first that passes is returned, so callers read
        // null as no contact.
        for (int i = 0; i < CollisionPoints.Count; i++)
        {
            if (test(CollisionChecker, CollisionPoints[i].Position))
            {
                return CollisionPoints[i].Position;
            }
        }

        return null;
    }

    private void TouchWaterAndObjects()
    {
        if (IsCollisionWithWater())
        {
            GameCore.PlayerHitWater();
        }

        if (IsCollisionWithObject())
        {
            Hit(RammingDamage, null);
        }
    }

    /// <summary>Runs into whatever is in the way, and says whether that hurt.</summary>
    private bool IsCollisionWithObject()
    {
        // A bird, an Iceberg or an ACC ends the search without ramming damage. A boss hurts again
        // on each call that finds it, while another object hurts once: as long as its Collided
        // flag is set, later calls move on to the next point.
        for (int i = 0; i < CollisionPoints.Count; i++)
        {
            var point = CollisionPoints[i].Position;
            switch (CollisionChecker.CollisionWithObject(point, typeof(Player), owner: this))
            {
                case null or Missile:
                    continue;
                case Bird bird:
                    bird.Strike(point);
                    return false;
                case Iceberg:
                    GameCore.PlayerHitGround();
                    return false;
                case ACC:
                    return false;
                case { IsBoss: true } boss:
                    boss.Collided = true;
                    return true;
                case { Collided: false } other:
                    other.Collided = true;
                    other.HitByBomb(point, point, RammingDamage, other.GetType(), Vector3.Zero);
                    return true;
            }
        }

        return false;
    }

    // The blow that breaks the shield is absorbed whole.
    private void Absorb(float hpLoss)
    {
        ShieldHp -= hpLoss;
        if (ShieldHp <= 0)
        {
            DropShield();
        }
    }

    private void DropShield()
    {
        ShieldActive = false;
        Shield.SetActive(false);
    }

    private void TakeDamage(float hpLoss, AceObject? source)
    {
        hp -= hpLoss;
        PlayHitSound(source);
        ShowDamage();
        Vibration.Pulse();
        // The state check lets the fall begin once. Later blows while Falling still lower hp, but
        // pick no new tumble and do not restart the crash sound.
        if (hp <= 0 && PlayerState == PlayerState.Moving)
        {
            PlayerState = PlayerState.Falling;
            PickTumble();
            GameCore.PlaneEngineSoundController.CrashEngine();
        }
    }

    private void ShowDamage() => Chemtrails.AdjustParticles((int)hp, (int)_startHp);
}
