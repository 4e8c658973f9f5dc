/*
 * Turns a profile into bytes and back, one field after another with no names or lengths, so the
 * reading constructor and Serialize must keep the same types in the same order. GamePersister
 * writes the version number ahead of these bytes, and reads it first to pass to the constructor.
 * Serialize takes no version and writes just the newest layout; the constructor's version tests
 * let older saves through. Exceptions from damaged data pass up to GamePersister.Deserialize,
 * which turns the expected kinds into a null profile.
 */
namespace Brantovar.Gameplay.Data;

// The profile's bytes. Each format version appended to the one before, except 102 (aircraft) and 103 and 112 (tables).
public sealed partial class PersistantState
{
    private const int MissionAfterTheStory = 31;
    private const int MostDailyWins = 100_000;

    /// <summary>
    /// Added to a save that lacks them, in this order, by ReadAircraft. F14 and Bell arrive
    /// unlocked, the others locked.
    /// </summary>
    private static readonly string[] AircraftAddedSinceRelease =
        ["F14", "MI35", "AH64", "F22", "A10", "F18", "B2", "Spit", "JAS", "F23", "B1", "Bell"];

    public PersistantState(BinaryReader reader, int version)
    {
        NumStars = reader.ReadInt32(0, MostStars);
        ReadAircraft(reader, version);
        GamesPlayed = reader.ReadInt32();
        AdCounter = reader.ReadInt32();
        AdsEnabled = reader.ReadBoolean();
        TutorialPlayed = reader.ReadBoolean();
        SoundFxEnabled = reader.ReadBoolean();
        MusicEnabled = reader.ReadBoolean();
        VibrateEnabled = reader.ReadBoolean();
        HardLevelStates = ReadTable(reader);
        RavoraDuzaviLevels = ReadTable(reader);
        // These tables lie in the middle of the layout, so the test must be here and not in
        // ReadLaterAdditions. In a version 102 save the next bytes are already
        // RewardedVideoGoldStarTicks, and reading a table would shift all that follows.
        if (version >= 103)
        {
            EasyLevelStates = ReadTable(reader);
        }

        if (version >= 112)
        {
            RetaliationStrikeLevels = ReadTable(reader);
            RetaliationStrike_EasyLevels = ReadTable(reader);
            RetaliationStrike_HardLevels = ReadTable(reader);
        }

        RewardedVideoGoldStarTicks = reader.ReadInt64();
        HighScore = reader.ReadInt32();
        BoostBomb = reader.ReadBoolean();
        BoostMg = reader.ReadBoolean();
        BoostRocket = reader.ReadBoolean();
        BoostShield = reader.ReadBoolean();
        BoostBigShield = reader.ReadBoolean();
        // Unlike the aircraft records, the pilot is read without the version, so its layout has to
        // stay the same for all versions unless the version is passed on too.
        PilotState = new PilotState(reader);
        AppRated = reader.ReadBoolean();
        SelectedAircraft = (int)reader.ReadEnum(AircraftType.F14);
        ControlMethod = reader.ReadEnum(ControlMethod.LeftJoystick);
        PlayerId = reader.ReadString();
        Progress = reader.ReadInt64();
        SignedIn = reader.ReadBoolean();
        ShownSigninPopup = reader.ReadBoolean();
        ReleaseJoystickStopsTurn = reader.ReadBoolean();
        AircraftSoundEnabled = reader.ReadBoolean();
        ReadLaterAdditions(reader, version);
    }

    /// <summary>
    /// A field added at the end needs a higher version in GamePersister, and a test for that
    /// version in ReadLaterAdditions.
    /// </summary>
    public void Serialize(BinaryWriter writer)
    {
        writer.Write(NumStars);
        writer.Write(Aircrafts.Count);
        Aircrafts.ForEach(aircraft => aircraft.Serialize(writer));
        writer.Write(GamesPlayed);
        writer.Write(AdCounter);
        WriteFlags(writer, AdsEnabled, TutorialPlayed, SoundFxEnabled, MusicEnabled, VibrateEnabled);
        WriteTable(writer, HardLevelStates);
        WriteTable(writer, RavoraDuzaviLevels);
        WriteTable(writer, EasyLevelStates);
        WriteTable(writer, RetaliationStrikeLevels);
        WriteTable(writer, RetaliationStrike_EasyLevels);
        WriteTable(writer, RetaliationStrike_HardLevels);
        writer.Write(RewardedVideoGoldStarTicks);
        writer.Write(HighScore);
        WriteFlags(writer, BoostBomb, BoostMg, BoostRocket, BoostShield, BoostBigShield);
        PilotState.Serialize(writer);
        writer.Write(AppRated);
        writer.Write(SelectedAircraft);
        writer.Write((int)ControlMethod);
        writer.Write(PlayerId);
        writer.Write(Progress);
        WriteFlags(writer, SignedIn, ShownSigninPopup, ReleaseJoystickStopsTurn, AircraftSoundEnabled);
        WriteFlags(writer, BoostChute, BoostRepair, BoostHellfire, BoostFlares);
        WriteFlags(writer, InverseJoystick, ShowDialouge, SimulationRequiresLanding, ArcadeEnableSpeedControl);
        writer.Write(InstallDate.Ticks);
        WriteFlags(writer, BoostAA, BoostAG);
        writer.Write(DailyLevelComplete);
        writer.Write(NumDailyLevelComplete);
        writer.Write(LastDayDailyComplete);
        writer.Write(ArcticProgress);
    }

    private static Dictionary<int, LevelState> ReadTable(BinaryReader reader)
    {
        var table = new Dictionary<int, LevelState>();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var level = new LevelState(reader);
            // The constructor has already read the entry, so skipping it leaves the reader at the
            // start of the next one.
            if (level.Level is < 1 or > LevelState.HighestLevel)
            {
                // Only damage writes such a number, and the ladder would count on from it into levels that cannot be built.
                continue;
            }

            if (!table.TryAdd(level.Level, level))
            {
                // GamePersister.Deserialize catches this, so a level listed twice makes the whole
                // profile unreadable rather than letting one rating win.
                throw new InvalidDataException($"Level {level.Level} is listed twice.");
            }
        }

        // Level 1 is present even when the count was zero or negative, as GetMaxLevel and
        // NextMission take the highest key and would throw on an empty table.
        table.TryAdd(1, new LevelState { Level = 1 });
        return table;
    }

    private static void WriteTable(BinaryWriter writer, Dictionary<int, LevelState> table)
    {
        writer.Write(table.Count);
        foreach (var level in table.Values)
        {
            level.Serialize(writer);
        }
    }

    private static void WriteFlags(BinaryWriter writer, params ReadOnlySpan<bool> flags)
    {
        foreach (bool flag in flags)
        {
            writer.Write(flag);
        }
    }

    // The game keeps one record of each aircraft, and finds the first of a name, so a second is never read. A name that this game
    // does not know may be an aircraft of a later version, and is kept, as the player may go back to that version.
    private void ReadAircraft(BinaryReader reader, int version)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            // A duplicate is still read in full before it is dropped, as the next record starts
            // where it ends.
            var aircraft = new AircraftState(reader, version);
            aircraft.Unlocked |= aircraft.Name == nameof(AircraftType.Bell);
            if (names.Add(aircraft.Name))
            {
                Aircrafts.Add(aircraft);
            }
        }

        AddMissingAircraft(AircraftAddedSinceRelease);

        // Only a damaged file lacks any of the rest.
        AddMissingAircraft(NewGameAircraft);
    }

    /// <summary>
    /// The version test comes first in each expression, so a field that the save lacks takes no
    /// bytes. A version 105 save gives the four boosts and nothing more: InverseJoystick is false,
    /// ShowDialouge true and the install date now.
    /// </summary>
    private void ReadLaterAdditions(BinaryReader reader, int version)
    {
        BoostChute = version >= 104 && reader.ReadBoolean();
        BoostRepair = version >= 104 && reader.ReadBoolean();
        BoostHellfire = version >= 104 && reader.ReadBoolean();
        BoostFlares = version >= 105 && reader.ReadBoolean();
        InverseJoystick = version >= 106 && reader.ReadBoolean();
        ShowDialouge = version < 107 || reader.ReadBoolean();
        SimulationRequiresLanding = version >= 108 && reader.ReadBoolean();
        ArcadeEnableSpeedControl = version >= 108 && reader.ReadBoolean();
        InstallDate = version >= 109 ? new DateTime(reader.ReadInt64()) : GameCalendar.Now;
        BoostAA = version >= 110 && reader.ReadBoolean();
        BoostAG = version >= 110 && reader.ReadBoolean();
        DailyLevelComplete = version >= 111 ? reader.ReadInt32() : 0;
        NumDailyLevelComplete = version >= 111 ? reader.ReadInt32(0, MostDailyWins) : 0;
        // Versions 111 and 112 hold a streak but no last day. With today's number
        // StreakAfterMissedDays counts max(0, 0 - 1) = 0 missed days, and the streak stands.
        LastDayDailyComplete = version >= 113 ? reader.ReadInt32() : GameCalendar.DayNumber;
        // CalculateArcticProgress needs RavoraDuzaviLevels, which the constructor has read by now.
        // With level 12 as the highest it gives 13 if that level has stars, otherwise 12; a
        // highest level of 40 is cut to 31.
        ArcticProgress = Math.Clamp(version >= 114 ? reader.ReadInt32() : CalculateArcticProgress(), 0, MissionAfterTheStory);
    }
}
