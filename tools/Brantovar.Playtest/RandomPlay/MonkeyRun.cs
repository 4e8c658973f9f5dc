using Brantovar.Playtest.Fakes;

namespace Brantovar.Playtest.RandomPlay;

/// <summary>
/// One seed's random play: a string of sittings, each a fresh start of the game that ends with a walk back to the main menu. The
/// next one either finds the files that the last left behind, or belongs to another player.
/// </summary>
/// <param name="trace">Hears every move.</param>
public sealed class MonkeyRun(int seed, TextWriter? trace = null)
{
    private const int StepsPerMinute = 60 * Time.StepsPerSecond;
    private const int ShortestSitting = 2 * StepsPerMinute;
    private const int LongestSitting = 9 * StepsPerMinute;
    private const float SamePlayerChance = 0.35f;
    private const float ReelChance = 0.6f;

    private readonly Random _dice = new(seed);
    private readonly Diary _diary = new(trace);
    private MemoryFileStore? _files;

    public Coverage Coverage { get; } = new();

    /// <summary>What went wrong, each with the moves that led to it.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>A digest of all that was done and of where it left the game: equal for two runs that went alike.</summary>
    public uint Fingerprint => _diary.Fingerprint;

    public void Play(int minutes)
    {
        for (int left = minutes * StepsPerMinute; left > 0; left -= Math.Max(Host.Current.StepCount, 1))
        {
            try
            {
                Sit(Math.Min(left, _dice.Next(ShortestSitting, LongestSitting)));
            }
            catch (Exception e)
            {
                Failures.Add($"{(e is GameFaultException ? e.Message : e)}\nThe last moves:\n{_diary}");
                _files = null;
            }
        }
    }

    private void Sit(int steps)
    {
        var game = StartGame();
        var monkey = new Monkey(game, _dice, _diary, Coverage);
        while (game.Host.StepCount < steps && !game.Host.QuitRequested)
        {
            monkey.Move();
        }

        monkey.GoHome();
    }

    private GameSession StartGame()
    {
        bool samePlayer = _files is not null && _dice.Chance(SamePlayerChance);
        var (player, profile) = samePlayer ? ("the same", null) : Profiles.Pick(_dice);
        _files = samePlayer ? _files! : new MemoryFileStore();
        _diary.Note($"start the game as {player} player");
        var services = new FakeServices { Files = _files, PlaysReel = _dice.Chance(ReelChance) };
        services.Account.Accepts = _dice.Chance(0.8f);
        services.Ads.IsLoaded = true;
        return new GameSession(_dice.Next(), profile, services);
    }
}
