namespace Brantovar.Gameplay.Hud;

/// <summary>
/// Which key does what in flight. The HUD's key caps and the help screens are written from this table; how-to-play.html repeats it.
/// </summary>
public static class Controls
{
    public const Key Gun = Key.X;
    public const Key Bomb = Key.Space;
    public const Key SelectedWeapon = Key.S;
    public const Key ChargeWeapon = Key.A;
    public const Key NextWeapon = Key.Q;
    public const Key Flares = Key.F;
    public const Key Eject = Key.R;
    public const Key LeverUp = Key.E;
    public const Key LeverDown = Key.D;
    public const Key TurnSwitch = Key.T;
    public const Key Advance = Key.Enter;

    // These throw the lever straight to a setting.
    public const Key Idle = Key.Period;
    public const Key HalfPower = Key.Minus;
    public const Key FullPower = Key.RightShift;
    public const Key Afterburner = Key.RightControl;

    // These fire their weapon whether or not it is the selected one.
    public const Key Rocket = Key.Z;
    public const Key Napalm = Key.W;
    public const Key CannonAndGuided = Key.C;

    /// <summary>The everyday controls, in the order a help page lists them.</summary>
    public static IReadOnlyList<(string Keys, string Action)> Summary { get; } =
    [
        ("Arrows", "Steer"),
        ($"{NameOf(LeverUp)} / {NameOf(LeverDown)}", "Throttle up and down"),
        (NameOf(TurnSwitch), "Turn a helicopter"),
        (NameOf(Gun), "Gun"),
        (NameOf(Bomb), "Bombs or Hydra rockets"),
        (NameOf(SelectedWeapon), "Selected weapon"),
        (NameOf(NextWeapon), "Next weapon"),
        (NameOf(ChargeWeapon), "Recharging weapon"),
        (NameOf(Flares), "Flares"),
        (NameOf(Eject), "Eject, open the chute"),
        (NameOf(Advance), "Next radio message"),
    ];

    /// <summary>A press anywhere on the screen, or the key that stands for it, which moves a dialogue or a notice on.</summary>
    public static bool Tapped => UserInput.PointerDown || UserInput.KeyDown(Advance);

    public static string NameOf(Key key) => key.ToString();
}
