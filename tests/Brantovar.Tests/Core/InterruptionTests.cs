/*
 * Breaks into a flight with a pause, an abort, a crash, a dialogue, a full disk or a clock set
 * back, and checks that the next state is sound. Most tests replace the level's dialogues with the
 * single Remark, so that they know which trigger can open one. Much of what they read, such as
 * GameCore.State and GamePaused, is static and would carry over from one flight to the next.
 * IsDrawn and ClockThatCanBeSetBack at the end serve the tests of panels and of the clock.
 */
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Core;

/// <summary>Pauses, dialogues and flights that end early, and what must not outlive them.</summary>
public sealed class InterruptionTests
{
    private static readonly Speech Remark = new(Speaker.Pilot, Left: true, "Tower, come in.", "");

    [Fact]
    public void LosingFocusFreezesTheFlightUntilItIsResumed()
    {
        var game = Sortie.Airborne();
        game.Host.SetFocus(false);
        // Taken while the focus is away. Neither its return nor a second of running may change
        // them; only the Resume button does.
        var (place, time) = (game.Player.Position, GameCore.GameTime);
        game.Host.SetFocus(true);
        game.Run(1);
        Assert.Equal((place, time, true), (game.Player.Position, GameCore.GameTime, game.Gui.PauseMenu.ActiveInScene));
        // Engine and music loops have no end of their own, so one that is not paused would sound
        // on through the menu.
        Assert.DoesNotContain(game.Host.Mixer.Voices, voice => voice is { Loop: true, IsPaused: false });

        game.Click("Resume");
        game.Step();
        Assert.NotEqual(place, game.Player.Position);
        Assert.True(game.Gui.MusicSource.IsPlaying);
    }

    [Fact]
    public void AbortingFromThePauseLeavesNothingFrozenAndEscapeQuitsOnlyFromTheMainMenu()
    {
        var game = Sortie.Airborne();
        game.Abort();
        // The flag is static, so a pause left behind by the abort would freeze the next flight
        // too.
        Assert.False(GameCore.GamePaused);
        Assert.DoesNotContain(game.Host.Scene.Root.FindAll<ParticleEffect>(includeInactive: true), effect => effect.IsPaused);

        game.Click(game.Gui.LevelSelectMenu.BackButton);
        // This press only leads back to the main menu, and its own release must not quit as well.
        game.Press(Key.Escape);
        Assert.Equal((GuiState.Main, false), (game.Gui.State, game.Host.QuitRequested));
        // In the main menu it is the release of the key that quits, so holding it down does
        // nothing yet.
        game.Hold(Key.Escape);
        game.Step();
        Assert.False(game.Host.QuitRequested);
        game.Release(Key.Escape);
        game.Step();
        Assert.True(game.Host.QuitRequested);
    }

    [Theory]
    [InlineData(1, "crash")]
    [InlineData(3, "crash")]
    [InlineData(1, "abort")]
    [InlineData(3, "abort")]
    [InlineData(3, "pause")]
    [InlineData(3, "nothing")]
    public void AWaitingDialogueOpensOnlyInFlight(float secondsAfterTheObjective, string interruption)
    {
        var game = GameSession.Flying(profile: profile => profile.ShowDialouge = true);
        GameCore.Level.Dialogues = [new Dialogue(DialogueTrigger.MissionObjectiveComplete, [Remark])];
        game.DestroyEverything();
        // Holding the aircraft aloft at each step keeps the flight from ending before the
        // interruption comes. The dialogue is still waiting after 1 second and after 3.
        game.Run(secondsAfterTheObjective, () => game.HoldAloft());
        (interruption switch
        {
            "crash" => game.Core.PlayerHitGround,
            "abort" => game.Abort,
            "pause" => game.Gui.OnPauseClicked,
            _ => (Action?)null,
        })?.Invoke();

        // TryRunUntil tells whether the state was reached within 5 seconds, which may happen only
        // in the undisturbed case.
        Assert.Equal(interruption == "nothing", game.TryRunUntil(() => GameCore.State == GameState.Dialogue, 5));
        if (interruption == "abort")
        {
            game.StartLevel(3);
            // A dialogue still on hold from the aborted flight would otherwise open in this one.
            Assert.Equal((DialogueTrigger.None, true), (game.Core.DialogueOnHold, game.Gui.DialogueController.Done));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelOverTheFlightGivesWayToThePauseMenuAndComesBackAsItWas(bool levelWon)
    {
        var game = GameSession.Flying(profile: profile => profile.NumStars = 200);
        game.Run(1);
        Node panel;
        if (levelWon)
        {
            var place = game.Player.Position;
            GameCore.Level.Mode = LevelMode.Refuel;
            // Place and fuel are set again at each step, so the aircraft stays in the air with the
            // fuel that completes a Refuel level.
            game.RunUntil(() => GameCore.State == GameState.LevelComplete, 10, () => (game.Player.Position, game.Player.Fuel) = (place, 101));
            panel = game.Gui.LevelComplete.Node;
        }
        else
        {
            // With 200 stars a late crash brings the extra life offer, the other panel that the
            // pause has to cover.
            game.CrashLate();
            panel = game.Gui.ExtraLife.Node;
        }

        game.Run(0.6f);
        game.Press(Key.Escape);
        Assert.Equal((true, false), (game.Gui.PauseMenu.ActiveInScene, IsDrawn(panel)));
        // A panel that is merely faded out could still catch the pointer, so not being drawn is
        // not enough.
        Assert.False(game.CanClick(game.Gui.ExtraLife.StarsButton), "The hidden offer takes clicks.");

        game.Click("Resume");
        Assert.Equal((false, true), (game.Gui.PauseMenu.ActiveInScene, IsDrawn(panel)));
        if (!levelWon)
        {
            // The offer has to work after the pause, not just be seen: it takes 50 of the 200
            // stars and the player flies again.
            game.Click(game.Gui.ExtraLife.StarsButton);
            Assert.Equal((150, PlayerState.Moving), (game.Profile.NumStars, game.Player.PlayerState));
        }
    }

    [Fact]
    public void TheClickThatClosesADialogueDoesNotSteer()
    {
        var game = GameSession.Flying(profile: profile => profile.ShowDialouge = true);
        GameCore.Level.Dialogues = [new Dialogue(DialogueTrigger.Altitude, [Remark])];
        game.Run(1);
        game.Core.PlayDialogue(DialogueTrigger.Altitude);
        game.RunUntil(() => game.Gui.DialogueController.Done);
        // This press closes the finished dialogue and is then held on into the flight, where the
        // joystick must not take it up.
        game.HoldPointer(Screen.Center);
        game.Run(0.5f);

        Assert.Equal((GameState.Playing, false), (GameCore.State, game.Hud.ActiveButtonsController.Joystick.IsPressed()));
    }

    [Fact]
    public void TheControlsWakeSoonAfterTheStartThoughTheClockIsSetBack()
    {
        var clock = new ClockThatCanBeSetBack();
        var game = new GameSession(profile: profile => profile.ShowDialouge = false, clock: clock);
        game.StartLevel(2);
        // A waking time kept by the calendar clock would now lie three hours ahead, and the half
        // second below would never reach it.
        clock.SetBack(TimeSpan.FromHours(3));
        game.HoldPointer(Screen.Center);
        game.Run(0.5f);

        Assert.True(game.Hud.ActiveButtonsController.Joystick.IsPressed());
    }

    [Fact]
    public void ASubmarineIsNotAnnouncedOverTheEndScreen()
    {
        var game = GameSession.Flying(profile: profile => profile.ShowDialouge = true);
        GameCore.Level.Dialogues = [new Dialogue(DialogueTrigger.SubSighted, [Remark])];
        // The crash comes first, so the flight is over when the submarine appears. The sighting is
        // still recorded, but the state must stay Restart and not turn to Dialogue.
        game.Core.PlayerHitGround();
        game.Core.Spawn(new SpawnResult { ObjectType = ObjectType.Submarine, X = (int)game.Player.Position.X, MustBeDestroyed = true });
        game.Step(2);

        Assert.Equal((true, GameState.Restart), (GameCore.GameEvents.SubSighted, GameCore.State));
    }

    [Fact]
    public void ARepairCutShortIsNotChargedToTheNextFlight()
    {
        var game = GameSession.Flying(6, Campaign.ChallengeHard, Difficulty.Normal);
        game.Player.Position = game.Player.Position with { X = GameCore.Level.Airfield.Node.Find<RepairController>()!.Position.X };
        game.Player.hp = 10;
        game.Run(3);
        // Shows that the repair was at work before the abort: hp has risen from 10 by at least 35.
        Assert.InRange(game.Player.hp, 45, 60);

        game.Abort();
        game.StartLevel(6, Campaign.ChallengeHard, Difficulty.Normal);
        game.Run(1);
        // The new flight must start with its one repair, whatever the aborted one had used.
        Assert.Equal(1, GameCore.GameEvents.Repairs);
    }

    [Fact]
    public void AFullDiskStopsNeitherTheLevelNorTheEndScreen()
    {
        var game = new GameSession();
        // Set once the session exists, so that only the writes from here on meet the full disk.
        game.Services.Files.SpaceLeft = 10;
        game.StartLevel(2);
        game.Core.GameOver(playerAlive: true, missionFailed: false);
        game.Step(4);
        game.Click(game.Gui.GameEndController.PlayButton);

        Assert.Equal((3, GameState.Playing), (game.Core.LevelCounter, GameCore.State));
    }

    /// <summary>Whether the drawer shows a node: it is switched on, and nothing that holds it is faded out.</summary>
    private static bool IsDrawn(Node node)
    {
        // Climbs from the node to the root, as a faded group hides everything below it. Nodes
        // without a CanvasGroup are passed over, and a group only partly faded still counts as
        // drawn.
        for (var holder = node; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<CanvasGroup>() is { Alpha: <= 0 })
            {
                return false;
            }
        }

        return node.ActiveInScene;
    }

    /// <summary>A machine whose owner, or whose time service, turns the clock back while the game runs.</summary>
    private sealed class ClockThatCanBeSetBack() : FakeTimeProvider(GameSession.Today)
    {
        /// <summary>
        /// The sum of all the steps back. It is taken off the calendar time only: three hours back
        /// turns 12:00 into 09:00, while GetTimestamp reads the base clock and never sees it.
        /// </summary>
        private TimeSpan _setBack;

        public void SetBack(TimeSpan time) => _setBack += time;

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() - _setBack;

        // The steady clock of the processor goes on as before.
        public override long GetTimestamp() => base.GetUtcNow().UtcTicks;
    }
}
