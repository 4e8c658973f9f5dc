namespace Brantovar.Gameplay.Hud;

/// <summary>Fades out the text on its node, paused or not.</summary>
public sealed class AutoFader : Behaviour
{
    private float _fadeTime;
    private float _fadeDuration = 1;

    public void FadeOut(float duration)
    {
        _fadeDuration = duration;
        _fadeTime = 0;
    }

    protected override void Step()
    {
        _fadeTime += Time.Delta;
        Node.Get<Label>()?.Color = Color.White.WithAlpha(Math.Clamp(1 - (_fadeTime / _fadeDuration), 0, 1));
    }
}
