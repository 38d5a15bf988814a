using System.Reflection;
using Tilewright.Desktop;

namespace Tilewright.Tests;

public sealed class CompiledMethodsTests
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static TheoryData<MethodBase> Methods => new(
        typeof(Enumerable).GetMethod(nameof(Enumerable.CountBy))!.MakeGenericMethod(typeof(int), typeof(int)),
        typeof(List<(int, string)>).GetMethod(nameof(List<int>.Add))!,
        typeof(Dictionary<Vector2, List<int>>).GetConstructor(Type.EmptyTypes)!,
        Enumerable.Range(0, 3).Index().GetType().GetMethod(nameof(IEnumerator<int>.MoveNext), Instance)!,
        typeof(HashSet<float>).GetInterfaceMap(typeof(IEnumerable<float>)).TargetMethods[0]);

    [Theory]
    [MemberData(nameof(Methods))]
    public void A_method_is_found_again_by_its_line(MethodBase method)
    {
        var found = CompiledMethods.Find(CompiledMethods.Describe(method));

        Assert.Equal(method, found);
        Assert.Equal(method.DeclaringType, found!.DeclaringType);
    }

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
        var shared = typeof(List<>).MakeGenericType(typeof(object).Assembly.GetType("System.__Canon")!);
        var line = CompiledMethods.Describe(shared.GetMethod(nameof(List<object>.Clear))!);

        Assert.Equal(typeof(List<object>), CompiledMethods.Find(line)!.DeclaringType);
    }
}
