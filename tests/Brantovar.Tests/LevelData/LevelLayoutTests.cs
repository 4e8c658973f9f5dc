/*
 * Starts level after level in one session and looks for units or runways in impossible places.
 * Inspect sets up a level and gathers the results of three checks: StartFaults for the aircraft,
 * SpawnFault for records the spawner still holds, and PlacedFault for enemies already in the
 * world. Each check returns a text for a fault and null for a sound place. The texts collect in
 * _faults and are asserted only at the end, so a single run reports every bad level by name.
 */
namespace Brantovar.Tests.LevelData;

/// <summary>Builds every level that a player can meet and checks that it can be flown and won where things stand.</summary>
public sealed class LevelLayoutTests
{
    /// <summary>
    /// Runway needed ahead of an aircraft that starts on the ground; a helicopter needs none.
    /// </summary>
    private const int TakeOffRun = 800;
    /// <summary>
    /// Distance ahead of a start in the air that is searched for high ground.
    /// </summary>
    private const int ClearAir = 500;

    private readonly GameSession _game = new(profile: profile => profile.ShowDialouge = false);
    /// <summary>
    /// xUnit creates a new instance for each case, so this list starts empty for every campaign.
    /// </summary>
    private readonly List<string> _faults = [];

    [Theory]
    [InlineData(Campaign.RavoraDuzavi, Difficulty.Easy, GameMode.Levels, 30)]
    [InlineData(Campaign.RavoraDuzavi, Difficulty.Normal, GameMode.Levels, 30)]
    [InlineData(Campaign.ChallengeEasy, Difficulty.Easy, GameMode.Levels, 200)]
    [InlineData(Campaign.ChallengeHard, Difficulty.Normal, GameMode.Levels, 200)]
    [InlineData(Campaign.ChallengeEasy, Difficulty.Easy, GameMode.Endless, 33)]
    [InlineData(Campaign.ChallengeHard, Difficulty.Normal, GameMode.Endless, 33)]
    [InlineData(Campaign.BaseDefense, Difficulty.Normal, GameMode.DefendBase, 5)]
    public void EveryLevelIsSound(Campaign campaign, Difficulty difficulty, GameMode mode, int count)
    {
        for (int number = 1; number <= count; number++)
        {
            Inspect($"level {number}", number, campaign, difficulty, mode, AircraftType.F14);
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    [Fact]
    public void AYearOfDailyMissionsIsSound()
    {
        for (int day = 0; day < 365; day++)
        {
            _game.Clock.Advance(TimeSpan.FromDays(1));
            // The streak runs from 0 to 59 and starts again, so the year covers sparse and dense
            // missions alike.
            _game.Profile.NumDailyLevelComplete = day % 60;
            // The last win is always yesterday, so no missed day lowers the streak set above.
            _game.Profile.LastDayDailyComplete = GameCalendar.DayNumber - 1;
            Inspect($"day {day}", 2, Campaign.RescueCivilians, Difficulty.Normal, GameMode.RescueCivilians, AircraftType.Bell);
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    /// <summary>
    /// The order matters: StartGame receives only the number and the mode, so campaign, difficulty
    /// and aircraft must be in place before it.
    /// </summary>
    private void Inspect(string name, int number, Campaign campaign, Difficulty difficulty, GameMode mode, AircraftType aircraft)
    {
        (GameCore.Campaign, GameCore.Difficulty) = (campaign, difficulty);
        _game.Profile.GetAircraft(aircraft).Unlocked = true;
        _game.Core.SetAircraft(aircraft, saveSelection: true);
        _game.Gui.StartGame(number, mode);

        var level = GameCore.Level;
        var terrain = _game.Core.MobSpawner.CollisionChecker;
        // These queries are lazy and do their work inside AddRange, which must therefore come
        // before Step moves anything.
        var faults = StartFaults(level, terrain, _game.Player)
            .Concat(_game.Core.MobSpawner.Spawns.Select(spawn => SpawnFault(level, terrain, spawn)))
            .Concat(_game.Objects.Enemies.Select(placed => PlacedFault(terrain, placed)));
        _faults.AddRange(faults.OfType<string>().Select(fault => $"{name} ({level.LevelType}): {fault}"));
        _game.Step();
    }

    private static IEnumerable<string?> StartFaults(Level level, CollisionChecker terrain, Player player)
    {
        var start = player.Position;
        // Either a level flown to the left or a start marker that faces left turns the search
        // round.
        int heading = level.GoingLeft || level.StartPosition is { FaceLeft: true } ? -1 : 1;
        if (player.OnGround)
        {
            int run = player.AirCraft.IsHelicopter ? 0 : TakeOffRun;
            // A runway is one unbroken span, so testing both ends of the run is enough: a start at
            // 1000 heading right needs 1000 and 1800 to lie between the airfield's ends.
            bool onRunway = new[] { start.X, start.X + heading * run }
                .All(x => level.Airfield.Left.Position.X < x && x < level.Airfield.Right.Position.X);
            yield return onRunway ? null : $"no runway ahead of {start.X}";
            yield return terrain.GetHeight((int)start.X) == level.Airfield.Start.Position.Y ? null : "the runway is off the ground";
        }
        else
        {
            // The highest ground within 500 units must be more than 30 below the start; a start at
            // 600 allows at most 569.
            int highest = Enumerable.Range(0, ClearAir).Max(ahead => terrain.GetHeight((int)start.X + heading * ahead));
            yield return highest < start.Y - 30 ? null : $"ground of height {highest} ahead of {start}";
        }
    }

    /// <summary>
    /// The arms are tried from the top, so their order is part of the rule. Birds and barrels may
    /// be anywhere, and fighters have only a right-hand limit. A required target or boss of wave 0
    /// must then lie inside the world before its terrain is looked at, while later waves may begin
    /// outside.
    /// </summary>
    private static string? SpawnFault(Level level, CollisionChecker terrain, SpawnResult spawn)
    {
        // In these levels ships are not held to the water test.
        bool sailsInland = level.IsCanal || level.Background.FakeGroundHeight > 0 || level.Mode == LevelMode.RescueCivilians;
        bool inWorld = spawn.X > 0 && spawn.X < World.SizeX;
        return spawn.ObjectType switch
        {
            ObjectType.BirdFlock or ObjectType.FuelBarrel => null,
            ObjectType.EnemyFighter => spawn.Wave > 0 || spawn.X < World.SizeX + 1500 ? null : $"{spawn} is never released",
            _ when (spawn.MustBeDestroyed || spawn.IsBoss) && spawn.Wave == 0 && !inWorld => $"{spawn} is out of reach",
            ObjectType.OilPlatform => sailsInland || CanSailIn(terrain, spawn.X) ? null : $"{spawn} is aground",
            ObjectType.PatrolBoat or ObjectType.TroopTransport or ObjectType.Frigate or ObjectType.Submarine or ObjectType.BattleShip
                or ObjectType.ACC => sailsInland || CanSailIn(terrain, spawn.X) && (level.Spawns is null || HasWaterAhead(level, terrain, spawn))
                    ? null
                    : $"{spawn} is aground",
            ObjectType.Civilian when !inWorld => $"{spawn} is out of reach",
            _ => spawn.UseFakeGround || terrain.AboveWater(spawn.X) ? null : $"{spawn} stands in water",
        };
    }

    /// <summary>There is water where the ship lies and, if that is outside the world, all the way in.</summary>
    private static bool CanSailIn(CollisionChecker terrain, int x)
    {
        int inside = Math.Clamp(x, 0, World.SizeX);
        // A ship inside the world is tested at its own X only. One at -300 is tested at 301
        // points, from -300 to 0.
        return Enumerable.Range(Math.Min(x, inside), Math.Abs(x - inside) + 1).All(terrain.InWater);
    }

    /// <summary>
    /// A ship steams only while it finds water as far ahead as it looks, and it heads the way the player comes from.
    /// A placed ship must get under way; a generated one may lie where the rolls put it, off a shore.
    /// </summary>
    private static bool HasWaterAhead(Level level, CollisionChecker terrain, SpawnResult spawn)
    {
        int heading = level.GoingLeft ? 1 : -1;
        // AboveWater is true where dry ground stands, so its negation asks for water. With the
        // player flying right, a patrol boat at 4000 looks at 3700 and a troop transport at 3940.
        return spawn.ObjectType switch
        {
            ObjectType.PatrolBoat or ObjectType.Submarine => terrain.InWater(spawn.X + heading * 300),
            ObjectType.ACC => terrain.InWater(spawn.X + heading * 550),
            ObjectType.TroopTransport => !terrain.AboveWater(spawn.X + heading * 60),
            _ => !terrain.AboveWater(spawn.X + heading * 510),
        };
    }

    /// <summary>
    /// Enemies already placed get no exception for ships or fake ground: each must stand on dry
    /// ground short of the right-hand edge.
    /// </summary>
    private static string? PlacedFault(CollisionChecker terrain, AceObject unit) =>
        unit.Position.X < World.SizeX && terrain.AboveWater((int)unit.Position.X) ? null : $"{unit.Node} is misplaced at {unit.Position}";
}
