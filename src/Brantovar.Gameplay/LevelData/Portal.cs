/*
 * Runs a single gate as a small state machine. PortalPath, or another owner, calls SetGreen when
 * the gate's turn comes; Step then compares the aircraft with the hit points, and a touch moves a
 * green gate to Fading, while a red one only complaints. The owner polls IsDone to learn of the
 * passage. SetRed brings a faded gate back for another run.
 */
namespace Brantovar.Gameplay.LevelData;

public enum PortalState
{
    Green,
    Red,
    Fading,
}

/// <summary>A hovering gate: red until it is the next to fly through, then green, and fading once passed.</summary>
public sealed class Portal : Behaviour
{
    /// <summary>
    /// Compared with a squared distance, so the reach is about 22.4 units around each hit point.
    /// </summary>
    private const float ReachSquared = 500;
    private const float HoverHeight = 10;
    private const float FadeTime = 2;
    private const float ComplaintInterval = 2;

    /// <summary>
    /// Null until the first Hover, which uses that to recognise its first call.
    /// </summary>
    private float? _restHeight;
    private float _hoverPhase;
    private float _fadeTimer;
    private float _redSoundTimer;

    /// <summary>Points across the opening; reaching any of them touches the gate.</summary>
    public required IReadOnlyList<Node> HitPoints { get; init; }

    public required IReadOnlyList<SpriteRenderer> FadeSprites { get; init; }
    public required IReadOnlyList<Node> Greens { get; init; }
    public required IReadOnlyList<Node> Reds { get; init; }
    public required IReadOnlyList<Node> Unlit { get; init; }
    public required AudioSource GreenSound { get; init; }
    public required AudioSource RedSound { get; init; }

    public PortalState PortalState { get; private set; } = PortalState.Red;

    public void SetRed()
    {
        // Undoes a whole fade: the timer restarts, the hidden object is activated again and its
        // sprites become opaque.
        Enter(PortalState.Red);
        _fadeTimer = 0;
        SetActive(true);
        SetAlpha(1);
    }

    public void SetGreen() => Enter(PortalState.Green);

    public void SetDone()
    {
        GreenSound.RestartEffect();
        Enter(PortalState.Fading);
    }

    /// <summary>
    /// Stays true after the fade has hidden the gate, because only SetRed or SetGreen leaves the
    /// Fading state.
    /// </summary>
    public bool IsDone() => PortalState == PortalState.Fading;

    public void InvalidMove()
    {
        // Step waits for this timer to run out, so lingering in a red gate repeats the complaint
        // every two seconds rather than every step.
        _redSoundTimer = ComplaintInterval;
        RedSound.RestartEffect();
        Vibration.Pulse();
    }

    public void Hover()
    {
        // The first call adds a random phase so that gates do not bob in unison. It must come
        // before the rest height is filled in, or the phase would never be drawn.
        _hoverPhase += _restHeight is null ? Host.Current.Chance.NextSingle() * MathF.Tau : Time.Delta;
        _restHeight ??= Position.Y;
        // Measured from the rest height and not from the current one, so the bobbing cannot add up
        // to a drift.
        Position = Position with { Y = _restHeight.Value + HoverHeight * MathF.Sin(_hoverPhase) };
    }

    protected override void Step()
    {
        if (GameCore.GamePaused || GameCore.Player is not { } aircraft)
        {
            return;
        }

        Hover();
        _redSoundTimer -= Time.Delta;
        switch (PortalState)
        {
            case PortalState.Fading:
                Fade();
                break;
            case PortalState.Green when IsTouchedAt(aircraft.Position):
                SetDone();
                break;
            case PortalState.Red when _redSoundTimer <= 0 && IsTouchedAt(aircraft.Position):
                InvalidMove();
                break;
        }
    }

    private static void Show(IReadOnlyList<Node> parts, bool shown)
    {
        foreach (var part in parts)
        {
            part.SetActive(shown);
        }
    }

    private void Enter(PortalState state)
    {
        PortalState = state;
        Show(Greens, state == PortalState.Green);
        Show(Reds, state == PortalState.Red);
        Show(Unlit, state == PortalState.Fading);
    }

    private void Fade()
    {
        _fadeTimer += Time.Delta;
        if (_fadeTimer > FadeTime)
        {
            SetActive(false);
        }
        else
        {
            // Linear: after 0.5 of the 2 seconds the alpha is 0.75.
            SetAlpha(1 - _fadeTimer / FadeTime);
        }
    }

    private void SetAlpha(float alpha)
    {
        for (int i = 0; i < FadeSprites.Count; i++)
        {
            FadeSprites[i].Color = Color.White.WithAlpha(alpha);
        }
    }

    private bool IsTouchedAt(Vector3 point)
    {
        for (int i = 0; i < HitPoints.Count; i++)
        {
            if (Vector3.DistanceSquared(HitPoints[i].Position, point) < ReachSquared)
            {
                return true;
            }
        }

        return false;
    }
}
