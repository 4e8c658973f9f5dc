namespace Brantovar.Gameplay.Objects;

/// <summary>How the frames of an <see cref="AnimationController"/> follow one another.</summary>
public enum AnimationType
{
    Loop,
    Forward,
    Backward,
    Pause,
}
