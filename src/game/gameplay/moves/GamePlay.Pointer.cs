namespace Tilewright.Game.Gameplay;

public sealed partial class GamePlay : IPressHandler, IDragHandler
{
    private const float BoardCheckSeconds = 0.1f;
    private const float TurnSeconds = 0.1f;
    private const float SlideSeconds = 0.13f;
    private const float LandingScale = 1.06f;

    /// <summary>The piece that the pointer holds.</summary>
    public ShapeInfo? currentShape;

    /// <summary>From a pick-up until the piece is back in the tray, or its drop has been checked.</summary>
    public bool isDraging;

    /// <summary>How far a piece rises above the pointer, so that a finger does not hide it.</summary>
    public float shapeOffsetY = 220;

    /// <summary>The cells of the last drop.</summary>
    public readonly List<int> highlightingBlocksIndex = [];

    private ShapeInfo lastShape = null!;
    private Vector2 offset;
    private bool isTurning;

    public bool IsDropPending => isDraging && currentShape is null;

    /// <summary>The piece that follows the pointer; not one that is turning, or that a rescue has taken away.</summary>
    private ShapeInfo? Held => currentShape is { IsAlive: true } piece && !isTurning ? piece : null;

    /// <summary>The id of a colour by the name of its sprite; 0 for an unknown name.</summary>
    public static int GetID(string name) => Math.Max(BlockSpriteManager.ColourIdOf(name), 0);

    public List<int> GethighlightingBlocksIndex() => highlightingBlocksIndex;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isGameOver && !isDraging)
            CheckPickUpShape(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => Held?.ShowShadow(false);

    public void OnDrag(PointerEvent pointer)
    {
        if (!isGameOver && Held is { } piece)
            Carry(piece, pointer.Position);
        else
            OnPointerDown(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => OnPointerUp(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (currentShape is { IsAlive: false })
        {
            StopHighlighting();
            LetGo();
        }

        if (Held is not { } piece)
            return;

        if (highlightingBlocks.Count > 0)
            Drop(piece);
        else
            PutBack(piece, isTap: !pointer.IsDragging);
    }

    public void CheckPickUpShape(PointerEvent pointer)
    {
        if (Tray is not { isShowBoardFinished: true, isShowBlockTimes: false }
            || pointer.Hit is not { Children.Count: > 0, IsDoomed: false } target
            || target.Get<ShapeInfo>() is not { } piece)
        {
            return;
        }

        (currentShape, lastShape, isDraging) = (piece, piece, true);
        Tween.KillAll(target);
        var slot = target.Parent!;
        var lifted = target.LocalPosition + new Vector2(0, shapeOffsetY);
        offset = slot.ToWorld(lifted) - mainCam.ScreenToWorld(pointer.Position);
        slot.BringToFront();

        // With the rotate tool armed this may become a tap, so the piece stays where it is until it is dragged.
        var isArmed = BottomPanelUI.IsChangeRotateing;
        if (isArmed)
        {
            gamePlayUI.bottomPanelUI.GetClickUseIndex(slot.Name);
        }
        else
        {
            target.Scaled(board.BlockSize).LocalPosition = lifted;
            Guide?.HideFinger();
        }

        if (!isArmed || pointer.IsDragging)
        {
            piece.ShowShadow(false);
            Cue.Play("CubeClick");
        }
    }

    /// <summary>Checks a drop now, in place of a moment from now.</summary>
    public void FinishDrop()
    {
        if (!IsDropPending)
            return;

        CancelCalls(CheckBoardStatus);
        CheckBoardStatus();
    }

    public void GetLastPlaceShapeData()
    {
        highlightingBlocksIndex.Clear();
        highlightingBlocksIndex.AddRange(highlightingBlocks.Select(block => block.Index));
    }

    /// <summary>Turns the held piece's cells into tiles of the board, which slide into place.</summary>
    public void SetImageToPlacingBlocks()
    {
        var piece = currentShape!;
        foreach (var (i, block) in highlightingBlocks.Index())
        {
            block.SetBlockImage(piece.blockImage, GetID(piece.blockImage.Name));
            if (i == piece.blockIndexWithCollection && piece.collectionIDInShape > 0)
                block.ShowCollectionOnBlock(piece.collectionIDInShape);

            var tile = block.blockImage.Object.Scaled(LandingScale);
            tile.WorldPosition = piece.ShapeBlocks[i].block.WorldPosition;
            tile.MoveTo(Vector2.Zero, SlideSeconds).Eased(Ease.OutCubic);
            tile.ScaleTo(1, SlideSeconds);
        }
    }

    private void Carry(ShapeInfo piece, Vector2 screenPoint)
    {
        piece.Object.Scaled(board.BlockSize).WorldPosition = mainCam.ScreenToWorld(screenPoint) + offset;
        if (GetHitBlockByPosition(piece.firstBlock.block.WorldPosition) is not { } hit)
        {
            StopHighlighting();
        }
        else if (hit != hittingBlock)
        {
            CanPlaceShape(hit);
            hittingBlock = hit;
        }
    }

    private void Drop(ShapeInfo piece)
    {
        GetLastPlaceShapeData();
        SetImageToPlacingBlocks();
        piece.Object.Destroy();
        (currentShape, hittingBlock) = (null, null);
        CallAfter(BoardCheckSeconds, CheckBoardStatus);
        StopGuide();
        gamePlayUI.bottomPanelUI.SethasUseToolList();
    }

    private void PutBack(ShapeInfo piece, bool isTap)
    {
        hittingBlock = null;
        piece.Object.Scaled(Tray.shapeScaleSize).LocalPosition = Vector2.Zero;
        piece.ShowShadow(true);
        var tool = gamePlayUI.bottomPanelUI;
        if (isTap && BottomPanelUI.IsChangeRotateing && tool.CheckToolNum(piece.Object.Parent!.Name))
        {
            Turn(piece);
            return;
        }

        tool.SetRotateFxState(true);
        Guide?.ShowFinger();
        LetGo();
    }

    private void Turn(ShapeInfo piece)
    {
        isTurning = true;
        piece.Object.RotateTo(-90, TurnSeconds).Eased(Ease.Linear);
        CallAfter(TurnSeconds, () =>
        {
            if (piece.IsAlive)
            {
                gamePlayUI.bottomPanelUI.IsAllUseed();
                piece.Object.Destroy();
                Tray.CreateRotatedShapeWithID(piece.Object.Parent!, piece.shapeRotateNext, piece.curColor);
            }

            LetGo();
        });
    }

    private void LetGo() => (currentShape, isDraging, isTurning) = (null, false, false);
}
