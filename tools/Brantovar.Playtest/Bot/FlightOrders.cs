namespace Brantovar.Playtest.Bot;

public enum FlyMode
{
    Story,
    Arcade,
    Simulation,
    Endless,
    Defence,
    Daily,
}

/// <summary>What the bot is to fly, and how. Whatever is left out is as the menus would have it.</summary>
public sealed record FlightOrders(FlyMode Mode)
{
    /// <summary>The modes without a level list are taken up by a pilot with some wins behind him.</summary>
    private const int SeasonedWins = 30;

    public Difficulty? WantedDifficulty { get; init; }

    public AircraftType? Aircraft { get; init; }

    /// <summary>Whether the aircraft's hit points are topped up before every step.</summary>
    public bool Assist { get; init; }

    public Difficulty Difficulty => Mode switch
    {
        FlyMode.Arcade => Difficulty.Easy,
        FlyMode.Simulation or FlyMode.Daily => Difficulty.Normal,
        FlyMode.Story => WantedDifficulty ?? Difficulty.Normal,
        _ => WantedDifficulty ?? Difficulty.Easy,
    };

    /// <summary>Whether its levels follow one another within a single flight.</summary>
    public bool IsOneRun => Mode is FlyMode.Endless or FlyMode.Defence;

    public int UsualLastLevel => Mode switch
    {
        FlyMode.Story => MapLevelSelect.MissionCount,
        FlyMode.Arcade or FlyMode.Simulation => 100,
        FlyMode.Defence => 5,
        _ => 10,
    };

    /// <summary>Easy leaves out the story's landing drills.</summary>
    public bool Offers(int level) =>
        Mode != FlyMode.Story || (level <= UsualLastLevel && !(Difficulty == Difficulty.Easy && level is 2 or 3 or 21));

    /// <summary>Boots a game with the profile that a player could have by then, and starts the level, or the day's mission.</summary>
    public GameSession Start(int level, int seed)
    {
        var aircraft = Aircraft ?? (Mode == FlyMode.Daily ? AircraftType.Bell : AircraftType.F14);
        int wins = level - 1 + (IsOneRun || Mode == FlyMode.Daily ? SeasonedWins : 0);
        var session = new GameSession(seed, profile => Career.Advance(profile, aircraft, wins, Mode == FlyMode.Story));
        if (Mode == FlyMode.Daily)
        {
            session.Clock.Advance(TimeSpan.FromDays(level - 1));
            (session.Profile.NumDailyLevelComplete, session.Profile.LastDayDailyComplete) = (level - 1, GameCalendar.DayNumber - 1);
        }

        var ladder = Difficulty == Difficulty.Easy ? Campaign.ChallengeEasy : Campaign.ChallengeHard;
        var (campaign, selection) = Mode switch
        {
            FlyMode.Story => (Campaign.RavoraDuzavi, new LevelSelection(GameMode.Levels, level)),
            FlyMode.Endless => (ladder, LevelSelection.Endless),
            FlyMode.Defence => (Campaign.BaseDefense, LevelSelection.BaseDefense),
            FlyMode.Daily => (Campaign.RescueCivilians, LevelSelection.DailyMission),
            _ => (ladder, new LevelSelection(GameMode.Levels, level)),
        };
        session.StartLevel(selection.Level, campaign, Difficulty, selection.GameMode, aircraft);
        return session;
    }
}
