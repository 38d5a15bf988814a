namespace Tilewright.Bench;

/// <summary>Prints figures beside their targets.</summary>
internal static class Report
{
    private const int NameWidth = 52;

    public static void Heading(string text) => Console.WriteLine($"{Environment.NewLine}{text}");

    /// <param name="target">The most that the figure should be; none for one that is only of interest.</param>
    public static void Figure(string name, double value, string unit, double? target = null)
    {
        var verdict = target is null ? "" : $"target {target,5} {unit,-5} {(value <= target ? "met" : "MISSED")}";
        var digits = value is > 0 and < 1 ? "0.000" : "0.#";
        Console.WriteLine($"  {name,-NameWidth} {value.ToString(digits),8} {unit,-5}  {verdict}".TrimEnd());
    }

    /// <summary>Says more of the figure above.</summary>
    public static void Note(string text) => Console.WriteLine($"    {text}");

    public static void Skipped(string name, string why) => Console.WriteLine($"  {name,-NameWidth}  skipped: {why}");
}
