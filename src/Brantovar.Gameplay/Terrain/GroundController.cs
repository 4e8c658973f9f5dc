namespace Brantovar.Gameplay.Terrain;

/// <summary>
/// A level's ground: a row of overlapping tiles whose pixels are the terrain, one to a world unit, and its height
/// curves.
/// </summary>
public sealed partial class GroundController : Component
{
    public const int Height = 510;

    /// <summary>The columns that a tile shares with the next one, so that no seam shows between them.</summary>
    public const int Overlap = 3;

    // Tiles are large, so they are kept from level to level; those beyond the count are switched off.
    private readonly List<(Node Node, PixelTexture Texture)> _tiles = [];
    private int _tileCount;
    private int[] _heightCurve = [];

    /// <summary>The height of the level's runway.</summary>
    public static int AirfieldHeight { get; set; }

    /// <summary>Each terrain kind's rock, as large as a tile and repeating with the tiles' spacing.</summary>
    public required Func<LevelType, PixelTexture> GroundTexture { get; init; }

    /// <summary>Each terrain kind's crust, if it has one: as wide as a tile, with the surface in its top row.</summary>
    public required Func<LevelType, PixelTexture?> TopTexture { get; init; }

    /// <summary>The parent of scenery that lasts for one level.</summary>
    public required Node Decors { get; init; }

    public int TextureWidth { get; set; } = GameCore.BackgroundTextureWidth;

    public Level Level { get; private set; } = null!;

    /// <summary>The drawn surface per world x, as generated.</summary>
    public int[] DirtCurve { get; private set; } = [];

    private int TileSpacing => TextureWidth - Overlap;

    private float RunwayHeight => Level.Airfield.Start.Position.Y;

    public MaskResult GenerateMask(Level level)
    {
        Level = level;
        AirfieldHeight = (int)RunwayHeight;
        LayTiles(level.Length + 1);

        int width = _tileCount * TextureWidth;
        (_heightCurve, DirtCurve) = (new int[width], new int[width]);
        var bottomCurve = new int[width];
        var drawnHeights = new int[width];
        var profile = new GroundProfile(level, GameCore.Rand.Next(1_000_000));
        for (int u = 0; u < width; u++)
        {
            var (tile, column) = Math.DivRem(u, TextureWidth);
            int x = (tile * TileSpacing) + column;
            int drawn = drawnHeights[x] = profile.DrawnHeight(tile, column, u);
            DirtCurve[x + 1] = profile.DirtHeight(u, drawn);
            bottomCurve[x + 1] = profile.BedrockHeight(u);
            _heightCurve[x + 1] = profile.CollisionHeight(x + 1, u, drawn);
        }

        int end = _tileCount * TileSpacing;
        _heightCurve.AsSpan(end).Fill(_heightCurve[end - 1]);
        var rock = GroundTexture(level.LevelType);
        for (int i = 0; i < _tileCount; i++)
        {
            CutOut(_tiles[i].Texture, rock.Pixels, drawnHeights.AsSpan(i * TileSpacing, TextureWidth));
        }

        return new MaskResult(_heightCurve, bottomCurve);
    }

    public void ClearDecor()
    {
        foreach (var child in Decors.Children)
        {
            child.Destroy();
        }
    }

    public bool CollisionWithAirfield(Vector3 p) =>
        p.Y < RunwayHeight && p.X > Level.Airfield.Left.Position.X && p.X < Level.Airfield.Right.Position.X;

    /// <summary>The island is solid only outside the generated hills.</summary>
    public bool CollisionWithIsland(Vector3 p) =>
        p.Y < RunwayHeight
        && p.X >= Level.Airfield.IslandLeft.Position.X
        && p.X <= Level.Airfield.IslandRight.Position.X
        && (Level.Background.StopSlope is { } stop ? p.X >= stop.Position.X : p.X <= Level.Background.StartSlope.Position.X);

    public bool CollisionWithMainLand(Vector3 p) =>
        p.X >= Level.Background.StartLand?.Position.X
        && p.X < Level.Background.StartSlope.Position.X
        && (uint)(int)p.X < _heightCurve.Length
        && p.Y < _heightCurve[(int)p.X];

    /// <summary>Fills a tile with rock up to each column's height, and with nothing above.</summary>
    private static void CutOut(PixelTexture tile, ReadOnlySpan<Pixel> rock, ReadOnlySpan<int> heights)
    {
        // In narrow strips, most rows are all rock or all sky and can be copied or cleared in one go.
        const int StripWidth = 64;
        var pixels = tile.Pixels;
        pixels.Clear();
        for (int left = 0; left < heights.Length; left += StripWidth)
        {
            var strip = heights.Slice(left, Math.Min(StripWidth, heights.Length - left));
            int lowest = Height;
            foreach (int height in strip)
            {
                lowest = Math.Clamp(height, 0, lowest);
            }

            for (int row = 0, at = left; row < lowest; row++, at += tile.Width)
            {
                rock.Slice(at, strip.Length).CopyTo(pixels[at..]);
            }

            for (int column = 0; column < strip.Length; column++)
            {
                int top = Math.Min(strip[column], Height) * tile.Width;
                for (int at = (lowest * tile.Width) + left + column; at < top; at += tile.Width)
                {
                    pixels[at] = rock[at];
                }
            }
        }

        tile.MarkChanged(0, 0, tile.Width, tile.Height);
    }

    private void LayTiles(int count)
    {
        _tileCount = count;
        while (_tiles.Count < count)
        {
            var texture = new PixelTexture(TextureWidth, Height);
            var sprite = new Sprite(texture, new Rect(0, 0, TextureWidth, Height));
            var node = Node.AddChild("Tile", x: _tiles.Count * TileSpacing);
            node.Add(new SpriteRenderer(sprite) { SortingOrder = DrawOrder.Ground });

            // A mirror image below the world's floor, for when the camera shakes.
            var skirt = node.AddChild("Skirt");
            skirt.LocalScale = new Vector3(1, -1, 1);
            skirt.Add(new SpriteRenderer(sprite) { SortingOrder = DrawOrder.Ground });
            _tiles.Add((node, texture));
        }

        for (int i = 0; i < _tiles.Count; i++)
        {
            _tiles[i].Node.SetActive(i < count);
        }
    }

    /// <summary>The ground's own curves: whoever lowers one lowers it for all.</summary>
    public sealed record MaskResult(int[] HeightCurve, int[] BottomCurve);
}
