namespace Brantovar.Gameplay.Menu;

/// <summary>The hangar's button for one boost.</summary>
public sealed class BoostButton : Component
{
    public required Boost Boost { get; init; }

    public required Button Button { get; init; }

    /// <summary>Shown in place of the price once the boost is bought.</summary>
    public required Node BoughtMark { get; init; }

    public void UpdateVisuals(PersistantState profile, Aircraft aircraft)
    {
        SetActive(Boost.IsOnShelf(aircraft));
        BoughtMark.SetActive(Boost.IsBought(profile));
        Button.Interactable = Boost.Fits(aircraft) && !Boost.IsBought(profile);
    }
}
