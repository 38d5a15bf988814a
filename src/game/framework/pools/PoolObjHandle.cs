using System.Runtime.CompilerServices;

namespace Tilewright.Game.Framework;

/// <summary>A reference to a <see cref="PooledClassObject"/> that is true while the same loan lasts.</summary>
public record struct PoolObjHandle<T> where T : PooledClassObject
{
    private uint _handleSeq;

    public PoolObjHandle(T? obj)
    {
        handle = obj is { usingSeq: not 0 } ? obj : null;
        Validate();
    }

    /// <summary>The object, whether or not its loan still lasts.</summary>
    public T? handle { get; }

    public static implicit operator bool(PoolObjHandle<T> loan) => loan.handle?.usingSeq == loan._handleSeq;

    public static implicit operator T?(PoolObjHandle<T> loan) => loan.handle;

    /// <summary>Makes the handle follow the object's present loan.</summary>
    public void Validate() => _handleSeq = handle?.usingSeq ?? 0;

    public void Release() => this = default;

    public readonly bool Equals(PoolObjHandle<T> other) =>
        ReferenceEquals(handle, other.handle) && _handleSeq == other._handleSeq;

    public override readonly int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(handle), _handleSeq);

    public override readonly string? ToString() => this ? handle!.ToString() : "null";
}
