/*
 * Turns a device's culture into the name of a game language, with Chinese divided by script or
 * region, so that zh-Hant-HK gives Chinese_tw, and null for a culture without a translation.
 */
using System.Globalization;

namespace Tilewright.Tests;

/// <summary>Choosing the language from the device's culture.</summary>
public sealed class LanguagesTests
{
    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("id-ID", "Indonasia")]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("zh-Hans-HK", "Chinese")]
    [InlineData("zh-TW", "Chinese_tw")]
    [InlineData("zh-Hant-HK", "Chinese_tw")]
    [InlineData("sv-SE", null)]
    public void A_culture_selects_its_language(string culture, string? language) =>
        Assert.Equal(language, Languages.UpdateCurrentLanguage(Languages.CodeOf(new CultureInfo(culture))));
}
