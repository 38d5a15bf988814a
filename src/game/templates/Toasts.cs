namespace Tilewright.Game.Templates;

/// <summary>The short messages that any screen may show, on a canvas of their own above all the screens.</summary>
public static class Toasts
{
    public static SceneObject Build(Camera camera) => Node("Toasts")
        .With(new Canvas { Mode = CanvasMode.Camera, Camera = camera, SortingOrder = short.MaxValue })
        .With(new CanvasScaler(), new CanvasScaleSetter())
        .With(new ToastManager { toastTemplate = new Template(Look.Toast) }, new UnsavedNotice(),
            new DamagedProgressNotice());
}
