/*
 * Builds the setting rows on a common base, NamedRow, which places the icon and name and leaves
 * the right side free for a control. Switch rows join a Toggle, which takes the click, to a
 * SliderTogger, which is told of the change and holds the slider that shows it. The theme row
 * instead hands the parts of an ordinary button to a ThemeButton.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The rows of the settings: an icon, a name, and on the right the control.</summary>
public static class SettingRows
{
    private const float Width = 760, Height = 136, Spacing = 24;

    public static SceneObject Switches() => Node("Switches").With(LineLayout.Column(Spacing)).Holding(
        SwitchRow("Sound", "sound", TextId.Sound, ToggleType.Sound),
        SwitchRow("Music", "music", TextId.Music, ToggleType.Music),
        SwitchRow("Shake", "shake", TextId.Shake, ToggleType.Shock));

    public static SceneObject Theme()
    {
        // As wide as the row allows, for the longest names of the two themes.
        var button = PrimaryButton("btn-theme", 0, "moon", null, 350, 124);
        // ThemeButton is given the caption and icon by their paths inside the button, so renaming
        // nodes in PrimaryButton's tree breaks this row. The name gets only 230 here: it ends at
        // 4, and the button begins at 203 - 175 = 28.
        return NamedRow("Theme", "moon", TextId.Theme, 230).Sized(Width, 160).Holding(button.At(203, -2).With(
            new ThemeButton
            {
                btnTheme = button.Require<Button>(),
                btnThemeImage = button["Face/Caption/Icon"].Require<Image>(),
                caption = button["Face/Caption/Text"].Require<Label>(),
                nightModeOnSprite = Art("icon-moon"),
                nightModeOffSprite = Art("icon-sun"),
            }));
    }

    /// <summary>The whole row takes the click, not only the switch.</summary>
    private static SceneObject SwitchRow(string name, string icon, int textId, ToggleType type)
    {
        var row = NamedRow(name, icon, textId, 390)
            .Holding(Switch().At(268, 0).Exposing(out Slider slider))
            .With(Graphic.HitArea())
            .With(new Toggle(), out var toggle)
            .With(new SliderTogger { _toggleType = type, SliderToggerImg = slider }, out var setting);
        // The new value is dropped, so OnValueChange has to find the state for itself.
        toggle.Changed += _ => setting.OnValueChange();
        return row;
    }

    /// <summary>
    /// The slider is not interactable, because it only displays the state and the row around it
    /// handles the press.
    /// </summary>
    private static SceneObject Switch() => Picture("Switch", "switch-track")
        .Holding(
            Picture("Lit", "switch-track-lit").Exposing(out Image lit),
            Picture("Knob", "switch-knob").As(out var knob))
        .With(new Slider { Interactable = false }, new SlidingSwitch { knob = knob, litTrack = lit, reach = 36 });

    /// <summary>
    /// The pivot on the left edge keeps every name starting at -226, whatever textWidth a row asks
    /// for.
    /// </summary>
    private static SceneObject NamedRow(string name, string icon, int textId, float textWidth) =>
        Inset(name, Width, Height).Holding(
            Icon(icon, 72, Tint.Accent).At(-300, 0),
            Text("Name", textId, 56, textWidth, Tint.Text, Align.Left).Pivoted(0, 0.5f).At(-226, 0));
}
