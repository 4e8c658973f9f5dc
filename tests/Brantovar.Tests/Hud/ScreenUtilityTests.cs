/*
 * Checks two small screen helpers: AutoFader, which fades a text out, and RandomizedActivator,
 * which shows one child image per appearance.
 */
using Brantovar.Content.Kit;

namespace Brantovar.Tests.Hud;

public sealed class ScreenUtilityTests
{
    [Theory]
    [InlineData(null, 0.5f, 0.5f)]
    [InlineData(null, 2, 0)]
    [InlineData(2f, 1, 0.5f)]
    public void AFaderFadesItsTextOverItsTimeWhileTheGameIsPaused(float? duration, float seconds, float alpha)
    {
        var game = new GameSession();
        GameCore.GamePaused = true;
        var node = game.Host.Scene.Root.AddChild("Fading");
        var text = node.Add(new Label { Font = Fonts.Strong, Color = Color.Red });
        var fader = node.Add(new AutoFader());
        if (duration is { } fadeTime)
        {
            fader.FadeOut(fadeTime);
        }

        // Without a call to FadeOut the fade takes one second, so 0.5 seconds leave half the
        // alpha. With a duration of 2, one second does.
        game.Run(seconds);

        // The label starts red, so the fader must set the whole colour to white. Alpha is rounded
        // to twentieths to absorb the length of a frame.
        Assert.Equal(Color.White with { A = alpha }, text.Color with { A = MathF.Round(text.Color.A * 20) / 20 });
    }

    [Fact]
    public void APickerShowsOneOfItsImagesEachTimeItAppears()
    {
        var game = new GameSession();
        var picker = game.Host.Scene.Root.AddChild("Picker", active: false);
        picker.Add(new RandomizedActivator());
        var images = Enumerable.Range(0, 4).Select(i => picker.AddChild($"Picture {i}").Add(new Image())).ToList();
        var seen = new HashSet<Image>();

        // If the picks are even and independent, the chance that one of four images stays unseen
        // in forty showings is about 4 × 0.75^40, or 0.00004.
        for (int showing = 0; showing < 40; showing++)
        {
            picker.SetActive(true);
            seen.Add(Assert.Single(images, image => image.Node.ActiveSelf));
            picker.SetActive(false);
        }

        Assert.Equal(images.Count, seen.Count);
    }
}
