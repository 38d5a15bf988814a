namespace Tilewright.Desktop;

/// <summary>The lists that the bench records and the build puts into the program, a line to an entry.</summary>
internal static class BuiltInList
{
    /// <summary>The lines of a list; none where the program was built without it.</summary>
    public static IEnumerable<string> Lines(string name)
    {
        using var list = typeof(BuiltInList).Assembly.GetManifestResourceStream(name);
        if (list is null)
            yield break;

        using var reader = new StreamReader(list);
        while (reader.ReadLine() is { } line)
            yield return line;
    }
}
