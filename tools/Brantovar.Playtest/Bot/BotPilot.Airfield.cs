/*
 * Decides when the bot must break off to land, refuel or be repaired, and steers it there.
 * TendAircraft tries these in that order and returns false when none applies, leaving the aircraft
 * to other tasks. ParkAt and Land pass the movement on to the autopilot, or let go of the controls
 * once the aircraft is where it should be. The wish for fuel is remembered between calls, so a
 * refuelling once begun goes on until the tank is full.
 */
namespace Brantovar.Playtest.Bot;

public sealed partial class BotPilot
{
    private const float CircuitDistance = 1700;
    private const float FinalDistance = 400;
    private const float LandingReserve = 19;
    private const float FuelPerThousandUnits = 3;
    private const float LeakFactor = 1.8f;
    private const float DamagePerFuel = 55;
    private const float MostReserve = 70;

    private bool _needsFuel;
    private RepairController? _repairSpot;

    private static Node? Pump => Level.Airfield.RefuellingArea;

    /// <summary>Without a throttle lever there is no landing; on Easy a tank lasts a level anyway.</summary>
    private bool HasPump =>
        Pump is { Position.X: > 0 } && (Player.AirCraft.IsHelicopter || _session.Hud.ActiveButtonsController.SpeedControl.IsOffered);

    /// <summary>
    /// Looked up on first use and then kept; the scene must hold a RepairController by then.
    /// </summary>
    private float RepairSpotX => (_repairSpot ??= _session.Host.Scene.Root.Find<RepairController>()!).Position.X;

    /// <summary>
    /// The margin of one hit point keeps a nearly whole aircraft from stopping for repairs.
    /// </summary>
    private bool CanBeRepaired => GameCore.GameEvents.Repairs > 0 && Player.hp < _session.Core.GetMaxPlayerHp() - 1;

    /// <summary>A damaged engine leaves some aeroplanes short of their take-off speed.</summary>
    private bool CouldTakeOffAgain =>
        Player.AirCraft.IsHelicopter || CanBeRepaired || !_session.Hud.CritController.HasCrit(CritController.CritType.Engine);

    private bool MustLand => Level.Mode == LevelMode.Land || (_session.Core.MissionObjectivesComplete && Level.RequiresLanding);

    /// <summary>
    /// Whether the fuel left should be enough to bring the boss down: with 10 units, one below 550
    /// hit points. The radar is asked first, because the boss is read without a null check.
    /// </summary>
    private bool CanFinishTheBoss => _radar.SeesFlagship && !Level.RequiresLanding && _session.Core.Boss!.hp < Player.Fuel * DamagePerFuel;

    /// <summary>Lands, refuels or has repairs done if that is what comes next, and says whether it was.</summary>
    private bool TendAircraft()
    {
        bool wantsFullTank = _needsFuel || Level.Mode == LevelMode.Refuel;
        // The bar depends on the last answer: a tank that is not yet wanted full is judged by the
        // way home, one that is by being full. Without this the bot would leave the pump as soon
        // as it had just enough. HasPump must come first, since FuelToGetHome relies on there
        // being a pump.
        _needsFuel = HasPump && (wantsFullTank ? Player.Fuel < Airplane.FullTank : Player.Fuel < FuelToGetHome() && !CanFinishTheBoss);
        if (MustLand)
        {
            Errand = "landing";
            Land(null);
        }
        else if (_needsFuel && !_session.Core.MissionObjectivesComplete && (Player.OnGround || CouldTakeOffAgain))
        {
            Errand = "refuelling";
            // In base defence an aircraft already on the ground stays where it stands instead of
            // taxiing to the pump.
            ParkAt(GameCore.GameMode == GameMode.DefendBase && Player.OnGround ? Position.X : Pump!.Position.X);
        }
        else if (Player.OnGround && CanBeRepaired && Level.Mode != LevelMode.RescueCivilians)
        {
            Errand = "being repaired";
            ParkAt(RepairSpotX);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// At 10,000 units from the pump this is 19 + 30 = 49. A fuel leak makes it 88.2, which is
    /// capped at 70 so that a full enough tank can still satisfy it.
    /// </summary>
    private float FuelToGetHome()
    {
        float thirst = _session.Hud.CritController.HasCrit(CritController.CritType.Fuel) ? LeakFactor : 1;
        return MathF.Min(MostReserve, thirst * (LandingReserve + (FuelPerThousandUnits * MathF.Abs(Pump!.Position.X - Position.X) / 1000)));
    }

    private void ParkAt(float x)
    {
        if (_autopilot.IsParkedAt(x))
        {
            _hands.LetGo();
        }
        else if (Player.OnGround)
        {
            _autopilot.SteerToPark(x);
        }
        else
        {
            Land(x);
        }
    }

    private void Land(float? spot)
    {
        var (left, right, _) = _autopilot.Runway;
        // Above the runway this is the aircraft's own position, so the distance is 0 and the
        // landing can begin.
        float nearestEnd = Math.Clamp(Position.X, left, right);
        float distance = MathF.Abs(nearestEnd - Position.X);
        // Looks 250 units ahead for anything that reaches within 25 units of the aircraft's height
        // or above it. In danger, the bot cruises until it is 400 units from the runway instead of
        // 1700.
        bool isInDanger = Position.Y < _skyline.HighestBetween(Position.X, Position.X + (Player.Direction.X * 250)) + 25;
        if (distance > (isInDanger ? FinalDistance : CircuitDistance))
        {
            Cruise(nearestEnd);
        }
        else if (Player.IsParked)
        {
            _hands.LetGo();
        }
        else
        {
            _autopilot.SteerToLand(spot);
        }
    }
}
