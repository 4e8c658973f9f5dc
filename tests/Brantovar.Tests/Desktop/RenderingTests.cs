/*
 * Checks that trimming leaves out only what is clear or covered, and that the rasterizer orders
 * and blends pixels correctly. The trimming tests pass quads through one Trimmer, nearest first,
 * since each quad it has trimmed can hide later ones. The scene test draws into a recorder and
 * reads back the quads. The rasterizer tests draw squares into a 16 by 16 picture and compare
 * pixels with values worked out by hand.
 */
using Brantovar.Desktop.Rendering;
using Brantovar.Playtest.Shots;
using CsCheck;

namespace Brantovar.Tests.Desktop;

public sealed class RenderingTests
{
    private const int Side = 256;

    private static readonly Pixel Red = new(255, 0, 0);
    private static readonly Pixel Blue = new(0, 0, 255);

    [Fact]
    public void TrimmingNeverDropsWhatCanBeSeen()
    {
        // A flipped rect starts at its far edge with a negative size, so it covers the same area
        // mirrored: x 100 and size 300 become x 400 and size -300.
        var place = Gen.Select(Gen.Int[-500, 1500], Gen.Int[-500, 900], Gen.Int[300, 2500], Gen.Bool, Gen.Bool)
            .Select((x, y, size, flipX, flipY) =>
                new Rect(flipX ? x + size : x, flipY ? y + size : y, flipX ? -size : size, flipY ? -size : size));
        var hill = Hill();
        Gen.Select(place, place, Gen.Bool).Sample(iter: 60, assert: (front, back, isFaded) =>
        {
            var trimmer = new Trimmer();
            // Colours carry their alpha multiplied in, so this is white at half strength, through
            // which the back must still show.
            var tint = isFaded ? new Pixel(128, 128, 128, 128) : Pixel.White;
            Quad[] frontPieces = [.. trimmer.Trim(Quad.Upright(front, DrawContext.WholeTexture, tint), hill, Screen.Bounds)];
            Quad[] backPieces = [.. trimmer.Trim(Quad.Upright(back, DrawContext.WholeTexture, Pixel.White), hill, Screen.Bounds)];
            for (int i = 0; i < 2000; i++)
            {
                // Sprites lie on whole pixels and these points between them, so that none is exactly on an edge.
                var point = new Vector2((i * 37 % Screen.Width) + 0.3f, (i * 13 % Screen.Height) + 0.3f);
                var (inFront, inBack) = (IsHill((point - front.Min) / front.Size), IsHill((point - back.Min) / back.Size));
                Assert.True(!inFront || Shows(frontPieces, point, front));
                Assert.True(!inBack || (inFront && !isFaded) || Shows(backPieces, point, back));
                // Checked one way only: the trimmer may miss that a spot is hidden, but may not
                // call one hidden that no opaque ink covers.
                Assert.True(!trimmer.Hides(new Rect(point.X, point.Y, 1, 1)) || inBack || (inFront && !isFaded));
            }
        });
    }

    [Fact]
    public void ClearAndHiddenPartsAreLeftOut()
    {
        var (trimmer, quad) = (new Trimmer(), Quad.Upright(Screen.Bounds, DrawContext.WholeTexture, Pixel.White));
        // Each call changes the shared trimmer, so the first call's ink hides the second's quad.
        float Drawn() => trimmer.Trim(quad, Hill(), Screen.Bounds).Sum(piece => piece.Bounds.Width * piece.Bounds.Height)
            / Screen.Width / Screen.Height;

        // The hill inks 255 * 256 / 2 of 65,536 pixels, just under half, and the pieces must cover
        // at least that.
        Assert.InRange(Drawn(), 0.5f, 0.6f);
        Assert.InRange(Drawn(), 0, 0.2f);
    }

    /// <summary>A quad is cut down to the inked part of its texture, with a pixel to spare for filtering, and a clear one is not drawn.</summary>
    [Fact]
    public void ClearMarginsAreNotDrawn()
    {
        var dab = new PaintedTexture(40, 20, canvas => canvas.DrawRect(10, 4, 6, 2, new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red }));
        var clear = new PaintedTexture(8, 8, _ => { });
        (dab.Inked, clear.Inked) = (InkedPart(dab), InkedPart(clear));
        // The ink spans x 10 to 16 and y 4 to 6; a pixel more on each side gives 9 to 17 and 3 to
        // 7.
        Assert.Equal(Rect.Between(new Vector2(9 / 40f, 3 / 20f), new Vector2(17 / 40f, 7 / 20f)), dab.Inked);
        Assert.Equal(default(Rect), clear.Inked);

        var root = Studio.Open();
        root.AddChild("Dab").Add(new SpriteRenderer(new Sprite(dab, new Rect(0, 0, 40, 20))));
        root.AddChild("Clear").Add(new SpriteRenderer(new Sprite(clear, new Rect(0, 0, 8, 8))));
        var target = new QuadRecorder();
        new SceneDrawer(target).Draw(Scene.Current);

        // Single also proves that the clear sprite sent no quad.
        var (drawn, perUnit) = (Assert.Single(target.Quads), Camera.Main.PixelsPerUnit);
        Assert.Equal(dab, drawn.Texture);
        Assert.Equal(Screen.Center + (new Vector2(9, 3) * perUnit), drawn.Quad.A.Position.XY());
        Assert.Equal(Screen.Center + (new Vector2(17, 7) * perUnit), drawn.Quad.C.Position.XY());
        Assert.Equal(dab.Inked!.Value.Max, drawn.Quad.C.Uv);

        static Rect InkedPart(PaintedTexture texture) => Coverage.InkedPart(texture.Rasterize(), texture.Width, texture.Height);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNearerSolidWinsAndEdgesAreSmooth(bool nearFirst)
    {
        var model = new Model();
        (Rect Area, float Z, Pixel Color)[] squares = [(new Rect(2, 2, 10.5f, 12), 0, Red), (new Rect(6, 6, 30, 4), 5, Blue)];
        foreach (var (area, z, color) in nearFirst ? squares : Enumerable.Reverse(squares))
        {
            AddSquare(model, area, z, color, solid: true);
        }

        var pixels = Rasterize(model);

        // At x 8 both squares lie in row 8, and the smaller z must win in either adding order.
        Assert.Equal([default, Red, Red, Blue], [pixels(1, 8), pixels(2, 2), pixels(8, 8), pixels(15, 8)]);
        // Red ends at x 12.5 and so covers half of this pixel, which halves its red and its alpha
        // alike.
        Assert.Equal(new Pixel(128, 0, 0, 128), pixels(12, 3));
    }

    [Fact]
    public void ATranslucentSheetIsBlendedOnceWhereItsTrianglesMeet()
    {
        var model = new Model();
        AddSquare(model, new Rect(-4, -4, 24, 24), 0, Red, solid: true);
        // The sheet overlaps the picture on all sides, so only its diagonal crosses it. Its z is
        // larger than the red's, yet it is expected to blend over it.
        AddSquare(model, new Rect(-3, -5, 25, 23), 9, new Pixel(0, 0, 128, 128), solid: false);

        var pixels = Rasterize(model);

        // One blend leaves 255 - 128 = 127 of the red; a pixel blended by both triangles would
        // fall to about 63.
        Assert.All(Enumerable.Range(0, 256), i => Assert.Equal(new Pixel(127, 0, 128), pixels(i % 16, i / 16)));
    }

    /// <summary>
    /// The bounds come first because the cast rounds toward zero and would take a uv just below 0
    /// for row or column 0.
    /// </summary>
    private static bool IsHill(Vector2 uv) => DrawContext.WholeTexture.Contains(uv) && (int)(uv.Y * Side) < (int)(uv.X * Side);

    private static Coverage Hill()
    {
        var coverage = new Coverage(Side, Side);
        coverage.Survey([.. Enumerable.Range(0, Side * Side).Select(i => i / Side < i % Side ? Red : default)], 0, Side);
        return coverage;
    }

    /// <summary>Whether a piece covers the point, with the part of the picture that the whole sprite would have there.</summary>
    private static bool Shows(Quad[] pieces, Vector2 point, Rect sprite) => pieces.Any(piece =>
        piece.Bounds.Contains(point)
        && Vector2.Distance(piece.A.Uv, (piece.A.Position.XY() - sprite.Min) / sprite.Size) < 1e-4f
        && Vector2.Distance(piece.C.Uv, (piece.C.Position.XY() - sprite.Min) / sprite.Size) < 1e-4f);

    private static void AddSquare(Model model, Rect area, float z, Pixel color, bool solid)
    {
        var (a, b, c, d) = Quad.Upright(area, default, color);
        Vertex[] corners = [.. new[] { a, b, c, d }.Select(corner => corner with { Position = corner.Position with { Z = z } })];
        // The two triangles share the edge from a to c, the seam that the translucent test is
        // about.
        model.Add(corners, [0, 1, 2, 0, 2, 3], solid, area);
    }

    private static Func<int, int, Pixel> Rasterize(Model model)
    {
        var pixels = new Pixel[16 * 16];
        // At scale 1 a unit is a pixel, so squares are given in pixel coordinates.
        new Rasterizer().Draw(model, scale: 1, new Rect(0, 0, 16, 16), pixels);
        return (x, y) => pixels[(y * 16) + x];
    }

    /// <summary>
    /// Keeps quads only; a test that uses it cannot see clears, clips or meshes.
    /// </summary>
    private sealed class QuadRecorder : IDrawTarget
    {
        public List<(Texture Texture, Quad Quad)> Quads { get; } = [];

        public float Scale => 1;

        public void Clear(Color color)
        {
        }

        public void Clip(Rect area)
        {
        }

        public void DrawQuad(Texture texture, in Quad quad) => Quads.Add((texture, quad));

        public void DrawMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, bool solid)
        {
        }
    }
}
