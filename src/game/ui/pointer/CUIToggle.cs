/*
 * Holds an on/off state and shows the group of objects that matches it. The property, clicks and
 * submits all change it through Set, which switches the groups before it raises onValueChanged, so
 * handlers find them up to date. OnStart shows the starting state without raising the event.
 */
namespace Tilewright.Game.Skrim;

/// <summary>A control that shows one group of objects while it is on, and another while it is off.</summary>
public sealed class CUIToggle(bool startsOn = false) : Control, IClickHandler
{
    public SceneObject?[] onGroups = [];
    public SceneObject?[] offGroups = [];

    private bool m_IsOn = startsOn;

    public event Action<bool>? onValueChanged;

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value);
    }

    public void Set(bool value, bool sendCallback = true)
    {
        if (value == m_IsOn)
            return;

        m_IsOn = value;
        ShowGroups();
        if (sendCallback)
            onValueChanged?.Invoke(value);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Primary)
            OnSubmit();
    }

    /// <summary>
    /// Input is heeded only while the control is running and interactable; Set has no such test.
    /// </summary>
    public void OnSubmit()
    {
        if (IsRunning && Interactable)
            Set(!m_IsOn);
    }

    protected override void OnStart() => ShowGroups();

    private void ShowGroups()
    {
        foreach (var member in onGroups)
            member.SetActiveEx(m_IsOn);
        foreach (var member in offGroups)
            member.SetActiveEx(!m_IsOn);
    }
}
