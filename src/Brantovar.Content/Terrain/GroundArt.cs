/*
 * Holds the palette of each terrain kind and serves the pictures made from it. Rock and Crust ask
 * a KindPictures cache, which runs the matching painter when it has no picture for that kind. The
 * kind's number is the painters' seed, so a picture that was dropped and is painted again starts
 * from the same random numbers. The crater stamp is independent of the kind and is filled once,
 * when the class is initialized.
 */
namespace Brantovar.Content.Terrain;

/// <summary>The rock and crust of each terrain kind, painted when a level first needs them, and the crater stamp.</summary>
public static class GroundArt
{
    /// <summary>
    /// A kind without an entry makes LookOf and both painters throw KeyNotFoundException, so a new
    /// LevelType needs a line here.
    /// </summary>
    private static readonly Dictionary<LevelType, GroundLook> Looks = new()
    {
        [LevelType.IslandWater] = new(0x6f9fbe, 0x2f5478, Cover.Snow, Vein: 0xc4e6f5),
        [LevelType.Island] = new(0x857868, 0x363845, Cover.Grass, Vein: 0xa08a66),
        [LevelType.LargeMountains] = new(0x6f7891, 0x30364b, Cover.Snow, Vein: 0x93a6c2),
        [LevelType.Port] = new(0x76675c, 0x3a3640, Cover.Snow, Vein: 0x9c6b48),
        [LevelType.Canal] = new(0x7a6449, 0x3e3432, Cover.Grass, Vein: 0xa8916a),
        [LevelType.CanalWithMountains] = new(0x5f6d70, 0x2c3742, Cover.Snow, Vein: 0x8fa79f),
        [LevelType.CanalWithRefinery] = new(0x6e5048, 0x30242f, Cover.Snow, Vein: 0x1b171e, Pipes: true),
        [LevelType.CanalWithCity] = new(0x414763, 0x1e2238, Cover.Snow, Vein: 0x626c92, Pipes: true),
        [LevelType.MountainsHighway] = new(0x7d685e, 0x3d3644, Cover.Tarmac, Vein: 0xa78568),
        [LevelType.InlandBaseFinalMission] = new(0x4d545c, 0x22262f, Cover.Snow, Vein: 0x7c5046),
        [LevelType.LargeOnlyMountains] = new(0x6b6a7c, 0x33344a, Cover.Snow, Vein: 0x9fb9d6),
        [LevelType.CityForeground] = new(0x767072, 0x2f2e38, Cover.Tarmac, Vein: 0x8a5a48, Pipes: true),
        [LevelType.CanalWithCityAndSlopes] = new(0x6a5d5c, 0x322e3a, Cover.Tarmac, Vein: 0x91705a, Pipes: true),
        [LevelType.PortWithAcc] = new(0x5c6670, 0x2b313d, Cover.Tarmac, Vein: 0x8a7a62, Pipes: true),
        [LevelType.OpenWater] = new(0x4f7f9f, 0x1f3c5c, Cover.Snow, Vein: 0x9fd0e6),
    };

    private static readonly KindPictures Rocks = new(kind => new RockPainter(Looks[kind], (int)kind).Paint());
    /// <summary>
    /// The tint comes from the picture's own kind and not from Daylight.Now, since the cached
    /// picture may outlive the level that is current while it is painted.
    /// </summary>
    private static readonly KindPictures Crusts = new(kind => new CrustPainter(Looks[kind], Daylight.Of(kind), (int)kind).Paint());

    /// <summary>A ragged hole in a ring of soot.</summary>
    public static Pixel[] Crater { get; } = Raster.Fill(BombExploder.StampSize, BombExploder.StampSize, Rect.Centered(2, 2), point =>
    {
        // The stamp spans -1 to 1 both ways. Noise is sampled by direction and not by angle, so
        // the ragged outline closes without a jump.
        var bearing = point.Normalized();
        float rim = 0.65f + (0.11f * Raster.Turbulence(bearing * 2.2f, seed: 1, octaves: 2));
        // The distance to a square just inside the stamp's edge: 0.99 along an axis, about 1.40 on
        // a diagonal. It keeps the soot from being cut off by the frame.
        float toFrame = 0.99f / MathF.Max(MathF.Abs(bearing.X), MathF.Abs(bearing.Y));
        float reach = MathF.Min(toFrame, 1.08f + (0.2f * Raster.Turbulence(bearing * 5, seed: 2)));
        float distance = point.Length();
        if (distance < rim || distance > reach)
        {
            return distance < rim ? Color.White : Color.Black;
        }

        float outward = (distance - rim) / (reach - rim);
        // The soot thins slowly at first: alpha is 0.95 at the rim, 0.71 halfway and 0 at the
        // outer end.
        return Color.Lerp(Color.Hex(0x141116), Color.Hex(0x30262a), outward).WithAlpha(0.95f * (1 - (outward * outward)));
    });

    internal static GroundLook LookOf(LevelType kind) => Looks[kind];

    public static PixelTexture Rock(LevelType kind) => Rocks.Of(kind);

    public static PixelTexture Crust(LevelType kind) => Crusts.Of(kind);
}
