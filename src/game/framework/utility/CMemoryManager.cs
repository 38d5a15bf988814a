/*
 * Packs values one after another into a byte array that the caller owns, and unpacks them again.
 * Each call works at the caller's offset and leaves it just past the value, so reads must come in
 * the same order and widths as the writes. Nearly every access goes through Take, which checks the
 * bounds and moves the offset.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tilewright.Game.Framework;

/// <summary>Writes and reads little-endian values in a byte array, moving an offset past each.</summary>
public static class CMemoryManager
{
    public static void WriteByte(byte value, byte[] data, ref int offset) => Take(data, ref offset, 1)[0] = value;

    public static void WriteShort(short value, byte[] data, ref int offset) =>
        BinaryPrimitives.WriteInt16LittleEndian(Take(data, ref offset, sizeof(short)), value);

    public static void WriteInt(int value, byte[] data, ref int offset) =>
        BinaryPrimitives.WriteInt32LittleEndian(Take(data, ref offset, sizeof(int)), value);

    public static void WriteLong(long value, byte[] data, ref int offset) =>
        BinaryPrimitives.WriteInt64LittleEndian(Take(data, ref offset, sizeof(long)), value);

    /// <summary>Writes a 16-bit count and that many bytes of UTF-8.</summary>
    public static void WriteString(string str, byte[] data, ref int offset)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Encoding.UTF8.GetByteCount(str), ushort.MaxValue, nameof(str));
        // The text is encoded first, two bytes ahead, because its count is known only afterwards;
        // if it does not fit, this throws with the offset unmoved.
        var count = Encoding.UTF8.GetBytes(str, data.AsSpan(offset + sizeof(short)));
        // A count above 32767 turns negative here but keeps its bits: 40000 is stored as -25536,
        // and ReadShort, being unsigned, gives 40000 again.
        WriteShort((short)count, data, ref offset);
        offset += count;
    }

    /// <summary>
    /// Only the ticks are stored, so the date's Kind is lost and reads back as Unspecified.
    /// </summary>
    public static void WriteDateTime(DateTime dateTime, byte[] data, ref int offset) =>
        WriteLong(dateTime.Ticks, data, ref offset);

    public static int ReadByte(byte[] data, ref int offset) => Take(data, ref offset, 1)[0];

    /// <summary>Reads 16 bits without a sign.</summary>
    public static int ReadShort(byte[] data, ref int offset) =>
        BinaryPrimitives.ReadUInt16LittleEndian(Take(data, ref offset, sizeof(short)));

    public static int ReadInt(byte[] data, ref int offset) =>
        BinaryPrimitives.ReadInt32LittleEndian(Take(data, ref offset, sizeof(int)));

    public static long ReadLong(byte[] data, ref int offset) =>
        BinaryPrimitives.ReadInt64LittleEndian(Take(data, ref offset, sizeof(long)));

    public static string ReadString(byte[] data, ref int offset)
    {
        var count = ReadShort(data, ref offset);
        return Encoding.UTF8.GetString(Take(data, ref offset, count));
    }

    /// <summary>Ticks that are no date give the zero date.</summary>
    public static DateTime ReadDateTime(byte[] data, ref int offset)
    {
        var ticks = ReadLong(data, ref offset);
        return ticks > 0 && ticks < DateTime.MaxValue.Ticks ? new DateTime(ticks) : default;
    }

    /// <returns>False, with nothing copied, when either array is too short.</returns>
    public static bool Copy(byte[] dst, byte[] src, uint length) =>
        length <= src.Length && src.AsSpan(0, (int)length).TryCopyTo(dst);

    private static Span<byte> Take(byte[] data, ref int offset, int count)
    {
        // Slicing throws before the offset moves; the span is a view of the array, so writing to
        // it changes the data.
        var bytes = data.AsSpan(offset, count);
        offset += count;
        return bytes;
    }
}
