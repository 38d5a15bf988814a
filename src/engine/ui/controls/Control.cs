namespace Tilewright.Engine;

/// <summary>Something that the user operates; it needs a graphic that takes hits on its object or below it.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control should answer this pointer event.</summary>
    protected bool Accepts(PointerEvent pointer) =>
        IsRunning && Interactable && pointer.Button == PointerButton.Primary;
}
