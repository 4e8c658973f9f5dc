/*
 * Keeps one line of advice under the rescue counters, chosen afresh on every update from where the
 * player is and who is aboard.
 */
namespace Brantovar.Content.Hud;

/// <summary>A line under the rescue's counters that says what to do next, for pilots who are new to the mission.</summary>
internal static class RescueHints
{
    /// <summary>
    /// The limit is inclusive: hints show at counts of 0, 1 and 2.
    /// </summary>
    private const int LastHintedLevel = 2;

    private const string LiftOff = "Press Up to lift off. The civilians are in the streets to your right.";
    private const string Land = "Brake beside the civilians, then let go of the arrows to settle gently.";
    private const string Wait = "Those nearby run to you. Then lift off and land again for more.";
    private const string Unload = "To unload, land under the green wrench sign, where you took off.";

    public static void AddTo(Node panel)
    {
        var plate = panel.AddImage(Frames.Glass, 0, -56, 700, 44).Node;
        var line = plate.AddHeading("", 0, 0, 26, Palette.Amber, width: 676);
        // The callback hangs on the panel and not on the plate it switches off, so it does not
        // depend on the plate being active. An empty text hides the plate.
        panel.Animate(_ =>
        {
            line.Text = GameCore.Player is { } player && IsHinted ? HintFor(player) : "";
            plate.SetActive(line.Text.Length > 0);
        });
    }

    private static bool IsHinted => GameCore.State == GameState.Playing && GameCore.Level.NumDailyComplete <= LastHintedLevel;

    private static string HintFor(Player player)
    {
        bool inTheStreets = player.Position.X > GameCore.Level.Background.StartSpawn.Position.X;
        if (player.LoadedCivs.Count > 0)
        {
            // With 3 of 8 seats taken, a pilot landed in the streets is told to wait; when full,
            // airborne or back at the start, to unload.
            return player.OnGround && inTheStreets && player.LoadedCivs.Count < player.AirCraft.Capacity ? Wait : Unload;
        }

        return !player.OnGround ? Land : inTheStreets ? Wait : LiftOff;
    }
}
