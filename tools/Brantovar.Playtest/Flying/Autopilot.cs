namespace Brantovar.Playtest.Flying;

/// <summary>
/// Flies any aircraft through a player's own controls. The <c>Steer</c> methods give one step's input, for a bot to choose
/// between; the others run the session until they are done, and throw if they cannot be.
/// </summary>
public sealed partial class Autopilot(GameSession session, Hands hands)
{
    private const float Clearance = 70;
    private const float LookAhead = 420;
    private const float ParkingTolerance = 60;
    private const float Patience = 120;

    public Hands Hands => hands;

    /// <summary>The height of whatever stands on the land or the water at an x, for a pilot who looks out for such things.</summary>
    public Func<float, float> Obstacles { get; init; } = _ => 0;

    private Player Player => session.Player;

    private Vector3 Position => Player.Position;

    private bool IsHelicopter => Player.AirCraft.IsHelicopter;

    private bool IsAtRest => Player.IsParked && (IsHelicopter || Player.PilotThrottle == 0);

    /// <summary>The ends and the height of the runway or deck.</summary>
    public (float Left, float Right, float Height) Runway =>
        Player.CollisionChecker.ACC is { Friendly: true, ActiveFace: var deck }
            ? (deck.DeckLeft.Position.X, deck.DeckRight.Position.X, deck.DeckLeft.Position.Y)
            : (Airfield.Left.Position.X, Airfield.Right.Position.X, GroundController.AirfieldHeight);

    private Airfield Airfield => session.Core.GetAirField();

    /// <summary>Flies towards one side, -1 or 1, at a height, or higher where the land requires it. It takes off if need be.</summary>
    public void SteerAlong(int side, float height)
    {
        height = MathF.Max(height, HighestGroundAhead(side) + Clearance);
        if (IsHelicopter)
        {
            SteerHelicopter(new Vector2(Position.X + (side * LookAhead), height), side);
        }
        else if (Player.OnGround)
        {
            SteerTakeOff();
        }
        else
        {
            SteerAeroplane(side, height, SpeedControl.FullPower);
        }
    }

    /// <summary>Comes home and lands, going round again after a poor approach. A helicopter aims for the given x.</summary>
    public void SteerToLand(float? spot = null)
    {
        if (IsHelicopter)
        {
            SteerHelicopterDown(spot ?? (Runway.Left + Runway.Right) / 2);
        }
        else
        {
            SteerAeroplaneDown();
        }
    }

    public void TakeOff(float climb = 120)
    {
        int side = Player.xDir;
        float height = Runway.Height + climb;
        Do(() => Position.Y > height - 20, () => SteerAlong(IsHelicopter ? side : Player.xDir, height));
    }

    /// <summary>Flies on, turning back first if it must, until it has passed an x.</summary>
    public void FlyTo(float x, float height)
    {
        int side = x > Position.X ? 1 : -1;
        Do(() => (Position.X - x) * side > 0, () => SteerAlong(side, height));
    }

    public void Land(float? spot = null) => Do(() => IsAtRest, () => SteerToLand(spot));

    /// <summary>Moves a parked aircraft along the runway: an aeroplane taxies, a helicopter hops.</summary>
    public void SteerToPark(float x)
    {
        if (IsHelicopter)
        {
            SteerHelicopterDown(x);
        }
        else
        {
            SteerTaxi(x);
        }
    }

    public bool IsParkedAt(float x) => IsAtRest && MathF.Abs(x - Position.X) < ParkingTolerance;

    public void ParkAt(float x) => Do(() => IsParkedAt(x), () => SteerToPark(x));

    public void Refuel()
    {
        ParkAt(Airfield.RefuellingArea!.Position.X);
        Do(() => Player.Fuel >= Airplane.FullTank, hands.LetGo);
    }

    public void Repair()
    {
        ParkAt(session.Host.Scene.Root.Find<RepairController>()!.Position.X);
        Do(() => Player.hp >= session.Core.GetMaxPlayerHp() - 1, hands.LetGo);
    }

    private void Do(Func<bool> isDone, Action steer)
    {
        session.RunUntil(() => Player.PlayerState == PlayerState.Moving ? isDone() : throw Lost(), Patience, () =>
        {
            session.SkipDialogue();
            steer();
        }, what: "the manoeuvre");
        hands.LetGo();
        session.Step();
    }

    private InvalidOperationException Lost() =>
        new($"The {Player.AirCraft.Type} is {Player.PlayerState} at {Position}, with {Player.hp} hit points.");

    private float HighestGroundAhead(int side)
    {
        float highest = 0;
        for (float ahead = -60; ahead <= LookAhead; ahead += 20)
        {
            float x = Position.X + (side * ahead);
            highest = MathF.Max(highest, MathF.Max(Obstacles(x), Player.CollisionChecker.GetHeightIncludingWater((int)x, 1)));
        }

        return highest;
    }
}
