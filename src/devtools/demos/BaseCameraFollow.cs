/*
 * Moves the main camera part of the way towards a target plus an offset at each Follow, which does
 * nothing until the camera is active, OnWake has found it and SetTarget has given a target.
 */
namespace Tilewright.DevTools;

/// <summary>Eases the main camera after a target, one step for each call of <see cref="Follow"/>.</summary>
public class BaseCameraFollow : Component
{
    private static readonly Vector2 UsualOffset = new(0, 8);

    public Vector2 offsetPos;
    public int smoothing = 4;

    private SceneObject? cameraTranform;
    private SceneObject? targetTranform;
    private bool acviteCamera;

    public bool ActiveCamera { get => acviteCamera; set => acviteCamera = value; }

    public SceneObject? MainCameraTrans() => cameraTranform;

    public void SetTarget(SceneObject? vTarget)
    {
        targetTranform = vTarget;
        // Overwrites an offset set earlier, but only once the camera has been found.
        if (cameraTranform is not null && targetTranform is not null)
            offsetPos = UsualOffset;
    }

    public void Follow()
    {
        if (!ActiveCamera || cameraTranform is null || targetTranform is null)
            return;

        // At 0.05 s and a smoothing of 4 the camera covers 0.2 of the remaining way; from 0.25 s
        // on, the clamp stops it overshooting.
        var share = Math.Clamp(Time.Delta * smoothing, 0, 1);
        cameraTranform.WorldPosition =
            Vector2.Lerp(cameraTranform.WorldPosition, targetTranform.WorldPosition + offsetPos, share);
    }

    protected override void OnWake() => cameraTranform = Stage.Find("Main Camera");
}
