/*
 * Brings the buttons up to date once a step, as long as the game is unpaused and a player exists.
 * Step pulls the held trigger first, then copies what the reload controllers allow onto the
 * buttons of the active layout, and only then ticks the bomb, gun and special reloads. A weapon
 * that finishes loading in one step therefore gets its button back in the next.
 */
namespace Brantovar.Gameplay.Hud;

// The step that reloads the weapons and keeps the buttons in step with what can be fired.
public sealed partial class GameScreenUI
{
    // The middle row ends up showing the last of these that the aircraft carries.
    private static readonly SpecialWeapon[] MiddleRowOrder =
    [
        SpecialWeapon.S8, SpecialWeapon.MM30, SpecialWeapon.GuidedBomb, SpecialWeapon.Cloak,
        SpecialWeapon.B1, SpecialWeapon.Shield, SpecialWeapon.Howitzer,
    ];

    /// <summary>The gun button's face while the gun is empty.</summary>
    public required Sprite MgPressed { get; init; }

    public required Sprite MgReleased { get; init; }

    protected override void Step()
    {
        if (GameCore.GamePaused || GameCore.Player is not { } player)
        {
            return;
        }

        // Jams reads the gun button's Interactable as the previous step left it, since MayFireMg
        // runs only after this.
        if (_bulletButtonDown)
        {
            PullTrigger();
        }

        var layout = ActiveButtonsController;
        MayFireBomb(layout, BombReloadController.MayFire());
        MayFireMg(layout, MachineGunReloadController.MayFire());
        UpdateSpecialButtons(layout);
        layout.FlareButton.Interactable = FlareReloadController.MayFire();
        layout.NextWeaponButton.SetActive(SpecialReloadController.HasOtherWeapons());

        BombReloadController.Tick(Time.Delta);
        MachineGunReloadController.Tick(Time.Delta);
        SpecialReloadController.Tick();
        UpdateEjectButton(layout, player);
    }

    private static void MayFireBomb(ButtonsController layout, bool mayFire)
    {
        // While Hydra70Object is shown, its button follows the bomb reload, and the bomb button
        // and its jam text are left as they are.
        if (layout.Hydra70Object.ActiveSelf)
        {
            layout.Hydra70Button.Interactable = mayFire;
            return;
        }

        layout.BombButton.Interactable = mayFire;
        if (mayFire)
        {
            layout.BombJamText.SetActive(false);
        }
    }

    private static void UpdateEjectButton(ButtonsController layout, Player player)
    {
        bool doomed = player.PlayerState == PlayerState.Falling || player.Fuel <= 0;
        layout.EjectButton.SetActive(doomed && GameCore.GameEvents.Chutes > 0);
        layout.OpenChuteButton.SetActive(player.Pilot is { IsFalling: true });
    }

    private void MayFireMg(ButtonsController layout, bool mayFire)
    {
        var button = layout.BulletButton;
        // Leaves at once unless the state flips, so the image is looked up and its sprite swapped
        // only on a change.
        if (button.Interactable == mayFire)
        {
            return;
        }

        button.Interactable = mayFire;
        button.Node.Get<Image>()!.Sprite = mayFire ? MgReleased : MgPressed;
        if (mayFire)
        {
            layout.MgJamText.SetActive(false);
        }
    }

    private void UpdateSpecialButtons(ButtonsController layout)
    {
        bool mayFire = SpecialReloadController.MayFire();
        foreach (var weapon in SpecialWeapons.Selectable)
        {
            layout.WeaponButtons[weapon].Interactable = mayFire && weapon == SpecialWeapon;
        }

        // Runs second so that its result stands: it sets Interactable from the weapon's own
        // charges, so a middle-row weapon can be pressed without being the selected one.
        foreach (var weapon in MiddleRowOrder)
        {
            MayFireSpecialHide(weapon, layout.WeaponButtons[weapon]);
        }
    }

    private void MayFireSpecialHide(SpecialWeapon weapon, Button button)
    {
        int charges = SpecialReloadController.GetAmmoOfType(weapon);
        button.Interactable = charges > 0;
        // Switches the button on but not off: at zero charges it keeps its visibility and is
        // merely disabled.
        if (charges > 0)
        {
            button.SetActive(true);
        }

        int targetCharge = SpecialReloadController.GetTargetCharge(weapon);
        if (targetCharge > 0)
        {
            MiddleReloadController.SetWeapon(weapon);
            MiddleReloadController.SetAmmo(charges);
            MiddleReloadController.SetTargetCharge_NoIncrease(weapon, targetCharge);
        }
    }
}
