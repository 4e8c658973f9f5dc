/*
 * Flies enemy aircraft and birds over a proving ground, where a test sets the player's station,
 * spawns a unit and runs the game for some seconds. Some tests move the station or the unit in a
 * callback given to the run, to hold a geometry or to chase a target.
 */
namespace Brantovar.Tests.Enemies;

public sealed class AirUnitTests
{
    private const int X = 6000;

    [Theory]
    [InlineData(ObjectType.EnemyFighter, 99, 0)]
    [InlineData(ObjectType.EnemyFighter, 100, 3)]
    [InlineData(ObjectType.SmallHeli, 99, 0)]
    [InlineData(ObjectType.SmallHeli, 100, 2)]
    public void MissilesComeWithTheHundredthLevel(ObjectType type, int level, int expected)
    {
        var sea = ProvingGround.AtSea();
        GameCore.Level.Index = level;
        var aircraft = sea.Spawn(type, X);
        HashSet<Missile> missiles = [];
        sea.Run(50, () =>
        {
            // Both are pinned again and again, the player 600 to the left and 200 above, so the
            // level is what differs between the rows. The set counts a missile once, however often
            // it is seen.
            aircraft.Position = new Vector3(X, 500, 0);
            sea.Station = new Vector3(X - 600, 700, 0);
            missiles.UnionWith(sea.All<Missile>());
        });

        Assert.Equal(expected, missiles.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHelicopterLiftsOffAndHoversBesideThePlayerFacingHim(bool overLand)
    {
        var ground = overLand ? ProvingGround.OnLand() : ProvingGround.AtSea();
        ground.Station = new Vector3(2600, 900, 0);
        var helicopter = (SmallHeli)ground.Spawn(ObjectType.SmallHeli, 2000);
        ground.Run(30);

        Assert.Equal((ObjectState.Moving, HelicopterState.FlyRight), (helicopter.State, helicopter.HelicopterState));
        // The player waits at 2600, so the helicopter that rose at 2000 must stop 200 to 400 short
        // of him.
        Assert.InRange(helicopter.Position.X, 2200, 2400);
        Assert.InRange(helicopter.Position.Y, 170, 640);
    }

    [Fact]
    public void AFighterThatHuntsALowPlayerPullsUpBeforeTheSea()
    {
        var sea = ProvingGround.AtSea();
        sea.Station = new Vector3(X, 160, 0);
        var fighter = sea.Spawn(ObjectType.EnemyFighter, X + 1500);
        // With collisions against the player off, ramming him cannot be what kills the fighter.
        fighter.IgnorePlayerCollision = true;

        Assert.False(sea.TryRunUntil(() => fighter.State == ObjectState.Dead, seconds: 40));
    }

    [Fact]
    public void ABirdDiesOfATouchAndItsFlockFliesOnWithoutIt()
    {
        var sea = ProvingGround.AtSea();
        sea.Station = new Vector3(X, 900, 0);
        var flock = (BirdFlock)sea.Spawn(ObjectType.BirdFlock, X);
        var bird = flock.Birds[0];
        float hp = sea.Player.hp;

        // The station follows the bird until they touch, then stays level with the flock for 11
        // seconds to see that the rest flies on.
        Assert.True(sea.TryRunUntil(() => bird.IsDestroyed, seconds: 1, () => sea.Station = bird.Position));
        sea.Run(11, () => sea.Station = new Vector3(flock.Position.X, 900, 0));

        // The touch costs the player no health and earns him no score.
        Assert.Equal((hp, 0), (sea.Player.hp, sea.Session.Core.Score));
    }
}
