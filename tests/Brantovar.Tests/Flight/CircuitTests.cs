/*
 * Flies take-offs, landings and repairs in a running game session and checks what becomes of the
 * aircraft. A test gets its session from Sortie, either parked or already in the air, and then
 * lets an Autopilot fly it, steers it on each step, or places it by hand. The outcome is read from
 * the player and from the static state of GameCore, which a newly started level resets, so it must
 * be read before another level is started.
 */
using Brantovar.Playtest.Flying;

namespace Brantovar.Tests.Flight;

public sealed class CircuitTests
{
    /// <summary>
    /// Gives two cases for each aircraft, first by mouse and then by keys. The one TheoryData is
    /// passed along as the accumulator, so a new aircraft type is covered without a change here.
    /// </summary>
    public static TheoryData<AircraftType, bool> EveryAircraftByMouseAndByKeys =>
        Enum.GetValues<AircraftType>().Aggregate(new TheoryData<AircraftType, bool>(), (cases, type) =>
        {
            cases.Add(type, true);
            cases.Add(type, false);
            return cases;
        });

    [Theory]
    [MemberData(nameof(EveryAircraftByMouseAndByKeys))]
    public void TakesOffTurnsBackLandsRefuelsAndIsRepaired(AircraftType aircraft, bool byMouse)
    {
        var game = Sortie.Alone(aircraft);
        var autopilot = new Autopilot(game, byMouse ? new MouseHand(game) : new KeyHands(game));
        var player = game.Player;

        autopilot.TakeOff();
        autopilot.FlyTo(3600, 350);
        Assert.Equal(GearStatus.Up, player.LandingGears.GearStatus);
        // Damage enough for the repair at the end to count as one: 40 uses it up, where the 10 of
        // the small top-up below does not.
        player.Hit(40, null);

        autopilot.Land();
        // The aircraft took off to the right, so -1 shows that it landed on the way back.
        Assert.Equal(-1, player.xDir);
        Assert.True(GameCore.GameEvents.Landed);
        Assert.InRange(player.Fuel, 50, 99);

        autopilot.Refuel();
        autopilot.Repair();
        game.Step(2);
        Assert.InRange(player.hp, player.startHp - 1, player.startHp);
        // The counter holds the repairs left, not those made: it is 1 on a new flight and 0 once a
        // repair has been used.
        Assert.Equal(0, GameCore.GameEvents.Repairs);
    }

    [Theory]
    [InlineData(AircraftType.F14)]
    [InlineData(AircraftType.B2)]
    [InlineData(AircraftType.AC130)]
    [InlineData(AircraftType.Bell)]
    public void LeavesACarrierAndLandsOnItAgain(AircraftType aircraft)
    {
        var game = Sortie.Alone(aircraft, Sortie.CarrierMission);
        var autopilot = new Autopilot(game, new MouseHand(game));

        autopilot.TakeOff();
        autopilot.Land();

        Assert.True(game.Player.OnACC());
        // Compared without a tolerance: a landed aircraft stands exactly at the deck's height, not
        // just near it.
        Assert.Equal(game.Player.CollisionChecker.ACC!.DeckHeight(), game.Player.Position.Y);
    }

    [Fact]
    public void TakesOffAgainAfterTouchingDownNoseUp()
    {
        var game = Sortie.Cruising(800, 200);
        var player = game.Player;
        // Brings the nose up first, as the lines below change only place, speed and roll. The
        // aircraft is then put 2 below the airfield's height, upright and with its gear down, so
        // that the next step finds it touching the ground.
        game.Run(0.3f, () => game.Steer(20));
        (player.Position, player.AirSpeed) = (player.Position with { Y = GroundController.AirfieldHeight - 2 }, 50);
        (player.xRot, player.RotateState) = (0, RotateState.Straight);
        player.LandingGears.SetDown();
        game.Step();
        Assert.True(player.OnGround);

        new Autopilot(game, new MouseHand(game)).TakeOff();

        Assert.False(player.OnGround);
    }

    [Theory]
    [InlineData(-10, true, true)]
    [InlineData(-30, true, false)]
    [InlineData(-10, false, false)]
    public void ALandingMustBeShallowAndOnTheGear(float heading, bool gearDown, bool survives)
    {
        var game = Sortie.Cruising(1000, gearDown ? 260 : 150);
        game.Press(Key.Minus);
        if (gearDown)
        {
            game.Player.LandingGears.SetDown();
            game.Player.RotateState = RotateState.Straight;
        }

        // A crash never puts the aircraft on the ground, so the wait must also end when the game
        // leaves Playing. OnGround then tells the two endings apart.
        game.RunUntil(() => game.Player.OnGround || GameCore.State != GameState.Playing, eachStep: () => game.Steer(heading));

        Assert.Equal(survives, game.Player.OnGround);
    }

    /// <summary>
    /// Angles are counted from the right, so -3 is 3 degrees below level for a run to the right,
    /// and -177 is the same 3 degrees for a run to the left. Likewise -20 and -160 are both 20
    /// degrees below level, too far to lift off.
    /// </summary>
    [Theory]
    [InlineData(Sortie.IslandMission, -3, true)]
    [InlineData(Sortie.PortMission, -177, true)]
    [InlineData(Sortie.IslandMission, -20, false)]
    [InlineData(Sortie.PortMission, -160, false)]
    public void LiftsOffWithTheStickJustBelowLevelAndOtherwiseRunsOffTheEnd(int mission, float stick, bool liftsOff)
    {
        var game = Sortie.Alone(mission: mission);
        game.Press(Key.RightShift);

        game.RunUntil(() => !game.Player.OnGround || GameCore.State != GameState.Playing, eachStep: () => game.Steer(stick));

        Assert.Equal(liftsOff, !game.Player.OnGround);
    }

    [Fact]
    public void ASmallTopUpDoesNotUseTheRepair()
    {
        var game = Sortie.Alone();
        // A hit of 10 is mended without charge, so the one repair of the flight is still there at
        // the end.
        game.Player.Hit(10, null);

        new Autopilot(game, new KeyHands(game)).Repair();
        game.Step(2);

        Assert.Equal(1, GameCore.GameEvents.Repairs);
    }

    [Fact]
    public void TheRepairLampsRunWhileARepairIsOfferedAndAllShineDuringIt()
    {
        var game = Sortie.Alone();
        var spot = game.Host.Scene.Root.Find<RepairController>()!;
        var lamps = spot.Node.FindAll<RepairLight>();
        game.Player.Hit(80, null);
        // Gathers the lamps seen alight. A set, since the same lamp is met on many steps.
        HashSet<RepairLight> chased = [];

        game.Player.Position = spot.Position + new Vector3(600, 0, 0);
        game.Step(2);
        // Assert.Single both demands that exactly one lamp is lit on a step and returns it. The
        // count below then shows that the light went through all the lamps within the half second.
        game.Run(0.5f, () => chased.Add(Assert.Single(lamps, lamp => lamp.Light.ActiveSelf)));
        Assert.Equal(lamps.Count, chased.Count);

        game.Player.Position = spot.Position;
        game.Step(2);
        game.Run(0.5f, () => Assert.All(lamps, lamp => Assert.True(lamp.Light.ActiveSelf && !lamp.Off.ActiveSelf)));

        // Moving away puts all the lamps out on the first step; only after that does the chase
        // with a single lamp begin again.
        game.Player.Position = spot.Position + new Vector3(600, 0, 0);
        game.Step();
        Assert.All(lamps, lamp => Assert.False(lamp.Light.ActiveSelf));
        Assert.True(game.TryRunUntil(() => lamps.Count(lamp => lamp.Light.ActiveSelf) == 1, seconds: 0.1f));
    }

    [Fact]
    public void ARepairCutShortIsNotChargedToTheNextFlight()
    {
        var game = Sortie.Alone();
        game.Player.Hit(80, null);
        game.Player.Position = game.Host.Scene.Root.Find<RepairController>()!.Position;
        // Leaves in the middle of the repair: hp is already rising, but the repair has not yet
        // been charged.
        game.RunUntil(() => game.Player.hp > 60);

        game.StartLevel(Sortie.IslandMission, Campaign.RavoraDuzavi, Difficulty.Normal);
        game.SkipDialogue();
        game.Run(1);

        // A charge still pending from the flight before would make this 0.
        Assert.Equal(1, GameCore.GameEvents.Repairs);
    }
}
