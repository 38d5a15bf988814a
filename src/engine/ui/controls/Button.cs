/*
 * Turns a delivered click into Clicked, but only from the primary button while the control runs
 * and is interactable.
 */
namespace Tilewright.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IClickHandler
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    public void OnClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Clicked?.Invoke();
    }
}
