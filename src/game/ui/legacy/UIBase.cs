namespace Tilewright.Game.Skrim;

/// <summary>Opens canvas templates in layers, each above all that were opened in its layer before.</summary>
public sealed class UIBase
{
    private const int OrdersPerLayer = 10000;

    private Action? CloseFromCall;
    private int layOut;

    public static UIBase Instance => field ??= new UIBase();

    /// <param name="closeCall">Runs whenever something is closed, until another is given.</param>
    public SceneObject OpenUIFrome(string Path, Action? closeCall = null, int SetlayOut = 0)
    {
        var screen = Resources.Require<Template>(Path).Build();
        screen.Require<Canvas>().SortingOrder = SetlayOut * OrdersPerLayer + ++layOut;
        CloseFromCall = closeCall ?? CloseFromCall;
        return Stage.Add(screen);
    }

    public void CloseUIFrome(SceneObject? go)
    {
        go?.Destroy();
        CloseFromCall?.Invoke();
    }
}

/// <summary>A bare screen that sets itself up when it wakes.</summary>
public class UIScreen : Component
{
    public virtual void init() { }

    protected override void OnWake() => init();
}
