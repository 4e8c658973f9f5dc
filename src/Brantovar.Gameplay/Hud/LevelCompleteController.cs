/*
 * Runs the end-of-level screen as a chain of states driven by Tick. TriggerStarFall sets
 * everything up and starts StarFall; after 3 seconds the stars are sent to the HUD's counter in
 * StarSuck, and each shown star pays one as it arrives. Past 6 seconds, unless a video holds the
 * screen, Finish leads to Complete, at once or after a tap. The three rating stars are reused,
 * while bonus stars are made and destroyed for each screen. Ad events affect Tick only through
 * _showingAd.
 */
namespace Brantovar.Gameplay.Hud;

/// <summary>
/// Shows a level's rating, pays its stars and a boss's bonus into the HUD's counter, and offers a video that pays twice as much again.
/// </summary>
public sealed class LevelCompleteController : MenuBehaviour
{
    private const float StarFallSeconds = 3;
    private const float ScreenSeconds = 6;
    private const int VideoFactor = 2;

    /// <summary>Better ratings are praised with only the first entries of their lists.</summary>
    private const int HighPraiseChoices = 3;

    private static readonly string[] OneStarTexts = ["Good job!", "Well done!", "Keep it up!", "Alright!", "Pretty good!"];
    private static readonly string[] TwoStarTexts = ["Nice flying!", "Wow!", "Booyah!", "Ace Pilot!", "Right on!"];
    private static readonly string[] ThreeStarTexts = ["Amazing!", "Outstanding!", "Spectacular!", "Bullseye!", "Godlike!"];

    private readonly List<MovingStar> _stars = [];
    private readonly List<MovingStar> _tempStars = [];
    /// <summary>
    /// The rating plus levelStars, without the boss's bonus, so the video does not multiply that
    /// bonus.
    /// </summary>
    private int _numStars;
    /// <summary>
    /// Keeps Tick from finishing the screen. The ad's Closed event and VideoMessageOk both clear
    /// it.
    /// </summary>
    private bool _showingAd;
    private float _timePassed;

    public required MovingStar MovingStarLeft { get; init; }

    public required MovingStar MovingStarMid { get; init; }

    public required MovingStar MovingStarRight { get; init; }

    /// <summary>A boss's bonus stars are made from this, below the middle star and under its parent.</summary>
    public required ITemplate<MovingStar> BonusStar { get; init; }

    public required AudioSource StarSound { get; init; }

    /// <summary>The word of praise.</summary>
    public required DoubleText EndGameText { get; init; }

    /// <summary>The banner between two endless levels, with a <see cref="DoubleText"/> in it.</summary>
    public required Node EndlessLevelEnd { get; init; }

    public required Node DailyBonus { get; init; }

    /// <summary>The note on a boss's bonus.</summary>
    public required Node BonusStars { get; init; }

    public required StarDisplayController LevelStars { get; init; }

    /// <summary>The stars that the video would add.</summary>
    public required StarDisplayController LevelStarsAdSucceeded_3x { get; init; }

    /// <summary>Holds the button for <see cref="RewardedVideoClicked"/>.</summary>
    public required Node RewardedVideo { get; init; }

    public required Node AdSucceededDialog { get; init; }

    public required Node AdFailedDialog { get; init; }

    public EndState State { get; private set; }

    public void TriggerStarFall(int numStars, bool perfect, int levelStars)
    {
        (State, _timePassed, _numStars) = (EndState.StarFall, 0, numStars + levelStars);
        // Clears a hold or a dialog that an abandoned screen may have left behind.
        VideoMessageOk();
        EndlessLevelEnd.SetActive(false);
        LevelStars.SetStars(_numStars);
        // With numStars 3 and levelStars 2, LevelStars shows 5 and this shows 10, the same amount
        // that OnVideoPlayed grants.
        LevelStarsAdSucceeded_3x.SetStars(_numStars * VideoFactor);
        RewardedVideo.SetActive(Services.Ads.IsLoaded);
        EndGameText.SetActive(true);
        EndGameText.SetText(Praise(numStars, perfect));

        // One star takes the middle place, two take the outer places and three take all.
        MovingStarLeft.SetActive(numStars >= 2);
        MovingStarMid.SetActive(numStars != 2);
        MovingStarRight.SetActive(numStars >= 2);
        _stars.Clear();
        // Hidden stars go into the list too; Collect skips them by their ActiveSelf, so only the
        // shown ones pay.
        _stars.AddRange(MovingStarLeft, MovingStarMid, MovingStarRight);
        _stars.ForEach(star => star.Fall());
        // Must come before the scattering, or bonus stars left by an abandoned screen would be
        // paid along with the new ones.
        RemoveBonusStars();
        ScatterBonusStars(BossBonus());
    }

    public void Tick()
    {
        // A flight that was abandoned on this screen leaves it unfinished, and the next one must not collect its stars.
        if (!Node.ActiveSelf)
        {
            return;
        }

        _timePassed += Time.Delta;
        if (State == EndState.StarFall && _timePassed > StarFallSeconds)
        {
            SendStarsToCounter();
        }

        // Also entered in the tick that sends the stars off. Nothing is collected then, because
        // MoveTo has just set them back to Moving from the Arrived they reached when they fell
        // into place.
        if (State == EndState.StarSuck)
        {
            Collect(_stars, StarSound);
            Collect(_tempStars);
            if (_timePassed > ScreenSeconds && !_showingAd)
            {
                Finish();
            }
        }

        // Stars move after the collecting, so one that arrives now is paid on the next tick.
        _stars.ForEach(star => star.Tick());
        _tempStars.ForEach(star => star.Tick());
    }

    public void RewardedVideoClicked()
    {
        if (Services.Ads.IsLoaded)
        {
            _showingAd = true;
            // With the button gone, the same screen cannot start a second video.
            RewardedVideo.SetActive(false);
            Services.Ads.Show(OnAdEvent);
            Services.Analytics.RewardAd("DoubleStars");
        }
    }

    public void OnVideoPlayed(bool success)
    {
        if (success)
        {
            GuiHandler.GrantVideoStars(_numStars * VideoFactor);
        }

        (success ? AdSucceededDialog : AdFailedDialog).SetActive(true);
        BonusStars.SetActive(false);
    }

    public void VideoMessageOk()
    {
        _showingAd = false;
        AdSucceededDialog.SetActive(false);
        AdFailedDialog.SetActive(false);
    }

    /// <summary>
    /// A perfect flight changes the text only with three stars. The upper bound of Next is
    /// exclusive, so Next(3) picks entries 0 to 2.
    /// </summary>
    private static string Praise(int numStars, bool perfect) => numStars switch
    {
        3 when perfect => "Perfect!",
        3 => ThreeStarTexts[GameCore.Rand.Next(HighPraiseChoices)],
        2 => TwoStarTexts[GameCore.Rand.Next(HighPraiseChoices)],
        _ => OneStarTexts[GameCore.Rand.Next(OneStarTexts.Length)],
    };

    /// <summary>The extra stars for beating a level's boss for the first time.</summary>
    private int BossBonus()
    {
        // A missing record, or one that already has stars, pays nothing. TriggerStarFall must
        // therefore run before the level's new stars are recorded, or the bonus is lost.
        if (Profile.GetLevel(GameCore.LevelCounter, GameCore.Campaign) is not { Stars: 0 } record
            || LevelManager.GetLevel(record.Level, GameCore.GameMode, GameCore.Campaign, GameCore.Difficulty).BossUpgrade is null)
        {
            return 0;
        }

        // Level 100 pays 50 and level 30 pays 10, but in RavoraDuzavi it is 20 whatever the
        // number.
        return GameCore.Campaign == Campaign.RavoraDuzavi ? 20 : record.Level % 50 == 0 ? 50 : 10;
    }

    private void ScatterBonusStars(int count)
    {
        BonusStars.SetActive(count > 0);
        for (int i = 0; i < count; i++)
        {
            // Gives x from -299 to 300 and y from -800 to -501.
            var place = new Vector3(300 - GameCore.Rand.Next(600), GameCore.Rand.Next(300) - 800, 0);
            var star = BonusStar.Instantiate(MovingStarMid.Node.Parent, place);
            star.Drift();
            _tempStars.Add(star);
        }
    }

    private void RemoveBonusStars()
    {
        _tempStars.ForEach(star => star.Node.Destroy());
        // Emptying the list keeps Tick, which walks it right after Finish, from touching destroyed
        // stars.
        _tempStars.Clear();
    }

    private void SendStarsToCounter()
    {
        State = EndState.StarSuck;
        var counter = GuiHandler.SideController.TargetStarPos;
        _stars.ForEach(star => star.MoveTo(counter.Position, counter.LocalScale.X));
        // Bonus stars drift at scale 2 where the rating's stars rest at 4, so they are given a
        // slower shrink than the default 3.
        _tempStars.ForEach(star => star.MoveTo(counter.Position, counter.LocalScale.X, scaleSpeed: 1));
    }

    private void Collect(List<MovingStar> stars, AudioSource? chime = null)
    {
        foreach (var star in stars)
        {
            if (star is { State: MovingStar.StarState.Arrived, Node.ActiveSelf: true })
            {
                // Hiding the star also marks it as paid: the ActiveSelf test passes over it on
                // later ticks.
                star.SetActive(false);
                GameCore.AddStar();
                chime?.PlayEffect();
            }
        }
    }

    private void Finish()
    {
        RemoveBonusStars();
        if (GameCore.GameMode is GameMode.Levels or GameMode.RescueCivilians)
        {
            State = EndState.Complete;
            return;
        }

        // Finish runs again on each tick until the tap, so this check sets up the banner only
        // once.
        if (!EndlessLevelEnd.ActiveSelf)
        {
            // The banner is still inactive here, so the search has to include inactive nodes.
            EndlessLevelEnd.Find<DoubleText>(includeInactive: true)?.SetText($"Level {GameCore.LevelCounter} Complete!");
            EndGameText.SetActive(false);
            EndlessLevelEnd.SetActive(true);
        }

        if (Controls.Tapped)
        {
            EndlessLevelEnd.SetActive(false);
            State = EndState.Complete;
        }
    }

    private void OnAdEvent(AdEvent adEvent)
    {
        Log.Info($"Video for doubled stars: {adEvent}");
        if (adEvent == AdEvent.Closed)
        {
            _showingAd = false;
        }
        else if (adEvent is AdEvent.Rewarded or AdEvent.Failed)
        {
            OnVideoPlayed(adEvent == AdEvent.Rewarded);
        }
    }
}
