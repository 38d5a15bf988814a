namespace Tilewright.Game.Gameplay;

/// <summary>The numbers by which a classic game's difficulty follows the player; the tables' keys ascend.</summary>
public sealed class RhythmCtrlConfig
{
    public const string ResourcePath = "Data/RhythmCtrlConfig";

    // It only keeps the numbers from a casual glance: the stored copy is plain text.
    private const string ScrambleKey = "GlazeAndKiln";

    /// <summary>Where each score stage begins, as a share of the best score.</summary>
    public float[] Stages { get; set; } = [];

    /// <summary>What a rescue adds to the rescue value, by the share of the best score reached.</summary>
    public OrderedDictionary<float, int> ReviveValues { get; set; } = [];

    /// <summary>The share of the best score for which a rescue's kinder trays last, by rescue value.</summary>
    public OrderedDictionary<float, float> ScoreIncrements { get; set; } = [];

    /// <summary>What the end of a game adds to the incentive, by the share of the best score reached.</summary>
    public OrderedDictionary<float, int> IncentiveValues { get; set; } = [];

    /// <summary>The configuration in a JSON text; null if the text is not one that a game can run on.</summary>
    public static RhythmCtrlConfig? Parse(string json) =>
        JsonHelper.JsonToObject<RhythmCtrlConfig>(json) is { Stages.Length: > 0, IncentiveValues.Count: > 0 } config
            ? config
            : null;

    /// <summary>Turns the readable text into the shipped one, and the shipped one back.</summary>
    public static string Scramble(string text) => XOREncryptUtility.GetXOR(text, ScrambleKey);
}
