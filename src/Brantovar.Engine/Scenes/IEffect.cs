namespace Brantovar.Engine.Scenes;

/// <summary>A component that advances after all behaviours, so that it sees where this step has left its node.</summary>
internal interface IEffect
{
    void Advance();
}
