using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Brantovar.Engine.Graphics;

/// <summary>A colour in four bytes, laid out as the graphics card takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static Pixel White => new(255, 255, 255);

    public static Pixel From(Color color) => Pack(color.ToVector());

    /// <summary>
    /// The form in which everything is blended. An additive colour is one with no alpha left: it adds light and hides nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Pixel Premultiply(Color color, bool additive = false)
    {
        var channels = Vector4.ClampNative(color.ToVector(), Vector4.Zero, Vector4.One);
        return Pack(channels * new Vector4(new Vector3(channels.W), additive ? 0 : 1));
    }

    /// <param name="amount">From 0, all <paramref name="from"/>, to 255, all <paramref name="to"/>.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Pixel Lerp(Pixel from, Pixel to, byte amount)
    {
        // Two channels at a time, each with a spare byte to overflow into.
        const uint EverySecondByte = 0x00ff00ff;
        var (a, b) = (Unsafe.BitCast<Pixel, uint>(from), Unsafe.BitCast<Pixel, uint>(to));
        uint share = amount + ((uint)amount >> 7);
        uint even = ((a & EverySecondByte) * (256 - share)) + ((b & EverySecondByte) * share);
        uint odd = (((a >> 8) & EverySecondByte) * (256 - share)) + (((b >> 8) & EverySecondByte) * share);
        return Unsafe.BitCast<uint, Pixel>(((even >> 8) & EverySecondByte) | (odd & ~EverySecondByte));
    }

    public Color ToColor() => Color.From(new Vector4(R, G, B, A) / 255);

    public Pixel Premultiplied() => A == 255 ? this : new Pixel((byte)(R * A / 255), (byte)(G * A / 255), (byte)(B * A / 255), A);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Pixel Pack(Vector4 channels)
    {
        var scaled = (Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128());
        var halves = Vector128.Narrow(whole, whole);
        return Unsafe.BitCast<uint, Pixel>(Vector128.Narrow(halves, halves).AsUInt32().ToScalar());
    }
}
