/*
 * Scales the mark with a cosine of the elapsed time and switches its colour and title with the
 * selection; SetSelected and SetDeSelected both go through Select.
 */
namespace Brantovar.Gameplay.Map;

/// <summary>A mission's pulsing mark on the map, with its title.</summary>
public sealed class MapLevelSelectMarker : Behaviour
{
    private const float PulseSize = 0.1f;
    private const float PulseRate = 4;

    private static readonly Color Deselected = new(0.25f, 0.25f, 0.25f);

    public required Image Image { get; init; }

    public required Label FrontText { get; init; }

    /// <summary>The title's shadow.</summary>
    public required Label BackText { get; init; }

    public required string Title { get; init; }

    public bool IsSelected { get; private set; }

    public void SetSelected() => Select(true);

    public void SetDeSelected() => Select(false);

    /// <summary>
    /// The scale swings between 0.9 and 1.1, once in about 1.57 seconds (2π / 4), whether or not
    /// the mark is selected.
    /// </summary>
    protected override void Step() => Image.Node.LocalScale = new Vector3(1 + (PulseSize * MathF.Cos(PulseRate * Time.Elapsed)));

    private void Select(bool selected)
    {
        IsSelected = selected;
        Image.Color = selected ? Color.Green : Deselected;
        FrontText.Text = BackText.Text = Title;
        FrontText.SetActive(selected);
        BackText.SetActive(selected);
    }
}
