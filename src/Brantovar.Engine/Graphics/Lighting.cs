using System.Runtime.CompilerServices;

namespace Brantovar.Engine.Graphics;

/// <summary>A light, with all worked out that is the same for every vertex.</summary>
internal readonly struct Lighting(Light light)
{
    private readonly Vector3 _towardsSun = light.TowardsSun;
    private readonly Vector3 _towardsGlint = Vector3.Normalize(light.TowardsSun - Vector3.UnitZ);
    private readonly Vector4 _sun = light.Sun.ToVector();
    private readonly Vector4 _sky = light.Sky.ToVector();
    private readonly Vector4 _bounce = light.Bounce.ToVector();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color Shade(in MeshVertex vertex, Vector3 normal)
    {
        // Faces are double-sided. The margin keeps a smooth body's outline from flickering between its two sides.
        if (normal.Z > 0.35f)
        {
            normal = -normal;
        }

        var ambient = Vector4.Lerp(_bounce, _sky, (normal.Y + 1) / 2);
        var lit = vertex.Color.ToVector() * (ambient + (_sun * float.MaxNative(0, Vector3.Dot(normal, _towardsSun))));
        float glint = Square(Square(Square(Square(float.MaxNative(0.01f, Vector3.Dot(normal, _towardsGlint))))));
        return Color.From(new Vector4(lit.AsVector3() + new Vector3(vertex.Gloss * glint), vertex.Color.A));
    }

    private static float Square(float value) => value * value;
}
