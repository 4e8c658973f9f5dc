/*
 * Builds each iceberg from polygonal blocks that are painted as separate sprites but look like one
 * mass of ice. Stack paints a sprite per block, then its template gives every block a node with a
 * renderer, a collider and a destructible piece linked to the pieces below it. Paint compares a
 * block's edges with those of all the others to tell outer edges from seams, and calls PaintFacets
 * and PaintSnow for the surface. Both work in the iceberg's own coordinates from one seed, which
 * keeps the pattern unbroken across seams.
 */
using Brantovar.Content.Terrain;
using SkiaSharp;

namespace Brantovar.Content.Objects;

/// <summary>The two icebergs. Their pivots float 80 to 140 units above the sea, so the lowest blocks reach far down.</summary>
public static class Icebergs
{
    private static readonly Color[] Shades =
        [Color.Hex(0x4f86b8), Color.Hex(0x7fb4da), Color.Hex(0xb5dcf0), Color.Hex(0xe6f5fc), Color.Hex(0xfffdf6)];

    /// <summary>
    /// Neighbours must repeat their shared corners exactly. As all blocks run clockwise, a seam
    /// appears once in each direction: the first block goes from (-38, -66) to (-30, -205), the
    /// second goes back. A corner moved in only one of them turns the seam into an outer edge, with
    /// a dark line and perhaps snow.
    /// </summary>
    public static ITemplate<Iceberg> Spire { get; } = Stack(
        seed: 1,
        new(75, [], [-95, -200, -132, -140, -121, -112, -112, -84, -96, -74, -84, -52, -38, -66, -30, -205]),
        new(90, [], [-30, -205, -38, -66, 8, -48, 48, -72, 40, -210]),
        new(75, [], [40, -210, 48, -72, 92, -60, 102, -88, 116, -98, 130, -145, 96, -196]),
        new(45, [0, 1], [-84, -52, -78, -8, -62, 16, -42, 2, -10, -6, 8, -48, -38, -66]),
        new(45, [1, 2], [8, -48, -10, -6, 22, 16, 56, 4, 74, -10, 80, -38, 92, -60, 48, -72]),
        new(27, [3, 4], [-42, 2, -30, 46, -18, 58, -6, 88, 10, 58, 24, 66, 42, 36, 56, 4, 22, 16, -10, -6]));

    public static ITemplate<Iceberg> Shelf { get; } = Stack(
        seed: 2,
        new(60, [], [-135, -195, -168, -142, -158, -104, -140, -92, -128, -58, -78, -70, -70, -205]),
        new(90, [], [-70, -205, -78, -70, -30, -52, 12, -68, 4, -215]),
        new(90, [], [4, -215, 12, -68, 50, -50, 92, -66, 84, -205]),
        new(60, [], [84, -205, 92, -66, 134, -72, 146, -102, 160, -112, 168, -146, 138, -192]),
        new(45, [0, 1], [-128, -58, -122, -14, -106, 6, -62, -4, -24, 4, -14, -22, -30, -52, -78, -70]),
        new(36, [1, 2], [-30, -52, -14, -22, 14, -30, 36, -16, 50, -50, 12, -68]),
        new(45, [2, 3], [50, -50, 36, -16, 52, 16, 74, 30, 104, 18, 118, -14, 124, -48, 134, -72, 92, -66]),
        new(27, [4], [-106, 6, -98, 42, -80, 62, -58, 56, -40, 38, -24, 4, -62, -4]));

    private static ITemplate<Iceberg> Stack(int seed, params Block[] blocks)
    {
        // Painted outside the template's lambda, so the sprites are made once per kind of iceberg
        // and shared by what the template builds.
        Sprite[] sprites = [.. blocks.Select(block => Sprite.Paint(block.Bounds, 2.2f, canvas => Paint(canvas, block, blocks, seed)))];
        return Template.Of("Iceberg", root =>
        {
            List<DestructiblePiece> pieces = [];
            foreach (var (block, sprite) in blocks.Zip(sprites))
            {
                var node = root.AddChild("Block");
                node.Add(new SpriteRenderer(sprite) { SortingOrder = DrawOrder.Icebergs, Color = Daylight.Now });
                // RestsOn is resolved against the pieces made so far, so a block may only name
                // lower indices; its own index or a later one throws.
                pieces.Add(node.Add(new DestructiblePiece
                {
                    Hp = block.Hp,
                    Outline = node.Add(new PolygonCollider(block.Corners)),
                    SupportingPieces = [.. block.RestsOn.Select(index => pieces[index])],
                }));
            }

            return root.Add(new Iceberg { Pieces = pieces, ShouldAdjustY = false });
        });
    }

    /// <summary>
    /// The order matters. Both strokes are drawn before the clip, so their outer half survives
    /// while the facets cover the inner half. The clip then confines facets, sea glow and snow to
    /// the block.
    /// </summary>
    private static void Paint(SKCanvas canvas, Block block, Block[] all, int seed)
    {
        // The outer edge is as dark as a unit's, which tells it from the harmless ice of the backdrop.
        foreach (var (from, to) in block.Edges.Where(edge => !all.Any(other => other.Edges.Contains((edge.To, edge.From)))))
        {
            using var ink = Skia.Stroke(Color.Hex(0x2c5484), 2);
            ink.StrokeCap = SKStrokeCap.Round;
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, ink);
        }

        canvas.Polygon(Skia.Stroke(Color.Hex(0x6a9cc6), 0.7f), block.Corners);
        using var outline = Skia.Outline(block.Corners);
        canvas.ClipPath(outline, antialias: true);
        PaintFacets(canvas, seed);
        var seaGlow = Skia.Vertical(-190, -40, Color.Hex(0x2b7fa8, 0.85f), Color.Hex(0x5cc0d8, 0.35f), Color.Hex(0x5cc0d8, 0));
        // The box ends at y = -40, just where the glow has faded to nothing, so its upper side
        // leaves no visible line.
        canvas.Box(seaGlow, -200, -230, 400, 190);
        foreach (var (from, to) in block.Edges)
        {
            // With clockwise corners, an edge that runs to the right has the block beneath it. The
            // second test leaves out seams, where another block lies on top.
            bool facesSky = to.X > from.X && !all.Any(other => other.Edges.Contains((to, from)));
            if (facesSky && from.Y > -130)
            {
                PaintSnow(canvas, from, to, seed);
            }
        }
    }

    /// <summary>One field of tall facets for the whole iceberg, so that they run on from block to block.</summary>
    private static void PaintFacets(SKCanvas canvas, int seed)
    {
        canvas.DrawColor(Shades[2].ToSkia());
        // Before the jitter the grid spans x from -200 to 200 and y from -260 to 156, which covers
        // both outlines. Widen it if a block is ever placed beyond that.
        for (int column = -8; column < 8; column++)
        {
            for (int row = -5; row < 3; row++)
            {
                Facet(Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1));
                // Both triangles run anticlockwise, so their normals point the same way out of the
                // picture; reversing one would flip its shading.
                Facet(Corner(column, row), Corner(column + 1, row + 1), Corner(column, row + 1));
            }
        }

        Vector3 Corner(int column, int row) => new(
            (25 * column) + (10 * Raster.Hash(column, row, seed)),
            (52 * row) + (20 * Raster.Hash(column, row, seed + 10)),
            (9 * Raster.Hash(column, 0, seed + 20)) + (6 * Raster.Hash(column, row, seed + 30)));

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Light comes from the upper left. A flat facet at the origin gets 0.56; at x = -155
            // it gets 0.81 and at x = 155 only 0.31.
            float light = 0.56f - (0.6f * normal.X) + (0.5f * normal.Y) - (a.X / 620) + (a.Y / 1100);
            float bottom = MathF.Min(a.Y, b.Y);
            var (low, high) = (Raster.Gradient(light - 0.07f, Shades), Raster.Gradient(light + 0.07f, Shades));
            canvas.Polygon(Skia.Vertical(bottom, bottom + 60, low, high), a.XY(), b.XY(), c.XY());
        }
    }

    private static void PaintSnow(SKCanvas canvas, Vector2 from, Vector2 to, int seed)
    {
        // A top that falls by more than 8 units to the right turns away from the light and gets
        // the bluer snow.
        var color = to.Y >= from.Y - 8 ? Color.Hex(0xfffdf6) : Color.Hex(0xd3e3f5);
        int steps = 2 + (int)((to.X - from.X) / 5);
        // The fringe runs back from right to left to close the polygon. An edge 16 wide has 2 + 3
        // = 5 steps, so 6 points. Hashing by x gives two edges the same depth where they meet.
        var fringe = Enumerable.Range(0, steps + 1)
            .Select(step => Vector2.Lerp(to, from, (float)step / steps))
            .Select(point => point - new Vector2(0, 9 + (4 * Raster.Hash((int)point.X, 0, seed))))
            .ToList();
        canvas.Polygon(Skia.Fill(Shades[0].WithAlpha(0.35f)), [from, to, .. fringe.Select(point => point - new Vector2(0, 2.5f))]);
        canvas.Polygon(Skia.Fill(color), [from, to, .. fringe]);
    }

    /// <param name="RestsOn">The earlier blocks that hold it up.</param>
    /// <param name="Outline">The x and y of each corner, clockwise.</param>
    private sealed record Block(int Hp, int[] RestsOn, float[] Outline)
    {
        /// <summary>
        /// The numbers are taken in pairs; an odd count leaves a lone value, on which the Vector2
        /// constructor throws.
        /// </summary>
        public Vector2[] Corners { get; } = [.. Outline.Chunk(2).Select(pair => new Vector2(pair))];

        public IEnumerable<(Vector2 From, Vector2 To)> Edges => Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));

        /// <summary>
        /// The margin of 2 leaves room for the half of the outer stroke, 1 unit, that lies outside
        /// the corners.
        /// </summary>
        public Rect Bounds =>
            Rect.Between(Corners.Aggregate(Vector2.Min) - new Vector2(2), Corners.Aggregate(Vector2.Max) + new Vector2(2));
    }
}
