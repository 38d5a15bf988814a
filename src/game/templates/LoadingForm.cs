namespace Tilewright.Game.Templates;

/// <summary>The loading screen: the logo over the harbour, and a tile that rolls out a brass bar.</summary>
public static class LoadingForm
{
    private const float BarWidth = 720;
    private const float BarHeight = 56;
    private const float BarRim = 8;
    private const float Travel = BarWidth - 2 * BarRim;

    public static SceneObject Build() => Node("Canvas_LoadingForm")
        .With(new Canvas(), new CanvasScaler { ScreenMatch = ScreenMatch.Expand }, new Raycaster())
        .With(new CUIForm { m_priority = enFormPriority.Loading, m_referenceResolution = Screen.Standard })
        .Holding(
            Picture("background").Stretched().With(Graphic.HitArea()),
            Picture("harbour").At(0, -720),
            Node("Mask").Stretched().With(new CanvasGroup(), out var content).Holding(
                Picture("logo").At(0, 480).As(out var logo),
                Picture("picture-lighthouse").Sized(440, 440).At(0, -40).As(out var medallion),
                Bar().At(0, -400)))
        .With(new LoadingCtrl(), new Animator(
            new Clip("Open")
                .Alpha(content, (0, 0), (0.3f, 1))
                .Scale(logo, (0, 0.9f), (0.45f, 1, Ease.OutBack))
                .Scale(medallion, (0, 0.8f), (0.55f, 1, Ease.OutBack)),
            new Clip(LoadingCtrl.CloseTrigger).Alpha(content, (0.1f, 1), (0.38f, 0, Ease.InQuad)))
        { Initial = "Open" });

    private static SceneObject Bar() => Picture("bar-track", "ProssBg").Sized(BarWidth, BarHeight).Holding(
        Node("ProssMask").Stretched(BarRim).With(new Mask { Radius = BarHeight / 2 - BarRim }).Holding(
            Picture("bar-fill", "Pross").Sized(Travel, BarHeight - 2 * BarRim).Anchored(0, 0.5f).Pivoted(1, 0.5f)),
        Node("Chick").Anchored(BarRim / BarWidth, 0.5f).Holding(Picture("red").Sized(88, 88)),
        Node("loadText").At(-125, -92).Sized(460, 80).With(new Label("", 52) { Align = Align.Left }),
        Node("Text").At(235, -92).Sized(240, 80).With(new Label("", 52) { Align = Align.Right }));

    private static SceneObject Picture(string sprite, string? name = null)
    {
        var picture = Resources.Require<Sprite>(sprite);
        return Node(name ?? sprite).Sized(picture.Size).With(new Image(picture));
    }
}
