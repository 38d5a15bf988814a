/*
 * Checks three kinds of object pool and the handles that tell whether a loan is still the same
 * one. ClassPool and ClassObjPool are static, with separate state for each type, so the tests use
 * their own classes, Item and Note.
 */
namespace Tilewright.Tests;

public sealed class ObjectPoolTests
{
    [Fact]
    public void A_handle_dies_with_its_loan_and_the_pool_with_its_last_owner()
    {
        ClassPool<Item>.Retain("owner");
        // An owner counts once however often it retains the pool: the single release below closes
        // it. Release by a stranger changes nothing.
        ClassPool<Item>.Retain("owner");
        ClassPool<Item>.Release("stranger");
        var item = ClassPool<Item>.Pop();
        var old = new PoolItemHandle<Item>(item);
        Assert.Same(item, old.handle);

        item.PushToPool();
        ClassPool<Item>.Push(item);
        Assert.Equal(1, ClassPool<Item>.GetPoolCount());
        Assert.Equal(default, new PoolItemHandle<Item>(item));

        Assert.Same(item, ClassPool<Item>.Pop());
        // The same object is on loan again, but the old handle belongs to the earlier loan and
        // stays dead.
        Assert.Null(old.handle);
        Assert.True(new PoolItemHandle<Item>(item));
        Assert.True(old != new PoolItemHandle<Item>(item));

        ClassPool<Item>.Release("owner");
        Assert.Throws<InvalidOperationException>(ClassPool<Item>.Pop);
    }

    [Fact]
    public void The_ownerless_pool_lends_the_object_that_came_back_last()
    {
        var (first, second) = (ClassObjPool<Note>.Get(), ClassObjPool<Note>.Get());
        var handle = new PoolObjHandle<Note>(second);
        first.Release();
        second.Release();
        // The repeated release is ignored, as the two loans below are different objects.
        second.Release();
        Assert.Equal("null", handle.ToString());

        Assert.Equal([second, first], [ClassObjPool<Note>.Get(), ClassObjPool<Note>.Get()]);
        Assert.False(handle);
        // Validate ties the handle to the object's current loan.
        handle.Validate();
        Assert.True(handle);
    }

    [Fact]
    public void A_stack_pool_reuses_and_counts_its_objects()
    {
        var pool = new CObjectPool<List<int>>(list => list.Add(1), list => list.Clear());
        var (first, _) = (pool.Get(), pool.Get());
        pool.Release(first);
        Assert.Equal((2, 1, 1), (pool.countAll, pool.countActive, pool.countInactive));

        Assert.Same(first, pool.Get());
        // The list was cleared on release and filled again on Get; without the clearing it would
        // hold two ones.
        Assert.Equal([1], first);
    }

    private sealed class Item : PoolItem
    {
        public override void OnActive() { }

        public override void OnDeactive() { }
    }

    private sealed class Note : PooledClassObject;
}
