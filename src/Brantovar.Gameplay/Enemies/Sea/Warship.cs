namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>A big ship, hit anywhere within the outline of its hull, that steams straight on and breaks in two when sunk.</summary>
public abstract class Warship : Ship
{
    private const float LookAhead = 510;

    // The two halves, switched off until it sinks. Each is an instance of a template of its own.
    public required WreckPart WreckPart1 { get; init; }
    public required WreckPart WreckPart2 { get; init; }

    protected override float Freeboard => 3;

    protected override float WakeDistance => 1500;

    /// <summary>On a rescue, ships pass in front of the shore.</summary>
    protected static bool IsInForeground => GameCore.GameMode == GameMode.RescueCivilians;

    public override void Init(Level level, int levelIndex)
    {
        Speed = 25;
        hp += levelIndex / (IsBoss ? 20 : 2);
        base.Init(level, levelIndex);
    }

    /// <summary>Draws a hull, with all that it carries, in front of the shore.</summary>
    protected static void BringForward(Node hull)
    {
        foreach (var part in hull.FindAll<Renderer>(includeInactive: true))
        {
            part.SortingOrder += DrawOrder.RescueShips - DrawOrder.Ships;
        }
    }

    protected void Steam()
    {
        float ahead = XAhead(LookAhead);
        bool aground = CollisionChecker.AboveWater((int)ahead) && !IsInChannel;
        if (!aground && (FacesRight ? ahead < World.SizeX : ahead >= 0))
        {
            MoveAhead(Speed * Time.Delta);
        }
    }

    protected WreckPart BreakOff(WreckPart model, float scale, int targetRot)
    {
        var half = CastOff(model, mirrored: FacesRight, scale);
        half.TargetRot = targetRot;
        if (IsInForeground)
        {
            BringForward(half.Node);
        }

        return half;
    }
}
