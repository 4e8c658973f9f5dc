namespace Brantovar.Gameplay.Hud;

/// <summary>One arrangement of the flight controls: stick, lever, turn switch and every weapon button with its lights.</summary>
public sealed class ButtonsController : Component
{
    private const float LargestPhoneInches = 6.5f;

    /// <summary>The controls on which a press must not steer.</summary>
    public List<Widget> GuiBoxes { get; } = [];

    public required Joystick Joystick { get; init; }

    public required SpeedControl SpeedControl { get; init; }

    public required TurnController TurnController { get; init; }

    public required Button BombButton { get; init; }

    /// <summary>The bomb button with its lights.</summary>
    public required Node BombObject { get; init; }

    public required Button Hydra70Button { get; init; }

    /// <summary>The Hydra button with its lights, which takes the bombs' place on some helicopters.</summary>
    public required Node Hydra70Object { get; init; }

    public required Button BulletButton { get; init; }

    public required IReadOnlyDictionary<SpecialWeapon, Button> WeaponButtons { get; init; }

    public required Button NextWeaponButton { get; init; }

    public required Button FlareButton { get; init; }

    public required Button EjectButton { get; init; }

    public required Button OpenChuteButton { get; init; }

    public required Node BombJamText { get; init; }

    public required Node MgJamText { get; init; }

    public required Node NoTarget { get; init; }

    /// <summary>That of the bombs or of the Hydra rockets, whichever the aircraft carries.</summary>
    public required BombReloadController BombReloadController { get; set; }

    public required MachineGunReloadController MachineGunReloadController { get; init; }

    public required SpecialWeaponReloadController SpecialReloadController { get; init; }

    /// <summary>Holds nothing of its own: it mirrors the charges of the aircraft's recharging weapon.</summary>
    public required SpecialWeaponReloadController MiddleReloadController { get; init; }

    public required FlareReloadController FlareReloadController { get; init; }

    /// <summary>Where the stick sits on a large screen.</summary>
    public required Vector3 TabletJoystickPos { get; init; }

    private static bool IsLargeScreen =>
        Math.Max(Screen.Width, Screen.Height) < 2 * Math.Min(Screen.Width, Screen.Height)
        && DeviceDiagonalSizeInInches() > LargestPhoneInches;

    public static float DeviceDiagonalSizeInInches() => Screen.Bounds.Size.Length() / Screen.Dpi;

    /// <summary>Puts away the last aircraft's recharging weapons.</summary>
    public void Reset()
    {
        Hide(SpecialWeapons.Charged);
        if (IsLargeScreen)
        {
            Joystick.Node.LocalPosition = TabletJoystickPos;
        }
    }

    public void SetSpecial(SpecialWeapon weapon)
    {
        Hide(SpecialWeapons.Selectable);
        WeaponButtons.GetValueOrDefault(weapon)?.SetActive(true);
    }

    public void SetHydra(bool hasHydra)
    {
        Hydra70Object.SetActive(hasHydra);
        BombObject.SetActive(!hasHydra);
        BombReloadController = (hasHydra ? Hydra70Object : BombObject).Find<BombReloadController>()!;
    }

    protected override void OnCreate()
    {
        WeaponButtons[SpecialWeapon.Napalm].SetActive(false);
        NextWeaponButton.SetActive(false);
        EjectButton.SetActive(false);
        OpenChuteButton.SetActive(false);
        BombJamText.SetActive(false);
        MgJamText.SetActive(false);
        FlareButton.SetActive(false);
    }

    private void Hide(ReadOnlySpan<SpecialWeapon> weapons)
    {
        foreach (var weapon in weapons)
        {
            WeaponButtons[weapon].SetActive(false);
        }
    }
}
