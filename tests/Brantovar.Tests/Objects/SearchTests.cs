/*
 * Checks how the game picks targets and what its shots strike, in a small world where each test
 * places its own objects by offset from Spot. One group of tests asks the object list for a
 * target, as a guided bomb, a rocket or a homing lock does. The other asks the collision checker
 * what a point or a line meets, where the shooter and the projectile type decide the answer.
 */
using Brantovar.Content.Enemies.Air;

namespace Brantovar.Tests.Objects;

public sealed class SearchTests : WorldTest
{
    /// <summary>
    /// Plain distance does not decide: 40 to the left beats 20 to the right, yet 20 to the right
    /// beats 70 to the left. The pair 5 and -20 finds nothing.
    /// </summary>
    [Theory]
    [InlineData(20, -5, -5)]
    [InlineData(-70, 20, 20)]
    [InlineData(20, -40, -40)]
    [InlineData(5, -20, null)]
    public void AGuidedBombSearchesWindowsOutwardsLeftFirst(int first, int second, int? found)
    {
        Put(ObjectType.SmallHeli);
        Put(ObjectType.Tank, first);
        Put(ObjectType.Tank, second);

        // Without a find the null passes through the subtraction, so a miss stays distinct from
        // offset 0.
        Assert.Equal(found, (int?)(Objects.FindClosestEnemyAt(Spot.X)?.Position.X - Spot.X));
    }

    [Fact]
    public void ARocketPrefersAFarTargetOnItsLineAndNeverTurnsBack()
    {
        Put(ObjectType.Tank, right: -12);
        Put(ObjectType.Tree, right: 100);
        // Neither the tank 12 behind nor the tree 100 ahead counts as a target, so the later finds
        // come from the two objects added below.
        Assert.Null(Objects.GetGameObjectInPath(Spot, 180, onlyAircraft: false, onlyGround: false));

        var beside = Put(ObjectType.Tank, right: 200, up: 30);
        var onLine = Put(ObjectType.SmallHeli);
        onLine.Position = Spot + new Vector3(900, 0, 0);

        Assert.Same(onLine, Objects.GetGameObjectInPath(Spot, 180, onlyAircraft: false, onlyGround: false));
        Assert.Same(beside, Objects.GetGameObjectInPath(Spot, 180, onlyAircraft: false, onlyGround: true));
    }

    /// <summary>
    /// With maxR at 400 a tank is found at 179 but no longer at 180. Side 1 leaves out what is on
    /// the left, and side 0 takes both sides.
    /// </summary>
    [Theory]
    [InlineData(ObjectType.Tank, 179, 1, true)]
    [InlineData(ObjectType.Tank, 180, 1, false)]
    [InlineData(ObjectType.Tank, -50, 1, false)]
    [InlineData(ObjectType.Tank, -50, 0, true)]
    [InlineData(ObjectType.Civilian, 50, 0, false)]
    [InlineData(ObjectType.FuelBarrel, 50, 0, false)]
    public void ALockSearchesWholeRingsOnOneSideAndSparesBystanders(ObjectType type, int right, int side, bool found)
    {
        Put(type, right);

        Assert.Equal(found, Objects.GetGameObject360(Spot, side, onlyAircraft: false, onlyGround: false, maxR: 400) is not null);
    }

    [Theory]
    [InlineData(typeof(Shot), null, true)]
    [InlineData(typeof(Shot), ObjectType.Tank, false)]
    [InlineData(typeof(Missile), ObjectType.Tank, true)]
    [InlineData(typeof(Missile), ObjectType.Truck, false)]
    public void EnemyShotsPassThroughEnemiesAndNobodyHitsHisOwnKind(Type projectile, ObjectType? shooter, bool hits)
    {
        var truck = Put(ObjectType.Truck);
        // A null shooter stands for the player; an enemy owner is put 500 away, clear of the truck
        // being tested.
        var owner = shooter is { } type ? Put(type, right: 500) : Game.Player;

        Assert.Equal(hits, Checker.CollisionWithObject(truck.CollisionPoints[0].Position, projectile, owner) == truck);
    }

    [Fact]
    public void ABulletKillsABirdAndFliesOnButALookDoesNot()
    {
        var bird = Put(AirTemplates.Bird);

        // The look must come before the bullet, because the bullet unregisters the bird although
        // it reports no hit.
        Assert.False(Checker.IsLineCollision(Spot, Spot + new Vector3(100, 0, 0)));
        Assert.True(bird.IsRegistered);

        Assert.Null(Checker.CollisionWithObject(Spot, typeof(AircraftBullet), Game.Player));
        Assert.False(bird.IsRegistered);
        Assert.True(Checker.IsLineCollision(Spot, Spot with { Y = -500 }));
    }
}
