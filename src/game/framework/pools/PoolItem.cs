namespace Tilewright.Game.Framework;

/// <summary>A pool that lends items and takes them back.</summary>
public interface IPool
{
    IPoolItem PopItem();

    void PushItem(IPoolItem item);
}

/// <summary>An object that a pool can lend; each loan stamps it with a new number, and 0 means not on loan.</summary>
public interface IPoolItem
{
    void SetPoolHolder(IPool? holder);

    uint GetUsingSeq();

    void SetUsingSeq(uint seq);

    void OnActive();

    void OnDeactive();
}

/// <summary>The usual base of the items of a <see cref="ClassPool{T}"/>.</summary>
public abstract class PoolItem : IPoolItem
{
    private uint m_UsingSeq;
    private IPool? m_pool;

    public void SetPoolHolder(IPool? holder) => m_pool = holder;

    public uint GetUsingSeq() => m_UsingSeq;

    public void SetUsingSeq(uint seq) => m_UsingSeq = seq;

    /// <summary>Called when the item is lent.</summary>
    public abstract void OnActive();

    /// <summary>Called when the item is taken back.</summary>
    public abstract void OnDeactive();

    /// <summary>Ends the loan, if there is one.</summary>
    public void PushToPool() => m_pool?.PushItem(this);
}
