/*
 * Holds a fixed post that releases its garrison on a timer and then stands until it is destroyed.
 * Step does nothing while the game is paused; otherwise a living base runs SendOutSoldiers until
 * five have left, and a dead one burns and follows the ground. Both TookDamage and SetDead settle
 * the look through State and hp.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>An enemy post that sends five soldiers out through its door, one at a time.</summary>
public sealed class Base : AceObject, ICollidable
{
    public const int Width = 30;

    private const int Garrison = 5;
    private const float TimeBetweenSoldiers = 5;
    private const float DoorOpenTime = 1;
    private const float HeightOverGround = 10;

    private readonly WreckFire _fire = new();
    private float _spawnSoldierTime = TimeBetweenSoldiers;
    private int _soldiersSpawned;

    public required SpriteRenderer BaseObject { get; init; }

    /// <summary>Damaged, badly damaged and destroyed.</summary>
    public required IReadOnlyList<Sprite> HitSprites { get; init; }

    public required Node Door { get; init; }
    public required Node SmokePS { get; init; }

    public override int Radius => 40;

    // Without the common set-up its start hit points stay 0, so destroying a base repairs nothing.
    public override void Init(Level level, int levelIndex)
    {
        Level = level;
        hp = 20;
        Points = 200;
        MustBeDestroyed = true;
        SmokePS.SetActive(false);
    }

    public override void AdjustY() => Position = Position with { Y = CollisionChecker.GetHeight((int)Position.X) + HeightOverGround };

    /// <summary>
    /// Death is tested first. Otherwise half of the 20 hit points or fewer shows the second sprite,
    /// and a hit that leaves 11 or more shows the first.
    /// </summary>
    public override void TookDamage() => BaseObject.Sprite = HitSprites[State == ObjectState.Dead ? 2 : hp <= 10 ? 1 : 0];

    public void SetDead()
    {
        // Has to precede TookDamage, which would otherwise see only hp 0 and pick the badly
        // damaged sprite.
        State = ObjectState.Dead;
        hp = 0;
        TookDamage();
        Door.SetActive(false);
        SmokePS.SetActive(true);
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        if (State == ObjectState.Dead)
        {
            _fire.Burn(SmokePS);
            AdjustY();
        }
        else if (_soldiersSpawned < Garrison)
        {
            SendOutSoldiers();
        }

        Tick();
    }

    private void SendOutSoldiers()
    {
        _spawnSoldierTime -= Time.Delta;
        if (_spawnSoldierTime < 0)
        {
            _spawnSoldierTime = TimeBetweenSoldiers;
            _soldiersSpawned++;
            ObjectManager.CreateAceObject((int)Position.X, ObjectType.Soldier, Level, 0);
        }

        // Tested after the reset, so the door opens for the last second of each wait and shuts in
        // the very call that sends a soldier out. That also leaves it shut after the fifth.
        Door.SetActive(_spawnSoldierTime < DoorOpenTime);
    }
}
