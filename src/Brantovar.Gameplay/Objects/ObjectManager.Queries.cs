/*
 * Answers questions about the registered objects: how many enemies live, whether some lie to one
 * side, which flare is near, and which object a bomb, rocket or lock should go for. The counts run
 * a test over Enemies through CountEnemies. The target searches decide who qualifies and look in
 * steps that move outwards or widen, so a close fit is found before a loose one.
 * GetGameObjectInPath and GetGameObject360 share the _candidates list, so one must finish before
 * the other starts.
 */
namespace Brantovar.Gameplay.Objects;

// Every search takes the first match in registration order, not the nearest.
public sealed partial class ObjectManager
{
    private const float SmallestSearchRadius = 20;
    private const float SearchRadiusGrowth = 3;
    private const float WidestPathRadius = 1200;
    private const int PathSamples = 100;
    private const float PathSampleSpacing = 10;
    private const int BombWindowWidth = 15;
    private const int BombWindowSpacing = 30;
    private const int FarthestBombWindow = 180;
    private const float FlareLureSeconds = 4;
    private const float FlareLureDistanceSquared = 20_000;

    /// <summary>
    /// Refilled at the start of both widening searches, so what it holds between them means
    /// nothing; reusing it spares a new list per search.
    /// </summary>
    private readonly List<AceObject> _candidates = [];

    /// <summary>The living objects that the mission wants destroyed.</summary>
    public EnemyList Enemies => new(_collisionObjects);

    public int NumCollisionObjects => _collisionObjects.Count;

    public int NumAliveEnemies() => CountEnemies(0, static (_, _) => true);

    /// <summary>
    /// The wave goes in as an argument so that the lambda can stay static and capture nothing.
    /// </summary>
    public int GetNumEnemies(int wave) => CountEnemies(wave, static (enemy, wave) => enemy.Wave == wave);

    public int NumAliveBases() => CountEnemies(0, static (enemy, _) => enemy is Base) + GameCore.MobSpawner.GetNumberBasesNotSpawned();

    /// <summary>
    /// An enemy exactly at px is neither behind nor ahead, since both tests are strict.
    /// </summary>
    public bool HasAliveEnemiesBehind(float px) => CountEnemies(px, static (enemy, x) => enemy.Points > 0 && enemy.Position.X < x) > 0;

    public bool HasAliveEnemiesAhead(float px) => CountEnemies(px, static (enemy, x) => enemy.Points > 0 && enemy.Position.X > x) > 0;

    /// <summary>Whether the level's first carrier is hostile and still has fighters to launch.</summary>
    public bool HasACCWithAircraft() =>
        _collisionObjects.Find(static entry => entry is ACC) is ACC { Friendly: false } carrier && carrier.HasWaitingAircraft();

    /// <summary>The surface target for a guided bomb, searched in narrow windows ever farther to both sides.</summary>
    public AceObject? FindClosestEnemyAt(float x)
    {
        // For x = 1000 the windows are 985 to 1000, then 955 to 970, then 1015 to 1030, and so on
        // up to an offset of 180. At equal offset the left one wins.
        for (int offset = 0; offset <= FarthestBombWindow; offset += BombWindowSpacing)
        {
            if ((FindInBombWindow(x - offset) ?? FindInBombWindow(x + offset)) is { } target)
            {
                return target;
            }
        }

        return null;
    }

    /// <summary>A fresh flare that is close to <paramref name="p"/>, and closer than the player is.</summary>
    public AceFlare? GetClosestFlare(Vector3 p)
    {
        float toPlayer = Player is { } player ? Vector3.DistanceSquared(p, player.Position) : float.MaxValue;
        // A player 100 away cuts the squared reach to 10,000, so a flare must be nearer than 100.
        // With the player 200 away, or with none, the cap of 20,000 holds, which is about 141
        // units.
        float reachSquared = MathF.Min(FlareLureDistanceSquared, toPlayer);
        foreach (var entry in _otherObjects)
        {
            if (entry is AceFlare { Life: < FlareLureSeconds } flare && Vector3.DistanceSquared(p, flare.Position) < reachSquared)
            {
                return flare;
            }
        }

        return null;
    }

    /// <summary>A target along a rocket's line of fire, in ever wider corridors. A rocket flies opposite to its angle.</summary>
    public AceObject? GetGameObjectInPath(Vector3 position, float angle, bool onlyAircraft, bool onlyGround)
    {
        _candidates.Clear();
        foreach (var entry in _collisionObjects)
        {
            // The vector runs from the target to the rocket because the angle points backwards
            // too, so a difference of up to 90 degrees keeps what lies ahead.
            if (IsScoringTarget(entry) && entry is not (Civilian or ACC { Friendly: true }) && Suits(entry, onlyAircraft, onlyGround)
                && MathF.Abs(Angles.Delta(Angles.Of(position - entry.Position), angle)) <= 90)
            {
                _candidates.Add(entry);
            }
        }

        var stride = -PathSampleSpacing * Angles.Direction(angle);
        // The radii are 20, 60, 180 and 540, as the next, 1620, is past the limit. The whole line
        // is walked at one radius before the next, so a target 15 off the line but far out beats
        // one 50 off it and close by.
        for (float radius = SmallestSearchRadius; radius <= WidestPathRadius; radius *= SearchRadiusGrowth)
        {
            for (int sample = 1; sample <= PathSamples; sample++)
            {
                if (FindCandidate(position + (sample * stride), radius, ignoreDepth: false) is { } target)
                {
                    return target;
                }
            }
        }

        return null;
    }

    /// <summary>A target around <paramref name="p"/>, in ever wider rings.</summary>
    /// <param name="pDir">The side to search: negative left, positive right, 0 both.</param>
    public AceObject? GetGameObject360(
        Vector3 p, int pDir, bool onlyAircraft, bool onlyGround, float maxR, bool includeFuelBarrels = false, bool onlyMissiles = false)
    {
        _candidates.Clear();
        foreach (var entry in _collisionObjects)
        {
            // Asking for missiles overrides includeFuelBarrels; otherwise a fuel pyramid is left
            // out unless it is asked for.
            bool wanted = onlyMissiles ? entry is Missile : includeFuelBarrels || entry is not FuelPyramid;
            // An object exactly above or below p gives a product of 0 and so passes for either
            // side.
            if (wanted && CanBeLocked(entry) && Suits(entry, onlyAircraft, onlyGround) && pDir * (entry.Position.X - p.X) >= 0)
            {
                _candidates.Add(entry);
            }
        }

        // maxR limits the steps and is not itself a ring: with 500 the rings are 20, 60 and 180,
        // and below 20 nothing is searched.
        for (float radius = SmallestSearchRadius; radius <= maxR; radius *= SearchRadiusGrowth)
        {
            if (FindCandidate(p, radius, ignoreDepth: true) is { } target)
            {
                return target;
            }
        }

        return null;
    }

    private static bool IsAircraft(AceObject entry) => entry is EnemyFighter or SmallHeli;

    /// <summary>
    /// With neither flag set everything suits; with both set nothing does.
    /// </summary>
    private static bool Suits(AceObject entry, bool onlyAircraft, bool onlyGround) => IsAircraft(entry) ? !onlyGround : !onlyAircraft;

    /// <summary>
    /// An object that is dying but not yet dead still qualifies. Points are demanded here but not
    /// in CanBeLocked, so a lock can settle on something that scores nothing.
    /// </summary>
    private bool IsScoringTarget(AceObject entry) =>
        entry is { State: not ObjectState.Dead, Points: > 0 } and not Rocket && entry != Player;

    private bool CanBeLocked(AceObject entry) =>
        entry.State != ObjectState.Dead
        && entry != Player
        && entry is not (Tree or Bird or Iceberg or RadarTower or Civilian or ACC { Friendly: true });

    /// <summary>
    /// EnemyList settles who is an enemy, and the test narrows that further. The loop runs to its
    /// end even for callers that just ask whether there is one.
    /// </summary>
    private int CountEnemies<T>(T argument, Func<AceObject, T, bool> counts)
    {
        int count = 0;
        foreach (var enemy in Enemies)
        {
            count += counts(enemy, argument) ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// The argument is the upper edge of the window, and both edges belong to it.
    /// </summary>
    private AceObject? FindInBombWindow(float right)
    {
        foreach (var entry in _collisionObjects)
        {
            if (IsScoringTarget(entry) && !IsAircraft(entry) && entry.Position.X >= right - BombWindowWidth && entry.Position.X <= right)
            {
                return entry;
            }
        }

        return null;
    }

    private AceObject? FindCandidate(Vector3 centre, float radius, bool ignoreDepth)
    {
        foreach (var candidate in _candidates)
        {
            // Just the candidate is flattened; a centre away from depth 0 still brings its own Z
            // into the distance.
            var place = ignoreDepth ? candidate.Position with { Z = 0 } : candidate.Position;
            if (Vector3.DistanceSquared(place, centre) < radius * radius)
            {
                return candidate;
            }
        }

        return null;
    }
}
