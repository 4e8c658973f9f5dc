/*
 * Tries ground units against a player held at a station above the runway: how they aim, turn,
 * patrol, launch and die. Each case gets a new proving ground with the player 320 to the left of
 * X, and tests that need him elsewhere move the station. Units come in by Spawn from an object
 * type or by Place from a template, and the tests then run until something happens or a time is
 * up, mostly reading the shots from IncomingFire.
 */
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
    public void AShotFliesTheWayItsBarrelPoints(ObjectType type, int side)
    {
        // Side -1 puts the player at 2080 and side 1 at 2720, with the unit between them at 2400.
        _ground.Station = new Vector3(X + (side * 320), 400, 0);
        var unit = _ground.Spawn(type, X);
        // A unit that drove on could pass under the player and have to fire the other way.
        unit.Speed = 0;
        if (side > 0)
        {
            unit.FlipDirection();
        }

        // Waits for a shot that climbs, so that the angles compared below come from a raised
        // barrel and not a level one.
        Assert.True(_ground.TryRunUntil(() => _ground.IncomingFire.Any(shot => shot.Direction.Y > 10), seconds: 30));
        var muzzle = unit switch
        {
            GunTank tank => tank.FirePos,
            MachineGunner gunner => gunner.FirePos,
            _ => ((RoofSoldier)unit).Figure.BulletPos,
        };
        // A tank's barrel points against its muzzle's right. For the others, a unit step along the
        // muzzle's own X axis is carried into the world, which takes in any turn or mirroring of
        // the figure.
        var barrel = unit is GunTank ? -muzzle.Right : muzzle.ToWorld(Vector3.UnitX) - muzzle.Position;
        var flight = _ground.IncomingFire.Last().Direction;
        Assert.Equal(side, MathF.Sign(flight.X));
        Assert.InRange(Angles.Delta(Angles.Of(barrel), Angles.Of(flight)), -2, 2);
    }

    [Fact]
    public void AFlakGunSwingsRoundToAPlayerWhoHasCrossedOver()
    {
        var gun = _ground.Place(LandTemplates.AAGun, X);
        // The gun is placed while the player is on its left, and he is moved across afterwards, so
        // it has to change over to its right aim.
        _ground.Station = new Vector3(X + 320, 400, 0);
        _ground.Run(6);

        Assert.Same(gun.RightAim, gun.CurrentGun);
        Assert.True(_ground.TryRunUntil(() => _ground.IncomingFire.Any(shell => shell.Direction is { X: > 0.5f, Y: > 0.3f }), seconds: 6));
    }

    [Fact]
    public void ABulletAtTheHatchKillsTheHeavyTanksGunnerAndSparesTheHull()
    {
        var tank = (BigTank)_ground.Spawn(ObjectType.BigTank, X);
        // The gunner has to be showing in the hatch before the shot, so the test waits for him to
        // peek.
        Assert.True(_ground.TryRunUntil(() => tank.MgSoldierState == MgSoldierState.Peek, seconds: 21));

        // The bullet is made inactive and handed to Hit directly. It never flies, so its position
        // at the gunner's collision point is what marks him as the one struck.
        var bullet = ShotTemplates.HeavyShell.Instantiate(localPosition: tank.SoldierCollisionPoint.Position, active: false);
        bullet.Power = 3;
        tank.Hit(bullet);
        _ground.Run(5);

        Assert.Equal((MgSoldierState.Dead, tank.startHp), (tank.MgSoldierState, tank.hp));
        Assert.True(tank.DeadSolder.Dead_Front.IsActiveAndEnabled || tank.DeadSolder.Dead_Back.IsActiveAndEnabled);
    }

    [Fact]
    public void ABuggyEndsItsTurnWhenTheYawLandsExactlyOnItsMark()
    {
        // Left of the airfield's marker it turns at once.
        var buggy = (Buggy)_ground.Spawn(ObjectType.Buggy, X);
        Assert.True(_ground.TryRunUntil(() => buggy.yRot > 0, seconds: 2));

        // Sets the yaw one step short of 90 at a turn of 100 a second. With a step of 0.02 seconds
        // that is 88, and the next step adds 2 and lands exactly on the mark, where a test for
        // having gone past it would miss.
        buggy.yRot = 90 - (100 * Time.Delta);
        _ground.Run(0.5f);

        Assert.Equal((90, 1), (buggy.yRot, buggy._direction));
    }

    [Theory]
    [InlineData(ObjectType.Tank)]
    [InlineData(ObjectType.BigTank)]
    [InlineData(ObjectType.Truck)]
    public void OnARescueAVehiclePatrolsItsOwnStretchOfRoad(ObjectType type)
    {
        // Mode and counters are set before the vehicle is spawned, so it finds a rescue under way
        // from its first moment.
        GameCore.GameMode = GameMode.RescueCivilians;
        _ground.Session.Hud.CivilianController.Reset(alive: 2, target: 1);
        var vehicle = _ground.Spawn(type, X);

        _ground.Run(30);

        // After 30 seconds the vehicle must still be within 10 of where it began.
        Assert.InRange(vehicle.Position.X, X - 10, X + 10);
    }

    [Fact]
    public void AJeepThatMeetsATankStaysWhereItDied()
    {
        var jeep = _ground.Place(LandTemplates.Jeep, X - 100);
        _ground.Spawn(ObjectType.Tank, X);
        Assert.True(_ground.TryRunUntil(() => jeep.State == ObjectState.Dead, seconds: 5));

        var wreck = jeep.Position;
        // Two more seconds of running would show a wreck that is still pushed or still drives, as
        // the positions must match exactly.
        _ground.Run(2);

        Assert.Equal(wreck, jeep.Position);
    }

    [Fact]
    public void APlacedMissileSiteLaunchesThreeMissilesAndNoMore()
    {
        _ground.Place(LandTemplates.Sam, X);
        // Shots are gathered as the run goes on, since one that has ended may be gone from
        // IncomingFire by the close. The set counts each once.
        HashSet<AceObject> launched = [];
        _ground.Run(40, () => launched.UnionWith(_ground.IncomingFire));

        Assert.Equal(3, launched.Count);
        Assert.DoesNotContain(_ground.Objects.OtherObjects, obj => obj is MissileThruster);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("removed")]
    [InlineData("switched off")]
    public void AMissileSiteTakesItsLockWithIt(string fate)
    {
        var site = _ground.Place(LandTemplates.Sam, X);
        // The site is ended while its lock is complete, the moment at which a launch would
        // otherwise follow. The marker is kept in a local because the site's own reference must be
        // null afterwards.
        Assert.True(_ground.TryRunUntil(() => site.ActiveTargetLock is { Locked: true }, seconds: 10));
        var marker = site.ActiveTargetLock!;

        Action end = fate switch
        {
            "destroyed" => () => site.HitByNapalm(site.Position, 1000),
            "removed" => () => _ground.Objects.RemoveAceObject(site, destroy: true),
            _ => () => site.SetActive(false),
        };
        end();

        // Ten seconds without a shot show that the launch was called off, whichever way the site
        // went.
        Assert.False(_ground.TryRunUntil(() => _ground.IncomingFire.Any(), seconds: 10));
        Assert.True(marker.IsDestroyed);
        Assert.Null(site.ActiveTargetLock);
    }

    [Fact]
    public void AFlareDrawsAMissileOffThePlayer()
    {
        _ground.Spawn(ObjectType.Truck, X + 300);
        Assert.True(_ground.TryRunUntil(() => _ground.IncomingFire.Any(shot => shot.IsWithin(400, _ground.Player)), seconds: 15));
        // Single throws unless exactly one shot is in the air, so the health compared below cannot
        // be upset by a second one.
        var missile = _ground.IncomingFire.Single();
        float hp = _ground.Player.hp;

        // The flare hangs still, 150 to the left of the missile and 40 above it, while the missile
        // is within 400 of the player.
        _ground.Objects.WeaponController.AddFlare(missile.Position + new Vector3(-150, 40, 0), Vector3.UnitY, speed: 0);

        Assert.True(_ground.TryRunUntil(() => missile.IsDestroyed, seconds: 2));
        Assert.Equal(hp, _ground.Player.hp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShotHurtsThePlayerUnlessItWasFiredInHisName(bool friendly)
    {
        float hp = _ground.Player.hp;
        // Fired from the player's own node, so the shot meets him at once. The owner alone differs
        // between the rows: with none he loses exactly the 60 of its power, with himself nothing.
        ShotTemplates.Shell.Fire(_ground.Player, _ground.Player.Node, Vector3.UnitY, power: 60, owner: friendly ? _ground.Player : null);
        _ground.Run(0.1f);

        Assert.Equal(friendly ? hp : hp - 60, _ground.Player.hp);
    }
}
