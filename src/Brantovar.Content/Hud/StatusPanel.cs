/*
 * Builds the aircraft's status display: hull and fuel bars, two counters and a row of fault signs.
 * Build makes the panel, then each helper adds its widgets and returns the controller that holds
 * them, and the record carries those five to the caller. Row and -Row are the upper and lower
 * lines, as y points up.
 */
using Brantovar.Content.Audio;
using static Brantovar.Gameplay.Weapons.CritController;

namespace Brantovar.Content.Hud;

/// <summary>The top left corner: the state of the aircraft.</summary>
internal sealed record StatusPanel(
    HpBar Hull, FuelController Fuel, ItemCountDisplayController Chutes, ItemCountDisplayController Repairs, CritController Faults)
{
    private const float BarLeft = -154;
    private const float BarWidth = 240;
    private const float BarHeight = 18;
    private const float IconX = -183;
    private const float Row = 17;
    private const float LowHull = 0.3f;

    /// <summary>
    /// The order here is the order on screen from left to right. A fault may be listed only once,
    /// as AddFaults makes it a dictionary key.
    /// </summary>
    private static readonly (CritType Fault, string Sign)[] FaultSigns =
    [
        (CritType.Engine, "fault-engine"),
        (CritType.Plane, "fault-steering"),
        (CritType.Fuel, "fault-fuel"),
        (CritType.Mg, "fault-gun"),
        (CritType.Bomb, "fault-bomb"),
    ];

    public static StatusPanel Build(Node root)
    {
        var panel = root.AddTopPanel(232, 1028, 432, 78);
        panel.AddImage(null, 104, 0, 2, 56, Palette.Ice.WithAlpha(0.25f));
        return new StatusPanel(
            AddHull(panel),
            AddFuel(panel),
            AddCounter(panel, "chute", Row),
            AddCounter(panel, "wrench", -Row),
            AddFaults(panel));
    }

    /// <summary>A bar in its track, pivoted at its left end. Whatever is over full is cut off.</summary>
    public static Image AddBar(Node parent, float left, float y, float width, Color color)
    {
        parent.AddImage(Frames.Inset, left + (width / 2), y, width + 6, BarHeight + 6);
        var window = parent.AddChild("Bar", left, y);
        window.Add(new Widget { Size = new Vector2(width, BarHeight), Pivot = new Vector2(0, 0.5f), ClipsChildren = true });
        var bar = window.AddImage(Frames.Bar, 0, 0, width, BarHeight, color);
        // With the pivot at the left end, a smaller x scale empties the bar towards the left, and
        // one above 1 spills past the window, which clips it.
        bar.Pivot = new Vector2(0, 0.5f);
        // The marks belong to the window, not the bar, so they keep their places as it shrinks:
        // 60, 120 and 180 for a width of 240.
        for (int quarter = 1; quarter < 4; quarter++)
        {
            window.AddImage(null, width * quarter / 4, 0, 2, BarHeight, Palette.Night.WithAlpha(0.55f));
        }

        return bar;
    }

    private static HpBar AddHull(Node panel)
    {
        panel.AddIcon(HudLayout.Signs["hull"], IconX, Row, 29);
        var bar = AddBar(panel, BarLeft, Row, BarWidth, Palette.Green);

        // Armor boosts take the hull far beyond full: the bar then changes colour instead of stretching on.
        var gauge = panel.AddChild("Hull gauge");
        // HpBar gets the bare gauge node, whose scale may pass 1, and this copies it to the
        // visible bar, capped. A scale of 1.5 shows a full bar in ice, 0.5 half a bar in green,
        // and exactly 0.3 is already red.
        panel.Animate(_ =>
        {
            float hull = gauge.LocalScale.X;
            bar.Node.LocalScale = new Vector3(MathF.Min(hull, 1), 1, 1);
            bar.Color = hull > 1 ? Palette.Ice : hull > LowHull ? Palette.Green : Palette.Red;
        });
        return panel.Add(new HpBar { Bar = gauge });
    }

    private static FuelController AddFuel(Node panel)
    {
        // The gauge sizes its bar as if it were 160 by 29.
        var bar = AddBar(panel, BarLeft, -Row, BarWidth, Palette.Amber);
        bar.Size = new Vector2(160, 29);
        // The scale is 240 / 160 = 1.5 across and 18 / 29, about 0.62, in height, so the bar fills
        // its track.
        bar.Node.LocalScale = new Vector3(new Vector2(BarWidth, BarHeight) / bar.Size, 1);
        var warning = panel.AddIcon(HudLayout.Signs["fuel-low"], IconX, -Row, 29);
        warning.SetActive(false);
        return panel.Add(new FuelController
        {
            FuelSprite = bar,
            GasStationImage = panel.AddIcon(HudLayout.Signs["fuel"], IconX, -Row, 29),
            AlmostEmptyImage = warning,
            AudioSource = panel.AddSound(Sounds.FuelBeep),
        });
    }

    private static ItemCountDisplayController AddCounter(Node panel, string sign, float y)
    {
        Node[] AddIcons(Color color) =>
            [.. Enumerable.Range(0, 2).Select(i => panel.AddIcon(HudLayout.Signs[sign], 137 + (i * 42), y, 29, color).Node)];

        // The dim copies lie in the same places but stay out of Items, so the controller is handed
        // only the bright ones.
        AddIcons(Palette.Ice.WithAlpha(0.16f));
        return panel.Add(new ItemCountDisplayController { Items = AddIcons(Color.White) });
    }

    private static CritController AddFaults(Node panel)
    {
        var faults = panel.Add(new CritController
        {
            Icons = FaultSigns.Index().ToDictionary(
                entry => entry.Item.Fault,
                entry => panel.AddIcon(HudLayout.Signs[entry.Item.Sign], -191 + (entry.Index * 54), -70, 50).Node),
        });
        faults.Clear();
        return faults;
    }
}
