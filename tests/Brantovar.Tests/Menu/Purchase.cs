/*
 * Catalogues what can be bought or chosen after a flight, with the price, the way to its button
 * and the value expected before and after. Hangar, Perks, Boost and Promotion build the entries,
 * and most of the delegates they hold run later, against whichever session the caller passes. A
 * measurement needs a flight in progress and may change it by firing, collecting or healing. The
 * two values are therefore taken in separate flights, with the purchase and a restart between
 * them.
 */
namespace Brantovar.Tests.Menu;

/// <summary>Something to be had from the end screen, and a measurement in flight that it changes.</summary>
/// <param name="Find">Opens the shop, and returns the button that buys it.</param>
internal sealed record Purchase(int Price, Func<GameSession, Button> Find, Func<GameSession, float> Measure, float Before, float After)
{
    /// <summary>
    /// The keys double as test case names. Entries are set through the indexer, so a repeated name
    /// would silently replace the earlier entry instead of throwing.
    /// </summary>
    public static IReadOnlyDictionary<string, Purchase> All { get; } = new Dictionary<string, Purchase>
    {
        ["bomb track"] = new(10, Hangar("BOMBS"), game => PowerOf<Bomb>(game, "Bombs"), 30, 35),
        ["Hydra track"] = new(10, Hangar("HYDRA"), game => PowerOf<Rocket>(game, "Hydras"), 16, 19) { Aircraft = AircraftType.Bell },
        ["gun track"] = new(10, Hangar("GUN"), game => PowerOf<AircraftBullet>(game, "Gun"), 3, 4),
        ["rocket track"] = new(10, Hangar("ROCKETS"), game => PowerOf<Rocket>(game, PowerupType.Rocket), 60, 65),
        ["armor track"] = new(10, Hangar("ARMOR"), game => game.Player.hp, 100, 110),
        ["magnet track"] = new(30, Hangar("MAGNET"), StarsDrawnIn, 0, 1)
        {
            Prepare = profile => profile.GetAircraft(AircraftType.F14).MagnetLevel = 1,
        },

        ["repair kit perk"] = new(10, Perks("REPAIR KIT"), game => HpGained(game, () => Collect(game, PowerupType.Hp)), 50, 60),
        ["mini rockets unlock"] = new(1000, Perks("MINI ROCKETS"), game => IsDropped(game, PowerupType.MiniRockets), 0, 1),
        ["cluster bombs unlock"] = new(1000, Perks("CLUSTER BOMBS"), game => IsDropped(game, PowerupType.ClusterBombs), 0, 1),
        ["mini rockets perk"] = new(10, Perks("MINI ROCKETS"), game => PowerOf<Rocket>(game, PowerupType.MiniRockets), 20, 24)
        {
            Prepare = profile => profile.PilotState.HasMiniRockets = true,
        },
        ["cluster bombs perk"] = new(10, Perks("CLUSTER BOMBS"), game => PowerOf<Bomb>(game, PowerupType.ClusterBombs), 10, 13)
        {
            Prepare = profile => profile.PilotState.HasClusterBombs = true,
        },

        ["gun boost"] = Boost("Gun belts", 50, game => game.Hud.MachineGunReloadController.GetCapacity(), 1, 3),
        ["bomb boost"] = Boost("Bomb racks", 50, game => game.Hud.BombReloadController.Capacity, 1, 3),
        ["Hydra boost"] = Boost("Hydra pods", 50, game => game.Hud.BombReloadController.Capacity, 1, 3, AircraftType.Bell),
        ["rocket boost"] = Boost("Rockets", 50, Ammo(SpecialWeapon.Rocket), 0, 3),
        ["Hellfire boost"] = Boost("Hellfire", 50, Ammo(SpecialWeapon.HellFire), 0, 3, AircraftType.A10),
        ["S8 boost"] = Boost("S8 salvos", 50, Ammo(SpecialWeapon.S8), 1, 3, AircraftType.MI35),
        ["anti-air boost"] = Boost("Anti-air", 50, Ammo(SpecialWeapon.AA), 0, 3),
        ["anti-tank boost"] = Boost("Anti-tank", 50, Ammo(SpecialWeapon.AG), 0, 3),
        ["flare boost"] = Boost("Flares", 25, game => game.Hud.FlareReloadController.GetAmmo(), 2, 5),
        ["chute boost"] = Boost("Parachute", 25, _ => GameCore.GameEvents.Chutes, 1, 2),
        ["repair boost"] = Boost("Repair", 25, _ => GameCore.GameEvents.Repairs, 1, 2),
        ["armor boost"] = Boost("Armor ×2", 50, game => game.Player.hp, 100, 200),
        ["heavy armor boost"] = Boost("Armor ×10", 500, game => game.Player.hp, 100, 1000),

        ["pilot's bomb reload"] = Promotion(PilotUpgradeType.BombReload, StepsToReloadABomb, 100, 92),
        ["pilot's gun reload"] = Promotion(PilotUpgradeType.MgReload, BulletsRefilledInASecond, 4.5f, 5.1f),
        ["pilot's fire rate"] = Promotion(PilotUpgradeType.MgFire, game => game.Hud.MachineGunReloadController.FireBurst, 8, 9),
        ["pilot's speed"] = Promotion(PilotUpgradeType.Speed, game => game.Player.Speed, 70, 74),
        ["pilot's turn rate"] = Promotion(PilotUpgradeType.TurnSpeed, game => game.Player.GetTurnRate(), 165, 178.2f),
        ["pilot's field repair"] = Promotion(PilotUpgradeType.KillRepair, game => HpGained(game, () => KillATank(game)), 0, 3.33f),
    };

    /// <summary>
    /// Flown both before and after the purchase. An entry whose ware or weapon belongs to another
    /// aircraft has to set this, or its button or measurement is not found.
    /// </summary>
    public AircraftType Aircraft { get; init; } = AircraftType.F14;
    /// <summary>
    /// Runs on the profile before the first flight and after the stars are set, to put in place
    /// what the purchase builds on, such as an unlocked weapon for its perk.
    /// </summary>
    public Action<PersistantState>? Prepare { get; init; }
    /// <summary>
    /// Marks wares that are sold once per visit: the caller then expects the button to refuse a
    /// second click, and leaves the end screen so that the purchase is saved.
    /// </summary>
    public bool IsBoost { get; init; }

    private static Purchase Boost(
        string name, int price, Func<GameSession, float> measure, float before, float after, AircraftType aircraft = AircraftType.F14) =>
        new(price, Hangar(name), measure, before, after) { Aircraft = aircraft, IsBoost = true };

    /// <summary>
    /// A promotion is free, so the price is 0 and the caller skips its check with too few stars.
    /// Prepare sets the pilot to level 2 with this type as the first option, so that AwaitOffer
    /// finds a panel for it.
    /// </summary>
    private static Purchase Promotion(PilotUpgradeType type, Func<GameSession, float> measure, float before, float after) =>
        new(0, game => AwaitOffer(game, type), measure, before, after)
        {
            Prepare = profile => (profile.PilotState.Level, profile.PilotState.UpgradeOption[0]) = (2, (int)type),
        };

    private static Func<GameSession, Button> Hangar(string ware) => game => OpenShop(game, "Upgrade", ware);

    private static Func<GameSession, Button> Perks(string ware) => game => OpenShop(game, "Perks", ware);

    /// <summary>
    /// Finds the button through the name of its parent node, which has to equal the ware exactly.
    /// Single throws when no reachable button matches or when several do.
    /// </summary>
    private static Button OpenShop(GameSession game, string shop, string ware)
    {
        game.Click(shop);
        return game.ReachableButtons.Single(button => button.Node.Parent!.Name == ware);
    }

    private static Button AwaitOffer(GameSession game, PilotUpgradeType type)
    {
        var offer = game.Gui.GameEndController.PlayerUpgrader.PlayerUpgradePanels.Single(panel => panel.Type == type).OkButton;
        // The offer cannot be clicked as soon as the end screen opens, so the session runs on
        // until it can.
        game.RunUntil(() => game.CanClick(offer));
        return offer;
    }

    /// <summary>
    /// Charged weapons have no count of rounds to compare, so their target charge is measured
    /// instead. The choice is made when the measurement runs.
    /// </summary>
    private static Func<GameSession, float> Ammo(SpecialWeapon weapon) => game => weapon.IsCharged()
        ? game.Hud.SpecialReloadController.GetTargetCharge(weapon)
        : game.Hud.SpecialReloadController.GetAmmoOfType(weapon);

    /// <summary>
    /// Picks the weapon up first, then fires it with the button named after the enum member, so
    /// PowerupType.Rocket presses "Rocket".
    /// </summary>
    private static float PowerOf<T>(GameSession game, PowerupType pickUp)
        where T : AceObject
    {
        Collect(game, pickUp);
        return PowerOf<T>(game, $"{pickUp}");
    }

    /// <summary>
    /// Presses the button, runs until a shot of type T is in the scene and reads its power. No such
    /// shot may be in flight beforehand, or that one could be measured.
    /// </summary>
    private static float PowerOf<T>(GameSession game, string button)
        where T : AceObject
    {
        game.Click(button);
        game.RunUntil(() => Shot() is not null);
        return Shot()!.Power;

        // The exact type comparison passes over classes derived from T, which would otherwise
        // count as a match.
        T? Shot() => game.Host.Scene.Root.FindAll<T>().Find(shot => shot.GetType() == typeof(T));
    }

    /// <summary>
    /// Places the pickup right on the player, then takes two steps so that it is collected before
    /// the caller goes on.
    /// </summary>
    private static void Collect(GameSession game, PowerupType type)
    {
        game.Objects.PowerupController.AddPowerup(game.Player.Position, type);
        game.Step(2);
    }

    /// <summary>
    /// Holds the player still with a star 60 units above. The magnet entry starts at level 1, where
    /// the star stays out of reach (0), and one more level draws it in (1).
    /// </summary>
    private static float StarsDrawnIn(GameSession game)
    {
        game.Player.SetStaticState();
        game.Objects.PowerupController.AddPowerup(game.Player.Position + new Vector3(0, 60, 0), PowerupType.Star);
        game.Run(2);
        return game.Gui.LevelStars;
    }

    /// <summary>
    /// Spawns the drops of a hundred kills, with stars turned off, and returns 1 if the wanted type
    /// is among them. A single kill would say little, since weapons drop by chance.
    /// </summary>
    private static float IsDropped(GameSession game, PowerupType type)
    {
        for (int kill = 0; kill < 100; kill++)
        {
            game.Objects.PowerupController.SpawnPowerUps(GameCore.Level, Vector3.Zero, maxStars: 0, weaponChance: 0.4f);
        }

        return game.Host.Scene.Root.FindAll<Powerup>().Exists(drop => drop.Type == type) ? 1 : 0;
    }

    /// <summary>
    /// Starting from 10 hp leaves room below the 100 of an unarmored aircraft: a gain of 60 ends at
    /// 70 and is not cut off at full health.
    /// </summary>
    private static float HpGained(GameSession game, Action heal)
    {
        game.Player.hp = 10;
        heal();
        return game.Player.hp - 10;
    }

    private static void KillATank(GameSession game)
    {
        var tank = game.Objects.CreateAceObject(300, ObjectType.Tank, GameCore.Level);
        tank.Bomb();
    }

    private static float StepsToReloadABomb(GameSession game)
    {
        game.Click("Bombs");
        // Read after the click, so that the steps counted are those of the reload alone.
        int start = game.Host.StepCount;
        game.RunUntil(game.Hud.BombReloadController.MayFire);
        return game.Host.StepCount - start;
    }

    /// <summary>
    /// Fires one full burst, then runs for a second. The result is the ammo held at that point, so
    /// it includes anything the burst left over.
    /// </summary>
    private static float BulletsRefilledInASecond(GameSession game)
    {
        var gun = game.Hud.MachineGunReloadController;
        gun.Fire(gun.FireBurst);
        game.Run(1);
        return gun._ammoLeft;
    }
}
