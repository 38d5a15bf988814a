namespace Tilewright.Tests.Literal;

/// <summary>Gives a class of the search its one shared instance, made when the class is first used.</summary>
internal abstract class SharedInstance<TSelf> where TSelf : new()
{
    public static readonly TSelf INSTANCE = new();

    public static TSelf getInstance() => INSTANCE;
}
