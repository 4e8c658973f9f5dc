/*
 * Builds a small level and generates its ground under a given root node, then offers height
 * lookups and craters on it. The constructor fills in the level, lets the caller alter it,
 * publishes it through static game state and only then generates the ground and the collision
 * checker. Because that state is static, a later rig replaces the level, random source and world
 * width of an earlier one.
 */
using Brantovar.Content.Objects;
using Brantovar.Content.Terrain;

namespace Brantovar.Tests.Fixtures;

/// <summary>
/// A level's ground on its own, outside any game: sea, an island with a runway, and hills from <see cref="HillsStart"/>
/// on.
/// </summary>
public sealed class GroundRig
{
    /// <summary>
    /// Positions run left to right: island from 200, runway from 300 to 600, hills from 900, where
    /// the island ends. The runway lies 7 above the water.
    /// </summary>
    public const int IslandLeft = 200;
    public const int RunwayLeft = 300;
    public const int RunwayRight = 600;
    public const int HillsStart = 900;
    public const int RunwayHeight = 127;
    public const int WaterLevel = 120;

    /// <param name="shape">Changes the level before its ground is generated.</param>
    public GroundRig(Node root, Action<Level>? shape = null, int seed = 1, int? stopSlope = null)
    {
        Level = new Level
        {
            Length = 4,
            HeightVariation = 3,
            LocalHeightVariation = 4,
            AddHeight = 220,
            MinHeight = 60,
            FadeInLength = 300,
            Airfield = root.AddChild("Airfield").Add(new Airfield
            {
                Start = Marker(RunwayLeft + 50),
                Left = Marker(RunwayLeft),
                Right = Marker(RunwayRight),
                IslandLeft = Marker(IslandLeft),
                IslandRight = Marker(HillsStart),
            }),
            Background = root.AddChild("Background").Add(new TerrainBackground
            {
                StartSlope = Marker(HillsStart),
                StopSlope = stopSlope is { } x ? Marker(x) : null,
                StartSpawn = Marker(1500),
                StopSpawn = Marker(4000),
                WaterLevel = WaterLevel,
            }),
        };
        // This must precede the next line, so that a changed Length also reaches World.SizeX.
        shape?.Invoke(Level);
        (GameCore.Level, GameCore.Rand, World.SizeX) = (Level, new Random(seed), Level.Length * GameCore.BackgroundTextureWidth);

        Ground = WorldSetup.BuildGround(root.AddChild("Ground"));
        // The checker below is given these same two curves, so its heights belong to this ground.
        var (heights, bedrock) = Ground.GenerateMask(Level);
        Ground.PaintTopLayer(Ground.DirtCurve);
        Checker = new() { GroundController = Ground, HeightCurve = heights, BottomCurve = bedrock, LevelLength = World.SizeX };

        // Places a marker at runway height; only its horizontal position varies.
        Node Marker(int at) => root.AddChild("Marker", at, RunwayHeight);
    }

    public Level Level { get; }

    public GroundController Ground { get; }

    public CollisionChecker Checker { get; }

    public Vector3 SurfaceAt(int x) => new(x, Checker.GetHeight(x), 0);

    public void Dig(Vector3 point, int size) =>
        new BombExploder(Ground, Checker).CreateCrater(point, size, onlyTopLayer: false, Level, GroundArt.Crater);
}
