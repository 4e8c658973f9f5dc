namespace Brantovar.Gameplay.Menu;

/// <summary>A choice between the two aircraft that a new player owns, which starts the chosen level at once.</summary>
public sealed class NewPlayerAircraftSelect : MenuBehaviour
{
    public void F14Clicked() => Fly(AircraftType.F14);

    public void BellClicked() => Fly(AircraftType.Bell);

    private void Fly(AircraftType type)
    {
        GameCore.SetAircraft(type, saveSelection: true);
        GuiHandler.LevelSelectMenu.StartSelectedLevel();
        SetActive(false);
    }
}
