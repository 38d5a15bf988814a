namespace Tilewright.Game.Templates;

/// <summary>The short messages that any screen may show, above all of them.</summary>
public static class Toasts
{
    public static SceneObject Build() => Node("Toasts").Stretched()
        .With(new Canvas { SortsItself = true, SortingOrder = short.MaxValue })
        .With(new ToastManager { toastTemplate = new Template(Look.Toast) }, new UnsavedNotice());
}
