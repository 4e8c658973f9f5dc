/*
 * Builds the shop's rows as extension methods on nodes. AddTrack makes a row for an upgrade bought
 * in steps, and AddUnlock one for a single purchase; both start from AddShelf, which shows the
 * ware, and add a buy button that keeps its price tinted by the player's balance. The panels they
 * return carry on from there with the core and the upgrade's key.
 */
using System.Globalization;
using Brantovar.Content.Audio;

namespace Brantovar.Content.Menu;

/// <summary>The rows and price tags of the hangar and the perks screen.</summary>
internal static class ShopParts
{
    private const float RowWidth = 940;
    private const float RowHeight = 112;

    /// <summary>A star and a number, together in the middle of their parent.</summary>
    public static Label AddPrice(this Node parent, int price, float size)
    {
        // The layout is worked out once, from the measured width of this figure. At size 40 and a
        // width of 60, the star spans -53 to -15 and the number -8 to 52, so the pair is centered.
        // A longer text set later would not be centered again.
        string figure = price.ToString(CultureInfo.InvariantCulture);
        float width = Fonts.Heading.Measure(figure, size);
        parent.AddIcon(Icons.Star, -(width / 2) - (size * 0.1f), 1, size * 0.95f);
        return parent.AddHeading(figure, size * 0.55f, 0, size, Palette.Amber, width: width + 1);
    }

    public static UpgradePanel AddTrack(this Node parent, GameCore core, Upgrade upgrade, Ware ware, float x, float y)
    {
        var row = AddShelf(parent, ware, x, y);
        // Sits exactly where the buy button is added later, so it can be seen only while that
        // button is hidden.
        row.AddHeading("MAXED", 360, 0, 34, Palette.Green, width: 160);
        return row.Add(new UpgradePanel
        {
            GameCore = core,
            Name = upgrade,
            ProgressBar = row.Add(new ProgressBar
            {
                ProgressSlots = [.. UpgradePanel.UpgradeCost.Select((_, i) => row.AddImage(null, -322 + (i * 58), -26, 66, 26))],
                LitProgress = MenuArt.Icon("slot-lit"),
                UnlitProgress = MenuArt.Icon("slot"),
            }),
            BuyButton = AddBuyButton(row, core),
            BuyExplosion = MenuBursts.Purchase,
            BuySound = Sounds.BuySound,
        });
    }

    public static UnlockPanel AddUnlock(this Node parent, GameCore core, Upgrade upgrade, Ware ware, float x, float y)
    {
        var row = AddShelf(parent, ware, x, y);
        row.AddIcon(Icons.Lock, -338, -26, 28, Palette.Amber);
        row.AddHeading("Unlock it, and enemies will drop it", -312, -26, 26, Palette.Amber, Align.Left, 540).Font = Fonts.Prose;
        var buy = AddBuyButton(row, core);
        // An unlock has one fixed price, so it is set here. A track's price depends on the step
        // reached and is left at the button's initial 0.
        buy.SetPrice(UnlockPanel.UnlockCost);
        return row.Add(new UnlockPanel
        {
            GameCore = core,
            Name = upgrade,
            BuyButton = buy,
            BuyExplosion = MenuBursts.Purchase,
            BuySound = Sounds.BuySound,
        });
    }

    /// <summary>Amber for a price that the player can pay, and pale for one that is out of reach.</summary>
    public static void TintByBalance(this Label price, GameCore core) => price.Node.Animate(_ =>
        price.Color = core.CanAfford(int.Parse(price.Text, CultureInfo.InvariantCulture)) ? Palette.Amber : Palette.Ice);

    private static Node AddShelf(Node parent, Ware ware, float x, float y)
    {
        // Name and effect keep to the upper half of the row; the lower half is left for the
        // progress slots or the unlock line at -26.
        var row = parent.AddPanel(x, y, RowWidth, RowHeight);
        row.Name = ware.Name;
        row.AddIcon(ware.Icon, -412, 0, 80);
        row.AddHeading(ware.Name, -352, 20, 34, align: Align.Left, width: 240);
        row.AddHeading(ware.Effect, 232, 18, 24, Palette.Ice, Align.Right, 370).Font = Fonts.Prose;
        return row;
    }

    private static BuyButton AddBuyButton(Node row, GameCore core)
    {
        var button = row.AddButton("", 360, 0, 180, 76);
        button.Node.Name = "Buy";
        button.Node.AddIcon(Icons.Star, -52, 1, 40);
        // Starts as "0" because the tint parses this text as a whole number whenever it updates,
        // and an empty text would throw. The text is read anew each time, so a changed price or
        // balance shows by itself.
        var price = button.Node.AddHeading("0", 22, 0, 40, Palette.Amber, width: 110);
        price.TintByBalance(core);
        return button.Node.Add(new BuyButton { Button = button, PriceText = price });
    }
}

/// <summary>How something on sale is shown.</summary>
internal sealed record Ware(Sprite Icon, string Name, string Effect);
