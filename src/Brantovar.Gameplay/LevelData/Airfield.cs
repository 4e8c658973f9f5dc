namespace Brantovar.Gameplay.LevelData;

/// <summary>The runway or carrier deck of a terrain kind. The landing arrows point at its own position.</summary>
public sealed class Airfield : Component
{
    private const float CarrierHp = 10_000_000;

    /// <summary>The player's start on the ground; its height is the runway's.</summary>
    public required Node Start { get; init; }

    public required Node Left { get; init; }
    public required Node Right { get; init; }
    public required Node IslandLeft { get; init; }
    public required Node IslandRight { get; init; }

    /// <summary>Where rescued civilians run to.</summary>
    public Node? CivEscapePos { get; init; }

    /// <summary>Where buggies turn back.</summary>
    public Node? EnemyTurnAroundRight { get; init; }

    public Node? RefuellingArea { get; init; }
    public AnimationController? RefuellingAnimation { get; init; }

    public RadarTower? RadarTower { get; init; }

    /// <summary>The hidden model of the carrier that serves as this airfield.</summary>
    public ACC? Acc { get; init; }

    /// <summary>How far to either side of <see cref="RefuellingArea"/> the hose reaches.</summary>
    public float RefuelWidth { get; init; } = 80;

    /// <summary>Launches the level's carrier, if the airfield is one.</summary>
    public void InitObjects(ObjectManager objectManager)
    {
        if (Acc is null)
        {
            return;
        }

        var carrier = Acc.Duplicate();
        carrier.SetActive(true);
        objectManager.Register(carrier);
        carrier.Init(GameCore.Level, GameCore.Level.Index);
        carrier.hp = CarrierHp;
        carrier.Activated = true;
        carrier.MustBeDestroyed = false;

        bool facesRight = Acc.FaceRight.Node.ActiveSelf;
        carrier.ActiveFace.SetActive(false);
        carrier.ActiveFace = facesRight ? carrier.FaceRight : carrier.FaceLeft;
        carrier.ActiveFace.SetActive(true);
        carrier._direction = facesRight ? -1 : 1;
    }
}
