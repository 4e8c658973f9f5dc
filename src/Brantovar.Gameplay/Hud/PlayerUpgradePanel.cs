/*
 * Shows one upgrade type as a row of stars with a confirm button. SetStars records the count and
 * redraws the row, and can celebrate the newest star; PlayerUpgrader supplies the counts and
 * handles the button's click.
 */
namespace Brantovar.Gameplay.Hud;

/// <summary>One pilot upgrade on offer, with a star for each time it has been taken.</summary>
public sealed class PlayerUpgradePanel : Component
{
    public const int MaxStars = 6;

    public required PilotUpgradeType Type { get; init; }

    public required Button OkButton { get; init; }

    public required IReadOnlyList<Node> Stars { get; init; }

    public required ITemplate<ParticleEffect> Explosion { get; init; }

    public required AudioClip BuySound { get; init; }

    public int StarCount { get; private set; }

    public void SetStars(int starCount, bool explode)
    {
        // A count above six changes nothing: the old stars and StarCount stay, and no burst plays.
        if (starCount > MaxStars)
        {
            return;
        }

        StarCount = starCount;
        for (int i = 0; i < Stars.Count; i++)
        {
            Stars[i].SetActive(i < starCount);
        }

        if (explode)
        {
            // The newest star sits at index starCount - 1, so a burst for three stars plays at
            // index 2 and needs a count of at least 1.
            MenuEffects.Celebrate(Explosion, BuySound, Node.Parent!, Stars[starCount - 1].Position);
        }
    }

    public void ShowOk() => OkButton.SetActive(true);

    public void HideOk() => OkButton.SetActive(false);
}
