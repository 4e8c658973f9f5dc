using Brantovar.Content.Enemies;
using Brantovar.Content.Enemies.Land;

namespace Brantovar.Tests.Enemies;

public sealed class LandUnitTests
{
    // On the flat of the runway.
    private const int X = 2400;

    private readonly ProvingGround _ground = ProvingGround.OnLand();

    public LandUnitTests() => _ground.Station = new Vector3(X - 320, 370, 0);

    [Theory]
    [InlineData(ObjectType.Tank, -1)]
    [InlineData(ObjectType.Tank, 1)]
    [InlineData(ObjectType.BigTank, 1)]
    [InlineData(ObjectType.MachineGunner, -1)]
    [InlineData(ObjectType.MachineGunner, 1)]
    [InlineData(ObjectType.Sniper, -1)]
    [InlineData(ObjectType.Sniper, 1)]
    public void A_shot_flies_the_way_its_barrel_points(ObjectType type, int side)
    {
        _ground.Station = new Vector3(X + (side * 320), 400, 0);
        var unit = _ground.Spawn(type, X);
        unit.Speed = 0;
        if (side > 0)
        {
            unit.FlipDirection();
        }

        Assert.True(_ground.TryRunUntil(() => _ground.IncomingFire.Any(shot => shot.Direction.Y > 10), seconds: 30));
        var muzzle = unit switch
        {
            GunTank tank => tank.FirePos,
            MachineGunner gunner => gunner.FirePos,
            _ => ((RoofSoldier)unit).Figure.BulletPos,
        };
        var barrel = unit is GunTank ? -muzzle.Right : muzzle.ToWorld(Vector3.UnitX) - muzzle.Position;
        var flight = _ground.IncomingFire.Last().Direction;
        Assert.Equal(side, MathF.Sign(flight.X));
        Assert.InRange(Angles.Delta(Angles.Of(barrel), Angles.Of(flight)), -2, 2);
    }

    [Fact]
    public void A_flak_gun_swings_round_to_a_player_who_has_crossed_over()
    {
        var gun = _ground.Place(LandTemplates.AAGun, X);
        _ground.Station = new Vector3(X + 320, 400, 0);
        _ground.Run(6);

        Assert.Same(gun.RightAim, gun.CurrentGun);
        Assert.True(_ground.TryRunUntil(() => _ground.IncomingFire.Any(shell => shell.Direction is { X: > 0.5f, Y: > 0.3f }), seconds: 6));
    }

    [Fact]
    public void A_bullet_at_the_hatch_kills_the_heavy_tanks_gunner_and_spares_the_hull()
    {
        var tank = (BigTank)_ground.Spawn(ObjectType.BigTank, X);
        Assert.True(_ground.TryRunUntil(() => tank.MgSoldierState == MgSoldierState.Peek, seconds: 21));

        var bullet = ShotTemplates.HeavyShell.Instantiate(localPosition: tank.SoldierCollisionPoint.Position, active: false);
        bullet.Power = 3;
        tank.Hit(bullet);
        _ground.Run(5);

        Assert.Equal((MgSoldierState.Dead, tank.startHp), (tank.MgSoldierState, tank.hp));
        Assert.True(tank.DeadSolder.Dead_Front.IsActiveAndEnabled || tank.DeadSolder.Dead_Back.IsActiveAndEnabled);
    }

    [Fact]
    public void A_buggy_ends_its_turn_when_the_yaw_lands_exactly_on_its_mark()
    {
        // Left of the airfield's marker it turns at once.
        var buggy = (Buggy)_ground.Spawn(ObjectType.Buggy, X);
        Assert.True(_ground.TryRunUntil(() => buggy.yRot > 0, seconds: 2));

        buggy.yRot = 90 - (100 * Time.Delta);
        _ground.Run(0.5f);

        Assert.Equal((90, 1), (buggy.yRot, buggy._direction));
    }

    [Theory]
    [InlineData(ObjectType.Tank)]
    [InlineData(ObjectType.BigTank)]
    [InlineData(ObjectType.Truck)]
    public void On_a_rescue_a_vehicle_patrols_its_own_stretch_of_road(ObjectType type)
    {
        GameCore.GameMode = GameMode.RescueCivilians;
        _ground.Session.Hud.CivilianController.Reset(alive: 2, target: 1);
        var vehicle = _ground.Spawn(type, X);

        _ground.Run(30);

        Assert.InRange(vehicle.Position.X, X - 10, X + 10);
    }

    [Fact]
    public void A_jeep_that_meets_a_tank_stays_where_it_died()
    {
        var jeep = _ground.Place(LandTemplates.Jeep, X - 100);
        _ground.Spawn(ObjectType.Tank, X);
        Assert.True(_ground.TryRunUntil(() => jeep.State == ObjectState.Dead, seconds: 5));

        var wreck = jeep.Position;
        _ground.Run(2);

        Assert.Equal(wreck, jeep.Position);
    }

    [Fact]
    public void A_placed_missile_site_launches_three_missiles_and_no_more()
    {
        _ground.Place(LandTemplates.Sam, X);
        HashSet<AceObject> launched = [];
        _ground.Run(40, () => launched.UnionWith(_ground.IncomingFire));

        Assert.Equal(3, launched.Count);
        Assert.DoesNotContain(_ground.Objects.OtherObjects, obj => obj is MissileThruster);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("removed")]
    [InlineData("switched off")]
    public void A_missile_site_takes_its_lock_with_it(string fate)
    {
        var site = _ground.Place(LandTemplates.Sam, X);
        Assert.True(_ground.TryRunUntil(() => site.ActiveTargetLock is { Locked: true }, seconds: 10));
        var marker = site.ActiveTargetLock!;

        Action end = fate switch
        {
            "destroyed" => () => site.HitByNapalm(site.Position, 1000),
            "removed" => () => _ground.Objects.RemoveAceObject(site, destroy: true),
            _ => () => site.SetActive(false),
        };
        end();

        Assert.False(_ground.TryRunUntil(() => _ground.IncomingFire.Any(), seconds: 10));
        Assert.True(marker.IsDestroyed);
        Assert.Null(site.ActiveTargetLock);
    }

    [Fact]
    public void A_flare_draws_a_missile_off_the_player()
    {
        _ground.Spawn(ObjectType.Truck, X + 300);
        Assert.True(_ground.TryRunUntil(() => _ground.IncomingFire.Any(shot => shot.IsWithin(400, _ground.Player)), seconds: 15));
        var missile = _ground.IncomingFire.Single();
        float hp = _ground.Player.hp;

        _ground.Objects.WeaponController.AddFlare(missile.Position + new Vector3(-150, 40, 0), Vector3.UnitY, speed: 0);

        Assert.True(_ground.TryRunUntil(() => missile.IsDestroyed, seconds: 2));
        Assert.Equal(hp, _ground.Player.hp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_hurts_the_player_unless_it_was_fired_in_his_name(bool friendly)
    {
        float hp = _ground.Player.hp;
        ShotTemplates.Shell.Fire(_ground.Player, _ground.Player.Node, Vector3.UnitY, power: 60, owner: friendly ? _ground.Player : null);
        _ground.Run(0.1f);

        Assert.Equal(friendly ? hp : hp - 60, _ground.Player.hp);
    }
}
