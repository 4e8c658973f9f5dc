/*
 * Draws an endless landscape in layers: slow mountains at the back, a fixed shade over the valley
 * and a faster forest in front. AddLand builds the layers and returns a function that moves them
 * to a given distance; AddDaybreak drives that function by time, and other callers can drive it
 * themselves. The forest is painted as one tile whose two ends match, which is what lets it repeat
 * without a seam.
 */
using Brantovar.Content.Core;
using SkiaSharp;

namespace Brantovar.Content.Menu;

/// <summary>The land that streams past beneath the aircraft of the menus and the fly-past.</summary>
internal static class Landscape
{
    private const float MountainSpeed = 60;
    /// <summary>
    /// The forest moves 2.8 times as far as the mountains, which gives the depth: at 60 a second
    /// for the mountains it passes at 168.
    /// </summary>
    private const float ForestPace = 2.8f;
    private const float ForestY = -565;

    private static readonly Sprite ValleyShade = MenuArt.Shade(Color.Hex(0x5570b0), 0.95f, 0.7f, 0.3f, 0);
    private static readonly Sprite Forest = Sprite.Paint(new Rect(-960, 0, Screen.Width, 230), 1, PaintForest);

    public static void AddDaybreak(Node parent)
    {
        var slide = AddLand(parent, Panorama.Daybreak);
        parent.Animate(seconds => slide(seconds * MountainSpeed));
    }

    /// <returns>Slides the land to where it is after the mountains have moved so many pixels.</returns>
    public static Action<float> AddLand(Node parent, Panorama panorama)
    {
        var slideMountains = panorama.AddTo(parent.AddChild("Mountains", 0, -130));
        parent.AddImage(ValleyShade, 0, -330, Screen.Width, 420);
        // Two copies of the tile are needed, because the first slides left by up to a full screen
        // width and the second fills the space behind it.
        var forest = parent.AddChild("Forest", 0, ForestY).Add(new SpriteRenderer(Forest) { Repeat = 2 }).Node;
        return travel =>
        {
            slideMountains(travel);
            // The remainder brings the forest back by exactly one tile, which cannot be seen. A
            // travel of 100 puts it at -280. Travel should not be negative: the remainder keeps
            // the sign and would move the tile to the right.
            forest.LocalPosition = new Vector3(-(travel * ForestPace % Screen.Width), ForestY, 0);
        };
    }

    private static void PaintForest(SKCanvas canvas)
    {
        // The fixed seed paints the same forest on each run.
        var random = new Random(4);
        foreach (var (color, lift, phase) in new[] { (Color.Hex(0x34507f), 62f, 2f), (Color.Hex(0x162844), 14f, 0f) })
        {
            // Two whole waves fit into the screen width, so the ground has the same height at both
            // ends of the tile. It swings 26 around lift + 30: 66 to 118 for the far ridge, 18 to
            // 70 for the near one, which is painted over it.
            float Ground(float x) => lift + 30 + (26 * MathF.Sin((x / Screen.Width * MathF.Tau * 2) + phase));
            var crest = Enumerable.Range(-50, 101).Select(i => new Vector2(i * 20, Ground(i * 20)));
            canvas.Polygon(Skia.Fill(color), [new(-1000, 0), .. crest, new(1000, 0)]);
            for (float x = -960; x < 960; x += random.Between(8, 34))
            {
                float height = random.Between(36, 96);
                // Each pine is also painted one tile to the left and to the right, so one that is
                // cut off at an edge continues at the other.
                for (int repeat = -1; repeat <= 1; repeat++)
                {
                    PaintPine(canvas, new Vector2(x + (repeat * Screen.Width), Ground(x) - 8), height, color);
                }
            }
        }
    }

    private static void PaintPine(SKCanvas canvas, Vector2 foot, float height, Color color)
    {
        // Five overlapping triangles that narrow towards the top. For a height of 50 the half
        // width falls from 12 to 4 and the last tip lies at 34 + 17 = 51.
        for (int tier = 0; tier < 5; tier++)
        {
            var middle = foot + new Vector2(0, height * tier * 0.17f);
            var half = new Vector2(height * (0.24f - (tier * 0.04f)), 0);
            canvas.Polygon(Skia.Fill(color), middle - half, middle + new Vector2(0, height * 0.34f), middle + half);
        }
    }
}
