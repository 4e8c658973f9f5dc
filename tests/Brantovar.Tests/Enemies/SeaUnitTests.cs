/*
 * Steps a simulated sea and asserts on what ships, carriers, submarines and transports do in it.
 * The field _sea gives each test case its own proving ground, with the player's station set near
 * X, the place where Launch spawns a ship and, if asked, turns it to head right. Time advances
 * through Run and TryRunUntil, whose callback moves the station or gathers objects that may be
 * gone by the end. Tests that need a beach, a campaign level or a fresh sea for each heading build
 * their own ground instead.
 */
namespace Brantovar.Tests.Enemies;

public sealed class SeaUnitTests
{
    private const int X = 6000;

    private readonly ProvingGround _sea = ProvingGround.AtSea();

    public SeaUnitTests() => _sea.Station = new Vector3(X + 200, 450, 0);

    [Fact]
    public void SinkingAnEnemyCarrierGivesThePlayerHisOwnDeckBack()
    {
        var checker = _sea.Objects.CollisionChecker;
        var home = _sea.All<ACC>().Single();
        var enemy = _sea.Spawn(ObjectType.ACC, X);
        Assert.Equal(home.DeckHeight(), checker.GetHeight(X));

        enemy.Bomb();

        // Before the sinking X reads as deck height. Afterwards the same place must read as water,
        // and the checker must hold the home carrier.
        Assert.True(checker.InWater(X));
        Assert.Same(home, checker.ACC);
        Assert.Equal(GameCore.Level.Airfield.Start.Position.Y, checker.GetHeight((int)home.Position.X));
    }

    [Fact]
    public void TheHomeCarrierShootsARaiderThroughThePlayerWithoutHurtingHim()
    {
        var home = _sea.All<ACC>().Single();
        _sea.Station = home.Position + new Vector3(600, 300, 0);
        var raider = _sea.Spawn(ObjectType.SmallHeli, (int)home.Position.X + 10);
        raider.State = ObjectState.Disabled;
        raider.Position += Vector3.UnitY * 400;
        raider.Direction = Vector3.Zero;
        float hp = _sea.Player.hp;

        Assert.True(_sea.TryRunUntil(() => _sea.All<Shot>().Any(shot => shot.Position.Y > 230), seconds: 5));
        var shot = _sea.All<Shot>().First();
        // The station is kept on the shot, so the shot has every chance to hit the player, whose
        // hit points must not change. He then moves 600 aside, and the raider's loss of hit points
        // proves that the carrier's fire does harm.
        _sea.Run(0.2f, () => _sea.Station = shot.Position);

        Assert.Equal(hp, _sea.Player.hp);
        _sea.Station += Vector3.UnitX * 600;
        Assert.True(_sea.TryRunUntil(() => raider.hp < raider.startHp, seconds: 10));
    }

    [Fact]
    public void TheLastCarrierLaunchesEveryFighterAndRunsOntoTheReef()
    {
        var game = GameSession.Flying(26, Campaign.RavoraDuzavi);
        var sea = new ProvingGround(game) { Station = new Vector3(2000, 900, 0) };
        // The level may already hold a carrier. Only if it has none is one spawned at 700.
        var carrier = sea.All<ACC>().FirstOrDefault() ?? (ACC)sea.Spawn(ObjectType.ACC, 700);
        if (carrier._direction < 0)
        {
            carrier.FlipDirection();
        }

        HashSet<EnemyFighter> launched = [];
        // The set keeps each fighter once seen, so one that is gone before the carrier stops still
        // counts towards the three.
        Assert.True(sea.TryRunUntil(() => carrier.Speed == 0, seconds: 60, () => launched.UnionWith(sea.All<EnemyFighter>())));

        Assert.Equal(3, launched.Count);
        Assert.False(carrier.MustBeDestroyed || sea.Objects.HasACCWithAircraft());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFighterLeavesTheDeckOverTheBowAndTheRightWayUp(bool headsRight)
    {
        var carrier = Launch<ACC>(ObjectType.ACC, headsRight);
        _sea.Run(5.5f);
        var fighter = _sea.All<EnemyFighter>().Single();

        // Multiplying by _direction turns the distance into one measured towards the bow, so one
        // check serves both headings. With a _direction of -1, a fighter 600 to the left gives
        // -600 * -1 = 600 and passes.
        Assert.True((fighter.Position.X - carrier.Position.X) * carrier._direction > 500);
        Assert.True(fighter.Position.Y > carrier.DeckHeight() + 20);
        Assert.True(fighter.Node.Up.Y > 0.9f && fighter.Node.Right.X * carrier._direction > 0.9f);
    }

    [Fact]
    public void ADeadTurretNeverFiresAgain()
    {
        var ship = Launch<BattleShip>(ObjectType.BattleShip);
        var turret = ship.Cannons[0];
        _sea.Station = new Vector3(X - 400, 450, 0);
        _sea.Run(6);
        turret.Bomb();
        _sea.Station = new Vector3(X + 600, 300, 0);

        // The owner ties a shot to this turret, so the ship's other cannons may go on firing for
        // the nine seconds without failing the test.
        Assert.False(_sea.TryRunUntil(() => _sea.IncomingFire.Any(shot => shot.Owner == turret), seconds: 9));
    }

    [Fact]
    public void ABattleshipGoesDownWithItsLastTurretAndPaysOnlyForTheTurrets()
    {
        var ship = Launch<BattleShip>(ObjectType.BattleShip);
        foreach (var turret in ship.Cannons)
        {
            // The callback reads the turret's position anew, so the aim follows the ship as it
            // moves. Each turret gets five seconds of its own.
            Assert.True(_sea.TryRunUntil(() => turret.State == ObjectState.Dead, seconds: 5, () => _sea.Strafe(turret.Position)));
        }

        _sea.Run(0.1f);
        Assert.True(ship.IsDestroyed);
        // The ship's own points must not be added when it goes down with its last turret.
        Assert.Equal(ship.Cannons.Sum(turret => turret.Points), _sea.Session.Core.Score);
        // The cannons stay aboard the wreck, two on the first half and three on the second. When
        // both halves have gone, the cannons must be destroyed with them.
        Assert.Equal([2, 3], _sea.All<WreckPart>().Select(half => half.Node.FindAll<Cannon>().Count));
        Assert.True(_sea.TryRunUntil(() => !_sea.All<WreckPart>().Any(), seconds: 16));
        Assert.All(ship.Cannons, turret => Assert.True(turret.IsDestroyed));
    }

    [Theory]
    [InlineData(ObjectType.PatrolBoat)]
    [InlineData(ObjectType.Frigate)]
    [InlineData(ObjectType.BattleShip)]
    [InlineData(ObjectType.ACC)]
    public void AShotFliesTheWayItsBarrelPointsOnEitherHeading(ObjectType type)
    {
        foreach (bool headsRight in (bool[])[false, true])
        {
            // A fresh sea for each heading keeps the first ship and its shots out of the second
            // pass.
            var sea = ProvingGround.AtSea();
            sea.Station = new Vector3(X + 150, 480, 0);
            var ship = sea.Spawn(type, X);
            if (headsRight)
            {
                ship.FlipDirection();
            }

            Assert.True(sea.TryRunUntil(() => sea.All<Shot>().Any(), seconds: 12));
            var shot = sea.All<Shot>().First();
            // The nearest muzzle is taken as the one that fired. Its barrel points along the line
            // from the muzzle's parent to the muzzle, and the shot's angle may be off by 3 at
            // most.
            var muzzle = ship.Node.FindAll<Muzzle>().MinBy(muzzle => Vector3.Distance(muzzle.Position, shot.Position))!.Node;
            Assert.InRange(Angles.Delta(Angles.Of(muzzle.Position - muzzle.Parent!.Position), Angles.Of(shot.Direction)), -3, 3);
        }
    }

    /// <summary>
    /// Neighbouring rows such as 9 and 10, or 199 and 200, stand on either side of a change in
    /// burst length. Level index 16 appears under both campaigns because it gives three shots in
    /// one and a single shot in the other.
    /// </summary>
    [Theory]
    [InlineData(Campaign.RavoraDuzavi, 9, 1)]
    [InlineData(Campaign.RavoraDuzavi, 10, 2)]
    [InlineData(Campaign.RavoraDuzavi, 16, 3)]
    [InlineData(Campaign.ChallengeHard, 16, 1)]
    [InlineData(Campaign.ChallengeHard, 39, 2)]
    [InlineData(Campaign.ChallengeHard, 199, 3)]
    [InlineData(Campaign.ChallengeHard, 200, 4)]
    public void APatrolBoatsBurstsGrowLongerWithTheLevel(Campaign campaign, int levelIndex, int shots)
    {
        (GameCore.Campaign, GameCore.Level.Index) = (campaign, levelIndex);
        // Campaign and level index are static state, set before the launch so that they hold
        // however early the boat reads them.
        var boat = Launch<PatrolBoat>(ObjectType.PatrolBoat);
        List<AceObject> inFlight = [];
        int fired = 0;

        Assert.True(_sea.TryRunUntil(() => fired > 0, seconds: 6, Count));
        // The first run ends as soon as a shot is seen, and this one leaves time for the rest of
        // the burst. A second burst within it would spoil the count.
        _sea.Run(1.5f, Count);
        Assert.Equal(shots, fired);

        // A shot taken again from the pool counts again.
        void Count()
        {
            // Only shots missing from the previous look are added: with a in flight before and a
            // and b now, fired rises by one.
            var now = _sea.IncomingFire.Where(shot => shot.Owner == boat).ToList();
            fired += now.Count(shot => !inFlight.Contains(shot));
            inFlight = now;
        }
    }

    // Whichever way it heads, the deck gun covers only the sky to the right of the mast.
    [Theory]
    [InlineData(false, -450, 200, false)]
    [InlineData(false, 0, 400, true)]
    [InlineData(true, -450, 200, false)]
    [InlineData(true, 0, 400, true)]
    public void AFrigatesGunFiresOverheadButNeverUpToTheLeft(bool headsRight, float right, float up, bool fires)
    {
        var frigate = Launch<Frigate>(ObjectType.Frigate, headsRight);
        var offset = new Vector3(right, up, 0);

        // The station follows the frigate at a fixed offset, so the gun sees the player at the
        // same angle throughout. The type test keeps other fire with the same owner, such as
        // missiles, from passing for the gun's.
        bool fired = _sea.TryRunUntil(
            () => _sea.IncomingFire.Any(shot => shot is Shot && shot.Owner == frigate),
            seconds: 4,
            () => _sea.Station = frigate.Position + offset);

        Assert.Equal(fires, fired);
    }

    [Fact]
    public void AFrigateSendsItsHelicopterUpFromTheDeckAndHasFourMissiles()
    {
        var frigate = Launch<Frigate>(ObjectType.Frigate);
        // Kept in a local because the frigate lets go of its reference when the helicopter leaves.
        var helicopter = frigate.Helicopter!;
        Assert.True(_sea.TryRunUntil(() => frigate.Helicopter is null, seconds: 6.2f));
        Assert.InRange(helicopter.Position.Y - frigate.Position.Y, 15, 20);

        HashSet<Missile> missiles = [.. _sea.All<Missile>()];
        Assert.True(_sea.TryRunUntil(() => helicopter.Position.Y > 220, seconds: 15, () => missiles.UnionWith(_sea.All<Missile>())));
        // The climb off the deck must not have cost the frigate any hit points.
        Assert.Equal(frigate.startHp, frigate.hp);
        _sea.Run(70, () => _sea.Station = frigate.Position + new Vector3(-700, 500, 0));
        Assert.Equal(0, frigate.Missiles);
    }

    [Fact]
    public void ASubmarineLaunchesOnlyFromTheSurfaceAndThroughAnOpenHatch()
    {
        var submarine = Launch<Submarine>(ObjectType.Submarine);
        HashSet<Missile> missiles = [];
        HashSet<SubmergeState> states = [];
        _sea.Run(120, () =>
        {
            _sea.Station = new Vector3(submarine.Position.X + 200, 450, 0);
            states.Add(submarine.SubmergeState);
            // Add returns true only for a missile not seen before, so surface and hatch are
            // checked when a launch is noticed and not while older missiles fly. Any stops at the
            // first new one; another from the same moment is taken up at the next call.
            if (_sea.All<Missile>().Any(missiles.Add))
            {
                Assert.True(submarine is { SubmergeState: SubmergeState.Surface, Hatch.ActiveSelf: true });
            }
        });

        Assert.Equal(4, states.Count);
        // Without a single launch the check inside the callback would never have run, and the test
        // would prove nothing.
        Assert.NotEmpty(missiles);
    }

    [Fact]
    public void ASquadStandsAndFiresOnDeckAndWalksAshoreWhenTheRampIsDown()
    {
        var beach = ProvingGround.OffABeach();
        beach.Station = new Vector3(ProvingGround.Beach + 200, 400, 0);
        var boat = (TroopTransport)beach.Spawn(ObjectType.TroopTransport, ProvingGround.Beach + 600);
        // The squad is copied because the boat's own list empties as the men leave.
        Soldier[] squad = [.. boat.Soldiers];
        var places = Array.ConvertAll(squad, soldier => soldier.Node.LocalPosition);
        bool fired = false;

        beach.Run(12, () => fired |= beach.IncomingFire.Any());
        // Local positions are relative to the parent node, so the boat may travel while the men
        // must not shift on deck.
        Assert.Equal(places, squad.Select(soldier => soldier.Node.LocalPosition));
        Assert.True(fired);

        Assert.True(beach.TryRunUntil(() => boat.Soldiers.Count == 0, seconds: 6));
        // A soldier's OffboardPos turns null when he has finished leaving the boat. His height is
        // checked all the way, not just at the end.
        Assert.True(beach.TryRunUntil(() => squad.All(soldier => soldier.OffboardPos is null), seconds: 15, () =>
            Assert.All(squad, soldier => Assert.True(soldier.Position.Y >= 120, "He has walked into the ground."))));
        Assert.All(squad, soldier => Assert.True(soldier.State != ObjectState.Dead && soldier.Position.X < ProvingGround.Beach));
    }

    [Fact]
    public void ATransportSunkAtSeaTakesItsSquadWithIt()
    {
        var boat = Launch<TroopTransport>(ObjectType.TroopTransport);
        _sea.Run(1);
        boat.Bomb();

        Assert.True(_sea.TryRunUntil(() => !_sea.All<Soldier>().Any(), seconds: 45));
        Assert.Equal(0, _sea.Objects.NumAliveEnemies());
    }

    /// <summary>
    /// The type argument and the enum value must agree, or the cast throws.
    /// </summary>
    private T Launch<T>(ObjectType type, bool headsRight = false)
        where T : Ship
    {
        var ship = (T)_sea.Spawn(type, X);
        if (headsRight)
        {
            ship.FlipDirection();
        }

        return ship;
    }
}
