using System.Globalization;

namespace Tilewright.Tests;

/// <summary>What the player is told when their saved progress was damaged and the game starts anew.</summary>
public sealed class DamagedProgressNoticeTests : MenuTest
{
    private static SceneObject? Toast =>
        ToastManager.Instance!.Object.Tree(includeInactive: true).FirstOrDefault(node => node.Name == "ToastRoot");

    private static Label Note => Toast!.GetInTree<Label>()!;

    [IsolatedTheory]
    [MemberData(nameof(UnsavedNoticeTests.Cultures), MemberType = typeof(UnsavedNoticeTests))]
    public void Damaged_progress_is_told_once_with_the_place_of_the_damaged_file(string culture)
    {
        // As deep as a data folder in a player's home.
        var home = Directory.CreateTempSubdirectory("tilewright-").FullName;
        var folder = Path.Combine(home, "home", "player", ".local", "share", "Tilewright");
        try
        {
            Directory.CreateDirectory(folder);
            var saved = Path.Combine(folder, PreferenceStore.FileName);
            File.WriteAllText(saved, "{\"BestScore\": 5000, \"JourneyLevel\": 7, \"Notes\": \"cut sh");
            File.WriteAllText(saved + ".previous", "\0\0\0\0");

            Boot(new HeadlessHost { Culture = CultureInfo.GetCultureInfo(culture), DataFolder = folder });
            Assert.Equal(2, TakeErrors().Length);
            GameSetup.Start();
            Host.StepUntil(() => Toast is { IsActiveInScene: true } && Note.Text.Length > 0);
            Host.StepSeconds(1);
            Screenshot.Save($"damaged-progress-{culture}");

            // On a line of its own, so that Arabic around it cannot carry its first slash to the end of a line.
            Assert.EndsWith("\n" + saved + ".damaged", Note.Text);
            Assert.Equal(culture == "en-GB", Note.Text.StartsWith("Your saved progress was damaged"));
            Assert.True(Note.Block is { Overflows: false, HasMissingGlyphs: false } block
                && block.FontSize == Note.FontSize, Note.Text);
            Assert.Contains("cut sh", File.ReadAllText(saved + ".damaged"));
            Assert.Single(Host.Log, line => line is (LogLevel.Warning, var text) && text.Contains(saved + ".damaged"));

            // The next run has nothing to tell.
            Host.StepSeconds(10);
            Preferences.Close();
            Preferences.Open(folder);
            Assert.Null(Preferences.DamagedCopy);
        }
        finally
        {
            Preferences.Close();
            Directory.Delete(home, recursive: true);
        }
    }
}
