/*
 * Builds the topic card and gives its controller, JourShowRootCtrl, the pictures, labels and
 * groups that change. The time left and the download bar share one place at the foot, and the bar
 * starts inactive. Clock also serves the journey map, which passes its own label fields to be
 * filled.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The menu's card of the week's topic: pictures and title, over the time left or a progress bar.</summary>
public static class TopicCard
{
    private const float FootY = -254;

    public static SceneObject Build()
    {
        var card = new JourShowRootCtrl { img_JourPics = [Art("picture-lighthouse"), Art("picture-garden")] };
        // The locked tiles lie under the first topic's pictures at the same places, so they show
        // once firstTopicSides is hidden.
        return Node("JourShowRoot").Sized(860, 720).With(card).Holding(Panel("bg", 860, 720).Holding(
            Sides(Themed("Left", "picture-locked"), Themed("Right", "picture-locked")),
            Sides(Picture("Left", "picture-boat"), Picture("Right", "picture-stall")).As(out card.firstTopicSides),
            Node("JourPic_Mask").Holding(
                Themed("Frame", "picture-locked").Sized(396, 396).At(0, 108),
                Picture("JourPic", "picture-lighthouse").At(0, 108).Exposing(out card.img_JourPic),
                TimeLeft(card).At(0, FootY).As(out card.timeGroup),
                DownloadBar(card).At(0, FootY).Inactive()),
            Node("bg").At(0, -156).Holding(Node("showJourTitle").Holding(
                Text("Text", 72, 740, Tint.Text).Raised().Exposing(out card.showJourTitleText))),
            Themed("Failure", "button-secondary", borderScale: 0.6f).Sized(640, 96).At(0, -56).Inactive()
                .Holding(Text("Text", TextId.DownloadFailed, 40, 570, Tint.OnSecondary).At(0, 5))
                .As(out card.failureNote)));
    }

    /// <summary>A clock face and, beside it, the label "Text" for a topic's time left.</summary>
    internal static SceneObject Clock(string name, float fontSize, out Label label) => Row(
        name, fontSize * 0.3f,
        Icon("clock", fontSize * 1.1f, Tint.Accent),
        Text("Text", fontSize, fontSize * 4.4f, Tint.Accent).Hugging().Exposing(out label));

    /// <summary>
    /// Each side spans 146 to 382 from the middle, so its inner 52 lie behind the centre frame,
    /// which reaches 198 and is drawn later.
    /// </summary>
    private static SceneObject Sides(SceneObject left, SceneObject right) => Node("Sides").At(0, 76)
        .Holding(left.Sized(236, 236).At(-264, 0), right.Sized(236, 236).At(264, 0));

    private static SceneObject TimeLeft(JourShowRootCtrl card)
    {
        var clock = Clock("Download_Pross", 46, out card.jourTimeText);
        // DownloadBar uses this name and the row's too, so a search by name could find either; the
        // card's fields tell them apart.
        card.jourTimeText.Object.Name = "Download_Text";
        card.jourTimeText.Text = JourShowRootCtrl.DaysAndHours(JourShowRootCtrl.TopicLength);
        // Both lie at the capsule's middle, so showing the second over an active clock would
        // overlap them. The clock needs at most 46 * 5.8, about 267 of the 310.
        return Inset("Time_Bg", 310, 80).Holding(
            clock, Text("ComSoon_Text", 42, 270, Tint.Accent).Inactive().Exposing(out card.comSoon_Text));
    }

    /// <summary>
    /// The fill leaves 8 of the track visible all round. Its label is its child, so moving or
    /// scaling the fill's object carries the label along.
    /// </summary>
    private static SceneObject DownloadBar(JourShowRootCtrl card) => Node("Download_Bg").Holding(
        Icon("download", 56, Tint.Accent).At(-320, 0),
        Themed("Track", "bar-track").Sized(500, 56).At(-24, 0),
        Picture("Download_Pross", "bar-fill").Sized(484, 40).At(-24, 0).Exposing(out card.download_Pross).Holding(
            Text("Download_Text", 44, 124, Tint.Accent, Align.Left).At(330, 0).Exposing(out card.download_txt)));
}
