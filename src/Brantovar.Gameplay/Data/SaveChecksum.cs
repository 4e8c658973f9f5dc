using System.Buffers.Binary;
using System.Numerics;

namespace Brantovar.Gameplay.Data;

/// <summary>
/// A save's profile is followed by its checksum, the number of bytes it covers and a mark: at the end of the file, or before the zeros
/// that pad the cloud copy to its buffer's size. A reader that knows nothing of it stops after the profile and never sees it.
/// </summary>
internal static class SaveChecksum
{
    // From this version on a save must carry a sound checksum, so that damage that takes the mark with it cannot pass for a save
    // written before checksums, which must still be read.
    private const int FirstCheckedVersion = 115;

    private const int Size = 12;
    private const int Fields = Size - 4;

    private static ReadOnlySpan<byte> Mark => "BXck"u8;

    /// <summary>Follows the profile written so far with its checksum.</summary>
    public static void Seal(MemoryStream profile)
    {
        var bytes = profile.GetBuffer().AsSpan(0, (int)profile.Length);
        Span<byte> trailer = stackalloc byte[Size];
        BinaryPrimitives.WriteUInt32LittleEndian(trailer, Of(bytes));
        BinaryPrimitives.WriteInt32LittleEndian(trailer[4..], bytes.Length);
        Mark.CopyTo(trailer[Fields..]);
        profile.Write(trailer);
    }

    /// <summary>
    /// How many bytes from the start hold the profile: those the last sound checksum covers, or all of them in a save older than
    /// checksums, whose mark may be damaged though the profile before it still reads whole. Null when a save that must have a sound
    /// checksum has none: the bytes are damaged.
    /// </summary>
    public static int? ProfileLength(ReadOnlySpan<byte> bytes)
    {
        if (CoveredBySoundChecksum(bytes) is { } covered)
        {
            return covered;
        }

        bool mustHaveOne = bytes.Length >= sizeof(int) && BinaryPrimitives.ReadInt32LittleEndian(bytes) >= FirstCheckedVersion;
        return mustHaveOne || bytes.EndsWith(Mark) ? null : bytes.Length;
    }

    // A checksum at the very end may cover less than all before it, though never less than a version: the copy of an earlier build
    // put it after the zeros. One before the end is known by its own content, as it covers exactly the bytes before it, so that zeros
    // cut off, cleared or flipped after it cost nothing. However many marks the bytes hold, they are summed once, from the start.
    private static int? CoveredBySoundChecksum(ReadOnlySpan<byte> bytes)
    {
        int end = bytes.Length - Mark.Length;
        if (bytes.EndsWith(Mark) && end >= Fields && CoveredAt(bytes, end) is var atEnd && atEnd >= sizeof(int)
            && atEnd <= end - Fields && SumAt(bytes, end) == Of(bytes[..atEnd]))
        {
            return atEnd;
        }

        int? last = null;
        (uint crc, int summed) = (uint.MaxValue, 0);
        for (int from = 0, found; (found = bytes[from..].IndexOf(Mark)) >= 0; from += found + Mark.Length)
        {
            int mark = from + found;
            int covered = mark - Fields;
            if (covered >= 0 && CoveredAt(bytes, mark) == covered)
            {
                (crc, summed) = (Crc(crc, bytes[summed..covered]), covered);
                last = SumAt(bytes, mark) == ~crc ? covered : last;
            }
        }

        return last;
    }

    private static int CoveredAt(ReadOnlySpan<byte> bytes, int mark) => BinaryPrimitives.ReadInt32LittleEndian(bytes[(mark - 4)..]);

    private static uint SumAt(ReadOnlySpan<byte> bytes, int mark) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[(mark - Fields)..]);

    private static uint Of(ReadOnlySpan<byte> bytes) => ~Crc(uint.MaxValue, bytes);

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
        {
            crc = BitOperations.Crc32C(crc, b);
        }

        return crc;
    }
}
