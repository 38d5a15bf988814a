namespace Tilewright.Game.Frontend;

/// <summary>Holds the touch effect that all screens share; it is off until asked for.</summary>
public sealed class GlobalForm : CMonoSingleton<GlobalForm>
{
    public SceneObject touchEffect = null!;

    public void EnableTouchEffect() => touchEffect.SetActive(true);

    public void DisableTouchEffect() => touchEffect.SetActive(false);

    protected override void Init() => DisableTouchEffect();
}
