/*
 * Chooses the aircraft for a flight and puts it at the level's start. SetupPlayer makes the player
 * from its prefab, ties it to the Hud and the ObjectManager and settles which aircraft it flies;
 * SetPlayerStartPosition comes after it, because it reads the AirCraft chosen there.
 * RestartExtraLife calls the two in that order. AirCraft, AircraftState and Player are shared with
 * the rest of GameCore, where the camera and the controls read AirCraft to tell helicopters from
 * planes.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    /// <summary>
    /// Added to the runway start on Easy. A start at (400, 60) becomes (1400, 360) when flying
    /// right and (400, 360) when flying left, where X is dropped.
    /// </summary>
    private static readonly Vector3 EasyStartOffset = new(1000, 300, 0);

    /// <summary>The handling and armament of the selected aircraft.</summary>
    public Aircraft AirCraft { get; private set; } = GetAircraft(AircraftType.F14);

    /// <summary>The aircraft of the latest flight, which the end screen still shows after another has been chosen for the next.</summary>
    public AircraftType FlownAircraft { get; private set; } = AircraftType.F14;

    public static Aircraft GetAircraft(AircraftType type) => AircraftCatalogue.Get(type);

    /// <summary>
    /// With saveSelection false the stored choice stays untouched, and that is what lets
    /// SetAircraftDefault return to it later.
    /// </summary>
    public void SetAircraft(AircraftType type, bool saveSelection)
    {
        AirCraft = GetAircraft(type);
        Player?.SetAircraft(AirCraft);
        if (saveSelection)
        {
            PersistantState.SelectedAircraft = (int)type;
        }

        // GetMaxPlayerHp reads the shield level from here, so hit points have to be worked out
        // after this call.
        AircraftState = PersistantState.GetAircraft(type);
        GuiHandler.UpgradeMenu.SelectedAircraft = type;
    }

    /// <summary>Goes back to the player's own choice, after a level that dictated another aircraft.</summary>
    public void SetAircraftDefault() => SetAircraft((AircraftType)PersistantState.SelectedAircraft, saveSelection: false);

    /// <summary>
    /// An aircraft dictated by the level comes first and is not saved. Otherwise the result is
    /// saved, so a stored aircraft that is still locked gives way to the F14 in the saved state
    /// too.
    /// </summary>
    public void SetupAircraftForLevel(Level level)
    {
        if (level.AircraftOverride is { } dictated)
        {
            SetAircraft(dictated, saveSelection: false);
            return;
        }

        // The menus have already picked a helicopter for a rescue.
        SetAircraft(GameMode == GameMode.RescueCivilians ? AirCraft.Type : ChosenAircraft(), saveSelection: true);
    }

    /// <summary>
    /// An HpFactor of 1.25 and a shield level of 3 give 125 + 30 = 155. The cast drops any
    /// fraction.
    /// </summary>
    public int GetMaxPlayerHp() => (int)((AirCraft.HpFactor * 100) + (AircraftState.ShieldLevel * 10));

    private static AircraftType ChosenAircraft()
    {
        // The choice is kept as a number but its unlock is looked up by the enum member's name, so
        // renumbering or renaming members of AircraftType changes what this finds.
        var stored = (AircraftType)PersistantState.SelectedAircraft;
        return PersistantState.AircraftUnlocked(stored.ToString()) ? stored : AircraftType.F14;
    }

    private Player SetupPlayer()
    {
        var player = PlayerPrefab.Instantiate();
        // Has to be set before SetupAircraftForLevel, since SetAircraft hands the aircraft on only
        // to a Player that exists.
        Player = player;
        player.GameCore = this;
        player.ObjectManager = ObjectManager;
        Hud.SetPlayer(player, GameEvents.Chutes, GameEvents.Repairs);
        player.MachineGunReloadController = Hud.MachineGunReloadController;
        player.SpecialWeaponReloadController = Hud.SpecialReloadController;
        SetupAircraftForLevel(Level);
        player.InitWithHp(GetMaxPlayerHp());
        ObjectManager.Player = player;
        return player;
    }

    private void SetPlayerStartPosition(Player player)
    {
        // After a bail-out the checker follows the pilot, so a fresh aircraft has to be entered
        // here again.
        _collisionChecker.Player = player;
        player.CollisionChecker = _collisionChecker;
        player.zRot = 0;
        player.SetDirection(0, Vector2.Zero);
        if (Level.StartPosition is { } start)
        {
            PlaceAt(player, start);
        }
        else
        {
            PlaceOnRunway(player);
        }

        // A level that starts in the air is left where it put the aircraft, even on Easy.
        if (Difficulty == Difficulty.Easy && player.OnGround)
        {
            LiftIntoTheAir(player);
        }

        // Read only after the placing, because PlaceAt may have replaced the fuel.
        FuelController.SetFuel(player.Fuel);
        ShowAtStart(player);
        ShowThrottleOrTurnSwitch(player);
        PlaneEngineSoundController.StartEngine();
        PlaneEngineSoundController.SetPitch(0, AirCraft.Pitch);
    }

    private void PlaceAt(Player player, StartPosition start)
    {
        var runway = Level.Airfield.Start.Position;
        var point = start.Position ?? runway;
        // On the ground the runway's height overrides the Y of the start position; in the air the
        // position's own Y counts. Without a position both come from the runway.
        player.Position = new Vector3(point.X, start.OnGround ? runway.Y : point.Y, 0);
        player.OnGround = start.OnGround;
        player.ForwardSpeed = player.MoveSpeed = player.AirSpeed = start.Speed;
        player.xRot = start.xRot;
        player.Fuel = start.Fuel;
        Face(player, start.FaceLeft);
        LetCameraFollowPlayer(setFixed: true);
        player.Tick();
        if (start.MaxThrottle)
        {
            OpenThrottle(player);
        }
    }

    private void PlaceOnRunway(Player player)
    {
        player.Position = Level.Airfield.Start.Position with { Z = 0 };
        Face(player, Level.GoingLeft);
        if (!Level.GoingLeft)
        {
            Buttons.TurnController.SetRight();
        }
    }

    private static void Face(Player player, bool left)
    {
        if (left)
        {
            player.SetFaceLeft();
        }
        else
        {
            player.SetFaceRight();
        }
    }

    private void LiftIntoTheAir(Player player)
    {
        player.Position += Level.GoingLeft ? EasyStartOffset with { X = 0 } : EasyStartOffset;
        player.OnGround = false;
        OpenThrottle(player);
    }

    /// <summary>
    /// Moves the lever first and lets SetPilotThrottle read it. A throttle set on the aircraft
    /// alone would be overwritten by the lever at the next reading of the controls.
    /// </summary>
    private void OpenThrottle(Player player)
    {
        Buttons.SpeedControl.SetMax();
        SetPilotThrottle(player);
    }

    /// <summary>
    /// Runs after LiftIntoTheAir, which changes both OnGround and the position that the gear and
    /// the camera depend on.
    /// </summary>
    private void ShowAtStart(Player player)
    {
        if (player.OnGround)
        {
            player.LandingGears.SetDown();
        }
        else
        {
            player.LandingGears.SetUp();
        }

        player.StartParticles();
        player.SetShadow();
        LetCameraFollowPlayer(setFixed: true);
    }

    /// <summary>
    /// Just one of the two controls is active, and the input code tells by that which one to read.
    /// A helicopter has no lever to set its throttle, so it gets full throttle here.
    /// </summary>
    private void ShowThrottleOrTurnSwitch(Player player)
    {
        if (AirCraft.IsHelicopter)
        {
            player.SetThrottle(Airplane.FullThrottle, afterburner: false);
        }

        Buttons.SpeedControl.SetActive(!AirCraft.IsHelicopter);
        Buttons.TurnController.SetActive(AirCraft.IsHelicopter);
    }
}
