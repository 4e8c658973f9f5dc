/*
 * Draws a scene through SceneDrawer into a recording target and checks the meshes that arrive.
 * Recorder keeps a copy of each mesh and ignores quads, clearing and clipping, so no screen is
 * needed. Sheet builds square grids with (side + 1) squared vertices, and that count tells which
 * mesh is which in the recording.
 */
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Engine.Graphics;

public sealed class MeshDrawingTests
{
    private readonly Node _root = Studio.Open();

    /// <summary>
    /// The world's meshes are worked out on other cores, small ones together and large ones alone: they must still come out in
    /// drawing order, and where they stand.
    /// </summary>
    [Fact]
    public void MeshesArriveInOrderAndInPlace()
    {
        var sheet = Sheet(side: 40);
        // Guards the premise that this sheet is a large one: side 40 gives 41 * 41 = 1681
        // vertices.
        Assert.True(sheet.Vertices.Length > 1024);
        _root.AddChild("Front", x: 30).Add(new MeshRenderer(Sheet(side: 2)) { SortingOrder = 3, Material = Material.Flat });
        _root.AddChild("Big", x: 10, y: 20).Add(new MeshRenderer(sheet) { SortingOrder = 1, Material = Material.Flat });
        _root.AddChild("Lit big", x: -40).Add(new MeshRenderer(sheet) { SortingOrder = 2 });
        _root.AddChild("Back", x: -30).Add(new MeshRenderer(Sheet(side: 3)) { SortingOrder = 0, Material = Material.Flat });

        var target = new Recorder();
        var drawer = new SceneDrawer(target);
        drawer.Draw(Scene.Current);
        // Copied before the recorder is cleared for the second drawing, which must repeat the
        // first exactly.
        var first = target.Meshes.ToList();
        target.Meshes.Clear();
        drawer.Draw(Scene.Current);

        // The order follows SortingOrder from 0 to 3, not the order of adding: Back has 4 * 4
        // vertices and Front 3 * 3.
        Assert.Equal([16, 1681, 1681, 9], first.Select(mesh => mesh.Vertices.Length));
        var big = first[1];
        float perUnit = Camera.Main.PixelsPerUnit;
        // The sheet's first corner lies on its node, so it must land at (10, 20) from the centre,
        // scaled to pixels.
        Assert.Equal(Screen.Center + (new Vector2(10, 20) * perUnit), big.Vertices[big.Triangles[0]].Position.XY());
        Assert.All(big.Triangles, index => Assert.InRange(index, 0, big.Vertices.Length - 1));
        Assert.Equal(first.Count, target.Meshes.Count);
        for (int i = 0; i < first.Count; i++)
        {
            Assert.Equal(first[i].Vertices, target.Meshes[i].Vertices);
            Assert.Equal(first[i].Triangles, target.Meshes[i].Triangles);
        }
    }

    /// <summary>A flat square of side by side cells, one unit each, with its first corner on the node.</summary>
    private static Mesh Sheet(int side)
    {
        var vertices = new List<MeshVertex>();
        var triangles = new List<int>();
        for (int y = 0; y <= side; y++)
        {
            for (int x = 0; x <= side; x++)
            {
                vertices.Add(new MeshVertex(new Vector3(x, y, 0), -Vector3.UnitZ, Color.White));
                if (x < side && y < side)
                {
                    // A row holds side + 1 vertices. With side 2, the cell at (1, 0) starts at 1
                    // and gives the triangles 1, 2, 5 and 1, 5, 4. The last row and column start
                    // no cell.
                    int at = (y * (side + 1)) + x;
                    triangles.AddRange([at, at + 1, at + side + 2, at, at + side + 2, at + side + 1]);
                }
            }
        }

        return new Mesh { Vertices = [.. vertices], Triangles = [.. triangles] };
    }

    private sealed class Recorder : IDrawTarget
    {
        public List<(Vertex[] Vertices, int[] Triangles)> Meshes { get; } = [];

        public float Scale => 1;

        public void Clear(Color color)
        {
        }

        public void Clip(Rect area)
        {
        }

        public void DrawQuad(Texture texture, in Quad quad)
        {
        }

        /// <summary>
        /// A span is good only during the call, so the data is copied into arrays.
        /// </summary>
        public void DrawMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, bool solid) =>
            Meshes.Add((vertices.ToArray(), triangles.ToArray()));
    }
}
