/*
 * Ends a flight and carries out what the player chooses next. GameOver stops the action, records
 * the result and opens the end screen; TickRestart reads the choice made there and goes on to
 * EndGameReplay or EndGameEnterMenu. The menu can also be reached from a paused flight without
 * GameOver, so EndGameEnterMenu does its own clearing and saving. _flightIsOver is shared with the
 * crash code, which then ignores further crashes and refuses a fresh aircraft.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const int HallOfFameScore = 1_000_000;
    private const int WreckBlastRadius = 35;

    // Unlike the state, this also holds while the last dialogue plays over the end screen.
    private bool _flightIsOver;

    /// <summary>Ends the flight, won or lost, and brings up the end screen.</summary>
    public void GameOver(bool playerAlive, bool missionFailed)
    {
        State = GameState.Restart;
        // Set before RetireAircraft, so that a PlaneDestroyed or RadarTowerDestroyed arising from
        // the wreck's blast cannot end the flight a second time.
        _flightIsOver = true;
        ObjectManager.ClearGroundTargetLock();
        // Has to precede the closing dialogue below, which it would otherwise dismiss as well.
        DropWaitingDialogues();
        if (!playerAlive || missionFailed)
        {
            // A lost aircraft plays Die whatever missionFailed says; MissionFailed is for a player
            // who survived. A flight that was won plays neither.
            PlayDialogue(playerAlive ? DialogueTrigger.MissionFailed : DialogueTrigger.Die);
        }

        if (!playerAlive)
        {
            ObjectManager.CrashSound.PlayEffect();
        }

        RetireAircraft();
        GuiHandler.StopTutorial();
        // Once true the flag stays true, whatever later flights report.
        PersistantState.TutorialPlayed |= GuiHandler.TutorialComplete(Level.Index);
        // Comes before the end screen is filled, so that the high score shown there already
        // includes this flight.
        RecordResult(playerAlive);
        GuiHandler.SetGameOver(Score, PersistantState.HighScore, playerAlive && !missionFailed, Level.Index, NextWaveController.Wave);
        HpBar.SetActive(false);
    }

    /// <summary>Leaves the end screen, or the pause menu, for the list that the flight was chosen from.</summary>
    public void EndGameEnterMenu()
    {
        State = GameState.NotStarted;
        _flightIsOver = true;
        DropWaitingDialogues();
        UnPauseGame();
        Player?.Node.Destroy();
        GuiHandler.EndGame();
        ObjectManager.ClearGame();
        UnlockNextLevel();

        // Stars picked up on the way are in the balance already, so a flight left from the pause menu keeps them too.
        SaveLocal();
        HpBar.SetActive(false);
        if (GameMode is GameMode.DefendBase or GameMode.RescueCivilians)
        {
            GuiHandler.EnterCampaignSelect();
        }
        else
        {
            GuiHandler.EnterLevelSelect();
        }
    }

    private void RetireAircraft()
    {
        PlaneEngineSoundController.StopEngine();
        if (Player is { } player)
        {
            ObjectManager.DamageObjectsAt(player.Position, WreckBlastRadius, typeof(Player), Vector3.Zero);
            player.Die();
            player.SetActive(false);
        }
    }

    private void RecordResult(bool playerAlive)
    {
        // Updated first, since the saving and the hall of fame below both use it.
        PersistantState.HighScore = Math.Max(PersistantState.HighScore, Score);
        if (playerAlive)
        {
            SaveLocalAndCloud();
        }
        else
        {
            SaveLocal();
        }

        Leaderboard.HighScore.Report(Score);
        // Tests the record, not this flight: with a record of 1,200,000 and a score of 50,000, the
        // first board gets 50,000 and this one 1,200,000.
        if (PersistantState.HighScore >= HallOfFameScore)
        {
            Leaderboard.HallOfFame.Report(PersistantState.HighScore);
        }

        ReportProgress(playerAlive);
    }

    /// <summary>
    /// At most one board gets a report. Base defence reports its wave whether or not the player
    /// lived. On a ladder a survivor reports the highest level reached in the campaign, so the
    /// endless boards are reached only when the aircraft was lost.
    /// </summary>
    private void ReportProgress(bool playerAlive)
    {
        bool onLadder = Campaign is Campaign.ChallengeEasy or Campaign.ChallengeHard;
        bool arcade = Campaign == Campaign.ChallengeEasy;
        if (GameMode == GameMode.DefendBase)
        {
            Leaderboard.BaseDefense.Report(NextWaveController.Wave);
        }
        else if (onLadder && playerAlive)
        {
            (arcade ? Leaderboard.ArcadeProgress : Leaderboard.SimulationProgress).Report(PersistantState.GetMaxLevel(Campaign));
        }
        else if (onLadder && GameMode == GameMode.Endless)
        {
            (arcade ? Leaderboard.EndlessArcade : Leaderboard.EndlessSimulation).Report(LevelCounter);
        }
    }

    /// <summary>Carries out the choice made on the end screen.</summary>
    private void TickRestart()
    {
        var endScreen = GuiHandler.GameEndController;
        if (endScreen.Replay)
        {
            EndGameReplay(LevelCounter);
        }
        else if (endScreen.Play && Level.Index != 0)
        {
            UnlockNextLevel();
            EndGameReplay(LevelCounter + 1);
        }
        else if (endScreen.Play || endScreen.GoBack)
        {
            EndGameEnterMenu();
        }
    }

    private void EndGameReplay(int level)
    {
        State = GameState.NotStarted;
        ObjectManager.ClearGame();
        Specials.ClearAmmo();
        HpBar.SetActive(false);
        // An endless game starts over at 1: a replay from level 7 passes 1, while the other modes
        // pass the level they were given.
        GuiHandler.StartGame(GameMode == GameMode.Endless ? 1 : level, GameMode);
    }

    private void UnlockNextLevel()
    {
        if (GameMode != GameMode.Levels)
        {
            return;
        }

        // A level with no record or no stars sends nothing, but UnlockLevels is called either way.
        if (PersistantState.GetLevel(Level.Index, Campaign) is { Stars: > 0 })
        {
            Services.Analytics.Send("Finish level", ("Level", $"{Level.Index}"));
        }

        GuiHandler.UnlockLevels();
    }
}
