/*
 * Decides when a flight has met its level's objective or failed, and carries a met objective
 * through to the rating and the way out. CheckEndLevel drives it with the time since the last
 * tick: it latches the objective, lets CheckFailure end the flight, and then hands over to
 * WindDownLevel. That method moves on in small steps over several calls, until CompleteLevel sets
 * the state to LevelComplete and CheckEndLevel waits for the GUI before leaving. What has been
 * reached is kept between calls in _missionObjectivesComplete, the two timers and the dialogue
 * flags of GameEvents.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const int EndLineMargin = 824;
    private const float StoppedSpeed = 10;
    private const float ObjectiveDialogueDelay = 2;
    private const float EndlessLevelEndDelay = 5;
    private const int DailyBonusStars = 50;
    private const int LastPracticeLevel = 3;

    private bool _missionObjectivesComplete;
    /// <summary>
    /// Seconds a helicopter has been stranded without a break; one tick off the ground or with fuel
    /// sets it back to zero.
    /// </summary>
    private float _fuelRestartTimer;
    private float _gameEndTimer;

    public bool MissionObjectivesComplete => _missionObjectivesComplete;

    /// <summary>
    /// The x position that counts as the end of the level. Ten background textures of 1000 units
    /// would put it at 10,000 - 824 = 9176.
    /// </summary>
    private static int EndLine => (Level.Length * BackgroundTextureWidth) - EndLineMargin;

    private void CheckEndLevel(Player player)
    {
        if (player.PlayerState == PlayerState.Moving && !_missionObjectivesComplete)
        {
            // Evaluated only until it is true, so fuel burnt after refuelling or a fresh take-off
            // does not undo the result. Where the level asks for a reef hit, the objective alone
            // is not enough until ReefHit is set.
            _missionObjectivesComplete = ObjectiveIsMet(player) && (!Level.LevelCompleteAfterReefHit || GameEvents.ReefHit);
            if (CheckFailure(player))
            {
                return;
            }

            if (_missionObjectivesComplete && GameMode == GameMode.Endless)
            {
                // Runs once, on the tick the objective is met, because the enclosing block is
                // skipped from then on.
                _gameEndTimer = EndlessLevelEndDelay;
            }
        }

        // Counts on below zero without harm, since WindDownLevel only asks whether time is left.
        // Outside endless mode nothing here starts it.
        _gameEndTimer -= Time.Delta;
        if (_missionObjectivesComplete && player.PlayerState == PlayerState.Moving)
        {
            WindDownLevel(player);
        }

        if (State == GameState.LevelComplete && GuiHandler.ReadyForNextLevel())
        {
            LeaveCompletedLevel(player);
        }
    }

    /// <summary>
    /// The boss case needs BossSpawned because Boss is also null before the boss appears, which
    /// would otherwise count as a win. A mode without a case here is never completed by this test.
    /// </summary>
    private bool ObjectiveIsMet(Player player) => Level.Mode switch
    {
        LevelMode.HitAndRun => player.Position.X > EndLine,
        LevelMode.EliminateEverything or LevelMode.DefendObject => NoEnemyIsLeft(),
        LevelMode.Boss => GameEvents.BossSpawned && Boss is null or { State: ObjectState.Dead },
        LevelMode.EscortJeep => StopEscortAtEndLine(),
        LevelMode.Land => HasLanded(player, player.GetSpeed()),
        LevelMode.Refuel => player.Fuel >= Airplane.FullTank,
        LevelMode.DestroyComTrucks => ObjectManager.NumAliveBases() == 0,
        LevelMode.FlyPortalPath => PortalPath.Finished,
        LevelMode.RescueCivilians => Hud.CivilianController.MissionFinished(),
        _ => false,
    };

    /// <summary>
    /// Units still to be released count as well, so the gap between two waves is no victory: 0
    /// alive plus 4 unspawned is 4.
    /// </summary>
    private bool NoEnemyIsLeft() =>
        ObjectManager.NumAliveEnemies() + MobSpawner.GetNumberEnemiesNotSpawned() == 0 && !ObjectManager.HasACCWithAircraft();

    /// <summary>
    /// Not a pure test: on success it also halts the escort. With no escort present the objective
    /// stays unmet.
    /// </summary>
    private bool StopEscortAtEndLine()
    {
        if (ObjectManager.RadarTowerTarget is not { } escort || escort.Position.X <= EndLine)
        {
            return false;
        }

        escort.Speed = 0;
        return true;
    }

    /// <summary>
    /// A helicopter need only touch down, while a plane must also have slowed below 10. The speed
    /// is a parameter because the objective measures GetSpeed() and the wind-down AirSpeed.
    /// </summary>
    private bool HasLanded(Player player, float speed) => player.OnGround && (speed < StoppedSpeed || AirCraft.IsHelicopter);

    /// <summary>Ends the flight if it has been lost with the aircraft still whole, and says whether it did.</summary>
    private bool CheckFailure(Player player)
    {
        bool stranded = AirCraft.IsHelicopter && player.OnGround && player.Fuel <= 0.01f;
        _fuelRestartTimer = stranded ? _fuelRestartTimer + Time.Delta : 0;
        if (_fuelRestartTimer > 1)
        {
            GameOver(playerAlive: false, missionFailed: true);
        }
        else if (ObjectManager.MissionFailed || (GameMode == GameMode.RescueCivilians && Hud.CivilianController.MissionFailed()))
        {
            GameOver(playerAlive: true, missionFailed: true);
        }

        // Answers from the shared flag and not from the branch taken, so a flight already over
        // also stops the caller.
        return _flightIsOver;
    }

    /// <summary>With the objective met: its dialogue, the landing if one is due, the closing dialogue, and then the rating.</summary>
    private void WindDownLevel(Player player)
    {
        // The first call only queues the dialogue and returns; later calls find the flag set and
        // go on to the steps below.
        if (!GameEvents.MissionObjectiveComplete_DialogPlayed)
        {
            GameEvents.MissionObjectiveComplete_DialogPlayed = true;
            DialogueDelay = GameMode == GameMode.Endless ? EndlessLevelEndDelay : ObjectiveDialogueDelay;
            DialogueOnHold = DialogueTrigger.MissionObjectiveComplete;
            return;
        }

        if (_gameEndTimer > 0 || (Level.RequiresLanding && !HasLanded(player, player.AirSpeed)))
        {
            return;
        }

        // The closing dialogue waits until the objective's dialogue is neither on hold nor still
        // running. Setting its flag opens the other branch to a later call, where the Playing test
        // keeps CompleteLevel from running twice.
        if (!GameEvents.EndDialoguePlayed && DialogueOnHold == DialogueTrigger.None && DialogueController.Done)
        {
            GameEvents.EndDialoguePlayed = true;
            PlayDialogue(DialogueTrigger.End);
        }
        else if (GameEvents.EndDialoguePlayed && State == GameState.Playing)
        {
            CompleteLevel(player);
        }
    }

    private void CompleteLevel(Player player)
    {
        HpBar.SetActive(false);
        GameEvents.DialoguesPlayed.Clear();
        // Must be read before PayDailyBonus, which marks this daily level as done and would turn
        // the answer to false.
        bool dailyBonus = Campaign == Campaign.RescueCivilians && PersistantState.DailyLevelComplete != DailyLevel;
        if (dailyBonus)
        {
            PayDailyBonus();
        }

        int stars = SetLevelComplete(player, dailyBonus);
        // Keeps the best rating: 3 stars replace a stored 2 and are saved, while 1 star leaves the
        // record alone.
        if (GameMode == GameMode.Levels && PersistantState.GetLevel(Level.Index, Campaign) is { } record && record.Stars < stars)
        {
            record.Stars = stars;
            SaveLocal();
        }
    }

    private static void PayDailyBonus()
    {
        PersistantState.DailyLevelComplete = DailyLevel;
        PersistantState.NumStars += DailyBonusStars;
        PersistantState.LastDayDailyComplete = GameCalendar.DayNumber;
        PersistantState.NumDailyLevelComplete = Level.NumDailyComplete + 1;
        Leaderboard.DailyMissions.Report(Level.NumDailyComplete);
    }

    /// <returns>The level's rating, one to three stars.</returns>
    private int SetLevelComplete(Player player, bool dailyBonus)
    {
        State = GameState.LevelComplete;
        PlaneEngineSoundController.StopEngine();
        if (Level.Mode == LevelMode.HitAndRun)
        {
            player.SetEndLevelState();
        }
        else
        {
            player.SetStaticState();
        }

        if (Level.Index <= LastPracticeLevel && Campaign == Campaign.ChallengeEasy && Difficulty == Difficulty.Easy)
        {
            // Makes score and maximum equal, so the practice levels are rated as a full score
            // whatever was earned.
            Level.Score = Level.MaxScore = 1000;
        }

        return GuiHandler.SetLevelComplete(Level.Score, Level.MaxScore, dailyBonus);
    }

    private void LeaveCompletedLevel(Player player)
    {
        if (GameMode == GameMode.Endless)
        {
            NextLevel(player, LevelCounter + 1);
        }
        else
        {
            // Outside endless mode a won level also leaves through GameOver, with both arguments
            // saying that nothing was lost.
            GameOver(playerAlive: true, missionFailed: false);
        }
    }
}
