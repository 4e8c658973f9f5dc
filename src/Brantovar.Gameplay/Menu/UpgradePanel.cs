using System.Globalization;

namespace Brantovar.Gameplay.Menu;

/// <summary>One upgrade track: ten steps, bought with stars at rising prices.</summary>
public sealed class UpgradePanel : MenuBehaviour
{
    private int _level;

    /// <summary>Entry n is the price of the step from level n to n + 1.</summary>
    public static IReadOnlyList<int> UpgradeCost { get; } = [10, 30, 60, 100, 200, 300, 500, 1000, 2000, 5000];

    public required Upgrade Name { get; init; }

    public required BuyButton BuyButton { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public required ITemplate<ParticleEffect> BuyExplosion { get; init; }

    public required AudioClip BuySound { get; init; }

    /// <summary>Whether a track at this level is worth pointing out to the player. The last step never is.</summary>
    public static bool CanAffordSomething(int level) => level < UpgradeCost.Count - 1 && Profile.NumStars >= UpgradeCost[level];

    public void SetLevel(int level)
    {
        _level = level;
        ProgressBar.SetLevel(level);
        BuyButton.SetActive(level < UpgradeCost.Count);
        if (level < UpgradeCost.Count)
        {
            BuyButton.SetPrice(UpgradeCost[level]);
        }
    }

    public void BuyButtonClicked()
    {
        // Spending redraws the perks screen, and with it this panel's level.
        int level = _level;
        if (!GameCore.CanAfford(UpgradeCost[level]))
        {
            return;
        }

        Services.Analytics.Send("Upgrade", ("Name", Name.ToString()), ("Level", level.ToString(CultureInfo.InvariantCulture)));
        GameCore.SpendStars(UpgradeCost[level]);
        SetLevel(level + 1);
        GameCore.SetUpgradeLevel(Name, level + 1);
        GuiHandler.UpgradeMenu.IsDirty = true;
        MenuEffects.Celebrate(BuyExplosion, BuySound, Node.Parent!, ProgressBar.GetProgressSlot(level).Position);
    }

    protected override void OnCreate() => BuyButton.Button.OnClick(BuyButtonClicked);
}
