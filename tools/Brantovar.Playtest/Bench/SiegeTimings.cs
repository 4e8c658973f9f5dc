/*
 * Plays the siege in the bench window and turns its timings into ratios. Play steps the scene once
 * for each item of the bomber's pass, then draws it, and while bombs are bursting also draws a
 * plain full-screen quad as the yardstick. Dividing by the quad's time and by the real-time length
 * of a step makes the results depend less on the machine.
 */
namespace Brantovar.Playtest.Bench;

/// <summary>What the steps and frames of the heaviest scene cost.</summary>
internal sealed record SiegeTimings(double FrameRatio, double StepShareP99, double WorstStepShare, double BytesPerStep)
{
    /// <summary>
    /// The time that one step may take if the game is to keep up with the clock; a share of 1 uses
    /// all of it.
    /// </summary>
    private const double StepMilliseconds = 1000.0 / Time.StepsPerSecond;

    /// <summary>The scene is played twice: once to warm up, and then afresh for the record.</summary>
    public static SiegeTimings Measure(BenchWindow window)
    {
        var quad = FullScreenQuad(window.Size);
        Play(window, quad);
        return Play(window, quad);
    }

    private static SiegeTimings Play(BenchWindow window, Action<IDrawTarget> quad)
    {
        var siege = new Siege(window.Session);
        List<double> steps = [], frames = [], quadFrames = [];
        long bytes = 0;
        foreach (int _ in siege.Pass())
        {
            // The counts are read right around the step, so drawing is left out, as is whatever
            // other threads allocate.
            long before = GC.GetAllocatedBytesForCurrentThread();
            double step = window.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            steps.Add(step);

            // The two kinds of frame take turns, so that both meet the same machine.
            double frame = window.Draw();
            // Every step is drawn, but only frames with bombs bursting are recorded, which keeps
            // the quiet start and end of the pass out of the median.
            if (siege.IsBursting)
            {
                frames.Add(frame);
                quadFrames.Add(window.Draw(quad));
            }
        }

        // Medians keep a few slow frames from deciding the ratio. Both lists need at least one
        // frame, or Percentile throws.
        var (heavy, plain) = (frames.Percentile(50), quadFrames.Percentile(50));
        Console.Error.WriteLine(
            $"Siege at {window.Size}: a frame takes {heavy:F2} ms, a quad {plain:F2} ms, a step {steps.Percentile(50):F3} ms.");
        return new SiegeTimings(
            heavy / plain, steps.Percentile(99) / StepMilliseconds, steps.Max() / StepMilliseconds, (double)bytes / steps.Count);
    }

    private static Action<IDrawTarget> FullScreenQuad((int Width, int Height) size)
    {
        var texture = new PaintedTexture(size.Width, size.Height, canvas => canvas.Clear(SkiaSharp.SKColors.SteelBlue));
        var quad = Quad.Upright(Screen.Bounds, DrawContext.WholeTexture, Pixel.White);
        // The texture and quad are made once and captured, so each yardstick frame only clears and
        // draws.
        return target =>
        {
            target.Clear(Color.Black);
            target.DrawQuad(texture, quad);
        };
    }
}
