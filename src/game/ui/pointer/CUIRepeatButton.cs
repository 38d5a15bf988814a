/*
 * Turns pointer events into callbacks for an owner that repeats an action while the button is
 * held. A press sets b_isDown, and a release or an exit clears it through End; OnUpdate passes the
 * flag on in each frame, false included. An exit runs onButtonEnd even without a press, so
 * onButtonBegin and onButtonEnd need not come in pairs.
 */
namespace Tilewright.Game.Skrim;

/// <summary>A button that says in every frame whether it is held, so that its owner can repeat an action.</summary>
public sealed class CUIRepeatButton : Component, IPressHandler, IHoverHandler, IClickHandler
{
    public Action? onButtonDown;
    public Action? onButtonUp;
    public Action? onButtonExit;
    public Action? onButtonClick;
    public Action? onButtonBegin;
    public Action? onButtonEnd;
    public Action<bool>? onButtonUpdate;

    private bool b_isDown;

    public SceneObject trans => Object;

    public void OnPointerDown(PointerEvent pointer)
    {
        b_isDown = true;
        onButtonDown?.Invoke();
        onButtonBegin?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => End(onButtonUp);

    public void OnPointerExit(PointerEvent pointer) => End(onButtonExit);

    public void OnClick(PointerEvent pointer) => onButtonClick?.Invoke();

    protected override void OnUpdate() => onButtonUpdate?.Invoke(b_isDown);

    private void End(Action? cause)
    {
        b_isDown = false;
        cause?.Invoke();
        onButtonEnd?.Invoke();
    }
}
