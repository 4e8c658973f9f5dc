using Brantovar.Playtest.Fakes;

namespace Brantovar.Playtest.RandomPlay;

/// <summary>
/// One seed's random play: a string of sittings, each a fresh start of the game that ends with a walk back to the main menu, and
/// with a check that another fresh start from the files has kept what was saved. The next sitting either finds the files that the
/// last left behind, or belongs to another player.
/// </summary>
/// <param name="trace">Hears every move.</param>
/// <param name="disks">Makes the data folder of each new player: a sound one unless a broken one is given.</param>
public sealed class MonkeyRun(int seed, TextWriter? trace = null, Func<MemoryFileStore>? disks = null)
{
    private const int StepsPerMinute = 60 * Time.StepsPerSecond;
    private const int ShortestSitting = 2 * StepsPerMinute;
    private const int LongestSitting = 9 * StepsPerMinute;
    private const float SamePlayerChance = 0.35f;

    // A player whose game stopped, or whose save went bad, most likely starts it again at once.
    private const float ReturnChance = 0.8f;
    private const float ReelChance = 0.6f;

    // Long enough for the automatic sign-in and its cloud copy to come and go.
    private const int StartingSteps = 8;

    // Some sittings are stopped where they are, as by a crash or a closed lid; half of those within the first frames.
    private const float StopChance = 0.25f;
    private const int FirstFrames = 12;

    private readonly Random _dice = new(seed);
    private readonly Diary _diary = new(trace);
    private MemoryFileStore? _files;
    private SaveLedger _ledger = new();
    private GameSession? _game;
    private bool _endedBadly;

    public Coverage Coverage { get; } = new();

    /// <summary>What went wrong, each with the moves that led to it.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>A digest of all that was done and of where it left the game: equal for two runs that went alike.</summary>
    public uint Fingerprint => _diary.Fingerprint;

    public void Play(int minutes)
    {
        for (int left = minutes * StepsPerMinute; left > 0;)
        {
            try
            {
                left -= Sit(Math.Min(left, _dice.Next(ShortestSitting, LongestSitting)));
            }
            catch (Exception e)
            {
                Failures.Add($"{(e is GameFaultException ? e.Message : e)}\nThe last moves:\n{_diary}");
                left -= Math.Max(_game?.Host.StepCount ?? 0, 1);
                _files = null;
            }
        }
    }

    /// <returns>The steps played.</returns>
    private int Sit(int steps)
    {
        bool stops = _dice.Chance(StopChance);
        steps = stops ? _dice.Next(_dice.Chance(0.5f) ? FirstFrames : steps) : steps;
        var game = _game = StartGame();
        var monkey = new Monkey(game, _dice, _diary, Coverage, _ledger);
        monkey.WatchStart(Math.Min(StartingSteps, steps));
        while (game.Host.StepCount < steps && !monkey.IsOver)
        {
            monkey.Move();
        }

        if (!stops)
        {
            monkey.GoHome();
        }

        int played = game.Host.StepCount;
        string files = _ledger.Damaged || _ledger.Restoring ? "files, which lack a sound save," : "files";
        string after = _files!.PowerFailed ? "after the power failed" : stops ? "after a stop" : "at home";
        _endedBadly = stops || _files.PowerFailed || _ledger.Damaged || _ledger.Restoring;
        _diary.Note($"{played,6} start the game afresh from the {files} {after}");
        _files.RestorePower();
        _ledger.CheckRestart(_files);
        return Math.Max(played, 1);
    }

    private GameSession StartGame()
    {
        bool samePlayer = _files is not null && _dice.Chance(_endedBadly ? ReturnChance : SamePlayerChance);
        var (player, profile) = samePlayer ? ("the same", null) : Profiles.Pick(_dice);
        (_files, _ledger) = samePlayer ? (_files!, _ledger) : (NewDisk(), new SaveLedger());
        _diary.Note($"start the game as {player} player");
        _ledger.SitDown(_files);
        var services = new FakeServices { Files = _files, PlaysReel = _dice.Chance(ReelChance) };
        services.Account.Accepts = _dice.Chance(0.8f);
        services.Ads.IsLoaded = true;
        return new GameSession(_dice.Next(), profile, services, stepsAtStart: 0);
    }

    private MemoryFileStore NewDisk() => disks?.Invoke() ?? new MemoryFileStore();
}
