/*
 * Gives the rest of the game one place to change the HUD. SetControlMethod picks one of two button
 * layouts, and the setters, the presses and the reload properties all go through the one picked.
 * What StartLevel, SetSpecial and SetNoTarget write reaches only the layout active at that moment,
 * and SetControlMethod does not carry it over, so the control method has to be chosen before them.
 */
namespace Brantovar.Gameplay.Hud;

/// <summary>The screen layer of a flight: the two button layouts, the counters, the bars and the arrows.</summary>
public sealed partial class GameScreenUI : Behaviour
{
    public required GameCore GameCore { get; init; }

    public required StarDisplayController StarDisplayController { get; init; }

    /// <summary>Where the stars of a finished level fly to.</summary>
    public required Node TargetStarPos { get; init; }

    public required DoubleText ScoreText { get; init; }

    public required Node EnemyArrowLeft { get; init; }

    public required Node EnemyArrowRight { get; init; }

    public required Node LandArrowLeft { get; init; }

    public required Node LandArrowRight { get; init; }

    public required HpBar HpBar { get; init; }

    public required CritController CritController { get; init; }

    public required ItemCountDisplayController WrenchCountDisplay { get; init; }

    public required ItemCountDisplayController ChuteCountDisplay { get; init; }

    public required CivilianController CivilianController { get; init; }

    // The layouts' buttons call back into this HUD, so they are made after it.
    public ButtonsController LeftJoystickController { get; set; } = null!;

    public ButtonsController RightJoystickController { get; set; } = null!;

    /// <summary>
    /// Falls back to the left layout until SetControlMethod has stored a choice, so
    /// LeftJoystickController must be set before this is read.
    /// </summary>
    public ButtonsController ActiveButtonsController { get => field ?? LeftJoystickController; private set; }

    /// <summary>
    /// Kept here as well as passed to the layout, because UpdateSpecialButtons compares each
    /// selectable weapon with it.
    /// </summary>
    public SpecialWeapon SpecialWeapon { get; private set; }

    /// <summary>
    /// Looked up through the active layout on each read, like the four below, so a reference kept
    /// across SetControlMethod may belong to the layout that was left.
    /// </summary>
    public BombReloadController BombReloadController => ActiveButtonsController.BombReloadController;

    public MachineGunReloadController MachineGunReloadController => ActiveButtonsController.MachineGunReloadController;

    public SpecialWeaponReloadController SpecialReloadController => ActiveButtonsController.SpecialReloadController;

    public SpecialWeaponReloadController MiddleReloadController => ActiveButtonsController.MiddleReloadController;

    public FlareReloadController FlareReloadController => ActiveButtonsController.FlareReloadController;

    /// <summary>
    /// True on any difficulty but Easy. On Easy it takes both the ChallengeEasy campaign and the
    /// saved setting.
    /// </summary>
    private static bool PlayerControlsThrottle => GameCore.Difficulty != Difficulty.Easy
        || (GameCore.Campaign == Campaign.ChallengeEasy && GameCore.PersistantState.ArcadeEnableSpeedControl);

    public void StartLevel(Aircraft aircraft)
    {
        // Lets go of a trigger still held from the last flight, which would otherwise fire at the
        // first step with a player.
        _bulletButtonDown = false;
        ActiveButtonsController.SetHydra(aircraft.HasHydra);
        ActiveButtonsController.SpeedControl.SetEnabled(PlayerControlsThrottle);
        CivilianController.LoadedCivController.SetLoadedCount(0);
        CivilianController.LoadedCivController.SetCapacity(aircraft.Capacity);
        EnemyArrowLeft.SetActive(false);
        EnemyArrowRight.SetActive(false);
        LandArrowLeft.SetActive(false);
        LandArrowRight.SetActive(false);
    }

    public void SetPlayer(Player player, int chutes, int repairs)
    {
        HpBar.SetUnit(player);
        // This matters beyond the display: Jams asks this controller for damage, so crits left
        // from the last aircraft would jam the new one's weapons.
        CritController.Clear();
        SetChuteCount(chutes);
        SetRepairCount(repairs);
    }

    public void SetControlMethod(ControlMethod method)
    {
        ActiveButtonsController = method == ControlMethod.Joystick ? RightJoystickController : LeftJoystickController;
        // Both layouts go off before the chosen one goes on, so it does not matter which was
        // showing before.
        LeftJoystickController.SetActive(false);
        RightJoystickController.SetActive(false);
        ActiveButtonsController.SetActive(true);
    }

    public void SetSpecial(SpecialWeapon weapon)
    {
        SpecialWeapon = weapon;
        ActiveButtonsController.SetSpecial(weapon);
    }

    public void OnPersistantStateChanged(PersistantState state) => StarDisplayController.SetStars(state.NumStars);

    public void SetEnemyArrow(bool visible, bool left) => (left ? EnemyArrowLeft : EnemyArrowRight).SetActive(visible);

    public void SetLandingArrowLeft(bool visible) => LandArrowLeft.SetActive(visible);

    public void SetLandingArrowRight(bool visible) => LandArrowRight.SetActive(visible);

    public void SetNoTarget(bool value)
    {
        ActiveButtonsController.NoTarget.SetActive(value);
        // The marker and the target flag are opposites and must change together: true shows the
        // marker and clears HasTarget.
        SpecialReloadController.HasTarget = !value;
    }

    /// <summary>
    /// A count above the number of icons shows them all, and zero or less hides them all.
    /// </summary>
    public void SetRepairCount(int count) => WrenchCountDisplay.SetCount(count);

    public void SetChuteCount(int count) => ChuteCountDisplay.SetCount(count);

    public void ShowFlareButton()
    {
        // A missing player passes the test too, because the null carries through to the pattern;
        // only a player whose Pilot is set keeps the button from being shown.
        if (GameCore.AirCraft.StartFlares > 0 && GameCore.Player?.Pilot is null)
        {
            ActiveButtonsController.FlareButton.SetActive(true);
        }
    }

    public void HideFlareButton() => ActiveButtonsController.FlareButton.SetActive(false);
}
