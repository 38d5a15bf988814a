using static System.FormattableString;

namespace Tilewright.Game.Gameplay;

public sealed partial class BlockShapeSpawner
{
    private const int NoPiece = -1;

    /// <summary>The pieces' ids by slot, such as "12,-1,7".</summary>
    public string GetAllOnBoardShapeNames() => Describe(piece => $"{piece?.ShapeID ?? NoPiece}");

    /// <summary>For each slot the kind of item and the cell that carries it, such as "13,00,-10".</summary>
    public string GetAllOnBoardShapeCollectionInfo() =>
        Describe(piece => $"{piece?.collectionIDInShape ?? ShapeInfo.Undecided}{piece?.blockIndexWithCollection ?? 0}");

    /// <summary>Puts a saved piece back with its item; false if the catalogue has no such piece.</summary>
    public bool CreateShapeWithID(SceneObject slot, int shapeID, int shapeContainerIndex)
    {
        if (shapeBlockList.Find(shapeID) is not { } entry)
            return false;

        var piece = AddNewShapeToContainer(slot, entry.shapeBlock, null, true, shapeContainerIndex);
        piece.Require<ShapeInfo>().CheckShapeCollectionInfo();
        return true;
    }

    private string Describe(Func<ShapeInfo?, FormattableString> describe) =>
        string.Join(',', ShapeContainers.Select(TraySlots.PieceIn).Select(describe).Select(Invariant));

    private void RestoreSavedTray()
    {
        if (GameBoardGenerator.Instance.previousSessionData is not { } saved || !IsShapeContainerEmpty())
            return;

        var ids = saved.shapeInfo.Split(',');
        for (var i = 0; i < ids.Length; i++)
        {
            var id = ids[i].TryParseInt();
            if (id < 0 || (i < ShapeContainers.Length && CreateShapeWithID(ShapeContainers[i], id, i)))
                continue;

            Log.Info($"The saved tray \"{saved.shapeInfo}\" cannot be read past slot {i}.");
            return;
        }
    }
}
