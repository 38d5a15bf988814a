namespace Tilewright.Game.Gameplay;

/// <summary>One cell of a piece: its object, its place within the piece and the item that it carries.</summary>
[CopiedWithOwner]
public sealed class ShapeBlock(SceneObject block, int rowID, int columnID, int collectionId)
{
    public SceneObject block = block;
    public int rowID = rowID;
    public int columnID = columnID;

    /// <summary>The kind of item from 1 to 3; anything lower means none.</summary>
    public int collectionId = collectionId;
}
