namespace Brantovar.Gameplay.Enemies.Air;

/// <summary>The few missiles that enemy aircraft carry in the late levels, and the rule for when one is fired.</summary>
internal sealed class MissileRack(int missiles, float firstDelay)
{
    private const int FirstLevel = 100;
    private const float NearestShot = 300;
    private const float FarthestShot = 1300;
    private const float TimeBetweenMissiles = 10;

    private float _reloadTimer = firstDelay;

    public int Missiles { get; private set; } = missiles;

    /// <summary>Runs the reload down. True when the carrier must now launch a missile.</summary>
    public bool TakeMissile(AceObject carrier, PlayerControlledObject player, float distance, bool isSteady)
    {
        _reloadTimer -= Time.Delta;
        if (_reloadTimer >= 0 || Missiles == 0 || !isSteady || carrier.Level.Index < FirstLevel
            || distance is <= NearestShot or >= FarthestShot)
        {
            return false;
        }

        // A cloaked or ejected player costs it the chance, but not the missile.
        _reloadTimer = TimeBetweenMissiles;
        if (player is not Airplane { Cloaked: false })
        {
            return false;
        }

        Missiles--;
        return true;
    }
}
