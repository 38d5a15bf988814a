/*
 * Plays a range of levels in one headless host and prints each level's win rate. The command line
 * is parsed into options, then Survey runs the attempts through a shared LevelTrials.
 */
using System.CommandLine;
using Tilewright.Content.Packs;
using Tilewright.Harness;

Option<int> topic = new("--topic") { Description = "The topic's number.", DefaultValueFactory = _ => 1 };
Option<int> first = new("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
Option<int> last =
    new("--to") { Description = "The last level.", DefaultValueFactory = _ => GameProgressManager.maxLevel };
Option<int> seeds = new("--seeds") { Description = "The attempts at each level.", DefaultValueFactory = _ => 30 };
Option<Skill> skill =
    new("--skill") { Description = "How well they are played.", DefaultValueFactory = _ => Skill.Careless };

RootCommand root = new("Measures how often the test player wins each level. Run it from the root of the repository.")
{
    topic, first, last, seeds, skill,
};
root.SetAction(Survey);
return root.Parse(args).Invoke();

int Survey(ParseResult given)
{
    using var host = new HeadlessHost().Boot();
    var number = given.GetValue(topic);
    // Topic 1 gets no pack; others are zipped in memory from the working directory, hence the need
    // to start at the repository root.
    var pack = number == 1 ? null : Bundle.FromBytes(Zip.Of(PackSource.FilesOf(".", $"topic_{number}")));
    var trials = new LevelTrials(host, number, pack);

    Console.WriteLine("level   won  moves to win");
    for (var level = given.GetValue(first); level <= given.GetValue(last); level++)
    {
        // Seeds count from 1, so each level faces the same set.
        var wins = Enumerable.Range(1, given.GetValue(seeds))
            .Select(seed => trials.Attempt(level, seed, given.GetValue(skill)))
            .Where(attempt => attempt.IsWon)
            .ToList();
        // Only wins count here; DefaultIfEmpty yields 0 where Average would throw on a level never
        // won.
        var moves = wins.Select(win => win.Moves).DefaultIfEmpty().Average();
        Console.WriteLine($"{level,5} {100.0 * wins.Count / given.GetValue(seeds),4:F0}% {moves,13:F0}");
    }

    // Swallowed errors leave the table standing but make the exit code 1.
    foreach (var error in host.SwallowedErrors)
        Console.Error.WriteLine(error);
    return host.SwallowedErrors.IsEmpty ? 0 : 1;
}
