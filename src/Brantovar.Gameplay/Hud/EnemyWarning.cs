namespace Brantovar.Gameplay.Hud;

/// <summary>A sign at the top edge of the screen under an enemy that is above the view.</summary>
public sealed class EnemyWarning : Behaviour
{
    private const float TopMargin = 15;

    public AceObject? TrackObject { get => field.Live(); set; }

    public Player? Player { get => field.Live(); set; }

    public required Node Graphics { get; init; }

    protected override void Step()
    {
        if (TrackObject is not { IsRegistered: true } enemy || Player is null)
        {
            Node.Destroy();
            return;
        }

        var point = Camera.Main.WorldToScreen(enemy.Position);
        bool overhead = point is { X: > 0 and < Screen.Width, Y: > Screen.Height };
        Graphics.SetActive(overhead);
        if (overhead)
        {
            Position = new Vector3(point.X, Screen.Height - TopMargin, 0);
        }
    }
}
