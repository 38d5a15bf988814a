using System.Security.Cryptography;
using System.Text;

namespace Tilewright.Game.Data;

/// <summary>The MD5 digest of RFC 1321, whole or block by block; it names things and secures nothing.</summary>
public class MD5 : HashAlgorithm
{
    private readonly IncrementalHash message = IncrementalHash.CreateHash(HashAlgorithmName.MD5);

    public MD5() => HashSizeValue = message.HashLengthInBytes * 8;

    /// <summary>The last finished digest.</summary>
    public override byte[]? Hash =>
        State == 0 ? base.Hash : throw new InvalidOperationException("The message is not finished.");

    public static new MD5 Create() => new();

    public static new MD5 Create(string hashName) =>
        hashName == nameof(MD5) ? new() : throw new NotSupportedException($"Unknown hash: {hashName}");

    /// <summary>The digest of a text's UTF-8 bytes in lower-case hexadecimal.</summary>
    public static string GetMd5String(string source) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(source)));

    /// <summary>The digest of these bytes alone: an unfinished message is dropped.</summary>
    public new byte[] ComputeHash(byte[] buffer) => Afresh().ComputeHash(buffer);

    /// <inheritdoc cref="ComputeHash(byte[])"/>
    public new byte[] ComputeHash(byte[] buffer, int offset, int count) => Afresh().ComputeHash(buffer, offset, count);

    /// <inheritdoc cref="ComputeHash(byte[])"/>
    public new byte[] ComputeHash(Stream inputStream) => Afresh().ComputeHash(inputStream);

    public override void Initialize() => message.GetHashAndReset();

    protected override void HashCore(byte[] array, int ibStart, int cbSize) =>
        message.AppendData(array, ibStart, cbSize);

    protected override byte[] HashFinal() => message.GetHashAndReset();

    // A hasher stays usable after Clear or Dispose; its native state goes when it is collected.
    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            Initialize();
    }

    private HashAlgorithm Afresh()
    {
        Initialize();
        State = 0;
        return this;
    }
}

/// <summary>Another name for <see cref="MD5"/>.</summary>
public sealed class MD5CryptoServiceProvider : MD5;
