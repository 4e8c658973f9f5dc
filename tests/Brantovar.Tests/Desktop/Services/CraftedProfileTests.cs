/*
 * Builds profiles with oversized, duplicated or extreme contents, writes them with the game's own
 * serializer and checks that the game still runs and keeps the player's progress. A craft's name
 * selects an edit in a shared table, and CraftedSave applies that edit to a new signed-in state
 * and returns its bytes. Those bytes then go either to a temporary folder, where FolderRun starts
 * the game on real files, or into the in-memory files of a FakeServices, where GameSession clicks
 * through the menus. The assertions read GameCore's static state after a run, so a run must finish
 * before its results are checked and before the next one starts.
 */
using Brantovar.Desktop.Services;
using Brantovar.Playtest.Fakes;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop.Services;

/// <summary>
/// Profiles made by a player's tool or by hand, with a sound checksum, started twice on the player's folder with the same profile as
/// their backup: loaded, merged with the copy, saved, and loaded again.
/// </summary>
public sealed class CraftedProfileTests : IDisposable
{
    private const string Save = GamePersister.FileName;
    private const string Backup = "backup/state.bx";

    // What each more level in a table adds to the save.
    private const int LevelBytes = 8;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// xUnit makes an instance for each test case, so each case has its own folder and Host. The
    /// Host is built for what its constructor sets up, and must exist before a test makes or reads
    /// a save.
    /// </summary>
    public CraftedProfileTests() => _ = new Host(new FakeTimeProvider(GameSession.Today), 1);

    public void Dispose() => _folder.Delete(recursive: true);

    public static TheoryData<string> Crafted => [.. Crafts.Keys];

    /// <summary>
    /// Each edit changes the given state in place. The keys double as the theory's cases, and some
    /// tests repeat them as literals: a key renamed here but not there fails at the lookup in
    /// CraftedSave.
    /// </summary>
    private static Dictionary<string, Action<PersistantState>> Crafts { get; } = new()
    {
        ["the F16 50,000 times, fully upgraded"] = p => p.Aircrafts.AddRange(Upgraded(50_000, _ => "F16")),
        ["50,000 aircraft that the game does not know, fully upgraded"] =
            p => p.Aircrafts.AddRange(Upgraded(50_000, i => $"X{i}")),
        ["every number at its highest"] = p => Extreme(p, int.MaxValue, long.MaxValue, DateTime.MaxValue),
        ["every number at its lowest"] = p => Extreme(p, int.MinValue, long.MinValue, DateTime.MinValue),
        ["a player id of a megabyte"] = p => p.PlayerId = new string('ø', 1 << 19),
        ["a table that makes the save as large as may be read"] = p => Fill(p, slack: 0),
        ["the same, lacking what the game adds to it"] = p => Fill(Stripped(p), slack: 0),
        ["the same, a byte shorter"] = p => Fill(Stripped(p), slack: 1),
    };

    [Theory]
    [MemberData(nameof(Crafted))]
    public void ACraftedProfileNeitherStopsTheGameNorIsLost(string craft)
    {
        byte[] bytes = CraftedSave(craft);
        Put(Save, bytes);
        Put(Backup, bytes);
        // The expected progress comes from reading the bytes back, not from the state that was
        // crafted, so it already includes whatever reading changes.
        var read = GamePersister.Deserialize(bytes)!;

        // The second start loads what the first one left on the folder, so a profile that only
        // breaks once it is merged and saved again is caught too.
        FolderRun.Start(_folder.FullName, frames: 8);
        FolderRun.Start(_folder.FullName, frames: 8);

        foreach (var profile in (PersistantState[])[GameCore.PersistantState, ReadBack(Save), ReadBack(Backup)])
        {
            Assert.Equal((read.LevelProgress(), read.UpgradeProgress()), (profile.LevelProgress(), profile.UpgradeProgress()));
            // With the F16 listed 50,000 times, this holds only if the repeats have become one
            // entry.
            Assert.Equal(profile.Aircrafts.Count, profile.Aircrafts.DistinctBy(aircraft => aircraft.Name).Count());
        }
    }

    [Theory]
    [InlineData("every number at its highest")]
    [InlineData("every number at its lowest")]
    [InlineData("50,000 aircraft that the game does not know, fully upgraded")]
    public void TheWorstOfThemOpenTheHangarAndFlyTheHighestLevelAndTheDailyRescue(string craft)
    {
        byte[] bytes = CraftedSave(craft);
        // Called once for each session, so that the daily rescue begins from the crafted bytes and
        // not from files the first session may have saved.
        FakeServices Folder() => new() { Files = { Files = { [Save] = bytes, [Backup] = bytes } } };

        var game = new GameSession(services: Folder());
        game.Clicks("Play", "Arcade", "Easy", "Fly endless");
        Assert.Equal(GuiState.Upgrade, game.Gui.State);
        game.Gui.EnterLevelSelect();
        game.Gui.StartGame(game.Profile.GetMaxLevel(GameCore.Campaign), GameMode.Levels);
        game.Run(2);
        Assert.NotNull(GameCore.Player);

        var daily = new GameSession(services: Folder());
        daily.Clicks("Play", "Daily rescue", "Take off");
        daily.Run(2);
        Assert.NotNull(GameCore.Player);
    }

    // Read, the game puts back what it lacks, and the save would then outgrow what the game reads: it fails, and says why.
    [Fact]
    public void AProfileThatWouldOutgrowTheLargestFileIsKeptAndToldAsTooLargeToSave()
    {
        // Exactly as large as may be read, so anything put back on reading takes the next save
        // over the limit.
        byte[] bytes = CraftedSave("the same, lacking what the game adds to it");
        Put(Save, bytes);

        var run = FolderRun.Start(_folder.FullName, frames: 8);

        Assert.Equal(SaveFailure.ProfileTooLarge, GameCore.GamePersister.Failure);
        Assert.True(run.Core.GuiHandler.SaveNotice.TooLarge.ActiveInScene, "The notice does not say that the profile is too large.");
        // The refused save must leave the file as it was, byte for byte.
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(_folder.FullName, Save)));
    }

    // Signed in, so that the game puts the player's id in it and the copy.
    private static byte[] CraftedSave(string craft)
    {
        // The flags are set before the craft, because Fill measures the save as it stands and
        // later changes could alter its size.
        var crafted = GamePersister.CreateNewGameState();
        (crafted.SignedIn, crafted.ShownSigninPopup) = (true, true);
        Crafts[craft](crafted);
        return GamePersister.SaveBytes(crafted);
    }

    private static IEnumerable<AircraftState> Upgraded(int count, Func<int, string> name) =>
        Enumerable.Range(0, count).Select(i => new AircraftState
        {
            Name = name(i),
            Unlocked = true,
            RocketDamageLevel = AircraftState.MaxLevel,
            MgDamageLevel = AircraftState.MaxLevel,
            ShieldLevel = AircraftState.MaxLevel,
            BombDamageLevel = AircraftState.MaxLevel,
            MagnetLevel = AircraftState.MaxLevel,
        });

    // Every number that counts, is summed, or names a day, a level or a choice.
    private static void Extreme(PersistantState p, int number, long wide, DateTime date)
    {
        (p.NumStars, p.GamesPlayed, p.AdCounter, p.HighScore, p.SelectedAircraft) = (number, number, number, number, number);
        (p.ControlMethod, p.ArcticProgress, p.Progress, p.RewardedVideoGoldStarTicks, p.InstallDate) =
            ((ControlMethod)number, number, wide, wide, date);
        (p.DailyLevelComplete, p.NumDailyLevelComplete, p.LastDayDailyComplete) = (number, number, number);
        // Reaches only the aircraft already in the state; none are added.
        foreach (var a in p.Aircrafts)
        {
            (a.RocketDamageLevel, a.MgDamageLevel, a.ShieldLevel, a.BombDamageLevel, a.MagnetLevel, a.SpecialLevel) =
                (number, number, number, number, number, number);
        }

        var pilot = p.PilotState;
        (pilot.Level, pilot.Xp, pilot.UpgradeLevel, pilot.UpgradeOption) = (number, number, number, [number, number, number]);
        (pilot.BombReloadUpgrade, pilot.MgReloadUpgrade, pilot.RepairUpgrade, pilot.MgFireRateUpgrade) = (number, number, number, number);
        (pilot.TurnRateUpgrade, pilot.SpeedUpgrade, pilot.MiniRocketsUpgrade) = (number, number, number);
        (pilot.ClusterBombUpgrade, pilot.RepairKitUpgrade) = (number, number);
        foreach (var campaign in Enum.GetValues<Campaign>())
        {
            // The top case stops at HighestLevel rather than passing int.MaxValue, while the
            // bottom case passes int.MinValue as it is.
            p.UnlockLevel(number > 0 ? LevelState.HighestLevel : number, campaign);
            p.GetLevel(1, campaign)?.Stars = number;
        }
    }

    // So many simulation levels, and a player id so long, that the save falls short of the largest file by the slack.
    private static void Fill(PersistantState p, int slack)
    {
        // Measured on the current state, so Fill has to be the last edit of a craft.
        int room = DiskFileStore.LargestFile - slack - GamePersister.SaveBytes(p).Length;
        // With a room of 20, levels 2 and 3 take 16 bytes and leave 4 for the player id below.
        // This relies on each level adding exactly LevelBytes; a state already over the limit
        // would leave room negative, and the string constructor would throw.
        for (int level = 2; room >= LevelBytes; level++, room -= LevelBytes)
        {
            p.UnlockLevel(level, Campaign.ChallengeHard);
        }

        p.PlayerId += new string('x', room);
    }

    // The game puts back every aircraft and each table's first level when it reads the profile.
    private static PersistantState Stripped(PersistantState p)
    {
        // Works on the state itself and returns it, so that Fill measures the save after the
        // removal and uses the freed bytes as well.
        p.Aircrafts.Clear();
        foreach (var table in (Dictionary<int, LevelState>[])[p.HardLevelStates, p.RavoraDuzaviLevels, p.EasyLevelStates])
        {
            table.Remove(1);
        }

        return p;
    }

    private void Put(string name, byte[] bytes)
    {
        string path = Path.Combine(_folder.FullName, name);
        // The backup lies in a subfolder that a new temporary folder does not have; for the save
        // itself the folder exists and this does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private PersistantState ReadBack(string name)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(_folder.FullName, name));
        // A longer file would be beyond what the game reads, even if its contents were sound.
        Assert.InRange(bytes.Length, 0, DiskFileStore.LargestFile);
        return GamePersister.Deserialize(bytes) ?? throw new Xunit.Sdk.XunitException($"{name} does not read back.");
    }
}
