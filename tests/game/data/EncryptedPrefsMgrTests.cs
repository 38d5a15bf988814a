/*
 * Checks the encrypted store by comparing what goes in through EncryptedPrefsMgr with what
 * Preferences holds beneath it. Open boots a host with the key and vector settings and has to run
 * before Store is touched, because creating the instance reads them. The host uses German culture,
 * where a decimal comma would betray formatting that follows the device.
 */
using System.Globalization;

namespace Tilewright.Tests;

public sealed class EncryptedPrefsMgrTests : EngineTest
{
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string Vector = "AAECAwQFBgcICQoLDA0ODw==";

    private static EncryptedPrefsMgr Store => EncryptedPrefsMgr.Instance;

    [IsolatedFact]
    public void The_stored_form_is_the_one_that_openssl_makes()
    {
        // openssl enc -aes-256-cbc -nopad, over the text filled up with zeros.
        const string Cipher = "kKHo/R8DWuTCJUsPEfvlDEFmqSRxsthRVFNymLYJ4ms=";
        Open(Key, Vector);

        // The text has 17 bytes, so zeros fill it up to 32, two cipher blocks; reading has to take
        // them off again.
        Store.SetString("greeting", "hello, tilewright");
        Assert.Equal(Cipher, Preferences.GetString("699e0311097c48b46019dcfc07c772a1"));
        // The same cipher text under another key reads the same, so the value does not depend on
        // its name.
        Preferences.SetString(Store.GetHash("other"), Cipher);
        Assert.Equal("hello, tilewright", Store.GetString("other"));
    }

    [IsolatedFact]
    public void Numbers_are_stored_alike_in_every_culture_and_are_gone_after_cleaning()
    {
        Open(Key, Vector);
        Store.SetFloat("f", -1.5f);
        Store.SetLong("l", long.MinValue);
        Assert.Equal("-1.5", Store.Decrypt(Preferences.GetString(Store.GetHash("f"))));
        Assert.Equal((-1.5f, long.MinValue), (Store.GetFloat("f"), Store.GetLong("l")));
        // A stored value that is not a whole number reads as 0; the given default is used only
        // when the key is absent.
        Assert.Equal((0, 9), (Store.GetInt("f", 9), Store.GetInt("absent", 9)));

        Store.CleanRecord();
        Assert.Equal((false, 2f), (Store.HasKey("f"), Store.GetFloat("f", 2)));
    }

    [IsolatedTheory]
    [InlineData("", Vector, "store-key")]
    [InlineData("too short", Vector, "store-key")]
    [InlineData(Key, "", "store-iv")]
    [InlineData(Key, "not base64", "store-iv")]
    public void A_missing_or_malformed_setting_is_named(string key, string vector, string setting)
    {
        Open(key, vector);
        // Bad settings surface on the first access to the instance, and the message has to name
        // the setting at fault.
        Assert.Contains(setting, Assert.Throws<InvalidOperationException>(() => Store).Message);
    }

    private void Open(string key, string vector) => Boot(new HeadlessHost
    {
        Culture = CultureInfo.GetCultureInfo("de-DE"),
        Settings = { ["store-key"] = key, ["store-iv"] = vector },
    });
}
