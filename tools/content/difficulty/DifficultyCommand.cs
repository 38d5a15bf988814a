using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tilewright.Game.Gameplay;

namespace Tilewright.Content;

/// <summary>The <c>difficulty</c> command, which scrambles the difficulty configuration for shipping.</summary>
public static class DifficultyCommand
{
    public const string Source = "content/levels/source/difficulty.jsonc";
    public const string Resource = $"content/levels/{RhythmCtrlConfig.ResourcePath}.bytes";

    public static Command Create()
    {
        var command = new Command("difficulty", $"Scrambles {Source} into {Resource}.");
        command.SetAction(_ => File.WriteAllText(Resource, Compile(File.ReadAllText(Source))));
        return command;
    }

    /// <summary>The shipped text: the source without its comments and blanks, scrambled.</summary>
    public static string Compile(string source)
    {
        var tree = JsonNode.Parse(source, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip });
        return RhythmCtrlConfig.Scramble(tree!.ToJsonString());
    }
}
