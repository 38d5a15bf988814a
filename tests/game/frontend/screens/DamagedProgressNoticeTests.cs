using System.Globalization;

namespace Tilewright.Tests;

/// <summary>What the player is told when their saved progress was damaged and the game starts anew.</summary>
public sealed class DamagedProgressNoticeTests : MenuTest
{
    /// <summary>Each language with the saved file alone damaged, and with its backup damaged too.</summary>
    public static TheoryData<string, bool> CulturesAndFiles
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (string culture in UnsavedNoticeTests.Cultures)
            {
                data.Add(culture, false);
                data.Add(culture, true);
            }
            return data;
        }
    }

    private static SceneObject? Toast =>
        ToastManager.Instance!.Object.Tree(includeInactive: true).FirstOrDefault(node => node.Name == "ToastRoot");

    private static Label Note => Toast!.GetInTree<Label>()!;

    private static bool IsInFullView => Toast is { IsActiveInScene: true } toast
        && toast["Toast"] is { Scale.Y: 1 } note && note.Require<CanvasGroup>().Alpha == 1;

    private static bool IsLoading => CUIManager.Instance.GetForm(UIFormName.Canvas_LoadingForm) is { IsAlive: true };

    [IsolatedTheory]
    [MemberData(nameof(CulturesAndFiles))]
    public void Damaged_progress_is_told_once_with_the_place_of_the_damaged_files(string culture, bool isBackupDamaged)
    {
        // As deep as a data folder in a player's home.
        var home = Directory.CreateTempSubdirectory("tilewright-").FullName;
        var folder = Path.Combine(home, "home", "player", ".local", "share", "tile-wright-saved-games");
        try
        {
            Directory.CreateDirectory(folder);
            var saved = Path.Combine(folder, PreferenceStore.FileName);
            File.WriteAllText(saved, "{\"BestScore\": 5000, \"JourneyLevel\": 7, \"Notes\": \"cut sh");
            if (isBackupDamaged)
                File.WriteAllText(saved + ".previous", "\0\0\0\0");

            Boot(new HeadlessHost { Culture = CultureInfo.GetCultureInfo(culture), DataFolder = folder });
            Assert.Equal(isBackupDamaged ? 2 : 1, TakeErrors().Length);
            GameSetup.Start();
            Host.StepUntil(() => Toast is { IsActiveInScene: true } && Note.Text.Length > 0);
            Host.StepSeconds(1);
            Screenshot.Save($"damaged-progress-{(isBackupDamaged ? "both-" : "")}{culture}");

            // On a line of its own, so that Arabic around it cannot carry its first slash to the end of a line: the
            // one file, or the folder that holds both.
            var place = isBackupDamaged ? folder : saved + ".damaged";
            Assert.EndsWith("\n" + place, Note.Text.Replace("\u2060", ""), StringComparison.Ordinal);
            Assert.Equal(culture == "en-GB", Note.Text.StartsWith("Your saved progress"));
            Assert.True(Note.Block is { Overflows: false, HasMissingGlyphs: false } block
                && block.FontSize == Note.FontSize, Note.Text);

            // The words that lead to the place end their line together, not one of them alone; where a language
            // does not part its words with spaces, a few of its letters.
            var lines = Note.Block!.VisibleLines.ToArray();
            var start = Array.FindIndex(lines, line => line.StartsWith(Path.DirectorySeparatorChar));
            var lead = lines[start - 1].Trim();
            var isSpaced = culture[..2] is not ("zh" or "ja" or "th");
            Assert.True(isSpaced ? lead.Split(' ', '\u00A0').Length > 1 : lead.Length >= 4, string.Join(" | ", lines));

            // The place breaks at its slashes only, so no line holds the end of a name.
            Assert.All(lines[start..^1], line => Assert.EndsWith(Path.DirectorySeparatorChar.ToString(), line));

            Assert.Contains("cut sh", File.ReadAllText(saved + ".damaged"));
            Assert.Equal(isBackupDamaged, File.Exists(saved + ".previous.damaged"));
            var warning = Assert.Single(Host.Log, line => line.Level == LogLevel.Warning).Message;
            Assert.Contains(saved + ".damaged", warning);
            Assert.Equal(isBackupDamaged, warning.Contains(saved + ".previous.damaged"));

            // The next run has nothing to tell.
            Host.StepSeconds(10);
            Preferences.Close();
            Preferences.Open(folder);
            Assert.Empty(Preferences.DamagedCopies);
        }
        finally
        {
            Preferences.Close();
            Directory.Delete(home, recursive: true);
        }
    }

    [IsolatedTheory]
    [InlineData(false, "MainScreen")]
    [InlineData(true, "GamePlay")]
    public void The_notice_waits_for_the_first_screen_and_stays_its_full_time_there(bool isNewPlayer, string first)
    {
        var host = new HeadlessHost();
        File.WriteAllText(Path.Combine(host.DataFolder, PreferenceStore.FileName), "{\"broken");
        Boot(host);
        Assert.Single(TakeErrors());
        Player.NeedGameGuide = isNewPlayer;
        GameSetup.Start();

        Host.StepUntil(() => Toast is { IsActiveInScene: true });
        Assert.False(IsLoading);
        Assert.Equal(first, Screens.screenStack[0]);

        Host.StepUntil(() => IsInFullView);
        var frames = Host.StepUntil(() => !IsInFullView);
        Assert.InRange(frames, 8 * HeadlessHost.FramesPerSecond, 8 * HeadlessHost.FramesPerSecond + 1);
        Assert.Equal(first, Screens.screenStack[0]);
    }
}
