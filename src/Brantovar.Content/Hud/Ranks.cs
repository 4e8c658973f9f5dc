/*
 * Draws the display of the pilot's rank. Table lists each rank's title, patch and devices, and a
 * rank's position in it is its level. Build creates one inactive Rank per entry and gives them
 * all, in order, to a RankHandler, which can then show one by switching its node on. AddRank does
 * the drawing, stacking the devices on the patch by their heights.
 */
namespace Brantovar.Content.Hud;

/// <summary>The pilot's thirty-three ranks. An insignia is a cloth patch with devices stacked on it from the top down.</summary>
public static class Ranks
{
    /// <summary>
    /// Applies to the pictures and to the offsets between them alike; the heights of the devices
    /// are given before scaling.
    /// </summary>
    private const float Scale = 1.5f;

    private static readonly SvgSheet Art = SvgSheet.Interface("rank-insignia", 2);

    /// <summary>
    /// Static fields are initialised in the order they are written, so the devices must stay above
    /// Table. Declared below it, they would still be null when Table copies them.
    /// </summary>
    private static readonly Device Chevron = new("chevron", 17);
    private static readonly Device Rocker = new("rocker", 16);
    private static readonly Device Diamond = new("diamond", 28);
    private static readonly Device Bar = new("bar", 17);
    private static readonly Device Star = new("star", 32);
    private static readonly Device TwoStars = new("two-stars", 28);
    private static readonly Device GreatStar = new("great-star", 54);
    private static readonly Device SilverWings = new("silver-wings", 32);
    private static readonly Device Wings = new("wings", 30);

    /// <summary>
    /// The first entry is level 1, so inserting or moving an entry changes the level of all that
    /// follow. Patch and device names must match pictures in the rank-insignia sheet.
    /// </summary>
    private static readonly (string Title, string Patch, Device[] Devices)[] Table =
    [
        ("Recruit", "enlisted", [SilverWings]),
        ("Airman", "enlisted", [Chevron]),
        ("Airman First Class", "enlisted", [Chevron, Chevron]),
        ("Senior Airman", "enlisted", [Chevron, Chevron, Chevron]),
        ("Corporal", "enlisted", [Chevron, Rocker]),
        ("Sergeant", "enlisted", [Chevron, Chevron, Rocker]),
        ("Staff Sergeant", "enlisted", [Chevron, Chevron, Chevron, Rocker]),
        ("Flight Sergeant", "enlisted", [Chevron, Chevron, Chevron, Rocker, Rocker]),
        ("Master Sergeant", "enlisted", [Chevron, Chevron, Star, Rocker]),
        ("Sergeant Major", "enlisted", [Chevron, Chevron, Chevron, Star, Rocker]),
        ("Warrant Officer", "warrant", [SilverWings, Diamond]),
        ("Senior Warrant Officer", "warrant", [SilverWings, Diamond, Diamond]),
        ("Chief Warrant Officer", "warrant", [SilverWings, Diamond, Star]),
        ("Officer Cadet", "officer", [Bar]),
        ("Pilot Officer", "officer", [Bar, Bar]),
        ("Flying Officer", "officer", [Bar, Bar, Bar]),
        ("Flight Lieutenant", "officer", [Star, Bar]),
        ("Captain", "officer", [Star, Bar, Bar]),
        ("Major", "officer", [Star, Bar, Bar, Bar]),
        ("Squadron Leader", "officer", [Wings, Bar]),
        ("Lieutenant Colonel", "officer", [Wings, Bar, Bar]),
        ("Wing Commander", "officer", [Wings, Bar, Bar, Bar]),
        ("Colonel", "officer", [Wings, Star, Bar]),
        ("Group Captain", "officer", [Wings, TwoStars, Bar, Bar]),
        ("Air Commodore", "general", [Wings]),
        ("Brigadier", "general", [Star]),
        ("Major General", "general", [TwoStars]),
        ("Lieutenant General", "general", [Star, TwoStars]),
        ("General", "general", [TwoStars, TwoStars]),
        ("Air Vice-Marshal", "marshal", [Wings, Star]),
        ("Air Marshal", "marshal", [Wings, TwoStars]),
        ("Air Chief Marshal", "marshal", [Wings, TwoStars, Star]),
        ("Marshal of the Skies", "marshal", [Wings, GreatStar]),
    ];

    /// <summary>A display 460 wide and 360 high around (x, y): the insignia over its title and level.</summary>
    public static RankHandler Build(Node parent, float x, float y)
    {
        var root = parent.AddChild("Ranks", x, y);
        // Levels count from 1 but the array from 0, so the rank for level n is at index n - 1.
        return root.Add(new RankHandler { Ranks = [.. Enumerable.Range(1, Table.Length).Select(level => AddRank(root, level))] });
    }

    private static Rank AddRank(Node parent, int level)
    {
        // Takes levels from 1 to Table.Length; anything else throws.
        var (title, patch, devices) = Table[level - 1];
        var root = parent.AddChild(title, active: false);
        // GameEndLayout centres its rays on this offset of 54, so move both together.
        var image = root.AddChild("Insignia", 0, 54).Add(new Image(Art[patch].Scaled(Scale)));
        // Starts at the top edge of the stack, which is centred 4 above the middle of the patch.
        // For the Corporal the heights are 17 + 16 = 33, so top is 16.5 + 4 = 20.5.
        float top = (devices.Sum(device => device.Height) / 2) + 4;
        foreach (var device in devices)
        {
            // Each device is centred half its height below the current top, and then top drops by
            // the full height. The Corporal's chevron lands at (20.5 - 8.5) × 1.5 = 18 and its
            // rocker at (3.5 - 8) × 1.5 = -6.75.
            image.Node.AddChild(device.Id, 0, (top - (device.Height / 2)) * Scale).Add(new Image(Art[device.Id].Scaled(Scale)));
            top -= device.Height;
        }

        root.AddHeading($"PILOT LEVEL {level}", 0, -156, 28, Palette.Ice, width: 460);
        return root.Add(new Rank { Image = image, Title = root.AddDoubleText(title, 0, -106, 48, width: 460) });
    }

    /// <param name="Height">The room it takes in the stack; chevrons nest, so theirs is less than their picture's.</param>
    private sealed record Device(string Id, float Height);
}
