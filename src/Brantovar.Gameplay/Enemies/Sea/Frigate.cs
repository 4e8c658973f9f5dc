/*
 * Fights with three weapons on separate timers, which Sail works through in each call. The gun and
 * the helicopter wait until the player is within 500 along X, while the launcher has its own
 * longer range and is worked last. Restocking comes first, so a boss's new missiles can be used in
 * the same step. Init must run beforehand to set the delays and to take the helicopter away on
 * canal levels.
 */
namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>The mid-sized warship: a deck gun, a few homing missiles and one helicopter.</summary>
public sealed class Frigate : Warship
{
    public const float WreckScale = 32.183193f;

    private const float EngageDistance = 500;
    private const float GunRange = 1000;
    private const float SectorEnd = 120;
    private const float LowestAim = 20;
    private const float HighestAim = 80;
    private const int ShotPower = 60;
    private const float MissileRange = 1500;
    private const float MissileAimAngle = 20;
    private const int Magazine = 4;
    private const float BossRestockTime = 70;
    private const float ForegroundDepth = -200;

    private Vector3 _aimDir;
    private bool _inAngle;
    private float _missileFireDelay;
    private float _timeToReloadMissiles = BossRestockTime;
    private float _launchHeliDelay;

    public required ITemplate<Shot> ShotPrefab { get; init; }
    public required ITemplate<Missile> Missile { get; init; }

    /// <summary>The deck gun, drawn pointing right.</summary>
    public required Node Cannon { get; init; }

    public required Node FirePos { get; init; }
    public required Node MissileFirePos { get; init; }

    /// <summary>The disabled helicopter on its deck; empty once it has taken off.</summary>
    public SmallHeli? Helicopter { get; set; }

    public int Missiles { get; private set; } = Magazine;

    public float TimeBetweenMissiles { get; private set; }

    public override int Radius => 50;

    public override void Init(Level level, int levelIndex)
    {
        hp = 100;
        Points = 350;
        StaggerReload(1);
        _launchHeliDelay = Dice.Between(3, 6);
        // Whole-number division shortens the wait by a second per 100 levels, down to 5: level 250
        // gives 10 - 2 = 8, and level 500 or later gives 5.
        TimeBetweenMissiles = Math.Max(5, 10 - (levelIndex / 100));
        if (level.IsCanal)
        {
            Helicopter?.SetActive(false);
            // Cleared as well as hidden, because ReadyHelicopter would otherwise launch it.
            Helicopter = null;
        }

        if (IsInForeground)
        {
            BringForward(Node);
            Position = Position with { Z = ForegroundDepth };
        }

        base.Init(level, levelIndex);
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        BreakOff(WreckPart1, WreckScale, targetRot: -90);
        BreakOff(WreckPart2, WreckScale, targetRot: 90);
        GoDown();
    }

    protected override void Sail(PlayerControlledObject player)
    {
        RestockMissiles();
        Steam();
        if (this.DistanceX(player) < EngageDistance)
        {
            WorkGun(player);
            ReadyHelicopter(player);
        }

        WorkLauncher(player);
    }

    private void RestockMissiles()
    {
        _timeToReloadMissiles -= Time.Delta;
        if (IsBoss && _timeToReloadMissiles < 0)
        {
            _timeToReloadMissiles = BossRestockTime;
            // Adds to what is left instead of refilling, so a boss that saved 2 missiles has 6.
            Missiles += Magazine;
        }
    }

    // The gun covers only the sky to the right, whichever way the ship heads.
    private void WorkGun(PlayerControlledObject player)
    {
        if (!player.Cloaked)
        {
            float bearing = LeadBearing(player, player);
            float angle = Math.Clamp(bearing, LowestAim, HighestAim);
            // Tests the bearing before clamping, so the gun fires somewhat past its own arc: at
            // 100 degrees it shoots along 80, and at 130 it holds fire.
            _inAngle = bearing is > 0 and < SectorEnd;
            _aimDir = Angles.Direction(angle);
            Cannon.TurnTo(FacesRight ? 180 - angle : angle);
        }

        if (Reload() && _inAngle && player.IsOpenToFire() && this.IsWithin(GunRange, player))
        {
            ShotPrefab.Fire(this, FirePos, _aimDir * _fireSpeed, ShotPower, owner: this);
        }
    }

    private void ReadyHelicopter(PlayerControlledObject player)
    {
        // Counts down only while the player is in engagement range, since Sail does not call this
        // otherwise.
        _launchHeliDelay -= Time.Delta;
        if (Helicopter is not { } helicopter || _launchHeliDelay >= 0 || player.Cloaked)
        {
            return;
        }

        // Taken while the helicopter still hangs on the ship, then set again after it is detached,
        // rescaled and deployed, so that it starts from its pad.
        var pad = helicopter.Position with { Z = 0 };
        // Emptying the property makes this a single launch.
        Helicopter = null;
        helicopter.Node.SetParent(null);
        helicopter.Node.LocalScale = Vector3.One;
        Deploy(helicopter);
        helicopter.Position = pad;
        helicopter.Mother = this;
        helicopter.Wave = Wave;
    }

    private void WorkLauncher(PlayerControlledObject player)
    {
        _missileFireDelay -= Time.Delta;
        // This is the tail's direction, so the missile flies the opposite way: 200 sends it up to
        // the right at 20, and -20 sends it up to the left at 160.
        float angle = FacesRight ? MissileAimAngle + 180 : -MissileAimAngle;
        // A blocked or out-of-range launch costs neither a missile nor the delay, so it is tried
        // again on the next step.
        if (_missileFireDelay >= 0 || Missiles == 0 || this.DistanceX(player) >= MissileRange || !player.IsOpenToFire()
            || this.IsLaunchBlocked(MissileFirePos, angle))
        {
            return;
        }

        Missile.Launch(this, MissileFirePos, angle);
        ObjectManager.PlayMissileSound();
        Missiles--;
        _missileFireDelay = TimeBetweenMissiles + Dice.Between(0, 6);
    }
}
