namespace Brantovar.Gameplay.Flight;

/// <summary>Something the player can be: an aircraft, or the pilot who has left it.</summary>
public class PlayerControlledObject : AceObject
{
    public PlayerState PlayerState { get; set; }

    /// <summary>Enemies do not aim at what is cloaked.</summary>
    public virtual bool Cloaked => false;

    public bool ShieldActive { get; set; }

    /// <summary>What the shield can still absorb.</summary>
    public float ShieldHp { get; set; }

    public virtual void Hit(float hpLoss, AceObject? source)
    {
    }

    public virtual bool IsCollision(Vector3 point, int radius) => false;

    protected bool IsInReach(Vector3 point, int reach)
    {
        for (int i = 0; i < CollisionPoints.Count; i++)
        {
            if (Vector3.DistanceSquared(point, CollisionPoints[i].Position) <= reach * reach)
            {
                return true;
            }
        }

        return false;
    }
}
