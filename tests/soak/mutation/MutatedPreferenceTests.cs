/*
 * Plays once to get a sound preferences file, then damages a copy of it for each case and opens
 * the screens on the result. One test swaps the file under a running game, and the other starts
 * the game afresh on it, which is slower and so has fewer cases. Both begin from the same kind of
 * file and use the same Mutate.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tilewright.Tests;

/// <summary>Whatever the preferences file holds, the menu, the classic game, the map and a level open.</summary>
public sealed class MutatedPreferenceTests : MutationTest
{
    /// <summary>
    /// Reads the names from the constants by reflection, so a new key joins by itself. A field in
    /// PPKey that is not a string constant would break this.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. typeof(PPKey).GetFields().Select(key => (string)key.GetRawConstantValue()!)
            .Where(key => !key.StartsWith("HadReport", StringComparison.Ordinal)),
        "isSoundEnabled", "isMusicEnabled", "isBasicHelpShown", "GameProgressJOURNEY9",
        GameSettings.str_renderQuality, GameSettings.str_particleQuality, GameSettings.GameSettingEnableHDMode,
    ];

    private string FilePath => Path.Combine(Host.DataFolder, PreferenceStore.FileName);

    [IsolatedFact]
    public void Every_screen_opens_on_mutated_preferences()
    {
        var sound = PlayForAWhile();
        ForMutations(usually: 20, inSoak: 900, mutator =>
        {
            // The store is closed before the file is replaced and opened after, so that it reads
            // the damaged bytes and not values it already holds.
            Preferences.Close();
            File.WriteAllBytes(FilePath, Mutate(sound, mutator));
            Preferences.Open(Host.DataFolder);
            VisitClassic();
            VisitJourney();
        });
    }

    // Some preferences are read only once in a run.
    [IsolatedFact]
    public void The_game_starts_on_mutated_preferences()
    {
        var sound = PlayForAWhile();
        // The file is damaged out here because the static lambda can capture nothing and gets only
        // the bytes.
        ForSeeds(usually: 1, inSoak: 100, seed => Isolation.Run(Mutate(sound, new Mutator(seed)), static file =>
        {
            using var run = new MutatedPreferenceTests();
            run.StartOn(file);
        }));
    }

    private static byte[] Mutate(string file, Mutator mutator)
    {
        if (mutator.OneIn(8))
            return mutator.Bytes(Encoding.UTF8.GetBytes(file));

        var values = JsonNode.Parse(file)!.AsObject();
        // The keys include ones the file lacks, so values can be added as well as changed. ToArray
        // is needed because the loop writes to the object that the query reads.
        foreach (var key in Keys.Union(values.Select(pair => pair.Key)).Where(_ => mutator.OneIn(5)).ToArray())
        {
            // A text is usually edited in place, which keeps its form; the rest become a number
            // or, one time in six, a value of an odd kind.
            values[key] = values[key] is JsonValue old && old.TryGetValue(out string? text) && !mutator.OneIn(4)
                ? mutator.Text(text)
                : mutator.OneIn(6) ? mutator.Pick<JsonNode>(mutator.Value(), 0.5, -1e30)
                : JsonNode.Parse(mutator.Number());
        }

        return Encoding.UTF8.GetBytes(values.ToJsonString());
    }

    /// <summary>Gives the file of a player with a game under way in each mode.</summary>
    private string PlayForAWhile()
    {
        Launch();
        // While the journey is locked, VisitJourney returns early and the file would hold no
        // journey game.
        Data.IsUnlockJourney = true;
        (Data.JourneyLevel, Data.EnterJourneyLevel, Data.BestScore, Data.GameStartTimes) = (9, 9, 3000, 5);
        Preferences.SetString(PPKey.AssetBundleListKey, SampleContent.Packs.List);
        VisitClassic();
        VisitJourney();
        Preferences.Close();
        return File.ReadAllText(FilePath);
    }

    private void StartOn(byte[] file)
    {
        var host = new HeadlessHost();
        File.WriteAllBytes(Path.Combine(host.DataFolder, PreferenceStore.FileName), file);
        Boot(host);
        GameSetup.Start();
        Host.Step();
        // The damaged values may lead to the menu or straight into a game, so either ends the
        // wait.
        Host.StepUntil(() => Screens.mainMenu.IsActive || Screens.gamePlayScreen is not null);
        Host.StepSeconds(1);
        VisitClassic();
        VisitJourney();
        // Takes the errors as well as judging them; those left would make Dispose throw, even mere
        // reports of damage.
        ExpectOnlyReportsOfDamage();
    }
}
