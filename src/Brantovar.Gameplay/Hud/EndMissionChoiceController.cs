namespace Brantovar.Gameplay.Hud;

/// <summary>The panel that asks whether to finish now or fly on and land. Either answer closes it.</summary>
public sealed class EndMissionChoiceController : Component
{
    public void FinishNowButtonClicked() => SetActive(false);

    public void ContinueLandingClicked() => SetActive(false);
}
