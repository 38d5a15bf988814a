using Tilewright.Game.UIFramework;

namespace Tilewright.Tests;

/// <summary>What a form does for the things inside it, and the helpers around it.</summary>
public sealed class FormTests : FormTest
{
    [IsolatedFact]
    public void A_widget_is_held_in_place_for_two_late_updates()
    {
        var form = Open("A", children: () => [Node("Widget")]);
        var widget = form.Object["Widget"];
        form.InitializeWidgetPosition(widget, form.Object.ToWorld(new Vector2(100, 0)));
        foreach (var expected in (float[])[100, 100, 0])
        {
            widget.Position = default;
            Step();
            Assert.Equal(expected, widget.Position.X, 0.1f);
        }
    }

    [IsolatedFact]
    public void A_form_in_the_world_returns_there_thirty_frames_after_the_last_change_of_resolution()
    {
        var form = Open("A");
        form.ChangeRenderMode(CanvasMode.World);
        Forms.OnScreenResolutionChanged();
        Step(20);
        Forms.OnScreenResolutionChanged();
        Step(29);
        Assert.Equal(CanvasMode.Camera, form.GetRenderMode());
        Step();
        Assert.Equal(CanvasMode.World, form.GetRenderMode());
    }

    [IsolatedFact]
    public void Lifted_trees_and_effects_follow_the_form()
    {
        Resources.RegisterTemplate("Sparks", () => Node("Sparks").With(new ParticleEmitter()));
        var form = Open("A", children: () =>
        [
            Node("Lifted").Inactive().With(new UIDepth { isUI = true }),
            Node("Spawner").With(new Game.Framework.CUIParticleScript { m_resPath = "Sparks", addSortingOrder = 3 }),
            Node("Effect").With(new Game.Skrim.CUIParticleScript { m_isEndlessPlay = false })
                .Holding(Node("Sparks").With(new ParticleEmitter())),
        ]);
        form.SetPriority(enFormPriority.Priority5);
        Assert.Equal(
            [5010, 5011, 5013, 5010],
            form.Object.GetAllInTree<Canvas>(includeInactive: true).Select(canvas => canvas.SortingOrder));

        form.Hide();
        Assert.False(form.Object["Effect"].IsActive);
        form.Appear();
        Assert.True(form.Object["Effect"].IsActive);
    }

    [IsolatedFact]
    public void Rectangles_are_measured_from_the_top_and_view_sizes_follow_the_scaler()
    {
        var form = Open("A", children: () => [Node("Box").At(-340, 760).Sized(200, 100)]);
        var rect = Forms.GetRect(form.Object["Box"]);
        Assert.Equal(new Vector4(100, 150, 200, 100), Vector4.Round(new(rect.X, rect.Y, rect.Width, rect.Height)));

        Host.ScreenSize = new Vector2(1080, 2340);
        form.m_referenceResolution = new Vector2(720, 1280);
        form.MatchScreen();
        form.canvasScaler!.Match = 0.5f;
        Assert.Equal(new Vector2(649, 1406), Vector2.Round(CUIUtility.GetViewSize(form)));
    }

    [IsolatedFact]
    public void A_greyed_image_loses_its_colour_and_gets_it_back()
    {
        var form = Open("A", children: () =>
            [Node("Tile").Stretched().With(new Image(Resources.Require<Sprite>("red")))]);
        var grey = new CUIGrey();
        grey.Init(form.Object.GetInTree<Image>()!);
        foreach (var isGrey in (bool[])[true, false])
        {
            grey.SetGrey(isGrey);
            Step();
            using var picture = Screenshot.Take(0.1f);
            var middle = picture.GetPixel(54, 96);
            Assert.Equal(isGrey, middle.Red == middle.Blue);
        }
    }

    [IsolatedFact]
    public void Releasing_a_list_twice_in_a_row_is_logged()
    {
        var log = Host.Log;
        var list = ListPool<int>.Get();
        list.Add(1);
        ListPool<int>.Release(list);
        ListPool<int>.Release(list);
        Assert.Single(log, line => line.Level == LogLevel.Error);
        Assert.Empty(ListPool<int>.Get());
    }

    [Fact]
    public void Emoji_tags_and_bars_are_removed() => Assert.Equal("a é字b", CUIUtility.RemoveEmoji("<b>a |é字😀\tb🌀</b>"));
}
