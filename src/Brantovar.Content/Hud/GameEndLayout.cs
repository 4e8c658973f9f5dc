/*
 * Lays out the debriefing and hands its parts to one GameEndController. Build makes the modal, a
 * panel with the score on the left and the career on the right, and the row of buttons below, with
 * helper methods for the larger pieces. The order of the calls matters, since backgrounds go in
 * before what covers them and handlers are connected once the controller exists. From then on a
 * callback watches whether the pilot's upgrade choice is active and switches the rays and the
 * waiting note to suit.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Menu;

namespace Brantovar.Content.Hud;

/// <summary>The debriefing: the outcome above, the score and the pilot's career on a panel, and the ways on in a row below.</summary>
internal static class GameEndLayout
{
    /// <summary>
    /// The panel is 1464 wide, so it spans -732 to 732, and its divider stands at -172. The left
    /// column's middle is (-732 - 172) / 2 = -452 and the right one's is (-172 + 732) / 2 = 280.
    /// Moving the divider or resizing the panel means working out both again.
    /// </summary>
    private const float ScoreX = -452;
    private const float CareerX = 280;
    private const float ButtonY = -400;
    /// <summary>
    /// Shared by the experience bar and the HIGHEST RANK REACHED heading, which would overlap if
    /// both were shown.
    /// </summary>
    private const float BarY = -170;

    private static readonly Sprite Rays = Raster.Paint(Rect.Centered(2, 2), 150, () => point =>
    {
        // The sine completes 16 waves in a full turn, which makes 16 beams. The factor must stay
        // whole, or the pattern would break where Atan2 jumps from π to -π.
        float beam = Raster.Ramp(-0.3f, 0.3f, MathF.Sin(MathF.Atan2(point.Y, point.X) * 16));
        // At the centre a beam has an opacity of 0.4 and a gap 0.2. Both fall to zero at distance
        // 1, the edge of the painted square, so no outline shows as the picture turns.
        return Palette.Ice.WithAlpha((0.2f + (0.2f * beam)) * MathF.Pow(Raster.Ramp(1, 0, point.Length()), 1.5f));
    });

    // A fountain off the end of the filling bar: thrown upward, the sparks fall back short of the caption beneath it.
    private static readonly ParticleStyle Sparks = new()
    {
        Sprite = Specks.Spark,
        Additive = true,
        Loop = true,
        Rate = 90,
        Direction = Vector3.UnitY,
        Spread = 50,
        Lifetime = (0.25f, 0.5f),
        Speed = (90, 240),
        Acceleration = new Vector2(0, -400),
        Size = (8, 16),
        Stretch = 0.03f,
        ColorOverLife = [Color.White, Palette.Amber, Palette.Amber.WithAlpha(0)],
    };

    public static GameEndController Build(Node parent, GameCore core)
    {
        var root = parent.AddModal("Game end", dimming: 0.6f);
        root.AddBanner(410, 1700, 150, Palette.Amber);
        var panel = root.AddPanel(0, 10, 1464, 540);
        // Only an empty node for now, which keeps the picture's place among the panel's children;
        // it is filled once the controller's texts exist.
        var picture = panel.AddChild("Picture", ScoreX, 126);
        // Added before the ranks, so that the light lies behind the insignia.
        var rays = AddRays(panel);
        panel.AddImage(null, -172, 0, 2, 500, Palette.Ice.WithAlpha(0.25f));
        var waiting = AddButtonSockets(root);
        var help = root.AddRoundButton(Icons.Help, 850, 450, 80);
        help.Node.Name = "Help";
        // Kept in a variable because the controller, the affordable light and the callback below
        // all need this same button.
        var upgrade = root.AddButton("UPGRADE", 255, ButtonY, 270, icon: Icons.Wrench);

        // An initialiser's expressions run in the order written, so moving these lines also
        // reorders the nodes they create. REPLAY and NEXT have the same place and the same
        // shortcut, so only one of them should be active at a time.
        var screen = root.Add(new GameEndController
        {
            GameCore = core,
            LevelCompleteText = root.AddDoubleText("LEVEL COMPLETE", 0, 410, 120, Palette.Amber, width: 1400),
            GameOverText = root.AddDoubleText("GAME OVER", 0, 410, 120, width: 1400),
            TooManyCiviliansKilled = root.AddDoubleText("Too many civilians were killed", 0, 307, 38, Color.Hex(0xff8a7a), width: 1400),
            ScoreText = panel.AddDoubleText("", ScoreX, -58, 68, width: 510),
            HighScoreText = panel.AddDoubleText("", ScoreX, -124, 36, Palette.Ice, width: 510),
            LeaderBoardButton = panel.AddButton("LEADERBOARDS", ScoreX, -208, 380, 68, icon: Icons.Trophy),
            RankHandler = Ranks.Build(panel, CareerX, 62),
            XpBar = AddXpBar(panel),
            AllMaxed = panel.AddHeading("HIGHEST RANK REACHED", CareerX, BarY, 42, Palette.Amber, width: 700).Node,
            PlayerUpgrader = PilotUpgradeLayout.Build(panel, core, CareerX, 100),
            BackButton = root.AddButton("BACK", -595, ButtonY, 230, icon: Icons.Left).WithShortcut(Key.Escape),
            AircraftButton = root.AddButton("AIRCRAFT", -315, ButtonY, 270, icon: Icons.Aircraft),
            UpgradeButton = upgrade,
            UpgradeButtonController = AddAffordableLight(upgrade),
            PilotButton = root.AddButton("PERKS", -30, ButtonY, 240, icon: Icons.Pilot),
            PilotButtonDisabled = AddLockedPerks(root),
            ReplayButton = root.AddButton("REPLAY", 565, ButtonY, 290, 100, ButtonStyle.Main, Icons.Replay).WithShortcut(Controls.Advance),
            PlayButton = root.AddButton("NEXT", 565, ButtonY, 290, 100, ButtonStyle.Main, Icons.Play).WithShortcut(Controls.Advance),
            HelpText = AddHelp(root),
            RatingPopup = AddRatingPopup(root, core),
            BuyExplosion = MenuBursts.Purchase,
            LevelUpSound = Sounds.LevelUpSound,
            TickSound = root.AddSound(Sounds.TickSound),
        });
        // Has to wait until here, because the LEVEL COMPLETE text it takes is created in the
        // initialiser above.
        DebriefingPicture.Add(picture, core, screen.LevelCompleteText.Node);
        root.Animate(_ =>
        {
            // The active state of the upgrader's node is the only sign of a promotion, so whatever
            // shows or hides that node also drives the note and the rays. The note gives way as
            // soon as UPGRADE appears, since it would cover that button, and the rays make room
            // for the upgrade rows in the same column.
            bool promoted = screen.PlayerUpgrader.Node.ActiveSelf;
            waiting.SetActive(promoted && !upgrade.Node.ActiveSelf);
            rays.SetActive(!promoted);
        });
        help.OnClick(screen.HelpTextClicked);
        return screen;
    }

    /// <summary>The places of the two buttons that come and go.</summary>
    /// <returns>The note that stands in for them during a promotion.</returns>
    private static Node AddButtonSockets(Node root)
    {
        // Centred at x 0, so the sockets can use the same x as the buttons they belong to: 255 for
        // UPGRADE and 565 for REPLAY and NEXT.
        var sockets = root.AddImage(Frames.Glass, 0, ButtonY, 1464, 136).Node;
        // Faint, so that the upgrade button's bounce casts a shadow on it and does not open a pit beneath it.
        sockets.AddImage(Frames.Plate, 255, 0, 266, 84, Palette.Night.WithAlpha(0.4f));
        // Four smaller each way than the 290 by 100 buttons, so that either one covers it.
        sockets.AddImage(Frames.Plate, 565, 0, 286, 96, Palette.Night);
        // Spans 120 to 710 and so hides both sockets, which together reach from 122 to 708.
        var note = sockets.AddImage(Frames.Plate, 415, 0, 590, 100, Palette.Night).Node;
        note.AddHeading("Choose an upgrade to fly on", 0, 0, 36, Palette.Amber, width: 560);
        return note;
    }

    /// <summary>The light that wheels behind the insignia.</summary>
    private static Node AddRays(Node panel)
    {
        // Clips the light to x -160 to 720 and y -266 to 266 of the panel, just inside the divider
        // and the border. Unclipped, the 760 square would rise to 496.
        var window = panel.AddChild("Rays", CareerX).Add(new Widget { Size = new Vector2(880, 532), ClipsChildren = true }).Node;
        // The 116 is the height of the insignia: the ranks are built at 62, and Ranks puts the
        // patch 54 above that. Change the three together.
        var rays = window.AddImage(Rays, 0, 116, 760, 760).Node;
        rays.Animate(seconds => rays.TurnTo(-4 * seconds));
        return window;
    }

    private static XpBar AddXpBar(Node panel)
    {
        var root = panel.AddChild("Experience", CareerX, BarY);
        // 12 larger than the fill each way, which leaves a rim of 6 all round.
        root.AddImage(Frames.Inset, 0, 0, XpBar.Width + 12, 40);
        root.AddHeading("EXPERIENCE", 0, -48, 26, Palette.Ice, width: XpBar.Width);
        var fill = root.AddImage(Frames.Bar, -XpBar.Width / 2, 0, XpBar.Width, 28, Palette.Amber);
        // With the pivot on the left edge and x at minus half the width, a full bar fills the
        // inset exactly, and scaling it along x moves only its right end.
        fill.Pivot = new Vector2(0, 0.5f);
        return root.Add(new XpBar { Bar = fill.Node, SparkPs = root.AddEffect(Sparks, 0, play: false) });
    }

    /// <summary>
    /// Adds the component to the button's own node, with the star and the two sprites it can show.
    /// </summary>
    private static UpgradeButton AddAffordableLight(Button button) => button.Node.Add(new UpgradeButton
    {
        Image = button.Node.AddIcon(Icons.Star, 122, 38, 46),
        NormalSprite = Icons.EmptyStar,
        LitSprite = Icons.Star,
    });

    private static Node AddLockedPerks(Node root)
    {
        // Has the place and width of the PERKS button, to be shown instead of it while perks are
        // locked.
        var locked = root.AddImage(Frames.Glass, -30, ButtonY, 240, 88).Node;
        locked.AddIcon(Icons.Lock, -72, 0, 40, Palette.Steel);
        locked.AddHeading("PERKS", 22, 15, 32, Palette.Steel, width: 150);
        // The level comes from GameEndController here and in the help text, so both follow a
        // change to the gate.
        locked.AddHeading($"Arcade level {GameEndController.PerksGate}", 22, -19, 24, Palette.Steel, width: 150);
        return locked;
    }

    private static Node AddHelp(Node root) => root.AddHelpDialog(
        "AFTER THE FLIGHT",
        (Icons.Upgrade, "Experience", "Your score becomes experience, win or lose. Each new rank earns an upgrade for the pilot."),
        (Icons.Aircraft, "Aircraft", "Buy another one, or choose which to fly next."),
        (Icons.Pilot, "Perks", $"Extra weapons and better repair kits. They open at level {GameEndController.PerksGate} of Arcade."),
        (Icons.Wrench, "Upgrade", "Spend stars on this aircraft, or on boosts. The button jumps while you can afford something."));

    private static RatingPopup AddRatingPopup(Node root, GameCore core)
    {
        // The popup component is created first, because the buttons below need its handlers.
        var popup = root.AddModal("Rating").Add(new RatingPopup { GameCore = core });
        var panel = popup.Node.AddTitledPanel("ENJOYING BRANTOVAR?", 1000, 520);
        // Five stars centred on the panel, at x -168, -84, 0, 84 and 168.
        for (int i = -2; i <= 2; i++)
        {
            panel.AddIcon(Icons.Star, i * 84, 84, 72);
        }

        panel.AddProse("A rating helps other pilots find the game.", 0, -22, 880, 60, 32);
        panel.AddButton("NO THANKS", -310, -164, 280).OnClick(popup.NoButtonClicked);
        // Escape counts as NOT NOW and not as NO THANKS, so backing out is passed on as a
        // postponement.
        panel.AddButton("NOT NOW", 0, -164, 280).WithShortcut(Key.Escape).OnClick(popup.NotNowButtonClicked);
        panel.AddButton("RATE IT", 310, -164, 280, style: ButtonStyle.Main).OnClick(popup.OkButtonClicked);
        return popup;
    }
}
