/*
 * Keeps no flag of its own: Checked is derived from the image's sprite, so both sprites must
 * differ, and the owner must update it after a click.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>A button that shows whether its option is on.</summary>
public sealed class RadioToggle : Component
{
    public required Button Button { get; init; }

    public required Image Image { get; init; }

    public required Sprite RadioButton { get; init; }

    public required Sprite RadioButtonChecked { get; init; }

    public bool Checked
    {
        get => Image.Sprite == RadioButtonChecked;
        set => Image.Sprite = value ? RadioButtonChecked : RadioButton;
    }
}
