namespace Tilewright.Game.Templates;

public static partial class Look
{
    /// <summary>Where the round buttons in the upper corners sit; mirror x for the left one.</summary>
    public static readonly Vector2 Corner = new(448, 868);

    private const float ButtonHeight = 176;

    /// <summary>A toast's width, with a margin at either side.</summary>
    private const float ToastRoom = 1000;

    /// <summary>The golden button of a screen's main action. Its label is "Face/Caption/Text".</summary>
    /// <param name="textId">0 for a label that code fills.</param>
    /// <param name="icon">The sprite's name without its "icon-"; null for none.</param>
    public static SceneObject PrimaryButton(
        string name, int textId, string? icon, Action? onClick, float width = 720, float height = ButtonHeight) =>
        LabelledButton(name, isPrimary: true, textId, icon, onClick, new Vector2(width, height));

    /// <summary>Like <see cref="PrimaryButton"/>, for a lesser action.</summary>
    public static SceneObject SecondaryButton(
        string name, int textId, string? icon, Action? onClick, float width = 720, float height = ButtonHeight) =>
        LabelledButton(name, isPrimary: false, textId, icon, onClick, new Vector2(width, height));

    public static SceneObject RoundButton(string name, string icon, Action? onClick) => Pressable(
        name, Themed("Face", "button-round").Holding(Icon(icon, 64, Tint.OnSecondary).At(0, 4)), onClick);

    /// <summary>Makes a button of any face, which sinks under the finger while its hit area keeps its size.</summary>
    public static SceneObject Pressable(string name, SceneObject face, Action? onClick) =>
        Node(name).Sized(face.Size).Holding(face)
            .With(Graphic.HitArea(), new Button(onClick), new UIButtonTween { target = face, tweenScale = new(0.95f) });

    /// <summary>A note that unfolds over any screen and floats away; its label is "Toast/Text".</summary>
    public static SceneObject Toast() => Node("ToastRoot").Fitted(ToastRoom).Holding(
        Themed("Toast", "panel").Sized(960, 230).With(new CanvasGroup { TakesHits = false })
            .Holding(Text("Text", 52, 860, Tint.Text).Wrapping(160)));

    /// <summary>The red dot that says there is something new behind a button.</summary>
    public static SceneObject RedDot() => Picture("RedDot", "dot");

    private static SceneObject LabelledButton(
        string name, bool isPrimary, int textId, string? icon, Action? onClick, Vector2 size)
    {
        var zoom = size.Y / ButtonHeight;
        var ink = isPrimary ? Tint.OnPrimary : Tint.OnSecondary;
        var face = isPrimary ? Picture("Face", "button-primary") : Themed("Face", "button-secondary");
        foreach (var image in face.GetAllInTree<Image>())
            image.BorderScale = size.Y / image.Sprite!.Size.Y;

        var text = Text("Text", textId, 76 * zoom, size.X - (icon is null ? 110 : 210) * zoom, ink).Hugging();
        var caption = Row("Caption", 22 * zoom, icon is null ? [text] : [Icon(icon, 78 * zoom, ink), text]);
        return Pressable(name, face.Sized(size).Holding(caption.At(0, 8 * zoom)), onClick);
    }
}
