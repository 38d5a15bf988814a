/*
 * Opens the settings and option screens on hosts with chosen settings and network, presses their
 * buttons, and checks switches, labels, sounds and opened links. The restart test runs the game
 * several times over one data folder, each run isolated from the others, so that only what was
 * stored on disk can carry over. The link tests count what the host was asked to open, so no
 * browser is involved.
 */
using Tilewright.Game.Templates;

namespace Tilewright.Tests;

/// <summary>The settings screen's switches, theme and links, and the option panel.</summary>
public sealed class SettingsTests : MenuTest
{
    private const string Privacy = "https://example.org/privacy", Terms = "http://example.org/terms";

    [Fact]
    public void The_switches_and_the_theme_survive_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("tilewright-");
        // A static lambda cannot capture variables, so the folder and the presses are handed to
        // the isolated run as its argument.
        string Run(string presses) => Isolation.Run((Path: folder.FullName, presses), static run =>
        {
            using var host = new HeadlessHost { DataFolder = run.Path, IsDevelopment = true }.Boot();
            OpenMenu(host);
            // With no presses, Trim removes the trailing space; otherwise Split would yield an
            // empty name, which Press would look for in vain.
            foreach (var name in ("btn-Setting " + run.presses).Trim().Split(' '))
                Press(host, name);

            var knobs = Screens.settingMainScreen.GetAllInTree<SlidingSwitch>()
                .Select(shown => shown.knob.Position.X > 0 ? "on" : "off");
            var music = BackgroundMusic.Instance.CurrentAudioSource.IsPlaying ? "playing" : "silent";
            var seen = $"{string.Join(' ', knobs)} {Shown("btn-theme").GetInTree<Label>()!.Text} {music}";
            // Quitting comes before the check for swallowed errors, so that errors raised on the
            // way out count too.
            Runtime.Quit();
            Assert.Empty(host.SwallowedErrors);
            return seen;
        });

        // Knobs read sound, music, shake. All start on, and each run presses only what it changes:
        // the second turns the music off, the third the sound back on. The last presses nothing
        // and must repeat the third's result, which shows that it was stored.
        Assert.Equal("off on off Day playing", Run("Sound Shake btn-theme"));
        Assert.Equal("off off off Day silent", Run("Music"));
        Assert.Equal("on off off Night silent", Run("Sound btn-theme"));
        Assert.Equal("on off off Night silent", Run(""));
        folder.Delete(recursive: true);
    }

    [IsolatedFact]
    public void A_link_opens_once_however_often_the_screen_has_been_shown()
    {
        OpenMenu(Boot(new HeadlessHost { Settings = { ["privacy-url"] = Privacy, ["terms-url"] = Terms } }));
        // The screen is opened three times and closed in two ways before the links are pressed. A
        // handler added at each showing would open a link more than once and break the exact list
        // below.
        Press("btn-Setting", "btn-close", "btn-Setting", "btn-home", "btn-Setting", "PrivacyBtn", "UseBtn");
        Screenshot.Save("settings");

        Assert.Equal([new Uri(Privacy), new Uri(Terms)], Host.OpenedLinks);
        Assert.Equal("Version 1.3.3", Shown("Verson").Require<Label>().Text);
    }

    [IsolatedFact]
    public void A_link_without_a_web_address_is_not_shown()
    {
        OpenMenu(Boot(new HeadlessHost { Settings = { ["privacy-url"] = "file:///etc/passwd" } }));
        Press("btn-Setting", "btn-theme", "Shake");
        Screenshot.Save("settings-day");

        Assert.DoesNotContain(Shown("USE").Children, link => link.IsActive);
    }

    [IsolatedTheory]
    [InlineData(Reachability.CarrierData, 1)]
    [InlineData(Reachability.None, 0)]
    public void Rating_clicks_and_opens_the_store_when_there_is_a_network(Reachability network, int opened)
    {
        // The store's address is set in both rows, so only the network decides whether a link
        // opens. All five buttons must click either way.
        OpenMenu(Boot(new HeadlessHost { Network = network, Settings = { ["review-url"] = Privacy } }));
        var listener = new Listener();
        Screens.SpawnUIScreen(OptionScreens.Options);
        Host.Step();
        Press("btn-settings", "btn-messages", "btn-rate", "btn-language", "btn-share");
        Screenshot.Save("options");

        Assert.Equal(Enumerable.Repeat("Button", 5), listener.Take());
        Assert.Equal(opened, Host.OpenedLinks.Count);
    }
}
