namespace Tilewright.DevTools;

/// <summary>A DES cipher for texts, whose result can stand in an address. Keys are eight bytes long.</summary>
public static class EDS
{
    public static string EDS_Encryption(string SourceText, string key) =>
        Convert.ToBase64String(DESUtility.Encrypt2Bytes(SourceText, key)).Replace('+', '-').Replace('/', '_');

    public static string EDS_Decrypt(string DecryptString, string sKey) =>
        DESUtility.Decrypt(Convert.FromBase64String(DecryptString.Replace('-', '+').Replace('_', '/')), sKey);
}
