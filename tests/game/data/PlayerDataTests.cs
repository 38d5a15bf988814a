/*
 * Checks PlayerData, whose properties live in Preferences, by reading and writing both sides. Some
 * tests set a property and look at the raw key, others write raw values and look at what the
 * property makes of them. Key names and stored forms are pinned here because values already saved
 * on a device depend on them.
 */
using System.Globalization;

namespace Tilewright.Tests;

public sealed class PlayerDataTests : EngineTest
{
    private static PlayerData Player => PlayerData.Intance;

    [IsolatedFact]
    public void A_fresh_install_reads_the_defaults_and_every_property_has_a_key_of_its_own()
    {
        Boot();
        // Found by reflection, so a new writable property is covered at once; if it reads 1 on a
        // fresh install it has to be added to the list below.
        var properties = typeof(PlayerData).GetProperties().Where(property => property.CanWrite).ToArray();
        Assert.Equal(
            ["CanJour", "ClassicPresetIndex", "GameStartTimes", "Music", "NeedGameGuide", "NeedGameGuideNoMust",
                "NewUserReward", "Sound", "Vibrate"],
            Values().Where(pair => pair.Value == 1).Select(pair => pair.Key).Order());

        // IsUnlockJourney is left out because setting it to true also resets the topic and the
        // level.
        foreach (var property in properties.Where(property => property.Name != nameof(PlayerData.IsUnlockJourney)))
        {
            var expected = Values();
            // Flips a flag, or changes a number by one, so the value always differs from the
            // current one. Comparing all properties afterwards reveals two that share a key.
            expected[property.Name] ^= 1;
            property.SetValue(Player, Convert.ChangeType(expected[property.Name], property.PropertyType));
            Assert.Equal(expected, Values());
        }

        Dictionary<string, long> Values() =>
            properties.ToDictionary(property => property.Name, property => Convert.ToInt64(property.GetValue(Player)));
    }

    [IsolatedFact]
    public void The_stored_form_keeps_its_oddities_across_a_restart_in_any_culture()
    {
        Boot(new HeadlessHost { Culture = CultureInfo.GetCultureInfo("ar-EG") });
        (Player.NeedGameGuide, Player.StartTimeSeconds, Player.HadReport9500) = (false, 61, true);
        Player.EnterJourneyTopicTime = -1;

        // Opening the store again stands for a restart: what follows is read from the saved data.
        Preferences.Open(Host.DataFolder);

        // The stored names and meanings differ from the properties: NeedGameGuide is stored as 1
        // when false, one key ends in a space and another has an extra zero. Tidying them up would
        // lose saved values.
        Assert.Equal([1, 61, 1], new[] { "NeedGameGuide", "StartTimeSeconds ", "HadReport95000" }.Select(Stored));
        Assert.Equal(("-1", -1), (Preferences.GetString("UnlockJourneyTopicTime"), Player.EnterJourneyTopicTime));
        // Text that is not a number reads as 0.
        Preferences.SetString("UnlockJourneyTopicTime", "soon");
        Assert.Equal(0, Player.EnterJourneyTopicTime);

        static int Stored(string key) => Preferences.GetInt(key);
    }

    [IsolatedFact]
    public void Unlocking_the_journey_starts_it_over_and_locking_it_does_not()
    {
        Boot();
        (Player.CurrentJourneyType, Player.JourneyLevel, Player.IsUnlockJourney) = (3, 17, false);
        Assert.Equal((3, 17), (Player.CurrentJourneyType, Player.JourneyLevel));
        Player.IsUnlockJourney = true;
        Assert.Equal((1, 1, true), (Player.CurrentJourneyType, Player.JourneyLevel, Player.IsUnlockJourney));
    }

    /// <summary>
    /// The level is at least 1, the shown level lies between 0 and the level, and the topic between
    /// 1 and 7, the highest in the list. While the journey is locked the topic reads as 0. So a
    /// level of 120 with 130 shown reads as 120 and 120.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, -5, -2, -3, 1, 0, 1)]
    [InlineData(true, 4, 9, 2, 4, 4, 2)]
    [InlineData(false, 0, 3, -3, 1, 1, 0)]
    [InlineData(true, 120, 130, 7, 120, 120, 7)]
    [InlineData(true, 3, 2, 9, 3, 2, 7)]
    [InlineData(true, 3, 2, 99, 3, 2, 7)]
    public void Progress_edited_out_of_range_is_read_as_the_nearest_value_in_it(
        bool isUnlocked, int level, int shown, int topic, int readLevel, int readShown, int readTopic)
    {
        Boot();
        // Range takes a start and a count, so this makes topics 2 to 7.
        var topics = Enumerable.Range(2, 6)
            .Select(sort => $$"""{"assetName":"t{{sort}}","category":"topic","sort":{{sort}}}""");
        Preferences.SetString("AssetBundleListKey", $"[{string.Join(",", topics)}]");
        Preferences.SetInt("IsUnlockJourney", isUnlocked ? 1 : 0);
        Preferences.SetInt("JourneyLevel", level);
        Preferences.SetInt("EnterJourneyLevel", shown);
        Preferences.SetInt("CurrentJourneyType", topic);
        var read = (Player.JourneyLevel, Player.EnterJourneyLevel, Player.CurrentJourneyType);
        Assert.Equal((readLevel, readShown, readTopic), read);

        // With no level stored both levels read as 0, below the minimum that applies to a stored
        // one.
        Preferences.DeleteKey("JourneyLevel");
        Assert.Equal((0, 0), (Player.JourneyLevel, Player.EnterJourneyLevel));
        // Without the list of topics only the first one is left, or 0 while locked.
        Preferences.DeleteKey("AssetBundleListKey");
        Assert.Equal(isUnlocked ? 1 : 0, Player.CurrentJourneyType);
    }

    [IsolatedFact]
    public void A_day_is_new_once_and_turns_at_local_midnight()
    {
        Boot(new HeadlessHost { TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), "", "") });
        // Reading IsNewDay uses it up, so the second read is false; IsNewRateDay keeps its own
        // record and is still true.
        Assert.Equal((true, false, true), (Player.IsNewDay, Player.IsNewDay, Player.IsNewRateDay));
        // The host clock starts an hour before midnight in this zone, so 3599 seconds stay within
        // the day and one more turns it.
        Host.PassTime(3599);
        Assert.False(Player.IsNewDay);
        Host.PassTime(1);
        Assert.True(Player.IsNewDay);
    }

    [Fact]
    public void The_pattern_of_level_buttons_slips_by_one_at_level_fifty()
    {
        var shapes = string.Concat(PlayerDataManger.Instance.buttonTypes.Select(shape => (int)shape));
        // Twelve groups make 48 entries and the extra 0 is the 49th, so the pattern starts over at
        // level 50. Another 48 and the last two bring the total to 99.
        Assert.Equal($"{Groups(12)}0{Groups(12)}01", shapes);

        static string Groups(int count) => string.Concat(Enumerable.Repeat("0120", count));
    }
}
