namespace Brantovar.Gameplay.Data;

/// <summary>The player's profile: everything that the game remembers between runs.</summary>
public sealed partial class PersistantState
{
    /// <summary>The profile of a new game.</summary>
    public PersistantState()
    {
        InstallDate = GameCalendar.Now;
        AddMissingAircraft(NewGameAircraft);
    }

    /// <summary>Far beyond what any player earns, and far enough below the largest number that adding to it never runs over.</summary>
    public const int MostStars = 1_000_000_000;

    public int NumStars { get; set; }

    public List<AircraftState> Aircrafts { get; } = [];

    public PilotState PilotState { get; set; } = new();

    /// <summary>An <see cref="AircraftType"/>. It may be a locked one, in which case the F14 is flown.</summary>
    public int SelectedAircraft { get; set; } = (int)AircraftType.F16;

    public int HighScore { get; set; }

    public bool TutorialPlayed { get; set; }

    public bool AppRated { get; set; }

    // A table is never empty and only grows.
    public Dictionary<int, LevelState> RavoraDuzaviLevels { get; } = NewTable();

    public Dictionary<int, LevelState> RetaliationStrikeLevels { get; } = NewTable();

    public Dictionary<int, LevelState> RetaliationStrike_EasyLevels { get; } = NewTable();

    public Dictionary<int, LevelState> RetaliationStrike_HardLevels { get; } = NewTable();

    public Dictionary<int, LevelState> EasyLevelStates { get; } = NewTable();

    public Dictionary<int, LevelState> HardLevelStates { get; } = NewTable();

    /// <summary>The next story mission open to play.</summary>
    public int ArcticProgress { get; set; }

    /// <summary>The day code of the last daily mission won.</summary>
    public int DailyLevelComplete { get; set; }

    public int NumDailyLevelComplete { get; set; }

    /// <summary>The <see cref="GameCalendar.DayNumber"/> of the last daily mission won.</summary>
    public int LastDayDailyComplete { get; set; }

    // Settings.
    public bool SoundFxEnabled { get; set; } = true;

    public bool MusicEnabled { get; set; } = true;

    public bool VibrateEnabled { get; set; } = true;

    public bool AircraftSoundEnabled { get; set; } = true;

    public ControlMethod ControlMethod { get; set; } = ControlMethod.LeftJoystick;

    public bool ReleaseJoystickStopsTurn { get; set; } = true;

    public bool InverseJoystick { get; set; }

    public bool ShowDialouge { get; set; } = true;

    public bool SimulationRequiresLanding { get; set; }

    public bool ArcadeEnableSpeedControl { get; set; }

    // Boosts bought for the next flight.
    public bool BoostShield { get; set; }

    public bool BoostBigShield { get; set; }

    public bool BoostRocket { get; set; }

    public bool BoostMg { get; set; }

    public bool BoostBomb { get; set; }

    public bool BoostChute { get; set; }

    public bool BoostRepair { get; set; }

    public bool BoostHellfire { get; set; }

    public bool BoostAA { get; set; }

    public bool BoostAG { get; set; }

    public bool BoostFlares { get; set; }

    /// <summary>The account that last pushed this profile to the cloud.</summary>
    public string PlayerId { get; set; } = "";

    /// <summary>The highest level reached, as of the last save: what the cloud merge compares.</summary>
    public long Progress { get; set; }

    public bool SignedIn { get; set; }

    public bool ShownSigninPopup { get; set; }

    // Carried in the save file; nothing reads them.
    public int GamesPlayed { get; set; }

    public int AdCounter { get; set; } = 10;

    public bool AdsEnabled { get; set; } = true;

    public long RewardedVideoGoldStarTicks { get; set; }

    public DateTime InstallDate { get; set; }
}
