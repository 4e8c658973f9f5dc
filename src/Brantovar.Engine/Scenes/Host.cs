using System.Collections.Concurrent;
using Brantovar.Engine.Audio;
using Brantovar.Engine.Input;
using Brantovar.Engine.Services;

namespace Brantovar.Engine.Scenes;

/// <summary>
/// One running game: its scene, input, sound, clock and chance. It opens no window and keeps no time of its own, so a desktop
/// loop and a test drive it alike. The newest host is the current one.
/// </summary>
public sealed class Host
{
    private readonly ConcurrentQueue<Action> _posted = [];
    private readonly Random _seeds;
    private SceneLoad? _load;

    /// <param name="seed">Decides everything that is left to chance.</param>
    public Host(TimeProvider clock, int seed)
    {
        Current = this;
        Clock = clock;
        _seeds = new Random(seed);
        Chance = NewRandom();
        EffectChance = NewRandom();
        Scene = new Scene();
    }

    public static Host Current { get; private set; } = null!;

    public TimeProvider Clock { get; }

    /// <summary>Given by whoever runs the host, before a scene that needs them is opened.</summary>
    public PlatformServices Services { get; set; } = null!;

    public Scene Scene { get; private set; }

    public InputDevice Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>A shared generator for rules that need none of their own.</summary>
    public Random Chance { get; }

    /// <summary>The generator for looks alone, so that changing an effect never changes a flight.</summary>
    public Random EffectChance { get; }

    public int StepCount { get; private set; }

    /// <summary>The most frames to draw in a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool HasFocus { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Raised on the game thread when the game has stepped for the last time, however it was closed.</summary>
    public event Action? Closing;

    /// <summary>A generator that the game does not seed itself.</summary>
    public Random NewRandom() => new(_seeds.Next());

    public void Quit() => QuitRequested = true;

    /// <summary>Lets the scene keep what it must before the game ends: after the last step, and before the window goes.</summary>
    public void Close() => Closing?.Invoke();

    /// <summary>Runs an action on the game thread before the next step. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Replaces the scene at once.</summary>
    public void OpenScene(SceneSource source)
    {
        Scene.Root.DestroyNow();
        Scene = new Scene();
        var top = new Node(source.Name, active: false);
        source.Build(top);
        top.SetActive(true);
    }

    public SceneLoad LoadSceneAsync(SceneSource source) => _load = new SceneLoad(source);

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Input.ReleaseAll();
        }

        Scene.ChangeFocus(hasFocus);
    }

    public void Step()
    {
        FinishLoad();
        for (int waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
        {
            action();
        }

        StepCount++;
        Input.TakeSnapshot();
        Scene.Step();
        Mixer.Advance(Time.Delta);
    }

    private void FinishLoad()
    {
        if (_load is { } load)
        {
            _load = null;
            OpenScene(load.Source);
            load.IsDone = true;
        }
    }
}
