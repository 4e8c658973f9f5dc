using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using Svg.Skia;

namespace Brantovar.Content.Kit;

/// <summary>
/// The drawings of one SVG file: the whole of it, or the nested <c>svg</c> elements that it lays side by side, by their ids.
/// A drawing's view box gives its size, and the box's (0, 0) is its pivot.
/// </summary>
public sealed class SvgSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly ConcurrentDictionary<(string, float), SvgSheet> Loaded = [];

    private readonly Dictionary<string, Sprite> _drawings = [];
    private readonly string _name;

    private SvgSheet(string name, float density)
    {
        _name = name;
        using var file = Resources.Open($"{name}.svg");
        var root = XElement.Load(file);
        foreach (var drawing in root.Elements(Svg + "svg"))
        {
            _drawings.Add((string)drawing.Attribute("id")!, ToSprite(drawing, root.Elements(Svg + "defs"), density));
        }

        if (_drawings.Count == 0)
        {
            _drawings.Add(name, ToSprite(root, [], density));
        }
    }

    /// <summary>The drawing of a file that holds only one.</summary>
    public Sprite Whole => this[_name];

    public IReadOnlyDictionary<string, Sprite> Drawings => _drawings;

    public Sprite this[string id] =>
        _drawings.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"{_name}.svg has no drawing \"{id}\".");

    /// <summary>Art in world units. The default density is sharp at 1080p; art shown enlarged needs more, hazy art less.</summary>
    public static SvgSheet World(string name, float density = 2.5f) => Load(name, density);

    /// <summary>Art in pixels of the virtual screen.</summary>
    public static SvgSheet Interface(string name, float density = 1) => Load(name, density);

    /// <summary>The drawings "prefix-0", "prefix-1" and so on, as far as they go.</summary>
    public Sprite[] Frames(string prefix) =>
        [.. Enumerable.Range(0, _drawings.Count).Select(i => $"{prefix}-{i}").TakeWhile(_drawings.ContainsKey).Select(id => _drawings[id])];

    private static SvgSheet Load(string name, float density) => Loaded.GetOrAdd((name, density), key => new SvgSheet(key.Item1, key.Item2));

    private static Sprite ToSprite(XElement drawing, IEnumerable<XElement> shared, float density)
    {
        float[] box = [.. ((string)drawing.Attribute("viewBox")!).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        var bounds = new Rect(box[0], -box[1] - box[3], box[2], box[3]);

        // The picture's frame is a whole number of pixels, whatever the view box.
        var frame = new Vector2(MathF.Ceiling(bounds.Width * density), MathF.Ceiling(bounds.Height * density));
        var attributes = drawing.Attributes().Where(attribute => attribute.Name.LocalName is not ("x" or "y"));
        var document = new XElement(Svg + "svg", attributes, shared, drawing.Elements());
        document.SetAttributeValue("width", frame.X);
        document.SetAttributeValue("height", frame.Y);
        document.SetAttributeValue("preserveAspectRatio", "none");
        string source = document.ToString(SaveOptions.DisableFormatting);

        return new Sprite(new PaintedTexture((int)frame.X, (int)frame.Y, canvas =>
        {
            using var svg = new SKSvg();
            canvas.Translate(0, frame.Y);
            canvas.Scale(1, -1);
            canvas.DrawPicture(svg.FromSvg(source));
        }), bounds);
    }
}
