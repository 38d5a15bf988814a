namespace Tilewright.Game.Framework;

/// <summary>A read-only window on somebody else's list, which is enumerated without allocating.</summary>
public readonly struct ReadonlyContext<T>(List<T>? list)
{
    public bool isValidReference => list is not null;

    public int Count => Reference.Count;

    private List<T> Reference => list ?? throw new InvalidOperationException("The context has no list.");

    public T this[int index] => Reference[index];

    public List<T>.Enumerator GetEnumerator() => Reference.GetEnumerator();
}

/// <summary>Lets a list take in a <see cref="ReadonlyContext{T}"/>.</summary>
public static class ReadonlyContextExtension
{
    public static void AddRange<T>(this List<T> list, ReadonlyContext<T> context)
    {
        foreach (var element in context)
            list.Add(element);
    }
}
