namespace Brantovar.Gameplay.Menu;

/// <summary>A screen, or a part of one, that reaches the rest of the game through the core.</summary>
public abstract class MenuBehaviour : Behaviour
{
    public required GameCore GameCore { get; init; }

    protected static PersistantState Profile => GameCore.PersistantState;

    protected static PlatformServices Services => Host.Current.Services;

    protected GuiHandler GuiHandler => GameCore.GuiHandler;
}
