namespace Brantovar.Gameplay.Menu;

// The videos that pay stars in the hangar, or a fresh aircraft after a crash.
public sealed partial class GuiHandler
{
    public const string GoldReward = "gold";
    public const int StarsPerVideo = 50;

    public void ShowRewardedAd20GoldStar() => GameCore.ShowRewardedAd(GoldReward, "GetGold");

    public void OnVideoPlayed(bool success, string rewardId)
    {
        switch (rewardId)
        {
            case GoldReward:
                if (success)
                {
                    GrantVideoStars(StarsPerVideo);
                }

                AnnounceVideo(success);
                break;
            case GameCore.ExtraLifeReward when success:
                GameCore.RestartExtraLife();
                break;
        }
    }

    public void GrantVideoStars(int stars)
    {
        Profile.NumStars += stars;
        Profile.RewardedVideoGoldStarTicks = Host.Current.Clock.GetUtcNow().UtcTicks;
        GameCore.SaveLocal();
    }

    /// <summary>The news may come after the hangar was left, and its state would then lock the screen that is showing.</summary>
    private void AnnounceVideo(bool success)
    {
        if (UpgradeMenu.Node.ActiveSelf && State != GuiState.AircraftInUpgrade)
        {
            (success ? UpgradeMenu.AdSucceededDialog : UpgradeMenu.AdFailedDialog).SetActive(true);
            State = GuiState.GoldAdNotify;
        }
    }

    private static void StartAdService()
    {
        var ads = Host.Current.Services.Ads;
        if (!ads.IsInitialized)
        {
            Log.Info("Starting the video service");
            ads.Initialize(childDirected: false);
        }
    }
}
