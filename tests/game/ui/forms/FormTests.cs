/*
 * Exercises what a form does for its contents, such as holding widgets, sorting, hiding, scaling
 * and rebuilding hit tiles, and the helpers beside it for grey images, keyed labels, sprite
 * copying, pooled lists and emoji. Forms are mostly opened through FormTest, whose Step gives them
 * one late update at a time. Some of a form's work is counted in those updates, so the exact
 * number of steps matters in these tests. The tile test builds its own form and calls
 * CustomLateUpdate itself.
 */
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
            // Pushes the widget away before the step, so that a reading of 100 proves the late
            // update put it back; in the third step nothing does.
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
        // Starts the count of thirty again. Without that, the 29 steps below would reach 49 after
        // the first change, and the form would be back in the world.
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
        // Priority5 gives 5000, and the only form opened adds 10. The lifted tree lies 1 above its
        // form and the spawned effect 3, as its addSortingOrder says. Lifted is inactive, so the
        // search has to include inactive objects.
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
        // On a screen of 1080 by 1920 the box's centre is at 540 - 340 = 200 from the left and 960
        // - 760 = 200 from the top; half its size less gives 100 and 150.
        Assert.Equal(new Vector4(100, 150, 200, 100), Vector4.Round(new(rect.X, rect.Y, rect.Width, rect.Height)));

        Host.ScreenSize = new Vector2(1080, 2340);
        form.m_referenceResolution = new Vector2(720, 1280);
        form.MatchScreen();
        form.canvasScaler!.Match = 0.5f;
        // Match blends the two scales linearly: (1080 / 720 + 2340 / 1280) / 2 = 1.664, and 1080 /
        // 1.664 = 649. A geometric mean would give 652.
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
            // The picture is a tenth of the screen, 108 by 192, so this is its middle. Equal red
            // and blue mean that the red sprite has lost its colour.
            var middle = picture.GetPixel(54, 96);
            Assert.Equal(isGrey, middle.Red == middle.Blue);
        }
    }

    [IsolatedFact]
    public void A_related_scene_and_its_cameras_hide_with_the_form()
    {
        var (form, camera) = (Open("A"), new Camera());
        // The scene is looked up by the name given here, not by that of its node.
        form.AddRelatedScene(Node("Unnamed").Holding(Node("Eye").With(camera)), "Garden");
        Assert.True(form.IsRelatedSceneExist("Garden"));

        form.Hide();
        Assert.Equal((CUIUtility.c_hideLayer, false), (camera.Object.Layer, camera.Enabled));
        form.Appear();
        Assert.Equal((CUIUtility.c_UIBottomBg, true), (camera.Object.Layer, camera.Enabled));
    }

    [IsolatedFact]
    public void A_moved_widget_is_found_in_its_new_tile_in_the_third_late_update_after_a_request()
    {
        var forms = Forms;
        var tiled = new PelmarGraphicRaycaster { raycastMode = PelmarGraphicRaycaster.RaycastMode.Pelmar_tile };
        var widget = Node("Widget").At(-400, -800).Sized(50, 50).With(new Image(), new CUIEventScript());
        // Built by hand, because Register would add a plain Raycaster beside the tiled one. The
        // form is not opened through the manager, so the test calls its late updates itself.
        var form = Stage.Add(Node("A").With(new Canvas(), new CanvasScaler(), tiled, new CUIForm()).Holding(widget))
            .Require<CUIForm>();
        form.Open("A", forms.uiCamera, 1, exist: false, 1);
        Step();
        form.CustomLateUpdate();

        widget.At(400, 800);
        form.RequestPelmarGraphicRaycasterUpdateTiles();
        // The request waits through two late updates, and the third sorts the widget into the tile
        // where it now stands. Until then a hit at its new place misses it.
        foreach (var isFound in (bool[])[false, false, true])
        {
            form.CustomLateUpdate();
            Assert.Equal(isFound, Raycaster.TopmostAt(HeadlessHost.ScreenPointOf(widget))?.Object == widget);
        }
    }

    /// <summary>
    /// The view is 1080 by 1920 and the reference 1080 by 960, so the proportion of width to height
    /// is 0.5625 against 1.125. The effect shrinks by their ratio, 0.5, and a speed of 100 to 200
    /// becomes 50 to 100.
    /// </summary>
    [IsolatedFact]
    public void An_effect_shrinks_with_a_form_that_is_narrower_than_its_reference()
    {
        var form = Open("A", children: () => [Node("Effect").With(new Game.Skrim.CUIParticleScript())]);
        (form.canvasScaler!.ReferenceResolution, form.canvasScaler.Match) = (new Vector2(1080, 960), 0);
        Step();

        Resources.RegisterTemplate("Sparks", () => Node("Sparks").With(new ParticleEmitter { Speed = (100, 200) }));
        var script = form.Object.GetInTree<Game.Skrim.CUIParticleScript>()!;
        script.m_isFixScaleToParticleSystem = true;
        foreach (var load in (string[])["first", "second"])
        {
            script.LoadRes("Sparks");
            var speed = Assert.Single(form.Object.GetAllInTree<ParticleEmitter>()).Speed;
            // The second load replaces the first effect and starts from the template's speeds
            // again, so the factor does not build up to 25 and 50. The name of the load is
            // compared only to show in a failure which pass it was.
            Assert.Equal((load, 50, 100), (load, speed.Min, speed.Max));
        }
    }

    [IsolatedFact]
    public void A_keyed_label_keeps_its_text_until_there_is_a_table()
    {
        CTextManager.CreateInstance();
        var form = Open("A", children: () =>
            [Node("Title").With(new Label { Text = "Plain" }, new CUILocalization { m_key = "Title" })]);
        var label = form.Object.GetInTree<Label>()!;
        Assert.Equal("Plain", label.Text);

        // The table is keyed by the Java hash of the key, not by the key itself. SetKey then
        // changes the label at once, without a step.
        CTextManager.Instance.m_textMap = new() { ["Other".JavaHashCode()] = "Keyed" };
        form.Object.GetInTree<CUILocalization>()!.SetKey("Other");
        Assert.Equal("Keyed", label.Text);
    }

    [IsolatedFact]
    public void An_image_takes_a_templates_sprite_and_material_but_keeps_its_own_masking()
    {
        _ = Host;
        var image = new Image { Material = new Material { ["_Stencil"] = 3 } };
        var source = new Image(Resources.Require<Sprite>("red")) { Material = CUIGrey.GreyCopyOf(null) };
        CUIUtility.SetImageSprite(image, Node("Source").With(source), isShowSpecMatrial: true);

        Assert.Equal((source.Sprite, source.Material.Shader), (image.Sprite, image.Material.Shader));
        // The shader comes over but the image's own stencil value stays, and the source's material
        // is left as it was, so the two must not share one material.
        Assert.Equal((3, 0), (image.Material["_Stencil"], source.Material["_Stencil"]));
        CUIUtility.SetImageSprite(image, template: null);
        Assert.Null(image.Sprite);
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
        // The list that comes back from the pool has lost the 1 that was added above.
        Assert.Empty(ListPool<int>.Get());
    }

    /// <summary>
    /// The tab goes as well, while the space, the accented letter and the Chinese character stay.
    /// </summary>
    [Fact]
    public void Emoji_tags_and_bars_are_removed() => Assert.Equal("a é字b", CUIUtility.RemoveEmoji("<b>a |é字😀\tb🌀</b>"));
}
