/*
 * Runs the same stretch of drawn frames twice and requires the second run to allocate nothing on
 * this thread, once with no piece held and once in the middle of a drag.
 */
using SkiaSharp;

namespace Tilewright.Tests;

/// <summary>Frames in which nothing new happens leave the garbage collector without work, drawing included.</summary>
public sealed class GarbageTests : StagedGameTest
{
    private const int Frames = 180;

    private static readonly SKSizeI Size = new(135, 240);

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neither_an_idle_frame_nor_a_drag_within_one_cell_makes_garbage(bool isDragging)
    {
        Launch();
        PlayClassic(Board("123456.. 1234....", "6,16,1"));
        Assert.True(Player.AwaitTurn());
        if (isDragging)
            Player.Hold(new Move(TestPlayer.Tray[0], 4, 2));

        using var renderer = new Renderer();
        using var surface = Renderer.CreateSurface(Size);
        // One delegate is made here and reused, since making a new one for each frame would itself
        // count as garbage.
        Action draw = () => renderer.Draw(surface.Canvas, Size);
        Host.RunFrame = () => Runtime.RunFrame(draw);

        var pointer = Input.PointerPosition;
        long Garbage()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The pointer moves 0 to 9 units to the right and starts over, which keeps a held
            // piece over one cell.
            for (var frame = 0; frame < Frames; frame++)
                Host.MoveTo(pointer + new Vector2(frame % 10, 0));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frames paint the sprites and see the screen's opening out.
        Garbage();
        Assert.Equal(0, Garbage());
        // Had the drag ended early, the frames measured would have been idle ones.
        Assert.Equal(isDragging, GamePlay.Instance.isDraging);
    }
}
