namespace Tilewright.DevTools;

/// <summary>The pieces that developer scenes share, in the game's look; their texts are not translated.</summary>
internal static class DevFrame
{
    /// <summary>The room inside the frame's panel, about its middle.</summary>
    public const float Width = 900, Height = 1440;

    private const string Path = "Canvas_Scene";

    /// <summary>Sets the stage and opens a form with a title, a line of advice and a panel for the contents.</summary>
    public static void Show(
        string title, string advice, Func<IEnumerable<SceneObject>> contents, Raycaster? raycaster = null)
    {
        DevStage.Set();
        Resources.RegisterTemplate(Path, () => Form(Path, new CUIForm(), raycaster).Holding(
            Look.Backdrop(),
            Text("Title", title, 84, Width, Tint.Accent).Raised().At(0, 850),
            Text("Advice", advice, 42, Width + 100, Tint.Muted).Light().At(0, 750),
            Look.Panel("Panel", Width + 120, Height + 140).At(0, -110).Holding(contents())));
        CUIManager.Instance.OpenForm(Path, useFormPool: false);
    }

    /// <summary>Starts the game itself, with one more button at the top of the screen.</summary>
    public static void OverGame(string caption, Action onClick)
    {
        GameSetup.Start();
        Resources.RegisterTemplate(Path, () =>
            DevForms.Floating(Path, enFormPriority.Priority8).Holding(Button(caption, onClick, 400, 100).At(0, 850)));
        DevOverlay.Open(Path);
    }

    /// <summary>The root of a form that is laid out on the standard screen.</summary>
    public static SceneObject Form(string name, CUIForm form, Raycaster? raycaster = null)
    {
        form.m_referenceResolution = Screen.Standard;
        return Node(name).With(
            new Canvas(), new CanvasScaler { ScreenMatch = ScreenMatch.Expand }, raycaster ?? new Raycaster(), form);
    }

    public static SceneObject Text(
        string name, string text, float fontSize, float width, Tint tint, Align align = Align.Center)
    {
        var node = Look.Text(name, fontSize, width, tint, align);
        node.Require<Label>().Text = text;
        return node;
    }

    /// <summary>A button that is named like its caption.</summary>
    public static SceneObject Button(string caption, Action? onClick, float width = 420, float height = 120)
    {
        var button = Look.SecondaryButton(caption, 0, null, onClick, width, height);
        button.GetInTree<Label>()!.Text = caption;
        return button;
    }

    /// <summary>A line to type into, with a hint while it is empty.</summary>
    public static SceneObject Field(string name, string hint, float width, float height, InputField? field = null)
    {
        var fontSize = height * 0.42f;
        field ??= new InputField();
        field.Placeholder = Text("Placeholder", hint, fontSize, width, Tint.Muted, Align.Left).Light().Stretched();
        field.Caret = Node("Caret").Sized(4, fontSize * 1.2f).Inactive().With(new Image()).Tinted(Tint.Accent);
        var text = Look.Text("Text", fontSize, width, Tint.Text, Align.Left).Stretched().Holding(field.Caret);
        field.Label = text.Require<Label>();
        return Look.Inset(name, width, height).With(Graphic.HitArea(), field).Holding(
            Node("Window").Stretched().Sized(-56, 0).With(new Mask()).Holding(field.Placeholder, text));
    }

    /// <summary>A sunken window in which the content, hung from its top edge, scrolls up and down.</summary>
    public static SceneObject Scroller(string name, float width, float height, SceneObject content) =>
        Look.Inset(name, width, height).Holding(
            Node("Window").Stretched(16)
                .With(Graphic.HitArea(), new Mask(), new ScrollView { Content = content, Horizontal = false })
                .Holding(content.Anchored(0.5f, 1).Pivoted(0.5f, 1)));
}
