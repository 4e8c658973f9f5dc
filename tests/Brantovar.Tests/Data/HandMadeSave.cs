using System.Text;

namespace Brantovar.Tests.Data;

/// <summary>A save file of any version, laid out byte by byte without the game's writer.</summary>
internal static class HandMadeSave
{
    public static readonly DateTime InstallDate = new(2021, 5, 6, 7, 8, 9);

    public static byte[] Of(int version) =>
    [
        .. Ints(version, 1234, 2),
        .. Text("F35"), 1, .. Ints(1, 2, 3, 4, 5), .. From(102, version, Ints(6)),
        .. Text("Bell"), 0, .. Ints(0, 0, 0, 0, 0), .. From(102, version, Ints(0)),
        .. Ints(7, 8), 0, 1, 0, 1, 0,
        .. Ints(2, /**/ 1, 3, /**/ 11, 0), // simulation
        .. Ints(2, /**/ 1, 1, /**/ 7, 2), // story
        .. From(103, version, Ints(2, /**/ 1, 2, /**/ 12, 1)), // arcade
        .. From(112, version, Ints(2, 1, 0, 13, 0, /**/ 2, 1, 0, 14, 0, /**/ 2, 1, 0, 15, 0)),
        .. Long(0x0102030405060708), .. Ints(98765),
        1, 0, 2, 0, 1, // boosts; any byte but zero is true
        .. Ints(9, 4000, 8, /**/ 5, -1, 0, /**/ 1, 2, 3, 0, 4, 5, /**/ 7, 8, 9), 1, 0, // pilot
        1, .. Ints(3, 1), .. Text("Åse"), .. Long(12), 1, 1, 0, 0,
        .. From(104, version, [1, 0, 1]),
        .. From(105, version, [1]),
        .. From(106, version, [1]),
        .. From(107, version, [0]),
        .. From(108, version, [1, 0]),
        .. From(109, version, Long(InstallDate.Ticks)),
        .. From(110, version, [0, 1]),
        .. From(111, version, Ints(424242, 17)),
        .. From(113, version, Ints(2000)),
        .. From(114, version, Ints(5)),
    ];

    /// <summary>
    /// The bytes followed by a checksum as the game writes it: CRC-32C of the first <paramref name="covered"/> bytes (all of them if
    /// not given), that number, and the mark.
    /// </summary>
    public static byte[] Sealed(byte[] bytes, int? covered = null)
    {
        int length = covered ?? bytes.Length;
        uint crc = uint.MaxValue;
        foreach (byte b in bytes.AsSpan(0, length))
        {
            crc = BitOperations.Crc32C(crc, b);
        }

        return [.. bytes, .. Ints((int)~crc, length), .. "BXck"u8];
    }

    private static byte[] From(int first, int version, byte[] bytes) => version >= first ? bytes : [];

    private static byte[] Ints(params int[] values) => [.. values.SelectMany(value => Long(value).Take(4))];

    private static byte[] Long(long value) => [.. Enumerable.Range(0, 8).Select(i => (byte)(value >> (8 * i)))];

    private static byte[] Text(string text) => [(byte)Encoding.UTF8.GetByteCount(text), .. Encoding.UTF8.GetBytes(text)];
}
