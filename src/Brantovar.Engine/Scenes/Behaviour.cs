using System.Collections;

namespace Brantovar.Engine.Scenes;

/// <summary>A component that takes part in every step while it is active and enabled, in order of activation.</summary>
public abstract class Behaviour : Component
{
    private bool _started;
    private List<IEnumerator>? _routines;

    /// <summary>Whether this steps ahead of all ordinary behaviours.</summary>
    protected internal virtual bool StepsFirst => false;

    /// <summary>Runs a routine up to its first <c>yield</c> now, and one <c>yield</c> further after each later step.</summary>
    public void StartRoutine(IEnumerator routine)
    {
        if (routine.MoveNext())
        {
            (_routines ??= []).Add(routine);
        }
    }

    /// <summary>Runs once before the first <see cref="Step"/>, no later than the end of the step that activated the behaviour.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void Step()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    internal void EnsureStarted()
    {
        if (!_started && IsActiveAndEnabled)
        {
            _started = true;
            OnStart();
        }
    }

    internal void RunStep()
    {
        EnsureStarted();
        if (!IsActiveAndEnabled)
        {
            return;
        }

        int waiting = _routines?.Count ?? 0;
        Step();
        for (int i = waiting - 1; i >= 0; i--)
        {
            if (!_routines![i].MoveNext())
            {
                _routines.RemoveAt(i);
            }
        }
    }
}
