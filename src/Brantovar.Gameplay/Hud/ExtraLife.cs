namespace Brantovar.Gameplay.Hud;

/// <summary>The offer of a fresh aircraft after a crash, made at most once a flight, for a video or for stars.</summary>
public sealed class ExtraLife : MenuBehaviour
{
    public const int Price = 50;

    /// <summary>Only a player with this many stars may pay with them.</summary>
    public const int StarsRequired = 100;

    private const float SecondsFlownRequired = 60;

    public required Button RewardedAdButton { get; init; }

    public required Button StarsButton { get; init; }

    public required Button NoButton { get; init; }

    /// <summary>The offer has been made in this flight.</summary>
    public bool Shown { get; set; }

    private static bool CanPay => Profile.NumStars >= StarsRequired;

    public bool ShouldShowExtraLife() => !Shown && GameCore.GameTime >= SecondsFlownRequired && (CanPay || Services.Ads.IsLoaded);

    public void Show()
    {
        Shown = true;
        RewardedAdButton.Interactable = Services.Ads.IsLoaded;
        StarsButton.Interactable = CanPay;
        SetActive(true);
    }

    public void RewardedAdClicked()
    {
        SetActive(false);
        GameCore.ShowRewardedAd(GameCore.ExtraLifeReward, "Replay");
    }

    public void Pay100Clicked()
    {
        SetActive(false);
        GameCore.SpendStars(Price);

        // Saved with the backup, as it leaves nothing in the profile but the balance, which the merge would take from the richer copy.
        GameCore.SaveLocal();
        GameCore.RestartExtraLife();
    }

    public void NoClicked()
    {
        SetActive(false);
        GameCore.State = GameState.Restart;
        GameCore.GameOver(playerAlive: false, missionFailed: true);
    }

    protected override void OnCreate()
    {
        RewardedAdButton.OnClick(RewardedAdClicked);
        StarsButton.OnClick(Pay100Clicked);
        NoButton.OnClick(NoClicked);
    }
}
