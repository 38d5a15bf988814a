namespace Tilewright.Game.Framework;

/// <summary>The pool that a <see cref="PooledClassObject"/> returns itself to.</summary>
public interface IObjPoolCtrl
{
    void Release(PooledClassObject obj);
}

/// <summary>An object lent by a <see cref="ClassObjPool{T}"/>, reset as it goes out and as it comes back.</summary>
public class PooledClassObject
{
    /// <summary>The number of the current loan; 0 while not in use.</summary>
    public uint usingSeq { get; internal set; }

    public IObjPoolCtrl? holder { get; internal set; }

    public virtual void OnUse() => Reset();

    public virtual void OnRelease() => Reset();

    public virtual void Reset() { }

    public void Release()
    {
        if (holder is null)
            return;
        OnRelease();
        holder.Release(this);
    }
}
