/*
 * Edits a string at a caret, for the one field that the static focus points to. A press leads to
 * Focus, after which OnUpdate feeds the frame's keys to Take, which moves the caret or changes
 * Text through Replace. OnLayout mirrors the text, the caret and the sliding offset into the scene
 * objects. Unfocus undoes what Focus set up; Enter, Back, disabling or a press elsewhere leads to
 * it.
 */
using System.Globalization;

namespace Tilewright.Engine;

/// <summary>One line of text that the user edits, from a press on it until Enter or a press elsewhere.</summary>
public class InputField : Control, IPressHandler
{
    private const float BlinkSeconds = 1;

    private static InputField? focused;

    private int caretIndex;
    private float blink;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Left-aligned, stretched over a masked parent, where it slides to keep the caret in sight.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label.</summary>
    public SceneObject? Caret { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // Shorter text pulls the caret back before Changed is raised, since slicing Text at a
            // caret beyond its end would throw.
            caretIndex = Math.Min(caretIndex, value.Length);
            Changed?.Invoke(value);
        }
    } = "";

    public bool IsFocused => focused == this;

    // The caret moves by what the user sees as one character, which may be several in the string.
    private int Next => caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);

    /// <summary>
    /// The start of the visible character before the caret, or 0 at the beginning. For "e" plus a
    /// combining accent, with the caret at 2, this gives 0, so Backspace removes both.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text[..caretIndex]).LastOrDefault();

    public void Focus()
    {
        // Also lets go of this field if it has the focus already, so that UnfocusUnlessHit is not
        // subscribed twice.
        focused?.Unfocus();
        (focused, caretIndex, blink) = (this, Text.Length, 0);
        EventSystem.Current?.Pressing += UnfocusUnlessHit;
        Device.Host.SetTyping(true);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        focused = null;
        EventSystem.Current?.Pressing -= UnfocusUnlessHit;
        Device.Host.SetTyping(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        Focus();
        var x = pointer.In(Label.Object).X - Label.Object.Bounds.X;
        // The end of the text is a candidate too, so even empty text gives MinBy an index, 0.
        caretIndex = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length)
            .MinBy(index => MathF.Abs(Label.Block.CaretPosition(index).X - x));
    }

    protected override void OnWake() => Label.ShrinksTo = 1;

    protected override void OnDisable() => Unfocus();

    protected override void OnUpdate()
    {
        blink = (blink + Time.RealDelta) % BlinkSeconds;
        for (var i = 0; IsFocused && i < Input.Keys.Count; i++)
            Take(Input.Keys[i]);
    }

    protected override void OnLayout()
    {
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.SetActive(IsFocused && blink < BlinkSeconds / 2);

        var line = Label.Object;
        var x = IsFocused ? Label.Block.CaretPosition(caretIndex).X : 0;
        Caret?.LocalPosition = line.Bounds.Center with { X = line.Bounds.X + x };
        var room = MathF.Max(0, line.Bounds.Width - (Caret?.Size.X ?? 0));
        // Slides left only as far as the caret needs: with room for 98, a caret at 130 puts the
        // line at -32, and one at 50 leaves it at 0.
        line.Position = line.Position with { X = MathF.Min(0, room - x) };
    }

    private void Take(KeyInput input)
    {
        blink = 0;
        switch (input.Key)
        {
            case Key.Text: Replace(caretIndex, caretIndex, input.Text ?? ""); break;
            case Key.Backspace: Replace(Previous, caretIndex, ""); break;
            case Key.Delete: Replace(caretIndex, Next, ""); break;
            case Key.Left: caretIndex = Previous; break;
            case Key.Right: caretIndex = Next; break;
            case Key.Back: Unfocus(); break;
            case Key.Enter:
                // Comes before the event, so that a Submitted handler can call Focus and keep it.
                Unfocus();
                Submitted?.Invoke(Text);
                break;
        }
    }

    private void Replace(int start, int end, string typed)
    {
        // Set before Text, so that a Changed handler that shortens the text again gets this new
        // caret clamped.
        caretIndex = start + typed.Length;
        Text = Text[..start] + typed + Text[end..];
    }

    private void UnfocusUnlessHit(SceneObject? hit)
    {
        if (hit?.IsWithin(Object) != true)
            Unfocus();
    }
}
