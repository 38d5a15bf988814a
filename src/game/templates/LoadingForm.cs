namespace Tilewright.Game.Templates;

/// <summary>The loading screen: the logo over the harbour, and a tile that rolls out a brass bar.</summary>
public static class LoadingForm
{
    private const float BarWidth = 720, BarHeight = 56, BarRim = 8, TileSize = 84;
    private const float FillWidth = BarWidth - 2 * BarRim;

    // The tile rolls from one end of the bar to the other, and the front of the fill stays under it.
    private const float Travel = BarWidth - TileSize;
    private const float Lead = FillWidth - Travel;

    // Only what is under "Mask" fades at the end: the wall and the harbour are also those of the next screen.
    public static SceneObject Build() => Node("Canvas_LoadingForm")
        .With(new Canvas(), new CanvasScaler { ScreenMatch = ScreenMatch.Expand }, new Raycaster())
        .With(new CUIForm { m_priority = enFormPriority.Loading, m_referenceResolution = Screen.Standard })
        .Holding(
            Look.Backdrop(),
            Look.Harbour().Anchored(0.5f, 0).Pivoted(0.5f, 0).At(0, 0),
            Node("Mask").Stretched().With(new CanvasGroup(), out var content).Holding(
                Look.Lantern("red", -420, 300),
                Look.Lantern("gold", -240, 220),
                Look.Lantern("teal", 240, 220),
                Look.Lantern("gold", 420, 300),
                Look.Picture("Logo", "logo").At(0, 470).As(out var logo),
                Gallery().At(0, -40).As(out var gallery),
                Bar().At(0, -390)))
        .With(new LoadingCtrl())
        .With(new Animator(
            new Clip("Open")
                .Alpha(content, (0, 0), (0.3f, 1))
                .Scale(logo, (0, 0.9f), (0.45f, 1, Ease.OutBack))
                .Scale(gallery, (0, 0.8f), (0.55f, 1, Ease.OutBack)),
            new Clip(LoadingCtrl.CloseTrigger).Alpha(content, (0.1f, 1), (0.38f, 0, Ease.InQuad)))
        {
            Initial = "Open",
        });

    internal static SceneObject Gallery() => Node("Gallery").Holding(
        Look.Picture("Left", "picture-boat").Sized(260, 260).At(-290, -30),
        Look.Picture("Right", "picture-koi").Sized(260, 260).At(290, -30),
        Look.Picture("Middle", "picture-lighthouse").Sized(440, 440));

    private static SceneObject Bar() => Look.Themed("ProssBg", "bar-track").Sized(BarWidth, BarHeight).Holding(
        Node("ProssMask").Stretched(BarRim).With(new Mask { Radius = BarHeight / 2 - BarRim }).Holding(
            Node("Pross").Sized(Travel, BarHeight - 2 * BarRim).Anchored(Lead / FillWidth, 0.5f).Pivoted(1, 0.5f)
                .Holding(Look.Picture("Fill", "bar-fill").Sized(FillWidth, BarHeight - 2 * BarRim)
                    .Anchored(1, 0.5f).Pivoted(1, 0.5f))),
        Node("Chick").Anchored(TileSize / 2 / BarWidth, 0.5f).Holding(
            Look.Picture("Tile", "red").Sized(TileSize, TileSize)),
        Look.Text("loadText", 52, 460, Tint.Text, Align.Left).At(-125, -100),
        Look.Text("Text", 52, 240, Tint.Accent, Align.Right).At(235, -100));
}
