namespace Brantovar.Gameplay.Menu;

/// <summary>What a confirmation dialog reports its answer to.</summary>
public abstract class OkCancelHandler : Behaviour
{
    public virtual void HandleOk()
    {
    }

    public virtual void HandleCancel()
    {
    }
}
