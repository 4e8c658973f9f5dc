/*
 * Follows civilians through a rescue mission: boarding, riding, getting out, and being lost. The
 * game and the proving ground around it share one session, so a station set on the ground moves
 * the aircraft that the game then runs. Board lands the aircraft and spawns a crowd beside it,
 * Land sets it down elsewhere, and the tests read the passengers, the counters and the texts on
 * screen.
 */
namespace Brantovar.Tests.Enemies;

public sealed class CivilianTests
{
    private const int X = 3000;

    private readonly GameSession _game =
        GameSession.Flying(2, Campaign.RescueCivilians, mode: GameMode.RescueCivilians, aircraft: AircraftType.Bell);

    private readonly ProvingGround _ground;
    private readonly int _alive;

    public CivilianTests()
    {
        _ground = new ProvingGround(_game);
        // Taken before a test does anything, so a later count equal to this one means that nobody
        // was lost.
        _alive = Counters.AliveCount;
    }

    private CivilianController Counters => _game.Hud.CivilianController;

    private Player Aircraft => _game.Player;

    [Fact]
    public void ARescuedCivilianIsCountedOnceAndNoBlastReachesHimOnTheWay()
    {
        var civilian = Board(1).Single();
        // The blast is centred on the civilian while he rides, and must neither kill him nor put
        // him out of the aircraft.
        _ground.Objects.HitByBombAt(civilian.Position, 50, 100, typeof(Bomb), Vector3.Zero, Aircraft);
        _game.Run(3);
        Assert.Equal([civilian], Aircraft.LoadedCivs);

        Land(GameCore.Level.Airfield.Start.Position.X);
        _game.Run(20);
        // The same blast again after he got out: he must stay counted as rescued once and not be
        // taken off the living.
        _ground.Objects.HitByBombAt(civilian.Position, 50, 100, typeof(Bomb), Vector3.Zero, Aircraft);

        Assert.Equal((1, _alive), (Counters.RescuedCount, Counters.AliveCount));
        Assert.True(civilian.IsHidden);
    }

    [Fact]
    public void ThePilotWhoLandsAtTheTentIsToldWherePassengersGetOut()
    {
        Board(1);
        Assert.Contains(_game.Texts, text => text.Contains("land again"));

        // Landing at the tent lets nobody out, so the passenger is still aboard and the hint
        // appears. Landing at the airfield's start afterwards clears it.
        Land(GameCore.Level.Airfield.CivEscapePos!.Position.X);
        _game.Run(3);
        Assert.Single(Aircraft.LoadedCivs);
        Assert.Contains(_game.Texts, text => text.Contains("wrench sign"));

        Land(GameCore.Level.Airfield.Start.Position.X);
        _game.Run(3);
        Assert.DoesNotContain(_game.Texts, text => text.Contains("wrench sign"));
    }

    [Fact]
    public void ACrowdThatClimbsInTogetherDoesNotOverfillTheAircraft()
    {
        var crowd = Board(Aircraft.AirCraft.Capacity + 2);

        Assert.Equal(Aircraft.AirCraft.Capacity, Aircraft.LoadedCivs.Count);
        // Those who found no room stay visible outside: two more than the capacity came, so two
        // are left.
        Assert.Equal(2, crowd.Count(civilian => !civilian.IsHidden));
    }

    [Fact]
    public void ACivilianBeyondTheEndOfHisStreetWalksBack()
    {
        float end = GameCore.Level.Background.StartSpawn.Position.X;
        _ground.Station = new Vector3(end, 450, 0);
        // He starts 30 to the left of the street's end and has 6 seconds to come back past it.
        var civilian = _ground.Spawn(ObjectType.Civilian, (int)end - 30);
        _ground.Run(6);

        Assert.True(civilian.Position.X > end);
    }

    [Theory]
    [InlineData(22)]
    [InlineData(2)]
    public void ACivilianWhoFallsOnLandOrIntoTheSeaIsLostOnce(int mission)
    {
        var ground = new ProvingGround(GameSession.Flying(mission, Campaign.RavoraDuzavi)) { Station = new Vector3(5000, 480, 0) };
        var counters = ground.Session.Hud.CivilianController;
        // A known start makes the expected 9 plain: falling, napalm and the landing could each
        // take him, but 10 may drop by one alone.
        counters.Reset(alive: 10, target: 1);
        var civilian = (Civilian)ground.Spawn(ObjectType.Civilian, 5000, y: 450);

        civilian.SetFalling();
        civilian.HitByNapalm(civilian.Position, 50);
        ground.Run(10);

        Assert.Equal((9, ObjectState.Dead), (counters.AliveCount, civilian.State));
    }

    private List<Civilian> Board(int count)
    {
        Land(X);
        // Spawned 60 to the left of the aircraft, with 4 seconds to climb in. The whole crowd is
        // returned, including those who did not fit.
        List<Civilian> crowd = [.. Enumerable.Range(0, count).Select(_ => (Civilian)_ground.Spawn(ObjectType.Civilian, X - 60))];
        _game.Run(4);
        return crowd;
    }

    /// <summary>
    /// Puts the aircraft down at once instead of flying it in. Direction and speed control are
    /// cleared along with the move, so that it does not carry on from its earlier flight.
    /// </summary>
    private void Land(float x)
    {
        _ground.Station = new Vector3(x, GameCore.Level.Airfield.Start.Position.Y, 0);
        Aircraft.OnGround = true;
        Aircraft.Direction = Vector3.Zero;
        _game.Hud.ActiveButtonsController.SpeedControl.Reset();
    }
}
