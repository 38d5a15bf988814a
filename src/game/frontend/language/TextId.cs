/*
 * Names the numeric ids by which texts are asked for. An id goes to
 * ResManager.GetGameLocalizationStringById, which has XlsxData find the row and then takes the
 * column of the player's language. Each number therefore has to equal the id stored in its row;
 * one without a row logs an error and yields an empty text. Ids are positive, since
 * LocalizationTextById ignores 0 and below.
 */
namespace Tilewright.Game.Frontend;

/// <summary>The ids of the language table's rows, grouped and named as in <c>content/text/source</c>.</summary>
public static class TextId
{
    // menu.texts
    public const int Loading = 11;
    public const int Journey = 200;
    public const int Classic = 201;
    public const int Quit = 202;
    public const int QuitQuestion = 203;
    public const int Yes = 204;
    public const int No = 205;
    public const int Unsaved = 206;
    public const int DamagedProgress = 207;
    public const int DamagedProgressBoth = 208;

    // settings.texts
    public const int Privacy = 26;
    public const int Version = 27;
    /// <summary>
    /// LocalizationTextById matches this id and Privacy in a pattern, which needs both to stay
    /// constants, and sets their labels to size 28 in Russian and 30 in German, Thailand or French.
    /// </summary>
    public const int Terms = 28;
    public const int Settings = 300;
    public const int Paused = 301;
    public const int Sound = 302;
    public const int Music = 303;
    public const int Shake = 304;
    public const int Theme = 305;
    public const int Day = 306;
    public const int Night = 307;
    public const int RateUs = 308;
    public const int Home = 309;
    public const int Restart = 310;
    public const int Resume = 311;
    public const int Close = 312;
    public const int Language = 313;

    // results.texts
    public const int GameOver = 400;
    public const int NewBest = 401;
    public const int Score = 402;
    public const int Best = 403;
    public const int PreviousBest = 404;
    public const int PlayAgain = 405;
    public const int NextLevel = 406;
    public const int TryAgain = 407;
    public const int LevelComplete = 408;
    public const int LevelFailed = 409;
    /// <summary>
    /// JourneyScreen.LevelName passes this text to string.Format with the level as the one
    /// argument, so the number appears where a translation has {0}.
    /// </summary>
    public const int Level = 410;
    public const int Map = 411;
    public const int JourneyUnlocked = 412;

    // game.texts
    public const int TargetScore = 116;
    public const int TargetCollection = 117;
    public const int Combo = 500;
    public const int Good = 501;
    public const int Great = 502;
    public const int Excellent = 503;
    public const int Amazing = 504;
    public const int Unbelievable = 505;
    public const int AllClear = 506;
    public const int NoSpaceLeft = 507;
    public const int TargetReached = 508;
    public const int Goal = 509;
    public const int TimeIsUp = 510;
    public const int Continue = 511;
    public const int ContinueQuestion = 512;
    public const int NoThanks = 513;

    // tutorial.texts
    public const int Skip = 600;
    public const int HintFillRow = 601;
    public const int HintFillColumn = 602;
    public const int HintClearBoth = 603;

    // journey.texts
    public const int LanternHarbour = 114;
    public const int ComingSoon = 115;
    public const int JourneyComplete = 124;
    public const int SecondTopic = 125;
    public const int Downloading = 700;
    public const int DownloadFailed = 701;
    public const int NextTopic = 702;
    public const int FinishGameToUnlock = 703;

    // pictures.texts
    public const int EveningSail = 100;
    /// <summary>
    /// JourneyScreen captions its decorations with EveningSail + index, so the pictures' ids must
    /// run on without gaps in the order of the decorations: index 1 gives 100 + 1 = 101, this text,
    /// for the decoration of level 3 + 1 * 4 = 7.
    /// </summary>
    public const int MarketStall = 101;
    public const int Lighthouse = 102;
    public const int GullOnTheWind = 103;
    public const int GoldenKoi = 104;
    public const int OldAnchor = 105;
    public const int HarbourBell = 106;
    public const int RockPoolCrab = 107;
    public const int MoonBridge = 108;
    public const int WhaleSong = 109;
    public const int FireworksNight = 110;
    public const int SkyLanterns = 111;
}
