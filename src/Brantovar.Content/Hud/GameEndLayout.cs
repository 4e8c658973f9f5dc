using Brantovar.Content.Audio;
using Brantovar.Content.Kit;
using Brantovar.Content.Menu;

namespace Brantovar.Content.Hud;

/// <summary>The debriefing: the outcome above, the score and the pilot's career on a panel, and the ways on in a row below.</summary>
internal static class GameEndLayout
{
    private const float ScoreX = -440;
    private const float CareerX = 265;
    private const float ButtonY = -400;
    private const float BarY = -170;

    private static readonly ParticleStyle Sparks = new()
    {
        Sprite = Specks.Spark,
        Additive = true,
        Loop = true,
        Rate = 90,
        Lifetime = (0.25f, 0.5f),
        Speed = (90, 240),
        Acceleration = new Vector2(0, -400),
        Size = (8, 16),
        Stretch = 0.03f,
        ColorOverLife = [Color.White, Palette.Amber, Palette.Amber.WithAlpha(0)],
    };

    public static GameEndController Build(Node parent, GameCore core)
    {
        var root = parent.AddModal("Game end", dimming: 0.55f);
        var panel = root.AddPanel(0, 10, 1420, 540);
        panel.AddImage(null, -175, 0, 2, 460, Palette.Ice.WithAlpha(0.25f));
        panel.AddHeading("DEBRIEFING", ScoreX, 204, 34, Palette.Steel, width: 460);
        panel.AddRule(ScoreX, 166, 420);
        var help = root.AddRoundButton(Icons.Help, 850, 450, 80);
        var upgrade = root.AddButton("UPGRADE", -15, ButtonY, 270, icon: Icons.Wrench);

        var screen = root.Add(new GameEndController
        {
            GameCore = core,
            LevelCompleteText = root.AddDoubleText("LEVEL COMPLETE", 0, 410, 120, Palette.Amber, width: 1400),
            GameOverText = root.AddDoubleText("GAME OVER", 0, 410, 120, width: 1400),
            TooManyCiviliansKilled = root.AddDoubleText("Too many civilians were killed", 0, 318, 42, Color.Hex(0xff8a7a), width: 1400),
            ScoreText = panel.AddDoubleText("", ScoreX, 66, 72, width: 510),
            HighScoreText = panel.AddDoubleText("", ScoreX, -20, 44, Palette.Ice, width: 510),
            LeaderBoardButton = panel.AddButton("LEADERBOARDS", ScoreX, -180, 380, 80, icon: Icons.Trophy),
            RankHandler = Ranks.Build(panel, CareerX, 62),
            XpBar = AddXpBar(panel),
            AllMaxed = panel.AddHeading("HIGHEST RANK REACHED", CareerX, BarY, 42, Palette.Amber, width: 700).Node,
            PlayerUpgrader = PilotUpgradeLayout.Build(panel, core, CareerX, 100),
            BackButton = root.AddButton("BACK", -595, ButtonY, 230, icon: Icons.Left).WithShortcut(Key.Escape),
            AircraftButton = root.AddButton("AIRCRAFT", -315, ButtonY, 270, icon: Icons.Aircraft),
            UpgradeButton = upgrade,
            UpgradeButtonController = AddAffordableLight(upgrade),
            PilotButton = root.AddButton("PERKS", 270, ButtonY, 240, icon: Icons.Pilot),
            PilotButtonDisabled = AddLockedPerks(root),
            ReplayButton = root.AddButton("REPLAY", 565, ButtonY, 290, 100, ButtonStyle.Main, Icons.Replay).WithShortcut(Controls.Advance),
            PlayButton = root.AddButton("NEXT", 565, ButtonY, 290, 100, ButtonStyle.Main, Icons.Play).WithShortcut(Controls.Advance),
            HelpText = AddHelp(root, out var closeHelp),
            RatingPopup = AddRatingPopup(root),
            BuyExplosion = MenuBursts.Purchase,
            LevelUpSound = Sounds.LevelUpSound,
            TickSound = root.AddSound(Sounds.TickSound),
        });
        help.OnClick(screen.HelpTextClicked);
        closeHelp.OnClick(screen.HelpTextClicked);
        return screen;
    }

    private static XpBar AddXpBar(Node panel)
    {
        var root = panel.AddChild("Experience", CareerX, BarY);
        root.AddImage(Frames.Inset, 0, 0, XpBar.Width + 12, 40);
        root.AddHeading("EXPERIENCE", 0, -48, 26, Palette.Steel, width: XpBar.Width);
        var fill = root.AddImage(Frames.Bar, -XpBar.Width / 2, 0, XpBar.Width, 28, Palette.Amber);
        fill.Pivot = new Vector2(0, 0.5f);
        return root.Add(new XpBar { Bar = fill.Node, SparkPs = root.AddEffect(Sparks, 0, play: false) });
    }

    private static UpgradeButton AddAffordableLight(Button button) => button.Node.Add(new UpgradeButton
    {
        Image = button.Node.AddIcon(Icons.Star, 122, 38, 46),
        NormalSprite = Icons.EmptyStar,
        LitSprite = Icons.Star,
    });

    private static Node AddLockedPerks(Node root)
    {
        var locked = root.AddImage(Frames.Glass, 270, ButtonY, 240, 88).Node;
        locked.AddIcon(Icons.Lock, -72, 0, 40, Palette.Steel);
        locked.AddHeading("PERKS", 22, 15, 32, Palette.Steel, width: 150);
        locked.AddHeading($"At level {GameEndController.PerksGate}", 22, -19, 24, Palette.Steel, width: 150);
        return locked;
    }

    private static Node AddHelp(Node root, out Button close)
    {
        (Sprite Icon, string Text)[] topics =
        [
            (Icons.Upgrade, "Your score becomes experience, win or lose. Each new rank earns an upgrade for the pilot."),
            (Icons.Wrench, "Upgrade spends stars on this aircraft, or on boosts. It jumps while you can afford something."),
            (Icons.Aircraft, "Aircraft lets you buy another one, or choose which to fly next."),
            (Icons.Pilot, $"Perks are extra weapons and better repair kits. They open when you reach level {GameEndController.PerksGate}."),
        ];
        var help = root.AddModal("Debriefing help");
        var panel = help.AddTitledPanel("AFTER THE FLIGHT", 1160, 760);
        foreach (var (i, topic) in topics.Index())
        {
            panel.AddIcon(topic.Icon, -490, 200 - (i * 116), 64, Palette.Amber);
            panel.AddProse(topic.Text, 55, 200 - (i * 116), 950, 96, align: Align.Left).Alignment = new Vector2(0, 0.5f);
        }

        close = panel.AddButton("CLOSE", 0, -296, 260).WithShortcut(Key.Escape);
        return help;
    }

    private static RatingPopup AddRatingPopup(Node root)
    {
        var popup = root.AddModal("Rating").Add(new RatingPopup());
        var panel = popup.Node.AddTitledPanel("ENJOYING BRANTOVAR?", 1000, 520);
        for (int i = -2; i <= 2; i++)
        {
            panel.AddIcon(Icons.Star, i * 84, 84, 72);
        }

        panel.AddProse("A rating helps other pilots find the game.", 0, -22, 880, 60, 32);
        panel.AddButton("NO THANKS", -310, -164, 280).OnClick(popup.NoButtonClicked);
        panel.AddButton("NOT NOW", 0, -164, 280).WithShortcut(Key.Escape).OnClick(popup.NotNowButtonClicked);
        panel.AddButton("RATE IT", 310, -164, 280, style: ButtonStyle.Main).OnClick(popup.OkButtonClicked);
        return popup;
    }
}
