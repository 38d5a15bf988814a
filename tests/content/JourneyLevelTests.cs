namespace Tilewright.Tests;

/// <summary>Proves the journey's levels by playing them; <c>tools/survey</c> measures how hard they are.</summary>
public sealed class JourneyLevelTests : EngineTest
{
    // Any change to the game's use of chance deals other pieces, so a level may be won with any of the first few seeds.
    private static readonly int[] Seeds = [1, 2, 3];

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_level_is_sound_and_is_won_by_the_rules(int topic)
    {
        var pack = topic == 1 ? null : Bundle.FromBytes(SampleContent.Packs.Archives[SampleContent.Topic]);
        var trials = new LevelTrials(Host, topic, pack);
        Assert.All(Enumerable.Range(1, JourneyAssetUtils.LevelsPerTopic), level =>
        {
            var name = $"JourneyLevel{level}";
            var file = pack is null ? Resources.Load<TextAsset>(name) : pack.Load<TextAsset>(name);
            var start = BoardDocument.ReadPlayable(file?.Text, GameMode.JOURNEY);
            Assert.NotNull(start);
            Assert.Contains(Seeds, seed => trials.Attempt(level, seed, Skill.Good).IsWon);

            // Had the game passed over the file, another board would have been played in its place.
            Assert.Equal(start.blockGridInfo, Level.Data!.blockGridInfo);
        });
    }
}
