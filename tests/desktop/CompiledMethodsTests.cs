/*
 * Checks that a method or type written as a line of text by CompiledMethods.Describe is found
 * again from that line. The two data sets go there and back through Find and FindType. The other
 * tests cover what Describe leaves out by returning null, and lines that lead nowhere, which must
 * also give null and not throw.
 */
using System.Reflection;
using Tilewright.Desktop;

namespace Tilewright.Tests;

public sealed class CompiledMethodsTests
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Each entry strains the line in its own way: generic arguments on the method or on its type,
    /// a constructor, a runtime iterator's MoveNext, an interface's method as its class implements
    /// it, and nested arrays.
    /// </summary>
    public static TheoryData<MethodBase> Methods => new(
        typeof(Enumerable).GetMethod(nameof(Enumerable.CountBy))!.MakeGenericMethod(typeof(int), typeof(int)),
        typeof(List<(int, string)>).GetMethod(nameof(List<int>.Add))!,
        typeof(Dictionary<Vector2, List<int>>).GetConstructor(Type.EmptyTypes)!,
        Enumerable.Range(0, 3).Index().GetType().GetMethod(nameof(IEnumerator<int>.MoveNext), Instance)!,
        typeof(HashSet<float>).GetInterfaceMap(typeof(IEnumerable<float>)).TargetMethods[0],
        typeof(Enumerable).GetMethod(nameof(Enumerable.ToList))!.MakeGenericMethod(typeof(bool[][])));

    public static TheoryData<Type> Types => new(
        typeof(int),
        typeof(WeakReference<CompiledMethodsTests>),
        typeof(bool[][]),
        typeof(ValueTuple<float, List<int>>[]),
        typeof(Dictionary<string, int[]>.Enumerator),
        Enumerable.Range(0, 3).Select(number => number > 1).GetType());

    [Theory]
    [MemberData(nameof(Methods))]
    public void A_method_is_found_again_by_its_line(MethodBase method)
    {
        var found = CompiledMethods.Find(CompiledMethods.Describe(method)!);

        Assert.Equal(method, found);
        // Shows that the type's generic arguments came back too, such as the tuple in List<(int,
        // string)>.
        Assert.Equal(method.DeclaringType, found!.DeclaringType);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void A_type_is_found_again_by_its_line(Type type)
    {
        var line = CompiledMethods.Describe(type)!;

        Assert.True(CompiledMethods.IsType(line));
        Assert.Equal(type, CompiledMethods.FindType(line));
        // A type's line must not pass for a method's, so a reader can tell the two apart.
        Assert.Null(CompiledMethods.Find(line));
    }

    [Fact]
    public void A_type_that_a_line_cannot_name_is_left_out()
    {
        // A pointer, an array of two dimensions and an open type parameter have no line. The last
        // case shows that one such type as an argument rules out the whole type around it.
        Assert.Null(CompiledMethods.Describe(typeof(int*)));
        Assert.Null(CompiledMethods.Describe(typeof(int[,])));
        Assert.Null(CompiledMethods.Describe(typeof(List<>).GetGenericArguments()[0]));
        Assert.Null(CompiledMethods.Describe(typeof(List<int[,]>)));
    }

    /// <summary>
    /// An argument from an unknown assembly, a bracket left open, text after the end, an unknown
    /// assembly and an empty line.
    /// </summary>
    [Theory]
    [InlineData("System.Private.CoreLib!System.Collections.Generic.List`1[Nowhere!Gone]")]
    [InlineData("System.Private.CoreLib!System.Collections.Generic.List`1[System.Private.CoreLib!System.Int32")]
    [InlineData("System.Private.CoreLib!System.Int32[]x")]
    [InlineData("Missing.Assembly!Some.Type[]")]
    [InlineData("")]
    public void A_line_that_names_no_type_finds_nothing(string line) => Assert.Null(CompiledMethods.FindType(line));

    /// <summary>
    /// Tabs part the type, the name and the signature. CountBy exists but not with the signature
    /// given here, so a matching name is not enough.
    /// </summary>
    [Theory]
    [InlineData("System.Private.CoreLib!System.Collections.Generic.List`1[Nowhere!Gone]\tAdd\tVoid Add(T)\t")]
    [InlineData("System.Linq!System.Linq.Enumerable\tCountBy\tVoid CountBy()\t")]
    [InlineData("Missing.Assembly!Some.Type\tRun\tVoid Run()\t")]
    [InlineData("not a line")]
    [InlineData("")]
    public void A_line_that_names_no_method_finds_nothing(string line) => Assert.Null(CompiledMethods.Find(line));

    [Fact]
    public void Code_shared_by_classes_is_written_over_objects()
    {
        // System.__Canon is the runtime's internal placeholder for reference types in shared
        // generic code. Its line must name object instead, which an ordinary lookup can find.
        var shared = typeof(List<>).MakeGenericType(typeof(object).Assembly.GetType("System.__Canon")!);
        var line = CompiledMethods.Describe(shared.GetMethod(nameof(List<object>.Clear))!);

        Assert.Equal(typeof(List<object>), CompiledMethods.Find(line!)!.DeclaringType);
    }
}
