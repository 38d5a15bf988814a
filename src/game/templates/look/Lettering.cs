namespace Tilewright.Game.Templates;

/// <summary>The golden lettering of praises and titles, as one atlas of pictures for each language.</summary>
public static class Lettering
{
    private const float PraiseSize = 148, PraiseWidth = 960;
    private const float TitleSize = 100, TitleWidth = 760;

    /// <summary>Each picture is named like its <see cref="TextId"/>.</summary>
    private static readonly (string Name, int Id, bool IsPraise)[] Pictures =
    [
        (nameof(TextId.Good), TextId.Good, true),
        (nameof(TextId.Great), TextId.Great, true),
        (nameof(TextId.Excellent), TextId.Excellent, true),
        (nameof(TextId.Amazing), TextId.Amazing, true),
        (nameof(TextId.Unbelievable), TextId.Unbelievable, true),
        (nameof(TextId.AllClear), TextId.AllClear, true),
        (nameof(TextId.NewBest), TextId.NewBest, false),
        (nameof(TextId.GameOver), TextId.GameOver, false),
        (nameof(TextId.LevelComplete), TextId.LevelComplete, false),
        (nameof(TextId.LevelFailed), TextId.LevelFailed, false),
        (nameof(TextId.NoSpaceLeft), TextId.NoSpaceLeft, false),
        (nameof(TextId.TargetReached), TextId.TargetReached, false),
    ];

    /// <summary>The lettering's paint, for labels too: a pale top, a golden foot and a dark glaze around.</summary>
    public static TextPaint Gold(float fontSize) => new(Color.Hex(0xFFFBE0))
    {
        BottomColor = Color.Hex(0xFFB52A),
        OutlineColor = Color.Hex(0x5A240A),
        OutlineWidth = fontSize * 0.075f,
        ShadowColor = Color.Hex(0x2E0E06).WithAlpha(0.7f),
        ShadowOffset = new Vector2(0, fontSize * 0.06f),
    };

    /// <summary>
    /// An image that takes its picture from the player's language, as in <c>Of(nameof(TextId.Great))</c>.
    /// </summary>
    public static SceneObject Of(string picture) =>
        Node(picture).With(new Image(), new LocalizationImageByKey { name = picture });

    /// <summary>A picture in the player's language, for code that chooses between several.</summary>
    public static Sprite PictureOf(string picture) =>
        Resources.Require<SpriteAtlas>(LocalizationImageByKey.AtlasFolder + Languages.InUse).Find(picture)!;

    /// <summary>The type size that a picture is lettered in when its text has the room.</summary>
    public static float SizeOf(string picture) =>
        Pictures.Single(entry => entry.Name == picture).IsPraise ? PraiseSize : TitleSize;

    /// <summary>The laid-out text of each picture in a language.</summary>
    public static IEnumerable<(string Name, TextBlock Text)> Shape(string language) => Pictures.Select(picture =>
    {
        var (size, width) = picture.IsPraise ? (PraiseSize, PraiseWidth) : (TitleSize, TitleWidth);
        var row = GlobalDataManager.Instance.XlsxData.GetGameLocalizationTableById(picture.Id)!;
        var style = new TextStyle(size) { MinSize = size / 3 };
        return (picture.Name, TextBlock.Shape(row.In(language) ?? row.English, style, new Vector2(width, size * 1.5f)));
    });

    internal static void RegisterAtlases()
    {
        foreach (var language in Languages.Names)
        {
            Resources.Register(LocalizationImageByKey.AtlasFolder + language, () => new SpriteAtlas(
                Shape(language).Select(word =>
                    Sprite.FromText(word.Name, word.Text, Gold(word.Text.FontSize), lasts: true))));
        }
    }
}
