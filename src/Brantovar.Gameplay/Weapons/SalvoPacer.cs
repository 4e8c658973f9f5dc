namespace Brantovar.Gameplay.Weapons;

/// <summary>Turns an order for several shots into one shot at a time. The owner ticks it and makes each projectile itself.</summary>
public abstract class SalvoPacer
{
    private float _shotTimer;

    public int ShotsLeft { get; private set; }

    public float ShotDelay { get; private set; }

    public bool ReadyToFire => _shotTimer < 0 && ShotsLeft > 0;

    /// <summary>Whether shots are queued or the delay after the last one is still running.</summary>
    public bool IsBusy => ShotsLeft > 0 || _shotTimer > 0;

    public void Tick(float deltaTime) => _shotTimer -= deltaTime;

    public void Fire()
    {
        ShotsLeft--;
        _shotTimer = ShotDelay;
    }

    /// <summary>Advances by one step and fires if a shot is due. True when the owner must now make a projectile.</summary>
    public bool TickAndFire(float deltaTime)
    {
        Tick(deltaTime);
        if (!ReadyToFire)
        {
            return false;
        }

        Fire();
        return true;
    }

    public void Stop() => ShotsLeft = 0;

    /// <summary>Replaces the queue, leaving a running delay alone, and returns how many shots that added.</summary>
    protected int Queue(int shots, float shotDelay)
    {
        int added = shots - ShotsLeft;
        ShotsLeft = shots;
        ShotDelay = shotDelay;
        return added;
    }
}
