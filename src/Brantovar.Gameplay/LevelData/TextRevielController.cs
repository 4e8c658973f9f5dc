namespace Brantovar.Gameplay.LevelData;

/// <summary>Reveals one line of text from left to right by widening the window that clips it.</summary>
public sealed class TextRevielController : Behaviour
{
    public required Widget Window { get; init; }
    public required Label Text { get; init; }

    /// <summary>In pixels per second.</summary>
    public float Speed { get; init; } = 1500;

    /// <summary>Hidden, and waiting for <see cref="Trigger"/>.</summary>
    public bool Ready { get; private set; }

    public bool Done { get; private set; }

    public void Reset()
    {
        SetWidth(0);
        Ready = true;
        Done = false;
    }

    public void Trigger() => Ready = false;

    public void Finish()
    {
        SetWidth(Text.Size.X);
        Done = true;
    }

    /// <summary>Takes a new line and hides it.</summary>
    public void SetText(string text)
    {
        Text.Text = text;
        Text.Size = Text.Size with { X = MathF.Ceiling(Text.TextWidth) };
        Reset();
    }

    protected override void Step()
    {
        if (Ready || Done)
        {
            return;
        }

        if (Window.Size.X < Text.Size.X)
        {
            SetWidth(Window.Size.X + Time.Delta * Speed);
        }
        else
        {
            Done = true;
        }
    }

    private void SetWidth(float width) => Window.Size = Window.Size with { X = width };
}
