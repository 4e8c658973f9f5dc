namespace Brantovar.Gameplay.Enemies;

/// <summary>A target with a life of its own. It acts in every step of a flight, and stands still in a pause and between flights.</summary>
public abstract class Unit : AceObject, ICollidable
{
    private const float SteepestSlope = 80;

    protected static bool IsBaseDefence => GameCore.GameMode == GameMode.DefendBase;

    protected static bool IsEndless => GameCore.GameMode == GameMode.Endless;

    protected bool FacesRight => _direction > 0;

    protected override void Step()
    {
        if (!GameCore.GamePaused && Player is { PlayerState: not PlayerState.NoGame } player)
        {
            Act(player);
        }
    }

    /// <summary>One step of the unit's life.</summary>
    protected abstract void Act(PlayerControlledObject player);

    /// <summary>Sets a waiting unit going when the player is near. True while the step belongs to the waiting.</summary>
    protected bool WaitFor(AceObject player, float wakeDistance, bool wakesAtOnce)
    {
        if (State != ObjectState.Inactive)
        {
            return false;
        }

        if (wakesAtOnce || this.DistanceX(player) < wakeDistance)
        {
            State = ObjectState.Moving;
        }

        return true;
    }

    /// <summary>Starts the first reload part of the way through, so that the units of a level do not fire in step.</summary>
    protected void StaggerReload(float reloadTime)
    {
        ReloadTime = reloadTime;
        ReloadTimer = reloadTime * Dice.Roll();
    }

    protected void MoveAhead(float distance) => Position += new Vector3(distance * _direction, 0, 0);

    /// <summary>Whether the way ahead is too steep for a land unit, or ends in water within so far.</summary>
    protected bool IsAtCliffOrShore(float shoreLookAhead) =>
        MathF.Abs(CollisionChecker.GetSlope((int)(Position.X + _direction))) > SteepestSlope
        || !CollisionChecker.AboveWater((int)(Position.X + (shoreLookAhead * _direction)));

    /// <summary>Mirrors a model that is drawn facing left.</summary>
    protected void ShowFacing() => Node.LocalEulerAngles = new Vector3(0, FacesRight ? 180 : 0, 0);

    /// <summary>The hit test of a unit that is one circle.</summary>
    protected bool IsInsideCircle(Vector3 p, Node centre, int reach) =>
        State != ObjectState.Dead && Vector3.DistanceSquared(p, centre.Position) < reach * reach;
}
