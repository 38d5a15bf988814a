namespace Tilewright.DevTools;

/// <summary>The script of a developer's form, which has a button to close it.</summary>
public class DevForm : Component
{
    public Button btnClose = null!;

    protected override void OnWake() => btnClose.Clicked += Object.Require<CUIForm>().Close;
}
