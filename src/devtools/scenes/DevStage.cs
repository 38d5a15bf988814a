namespace Tilewright.DevTools;

/// <summary>Stands in for the game's framework in a developer scene: it only runs forms and timers.</summary>
internal sealed class DevStage : Component
{
    /// <summary>Puts the managers that forms and widgets rely on onto the stage.</summary>
    public static void Set()
    {
        TagManager.Layer.Register();
        GameSetup.RegisterResources();
        Stage.Add(Node("Main Camera").With(new Camera { IsMain = true }));
        Stage.Add(Node("ABSystem").With(new ABSystem()));
        Stage.Add(Node("EventSystem").With(new EventSystem(), out var events));
        Stage.Add(Node("InputManager").With(new InputManager { eventSystem = events }));
        Stage.Add(Node("UIThemeManager").With(new UIThemeManager()));
        Stage.Add(SoundObjects.Effects());
        Stage.Add(Node("DevStage").With(new DevStage()));
    }

    protected override void OnWake()
    {
        EventRouter.CreateInstance();
        CTimerManager.CreateInstance();
        CUIManager.CreateInstance();
    }

    protected override void OnUpdate()
    {
        CUIManager.Instance.Update();
        CTimerManager.Instance.Update();
    }

    protected override void OnLateUpdate() => CUIManager.Instance.LateUpdate();
}
