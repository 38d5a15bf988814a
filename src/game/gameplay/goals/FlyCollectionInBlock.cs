namespace Tilewright.Game.Gameplay;

/// <summary>A collected item on its way to its goal, with a glow in the item's own outline.</summary>
public sealed class FlyCollectionInBlock : Component
{
    public Image mask = null!;
    public List<Sprite> maskImageList = [];

    public void SetMask(int flyCollectionID) => mask.Sprite = maskImageList[flyCollectionID - 1];
}
