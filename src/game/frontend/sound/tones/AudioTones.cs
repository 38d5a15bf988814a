/*
 * The enum names the tones and the class gives their paths; AudioManager.Init joins the two by
 * reflection when it creates the sources. A new tone needs an entry in both, spelled exactly
 * alike, as a mismatch compiles and merely leaves the tone silent.
 */
namespace Tilewright.Game.Frontend;

/// <summary>The framework's stock of general-purpose tones.</summary>
public enum AudioTones
{
    /// <summary>
    /// The numbers come from the order, from 0 here to 16 for character_move_02, so a member
    /// inserted in between shifts those after it.
    /// </summary>
    background,
    click_button,
    character_move,
    draw_line_01,
    result_lose,
    result_win,
    character_win,
    character_lose,
    camera,
    gate_button,
    Count_Down,
    character_fight,
    item,
    wings,
    knock,
    character_move_01,
    character_move_02,
}

/// <summary>The file of each tone in the music folder, under the tone's name.</summary>
public static class AudioTonesPath
{
    public const string background = "background";
    /// <summary>
    /// The one path that differs from its constant's name; the lookup goes by the name, so the
    /// value can change freely with the resource.
    /// </summary>
    public const string click_button = "button";
    public const string character_move = "character_move";
    public const string draw_line_01 = "draw_line_01";
    public const string result_lose = "result_lose";
    public const string result_win = "result_win";
    public const string character_win = "character_win";
    public const string character_lose = "character_lose";
    public const string camera = "camera";
    public const string gate_button = "gate_button";
    public const string Count_Down = "Count_Down";
    public const string character_fight = "character_fight";
    public const string item = "item";
    public const string wings = "wings";
    public const string knock = "knock";
    public const string character_move_01 = "character_move_01";
    public const string character_move_02 = "character_move_02";
}
