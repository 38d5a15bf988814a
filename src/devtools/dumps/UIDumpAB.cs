namespace Tilewright.DevTools;

/// <summary>The shader dump: its search button runs the listing that was chosen last.</summary>
public sealed class UIDumpAB : DumpForm
{
    private Action? onSearchFunc;

    public override void DumpShader() => onSearchFunc = ListShaders;

    protected override void OnSearchClick() => onSearchFunc?.Invoke();
}
