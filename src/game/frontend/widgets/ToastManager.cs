namespace Tilewright.Game.Frontend;

/// <summary>Shows short messages one after another, each unfolding, staying a while and floating away.</summary>
public sealed class ToastManager : Component
{
    private const float OpenSeconds = 0.15f, CloseSeconds = 0.5f;
    private const float Rise = 200;

    /// <summary>Holds "Toast", with a canvas group, and below that the label "Text".</summary>
    public Template toastTemplate = null!;

    private readonly Queue<ToastInfo> queue = [];
    private SceneObject? toastRoot;
    private bool isShowing;

    // The heights that the template gives the note and its text, which fit two lines.
    private float? noteHeight, textHeight;

    public static ToastManager? Instance { get; private set; }

    /// <param name="time">The seconds, of real time, for which it stays in full view.</param>
    public void ShowToast(string msg, float time)
    {
        queue.Enqueue(new ToastInfo(msg, time));
        if (!isShowing)
            ShowNext();
    }

    protected override void OnWake()
    {
        if (Instance is null)
            (Instance, Object.IsKeptAcrossScenes) = (this, true);
        else
            Object.DestroyNow();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void ShowNext()
    {
        toastRoot ??= toastTemplate.Create(Object);
        isShowing = queue.TryDequeue(out var toast);
        toastRoot.SetActive(isShowing);
        if (!isShowing)
            return;

        var bgRect = toastRoot["Toast"].At(0, 0);
        var (msgText, canvasGroup) = (bgRect["Text"].Require<Label>(), bgRect.Require<CanvasGroup>());
        msgText.Text = toast.msg;
        FitHeight(bgRect, msgText);
        (bgRect.Scale, canvasGroup.Alpha) = (Vector2.UnitX, 0);
        new Sequence(bgRect)
            .Then(bgRect.ScaleTo(1, OpenSeconds)).Alongside(canvasGroup.FadeTo(1, OpenSeconds))
            .ThenWait(toast.time)
            .Then(bgRect.MoveTo(new Vector2(0, Rise), CloseSeconds).Eased(Ease.OutCubic))
            .Alongside(canvasGroup.FadeTo(0, CloseSeconds))
            .InRealTime().OnComplete(ShowNext);
    }

    // A long message, such as one that names a file, makes the note taller rather than its letters smaller.
    private void FitHeight(SceneObject note, Label text)
    {
        var label = text.Object;
        (noteHeight, textHeight) = (noteHeight ?? note.Size.Y, textHeight ?? label.Size.Y);
        var style = new TextStyle(text.FontSize, text.Weight, text.Align) { Wrap = true };
        using var shaped = TextBlock.Shape(text.Text, style, new Vector2(label.Size.X, float.MaxValue));
        var extra = MathF.Max(0, MathF.Ceiling(shaped.Size.Y) - textHeight.Value);
        note.Size = note.Size with { Y = noteHeight.Value + extra };
        label.Size = label.Size with { Y = textHeight.Value + extra };
    }

    /// <summary>A message that waits for its turn.</summary>
    public readonly record struct ToastInfo(string msg, float time);
}
