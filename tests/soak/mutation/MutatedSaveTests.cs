/*
 * Damages one of a few sound saves, stores it under its mode's key, opens that mode and plays on
 * from whatever comes up.
 */
namespace Tilewright.Tests;

/// <summary>Whatever a saved game has become, its mode opens and can be played.</summary>
public sealed class MutatedSaveTests : MutationTest
{
    private static readonly (GameMode Mode, string Text)[] Saves =
    [
        (GameMode.CLASSIC, Board("1234560. 65.321.. ..1..... 4.......", "16,1,33", score: 2480)),
        (GameMode.CLASSIC, Board(Cramped, Crumbs, score: 70)),
        (GameMode.JOURNEY, Board("1234560. 65.321..", "-1,8,2", score: 120, target: 300)),
        (GameMode.JOURNEY, Board("1789560. 65.791..", "16,1,6", items: [3, 1, 2], carried: "13,20,32")),
    ];

    [IsolatedFact]
    public void A_mutated_save_gives_a_game_that_can_be_played()
    {
        Launch();
        ForMutations(usually: 40, inSoak: 2000, mutator =>
        {
            var (mode, text) = mutator.Pick(Saves);
            // The save must be stored before the screen is activated, since the preferences were
            // emptied at the start of the case.
            Preferences.SetString(GameProgressManager.KeyOf(mode), mutator.Text(text));
            GameController.gameMode = mode;
            Screens.ActivateGamePlay();
            PlayATray();
        });
    }
}
