/*
 * Checks how CMemoryManager writes values to a byte array and reads them back through an offset
 * passed by reference. A successful call moves the offset past the value; a refused one leaves it
 * alone.
 */
namespace Tilewright.Tests;

public sealed class ByteArrayTests
{
    [Fact]
    public void Values_are_laid_out_little_endian_and_read_back()
    {
        // The 26 bytes are filled exactly: 2 + 4 + 8, then 2 + 2 for the string, then 8 for the
        // date's ticks. "é" is two bytes in UTF-8, after a two-byte length.
        var (data, offset, date) = (new byte[26], 0, new DateTime(0x0102));
        CMemoryManager.WriteShort(-1, data, ref offset);
        CMemoryManager.WriteInt(-2, data, ref offset);
        CMemoryManager.WriteLong(6442450944, data, ref offset);
        CMemoryManager.WriteString("é", data, ref offset);
        CMemoryManager.WriteDateTime(date, data, ref offset);
        Assert.Equal(
            "FFFF" + "FEFFFFFF" + "0000008001000000" + "0200C3A9" + "0201000000000000", Convert.ToHexString(data));

        offset = 0;
        // The bytes FFFF written for -1 are read back as unsigned.
        Assert.Equal(65535, CMemoryManager.ReadShort(data, ref offset));
        Assert.Equal(-2, CMemoryManager.ReadInt(data, ref offset));
        Assert.Equal(6442450944, CMemoryManager.ReadLong(data, ref offset));
        Assert.Equal("é", CMemoryManager.ReadString(data, ref offset));
        Assert.Equal(date, CMemoryManager.ReadDateTime(data, ref offset));
    }

    [Fact]
    public void What_does_not_fit_is_refused_and_the_offset_stays()
    {
        // From offset 1, the int finds 3 bytes and "abc" 4 of the 5 it needs. The long string has
        // room, but 65536 exceeds a two-byte length.
        var offset = 1;
        Assert.ThrowsAny<ArgumentException>(() => CMemoryManager.ReadInt(new byte[4], ref offset));
        Assert.ThrowsAny<ArgumentException>(() => CMemoryManager.WriteString("abc", new byte[5], ref offset));
        Assert.ThrowsAny<ArgumentException>(
            () => CMemoryManager.WriteString(new('a', 65536), new byte[70000], ref offset));
        Assert.Equal(1, offset);
        Assert.False(CMemoryManager.Copy(new byte[4], new byte[2], 3));
        Assert.False(CMemoryManager.Copy(new byte[2], new byte[4], 3));
    }
}
