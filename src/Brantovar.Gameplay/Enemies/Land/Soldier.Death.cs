/*
 * Handles how the rifleman dies, by a fall or by fire. Die either sets him running in flames or
 * calls SetFall, which chooses a figure and starts the fling that TickFall then advances. The
 * burning path goes from CatchFire through RunBurning to SinkDown, with _soldierState telling Act
 * which of them to run. DeathTimer is shared by both paths.
 */
namespace Brantovar.Gameplay.Enemies.Land;

public sealed partial class Soldier
{
    private const float BurningRunChance = 0.2f;
    private const float BurningSpeedFactor = 5;
    private const float BurningTime = 4;
    private const float CollapseRate = 300;
    private const float RagDollChance = 0.2f;
    private const float MaxRestingTilt = 40;

    private Fling? _fling;
    private bool _dieBack;
    private float _collapse;

    public required AnimationController Running { get; init; }
    public required ParticleEffect BurnPs { get; init; }

    // The figures of his death, in the air and at rest, by the side that he was hit from.
    public required Node RagDoll { get; init; }
    public required Node Flying_HitFront { get; init; }
    public required Node Flying_HitBack { get; init; }
    public required SpriteRenderer Dead_Front { get; init; }
    public required SpriteRenderer Dead_Back { get; init; }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        // Only a walking man can catch fire, with a chance of one in five. A burning one is in the
        // Running state, so a second hit of napalm falls through and kills him.
        if (_soldierState == SoldierState.Moving && projectile == typeof(Napalm))
        {
            if (Dice.Chance(BurningRunChance))
            {
                CatchFire();
                return;
            }

            Dead_Front.Color = Color.Black;
        }

        BurnPs.Stop();
        SetFall(hitPoint, projectile, power, disconnectFromMother: true);
    }

    public void SetFall(Vector3 hitPoint, Type? projectile, float power, bool disconnectFromMother)
    {
        State = ObjectState.Dead;
        ShowState(SoldierState.Dying);
        Running.SetActive(false);

        // The product is negative when the hit came from behind. Facing right at x = 100 and hit
        // at 90, he gets (90 - 100) * 1 = -10, and the figure hit in the back is shown.
        _dieBack = (hitPoint.X - Position.X) * _direction < 0;
        // Aircraft bullets, and any death of a man who came by boat, rule out the rag doll.
        // Otherwise it is used one time in five.
        bool cleanDeath = projectile == typeof(AircraftBullet) || Mothership is not null;
        var figure = !cleanDeath && Dice.Chance(RagDollChance) ? RagDoll : _dieBack ? Flying_HitBack : Flying_HitFront;
        figure.SetActive(true);

        _fling = new Fling(this, hitPoint, power, byBlast: projectile == typeof(Bomb) || projectile == typeof(Missile), MaxRestingTilt);
        Node.SetParent(null);
        if (disconnectFromMother)
        {
            // This changes the boat's own list, so a caller that is looping over that list should
            // pass false.
            Mothership?.Soldiers.Remove(this);
        }
    }

    // Until he burns out he is still a target, and pays again.
    private void CatchFire()
    {
        // State is left alone, which keeps him alive while he burns. A walking speed of 12 becomes
        // 60.
        Speed *= BurningSpeedFactor;
        ShowState(SoldierState.Running);
        Running.SetActive(true);
        BurnPs.SetActive(true);
    }

    private void RunBurning()
    {
        Walk();
        DeathTimer += Time.Delta;
        if (DeathTimer > BurningTime)
        {
            // The timer has measured the burning up to now; it starts again from zero for the time
            // he lies dead.
            DeathTimer = 0;
            State = ObjectState.Dead;
            _soldierState = SoldierState.DyingFire;
            BurnPs.Stop();
            Running.Stop();
            Running.SpriteRenderer.Color = Color.Black;
        }
    }

    private void SinkDown()
    {
        DeathTimer += Time.Delta;
        // He tips over to a right angle, corrected by the slope so that he ends up lying along the
        // ground. A slope of 10 gives a target of -100.
        _collapse = Aiming.Traverse(_collapse, -90 - CollisionChecker.GetSlope((int)Position.X), CollapseRate);
        Node.TurnTo(_collapse);
    }

    private void TickFall()
    {
        DeathTimer += Time.Delta;
        // Act sends every state without a case of its own here, so there may be no fling to
        // advance.
        if (_fling is null)
        {
            return;
        }

        // Whoever is killed on deck goes overboard.
        if (_fling.Advance(mayLand: !BoatSoldier))
        {
            RagDoll.SetActive(false);
            Flying_HitFront.SetActive(false);
            Flying_HitBack.SetActive(false);
            (_dieBack ? Dead_Back : Dead_Front).SetActive(true);
        }

        Node.TurnTo(_fling.Rotation);
    }
}
