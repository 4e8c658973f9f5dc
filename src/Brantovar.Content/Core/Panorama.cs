/*
 * Paints a sky and three mountain ranges into sprites, and puts them under a node as layers that
 * slide at different speeds. Each ready-made view is painted when first read and then kept. AddTo
 * can be called repeatedly on one view: the sprites are shared, but every call makes its own nodes
 * and returns its own slide action.
 */
using Brantovar.Content.LevelData.Scenery;

namespace Brantovar.Content.Core;

/// <summary>A screenful of sky and mountains among the widgets, which can slide past as if seen from the air.</summary>
internal sealed class Panorama
{
    private const float Zoom = 2.1f;
    private const float RangeWidth = 1000;

    /// <summary>
    /// Listed from far to near, so Distance falls while Pace rises from 0.15 to 1. The index ties
    /// each entry to its sprite and its layer.
    /// </summary>
    private static readonly (Relief Relief, float Y, float Distance, float Pace)[] Ranges =
    [
        (new Relief(170, 4), -330, 0.6f, 0.15f),
        (new Relief(150, 3), -470, 0.36f, 0.4f),
        (new Relief(100, 2) { SnowSlope = 0.7f, Rock = 0x4a5068 }, -600, 0.05f, 1),
    ];

    private readonly Sprite _sky;
    private readonly Sprite[] _ranges;

    private Panorama(Hour hour, int seed)
    {
        var bounds = new Rect(0, -130, RangeWidth, 330);
        _sky = SkyPainter.Paint(hour).Scaled(Zoom);
        // Adding the index to the seed gives each range its own random sequence, while a fixed
        // seed starts the same sequence on every run.
        _ranges = [.. Ranges.Select((range, i) => Sprite
            .Paint(bounds, 1.5f, canvas => range.Relief.Paint(new Strip(canvas, bounds, hour, range.Distance, new Random(seed + i))))
            .Scaled(Zoom))];
    }

    public static Panorama Night => field ??= new Panorama(Hour.Aurora, seed: 11);

    public static Panorama Sunset => field ??= new Panorama(Hour.Sunset with { Sun = new(250, 370) }, seed: 23);

    public static Panorama Daybreak => field ??= new Panorama(
        new Hour([0xffd9a0, 0xf8bf98, 0xb9aec6, 0x6c92c6, 0x3868aa, 0x1f4784], 0xffe0c4, 0x6f82bd, 0x2c6680) { Sun = new(465, 385) },
        seed: 5);

    /// <returns>Slides the view to where it is after so many pixels of travel.</returns>
    public Action<float> AddTo(Node parent)
    {
        // The sky is not among the layers, so it stays still.
        parent.AddSprite(_sky, 0, -SkyPainter.Width * Zoom / 2, -700);
        var layers = Array.ConvertAll(_ranges, range => parent.AddChild("Range").Add(new SpriteRenderer(range) { Repeat = 2 }).Node);
        // Puts the ranges in place at once, for callers such as the boot picture that ignore the
        // returned action.
        Slide(0);
        return Slide;

        void Slide(float travel)
        {
            for (int i = 0; i < layers.Length; i++)
            {
                // The offset wraps at one scaled width, 1000 * 2.1 = 2100, and the second copy
                // fills the space left behind. At 7200 pixels of travel the middle range has moved
                // 2880, so it stands at 780. Travel should not be negative, since the remainder
                // would be too, and the range would start to the right of the screen's left edge.
                layers[i].LocalPosition = new Vector3(-Screen.Center.X - (travel * Ranges[i].Pace % (RangeWidth * Zoom)), Ranges[i].Y, 0);
            }
        }
    }
}
