/*
 * Fills a level with bases, trees, icebergs and the radar tower to defend, and adds soldiers on
 * request. Sites are picked at random, tested against slope, height or water, and then go through
 * CreateAceObject or AddIceberg, which hand over the services, initialise the object and register
 * it. CreateDecor also stores the level in _level, which AddSoldier and the loot drops read, so it
 * has to run before them. PrepareLevel works on GameCore.Level instead and sets the radar tower
 * target that later registrations pick up.
 */
namespace Brantovar.Gameplay.Objects;

public sealed partial class ObjectManager
{
    private const int MaxBases = 4;
    private const int BaseDistanceFromRunway = 2500;
    private const int BaseSpacing = 300;
    private const int BaseSiteTries = 40;
    private const float SteepestBaseSite = 20;

    private const int TreeLineStartX = 2000;
    private const int LowestTreeSite = 150;
    private const double TreeChance = 0.005;
    private const int TreeSpacing = 20;

    private const int IcebergClearance = 200;
    private const double IcebergChance = 0.0007;
    private const int IcebergSpacing = 100;

    private Level _level = null!;

    // The order of the draws from the level's generator is what makes a level the same every time.
    public void CreateBases(Level level)
    {
        int start = (int)level.Airfield.Start.Position.X + BaseDistanceFromRunway;
        int end = Math.Min((int?)level.Background.StopSpawn?.Position.X ?? GameCore.BackgroundWidth - 1300, World.SizeX - 100);
        // Drawn in every mode, even where the count is then fixed at 4, so the search for sites
        // starts from the same point in the sequence. The draw itself gives 0 to 3.
        int drawn = GameCore.Rand.Next(MaxBases);
        int count = level.Mode == LevelMode.DestroyComTrucks ? MaxBases : drawn;

        // All sites are settled before the first base is made, so nothing that creating a base
        // might draw can move a later site.
        List<int> sites = [];
        for (int i = 0; i < count; i++)
        {
            // On a short level start can lie past end; the range then shrinks to the one column at
            // end instead of turning negative.
            if (FindBaseSite(Math.Min(start, end), end, sites) is { } site)
            {
                sites.Add(site);
            }
        }

        foreach (int site in sites)
        {
            level.MaxScore += CreateAceObject(site, ObjectType.Base, level).Points;
        }
    }

    public void CreateDecor(Level level)
    {
        _level = level;
        if (level.Trees)
        {
            PlantTrees();
        }

        if (level is { HasIcebergs: true, IcebergPositions: { Count: > 0 } positions })
        {
            foreach (int x in positions)
            {
                AddIceberg(Decor.Iceberg2, new Vector3(x, DrawIcebergHeight(), -100));
            }
        }
        else if (level.HasIcebergs)
        {
            ScatterIcebergs();
        }
    }

    /// <summary>Shows the airfield's radar tower or, in base defence, puts a copy that can be destroyed in its place.</summary>
    public void PrepareLevel()
    {
        if (GameCore.Level.Airfield.RadarTower is not { } placed)
        {
            return;
        }

        bool defended = GameCore.GameMode == GameMode.DefendBase;
        placed.SetActive(!defended);
        if (defended)
        {
            var tower = placed.Duplicate();
            tower.SetActive(true);
            // Registered before it becomes RadarTowerTarget, so the tower is not handed itself as
            // a target; objects registered afterwards do receive it.
            Register(tower);
            RadarTowerTarget = tower;
            GameCore.HpBar.SetUnit(tower);
            GameCore.HpBar.SetActive(true);
        }
    }

    public Soldier AddSoldier(Vector3 pos, Soldier.SoldierState state, ObjectType objectType)
    {
        var soldier = (Soldier)CreateAceObject((int)pos.X, objectType, _level);
        soldier._soldierState = state;
        // CreateAceObject cuts X to a whole number and stands the soldier on the ground, so the
        // exact position is set again here.
        soldier.Position = pos;
        if (state == Soldier.SoldierState.Standing)
        {
            soldier.Node.Find<AnimationController>()?.Enabled = false;
            soldier.Node.Find<SpriteRenderer>()?.SortingOrder = 0;
            soldier.EnterStandState();
        }

        return soldier;
    }

    private static float DrawIcebergHeight() => 260 - (60 * Dice.Roll());

    private int? FindBaseSite(int from, int to, List<int> taken)
    {
        // A column 299 from an earlier site is refused, one 300 away passes. After 40 misses the
        // caller gets null and the level has one base fewer.
        for (int attempt = 0; attempt < BaseSiteTries; attempt++)
        {
            int x = from + GameCore.Rand.Next(to - from);
            bool crowded = taken.Exists(other => Math.Abs(other - x) < BaseSpacing);
            if (!crowded && IsLevel(x) && IsLevel(x - 10) && IsLevel(x + 10) && CollisionChecker.AboveWater(x))
            {
                return x;
            }
        }

        return null;

        bool IsLevel(int x) => MathF.Abs(CollisionChecker.GetSlope(x)) < SteepestBaseSite;
    }

    private void PlantTrees()
    {
        for (int x = TreeLineStartX; x < GameCore.BackgroundWidth; x++)
        {
            if (CollisionChecker.HeightCurve[x] > LowestTreeSite && Dice.Chance(TreeChance))
            {
                CreateAceObject(x, ObjectType.Tree, _level);
                // The loop adds 1 more, so the next column tried is 21 further on.
                x += TreeSpacing;
            }
        }
    }

    private void ScatterIcebergs()
    {
        for (int x = 0; x < GameCore.BackgroundWidth; x++)
        {
            bool openWater = CollisionChecker.InWater(x)
                && CollisionChecker.InWater(x + IcebergClearance)
                && CollisionChecker.InWater(x - IcebergClearance);
            if (openWater && Dice.Chance(IcebergChance))
            {
                float y = DrawIcebergHeight();
                AddIceberg(GameCore.Rand.Next(3) == 0 ? Decor.Iceberg : Decor.Iceberg2, new Vector3(x, y, -170));
                x += IcebergSpacing;
            }
        }
    }

    /// <summary>
    /// Keeps CreateAceObject's order, services before Init, but leaves the caller's height and
    /// depth alone and uses neither AdjustY nor the pool.
    /// </summary>
    private void AddIceberg(ITemplate<Iceberg> template, Vector3 position)
    {
        var iceberg = template.Instantiate(localPosition: position);
        InitializeAceObject(iceberg);
        Enlist(iceberg, _level);
    }
}
