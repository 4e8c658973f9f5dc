/*
 * Drives the briefing from arrival to the hangar. ZoomToScreen puts the zoom back to its start,
 * Step then raises it frame by frame, and the screen's content is shown only once EndZoom is
 * reached. SetText supplies one or two pages, and a tap hands the selected flight's level to the
 * aircraft setup before the hangar menu opens.
 */
namespace Brantovar.Gameplay.Map;

/// <summary>Zooms in on the room's screen, which then shows the mission's briefing. A tap anywhere leads on to the hangar.</summary>
public sealed class BriefingRoom : MenuBehaviour
{
    public const float StartZoom = 1.9f;
    public const float EndZoom = 4;

    /// <summary>The tag of the widgets on which a tap does not leave the room.</summary>
    public const string GuiElementTag = "GUIElement";

    private const float ZoomPerSecond = 1.5f;

    private string? _text2;

    public required Node Room { get; init; }

    public required Node ScreenContent { get; init; }

    public required Label ScreenText { get; init; }

    /// <summary>Turns to the second page.</summary>
    public required Button ArrowDown { get; init; }

    public required RadioToggle DialogueOption { get; init; }

    public float CurrentZoom { get; private set; } = StartZoom;

    private bool PointerIsOnAButton => Node.Scene.Pointer.Raycast(UserInput.PointerPosition)?.Node.Tag == GuiElementTag;

    public void SetText(string text, string? text2)
    {
        ScreenText.Text = text;
        _text2 = text2;
        ArrowDown.SetActive(text2 is not null);
    }

    public void ZoomToScreen()
    {
        SetZoom(StartZoom);
        UpdateGui();
    }

    /// <summary>
    /// Passing null as the second page clears it and hides the arrow, so the page turns only once;
    /// without a second page the current text stays.
    /// </summary>
    public void DownButtonPressed() => SetText(_text2 ?? ScreenText.Text, null);

    public void ShowDialogueClicked()
    {
        Profile.ShowDialouge = !Profile.ShowDialouge;
        UpdateGui();
    }

    public void UpdateGui() => DialogueOption.Checked = Profile.ShowDialouge;

    protected override void OnCreate()
    {
        ArrowDown.OnClick(DownButtonPressed);
        DialogueOption.Button.OnClick(ShowDialogueClicked);
    }

    protected override void Step()
    {
        if (CurrentZoom < EndZoom)
        {
            // The cap ends the climb exactly on EndZoom, where the content appears and Step stops
            // zooming; 2.1 at 1.5 per second takes about 1.4 seconds.
            SetZoom(MathF.Min(EndZoom, CurrentZoom + (ZoomPerSecond * Time.Delta)));
        }

        // The button test counts only while the pointer is down, so a tap reported without it
        // passes wherever the pointer rests. The zoom need not have finished.
        if (Controls.Tapped && !(UserInput.PointerDown && PointerIsOnAButton) && GuiHandler.LevelSelection is { } flight)
        {
            var level = LevelManager.GetLevel(flight.Level, flight.GameMode, GameCore.Campaign, GameCore.Difficulty);
            GameCore.SetupAircraftForLevel(level);
            GuiHandler.ShowUpgradeMenu(allowAircraftChange: level.AircraftOverride is null);
        }
    }

    private void SetZoom(float zoom)
    {
        CurrentZoom = zoom;
        Room.LocalScale = new Vector3(zoom);
        ScreenContent.SetActive(zoom >= EndZoom);
    }
}
