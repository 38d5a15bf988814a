/*
 * Forwards each call to one private Dictionary, so the rules for missing and duplicate keys are
 * the dictionary's own. A foreach over the class binds to the public GetEnumerator and its struct
 * enumerator; the two interface versions serve callers that hold only an IEnumerable.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tilewright.Game.Framework;

/// <summary>A narrow face of a hash map, which is enumerated without allocating.</summary>
public class DictionaryView<TKey, TValue>(int capacity = 0) : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> Context = new(capacity);

    public int Count => Context.Count;

    public Dictionary<TKey, TValue>.KeyCollection Keys => Context.Keys;

    public TValue this[TKey key]
    {
        get => Context[key];
        set => Context[key] = value;
    }

    /// <summary>
    /// Throws if the key is already present, where the indexer's setter would overwrite the value.
    /// </summary>
    public void Add(TKey key, TValue value) => Context.Add(key, value);

    public bool Remove(TKey key) => Context.Remove(key);

    public void Clear() => Context.Clear();

    public bool ContainsKey(TKey key) => Context.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Context.TryGetValue(key, out value);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => Context.GetEnumerator();

    /// <summary>
    /// Boxes the struct enumerator, so a loop or a LINQ query through the interface does allocate.
    /// </summary>
    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A <see cref="DictionaryView{TKey, TValue}"/> for keys that are objects.</summary>
public sealed class DictionaryObjectView<TKey, TValue>(int capacity = 0) : DictionaryView<TKey, TValue>(capacity)
    where TKey : notnull;
