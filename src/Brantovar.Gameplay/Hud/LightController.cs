/*
 * Swaps the image's sprite to match a state, with SetState as the only way to change State from
 * outside, so that the two stay together.
 */
namespace Brantovar.Gameplay.Hud;

/// <summary>One ammunition light beside a weapon button: yellow while loading, green when ready.</summary>
public sealed class LightController : Component
{
    public enum LightState
    {
        Unlit,
        Yellow,
        Green,
    }

    public required Image Image { get; init; }

    public required Sprite Unlit { get; init; }

    public required Sprite Green { get; init; }

    public required Sprite Yellow { get; init; }

    /// <summary>
    /// Begins as Unlit, the enum's first value; the image itself is not touched until the first
    /// SetState.
    /// </summary>
    public LightState State { get; private set; }

    public void SetState(LightState state)
    {
        State = state;
        Image.Sprite = state switch
        {
            LightState.Green => Green,
            LightState.Yellow => Yellow,
            _ => Unlit,
        };
    }
}
