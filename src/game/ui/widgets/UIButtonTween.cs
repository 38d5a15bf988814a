namespace Tilewright.Game.Skrim;

/// <summary>Shrinks a widget while it is pressed.</summary>
public class UIButtonTween : Component, IPressHandler
{
    public SceneObject? target;
    public Vector2 tweenScale = new(0.9f);

    private Vector2? _originalScale;

    public SceneObject? tweenTrans => target;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (target is null || _originalScale is not null)
            return;

        _originalScale = target.Scale;
        target.Scale = tweenScale;
        OnPressed(target);
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    protected virtual void OnPressed(SceneObject widget) { }

    protected virtual void OnLetGo(SceneObject widget) { }

    // A screen may be hidden under the finger, and must not come back with its button still down.
    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (target is null || _originalScale is not { } scale)
            return;

        (target.Scale, _originalScale) = (scale, null);
        OnLetGo(target);
    }
}

/// <summary>Shrinks and darkens a widget while it is pressed.</summary>
public sealed class UIButtonClickTween : UIButtonTween
{
    /// <summary>Red, green and blue from 0 to 255.</summary>
    public Vector3 color = new(180);

    private Color originColor;

    public UIButtonClickTween() => tweenScale = new Vector2(0.95f);

    protected override void OnPressed(SceneObject widget)
    {
        if (widget.Get<Image>() is { } image)
            (originColor, image.Color) = (image.Color, new Color(color.X / 255, color.Y / 255, color.Z / 255));
    }

    protected override void OnLetGo(SceneObject widget) => widget.Get<Image>()?.Color = originColor;
}
