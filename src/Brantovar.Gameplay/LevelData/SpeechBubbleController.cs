namespace Brantovar.Gameplay.LevelData;

/// <summary>One speech on screen: a portrait and two lines that are revealed one after the other.</summary>
public sealed class SpeechBubbleController : Behaviour
{
    public required Widget Frame { get; init; }
    public required TextRevielController TopText { get; init; }
    public required TextRevielController BottomText { get; init; }
    public required Image Character { get; init; }

    public bool Done => TopText.Done && BottomText.Done;

    public void Setup(string topText, string bottomText, Sprite portrait)
    {
        TopText.SetText(topText);
        BottomText.SetText(bottomText);
        Character.Sprite = portrait;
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
