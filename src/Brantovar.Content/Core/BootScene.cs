namespace Brantovar.Content.Core;

/// <summary>The picture that the window opens with, while the main scene's art and sound are prepared.</summary>
public static class BootScene
{
    private const int Dots = 3;

    public static SceneSource Source { get; } = new("Boot", Build);

    private static void Build(Node root)
    {
        var canvas = Canvas.OnScreen(root, "Boot picture", 0);
        Panorama.Night.AddTo(canvas);
        canvas.AddIcon(SvgSheet.Interface("logo").Whole, 0, 200, 1040);
        for (int i = 0; i < Dots; i++)
        {
            var dot = canvas.AddIcon(Frames.Dot, (i - 1) * 44, 0, 22, Palette.Amber);
            float phase = i * 0.9f;
            dot.Node.Animate(seconds => dot.Color = Palette.Amber.WithAlpha(0.6f + (0.4f * MathF.Sin((seconds * 5) - phase))));
        }

        root.Add(new LoadScene { Next = MainScene.Source });
    }
}
