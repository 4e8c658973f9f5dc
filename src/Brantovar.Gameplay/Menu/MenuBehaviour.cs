namespace Brantovar.Gameplay.Menu;

/// <summary>A screen, or a part of one, that reaches the rest of the game through the core.</summary>
public abstract class MenuBehaviour : Behaviour
{
    public required GameCore GameCore { get; init; }

    protected static PersistantState Profile => GameCore.PersistantState;

    protected static PlatformServices Services => Host.Current.Services;

    /// <summary>A press anywhere on the screen, or the key that stands for it.</summary>
    protected static bool Tapped => UserInput.PointerDown || UserInput.KeyDown(Controls.Advance);

    protected GuiHandler GuiHandler => GameCore.GuiHandler;
}
