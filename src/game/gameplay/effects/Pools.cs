namespace Tilewright.Game.Gameplay;

/// <summary>The pools of <see cref="FxPools"/>.</summary>
public enum FxPoolType
{
    blockBx,
    collectionFx,
    rotateFx,
}

/// <summary>The pools of <see cref="GamePlayObjectPools"/>.</summary>
public enum GamePlayObjectPoolsType
{
    flyCollection,
    combo,
    score,
}

/// <summary>A list of pools that are filled when the game screen wakes, so that a clear need create nothing.</summary>
public abstract class PoolList : Component
{
    public List<InstancePool> pools = [];

    public void InitializeObjectPools() => pools.ForEach(pool => pool.Fill());

    public InstancePool GetPool(int type) => pools[type];

    /// <summary>The index of the last pool.</summary>
    public int GetPoolNum() => pools.Count - 1;

    protected override void OnWake() => InitializeObjectPools();
}

/// <summary>The pools of the effects on the board and the tray.</summary>
public sealed class FxPools : PoolList
{
    public void ResetObjectPools() => pools.ForEach(pool => pool.ReturnAll());
}

/// <summary>The pools of the flying items and the pop-ups.</summary>
public sealed class GamePlayObjectPools : PoolList;
