namespace Tilewright.DevTools;

/// <summary>Drives the animator beside it from a machine of five states; the A key makes the character run.</summary>
public sealed class OrcCtrl : Component
{
    /// <summary>The slots of the machine.</summary>
    public const sbyte Idle = 0, Jump = 1, Run = 2, Walk = 3, Attack = 4;

    private readonly FsmManager fsmManager = new((int)AnimatorState.MaxValue);

    /// <summary>The character's clips, in the animator's order.</summary>
    public enum AnimatorState { Idle, Jump, Walke, Run, Attacke, MaxValue }

    public void ChangeState(sbyte stateIndex) => fsmManager.ChangeState(stateIndex);

    protected override void OnStart()
    {
        var animator = Object.Require<Animator>();
        fsmManager.AddState(new OrcIdle(animator));
        fsmManager.AddState(new OrcJum(animator));
        fsmManager.AddState(new OrcRun(animator));
        fsmManager.AddState(new OrcWalk(animator));
        fsmManager.AddState(new OrcAttack(animator, ChangeState));
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.A))
            ChangeState(Run);
        fsmManager.Update();
    }
}
