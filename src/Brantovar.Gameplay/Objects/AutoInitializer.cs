namespace Brantovar.Gameplay.Objects;

/// <summary>Brings the units placed below it to life. Each level gets copies; the placed ones stay, switched off.</summary>
public sealed class AutoInitializer : Component
{
    public required GameCore GameCore { get; init; }

    public void InitializeChildren() => InitializeBelow(Node);

    private void InitializeBelow(Node parent)
    {
        foreach (var child in parent.Children)
        {
            // What sits inside a unit, such as a launcher's missile, comes with that unit's copy.
            if (child.Get<AceObject>() is { } placed)
            {
                BringToLife(placed);
            }
            else
            {
                InitializeBelow(child);
            }
        }
    }

    private void BringToLife(AceObject placed)
    {
        placed.SetActive(false);
        var copy = placed.Duplicate();
        copy.Position = placed.Position with { Z = 0 };
        copy.SetActive(true);
        GameCore.ObjectManager.Register(copy);
        copy.Init(GameCore.Level, GameCore.Level.Index);
    }
}
