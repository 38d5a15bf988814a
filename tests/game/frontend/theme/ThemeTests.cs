/*
 * Checks that colours, link sizes and picture lettering follow the chosen theme and language. Two
 * tests open the real menu, add a few graphics to its stage and read them back after a theme
 * switch or a frame; the third works on the Tint values alone, without the menu. A tint holds one
 * colour by day and one by night, and night is what the game starts with.
 */
using System.Globalization;
using Tilewright.Game.Templates;

namespace Tilewright.Tests;

/// <summary>What follows the theme and the language: tagged colours, texts by id and lettering.</summary>
public sealed class ThemeTests : MenuTest
{
    [IsolatedFact]
    public void Tagged_graphics_follow_a_switch_even_when_hidden_and_unknown_tags_keep_their_colour()
    {
        OpenMenu(Host);
        var shown = Stage.Add(Look.Icon("sun", 64, Tint.Accent)).Require<Image>();
        var hidden = Stage.Add(Look.Text("Text", 40, 100, Tint.Text).Inactive()).Require<Label>();
        var stray = Stage.Add(Node("Stray").With(new Image(), new UIImageColor { UIColorTag = "?" })).Require<Image>();
        Assert.False(Preferences.HasKey("isDarkThemeEnabled"));

        UIThemeManager.Instance.ToggleThemeStatus();
        hidden.Object.SetActive(true);
        Assert.Equal([Tint.Accent.ByDay, Tint.Text.ByDay, Color.White], [shown.Color, hidden.Color, stray.Color]);
        // Despite its name, the key holds 1 by day and 0 by night.
        Assert.Equal(1, Preferences.GetInt("isDarkThemeEnabled"));

        UIThemeManager.Instance.ToggleThemeStatus();
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal((Tint.Accent.ByNight, 0), (shown.Color, Preferences.GetInt("isDarkThemeEnabled", -1)));
    }

    [Fact]
    public void Every_ink_is_readable_on_walls_and_panels_in_both_themes()
    {
        // Relative brightness, with 0.05 added so that black never leads to a division by zero:
        // white gives 1.05 and black 0.05, a contrast of 21.
        static double Light(Color color) => 0.05
            + 0.2126 * Math.Pow(color.R, 2.2) + 0.7152 * Math.Pow(color.G, 2.2) + 0.0722 * Math.Pow(color.B, 2.2);
        static double Contrast(Color a, Color b) => Math.Max(Light(a) / Light(b), Light(b) / Light(a));

        // All type is large and heavy, for which three to one is the accepted least.
        foreach (var ground in new[] { Tint.Wall, Tint.Panel })
        {
            Assert.All([Tint.Text, Tint.Muted, Tint.Accent, Tint.Link], ink =>
                Assert.True(Contrast(ink.ByNight, ground.ByNight) >= 3 && Contrast(ink.ByDay, ground.ByDay) >= 3));
        }
    }

    [IsolatedTheory]
    [InlineData("en-GB", 42)]
    [InlineData("ru-RU", 28)]
    [InlineData("th-TH", 30)]
    public void Links_are_set_smaller_in_some_languages_and_lettering_comes_in_the_players_own(string culture, int size)
    {
        OpenMenu(Boot(new HeadlessHost { Culture = new CultureInfo(culture) }));
        var link = Stage.Add(Look.Text("Link", TextId.Privacy, 42, 300, Tint.Link)).Require<Label>();
        var version = Stage.Add(Look.Text("Version", TextId.Version, 42, 300, Tint.Link)).Require<Label>();
        var praise = Stage.Add(Lettering.Of(nameof(TextId.Great))).Require<Image>();
        Host.Step();

        // Only the link shrinks with the language; the version text, asked for at the same 42,
        // keeps it.
        Assert.Equal((size, 42), (link.FontSize, version.FontSize));
        var atlas = Resources.Require<SpriteAtlas>("Atlas/Language/" + Languages.InUse);
        Assert.Same(atlas.Find(nameof(TextId.Great)), praise.Sprite);
        Assert.Equal(praise.Sprite!.Size, praise.Object.Size);
    }
}
