/*
 * Lays out the settings screen and connects it to a SettingsMenu. Build first makes the three
 * columns with their controls, then creates the menu component that holds references to them, and
 * finally attaches the click handlers, which are methods of that component. AddSwitch supplies a
 * button together with its off mark, and AddConfirmation a dialog for each kind of reset.
 * Positions inside a column are measured from the middle of its panel.
 */
using Brantovar.Content.Hud;

namespace Brantovar.Content.Menu;

/// <summary>The settings, in three panels: sound, controls and the pilot's career.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// Three panels with gaps of 30 span 1830 of the screen's width. A row is 70 narrower than its
    /// panel, which leaves a margin of 35 on both sides.
    /// </summary>
    private const float PanelWidth = 590;
    private const float RowWidth = 520;
    private const string Manual = "The manual covers every mode, landing and refueling. It opens in your browser.";
    /// <summary>
    /// These two warnings tell the player what a reset erases and what it keeps, so they have to
    /// change along with the resets.
    /// </summary>
    private const string PilotWarning = "Your rank, pilot upgrades and perks will be lost. Stars, aircraft and levels are kept.";
    private const string GameWarning = "Your levels, stars, upgrades, pilot and settings will be lost. Only the aircraft you own are kept.";

    public static SettingsMenu Build(Node canvas, GameCore core)
    {
        var screen = canvas.AddScreen("Settings");
        screen.AddHeader("SETTINGS");
        var back = screen.AddBackButton(shortcut: null);

        var sound = AddColumn(screen, "SOUND", -1);
        var effects = AddSwitch(sound, "sound", "Sound effects", 0);
        var music = AddSwitch(sound, "music", "Music", 1);
        var engine = AddSwitch(sound, "engine", "Engine sound", 2);
        var vibration = AddSwitch(sound, "vibrate", "Vibration", 3);
        // Belongs to the vibration switch, whose row ends at -60. Being 380 wide around 20, the
        // text starts at -170, in line with the switch captions.
        sound.AddProse("Has no effect on a computer", 20, -84, 380, 34, 24, Palette.Steel, Align.Left);
        sound.AddSection("HELP", 0, -150, RowWidth);
        sound.AddProse(Manual, 0, -236, RowWidth, 70, 24, Palette.Ice, Align.Left);
        var howToPlay = sound.AddButton("HOW TO PLAY", 0, -346, RowWidth, 80, icon: MenuArt.Icon("page"));

        var controls = AddColumn(screen, "STICK", 0);
        AddSteeringHelp(controls);

        var career = AddColumn(screen, "PILOT", 1);
        career.AddSection("START OVER", 0, -150, RowWidth);
        var resetPilot = career.AddButton("RESET PILOT", 0, -246, RowWidth, 80, icon: Icons.Replay);
        var resetGame = career.AddButton("RESET GAME", 0, -346, RowWidth, 80, ButtonStyle.Danger, Icons.Close);

        // The dialogs are created inside this initializer, after the columns, so they lie on top
        // of them. The stick options are separate components on the controls panel and are only
        // referred to from here.
        var settings = screen.Add(new SettingsMenu
        {
            GameCore = core,
            BackButton = back,
            SoundFxButton = effects.Button,
            SoundFxDisabled = effects.OffMark,
            MusicButton = music.Button,
            MusicDisabled = music.OffMark,
            AircraftSoundButton = engine.Button,
            AircraftSoundDisabled = engine.OffMark,
            VibrateButton = vibration.Button,
            VibrateDisabled = vibration.OffMark,
            JoystickSetting = controls.Add(new JoystickSetting
            {
                InputControllers =
                [
                    new(ControlMethod.LeftJoystick, controls.AddRadioButton("Stick left, weapons right", 0, 284, RowWidth)),
                    new(ControlMethod.Joystick, controls.AddRadioButton("Stick right, weapons left", 0, 204, RowWidth)),
                ],
            }),
            OtherSettings = controls.Add(new OtherSettings
            {
                JoystickReleaseButton = controls.AddCheckBox("Letting go stops the turn", 0, 84, RowWidth),
                InverseJoystick = controls.AddCheckBox("Invert up and down", 0, 4, RowWidth),
            }),
            RankHandler = Ranks.Build(career, 0, 130),
            ResetPilotDialog = AddConfirmation(screen, "RESET PILOT?", PilotWarning),
            ResetGameDialog = AddConfirmation(screen, "RESET GAME?", GameWarning),
        });
        // These buttons are not handed to the menu as properties, so their clicks are connected
        // here, once the menu exists.
        howToPlay.OnClick(settings.HowToPlayClicked);
        resetPilot.OnClick(settings.ResetClicked);
        resetGame.OnClick(settings.ResetGameClicked);
        return settings;
    }

    private static Node AddColumn(Node screen, string caption, int column)
    {
        // Columns -1, 0 and 1 are centered at -620, 0 and 620.
        var panel = screen.AddPanel(column * (PanelWidth + 30), -60, PanelWidth, 860);
        panel.AddSection(caption, 0, 376, RowWidth);
        return panel;
    }

    private static (Button Button, Node OffMark) AddSwitch(Node panel, string icon, string caption, int row)
    {
        // Rows are 100 apart and 88 high, which leaves gaps of 12: row 0 sits at 284 and row 3 at
        // -16.
        var button = panel.AddRow(caption, 0, 284 - (row * 100), RowWidth, 88);
        button.Node.AddIcon(MenuArt.Icon(icon), -220, 0, 54, Palette.Ice);
        button.Node.AddHeading(caption, -170, 0, 30, align: Align.Left, width: 300).Font = Fonts.Prose;
        var on = button.Node.AddIcon(MenuArt.Icon("switch-on"), 196, 0, 100).Node;
        // The off picture is a child of the on picture and slightly larger, so showing it covers
        // the on state completely, and hiding it is enough to switch back.
        return (button, on.AddIcon(MenuArt.Icon("switch-off"), 0, 0, 102).Node);
    }

    private static void AddSteeringHelp(Node panel)
    {
        const string Steering = "Press the arrow keys toward where you want the nose to point, or hold the mouse button and drag the "
            + "stick there.\nThe pause menu lists the keys.";
        panel.AddSection("STEERING", 0, -150, RowWidth);
        panel.Add(new HelpMenu { Primary = panel.AddProse(Steering, 0, -296, RowWidth, 190, 26, Palette.Ice, Align.Left).Node });
    }

    private static OkCancelDialog AddConfirmation(Node screen, string title, string text)
    {
        // The dialog component goes on the layer, which holds the panel, so it governs the whole
        // overlay and not just the box.
        var (layer, panel) = screen.AddDialog(title, 940, 430);
        // The dialog has to exist before the buttons, since their clicks go to its methods.
        var dialog = layer.Add(new OkCancelDialog { Details = panel.AddProse(text, 0, 8, 820, 130) });
        panel.AddDismissButton("CANCEL", -170).OnClick(dialog.CancelClicked);
        panel.AddButton("RESET", 170, MenuParts.FootOf(panel), 300, 80, ButtonStyle.Danger).OnClick(dialog.OkClicked);
        return dialog;
    }
}
