using System.Runtime.CompilerServices;
using Brantovar.Content.Core;
using Brantovar.Playtest.Fakes;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Playtest.Sessions;

/// <summary>
/// The real game without a window: the scene that players get, on a manual clock and with the platform faked. One seed replays it
/// exactly. Only the newest session is alive, since the game's state is shared.
/// </summary>
public sealed partial class GameSession
{
    public static readonly DateTimeOffset Today = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    /// <summary>Boots to the main menu.</summary>
    /// <param name="profile">Turns a new profile into the one that the game finds saved.</param>
    /// <param name="services">Given the files of an earlier session, this one is a restart.</param>
    /// <param name="boot">Brings the host to the main scene; without it the scene is opened at once.</param>
    /// <param name="clock">The machine's clock, which starts at <see cref="Today"/> unless another is given.</param>
    /// <param name="stepsAtStart">By default long enough for the automatic sign-in and its cloud copy to come and go.</param>
    public GameSession(
        int seed = 1,
        Action<PersistantState>? profile = null,
        FakeServices? services = null,
        Action<Host>? boot = null,
        FakeTimeProvider? clock = null,
        int stepsAtStart = 8)
    {
        Clock = clock ?? new FakeTimeProvider(Today);
        Services = services ?? new FakeServices();
        Host = new Host(Clock, seed) { Services = Services.ToPlatform() };
        if (profile is not null)
        {
            var state = GamePersister.CreateNewGameState();
            profile(state);
            new GamePersister(Host.Services).SaveState(state);
        }

        (boot ?? (host => host.OpenScene(MainScene.Source)))(Host);
        Core = Host.Scene.Root.Find<GameCore>()!;
        Step(stepsAtStart);
    }

    public FakeTimeProvider Clock { get; }

    public FakeServices Services { get; }

    public Host Host { get; }

    public GameCore Core { get; }

    public GuiHandler Gui => Core.GuiHandler;

    public GameScreenUI Hud => Gui.SideController;

    public ObjectManager Objects => Core.ObjectManager;

    public PersistantState Profile => GameCore.PersistantState;

    public Player Player => GameCore.Player ?? throw new InvalidOperationException("No flight is under way.");

    /// <summary>A session that is already flying a level, with radio dialogue off unless <paramref name="profile"/> turns it on.</summary>
    public static GameSession Flying(
        int level = 2,
        Campaign campaign = Campaign.ChallengeEasy,
        Difficulty difficulty = Difficulty.Easy,
        GameMode mode = GameMode.Levels,
        AircraftType aircraft = AircraftType.F14,
        Action<PersistantState>? profile = null,
        int seed = 1)
    {
        var session = new GameSession(seed, state =>
        {
            state.ShowDialouge = false;
            profile?.Invoke(state);
        });
        session.StartLevel(level, campaign, difficulty, mode, aircraft);
        return session;
    }

    /// <summary>Starts any level in any aircraft, past the menus and their locks. A start dialogue or tutorial is left open.</summary>
    public void StartLevel(
        int level,
        Campaign campaign = Campaign.ChallengeEasy,
        Difficulty difficulty = Difficulty.Easy,
        GameMode mode = GameMode.Levels,
        AircraftType aircraft = AircraftType.F14)
    {
        (GameCore.Campaign, GameCore.Difficulty) = (campaign, difficulty);
        Profile.GetAircraft(aircraft).Unlocked = true;
        if (mode == GameMode.Levels)
        {
            Profile.UnlockLevel(level, campaign);
        }

        Core.SetAircraft(aircraft, saveSelection: true);
        Gui.State = GuiState.LevelSelect;
        Gui.StartGame(level, mode);
        Step();
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Clock.Advance(StepLength);
            Host.Step();
        }
    }

    /// <param name="eachStep">Runs before every step, to fly or to hold something in place.</param>
    public void Run(float seconds, Action? eachStep = null) => TryRunUntil(() => false, seconds, eachStep);

    /// <summary>Steps until the condition holds, and throws if it does not within the time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        Action? eachStep = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds, eachStep))
        {
            throw new TimeoutException($"Not within {seconds} s: {what}. The game is in {GameCore.State}, the menus in {Gui.State}.");
        }
    }

    public bool TryRunUntil(Func<bool> condition, float seconds, Action? eachStep = null)
    {
        for (int left = (int)MathF.Round(seconds * Time.StepsPerSecond); left > 0 && !condition(); left--)
        {
            eachStep?.Invoke();
            Step();
        }

        return condition();
    }

    /// <summary>Taps through dialogues and hints for as long as one is open.</summary>
    public void SkipDialogue()
    {
        while (GameCore.State is GameState.Dialogue or GameState.Tutorial)
        {
            Press(Controls.Advance);
        }
    }
}
