/*
 * Feeds a draggable button with figures in CustomUpdate, which counts each call as a frame through
 * EFPSCounter. The rate is compared on each call, the memory read only once in as many frames as
 * the target rate. Initialize and OnDrag both place the button through OnFpsFixedPosition, which
 * keeps it inside the form's view.
 */
using System.Diagnostics;

namespace Tilewright.DevTools;

/// <summary>Shows the frame rate, the memory in use and the version on a button that opens the debug menu.</summary>
public sealed class UIDebug : CUIEventScript
{
    private const int UsualFrameRate = 60;

    public Label txtFpsCur = null!, txtFpsMax = null!;
    public Label txtAssetMenUsed = null!, txtAssetMenTotal = null!;
    public Label txtMonoMenUsed = null!, txtMonoMenTotal = null!;
    public Label txtConfigTimeStamp = null!;
    public SceneObject btnFPS = null!;

    private readonly EFPSCounter fps = EFPSCounter.Create(0.5f);
    private readonly IGCTools gcTools = new GCZeppin();
    private readonly string strConfigTimeStamp = typeof(GameSetup).Assembly.GetName().Version!.ToString(3);
    /// <summary>
    /// Starts as (0, 0), which no real pair equals because the target is above zero, so the first
    /// update fills both labels.
    /// </summary>
    private (int Rate, int Target) shown;

    public override void Initialize(CUIForm? formScript)
    {
        base.Initialize(formScript);
        OnFpsFixedPosition(btnFPS.Position);
    }

    public override void CustomUpdate()
    {
        base.CustomUpdate();
        fps.Update();
        var target = Runtime.TargetFrameRate > 0 ? Runtime.TargetFrameRate : UsualFrameRate;
        var rate = Math.Min(fps.currentFPS, target);
        if (shown != (rate, target))
            (shown, txtFpsCur.Text, txtFpsMax.Text) = ((rate, target), $"{rate}", $"{target}");
        // With a target of 60 the memory is read every 60th frame, about once a second at full
        // speed.
        if (Time.Frame % target != 0)
            return;

        using var process = Process.GetCurrentProcess();
        // Private memory can be smaller than the working set, so the larger of the two keeps the
        // total from falling below the used figure.
        ShowMemory(process.WorkingSet64, Math.Max(process.PrivateMemorySize64, process.WorkingSet64));
    }

    public void OnFPSClick(SceneObject go) =>
        CUIManager.Instance.OpenForm(UIFormName.Canvas_Test, useFormPool: true, useCameraRenderMode: false);

    /// <summary>A long press opens nothing, so that the button can be held before it is dragged.</summary>
    public void OnFPSLongPress(SceneObject go) { }

    public override void OnDrag(PointerEvent eventData)
    {
        base.OnDrag(eventData);
        SetPosition(eventData);
    }

    public void SetPosition(PointerEvent pointerEventData) => OnFpsFixedPosition(
        CUIUtility.Screen_To_Skrim_LocalPoint(myForm?.GetCamera(), pointerEventData.Position, Object));

    internal void ShowMemory(long allocatedBytes, long reservedBytes)
    {
        txtAssetMenUsed.Text = $"{allocatedBytes / IGCTools.Mebibyte}";
        txtAssetMenTotal.Text = $"{reservedBytes / IGCTools.Mebibyte}";
        txtMonoMenUsed.Text = $"{gcTools.get_used_size()}";
        txtMonoMenTotal.Text = $"{gcTools.get_heap_size()}";
        txtConfigTimeStamp.Text = strConfigTimeStamp;
    }

    private void OnFpsFixedPosition(Vector2 wanted)
    {
        if (myForm is null)
            return;

        // Positions count from the middle of the view, so half the spare room is the furthest the
        // button may go: a view 1000 wide and a button 200 wide allow -400 to 400.
        var reach = (CUIUtility.GetViewSize(myForm) - btnFPS.Bounds.Size) / 2;
        btnFPS.Position = Vector2.Min(Vector2.Max(wanted, -reach), reach);
    }
}
