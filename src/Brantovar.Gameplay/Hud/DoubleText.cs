/*
 * Keeps two labels alike in text, font and size, with the back one black and shifted to serve as
 * the shadow. Setting a property only stores it until UpdateUI copies it to both labels; SetText
 * does so at once, and SetOpacity pushes nothing but the colours.
 */
namespace Brantovar.Gameplay.Hud;

/// <summary>A text with a drop shadow. Set its values, then call <see cref="UpdateUI"/>.</summary>
public sealed class DoubleText : Component
{
    public required Label Front { get; init; }

    public required Label Back { get; init; }

    public string Text { get; set; } = "";

    public required Font Font { get; set; }

    public Color Color { get; set; } = Color.White;

    public int Size { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>How far the shadow falls down and to the right.</summary>
    public int Shift { get; set; }

    public float Opacity { get; set; } = 1;

    public void SetText(string text)
    {
        Text = text;
        UpdateUI();
    }

    public void UpdateUI()
    {
        Update(Front);
        Update(Back);
        // This also writes both label colours, so a new Color reaches the screen here.
        SetOpacity(Opacity);
        Back.Node.LocalPosition = new Vector3(Shift, -Shift, 0);
    }

    public void SetOpacity(float value)
    {
        Opacity = value;
        // Opacity replaces whatever alpha the assigned Color had.
        Color = Color.WithAlpha(value);
        Front.Color = Color;
        Back.Color = Color.Black.WithAlpha(value);
    }

    private void Update(Label layer)
    {
        layer.Text = Text;
        layer.Font = Font;
        layer.FontSize = Size;
        layer.Size = new Vector2(Width, Height);
    }
}
