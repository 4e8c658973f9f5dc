/*
 * Builds the main menu screen, hidden at first, and returns its MainMenu together with the help
 * dialog, which the caller has to keep. Build puts the sunrise, the patrol and the buttons in
 * place, then the dialogs, and passes most of the controls to MainMenu. Two buttons are wired here
 * instead: privacy calls the finished menu, and controls goes through the core's GuiHandler. The
 * patrol needs no controller, since each aircraft carries its own animation.
 */
using Brantovar.Content.Flight;

namespace Brantovar.Content.Menu;

/// <summary>The main menu over its sunrise patrol, with the credits, the sign-in dialogs and the help.</summary>
internal static class MainMenuLayout
{
    private const float ColumnX = -420;

    /// <summary>
    /// Particles stream backward along the flier's own x axis, growing and fading as they go. At
    /// speed 520 for 1.8 seconds a trail is about 936 long before SizeFactor is applied.
    /// </summary>
    private static readonly ParticleStyle Contrail = new()
    {
        Sprite = Specks.Glow,
        Loop = true,
        Rate = 90,
        Direction = -Vector3.UnitX,
        Spread = 0.4f,
        Speed = 520,
        Lifetime = 1.8f,
        Size = 34,
        Stretch = 0.05f,
        SizeOverLife = [0.4f, 1, 1.7f],
        ColorOverLife = [Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0)],
    };

    public static (MainMenu Menu, Node Help) Build(Node canvas, GameCore core)
    {
        var screen = canvas.AddChild("Main menu", active: false);
        screen.Add(new Opaque());
        Landscape.AddDaybreak(screen.AddChild("Daybreak"));
        AddPatrol(screen.AddChild("Patrol"));
        var explosions = screen.AddChild("Explosions");
        screen.AddIcon(MenuArt.Logo, ColumnX, 330, 1000);

        var play = screen.AddButton("PLAY", ColumnX, 40, 520, 132, ButtonStyle.Main, Icons.Play).WithShortcut(Controls.Advance);
        var aircraft = screen.AddButton("AIRCRAFT", ColumnX, -92, 520, 96, icon: Icons.Aircraft);
        var settings = screen.AddButton("SETTINGS", ColumnX, -206, 520, 96, icon: Icons.Gear);
        var controls = screen.AddButton("CONTROLS", ColumnX, -320, 520, 96, icon: Icons.Help);
        // Both account buttons have the same place and look, so they would cover each other if
        // shown together. MainMenu gets them as separate primary and secondary buttons.
        var signIn = screen.AddButton("ACCOUNT", 340, -476, 220, 64, icon: MenuArt.Icon("cloud"));
        var otherSignIn = screen.AddButton("ACCOUNT", 340, -476, 220, 64, icon: MenuArt.Icon("cloud"));
        var credits = screen.AddButton("CREDITS", 576, -476, 220, 64, icon: Icons.Pilot);
        var privacy = screen.AddButton("PRIVACY", 812, -476, 220, 64, icon: MenuArt.Icon("page"));
        screen.AddKeyCap("Esc", -890, -476);
        screen.AddHeading("Quit", -852, -476, 26, align: Align.Left, width: 100);
        screen.AddKeyCap("F11", -750, -476);
        screen.AddHeading("Full screen", -712, -476, 26, align: Align.Left, width: 160);
        // Taken after the menu's own buttons exist and before any dialog is added, so the list
        // holds no button of the credits, sign-in or help dialogs. Inactive ones must be included
        // because the screen itself is still hidden. Each button's node needs a Widget, or the
        // list would hold a null.
        var buttonFaces = screen.FindAll<Button>(includeInactive: true).ConvertAll(button => button.Node.Get<Widget>()!);

        var (creditsDialog, closeCredits) = AddCredits(screen);
        var menu = screen.Add(new MainMenu
        {
            GameCore = core,
            PlayButton = play,
            AircraftButton = aircraft,
            UpgradeButton = settings,
            CreditsButton = credits,
            CloseCreditsButton = closeCredits,
            CreditsDialog = creditsDialog,
            PrimarySignInButton = signIn,
            SecondarySignInButton = otherSignIn,
            SignInMenuPrimary = SignInLayout.BuildPrimary(screen, core),
            SignInMenuSecondary = SignInLayout.BuildSecondary(screen, core),
            ClickExplosion = MenuBursts.Explosion,
            ExplosionLayer = explosions,
            GuiBoxes = buttonFaces,
        });
        // Can be wired only now, because the handler belongs to the menu that was just made.
        privacy.OnClick(menu.PrivacyPolicyClicked);
        controls.OnClick(() => core.GuiHandler.ShowHelpMainScreen());
        return (menu, AddHelp(screen));
    }

    /// <summary>
    /// The lengths grow from 190 to 760 to suggest depth, and the phases differ so that the three
    /// do not sway in step.
    /// </summary>
    private static void AddPatrol(Node sky)
    {
        AddWingman(sky, AircraftType.F16, new Vector2(780, 390), 190, phase: 4);
        AddWingman(sky, AircraftType.F16, new Vector2(700, -190), 280, phase: 2);
        AddWingman(sky, AircraftType.F14, new Vector2(470, 70), 760, phase: 0);
    }

    private static void AddWingman(Node sky, AircraftType type, Vector2 station, float length, float phase)
    {
        var flier = sky.AddChild("Wingman");
        // The trail starts behind the middle by 0.4 of the length, which is 304 for the F14 of
        // length 760. It hangs on the flier, not on the model, so it follows the sway and the
        // pitch but not the roll.
        var trail = flier.AddEffect(Contrail, order: 0, -length * 0.4f);
        trail.SizeFactor = length / 300;
        var model = flier.AddAircraft(type, 0, 0, length, AircraftPose.Dashing);
        flier.Animate(seconds =>
        {
            float time = seconds + phase;
            // The sway is at most 3.5 percent of the length each way, about 27 for a length of
            // 760. The two rates differ, so the path does not close into a plain loop.
            var sway = new Vector2(MathF.Sin(time * 0.31f), MathF.Sin(time * 0.53f)) * length * 0.035f;
            flier.LocalPosition = new Vector3(station + sway, 0);
            // The cosine runs at the rate of the vertical sine above, whose slope it is, so the
            // nose is highest while the aircraft climbs fastest. The value stays between 5.5 and
            // 8.5.
            flier.TurnTo(7 + (1.5f * MathF.Cos(time * 0.53f)));
            model.LocalRotation = MenuParts.Turned(14, 26 + (9 * MathF.Sin(time * 0.42f)));
        });
    }

    /// <summary>
    /// The close button is returned without a handler, since MainMenu receives both it and the
    /// dialog. The help dialog below differs: it closes itself.
    /// </summary>
    private static (Node Dialog, Button Close) AddCredits(Node screen)
    {
        (string Role, string Names)[] credits =
        [
            ("DESIGN, CODE, ART AND STORY", "The Brantovar team"),
            ("MUSIC AND SOUND", "Composed for this game and played by its own synthesizer"),
            ("TYPEFACE", "Open Sans, under the SIL Open Font License"),
            ("BUILT WITH", ".NET, MonoGame, SkiaSharp, Svg.Skia and NWaves"),
        ];
        var (layer, panel) = screen.AddDialog("CREDITS", 1100, 900);
        panel.AddIcon(MenuArt.Logo, 0, 240, 520);
        foreach (var (i, (role, names)) in credits.Index())
        {
            // Rows step down by 104, with the names 40 below their role: the fourth row has its
            // role at -202 and its names at -242. Each further row eats into the space above the
            // close button.
            panel.AddHeading(role, 0, 110 - (i * 104), 26, Palette.Amber, width: 1000);
            panel.AddProse(names, 0, 70 - (i * 104), 1000, 40);
        }

        return (layer, panel.AddDismissButton("CLOSE"));
    }

    private static Node AddHelp(Node screen)
    {
        const string Mouse = "Or fly with the mouse: hold its button and drag from the stick toward where you want to go. "
            + "Every button on the screen can be clicked too. In a helicopter, click an enemy to lock on to it.";
        var (layer, panel) = screen.AddDialog("CONTROLS", 1320, 820);
        // Rows hang 58 apart from 244, so six to a column end at -46, above the rule at -100. A
        // seventh would land at -104, on the rule.
        panel.AddControlsTable(244);
        panel.AddRule(0, -100, 1240);
        panel.AddIcon(MenuArt.Icon("mouse"), -500, -184, 96);
        panel.AddProse(Mouse, 90, -196, 1020, 120, 28, align: Align.Left);
        panel.AddDismissButton("CLOSE").OnClick(() => layer.SetActive(false));
        return layer;
    }
}
