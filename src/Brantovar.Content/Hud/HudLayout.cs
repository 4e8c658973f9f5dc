namespace Brantovar.Content.Hud;

/// <summary>
/// The flight display. It keeps to the edges, and is laid out in screen pixels from the bottom left.
/// </summary>
public static class HudLayout
{
    internal static readonly SvgSheet Faces = SvgSheet.Interface("hud-controls", 1.25f);
    internal static readonly SvgSheet Signs = SvgSheet.Interface("hud-icons", 1.5f);

    private const float ArrowInset = 56;

    /// <summary>Hangs the sign of an enemy overhead just below the top panels.</summary>
    private const float WarningDrop = -100;

    private const float FadedAlpha = 0.3f;
    private const float FadeDistance = 24;

    /// <summary>About half of the largest aircraft, in pixels.</summary>
    private static readonly Vector2 AircraftReach = new(90, 40);

    /// <summary>The sign under an enemy that is above the view.</summary>
    public static ITemplate<EnemyWarning> EnemyWarning { get; } = Template.Of("Enemy warning", root =>
    {
        var sign = root.AddImage(Signs["overhead"], 0, WarningDrop, 50, 45);
        sign.SetActive(false);
        return root.Add(new EnemyWarning { Graphics = sign.Node });
    });

    /// <summary>Adds the HUD, hidden, to a screen canvas, and gives the core its boss bar, fuel gauge and wave clock.</summary>
    public static GameScreenUI Build(Node canvas, GameCore core)
    {
        var root = canvas.AddChild("HUD", -Screen.Center.X, -Screen.Center.Y, active: false);
        var status = StatusPanel.Build(root);
        var (stars, star, score) = MissionPanels.AddScore(root);
        var hud = root.Add(new GameScreenUI
        {
            GameCore = core,
            HpBar = status.Hull,
            CritController = status.Faults,
            ChuteCountDisplay = status.Chutes,
            WrenchCountDisplay = status.Repairs,
            StarDisplayController = stars,
            TargetStarPos = star,
            ScoreText = score,
            CivilianController = MissionPanels.AddCivilians(root),
            EnemyArrowLeft = AddArrow(root, "enemy-arrow", "ENEMY", -1, 800),
            EnemyArrowRight = AddArrow(root, "enemy-arrow", "ENEMY", 1, 800),
            LandArrowLeft = AddArrow(root, "landing-arrow", "LAND", -1, 720),
            LandArrowRight = AddArrow(root, "landing-arrow", "LAND", 1, 720),
            MgReleased = Faces["button"],
            MgPressed = Faces["button-spent"],
        });
        hud.LeftJoystickController = new ControlsLayout(root, hud, stickSide: -1).Build();
        hud.RightJoystickController = new ControlsLayout(root, hud, stickSide: 1).Build();
        core.FuelController = status.Fuel;
        core.HpBar = MissionPanels.AddBossBar(root);
        core.NextWaveController = MissionPanels.AddWaveClock(root, core);
        return hud;
    }

    /// <summary>The screen x that is so far in from the left (side −1) or the right (side 1) edge.</summary>
    internal static float FromEdge(int side, float inset) => Screen.Center.X + (side * (Screen.Center.X - inset));

    /// <summary>A plate along the top edge. It pales while the aircraft passes behind it.</summary>
    internal static Node AddTopPanel(this Node root, float x, float y, float width, float height)
    {
        var panel = root.AddImage(Frames.Glass, x, y, width, height).Node;
        panel.PalesOverTheAircraft(new Vector2(x, y), new Vector2(width, height));
        return panel;
    }

    /// <summary>Pales what covers this box of the screen, from its middle, while the aircraft passes behind it.</summary>
    internal static void PalesOverTheAircraft(this Node node, Vector2 middle, Vector2 size)
    {
        var fading = node.Add(new CanvasGroup());
        var reach = (size / 2) + AircraftReach;
        node.Animate(_ =>
        {
            var aircraft = GameCore.Player is { } player ? Camera.Main.WorldToScreen(player.Position) : Vector2.Zero;
            float gap = Vector2.Max(Vector2.Abs(aircraft - middle) - reach, Vector2.Zero).Length();
            fading.Alpha = float.Lerp(FadedAlpha, 1, Raster.Ramp(0, FadeDistance, gap));
        });
    }

    private static Node AddArrow(Node root, string sign, string caption, int side, float y)
    {
        var arrow = root.AddChild(caption, FromEdge(side, ArrowInset), y, active: false);
        arrow.AddImage(Frames.Glass, side * -88, 0, 104, 42).Node.AddHeading(caption, 0, 0, 26, width: 92);
        var chevrons = arrow.AddIcon(Signs[sign], 0, 0, 62).Node;
        chevrons.LocalScale = new Vector3(side, 1, 1);
        arrow.Animate(seconds => chevrons.LocalPosition = new Vector3(side * 14 * MathF.Abs(MathF.Sin(seconds * 4)), 0, 0));
        return arrow;
    }
}
