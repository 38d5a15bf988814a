namespace Tilewright.DevTools;

/// <summary>Lays the developer's forms over whatever is running.</summary>
public static class DevOverlay
{
    /// <summary>Called by a host after the game or a scene has been started, to add the frame-rate button.</summary>
    public static void Show() => Open(UIFormName.Canvas_Debug);

    /// <summary>Opens a form in the coming frame, by when the game has made its form manager.</summary>
    internal static void Open(string path)
    {
        DevForms.Register();
        LogConsole.Listen();
        Operation.NextFrame(() => CUIManager.Instance.OpenForm(path, useFormPool: false, useCameraRenderMode: false));
    }
}
