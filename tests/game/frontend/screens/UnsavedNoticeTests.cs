using System.Globalization;

namespace Tilewright.Tests;

/// <summary>What the player is told when their progress cannot be saved, on whichever screen is open.</summary>
public sealed class UnsavedNoticeTests : MenuTest
{
    public static TheoryData<string> Cultures =>
    [
        "en-GB", "zh-CN", "zh-TW", "th-TH", "hi-IN", "id-ID", "ms-MY", "pt-BR",
        "ru-RU", "vi-VN", "es-ES", "de-DE", "fr-FR", "ja-JP", "ko-KR", "ar-EG",
    ];

    /// <summary>The toast, which is made the first time that one shows.</summary>
    private static SceneObject? Toast =>
        ToastManager.Instance!.Object.Tree(includeInactive: true).FirstOrDefault(node => node.Name == "ToastRoot");

    private static bool IsToastShown => Toast is { IsActiveInScene: true };

    private static Label Note => Toast!.GetInTree<Label>()!;

    private string SavedFile => Path.Combine(Host.DataFolder, PreferenceStore.FileName);

    [IsolatedTheory]
    [MemberData(nameof(Cultures))]
    public void A_save_that_fails_is_told_once_in_a_toast_and_the_next_good_one_lands(string culture)
    {
        OpenMenu(Boot(new HeadlessHost { Culture = CultureInfo.GetCultureInfo(culture) }));
        Preferences.SetInt("probe", 1);
        Preferences.Close();
        new FileInfo(SavedFile).IsReadOnly = true;

        // The game flushes after every move, and each of these moves fails.
        var probe = 1;
        bool Moves()
        {
            Preferences.SetInt("probe", ++probe);
            Preferences.Flush();
            return IsToastShown;
        }

        // The store writes on a pool thread in real time: the first move waits for its write, however loaded the
        // machine, and hears of its failure then.
        Preferences.SetInt("probe", ++probe);
        Assert.NotNull(Preferences.FlushAndWait());
        Host.Step();
        Assert.True(IsToastShown, "The first move that could not be saved was not told.");
        Host.StepSeconds(1);
        Screenshot.Save($"unsaved-{culture}");
        Assert.True(Note.Block is { Overflows: false, HasMissingGlyphs: false } block && block.FontSize == Note.FontSize);

        Assert.Equal(culture == "en-GB", Note.Text == "Your progress cannot be saved. The game keeps trying.");
        Assert.NotEmpty(Note.Text);

        Host.StepUntil(() => !Moves());
        for (var second = 0; second < 10; second++)
        {
            Moves();
            Host.StepSeconds(1);
            Assert.False(IsToastShown);
        }
        Assert.Single(Host.Log, line => line is (LogLevel.Warning, var text) && text.StartsWith("Cannot save"));
        Assert.Contains("\"probe\": 1", File.ReadAllText(SavedFile));

        // Quitting now would lose the moves, and nobody would see a toast: standard error hears of it.
        Preferences.Close();
        Assert.Single(Host.Log, line => line is (LogLevel.Error, var text) && text.StartsWith("The game ended without"));

        new FileInfo(SavedFile).IsReadOnly = false;
        Preferences.Close();
        Assert.Contains($"\"probe\": {probe}", File.ReadAllText(SavedFile));
    }
}
