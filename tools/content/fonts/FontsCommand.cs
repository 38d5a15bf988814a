/*
 * Downloads font packages with npm, cuts each font down to a chosen set of characters with
 * hb-subset, and writes the results with their licences. The recipes are built one after another,
 * each in a temporary folder of its own that is deleted afterwards. Paths are relative, so the
 * command depends on the current directory.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Tilewright.Content;

/// <summary>Rebuilds the bundled fonts from their npm packages.</summary>
public static class FontsCommand
{
    private const string Output = "content/fonts";
    private const string ExtraBold = "800ExtraBold";

    // The other scripts are denser than Latin, so their ExtraBold stands well beside either weight of Nunito.
    private static readonly Recipe[] Recipes =
    [
        new("Nunito-Black", "nunito@0.4.2", "Nunito", "900Black", Repertoire.Everything),
        new("Nunito-ExtraBold", "nunito@0.4.2", "Nunito", ExtraBold, Repertoire.Everything),
        Noto("Arabic", "0.4.3", Repertoire.Arabic),
        Noto("Devanagari", "0.4.2", Repertoire.Devanagari),
        Noto("Thai", "0.4.2", Repertoire.Thai),
        Noto("SC", "0.4.3", Repertoire.SimplifiedChinese),
        Noto("TC", "0.4.3", Repertoire.TraditionalChinese),
        Noto("JP", "0.4.3", Repertoire.Japanese),
        Noto("KR", "0.4.3", Repertoire.Korean),
    ];

    public static Command Create()
    {
        var command = new Command("fonts", "Cuts the fonts down to the characters in use. Needs npm and hb-subset.");
        command.SetAction(_ =>
        {
            // This creates the output folder too, as the parent of the licences, before hb-subset
            // writes there.
            Directory.CreateDirectory(Path.Combine(Output, "licences"));
            foreach (var recipe in Recipes)
                Build(recipe);
        });
        return command;
    }

    private static Recipe Noto(string script, string version, Func<IEnumerable<int>> characters) => new(
        $"NotoSans{script}", $"noto-sans-{script.ToLowerInvariant()}@{version}", $"NotoSans{script}", ExtraBold,
        characters);

    private static void Build(Recipe recipe)
    {
        var scratch = Directory.CreateTempSubdirectory("tilewright-fonts");
        try
        {
            var package = Unpack(recipe.Package, scratch);
            var characters = Path.Combine(scratch.FullName, "characters.txt");
            // Code points are written in bare hexadecimal with commas between them: a space and
            // U+25CC become "20,25CC".
            File.WriteAllText(characters, string.Join(',', recipe.Characters().Select(code => $"{code:X}")));

            var font = Path.Combine(Output, recipe.Name + ".ttf");
            // The path repeats the weight as folder and suffix, as in
            // 900Black/Nunito_900Black.ttf.
            Run("hb-subset", Path.Combine(package, recipe.Weight, $"{recipe.Family}_{recipe.Weight}.ttf"),
                $"--unicodes-file={characters}", "--no-hinting", "--notdef-outline", "--name-IDs=*",
                $"--output-file={font}");

            // The licence is named after the family, so both Nunito recipes write the same file
            // and the later one overwrites it.
            var licence = File.ReadAllText(Path.Combine(package, "LICENSE_FONT")).ReplaceLineEndings("\n");
            File.WriteAllText(Path.Combine(Output, "licences", recipe.Family + ".txt"), licence);
            Console.WriteLine($"{font}: {new FileInfo(font).Length / 1024} KB");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static string Unpack(string package, DirectoryInfo folder)
    {
        Run("npm", "pack", "--silent", "--pack-destination", folder.FullName, $"@expo-google-fonts/{package}");
        // npm chooses the archive's file name, so it is found by its extension. Single throws
        // unless there is exactly one, which is why the folder has to start out empty.
        using var archive = new GZipStream(folder.GetFiles("*.tgz").Single().OpenRead(), CompressionMode.Decompress);
        TarFile.ExtractToDirectory(archive, folder.FullName, overwriteFiles: false);
        // An npm archive keeps its contents under a top folder called "package".
        return Path.Combine(folder.FullName, "package");
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        // A failure ends the whole command: later recipes are not built, while fonts already
        // written stay in place.
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed with exit code {process.ExitCode}.");
    }

    /// <summary>Where one bundled font comes from and what it keeps.</summary>
    private sealed record Recipe(
        string Name, string Package, string Family, string Weight, Func<IEnumerable<int>> Characters);
}
