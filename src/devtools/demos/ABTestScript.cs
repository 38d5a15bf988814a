namespace Tilewright.DevTools;

/// <summary>Downloads one pack from the content server and shows a picture and a text from it.</summary>
public sealed class ABTestScript : Component
{
    public Image image = null!;
    public Label text = null!;

    protected override void OnStart() => AssetBundleDownloader.Instance.StartDownload(
        "building", progress => EngineLog.Info($"{progress}"), Show, EngineLog.Info);

    private void Show(Bundle pack)
    {
        EngineLog.Info("success");
        image.Sprite = pack.Load<Sprite>("building_2");
        image.SetNativeSize();
        text.Text = pack.Load<TextAsset>("JourneyLevel2")?.Text ?? "";
        pack.Unload();
    }
}
