/*
 * Loops a hand that drags from a tray slot to the board until it is stopped. StartHelp sets both
 * end points and starts the loop, which AnimateInLoop renews each time it completes.
 * ChangeFingerPos ends the running loop first, so that two never move the same hand. OnWake must
 * already have set bowenfx and gameContentPos.
 */
namespace Tilewright.Game.Gameplay;

public sealed partial class HelpClassic
{
    private const float tScale = 0.34f;
    private const float tMoveBack = 0.34f;
    private const float DragSeconds = 1;
    private const float bigScale = 1.1f;

    // In world units: where the finger takes hold of a piece, and where it lets go of it in each step.
    private static readonly Vector2 Grip = new(0.2f, -0.1f);
    /// <summary>
    /// Indexed by step minus one: step 2 lets go exactly at gameContentPos.
    /// </summary>
    private static readonly Vector2[] Releases = [new(0.2f, 0.2f), Vector2.Zero, new(0.2f, 0)];

    public SceneObject handImage = null!;

    private SceneObject bowenfx = null!;
    private Vector2 gameContentPos;

    public Vector2 firstPosition { get; private set; }

    public Vector2 secondPosition { get; private set; }

    private Image Hand => handImage.Require<Image>();

    public void ChangeFingerPos(int guideIndex)
    {
        StopHandAnim();
        StartHelp(guideIndex);
    }

    /// <summary>Shows the step's tray slot and points from its piece to the board.</summary>
    public void StartHelp(int guideIndex)
    {
        // Step 4 would index past Releases; after ChangeFingerPos the hand simply stays hidden.
        if (guideIndex > InGameHelp.LastStep)
            return;

        var guideShape = Slots[guideIndex - 1];
        guideShape.SetActive(true);
        BlockShapeSpawner.Instance.ShowBlockRefresh(guideIndex - 1);
        bowenfx.WorldPosition = firstPosition = guideShape.WorldPosition;
        bowenfx.SetActive(true);
        secondPosition = gameContentPos;
        // An empty slot gets no offsets, so the hand then runs between the bare slot and board
        // positions.
        if (guideShape.Children.Count > 0)
        {
            firstPosition += Grip;
            secondPosition += Releases[guideIndex - 1];
        }

        handImage.SetActive(true);
        AnimateInLoop();
    }

    public void AnimateInLoop()
    {
        // A pass lasts 0.34 + 1 + 0.34 + 0.34 = 2.02 seconds, and the hand travels back while
        // transparent.
        handImage.WorldPosition = firstPosition;
        new Sequence(handImage)
            .Then(Hand.FadeTo(1, tScale))
            .Alongside(handImage.ScaleTo(1, tScale))
            .Then(handImage.MoveWorldTo(secondPosition, DragSeconds))
            .Then(Hand.FadeTo(0, tScale))
            .Alongside(handImage.ScaleTo(bigScale, tScale))
            .Then(handImage.MoveWorldTo(firstPosition, tMoveBack))
            .OnComplete(AnimateInLoop);
    }

    public void StopHandAnim()
    {
        bowenfx.SetActive(false);
        handImage.SetActive(false);
        Tween.KillAll(handImage);
    }

    protected override void OnStart()
    {
        // Matches the look in which each pass ends, so the first fades in like the rest.
        Hand.Color = Color.White.WithAlpha(0);
        handImage.Scaled(bigScale);
    }
}
