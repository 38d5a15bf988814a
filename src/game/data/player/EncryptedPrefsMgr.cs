/*
 * Keeps texts and numbers in the device preferences, encrypted, with a plain copy in memory. A
 * write goes to both at once; a read asks the memory copy first and decrypts only on a miss.
 * Numbers travel as culture-independent text through the same two methods. The key and vector come
 * from device settings when the single instance is first used, so a bad setting throws there, and
 * the next use tries again.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tilewright.Game.Data;

/// <summary>A layer over the preferences that hides keys behind their digests and encrypts values with AES.</summary>
public sealed class EncryptedPrefsMgr
{
    private const string KeySetting = "store-key";
    private const string VectorSetting = "store-iv";
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    private readonly Aes m_RijndaelManaged = Aes.Create();
    private readonly byte[] m_RgbIV = new byte[VectorBytes];
    private readonly Dictionary<string, string> _prefDict = [];

    private EncryptedPrefsMgr() => InitCrypto();

    /// <exception cref="InvalidOperationException">The key or the vector is not set, or is malformed.</exception>
    public static EncryptedPrefsMgr Instance => field ??= new();

    public void Init() => InitCrypto();

    /// <summary>
    /// Running this again swaps the key but leaves _prefDict as it is, so values already read keep
    /// their earlier answers.
    /// </summary>
    public void InitCrypto()
    {
        var key = Encoding.UTF8.GetBytes(Device.Setting(KeySetting));
        // Counts UTF-8 bytes, not characters: 32 bytes make a 256-bit AES key, and one accented
        // letter would already take two of them.
        if (key.Length != KeyBytes)
            throw BadSetting(KeySetting, $"{KeyBytes} ASCII characters");
        // Decodes straight into the vector's array. A text of more than 16 bytes does not fit and
        // fails, and the size test catches a shorter one.
        if (!Convert.TryFromBase64String(Device.Setting(VectorSetting), m_RgbIV, out var size) || size != VectorBytes)
            throw BadSetting(VectorSetting, $"{VectorBytes} bytes in base64");
        m_RijndaelManaged.Key = key;
    }

    /// <summary>The preference key under which a value is stored.</summary>
    public string GetHash(string key) => MD5.GetMd5String(key);

    /// <summary>
    /// Zero padding fills the last block: "abc" is 3 bytes, becomes 16, and is stored as 24 base64
    /// characters.
    /// </summary>
    public string Encrypt(string rawString) => Convert.ToBase64String(
        m_RijndaelManaged.EncryptCbc(Encoding.UTF8.GetBytes(rawString), m_RgbIV, PaddingMode.Zeros));

    public string Decrypt(string encString)
    {
        var padded = m_RijndaelManaged.DecryptCbc(Convert.FromBase64String(encString), m_RgbIV, PaddingMode.Zeros);
        // Decryption leaves the padding zeros in place, so they are trimmed here; a value
        // therefore cannot keep zero characters of its own at its end.
        return Encoding.UTF8.GetString(padded).TrimEnd('\0');
    }

    public void SetString(string key, string value)
    {
        _prefDict[key] = value;
        Preferences.SetString(GetHash(key), Encrypt(value));
    }

    /// <summary>The value under a key; the first answer for a key, a default too, holds until it is set.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        // The default is remembered but not stored: after GetInt("lives", 3) finds nothing,
        // GetInt("lives", 5) also gives 3, yet HasKey still looks only at the preferences.
        if (!_prefDict.TryGetValue(key, out var value))
            _prefDict[key] = value = HasKey(key) ? Decrypt(Preferences.GetString(GetHash(key))) : defaultValue;
        return value;
    }

    public void SetInt(string key, int value) => SetString(key, TextOf(value));

    public void SetFloat(string key, float value) => SetString(key, TextOf(value));

    public void SetLong(string key, long value) => SetString(key, TextOf(value));

    public int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue);

    public long GetLong(string key, long defaultValue = 0) => GetNumber(key, defaultValue);

    public bool HasKey(string key) => Preferences.HasKey(GetHash(key));

    /// <summary>Deletes every preference, the game's plain ones included.</summary>
    public void CleanRecord()
    {
        // Without this, GetString would go on answering with the deleted values.
        _prefDict.Clear();
        Preferences.DeleteAll();
    }

    public void SaveRecord() => Preferences.Flush();

    /// <summary>
    /// The default passes through text as well, so both cases share one parse. A stored text that
    /// is no number of the type asked for gives zero, not the default: "2.5" read by GetInt is 0.
    /// </summary>
    private T GetNumber<T>(string key, T defaultValue) where T : struct, INumber<T> =>
        T.TryParse(GetString(key, TextOf(defaultValue)), CultureInfo.InvariantCulture, out var value) ? value : T.Zero;

    /// <summary>
    /// The invariant culture writes 1.5 with a point on every device, which GetNumber relies on
    /// when it parses.
    /// </summary>
    private static string TextOf(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    private static InvalidOperationException BadSetting(string name, string form) =>
        new($"The encrypted store needs the setting \"{name}\": {form}.");
}
