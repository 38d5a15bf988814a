using System.Runtime.CompilerServices;

namespace Tilewright.Game.Framework;

/// <summary>A reference to one loan of a pooled item, which goes invalid for good when that loan ends.</summary>
public record struct PoolItemHandle<T> where T : class, IPoolItem
{
    private readonly uint _handleSeq;
    private readonly T? _handleObj;

    public PoolItemHandle(T? obj)
    {
        _handleSeq = obj?.GetUsingSeq() ?? 0;
        _handleObj = _handleSeq == 0 ? null : obj;
    }

    /// <summary>The item, or null once the loan has ended.</summary>
    public readonly T? handle => Validate() ? _handleObj : null;

    public static implicit operator bool(PoolItemHandle<T> handle) => handle.Validate();

    public readonly bool Validate() => _handleObj?.GetUsingSeq() == _handleSeq;

    /// <summary>Forgets the item without ending its loan.</summary>
    public void Release() => this = default;

    public readonly bool Equals(PoolItemHandle<T> other) =>
        ReferenceEquals(_handleObj, other._handleObj) && _handleSeq == other._handleSeq;

    public override readonly int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(_handleObj), _handleSeq);
}
