namespace Brantovar.Playtest.RandomPlay;

/// <summary>Makes random moves in one running game, and has the game inspected after every step of them.</summary>
/// <param name="ledger">Learns what the game has saved, and owes to its next start.</param>
internal sealed partial class Monkey(GameSession game, Random dice, Diary diary, Coverage coverage, SaveLedger ledger)
{
    private const int Second = Time.StepsPerSecond;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>Each move, and how often it is made in the menus, in a wild flight and in a careful one.</summary>
    private static readonly Habit[] Habits =
    [
        new(monkey => monkey.ClickButton(), InMenus: 60, Wild: 8, Careful: 2),
        new(monkey => monkey.ClickAnywhere(), InMenus: 8, Wild: 8, Careful: 2),
        new(monkey => monkey.Drag(), InMenus: 2, Wild: 12, Careful: 0.5f),
        new(monkey => monkey.TapKey(), InMenus: 6, Wild: 8, Careful: 1),
        new(monkey => monkey.MashKeys(), InMenus: 1, Wild: 12, Careful: 0.3f),
        new(monkey => monkey.Fumble(), InMenus: 5, Wild: 2, Careful: 0.3f),
        new(monkey => monkey.Idle(), InMenus: 2, Wild: 4, Careful: 0),
        new(monkey => monkey.LoseFocus(), InMenus: 1, Wild: 1, Careful: 0.4f),
        new(monkey => monkey.SufferMishap(), InMenus: 2, Wild: 1, Careful: 1),
        new(monkey => monkey.FlyToWin(), InMenus: 0, Wild: 2, Careful: 25),
        new(monkey => monkey.Rampage(), InMenus: 0, Wild: 8, Careful: 5),
        new(monkey => monkey.MakePitStop(), InMenus: 0, Wild: 0.3f, Careful: 0.3f),
    ];

    private readonly Inspector _inspector = new(game, ledger);
    private readonly Sightings _sightings = new(game, coverage);
    private readonly Mishaps _mishaps = new(game, dice, ledger);
    private readonly Reel _reel = game.Host.Scene.Root.Find<Reel>(includeInactive: true)!;

    /// <summary>The game has quit, or stopped with the power.</summary>
    public bool IsOver => game.Host.QuitRequested || game.Services.Files.PowerFailed;

    private static bool IsFlying => GameCore.State == GameState.Playing && !GameCore.GamePaused
        && GameCore.Player is { } player && (player.PlayerState != PlayerState.Dead || player.Pilot is not null);

    /// <summary>Lets the game come up, as it does before anyone can click.</summary>
    public void WatchStart(int steps)
    {
        _inspector.WitnessSaves();
        Wait(steps);
    }

    public void Move()
    {
        SetTemper();
        if (game.Services.Ads.IsShowing)
        {
            SitThroughVideo();
        }
        else if (_reel.Node.ActiveSelf && dice.Chance(0.5f))
        {
            Note("watch the reel");
            Wait((int)((Reel.Length - _reel.Seconds) * Second) + dice.Next(-2, 3));
        }
        else if (MayBailOut && dice.Chance(0.6f))
        {
            BailOut();
        }
        else
        {
            dice.Weighted(Habits, habit => !IsFlying ? habit.InMenus : IsCareful ? habit.Careful : habit.Wild).Make(this);
        }
    }

    private void ClickAnywhere()
    {
        var point = dice.Point();
        Note($"click at {point}");
        Click(point);
        Wait(dice.Next(Second / 4));
    }

    private void Drag()
    {
        var from = dice.Chance(0.6f) ? PickHandle() : dice.Point();
        var to = dice.Chance(0.7f) ? from + ((dice.Point() - Screen.Center) / 5) : dice.Point();
        int steps = dice.Next(2, Second);
        Note($"drag from {from} to {to}");
        for (int step = 0; step <= steps; step++)
        {
            game.HoldPointer(Vector2.Lerp(from, to, (float)step / steps));
            Wait(1);
        }

        game.ReleasePointer();
        Wait(1);
    }

    private Vector2 PickHandle()
    {
        var panel = game.Hud.ActiveButtonsController;
        return IsFlying
            ? dice.OneOf<Component>([panel.Joystick, panel.Joystick, panel.SpeedControl, panel.TurnController]).Position.XY()
            : PickButton()?.Center ?? Screen.Center;
    }

    private void TapKey()
    {
        var key = dice.Chance(0.5f) ? dice.OneOf([Controls.Advance, Key.Escape]) : dice.OneOf(AllKeys);
        Note($"tap {key}");
        HoldKeys([key], 1);
    }

    private void MashKeys()
    {
        var keys = dice.GetItems(AllKeys, dice.Next(2, 7));
        Note($"hold {string.Join(", ", keys)}");
        HoldKeys(keys, dice.Next(1, Second));
    }

    /// <summary>Clicks and keys within a few steps of each other, while one screen is still giving way to the next.</summary>
    private void Fumble()
    {
        for (int left = dice.Next(2, 5); left > 0; left--)
        {
            var button = PickButton();
            var key = dice.OneOf([Key.Escape, Controls.Advance, PickButton()?.Shortcut ?? Key.Space]);
            Note($"fumble with {button?.Node} and {key}");
            game.HoldPointer(button?.Center ?? dice.Point());
            Wait(dice.Next(2));
            game.ReleasePointer();
            Wait(dice.Next(2));
            HoldKeys([key], 1);
        }
    }

    private void Idle()
    {
        Note("wait");
        Wait(dice.Next(3 * Second));
    }

    /// <summary>The window goes behind another, as often as not in the middle of a press.</summary>
    private void LoseFocus()
    {
        Note("lose the focus");
        if (dice.Chance(0.5f))
        {
            game.HoldPointer(PickHandle());
            game.Hold(dice.OneOf(AllKeys));
            Wait(dice.Next(3));
        }

        WaitUnfocused(dice.Next(2 * Second));
    }

    private void SufferMishap()
    {
        Note(_mishaps.Strike());
        Wait(1);
    }

    /// <summary>The platform's video covers the game, which runs on behind it.</summary>
    private void SitThroughVideo()
    {
        WaitUnfocused(dice.Next(2 * Second));
        Note(_mishaps.EndVideo());
        Wait(1);
    }

    private void WaitUnfocused(int steps)
    {
        game.Host.SetFocus(false);
        Wait(steps);
        game.Host.SetFocus(true);
    }

    private void Click(Vector2 point, int steps = 1)
    {
        game.HoldPointer(point);
        Wait(steps);
        game.ReleasePointer();
        Wait(1);
    }

    private void HoldKeys(Key[] keys, int steps)
    {
        // Escape on the main menu quits, which would end most sittings before their first flight.
        bool mayQuit = game.Gui.State != GuiState.Main || dice.Chance(0.05f);
        Array.ForEach(keys, key => game.Hold(key, key != Key.Escape || mayQuit));
        Wait(steps);
        Array.ForEach(keys, game.Release);
        Wait(1);
    }

    private void Wait(int steps)
    {
        for (int i = 0; i < steps && !IsOver; i++)
        {
            MeddleWithFate();
            game.Step();
            _inspector.Inspect();
            _sightings.Look();
        }
    }

    private void Note(string move) => diary.Note(
        $"{game.Host.StepCount,6} {game.Gui.State}/{GameCore.State}, {game.Profile.NumStars} stars, {game.Core.Score} points " +
        $"{GameCore.Player?.Position.XY()}: {move}");

    private sealed record Habit(Action<Monkey> Make, float InMenus, float Wild, float Careful);
}
