namespace Brantovar.Playtest.Bot;

public enum Outcome
{
    Won,
    Lost,
    Stuck,
    Error,
}

/// <summary>How a level went.</summary>
/// <param name="Stars">Its rating.</param>
/// <param name="Remark">What it paid, or what went wrong.</param>
public sealed record LevelResult(int Level, Outcome Outcome, int Seconds = 0, int Score = 0, int Stars = 0, string Remark = "");

/// <summary>One flight of the bot, refereed: it is stepped until a level is won, lost or going nowhere.</summary>
public sealed class BotFlight
{
    private const int SecondsWithoutProgress = 400;
    private const int LongestLevel = 2400;

    private readonly FlightOrders _orders;
    private readonly BotPilot _pilot;
    private string? _fate;

    public BotFlight(FlightOrders orders, int level, int seed = 1)
        : this(orders.Start(level, seed), orders, seed)
    {
    }

    /// <summary>Takes over a flight that has been started in this session.</summary>
    public BotFlight(GameSession session, FlightOrders orders, int seed = 1)
    {
        (_orders, Session) = (orders, session);
        _pilot = new BotPilot(Session, seed);
    }

    public GameSession Session { get; }

    /// <summary>Where to write what the bot is doing, once a second.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>Runs after every step, to draw it for instance.</summary>
    public Action? Stepped { get; init; }

    private bool IsLost => GameCore.State == GameState.Restart || Session.Gui.ExtraLife.Node.ActiveSelf;

    private (int, int, float?) Progress => (Session.Core.Score, Session.Hud.CivilianController.RescuedCount, Session.Core.Boss?.hp);

    public void Step()
    {
        if (_orders.Assist && Session.Player.PlayerState == PlayerState.Moving)
        {
            Session.Player.AddHp(Session.Core.GetMaxPlayerHp());
        }

        _pilot.Act();
        var player = Session.Player;
        bool wasFlying = player.PlayerState == PlayerState.Moving;
        Session.Step();
        Stepped?.Invoke();
        if (wasFlying && player.PlayerState is PlayerState.Falling or PlayerState.Dead)
        {
            string how = player.PlayerState == PlayerState.Dead ? "crashed" : "shot down";
            _fate = $"{how} at {player.Position.XY():F0} while {_pilot.Errand}";
        }
    }

    /// <summary>Flies the level, day or wave that is under way to its end.</summary>
    public LevelResult Finish(int level)
    {
        var (steps, lastProgressAt, progress, purse) = (0, 0, Progress, Session.Profile.NumStars);
        LevelResult Result(Outcome outcome, string remark) =>
            new(level, outcome, steps / Time.StepsPerSecond, Session.Core.Score, Remark: remark);

        for (; !IsWon(level); steps++)
        {
            (progress, lastProgressAt) = (Progress, Progress == progress ? lastProgressAt : steps);
            if (IsLost)
            {
                return Result(Outcome.Lost, _fate ?? "the mission failed");
            }

            if (steps - lastProgressAt > SecondsWithoutProgress * Time.StepsPerSecond || steps > LongestLevel * Time.StepsPerSecond)
            {
                return Result(Outcome.Stuck, Describe(Session.Player));
            }

            if (steps % Time.StepsPerSecond == 0)
            {
                Trace?.WriteLine($"{steps / Time.StepsPerSecond} s: {Describe(Session.Player)}");
            }

            Step();
        }

        var won = Result(Outcome.Won, "");
        int rating = _orders.Mode == FlyMode.Defence ? 0 : CollectStars(level);
        return won with { Stars = rating, Remark = $"earned {Session.Profile.NumStars - purse}" };
    }

    private bool IsWon(int level) => _orders.Mode == FlyMode.Defence
        ? Session.Core.NextWaveController.Wave > level && !IsLost
        : GameCore.State == GameState.LevelComplete;

    /// <summary>Sits through the fall of the stars, and returns how many there were.</summary>
    private int CollectStars(int level)
    {
        var screen = Session.Gui.LevelComplete;
        int rating = new[] { screen.MovingStarLeft, screen.MovingStarMid, screen.MovingStarRight }.Count(star => star.Node.ActiveSelf);
        for (int steps = 0; GameCore.State == GameState.LevelComplete; steps++)
        {
            if (steps > 30 * Time.StepsPerSecond)
            {
                throw new TimeoutException($"The stars of level {level} never stopped falling.");
            }

            Step();
        }

        return rating;
    }

    private string Describe(Player player) =>
        $"{_pilot.Errand}; {player.PlayerState} at {player.Position.XY():F0}, heading {Angles.Wrap(player.zRot * Angles.ToDegrees):F0}, " +
        $"speed {player.AirSpeed:F0}, {player.hp:F0} hit points, fuel {player.Fuel:F0}";
}
