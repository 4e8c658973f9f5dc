namespace Brantovar.Engine.Scenes;

/// <summary>Decorative motion: poses something from the seconds it has been running. Disabling it freezes the motion.</summary>
public sealed class Animator(Action<float> pose) : Behaviour
{
    private float _seconds;

    protected override void OnStart() => pose(_seconds);

    protected override void Step() => pose(_seconds += Time.Delta);
}
