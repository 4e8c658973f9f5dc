/*
 * Prices one route as a single figure, which Replan weighs against those of its rivals. Appraise
 * flies a ghost of the player along the route in short strides and asks the helpers what it would
 * meet at each future moment. BombChance compares each stride with the one before through
 * _lastMiss, so strides must run in order of time, and WatchTheReloads must have set the reload
 * times first.
 */
using System.Runtime.InteropServices;

namespace Brantovar.Playtest.Bot;

// Merits are in hit points: what the bot would pay for a thing, or to be spared it.
internal sealed partial class RoutePlanner
{
    private const float Horizon = 2.4f;
    private const float Stride = 1f / 15;

    private const float CrashCost = 2000;
    private const float BombMerit = 22;
    private const float BurstMerit = 18;
    private const float PickupMerit = 14;
    private const float CostPerUnitAway = 0.035f;
    private const float BurstSeconds = 0.3f;

    private const float HalfLength = 30;
    private const float CrashClearance = 20;
    private const float ComfortableClearance = 55;
    private const float EdgeOfTheWorld = 70;

    /// <summary>How far a bomb would have missed each target one stride earlier.</summary>
    private readonly float[] _lastMiss = new float[8];

    private float Appraise(Route route, Goal goal)
    {
        var ghost = new Ghost(Player);
        var (merit, bomb, gun, collected) = (0f, 0f, 0f, 0UL);
        // Comparisons with NaN are false, so a target can count as crossed only once two strides
        // have measured it.
        Array.Fill(_lastMiss, float.NaN);
        for (float time = Stride; time <= Horizon; time += Stride)
        {
            ghost.Fly(route.HeadingAt(time - (Stride / 2)), Stride);
            // Falls from nearly 1 to 0.3 at the horizon; halfway, at 1.2 seconds, it is 0.65.
            float certainty = 1 - (0.7f * time / Horizon);
            float lowestPoint = ghost.Position.Y - (HalfLength * MathF.Abs(ghost.Nose.Y));
            float clearance = MathF.Min(lowestPoint - skyline.TopAt(ghost.Position.X), RoomInTheWorld(ghost.Position));
            if (clearance < CrashClearance)
            {
                // The factor is 1 at a clearance of 20 and 3 at 0, where an early stride costs
                // nearly 400.
                merit -= CrashCost * certainty * Stride * (1 + ((CrashClearance - clearance) / 10));
            }

            merit -= Stride * (MathF.Max(0, ComfortableClearance - clearance) + (goal.DistanceFrom(ghost.Position) * CostPerUnitAway));
            merit += certainty * (Collect(ghost.Position, time, ref collected) - Danger(ghost.Position, time));
            // Only the best bomb of a route counts, while time with the gun on target adds up: 0.3
            // seconds at full chance make one burst, and at most 2.5 bursts are paid.
            bomb = MathF.Max(bomb, certainty * BombChance(ghost, time));
            gun += certainty * GunChance(ghost, time) * Stride / BurstSeconds;
        }

        return merit + (BombMerit * bomb) + (BurstMerit * MathF.Min(gun, 2.5f));
    }

    /// <summary>
    /// The sides are shifted to share the scale of the ground: 70 from a side gives 55, just
    /// comfortable, and 35 gives 20, where the crash cost begins. The top counts at its plain
    /// distance.
    /// </summary>
    private static float RoomInTheWorld(Vector2 place) =>
        MathF.Min(World.SizeY - place.Y, MathF.Min(place.X, World.SizeX - place.X) + ComfortableClearance - EdgeOfTheWorld);

    private float Danger(Vector2 place, float time)
    {
        float danger = 0;
        foreach (ref readonly var hazard in CollectionsMarshal.AsSpan(radar.Hazards))
        {
            // 1 at the centre, 0.75 at half the radius and 0 at the rim, charged again for each
            // stride spent inside.
            float closeness = 1 - (Vector2.DistanceSquared(place, hazard.After(time)) / (hazard.Radius * hazard.Radius));
            danger += MathF.Max(0, closeness) * hazard.Weight;
        }

        return danger;
    }

    private float Collect(Vector2 place, float time, ref ulong collected)
    {
        float merit = 0;
        var pickups = CollectionsMarshal.AsSpan(radar.Pickups);
        for (int i = 0; i < pickups.Length; i++)
        {
            if (Vector2.Distance(place, pickups[i].After(time)) < pickups[i].Radius && (collected & (1UL << i)) == 0)
            {
                collected |= 1UL << i;
                merit += PickupMerit * pickups[i].Weight;
            }
        }

        return merit;
    }

    /// <summary>The worth of the best target that the bombsight has swept across in the last stride. Short falls are surer.</summary>
    private float BombChance(in Ghost ghost, float time)
    {
        float chance = 0;
        var targets = CollectionsMarshal.AsSpan(radar.Targets);
        for (int i = 0; i < targets.Length && time >= _bombReadyIn; i++)
        {
            var (miss, seconds) = Gunsight.BombMiss(ghost.Position, ghost.Velocity, targets[i], time);
            if (miss * _lastMiss[i] <= 0 && sight.BombFallsClear(ghost.Position, ghost.Velocity, seconds))
            {
                chance = MathF.Max(chance, targets[i].Weight * (1.2f - (0.25f * seconds)));
            }

            // Kept even when the fall is blocked, so that the next stride is compared with its
            // neighbour.
            _lastMiss[i] = miss;
        }

        return chance;
    }

    private float GunChance(in Ghost ghost, float time)
    {
        float chance = 0;
        var targets = CollectionsMarshal.AsSpan(radar.Targets);
        for (int i = 0; i < targets.Length && time >= _gunReadyIn; i++)
        {
            if (sight.GunBears(ghost.Position, ghost.Nose, targets[i], time))
            {
                // With a weight of 1 and a protection of 0.75, a target is worth 0.25.
                chance = MathF.Max(chance, targets[i].Weight * (1 - targets[i].Object.BulletProtection));
            }
        }

        return chance;
    }
}
