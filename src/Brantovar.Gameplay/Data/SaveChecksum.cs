using System.Buffers.Binary;
using System.Numerics;

namespace Brantovar.Gameplay.Data;

/// <summary>
/// A save ends with a checksum of the profile before it, the number of bytes it covers and a mark, found from the end of the file so
/// that no damage inside the profile can move it. A reader that knows nothing of it stops after the profile and never sees it.
/// </summary>
internal static class SaveChecksum
{
    private const int Size = 12;

    private static ReadOnlySpan<byte> Mark => "BXck"u8;

    /// <summary>The profile's bytes, zeros up to <paramref name="length"/> if the copy is to be that long, and the checksum last.</summary>
    public static byte[] Sealed(ReadOnlySpan<byte> profile, int length = 0)
    {
        byte[] bytes = new byte[Math.Max(length, profile.Length + Size)];
        profile.CopyTo(bytes);
        var end = bytes.AsSpan(bytes.Length - Size);
        BinaryPrimitives.WriteUInt32LittleEndian(end, Of(profile));
        BinaryPrimitives.WriteInt32LittleEndian(end[4..], profile.Length);
        Mark.CopyTo(end[8..]);
        return bytes;
    }

    /// <summary>
    /// How many bytes from the start hold the profile: those the checksum covers, or all of them in a save older than checksums, whose
    /// mark may be damaged though the profile before it still reads whole. Null when the checksum does not match, or is missing from a
    /// save that must have one: the bytes are damaged.
    /// </summary>
    public static int? ProfileLength(ReadOnlySpan<byte> bytes, bool mustHaveOne)
    {
        if (bytes.Length < Size || !bytes[^4..].SequenceEqual(Mark))
        {
            return mustHaveOne ? null : bytes.Length;
        }

        var end = bytes[^Size..];
        int covered = BinaryPrimitives.ReadInt32LittleEndian(end[4..]);
        bool sound = covered >= 0 && covered <= bytes.Length - Size && BinaryPrimitives.ReadUInt32LittleEndian(end) == Of(bytes[..covered]);
        return sound ? covered : null;
    }

    private static uint Of(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte b in bytes)
        {
            crc = BitOperations.Crc32C(crc, b);
        }

        return ~crc;
    }
}
