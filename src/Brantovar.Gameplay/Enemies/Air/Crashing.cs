namespace Brantovar.Gameplay.Enemies.Air;

/// <summary>How an enemy aircraft meets the ground or the sea.</summary>
internal static class Crashing
{
    private const int BlastRadius = 10;
    private const int CraterRadius = 20;

    /// <summary>Blows it up where it touches: that kills a living aircraft and removes a falling one.</summary>
    public static void CrashOnContact(this AceObject aircraft, bool hitsGround)
    {
        var p = aircraft.Position;
        if (hitsGround)
        {
            Explode(aircraft, isWater: false);
            aircraft.ObjectManager.CreateCrater(p, CraterRadius);
        }

        if (aircraft.IsRegistered && aircraft.CollisionChecker.IsCollisionWithWater(p))
        {
            Explode(aircraft, isWater: true);
        }
    }

    private static void Explode(AceObject aircraft, bool isWater) => aircraft.ObjectManager.Explode(
        aircraft, typeof(Bomb), aircraft.Position, BlastRadius, isWater, explodeInWater: true, destroyOtherTargets: true, default, null);
}
