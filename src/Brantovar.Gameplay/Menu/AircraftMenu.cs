/*
 * Lets the player pick or buy an aircraft across a chain of pages linked by PreviousMenu and
 * NextMenu. Clicks go to AircraftClicked, which decides by the profile, and UpdateVisuals redraws
 * badges, marks and the star count from the profile and the current aircraft. TurnTo swaps one
 * page for another.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>One page of the aircraft chooser: a click selects an aircraft that is owned and buys one that is not.</summary>
public sealed class AircraftMenu : MenuBehaviour
{
    public required IReadOnlyList<AircraftOption> AircraftButtons { get; init; }

    public required Button BackButton { get; init; }

    public Button? ForwardButton { get; init; }

    public StarDisplayController? StarController { get; init; }

    public AircraftMenu? PreviousMenu { get; set; }

    public AircraftMenu? NextMenu { get; set; }

    public void UpdateVisuals()
    {
        StarController?.SetStars(Profile.NumStars);
        foreach (var option in AircraftButtons)
        {
            // A free aircraft gets no price badge, even while the profile holds no unlock for it.
            option.SaleObject.SetActive(option.StarCost > 0 && !Profile.AircraftUnlocked(option.AircraftTag));
            option.Selected.SetActive(option.AircraftTag == GameCore.AircraftState.Name);
        }
    }

    public void AircraftClicked(AircraftOption option)
    {
        if (Profile.AircraftUnlocked(option.AircraftTag))
        {
            GuiHandler.SetAircraft(option.AircraftType);
            UpdateVisuals();
        }
        else if (GameCore.CanAfford(option.StarCost))
        {
            // The price is taken off here, since UnlockAircraft is given only the type; a click on
            // an aircraft the player cannot afford does nothing.
            Profile.NumStars -= option.StarCost;
            GuiHandler.UnlockAircraft(option.AircraftType);
        }
    }

    public void BackButtonClicked()
    {
        if (PreviousMenu is null)
        {
            GuiHandler.HideAircraftMenu();
        }

        // On the first page this does nothing, as TurnTo ignores null.
        TurnTo(PreviousMenu);
    }

    public void ForwardButtonClicked() => TurnTo(NextMenu);

    protected override void OnCreate()
    {
        BackButton.OnClick(BackButtonClicked);
        ForwardButton?.OnClick(ForwardButtonClicked);
        foreach (var option in AircraftButtons)
        {
            option.SelectButton.OnClick(() => AircraftClicked(option));
        }
    }

    private void TurnTo(AircraftMenu? page)
    {
        if (page is not null)
        {
            page.UpdateVisuals();
            page.SetActive(true);
            SetActive(false);
        }
    }
}
