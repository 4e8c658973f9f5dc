namespace Brantovar.Content.Flight.Lofting;

/// <summary>A cross-section of a body that runs along x.</summary>
/// <param name="Form">2 is an ellipse, more is boxier, less draws the sides out to a sharp chine.</param>
/// <param name="Waist">The height of the widest line, from 0 at the bottom to 1 at the top.</param>
/// <param name="Rake">How far the section leans forward for each unit of height, as the lip of an intake does.</param>
public readonly record struct Section(float X, float Bottom, float Top, float HalfWidth, float Form = 2, float Waist = 0.5f, float Rake = 0)
{
    internal Vector3 PointAt(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        float waist = float.Lerp(Bottom, Top, Waist);
        float height = Bulge(sin) * (sin > 0 ? Top - waist : waist - Bottom);
        return new Vector3(X + (Rake * height), waist + height, Bulge(cos) * HalfWidth);
    }

    private float Bulge(float round) => MathF.Abs(round) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(round), 2 / Form), round);
}
