namespace Brantovar.Gameplay.Data;

/// <summary>
/// A save written before saves had a checksum is read unchecked, and a sound checksum only tells that nothing was damaged, not that the
/// game wrote the file, so a number that counts or indexes something is brought into range as it is read.
/// </summary>
internal static class SaveReading
{
    public static int ReadInt32(this BinaryReader reader, int min, int max) => Math.Clamp(reader.ReadInt32(), min, max);

    public static T ReadEnum<T>(this BinaryReader reader, T fallback)
        where T : struct, Enum
    {
        var value = (T)Enum.ToObject(typeof(T), reader.ReadInt32());
        return Enum.IsDefined(value) ? value : fallback;
    }
}
