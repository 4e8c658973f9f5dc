/*
 * Adds up TimeLived in each unpaused step and derives the opacity from it, until the node destroys
 * itself after FadeTime. Initialize supplies the word and its colour.
 */
namespace Brantovar.Gameplay.Objects;

/// <summary>A word that rises from a kill or a critical hit and fades away.</summary>
public sealed class FadeText : Behaviour
{
    private const float FadeTime = 2;
    private const float YTravel = 60;

    public required DoubleText Text { get; init; }

    public float TimeLived { get; private set; }

    public void Initialize(string text, Color color)
    {
        Text.Text = text;
        Text.Color = color;
        Text.UpdateUI();
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        TimeLived += Time.Delta;
        if (TimeLived > FadeTime)
        {
            Node.Destroy();
            return;
        }

        // After 1 second the opacity is 1 - 1/2 = 0.5; the climb is 60 / 2 = 30 units a second.
        Text.SetOpacity(1 - (TimeLived / FadeTime));
        Position += new Vector3(0, YTravel / FadeTime * Time.Delta, 0);
    }
}
