using System.Buffers.Binary;
using System.Text;

namespace Tilewright.Game.Data;

/// <summary>
/// The MD5 digest of RFC 1321, whole or block by block; it names things and secures nothing. It is worked out here
/// rather than by the system's cryptography, which would be loaded, with its native library, for a few short digests.
/// </summary>
public class MD5 : IDisposable
{
    // How far each step of a round turns its word to the left.
    private const byte S11 = 7, S12 = 12, S13 = 17, S14 = 22;
    private const byte S21 = 5, S22 = 9, S23 = 14, S24 = 20;
    private const byte S31 = 4, S32 = 11, S33 = 16, S34 = 23;
    private const byte S41 = 6, S42 = 10, S43 = 15, S44 = 21;

    private const int BlockSize = 64;
    private const int DigestSize = 16;
    private const int StreamChunk = 4096;

    /// <summary>What ends every message: a single set bit, then as many zeros as the length needs.</summary>
    private static readonly byte[] PADDING = [0x80, .. new byte[BlockSize - 1]];

    /// <summary>The chaining value: A, B, C and D.</summary>
    private readonly uint[] state = new uint[4];

    /// <summary>How many bits of the message have been hashed, the low word first.</summary>
    private readonly uint[] count = new uint[2];

    /// <summary>The bytes of the block that is not yet complete.</summary>
    private readonly byte[] buffer = new byte[BlockSize];

    /// <summary>The last finished digest.</summary>
    protected byte[]? HashValue;

    /// <summary>1 while a message is fed block by block, 0 when none is in progress.</summary>
    protected int State;

    protected int HashSizeValue;

    public MD5()
    {
        HashSizeValue = DigestSize * 8;
        Initialize();
    }

    public virtual bool CanReuseTransform => true;

    public virtual bool CanTransformMultipleBlocks => true;

    /// <summary>A copy of the last finished digest.</summary>
    /// <exception cref="InvalidOperationException">A message is still being fed.</exception>
    public virtual byte[]? Hash =>
        State == 0 ? HashValue?.Clone() as byte[] : throw new InvalidOperationException("The message is not finished.");

    /// <summary>In bits.</summary>
    public virtual int HashSize => HashSizeValue;

    public virtual int InputBlockSize => 1;

    public virtual int OutputBlockSize => 1;

    public static MD5 Create() => new();

    public static MD5 Create(string hashName) =>
        hashName == nameof(MD5) ? new() : throw new NotSupportedException($"Unknown hash: {hashName}");

    /// <summary>The digest of a text's UTF-8 bytes in lower-case hexadecimal.</summary>
    public static string GetMd5String(string source) =>
        Convert.ToHexStringLower(new MD5().ComputeHash(Encoding.UTF8.GetBytes(source)));

    /// <summary>Starts a new message.</summary>
    public virtual void Initialize()
    {
        count[0] = count[1] = 0;
        state[0] = 0x67452301;
        state[1] = 0xefcdab89;
        state[2] = 0x98badcfe;
        state[3] = 0x10325476;
    }

    /// <summary>The digest of these bytes alone: an unfinished message is dropped.</summary>
    public byte[] ComputeHash(byte[] buffer) => ComputeHash(buffer, 0, buffer.Length);

    /// <inheritdoc cref="ComputeHash(byte[])"/>
    public byte[] ComputeHash(byte[] buffer, int offset, int count)
    {
        CheckSlice(buffer, offset, count);
        Initialize();
        HashCore(buffer, offset, count);
        return Finish();
    }

    /// <inheritdoc cref="ComputeHash(byte[])"/>
    public byte[] ComputeHash(Stream inputStream)
    {
        Initialize();
        var chunk = new byte[StreamChunk];
        for (int read; (read = inputStream.Read(chunk, 0, chunk.Length)) > 0;)
            HashCore(chunk, 0, read);
        return Finish();
    }

    /// <summary>Feeds a slice of the message, starting one if none is in progress; copies it to the output.</summary>
    /// <returns>How many bytes were fed.</returns>
    public int TransformBlock(
        byte[] inputBuffer, int inputOffset, int inputCount, byte[]? outputBuffer, int outputOffset)
    {
        CheckSlice(inputBuffer, inputOffset, inputCount);
        if (State == 0)
        {
            Initialize();
            State = 1;
        }

        HashCore(inputBuffer, inputOffset, inputCount);
        if (outputBuffer is not null && (inputBuffer != outputBuffer || inputOffset != outputOffset))
            Buffer.BlockCopy(inputBuffer, inputOffset, outputBuffer, outputOffset, inputCount);
        return inputCount;
    }

    /// <summary>Feeds the last slice of the message and finishes its digest, in <see cref="Hash"/>.</summary>
    /// <returns>A copy of the slice.</returns>
    public byte[] TransformFinalBlock(byte[] inputBuffer, int inputOffset, int inputCount)
    {
        CheckSlice(inputBuffer, inputOffset, inputCount);
        if (State == 0)
            Initialize();
        HashCore(inputBuffer, inputOffset, inputCount);
        Finish();
        return inputBuffer.AsSpan(inputOffset, inputCount).ToArray();
    }

    /// <summary>Lets go of the hasher, which stays usable.</summary>
    public void Clear() => Dispose(true);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Feeds bytes, compressing each block that they complete.</summary>
    protected virtual void HashCore(byte[] array, int ibStart, int cbSize)
    {
        var index = (int)(count[0] >> 3) % BlockSize;
        var bits = ((ulong)count[1] << 32 | count[0]) + ((ulong)cbSize << 3);
        count[0] = (uint)bits;
        count[1] = (uint)(bits >> 32);

        var fed = 0;
        var room = BlockSize - index;
        if (cbSize >= room)
        {
            Buffer.BlockCopy(array, ibStart, buffer, index, room);
            Transform(buffer, 0);
            for (fed = room; fed + BlockSize <= cbSize; fed += BlockSize)
                Transform(array, ibStart + fed);
            index = 0;
        }

        Buffer.BlockCopy(array, ibStart + fed, buffer, index, cbSize - fed);
    }

    /// <summary>Pads the message, appends its length and gives the digest; the working state is then cleared.</summary>
    protected virtual byte[] HashFinal()
    {
        var length = new byte[8];
        Encode(length, count);
        var index = (int)(count[0] >> 3) % BlockSize;
        HashCore(PADDING, 0, index < 56 ? 56 - index : 120 - index);
        HashCore(length, 0, length.Length);

        var digest = new byte[DigestSize];
        Encode(digest, state);
        Array.Clear(state);
        Array.Clear(count);
        Array.Clear(buffer);
        return digest;
    }

    // A hasher keeps no native state, so letting go of it leaves nothing to free.
    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            Initialize();
    }

    private static void CheckSlice(byte[] inputBuffer, int inputOffset, int inputCount)
    {
        ArgumentNullException.ThrowIfNull(inputBuffer);
        if (inputOffset < 0 || inputOffset > inputBuffer.Length)
            throw new ArgumentOutOfRangeException(nameof(inputOffset));
        if (inputCount < 0 || inputCount > inputBuffer.Length - inputOffset)
            throw new ArgumentException("The slice runs past the end of the buffer.", nameof(inputCount));
    }

    private byte[] Finish()
    {
        HashValue = HashFinal();
        State = 0;
        return (byte[])HashValue.Clone();
    }

    /// <summary>The compression of one block of 64 bytes into the chaining value.</summary>
    private void Transform(byte[] block, int offset)
    {
        Span<uint> x = stackalloc uint[BlockSize / 4];
        Decode(x, block.AsSpan(offset, BlockSize));
        uint a = state[0], b = state[1], c = state[2], d = state[3];

        FF(ref a, b, c, d, x[0], S11, 0xd76aa478);
        FF(ref d, a, b, c, x[1], S12, 0xe8c7b756);
        FF(ref c, d, a, b, x[2], S13, 0x242070db);
        FF(ref b, c, d, a, x[3], S14, 0xc1bdceee);
        FF(ref a, b, c, d, x[4], S11, 0xf57c0faf);
        FF(ref d, a, b, c, x[5], S12, 0x4787c62a);
        FF(ref c, d, a, b, x[6], S13, 0xa8304613);
        FF(ref b, c, d, a, x[7], S14, 0xfd469501);
        FF(ref a, b, c, d, x[8], S11, 0x698098d8);
        FF(ref d, a, b, c, x[9], S12, 0x8b44f7af);
        FF(ref c, d, a, b, x[10], S13, 0xffff5bb1);
        FF(ref b, c, d, a, x[11], S14, 0x895cd7be);
        FF(ref a, b, c, d, x[12], S11, 0x6b901122);
        FF(ref d, a, b, c, x[13], S12, 0xfd987193);
        FF(ref c, d, a, b, x[14], S13, 0xa679438e);
        FF(ref b, c, d, a, x[15], S14, 0x49b40821);

        GG(ref a, b, c, d, x[1], S21, 0xf61e2562);
        GG(ref d, a, b, c, x[6], S22, 0xc040b340);
        GG(ref c, d, a, b, x[11], S23, 0x265e5a51);
        GG(ref b, c, d, a, x[0], S24, 0xe9b6c7aa);
        GG(ref a, b, c, d, x[5], S21, 0xd62f105d);
        GG(ref d, a, b, c, x[10], S22, 0x02441453);
        GG(ref c, d, a, b, x[15], S23, 0xd8a1e681);
        GG(ref b, c, d, a, x[4], S24, 0xe7d3fbc8);
        GG(ref a, b, c, d, x[9], S21, 0x21e1cde6);
        GG(ref d, a, b, c, x[14], S22, 0xc33707d6);
        GG(ref c, d, a, b, x[3], S23, 0xf4d50d87);
        GG(ref b, c, d, a, x[8], S24, 0x455a14ed);
        GG(ref a, b, c, d, x[13], S21, 0xa9e3e905);
        GG(ref d, a, b, c, x[2], S22, 0xfcefa3f8);
        GG(ref c, d, a, b, x[7], S23, 0x676f02d9);
        GG(ref b, c, d, a, x[12], S24, 0x8d2a4c8a);

        HH(ref a, b, c, d, x[5], S31, 0xfffa3942);
        HH(ref d, a, b, c, x[8], S32, 0x8771f681);
        HH(ref c, d, a, b, x[11], S33, 0x6d9d6122);
        HH(ref b, c, d, a, x[14], S34, 0xfde5380c);
        HH(ref a, b, c, d, x[1], S31, 0xa4beea44);
        HH(ref d, a, b, c, x[4], S32, 0x4bdecfa9);
        HH(ref c, d, a, b, x[7], S33, 0xf6bb4b60);
        HH(ref b, c, d, a, x[10], S34, 0xbebfbc70);
        HH(ref a, b, c, d, x[13], S31, 0x289b7ec6);
        HH(ref d, a, b, c, x[0], S32, 0xeaa127fa);
        HH(ref c, d, a, b, x[3], S33, 0xd4ef3085);
        HH(ref b, c, d, a, x[6], S34, 0x04881d05);
        HH(ref a, b, c, d, x[9], S31, 0xd9d4d039);
        HH(ref d, a, b, c, x[12], S32, 0xe6db99e5);
        HH(ref c, d, a, b, x[15], S33, 0x1fa27cf8);
        HH(ref b, c, d, a, x[2], S34, 0xc4ac5665);

        II(ref a, b, c, d, x[0], S41, 0xf4292244);
        II(ref d, a, b, c, x[7], S42, 0x432aff97);
        II(ref c, d, a, b, x[14], S43, 0xab9423a7);
        II(ref b, c, d, a, x[5], S44, 0xfc93a039);
        II(ref a, b, c, d, x[12], S41, 0x655b59c3);
        II(ref d, a, b, c, x[3], S42, 0x8f0ccc92);
        II(ref c, d, a, b, x[10], S43, 0xffeff47d);
        II(ref b, c, d, a, x[1], S44, 0x85845dd1);
        II(ref a, b, c, d, x[8], S41, 0x6fa87e4f);
        II(ref d, a, b, c, x[15], S42, 0xfe2ce6e0);
        II(ref c, d, a, b, x[6], S43, 0xa3014314);
        II(ref b, c, d, a, x[13], S44, 0x4e0811a1);
        II(ref a, b, c, d, x[4], S41, 0xf7537e82);
        II(ref d, a, b, c, x[11], S42, 0xbd3af235);
        II(ref c, d, a, b, x[2], S43, 0x2ad7d2bb);
        II(ref b, c, d, a, x[9], S44, 0xeb86d391);

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }

    private static uint F(uint x, uint y, uint z) => (x & y) | (~x & z);

    private static uint G(uint x, uint y, uint z) => (x & z) | (y & ~z);

    private static uint H(uint x, uint y, uint z) => x ^ y ^ z;

    private static uint I(uint x, uint y, uint z) => y ^ (x | ~z);

    private static uint ROTATE_LEFT(uint x, byte n) => BitOperations.RotateLeft(x, n);

    private static void FF(ref uint a, uint b, uint c, uint d, uint x, byte s, uint ac) =>
        a = ROTATE_LEFT(a + F(b, c, d) + x + ac, s) + b;

    private static void GG(ref uint a, uint b, uint c, uint d, uint x, byte s, uint ac) =>
        a = ROTATE_LEFT(a + G(b, c, d) + x + ac, s) + b;

    private static void HH(ref uint a, uint b, uint c, uint d, uint x, byte s, uint ac) =>
        a = ROTATE_LEFT(a + H(b, c, d) + x + ac, s) + b;

    private static void II(ref uint a, uint b, uint c, uint d, uint x, byte s, uint ac) =>
        a = ROTATE_LEFT(a + I(b, c, d) + x + ac, s) + b;

    /// <summary>Words to little-endian bytes.</summary>
    private static void Encode(Span<byte> output, ReadOnlySpan<uint> input)
    {
        for (var i = 0; i < input.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(output[(i * 4)..], input[i]);
    }

    /// <summary>Little-endian bytes to words.</summary>
    private static void Decode(Span<uint> output, ReadOnlySpan<byte> input)
    {
        for (var i = 0; i < output.Length; i++)
            output[i] = BinaryPrimitives.ReadUInt32LittleEndian(input[(i * 4)..]);
    }
}

/// <summary>Another name for <see cref="MD5"/>.</summary>
public sealed class MD5CryptoServiceProvider : MD5;
