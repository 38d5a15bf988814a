namespace Tilewright.Game.Search;

/// <summary>Gives a class of the search its one shared instance, made when the class is first used.</summary>
public abstract class SharedInstance<TSelf> where TSelf : new()
{
    public static readonly TSelf INSTANCE = new();

    public static TSelf getInstance() => INSTANCE;
}
