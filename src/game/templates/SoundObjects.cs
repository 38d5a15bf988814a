/*
 * Builds two scene objects, one with the effect clips and two audio sources, the other with the
 * music. Clips are looked up by name while the objects are built, so a name here must match its
 * resource.
 */
namespace Tilewright.Game.Templates;

/// <summary>The objects of the first scene that make the game heard.</summary>
public static class SoundObjects
{
    /// <summary>
    /// The spreads stand in place, so combo1 to combo10 come between "CubeSet" and "Good"; the
    /// manager's sounds keep this order.
    /// </summary>
    private static readonly string[] ClipNames =
    [
        "Button", "ShowJourneyMapButton", "ClassicShowStartJourneyButton", "TargetShow", "LevelRefresh", "Number",
        "Countdown", "CubeClick", "CubeSet", .. Numbered("combo", 10),
        "Good", "Great", "Excellent", "Amazing", "Unbelievable", "Jewel_get", "ScoreTargetFlyFinish", "BestScore",
        "ClassicContinue", "ClassicFail", "GameOverNewRecord", "JourneyContinue", "JourneyFail", "JourneyWin",
        "JourneyGameOverCollection", "LevelComplete", "PassLevel", .. Numbered("Decoration", 12),
    ];

    public static SceneObject Effects() => Node("AudioManager")
        .With(new AudioSource(), out var effects)
        .With(new AudioSource(), out var pitched)
        .With(new Kavel.AudioManager
        {
            audioSource = effects,
            restartAudioSource = pitched,
            sounds = [.. ClipNames.Select(Resources.Require<AudioClip>)],
        });

    public static SceneObject Music() => Node("BackgroundMusic")
        .With(new AudioSource(), new BackgroundMusic { BGMusicMain = Resources.Require<AudioClip>("Music") });

    /// <summary>
    /// Counts from one without padding: "Decoration" with 12 gives Decoration1 to Decoration12, and
    /// a count of zero gives nothing.
    /// </summary>
    private static IEnumerable<string> Numbered(string stem, int count) =>
        Enumerable.Range(1, count).Select(number => $"{stem}{number}");
}
