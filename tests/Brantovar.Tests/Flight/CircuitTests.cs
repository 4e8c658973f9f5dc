using Brantovar.Playtest.Flying;

namespace Brantovar.Tests.Flight;

public sealed class CircuitTests
{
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
        var session = Sortie.Alone(aircraft);
        var autopilot = new Autopilot(session, byMouse ? new MouseHand(session) : new KeyHands(session));
        var player = session.Player;

        autopilot.TakeOff();
        autopilot.FlyTo(3600, 350);
        Assert.Equal(GearStatus.Up, player.LandingGears.GearStatus);
        player.Hit(40, null);

        autopilot.Land();
        Assert.Equal(-1, player.xDir);
        Assert.True(GameCore.GameEvents.Landed);
        Assert.InRange(player.Fuel, 50, 99);

        autopilot.Refuel();
        autopilot.Repair();
        session.Step(2);
        Assert.InRange(player.hp, player.startHp - 1, player.startHp);
        Assert.Equal(0, GameCore.GameEvents.Repairs);
    }

    [Theory]
    [InlineData(AircraftType.F14)]
    [InlineData(AircraftType.B2)]
    [InlineData(AircraftType.AC130)]
    [InlineData(AircraftType.Bell)]
    public void LeavesACarrierAndLandsOnItAgain(AircraftType aircraft)
    {
        var session = Sortie.Alone(aircraft, Sortie.CarrierMission);
        var autopilot = new Autopilot(session, new MouseHand(session));

        autopilot.TakeOff();
        autopilot.Land();

        Assert.True(session.Player.OnACC());
        Assert.Equal(session.Player.CollisionChecker.ACC!.DeckHeight(), session.Player.Position.Y);
    }

    [Fact]
    public void Takes_off_again_after_touching_down_nose_up()
    {
        var session = Sortie.Cruising(800, 200);
        var player = session.Player;
        session.Run(0.3f, () => session.Steer(20));
        (player.Position, player.AirSpeed) = (player.Position with { Y = GroundController.AirfieldHeight - 2 }, 50);
        (player.xRot, player.RotateState) = (0, RotateState.Straight);
        player.LandingGears.SetDown();
        session.Step();
        Assert.True(player.OnGround);

        new Autopilot(session, new MouseHand(session)).TakeOff();

        Assert.False(player.OnGround);
    }

    [Theory]
    [InlineData(-10, true, true)]
    [InlineData(-30, true, false)]
    [InlineData(-10, false, false)]
    public void ALandingMustBeShallowAndOnTheGear(float heading, bool gearDown, bool survives)
    {
        var session = Sortie.Cruising(1000, gearDown ? 260 : 150);
        session.Press(Key.Minus);
        if (gearDown)
        {
            session.Player.LandingGears.SetDown();
            session.Player.RotateState = RotateState.Straight;
        }

        session.RunUntil(() => session.Player.OnGround || GameCore.State != GameState.Playing, eachStep: () => session.Steer(heading));

        Assert.Equal(survives, session.Player.OnGround);
    }

    [Theory]
    [InlineData(Sortie.IslandMission, -3, true)]
    [InlineData(Sortie.PortMission, -177, true)]
    [InlineData(Sortie.IslandMission, -20, false)]
    [InlineData(Sortie.PortMission, -160, false)]
    public void LiftsOffWithTheStickJustBelowLevelAndOtherwiseRunsOffTheEnd(int mission, float stick, bool liftsOff)
    {
        var session = Sortie.Alone(mission: mission);
        session.Press(Key.RightShift);

        session.RunUntil(() => !session.Player.OnGround || GameCore.State != GameState.Playing, eachStep: () => session.Steer(stick));

        Assert.Equal(liftsOff, !session.Player.OnGround);
    }

    [Fact]
    public void ASmallTopUpDoesNotUseTheRepair()
    {
        var session = Sortie.Alone();
        session.Player.Hit(10, null);

        new Autopilot(session, new KeyHands(session)).Repair();
        session.Step(2);

        Assert.Equal(1, GameCore.GameEvents.Repairs);
    }

    [Fact]
    public void ARepairCutShortIsNotChargedToTheNextFlight()
    {
        var session = Sortie.Alone();
        session.Player.Hit(80, null);
        session.Player.Position = session.Host.Scene.Root.Find<RepairController>()!.Position;
        session.RunUntil(() => session.Player.hp > 60);

        session.StartLevel(Sortie.IslandMission, Campaign.RavoraDuzavi, Difficulty.Normal);
        session.SkipDialogue();
        session.Run(1);

        Assert.Equal(1, GameCore.GameEvents.Repairs);
    }
}
