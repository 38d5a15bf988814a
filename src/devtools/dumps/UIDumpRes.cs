/*
 * Fills a dropdown with the resource kinds on waking and lists the chosen kind on a search, while
 * the screen orientation that OnWake replaces is kept until OnDestroy puts it back.
 */
namespace Tilewright.DevTools;

/// <summary>Lists the loaded objects of one kind with their sizes, on a screen turned sideways.</summary>
public sealed class UIDumpRes : DumpForm
{
    public Dropdown searchType = null!;

    private readonly OnSearchResRunc[] onSearchResFuncList = new OnSearchResRunc[(int)enResType.eMax];
    private ScreenOrientation m_currentOrientation;

    public override void DumpShader() => ListShaders();

    protected override void OnWake()
    {
        (m_currentOrientation, Screen.Orientation) = (Screen.Orientation, ScreenOrientation.LandscapeLeft);
        base.OnWake();
        for (var kind = enResType.eObject; kind < enResType.eMax; kind++)
        {
            // Options go in from eObject upwards without gaps, so option n stands for eObject + n,
            // which is how OnSearchClick turns Value back into a kind.
            searchType.AddOption($"{kind}");
            onSearchResFuncList[(int)kind] = OnSearchResCommon;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Screen.Orientation = m_currentOrientation;
    }

    protected override void OnSearchClick()
    {
        var kind = enResType.eObject + searchType.Value;
        onSearchResFuncList[(int)kind](kind);
    }

    protected override string RowText(int index) => $"{index}.{data[index].strTitle} {data[index].strResPath}";
}
