namespace Brantovar.Gameplay.LevelData;

/// <summary>One speech on screen: a portrait and two lines that are revealed one after the other.</summary>
public sealed class SpeechBubbleController : Behaviour
{
    public required Widget Frame { get; init; }

    /// <summary>The parent of the two lines, which lie at equal distances above and below it.</summary>
    public required Node Lines { get; init; }

    public required TextRevielController TopText { get; init; }
    public required TextRevielController BottomText { get; init; }
    public required Image Character { get; init; }

    public bool Done => TopText.Done && BottomText.Done;

    public void Setup(string topText, string bottomText, Sprite portrait)
    {
        TopText.SetText(topText);
        BottomText.SetText(bottomText);
        Character.Sprite = portrait;
        if (bottomText.Length == 0)
        {
            Lines.LocalPosition -= Vector3.UnitY * TopText.Node.LocalPosition.Y;
        }
    }

    public void Finish()
    {
        TopText.Finish();
        BottomText.Finish();
    }

    protected override void Step()
    {
        TopText.Trigger();
        if (TopText.Done)
        {
            BottomText.Trigger();
        }
    }
}
