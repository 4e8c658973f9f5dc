/*
 * Credits what the player earns in flight and stores what is bought with it. PickupPowerup sorts a
 * powerup by its type and passes it to a HUD reload controller, to the aircraft or to the star
 * count. Gains and spending of stars here go through AddStars, which also refreshes the menus,
 * while points go through AddScore to both the level's total and the running one. Purchases are
 * saved as they are made: SpendStars to the cloud, SetUpgradeLevel locally.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const int RepairKitHp = 50;
    private const int RepairKitHpPerUpgrade = 10;
    private const int FuelPerCan = 20;

    /// <summary>The running game's score. Setting it leaves the HUD as it is; <see cref="SetScore"/> shows it too.</summary>
    public int Score { get; set; }

    public void SetScore(int score)
    {
        Score = score;
        GuiHandler.UpdateScore(score);
    }

    /// <summary>Points earned after the aircraft is lost do not count.</summary>
    public void AddScore(int score)
    {
        // The pattern also fails when there is no player, so nothing is counted then either.
        if (Player is { PlayerState: not PlayerState.Dead })
        {
            // Two totals are kept: the level's score is what the rating is worked out from, and
            // the running score is what the HUD shows.
            Level.Score += score;
            SetScore(Score + score);
        }
    }

    public void AddStar() => AddStars(1);

    public bool CanAfford(int cost) => PersistantState.NumStars >= cost;

    /// <summary>
    /// Takes the cost without looking at the balance, so CanAfford has to be asked first. A balance
    /// equal to the cost is enough.
    /// </summary>
    public void SpendStars(int cost)
    {
        AddStars(-cost);

        // The backup is kept in step with every purchase, so that a profile lost now comes back with it.
        GamePersister.SaveToCloud();
    }

    /// <summary>Heals the aircraft; from half health up, that also mends its critical hits.</summary>
    public void AddHp(float hp)
    {
        Player?.AddHp(hp);
        // Without a player the comparison is false and the critical hits stay. Dividing by 2f
        // keeps the half exact for an odd maximum: 75 gives 37.5.
        if (Player?.hp >= GetMaxPlayerHp() / 2f)
        {
            Hud.CritController.Clear();
        }
    }

    public void PickupPowerup(Powerup powerup)
    {
        switch (powerup.Type)
        {
            case PowerupType.ExtraBomb or PowerupType.Hydra:
                Hud.BombReloadController.IncreaseCapacity();
                break;
            case PowerupType.MachineGunAmmo:
                Hud.MachineGunReloadController.IncreaseCapacity();
                break;
            case PowerupType.MM30:
                PickupCharge(SpecialWeapon.MM30);
                break;
            case PowerupType.GuidedBomb:
                PickupCharge(SpecialWeapon.GuidedBomb);
                break;
            case PowerupType.Flares:
                Hud.FlareReloadController.SetAmmo(Hud.FlareReloadController.GetAmmo() + 1);
                break;
            case PowerupType.Star:
                // A Spit earns two stars from one pickup, but the level's own count below still
                // goes up by one.
                AddStars(AirCraft.Type == AircraftType.Spit ? 2 : 1);
                GuiHandler.LevelStars++;
                break;
            case PowerupType.Hp:
                PickupRepairKit();
                break;
            case PowerupType.Fuel:
                Player?.AddFuel(FuelPerCan);
                break;
            // Catches the types that stand for ammunition. A type that AmmunitionIn does not know
            // matches no case and has no effect.
            case var type when AmmunitionIn(type) is { } weapon:
                PickupAmmunition(weapon);
                break;
        }
    }

    /// <summary>Stores a bought upgrade, of the selected aircraft or of the pilot, and saves.</summary>
    public void SetUpgradeLevel(Upgrade upgrade, int level)
    {
        var pilot = PersistantState.PilotState;
        // Each arm only yields an action, so nothing is written until Invoke. The two unlocks
        // ignore the level, and an upgrade without an arm changes nothing, though the save still
        // follows.
        Action? store = upgrade switch
        {
            Upgrade.RocketDamageLevel => () => AircraftState.RocketDamageLevel = level,
            Upgrade.MgDamageLevel => () => AircraftState.MgDamageLevel = level,
            Upgrade.BombDamageLevel => () => AircraftState.BombDamageLevel = level,
            Upgrade.ShieldLevel => () => AircraftState.ShieldLevel = level,
            Upgrade.MagnetLevel => () => AircraftState.MagnetLevel = level,
            Upgrade.MiniRocketsLevel => () => pilot.MiniRocketsUpgrade = level,
            Upgrade.ClusterBombsLevel => () => pilot.ClusterBombUpgrade = level,
            Upgrade.RepairKitLevel => () => pilot.RepairKitUpgrade = level,
            Upgrade.MiniRocketsUnlock => () => pilot.HasMiniRockets = true,
            Upgrade.ClusterBombsUnlock => () => pilot.HasClusterBombs = true,
            _ => null,
        };
        store?.Invoke();
        SaveLocal();
    }

    public void EnterInGameAircraftMenu() => EnterAircraftMenu(GuiState.AircraftInGame);

    public void EnterUpgradeAircraftMenu() => EnterAircraftMenu(GuiState.AircraftInUpgrade);

    /// <summary>
    /// Null means that the powerup is not ammunition, which is what the last case of PickupPowerup
    /// tests for.
    /// </summary>
    private static SpecialWeapon? AmmunitionIn(PowerupType type) => type switch
    {
        PowerupType.Rocket => SpecialWeapon.Rocket,
        PowerupType.Napalm => SpecialWeapon.Napalm,
        PowerupType.MiniRockets => SpecialWeapon.MiniRockets,
        PowerupType.ClusterBombs => SpecialWeapon.ClusterBombs,
        PowerupType.HellFire => SpecialWeapon.HellFire,
        PowerupType.Sidewinder => SpecialWeapon.SideWinder,
        PowerupType.AA => SpecialWeapon.AA,
        PowerupType.AG => SpecialWeapon.AG,
        PowerupType.AS => SpecialWeapon.AS,
        _ => null,
    };

    private void AddStars(int stars)
    {
        PersistantState.NumStars += stars;
        RefreshMenus();
    }

    private void PickupAmmunition(SpecialWeapon weapon)
    {
        // Switches only when the selected weapon is empty, so a pickup does not take a loaded
        // weapon out of the player's hands. The round goes to the weapon picked up in either case.
        if (Specials.GetAmmo() == 0)
        {
            SelectSpecial(weapon);
        }

        Specials.IncreaseAmmo(weapon);
    }

    private void PickupCharge(SpecialWeapon weapon)
    {
        int charges = Specials.GetTargetCharge(weapon);
        // Charges stop at the length of the row: 4 become 5, and a further pickup leaves 5.
        if (charges < RowLength)
        {
            Specials.SetTargetCharge(weapon, charges + 1);
        }
    }

    private void PickupRepairKit()
    {
        // Three upgrades make a kit worth 50 + 10 * 3 = 80.
        int hp = RepairKitHp + (RepairKitHpPerUpgrade * PersistantState.PilotState.RepairKitUpgrade);
        Player?.AddHp(hp);
        if (GameMode == GameMode.DefendBase && ObjectManager.RadarTowerTarget is { } tower)
        {
            // The tower gets the same amount as the aircraft, up to its starting health: 250 of
            // 300 plus 80 ends at 300.
            tower.hp = MathF.Min(tower.startHp, tower.hp + hp);
            tower.TookDamage();
        }

        // A repair kit mends critical hits at any health, whereas AddHp asks for at least half.
        Hud.CritController.Clear();
    }

    /// <summary>
    /// The HUD is hidden before the menu opens, and the rescue campaign offers helicopters only.
    /// </summary>
    private void EnterAircraftMenu(GuiState state)
    {
        Hud.SetActive(false);
        if (Campaign == Campaign.RescueCivilians)
        {
            GuiHandler.ShowAircraftMenuHelisOnly(state);
        }
        else
        {
            GuiHandler.ShowAircraftMenu(state);
        }
    }
}
