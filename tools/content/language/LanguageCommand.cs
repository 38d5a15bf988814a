/*
 * Reads the language sources, compiles them and writes the table, turning expected failures into a
 * message and exit code 1.
 */
using System.CommandLine;

namespace Tilewright.Content;

/// <summary>The <c>language</c> command, which rebuilds the language table from its source.</summary>
public static class LanguageCommand
{
    public static Command Create()
    {
        var command = new Command("language", $"Compiles {LanguageSource.Folder} to the language table.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            var rows = LanguageSource.Read(".");
            // Reading and compiling finish before the file is opened for writing, so a source that
            // fails to parse leaves the existing table untouched.
            File.WriteAllBytes(LanguageSource.Resource, LanguageSource.Compile(rows));
            Console.WriteLine($"{LanguageSource.Resource}: {rows.Count} texts");
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
