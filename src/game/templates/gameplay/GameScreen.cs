using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The screen of one game, classic or journey; it is built anew for each.</summary>
public static class GameScreen
{
    public const string Path = StackManager.ScreenFolder + "GamePlay";

    /// <summary>The layers, from the back; the tutorial slips in below the tips.</summary>
    public static SceneObject Build()
    {
        var (game, board, ui, score) = (new GamePlay(), new GameBoardGenerator(), new GamePlayUI(), new ScoreManager());
        return Node("GamePlay").Stretched().With(new GameProgressManager(), game, board, ui).Holding(
            Backdrop(),
            Top("Top-Panel",
                ui.ClassicScorePanel = ClassicPanel(score),
                JourneyPanels.Build(ui, score),
                RoundButton("btn-pause", "pause", ui.OnPauseButtonPressed).At(Corner).Cornered()
                    .Holding(ui.redDot = RedDot().At(44, 44)),
                RescueTemplate.Bar(out game.timeSlider)),
            Play(
                BoardTemplate.Build(board).With(score),
                RotatePanel.Build().Exposing(out ui.bottomPanelUI),
                TrayTemplate.Build(),
                BoardEffects.Build(),
                ScorePopups.Build(game, score),
                ui.FlyCollectionParent = Node("FlyCollectionParent"),
                TestPanel(game),
                EndTips.Build(ui)));
    }

    /// <summary>
    /// The board, the tray and all that plays over them, laid out across the standard width as one, so that a piece
    /// carried from the tray, the board's frame and its cells, and the effects over them always match.
    /// </summary>
    private static SceneObject Play(params SceneObject[] layers) =>
        Node("Play").Stretched().AcrossStandard().Holding(layers);

    private static SceneObject ClassicPanel(ScoreManager score)
    {
        var panel = Node("ClassicScorePanel").Stretched().With(new CanvasGroup(), out var group).Holding(
            Lantern("gold", 0, 160),
            ComboLight().At(0, 728).Exposing(out score.comboFX),
            Inset("Best", 340, 96).At(-346, Corner.Y).Cornered().Holding(
                Picture("Crown", "crown").Sized(85, 68).At(-106, 2),
                Text("Text", 52, 210, Tint.Accent).At(46, 0).Exposing(out score.txtBestScore)),
            Text("Score", 148, 860, Tint.Text).Raised().At(0, 728).Exposing(out score.txtScore));
        return panel.With(new Animator(new Clip("Appear").Alpha(group, (0, 0), (0.25f, 1))) { Initial = "Appear" });
    }

    /// <summary>Glows behind the score for as long as a combo runs, and flares with each of its clears.</summary>
    private static SceneObject ComboLight()
    {
        var glow = Picture("Glow", "glow").Sized(820, 340).Colored(Color.Hex(0xFF9A2E)).Exposing(out Image light);
        var flare = new Clip(ScoreManager.ComboState).Alpha(light, (0, 0.5f), (0.12f, 1), (0.8f, 0.7f));
        return Node("ComboFX").Inactive().Holding(glow).With(new Animator(flare));
    }

    /// <summary>For development builds: the tray's rule, the countdown bar, and jumps between levels.</summary>
    private static SceneObject TestPanel(GamePlay game)
    {
        static SceneObject Key(string icon, float x, Action action) =>
            RoundButton("btn-" + icon, icon, action).Scaled(0.55f).At(x, -900);

        return Node("TestPanel").Inactive().As(out game.testPanel).Holding(
            Text("Status", 24, 340, Tint.Muted).At(-350, -946).Exposing(out game.textTxt),
            Key("clock", -480, () => game.timeSlider.Object.SetActive(true)),
            Node("JourneyLevelTest").As(out game.journeyLevelTest).Holding(
                Key("back", 320, () => GameController.Instance.LastLevel()),
                Key("next", 400, () => GameController.Instance.NextLevel()),
                Key("flag", 480, () => GameController.Instance.ArriveTo50Level())));
    }
}
