/*
 * Builds the list of upgrades offered on a promotion. Build turns each entry of Offers into a row
 * with a picture, texts, stars and a CHOOSE button, and gives the rows to a PlayerUpgrader in the
 * same order. The whole list starts inactive, and GameEndLayout reads its active state as the sign
 * of a promotion.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Menu;

namespace Brantovar.Content.Hud;

/// <summary>The choice that a promotion brings: up to three rows, each one upgrade.</summary>
internal static class PilotUpgradeLayout
{
    private static readonly SvgSheet Art = SvgSheet.Interface("pilot-upgrades", 1.25f);

    /// <summary>
    /// The last number sets how many empty stars a row draws, so Fire rate has three places and the
    /// others six.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new(PilotUpgradeType.BombReload, "bomb-reload", "Bomb reload", "Bombs are ready again sooner", 6),
        new(PilotUpgradeType.MgReload, "gun-reload", "Gun reload", "The gun refills faster", 6),
        new(PilotUpgradeType.MgFire, "fire-rate", "Fire rate", "Longer bursts from the gun", 3),
        new(PilotUpgradeType.Speed, "speed", "Speed", "Your planes fly faster", 6),
        new(PilotUpgradeType.TurnSpeed, "turn-rate", "Turn rate", "Tighter turns and loops", 6),
        new(PilotUpgradeType.KillRepair, "kill-repair", "Field repair", "Kills mend your aircraft", 6),
    ];

    /// <summary>The first row is at (x, y), and the others follow below it.</summary>
    public static PlayerUpgrader Build(Node parent, GameCore core, float x, float y)
    {
        var root = parent.AddChild("Pilot upgrades", x, y, active: false);
        var heading = root.AddHeading("", 0, 104, 42, Palette.Amber, width: 700);
        PlayerUpgradePanel[] rows = [.. Offers.Select(offer => AddRow(root, offer))];
        // The first row's button speaks for all rows, which holds only while the buttons are
        // switched together. Offers must not be empty, or rows[0] would throw.
        root.Animate(_ => heading.Text = rows[0].OkButton.Node.ActiveSelf ? "PROMOTED! CHOOSE AN UPGRADE" : "PROMOTED!");
        return root.Add(new PlayerUpgrader { GameCore = core, PlayerUpgradePanels = rows });
    }

    private static PlayerUpgradePanel AddRow(Node parent, Offer offer)
    {
        // All rows are created at (0, 0), on top of one another; spreading them out and choosing
        // which to show is left to the PlayerUpgrader.
        var row = parent.AddImage(Frames.Inset, 0, 0, 800, 124).Node;
        row.Name = offer.Title;
        row.AddIcon(Art[offer.Icon], -336, 0, 96);
        row.AddHeading(offer.Title, -268, 24, 40, align: Align.Left, width: 220);
        row.AddProse(offer.Effect, -48, -34, 440, 34, 26, Palette.Ice, Align.Left);
        for (int i = 0; i < offer.Steps; i++)
        {
            row.AddIcon(Icons.EmptyStar, StarX(i), 24, 34);
        }

        // Each lit star lies exactly over the empty star of the same index, so activating the
        // first few shows how many steps are taken.
        return row.Add(new PlayerUpgradePanel
        {
            Type = offer.Type,
            Stars = [.. Enumerable.Range(0, PlayerUpgradePanel.MaxStars).Select(i => row.AddIcon(Icons.Star, StarX(i), 24, 34).Node)],
            OkButton = row.AddButton("CHOOSE", 298, 0, 170, 80, ButtonStyle.Main),
            Explosion = MenuBursts.Purchase,
            BuySound = Sounds.BuySound,
        });
    }

    /// <summary>
    /// Star 0 is centred at -14 and star 5 at 171. With a size of 34 the sixth ends at 188, clear
    /// of the CHOOSE button, which starts at 213.
    /// </summary>
    private static float StarX(int index) => -14 + (index * 37);

    /// <param name="Steps">How often it can be taken.</param>
    private sealed record Offer(PilotUpgradeType Type, string Icon, string Title, string Effect, int Steps);
}
