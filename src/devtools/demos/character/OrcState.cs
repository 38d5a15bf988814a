using static Tilewright.DevTools.OrcCtrl;

namespace Tilewright.DevTools;

/// <summary>A state of the demo character, which tells the animator its clip on entering.</summary>
public abstract class OrcState(Animator animator, AnimatorState clip) : FsmBase
{
    /// <summary>The trigger of a clip; the animator counts them from 1.</summary>
    public static string Trigger(AnimatorState clip) => $"StateIndex={(int)clip + 1}";

    public override void OnEnter() => animator.Fire(Trigger(clip));
}

/// <summary>The character stands.</summary>
public sealed class OrcIdle(Animator animator) : OrcState(animator, AnimatorState.Idle);

/// <summary>The character jumps.</summary>
public sealed class OrcJum(Animator animator) : OrcState(animator, AnimatorState.Jump);

/// <summary>The character walks.</summary>
public sealed class OrcWalk(Animator animator) : OrcState(animator, AnimatorState.Walke);

/// <summary>The character runs.</summary>
public sealed class OrcRun(Animator animator) : OrcState(animator, AnimatorState.Run);

/// <summary>The character attacks for a second, and then asks to be idle again.</summary>
public sealed class OrcAttack(Animator animator, Action<sbyte> CallBacke) : OrcState(animator, AnimatorState.Attacke)
{
    private const float Seconds = 1;

    private float TimeCount;

    public override void Update()
    {
        TimeCount += Time.Delta;
        if (TimeCount <= Seconds)
            return;

        TimeCount = 0;
        CallBacke(Idle);
    }
}
