namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>A vessel. It floats at a fixed height, waits until the player is near or its wave is released, and then sails.</summary>
public abstract class Ship : Unit
{
    /// <summary>The height of its pivot over the water.</summary>
    protected abstract float Freeboard { get; }

    protected virtual float WakeDistance => 1000;

    /// <summary>Canals and harbours carry a ship on where the terrain says there is land.</summary>
    protected bool IsInChannel => Level.IsCanal || Level.Background.FakeGroundHeight > 0;

    public override void Init(Level level, int levelIndex)
    {
        MustBeDestroyed = true;
        State = ObjectState.Inactive;
        base.Init(level, levelIndex);
    }

    public override void AdjustY() => Position = Position with { Y = CollisionChecker.WaterLevel + Freeboard };

    public override void FlipDirection()
    {
        base.FlipDirection();
        ShowHeading();
    }

    protected override void Act(PlayerControlledObject player)
    {
        if (WaitFor(player, WakeDistance, wakesAtOnce: Wave != 0))
        {
            return;
        }

        if (State == ObjectState.Moving)
        {
            Sail(player);
        }

        Tick();
    }

    /// <summary>One step of a ship that is awake and afloat.</summary>
    protected abstract void Sail(PlayerControlledObject player);

    protected virtual void ShowHeading() => ShowFacing();

    protected float XAhead(float distance) => Position.X + (_direction * distance);

    /// <summary>Runs the reload down. True in the step in which it runs out and starts over.</summary>
    protected bool Reload()
    {
        ReloadTimer -= Time.Delta;
        if (ReloadTimer >= 0)
        {
            return false;
        }

        ReloadTimer = ReloadTime;
        return true;
    }

    /// <summary>The bearing of the point that a target reaches in a second at the player's speed.</summary>
    protected float LeadBearing(AceObject target, PlayerControlledObject player) =>
        Aiming.Bearing(Position, target.Ahead(player.GetSpeed()));

    /// <summary>Brings to life a unit that the ship carries.</summary>
    protected void Deploy(AceObject passenger)
    {
        ObjectManager.InitializeAceObject(passenger);
        passenger.Init(Level, Math.Min(Level.Index, ObjectManager.MaxLevelIndex));
        ObjectManager.AddAceObject(passenger);
    }

    /// <summary>Puts a copy of one of the ship's hidden wreck parts into the world, in that part's place.</summary>
    protected WreckPart CastOff(WreckPart model, bool mirrored, float? scale = null)
    {
        var wreck = model.Duplicate();
        wreck.Node.LocalEulerAngles = new Vector3(0, mirrored ? 180 : 0, 0);
        wreck.Node.LocalScale = scale is { } size ? new Vector3(size) : wreck.Node.LocalScale;
        wreck.SetActive(true);
        ObjectManager.Register(wreck);
        return wreck;
    }

    /// <summary>Leaves the world to its wreck.</summary>
    protected void GoDown()
    {
        State = ObjectState.Dead;
        ObjectManager.RemoveAceObject(this, destroy: true);
    }
}
