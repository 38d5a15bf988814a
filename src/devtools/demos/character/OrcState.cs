namespace Tilewright.DevTools;

/// <summary>A state of the demo character, which tells the animator its number on entering.</summary>
public abstract class OrcState(Animator animator, int number) : FsmBase
{
    /// <summary>The trigger of the clip that belongs to a state's number.</summary>
    public static string Trigger(int number) => $"StateIndex={number}";

    public override void OnEnter() => animator.Fire(Trigger(number));
}

/// <summary>The character stands.</summary>
public sealed class OrcIdle(Animator animator) : OrcState(animator, 1);

/// <summary>The character jumps.</summary>
public sealed class OrcJum(Animator animator) : OrcState(animator, 2);

/// <summary>The character walks.</summary>
public sealed class OrcWalk(Animator animator) : OrcState(animator, 3);

/// <summary>The character runs.</summary>
public sealed class OrcRun(Animator animator) : OrcState(animator, 4);

/// <summary>The character attacks for a second, and then asks to be idle again.</summary>
public sealed class OrcAttack(Animator animator, Action<sbyte> CallBacke) : OrcState(animator, 5)
{
    private const float Seconds = 1;

    private float TimeCount;

    public override void Update()
    {
        TimeCount += Time.Delta;
        if (TimeCount <= Seconds)
            return;

        TimeCount = 0;
        CallBacke(OrcCtrl.Idle);
    }
}
