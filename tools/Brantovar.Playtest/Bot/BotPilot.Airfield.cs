namespace Brantovar.Playtest.Bot;

public sealed partial class BotPilot
{
    private const float CircuitDistance = 1700;
    private const float FinalDistance = 400;
    private const float LandingReserve = 19;
    private const float FuelPerThousandUnits = 3;
    private const float LeakFactor = 1.8f;
    private const float MostReserve = 70;

    private bool _needsFuel;

    private static Node? Pump => Level.Airfield.RefuellingArea;

    /// <summary>Without a throttle lever there is no landing; on Easy a tank lasts a level anyway.</summary>
    private bool HasPump =>
        Pump is { Position.X: > 0 } && (Player.AirCraft.IsHelicopter || _session.Hud.ActiveButtonsController.SpeedControl.IsOffered);

    private bool MustLand => Level.Mode == LevelMode.Land || (_session.Core.MissionObjectivesComplete && Level.RequiresLanding);

    /// <summary>Lands or refuels if that is what comes next, and says whether it was.</summary>
    private bool TendAircraft()
    {
        _needsFuel = HasPump && Player.Fuel < (_needsFuel || Level.Mode == LevelMode.Refuel ? Airplane.FullTank : FuelToGetHome());
        if (MustLand)
        {
            Errand = "landing";
            Land(null);
        }
        else if (_needsFuel && !_session.Core.MissionObjectivesComplete)
        {
            Errand = "refuelling";
            ParkAt(GameCore.GameMode == GameMode.DefendBase && Player.OnGround ? Position.X : Pump!.Position.X);
        }
        else
        {
            return false;
        }

        return true;
    }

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
        float nearestEnd = Math.Clamp(Position.X, left, right);
        float distance = MathF.Abs(nearestEnd - Position.X);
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
