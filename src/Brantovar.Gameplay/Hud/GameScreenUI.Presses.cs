/*
 * Turns presses into calls on the player, the game core or the reload controllers. The gun is held
 * rather than clicked: down and up only set a flag, and Step calls PullTrigger while it is set.
 * Gun and bomb presses ask Jams first. A jam is charged to the reload controller and shows a text,
 * which Step's refresh hides once the weapon may fire again.
 */
namespace Brantovar.Gameplay.Hud;

// What the buttons do. A damaged gun or bomb release jams here, before the aircraft hears of the press.
public sealed partial class GameScreenUI
{
    private const double JamChance = 0.35;
    private const int BulletsLostToJam = 5;

    private bool _bulletButtonDown;

    public void OnBulletButtonDown() => _bulletButtonDown = true;

    public void OnBulletButtonUp() => _bulletButtonDown = false;

    public void OnBombButtonClicked()
    {
        if (!Jams(ActiveButtonsController.BombButton, CritController.CritType.Bomb))
        {
            GameCore.DropBomb();
            return;
        }

        // Fires the reload controller alone, without DropBomb, so the jam counts as a shot there
        // though no bomb falls.
        BombReloadController.Fire();
        AnnounceJam(ActiveButtonsController.BombJamText);
    }

    public void OnHydra70ButtonClicked() => GameCore.Player?.FireHydra70();

    public void OnWeaponButtonClicked(SpecialWeapon weapon)
    {
        if (GameCore.Player is { } player)
        {
            TriggerOf(weapon, player).Invoke();
        }
    }

    public void OnNextWeaponButtonClicked() => SetSpecial(SpecialReloadController.CycleNextWeapon());

    public void OnFlareButtonClicked()
    {
        if (FlareReloadController.MayFire())
        {
            FlareReloadController.Fire();
            GameCore.Player?.FireFlares();
        }
    }

    /// <summary>Ejects the pilot or, once he is out, opens his chute.</summary>
    public void OnEjectPressed() => GameCore.Player?.EjectButtonPressed();

    /// <summary>
    /// Returns a method bound to this player, which the caller invokes at once. A weapon without an
    /// entry throws, so a new weapon button needs a line here.
    /// </summary>
    private static Action TriggerOf(SpecialWeapon weapon, Player player) => weapon switch
    {
        SpecialWeapon.Rocket => player.FireRocket,
        SpecialWeapon.Napalm => player.DropNapalm,
        SpecialWeapon.MiniRockets => player.FireMiniRockets,
        SpecialWeapon.ClusterBombs => player.FireClusterBombs,
        SpecialWeapon.MM30 => player.Fire30mm,
        SpecialWeapon.SideWinder => player.FireSideWinders,
        SpecialWeapon.HellFire => player.FireHellFire,
        SpecialWeapon.Howitzer => player.FireHowitzer,
        SpecialWeapon.GuidedBomb => player.DropGuidedBomb,
        SpecialWeapon.Cloak => player.Cloak,
        SpecialWeapon.ABomb => player.DropABomb,
        SpecialWeapon.Shield => player.ActivateShield,
        SpecialWeapon.B1 => player.FireB1,
        SpecialWeapon.AA => player.FireAA,
        SpecialWeapon.AG => player.FireAG,
        SpecialWeapon.AS => player.FireAS,
        SpecialWeapon.S8 => player.FireS8,
        _ => throw new ArgumentOutOfRangeException(nameof(weapon)),
    };

    private void PullTrigger()
    {
        if (!Jams(ActiveButtonsController.BulletButton, CritController.CritType.Mg))
        {
            GameCore.FireBullet();
            return;
        }

        MachineGunReloadController.Fire(BulletsLostToJam);
        AnnounceJam(ActiveButtonsController.MgJamText);
    }

    /// <summary>
    /// The dice are thrown only for an enabled button with the matching damage. A held gun rolls
    /// afresh each step, so it gets through three enabled steps without a jam with a chance of 0.65
    /// cubed, about 27%.
    /// </summary>
    private bool Jams(Button button, CritController.CritType fault) =>
        button.Interactable && CritController.HasCrit(fault) && Dice.Chance(JamChance);

    private void AnnounceJam(Node text)
    {
        text.SetActive(true);
        GameCore.ObjectManager.PlayWeaponJamSound();
    }
}
