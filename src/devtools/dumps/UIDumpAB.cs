namespace Tilewright.DevTools;

/// <summary>The shader dump: its search button runs the listing that was chosen last.</summary>
public sealed class UIDumpAB : DumpForm
{
    /// <summary>Offers no kinds, as this form lists shaders alone; it needs none in its template.</summary>
    public Dropdown? searchType;

    private readonly OnSearchResRunc[] onSearchResFuncList = new OnSearchResRunc[(int)enResType.eMax];
    private Action? onSearchFunc;

    public override void DumpShader() => onSearchFunc = ListShaders;

    protected override void OnWake()
    {
        base.OnWake();
        for (var kind = enResType.eObject; kind < enResType.eMax; kind++)
            onSearchResFuncList[(int)kind] = ListNothing;
    }

    protected override void OnSearchClick() => onSearchFunc?.Invoke();

    private static void ListNothing(enResType resType) =>
        throw new NotImplementedException($"The shader dump does not list {resType}.");
}
