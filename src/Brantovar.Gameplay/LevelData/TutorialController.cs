namespace Brantovar.Gameplay.LevelData;

/// <summary>Owns the hint panels that teach landing, refuelling and take-off.</summary>
public sealed class TutorialController : Component
{
    /// <summary>One panel for each <see cref="TutorialType"/>, in order.</summary>
    public required IReadOnlyList<Node> Tutorials { get; init; }

    public void ShowTutorial(TutorialType type) => Tutorials[(int)type].SetActive(true);

    public void HideAll()
    {
        foreach (var panel in Tutorials)
        {
            panel.SetActive(false);
        }
    }

    protected override void OnCreate() => HideAll();
}
