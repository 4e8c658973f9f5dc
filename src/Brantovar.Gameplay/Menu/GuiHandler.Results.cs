/*
 * Carries a flight from a finished level to its end screen. SetLevelComplete rates the level and
 * sets the controller that Tick then advances, until ReadyForNextLevel reports that it is
 * complete. SetGameOver closes the flight's screens and leads to ShowGameEnd, by way of the
 * campaign-won screen after the last story mission.
 */
namespace Brantovar.Gameplay.Menu;

// The end of a level and the end of a flight.
public sealed partial class GuiHandler
{
    private const float TwoStarShare = 0.5f;
    private const float ThreeStarShare = 0.9f;
    private const float PerfectShare = 0.999f;
    private const int FirstLevelToAskForRating = 15;
    private const int LevelsBetweenRatingRequests = 5;

    /// <summary>Empty until a level has been completed.</summary>
    private LevelCompleteController? _levelCompleteController;

    /// <summary>Rates the level, starts the star fall and returns the stars earned.</summary>
    public int SetLevelComplete(int levelScore, int maxScore, bool dailyBonus)
    {
        Hide(LevelText, SideController.ActiveButtonsController);
        LevelComplete.SetActive(true);
        LevelComplete.DailyBonus.SetActive(dailyBonus);
        _levelCompleteController = LevelComplete;

        // The cast prevents integer division, which would turn any score below the maximum into 0.
        float share = (float)levelScore / maxScore;
        // The limits are exclusive: 90 of 100 earns two stars and 91 earns three. A completed
        // level gets at least one, which matters because UnlockLevels takes a record with 0 stars
        // as unwon.
        int stars = share > ThreeStarShare ? 3 : share > TwoStarShare ? 2 : 1;
        LevelComplete.TriggerStarFall(stars, perfect: share > PerfectShare, LevelStars);
        if (InStory && GameCore.GameMode == GameMode.Levels)
        {
            AdvanceStory();
        }

        PlayEndLevelMusic();
        return stars;
    }

    public void Tick() => _levelCompleteController?.Tick();

    /// <summary>
    /// False before the first completed level, because a null state does not equal Complete.
    /// </summary>
    public bool ReadyForNextLevel() => _levelCompleteController?.State == EndState.Complete;

    public void SetGameOver(int score, int highScore, bool levelComplete, int level, int wave)
    {
        if (!levelComplete)
        {
            PlayDeathMusic();
        }

        Hide(LevelText, LevelComplete, SideController, PauseButton, ExtraLife);
        if (levelComplete && InStory && level == MapLevelSelect.MissionCount)
        {
            GameEndController.ClearChoice();
            CampaignWonScreen.SetActive(true);
            // The end screen waits for this callback. It passes wave 0, which goes unused because
            // GameMode.Levels leads to the plain score.
            CampaignWonScreen.Show(() => ShowGameEnd(levelComplete, level, score, highScore, 0, GameMode.Levels));
        }
        else
        {
            ShowGameEnd(levelComplete, level, score, highScore, wave, GameCore.GameMode);
        }
    }

    public void ShowGameEnd(bool levelComplete, int level, int score, int highScore, int wave, GameMode gameMode)
    {
        GameEndController.SetLevelComplete(levelComplete);
        GameEndController.SetActive(true);
        GameEndController.FadeIn();
        LightUpgradeButton();
        if (gameMode == GameMode.DefendBase)
        {
            GameEndController.SetWaveScore(wave, score);
        }
        else
        {
            GameEndController.SetScore(score, highScore);
        }

        // Outside the story, a won level brings up the rating popup at 15, 20, 25 and so on, until
        // the profile is marked as rated.
        if (levelComplete && !InStory && !Profile.AppRated && level >= FirstLevelToAskForRating && level % LevelsBetweenRatingRequests == 0)
        {
            GameEndController.RatingPopup.SetActive(true);
        }
    }

    /// <summary>
    /// Undoes what ShowUpgradeMenu hid, without setting the scores again. Only the upgrade button
    /// is worked out anew, since a purchase can change what is affordable.
    /// </summary>
    public void ShowGameEndAfterUpgrade()
    {
        LightUpgradeButton();
        ScreenCanvas.SetActive(true);
        GameEndController.SetActive(true);
        GameEndController.XpBar.Stop();
        Hide(PauseButton);
    }

    public void EndGame()
    {
        HideResults();
        Hide(SideController, PauseButton, ExtraLife);
        Hide(GameCanvas, TutorialSystem);
    }

    private void HideResults()
    {
        Hide(LevelComplete, GameEndController, CampaignWonScreen);
        Hide(GoAgain);
    }

    private void LightUpgradeButton() => GameEndController.UpdateUpgradeButtonLitStatus(UpgradeMenu.CanAffordSomething());
}
