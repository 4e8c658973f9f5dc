namespace Brantovar.Gameplay.Menu;

/// <summary>A confirmation dialog. It reports to the screen that it belongs to.</summary>
public sealed class OkCancelDialog : Component
{
    public Label? Details { get; init; }

    private OkCancelHandler OkCancelHandler => Node.FindAbove<OkCancelHandler>()!;

    public void OkClicked() => OkCancelHandler.HandleOk();

    public void CancelClicked() => OkCancelHandler.HandleCancel();

    public void SetText(string text) => Details?.Text = text;
}
