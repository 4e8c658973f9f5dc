/*
 * Chooses which of the reachable buttons to press, by giving each an appeal and drawing one by
 * weight. The appeal depends on the current errand, the aircraft fancied, the temper of the flight
 * and how often the button was picked before. SetTemper calls ChangePlans at each new level, so
 * errand and fancy last from one level to the next.
 */
namespace Brantovar.Playtest.RandomPlay;

// Clicks spread evenly would nearly always end in the nearest flight, so the monkey has an errand, a curiosity and some caution.
internal sealed partial class Monkey
{
    /// <summary>The captions that lead to each kind of flight, or to the corners of the menus.</summary>
    private static readonly string[][] Errands =
    [
        ["STORY", "EASY", "PLAY"],
        ["STORY", "NORMAL", "PLAY"],
        ["STORY", "NORMAL", "PLAY"],
        ["PLAY", "ARCADE", "EASY"],
        ["PLAY", "ARCADE", "SIMULATION"],
        ["PLAY", "ARCADE", "FLY ENDLESS"],
        ["PLAY", "BASE DEFENSE"],
        ["PLAY", "DAILY RESCUE"],
        ["ACCOUNT", "SIGN IN", "SETTINGS"],
        ["PLAY", "STORY", "READ ON"],
    ];

    private readonly Dictionary<string, int> _clicks = [];
    private string[] _errand = dice.OneOf(Errands);
    private AircraftType _fancy = dice.OneOf(Enum.GetValues<AircraftType>());

    private bool WantsAnotherAircraft => game.Core.AirCraft.Type != _fancy;

    private void ChangePlans() => (_errand, _fancy) = (dice.OneOf(Errands), dice.OneOf(Enum.GetValues<AircraftType>()));

    private void ClickButton()
    {
        if (PickButton() is not { } button)
        {
            ClickAnywhere();
            return;
        }

        // Noted before the click, so that the diary already names the move if an inspection throws
        // during it.
        Note($"click {button.Node}");
        Click(button.Center, dice.Chance(0.1f) ? dice.Next(Second) : 1);
        Wait(dice.Chance(0.3f) ? 0 : dice.Next(Second / 3));
    }

    /// <summary>
    /// Counts the pick at once, even for a caller such as Fumble that may only want the button's
    /// shortcut.
    /// </summary>
    private Button? PickButton()
    {
        var buttons = game.ReachableButtons.Select(button => (Button: button, Appeal: AppealOf(button))).ToList();
        if (buttons.Count == 0)
        {
            return null;
        }

        var picked = dice.Weighted(buttons, choice => choice.Appeal).Button;
        _clicks[$"{picked.Node}"] = TimesClicked(picked) + 1;
        return picked;
    }

    private int TimesClicked(Button button) => _clicks.GetValueOrDefault($"{button.Node}");

    /// <summary>
    /// The first arm that fits wins, so the order matters: DAILY RESCUE scores 10 on its own errand
    /// and 0.1 otherwise. In the last arm a new button scores 1.15 and one picked four times 0.35,
    /// never less than 0.15.
    /// </summary>
    private float AppealOf(Button button) => button.Node.Name.ToUpperInvariant() switch
    {
        "RESUME" => 8,
        "ABORT FLIGHT" or "PAUSE" when _temper == Temper.Doomed => 2,
        "RESET GAME" or "RESET PILOT" => 0.15f,
        "TAKE OFF" => 2,
        "CHANGE AIRCRAFT" when WantsAnotherAircraft => 6,
        _ when button.Node.Get<AircraftOption>() is { } option => WantsAnotherAircraft && option.AircraftType == _fancy ? 10 : 0.05f,
        _ when button.Shortcut == Key.Right && WantsAnotherAircraft => 2,
        var name when name.StartsWith("WATCH", StringComparison.Ordinal) => 1.5f,
        var name when _errand.Contains(name) => 10,
        "DAILY RESCUE" => 0.1f,
        _ when button.Shortcut == Key.Escape => 1,
        _ => 0.15f + (1f / (1 + TimesClicked(button))),
    };
}
