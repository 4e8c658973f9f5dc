/*
 * Sells one perk for a fixed price. A click on the buy button is checked first, then the purchase
 * is reported, charged, recorded as level 1 and celebrated, and the perks screen is redrawn last,
 * once the level has been set.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>Sells a pilot perk that must be unlocked before it takes upgrades.</summary>
public sealed class UnlockPanel : MenuBehaviour
{
    public const int UnlockCost = 1000;

    public required Upgrade Name { get; init; }

    public required BuyButton BuyButton { get; init; }

    public required ITemplate<ParticleEffect> BuyExplosion { get; init; }

    public required AudioClip BuySound { get; init; }

    public void BuyButtonClicked()
    {
        // Too few stars, or any other GUI state, makes the click do nothing.
        if (!GameCore.CanAfford(UnlockCost) || GuiHandler.State is not (GuiState.Upgrade or GuiState.LevelSelect))
        {
            return;
        }

        Services.Analytics.Send("Upgrade", ("Name", Name.ToString()), ("Level", "1"));
        GameCore.SpendStars(UnlockCost);
        GameCore.SetUpgradeLevel(Name, 1);
        MenuEffects.Celebrate(BuyExplosion, BuySound, Node.Parent!, BuyButton.Position);
        GuiHandler.PilotPerks.UpdateVisuals();
    }

    protected override void OnCreate() => BuyButton.Button.OnClick(BuyButtonClicked);
}
