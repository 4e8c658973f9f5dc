/*
 * Carries a colour as four floats that nothing here clamps, so products may leave 0 to 1, and
 * converts it to and from a Vector4 for arithmetic on all channels at once.
 */
using System.Runtime.CompilerServices;

namespace Brantovar.Engine.Graphics;

/// <summary>A colour with straight alpha, each channel from 0 to 1. Larger values saturate when drawn or stored.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>
    /// Alpha is multiplied too, so a tint with alpha 0.5 halves the opacity, and White changes
    /// nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>
    /// An amount outside 0 to 1 gives the nearer end. Colour blends apart from alpha, so halfway
    /// from White to Clear is 0.5 in all four channels: greyer as well as fainter.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color Lerp(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(amount, 0, 1)));

    /// <summary>
    /// The channel order must match ToVector.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Replaces the alpha rather than scaling it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color WithAlpha(float alpha) => this with { A = alpha };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 ToVector() => new(R, G, B, A);
}
