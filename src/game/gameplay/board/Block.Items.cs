namespace Tilewright.Game.Gameplay;

public sealed partial class Block
{
    private const int BurstMilliseconds = 1000;
    private const int LandedMilliseconds = 1000;
    private const float DipDepth = 140;
    private const float DipSeconds = 0.17f;
    private const float RiseSeconds = 0.33f;

    /// <summary>The kind of item that the next clear will free.</summary>
    public int currentFlyCollectionID;

    // A cell can be filled and cleared again before its last item has left, so several may wait their turn.
    private readonly Queue<(SceneObject Flier, int Kind)> flyCollection = [];

    private static InstancePool Fliers =>
        GamePlay.Instance.gamePlayObjectPools.GetPool((int)GamePlayObjectPoolsType.flyCollection);

    /// <summary>Where the middle of one object lies in the space of another.</summary>
    public static Vector2 GetLocalPoint(SceneObject startUI, SceneObject endUI, Camera uiCamera) =>
        startUI.ToLocal(uiCamera.ScreenToWorld(uiCamera.WorldToScreen(endUI.WorldPosition)));

    /// <summary>The goal that an item of a kind flies to; the first one if the level has none of that kind.</summary>
    public static SceneObject? GetItemPos(int CollectionID) =>
        GamePlayUI.Instance.GetItemsList() is [var first, ..] items
            ? items.Find(item => (int)item.Require<GoalItem>().goalType == CollectionID) ?? first
            : null;

    /// <summary>The burst on a cell whose item is freed.</summary>
    public void ShowBlockFx(string name)
    {
        if (currentFlyCollectionID <= 0)
            return;

        var pool = Sprites.objectPools.GetPool((int)FxPoolType.collectionFx);
        var burst = pool.Take();
        burst.WorldPosition = Object.WorldPosition;
        CTimerManager.Instance.After(this, BurstMilliseconds, () => pool.Return(burst));
    }

    /// <summary>Pops the item out of the cell, where it waits for <see cref="ShowFlyCollection"/>.</summary>
    public void ShowSlipCollection()
    {
        (var kind, currentFlyCollectionID) = (currentFlyCollectionID, 0);
        if (kind < 1 || GetItemPos(kind) is null)
            return;

        var flier = Fliers.Take();
        flier.Require<FlyCollectionInBlock>().SetMask(kind);
        flier.SetParent(GamePlayUI.Instance.FlyCollectionParent);
        flier.Scaled(1).WorldPosition = Object.WorldPosition;
        var picture = flier["Collection"].Require<Image>();
        (picture.Sprite, picture.Color) = (Sprites.BlockCollectionSpriteList[kind - 1], Color.White);
        new Sequence(flier).Then(flier.ScaleTo(2.2f, 0.17f)).Then(flier.ScaleTo(2, 0.07f));
        flyCollection.Enqueue((flier, kind));
    }

    /// <summary>Sends the item that has waited longest to its goal: it dips, then spins upwards.</summary>
    public void ShowFlyCollection()
    {
        if (!flyCollection.TryDequeue(out var waiting))
            return;

        var (flier, kind) = waiting;
        var goal = GetLocalPoint(flier.Parent!, GetItemPos(kind)!, Camera.Main!);
        var spin = flier["Collection"].Require<AutoRotation>();
        flier.Scaled(2).MoveLocalXTo(goal.X, DipSeconds + RiseSeconds).Eased(Ease.InOutSine);
        new Sequence(flier)
            .Then(flier.MoveLocalYTo(flier.LocalPosition.Y - DipDepth, DipSeconds))
            .ThenCall(() => spin.running = true)
            .Then(flier.MoveLocalYTo(goal.Y, RiseSeconds).Eased(Ease.InCirc))
            .Alongside(flier.ScaleTo(1.5f, RiseSeconds).Eased(Ease.InCirc))
            .OnComplete(() => Land(flier, spin, kind));
    }

    private void Land(SceneObject flier, AutoRotation spin, int kind)
    {
        GoalsManager.Instance.RefreshCount((GoalType)kind, 1);
        Cue.Play("Jewel_get");
        spin.Object.Require<Image>().Alpha = 0;
        (spin.running, spin.Object.Rotation) = (false, 0);
        CTimerManager.Instance.After(this, LandedMilliseconds, () => Fliers.Return(flier));
    }
}
