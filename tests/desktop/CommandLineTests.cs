using Tilewright.Desktop;

namespace Tilewright.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--colour")]
    [InlineData("--size", "540")]
    public void A_wrong_command_line_is_refused_in_one_line_that_points_to_the_help_and_in_a_box_that_lists_the_options(
        params string[] arguments)
    {
        var refusal = Assert.Throws<StartupException>(() => CommandLine.Run(arguments, _ => Assert.Fail("It played.")));

        Assert.EndsWith(" See --help.", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        // A box is read by a player who started the game from the desktop, where there is no --help to see.
        Assert.StartsWith(refusal.Message.Replace(" See --help.", "\n\n"), refusal.InBox);
        Assert.DoesNotContain("--help", refusal.InBox);
        Assert.All(
            ["--data-dir DIR: Where saved games", "--size WxH: ", "--software: Draw", "--review-url URL: "],
            option => Assert.Contains($"\n{option}", refusal.InBox));
    }
}
