using System.Xml.Linq;

namespace Tilewright.Game.Gameplay;

/// <summary>Drives the tutorial: knows its step, reads each step's board and shows the tutorial screen.</summary>
public sealed class InGameHelp : Component
{
    public const string ScreenName = "Help-Classic";
    public const int LastStep = 3;

    /// <summary>The game screen's layer of the board and the tray, and the place among its layers.</summary>
    private const string ScreenLayers = "Play";

    private const int ScreenLayer = 6;

    public SceneObject? helpObject;

    /// <summary>The step, from 1; beyond <see cref="LastStep"/> once the tutorial has ended.</summary>
    public int guideIndex = 1;
    public HelpClassic helpClassic = null!;

    public static PlacedBomb ConverToPlacedBombInfo(XElement element) =>
        GameProgressManager.ConverToPlacedBombInfo(element);

    public void StartHelp()
    {
        if (GameController.gameMode is GameMode.CLASSIC or GameMode.CHALLENGE)
            ShowBasicHelp();
    }

    public void ShowBasicHelp()
    {
        helpObject = StackManager.Instance.SpawnUIScreen(ScreenName);
        helpObject.SetParent(Object[ScreenLayers]);
        helpObject.SiblingIndex = ScreenLayer;
        helpClassic = helpObject.Require<HelpClassic>();
    }

    /// <summary>The board of that name or, with an empty name, of the current step.</summary>
    public PreviousSessionData? GetGuideData(string path)
    {
        var text = Resources.Require<TextAsset>(path.Length > 0 ? path : $"GuidLevel{guideIndex}").Text;
        return text.Length > 0 ? BoardDocument.Read(text) : null;
    }

    public PreviousSessionData? GetNextGuideData() => GetGuideData("");

    public void ShowFinger()
    {
        if (guideIndex > LastStep || helpObject is null)
            return;

        helpClassic.ChangeFingerPos(guideIndex);
        helpObject.SetActive(true);
    }

    public void HideFinger()
    {
        if (helpObject is not null)
            helpClassic.StopHandAnim();
    }

    public void PlaySkipBtnEvent()
    {
        guideIndex = LastStep + 1;
        GameBoardGenerator.Instance.ClearBlockGrid();
    }

    public void StopHelp()
    {
        HideFinger();
        helpObject?.Destroy();
        Destroy();
    }
}
