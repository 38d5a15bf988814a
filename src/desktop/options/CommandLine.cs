/*
 * Turns the argument array into an Options record and passes it to the play callback. Run gathers
 * the static options into a root command and parses; the custom parsers record a bad value as an
 * error on its result, so Run can throw a StartupException before play begins. Otherwise invoking
 * the result answers help or version, or has Read collect the values. The option objects serve
 * twice, as declarations and as the keys by which Read looks values up.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using SkiaSharp;
using Tilewright.DevTools;

namespace Tilewright.Desktop;

/// <summary>Reads the program's arguments, and answers <c>--help</c> and <c>--version</c>.</summary>
internal static class CommandLine
{
    /// <summary>
    /// The default factory supplies a value when the option is absent, which Read relies on when it
    /// asks for a required one.
    /// </summary>
    private static readonly Option<string> Folder = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where saved games and settings are kept.",
        DefaultValueFactory = _ => DataFolder.Default,
        CustomParser = ValueOf,
    };

    private static readonly Option<CultureInfo> Culture = new("--culture")
    {
        HelpName = "NAME",
        Description = "The language and region, such as pt-BR, in place of the system's.",
        CustomParser = ParseCulture,
    };

    private static readonly Option<SKSizeI?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the window, which otherwise fits the display.",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> Software = new("--software") { Description = "Draw without OpenGL." };

    /// <summary>
    /// Nullable, so that a given 0 stays a seed of its own and only an absent option draws a random
    /// one.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "Seed the random numbers, to be dealt the same pieces again.",
        CustomParser = ParseSeed,
    };

    private static readonly Option<bool> Development = new("--dev")
    {
        Description = "Run as a development build, with the debug overlay.",
    };

    private static readonly Option<string> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = "Start a developer scene in place of the game.",
        CustomParser = ParseScene,
    };

    // Keys have no option, because other users of the machine can read a command line.
    private static readonly Option<string>[] Settings =
    [
        Address("content-server", "The server that offers new topics for the journey."),
        Address("time-server", "The server that tells the time."),
        Address("backup-time-server", "The server that tells the time when the first does not."),
        Address("privacy-url", "The page with the privacy policy."),
        Address("terms-url", "The page with the terms of use."),
        Address("review-url", "The page where the game can be rated."),
    ];

    /// <summary>Gives the exit code.</summary>
    public static int Run(string[] arguments, Action<Options> play)
    {
        var command = new RootCommand("A block-placement puzzle.")
        {
            Folder, Culture, Size, Software, Seed, Development, Scene,
        };
        foreach (var setting in Settings)
            command.Add(setting);
        // This runs only from Invoke, and not when help or version is asked for. The action gives
        // no code of its own, so a normal return from play exits with 0.
        command.SetAction(given => play(Read(given)));

        // An option that went wrong says more than the arguments that were left over because of it.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // False sorts before true and the sort is stable, so the first error that is not the
        // command's own wins. With the default handler off, an exception thrown in play passes
        // through Invoke to Program's catch.
        return parsed.Errors.OrderBy(error => error.SymbolResult is CommandResult).FirstOrDefault() is { } first
            ? throw new StartupException($"{first.Message} See --help.", $"{first.Message}\n\n{Usage(command)}")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>The options, one a line, for a box: a player who started the game from a desktop has no --help.</summary>
    private static string Usage(Command command) => "The options are:\n" + string.Join('\n', command.Options
        .Where(option => option is not (HelpOption or VersionOption))
        .Select(option => $"{option.Name}{(option.HelpName is { } value ? " " + value : "")}: {option.Description}"));

    /// <summary>
    /// Settings are keyed without their dashes, "--time-server" as "time-server", which is the name
    /// that Options.Setting looks up. An absent one stays in the dictionary as null, so that the
    /// lookup goes on to the environment variable.
    /// </summary>
    private static Options Read(ParseResult given) => new()
    {
        DataFolder = given.GetRequiredValue(Folder),
        Culture = given.GetValue(Culture) ?? CultureInfo.CurrentCulture,
        WindowSize = given.GetValue(Size),
        Software = given.GetValue(Software),
        Seed = given.GetValue(Seed) ?? Random.Shared.Next(),
        IsDevelopment = given.GetValue(Development),
        Scene = given.GetValue(Scene),
        Settings = Settings.ToDictionary(option => option.Name.TrimStart('-'), given.GetValue),
    };

    private static Option<string> Address(string name, string description) => new($"--{name}")
    {
        HelpName = "URL",
        Description = $"{description} [or: {Options.VariableFor(name)}]",
        CustomParser = ValueOf,
    };

    /// <summary>The value given to an option, unless the parser took the name of the next option for it.</summary>
    private static string? ValueOf(ArgumentResult argument)
    {
        var value = argument.Tokens[0].Value;
        // In "--data-dir --dev" the value read is "--dev", which is another option's name, so it
        // is refused. Only a whole match counts: "./--dev" passes as a folder.
        if (argument.Parent is not OptionResult { Option: var option, Parent: CommandResult { Command: var command } }
            || !command.Options.Any(other => other.Name == value || other.Aliases.Contains(value)))
            return value;

        argument.AddError($"Required argument missing for option: '{option.Name}'.");
        // Null tells the calling parsers that an error is already recorded, so they return null
        // without adding a second.
        return null;
    }

    private static CultureInfo? ParseCulture(ArgumentResult argument)
    {
        try
        {
            // Turns "pt_BR" into "pt-BR" before the lookup. Without predefinedOnly, a well-formed
            // but made-up name could be accepted instead of throwing.
            return ValueOf(argument) is { } name
                ? CultureInfo.GetCultureInfo(name.Replace('_', '-'), predefinedOnly: true)
                : null;
        }
        catch (CultureNotFoundException)
        {
            return Refuse<CultureInfo>(argument, "a culture such as en-GB");
        }
    }

    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        const int least = GameWindow.SmallestSide, most = GameWindow.LargestSide;
        if (ValueOf(argument) is not { } size)
            return null;
        // Matches exactly two numbers within the bounds, both included: "540x960" passes, while
        // "540", "540x960x2" and "100x960" do not. A part that is no number becomes null, which
        // fails the range test as well.
        return size.Split('x', 'X').Select(ParseNumber).ToArray()
            is [>= least and <= most and int width, >= least and <= most and int height]
            ? new SKSizeI(width, height)
            : Refuse<SKSizeI?>(argument, $"a size such as 540x960, each side from {least} to {most}");
    }

    /// <summary>
    /// A number outside the range of int, such as 3000000000, is refused like any other text; a
    /// negative one is accepted.
    /// </summary>
    private static int? ParseSeed(ArgumentResult argument) => ValueOf(argument) is not { } seed
        ? null
        : ParseNumber(seed) ?? Refuse<int?>(argument, "a whole number");

    /// <summary>
    /// The match is exact, including case, and the refusal lists the names that would have passed.
    /// </summary>
    private static string? ParseScene(ArgumentResult argument) => ValueOf(argument) is not { } scene
        ? null
        : DevScenes.Names.FirstOrDefault(name => name == scene)
            ?? Refuse<string>(argument, $"one of the scenes {string.Join(", ", DevScenes.Names)}");

    private static int? ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Value types are passed as nullable, such as int?, so that default is null and not zero.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult argument, string expected)
    {
        argument.AddError($"'{argument.Tokens[0].Value}' is not {expected}.");
        return default;
    }
}
