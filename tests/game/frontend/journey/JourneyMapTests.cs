/*
 * Plays the journey map in the headless host and checks its pictures, unlocking animation,
 * scrolling, resizing and end screen. StartAt sets the level reached and the level the map last
 * showed; opening the map then animates the difference, and isMapAniming tells when it is done.
 * Looks, FullLines and Revealed condense the map's state into values that can be compared. Several
 * tests also save screenshots, in both themes where the look depends on them.
 */
using SkiaSharp;

namespace Tilewright.Tests;

/// <summary>The journey's map: its looks, its unlocking and its scrolling.</summary>
public sealed class JourneyMapTests : JourneyTest
{
    /// <summary>A letter for each level: done, current or locked.</summary>
    private static string Looks => string.Concat(Map.levelButtons.Select(button =>
        (button.completebuttonImage.IsRunning ? "d" : "")
        + (button.curbuttonImage.IsRunning ? "C" : "")
        + (button.lockbuttonImage.IsRunning ? "." : "")));

    private static int FullLines => Map.levelLines.Count(line => line.Object.Require<Image>().FillAmount == 1);

    /// <summary>
    /// A picture counts only once its veil has gone down to 0; one still dissolving is left out.
    /// </summary>
    private static int Revealed =>
        Map.levelMapDecImages.Count(picture => picture.image.IsRunning && Veil(picture) == 0);

    /// <summary>
    /// A picture is due at every fourth level from 3 on, (level + 1) / 4 in whole numbers: level 6
    /// has one, 7 has two. Going from 10 to 15 therefore adds 4 - 2 = 2, and from level 47 on all
    /// 12 are there.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 1, 0, 0.5)]
    [InlineData(5, 6, 0, 0.9)]
    [InlineData(6, 7, 1, 3.9)]
    [InlineData(12, 12, 0, 0)]
    [InlineData(10, 15, 2, 9.4)]
    [InlineData(49, 51, 0, 0.9)]
    [InlineData(50, 51, 0, 0)]
    public void The_map_catches_up_with_the_levels_won(int shown, int level, int newPictures, double seconds)
    {
        StartAt(level, shown);
        Host.Click(Menu["btn-playJourney"]);
        var (before, hasGlowed) = (Revealed, false);
        var frames = Host.StepUntil(() =>
        {
            // Sampled in every frame, because the glow object is active only during part of the
            // animation.
            hasGlowed |= Map.postProcessObj.IsActive;
            return !Map.isMapAniming;
        });
        Assert.Equal(seconds, (double)frames / HeadlessHost.FramesPerSecond, 0.25);
        // For level 51 the glow is not compared: the left side is false whatever was seen, and no
        // new picture is expected.
        Assert.Equal((newPictures, newPictures > 0), (Revealed - before, hasGlowed && level <= 50));
        // The map stores the level it has caught up with. Once 50 has been shown it has nothing
        // left to animate, so the stored value stays at 50 even when the level is 51.
        Assert.Equal(shown < 50 ? level : shown, Player.EnterJourneyLevel);

        // What the animation leaves is what the next showing starts with.
        for (var showing = 0; showing < 2; showing++)
        {
            Host.StepSeconds(0.5);
            // Level 7 gives six "d", a "C" and 43 dots. At level 51 the "C" would be the 51st
            // letter and is cut off, leaving 50 levels done.
            Assert.Equal((new string('d', level - 1) + "C").PadRight(50, '.')[..50], Looks);
            Assert.Equal((Math.Min(level, 50), Math.Min((level + 1) / 4, 12)), (FullLines, Revealed));
            Assert.InRange(HeadlessHost.ScreenPointOf(Map.currentButton.Object).Y, 320, 1600);
            CloseMap();
            OpenMap();
        }
    }

    [IsolatedFact]
    public void The_first_showing_starts_the_week_and_points_at_the_button()
    {
        StartAt(level: 1, shown: 0);
        OpenMap();
        var start = Player.EnterJourneyTopicTime;
        Assert.InRange(Host.Now.ToUnixTimeMilliseconds() - start, 0, 2000);
        Assert.True(Map.fingerObj.IsActiveInScene);
        Assert.Equal("Level 1", Map.txt_level.Text);
        SaveInBothThemes("map-first");

        CloseMap();
        OpenMap();
        Assert.False(Map.fingerObj.IsActive);
        // The topic's start time is written at the first showing only; opening the map again must
        // not restart the week.
        Assert.Equal(start, Player.EnterJourneyTopicTime);
    }

    [IsolatedFact]
    public void A_picture_dissolves_in_while_the_map_takes_no_input()
    {
        StartAt(level: 7, shown: 6);
        Host.Click(Menu["btn-playJourney"]);
        Host.StepSeconds(0.5);
        Screenshot.Save("map-filling");

        // Level 7 unlocks the second picture. The first is already clear at 0, and the third must
        // stay fully veiled at 1.05 while this one dissolves.
        var stall = Map.levelMapDecImages[1];
        Host.StepUntil(() => Veil(stall) < 0.45f);
        SaveInBothThemes("map-dissolving");
        Assert.Equal([0, 1.05f], [Veil(Map.levelMapDecImages[0]), Veil(Map.levelMapDecImages[2])]);

        var position = Map.scrollView.Position;
        Host.Drag(new Vector2(540, 1400), new Vector2(540, 600));
        Map.OnCloseButtonPressed();
        Map.OnJourneyButtonPressed();
        // The drag and both buttons are ignored while the animation runs. The stored level is
        // still 6, as it moves on to 7 only when the map has caught up.
        Assert.Equal((position, true, 6), (Map.scrollView.Position, Map.IsRunning, Player.EnterJourneyLevel));
        Host.StepSeconds(0.7);
        Screenshot.Save("map-revealed");

        AwaitMap();
        Assert.Equal("Market Stall", stall.text.Text);
        SaveInBothThemes("map");
    }

    [IsolatedFact]
    public void In_a_wide_window_its_bars_go_on_across_the_bars_beside_the_screen_by_night_and_by_day()
    {
        StartAt(level: 7, shown: 7);
        OpenMap();
        foreach (var theme in new[] { "night", "day" })
        {
            // The screen's column runs from 547 to 1053; its bars' edges are plain glaze.
            using var wide = Screenshot.Take(new SKSizeI(1600, 900));
            foreach (var y in new[] { 3, 896 })
            {
                // Compares the column's middle with a point in each side bar, in a row near the
                // top and one near the bottom.
                var (inside, beside) = (wide.GetPixel(800, y), wide.GetPixel(100, y));
                Assert.True(inside == beside && wide.GetPixel(1500, y) == inside, $"{theme}, row {y}: {beside}");
            }

            // Every row of a bar, its gold rule and its shadow among them, goes on unbroken over both edges of the
            // column, at sizes whose column is a fraction of a pixel wider than its pixels or a whole number of them;
            // the column's own first and last pixels too, where an edge that ends on half a pixel would be smoothed.
            foreach (var size in new SKSizeI[] { new(1600, 900), new(1920, 1080), new(1366, 768), new(1280, 1024) })
            {
                using var shot = Screenshot.Take(size);
                // At 1600 × 900 the column is 1080 · 900 / 1920 = 506.25 wide, so 506 pixels
                // starting at 547; at 1366 × 768 it is exactly 432.
                var width = (int)MathF.Round(Screen.Width * (float)size.Height / Screen.Height);
                var left = (size.Width - width) / 2;
                var bar = (int)MathF.Ceiling(240f * size.Height / Screen.Height);
                var rows = Enumerable.Range(0, bar).Concat(Enumerable.Range(size.Height - bar, bar));
                // Takes the two pixels on either side of each column edge and compares them with
                // the pixel just inside that edge, in the same row.
                var seams = rows.SelectMany(y => new[] { left - 1, left, left + width - 1, left + width }.Select(x =>
                    (x, y, (uint)shot.GetPixel(x, y), (uint)shot.GetPixel(x < left + 1 ? left + 1 : left + width - 2, y))));
                var broken = seams.Where(seam => !new ChannelTolerance(3).Equals(seam.Item3, seam.Item4)).ToList();
                Assert.True(broken.Count == 0, $"{theme}, {size}: pixels {string.Join(", ", broken.Take(8))}");
            }

            // The second pass gets the other theme from this call; the names in the loop only
            // label failures.
            UIThemeManager.Instance.ToggleThemeStatus();
        }
    }

    [IsolatedFact]
    public void Drag_and_wheel_scroll_it_from_end_to_end()
    {
        StartAt(level: 20, shown: 20);
        OpenMap();
        var (middle, start) = (Screen.Size / 2, Map.scrollView.Position.Y);
        Host.Drag(middle, middle - new Vector2(0, 500));
        // A range, because the distance scrolled need not equal the 500 dragged.
        Assert.InRange(start - Map.scrollView.Position.Y, 400, 700);

        // A hundred notches go far past either end, so exact equality with minMapY and maxMapY
        // shows that the position is clamped.
        Host.Scroll(middle, 100);
        Assert.Equal(Map.minMapY, Map.scrollView.Position.Y);
        Host.Scroll(middle, -100);
        Assert.Equal(Map.maxMapY, Map.scrollView.Position.Y);
    }

    // Screen heights: a window of 400 × 1000 gives 2700, one of 1600 × 900 1920, one of 180 × 1150 6900, and one of
    // 180 × 1900 11400, which is taller than the whole path.
    [IsolatedTheory]
    [InlineData(2, 2, new[] { 2700, 1920, 2700 })]
    [InlineData(2, 2, new[] { 1920, 6900, 1920 })]
    [InlineData(50, 50, new[] { 1920, 2800 })]
    [InlineData(51, 51, new[] { 11400, 2700, 11400 })]
    [InlineData(2, 1, new[] { 2700, 1920 })]
    public void After_any_resize_the_current_level_is_in_view_at_once_and_stays(int level, int shown, int[] heights)
    {
        StartAt(level, shown);
        Host.ScreenSize = Screen.Standard with { Y = heights[0] };
        Host.Step();
        Host.Click(Menu["btn-playJourney"]);
        foreach (var height in heights.Skip(1))
        {
            // The first resize comes while the map may still be catching up with the levels won.
            Host.StepSeconds(0.5);
            Host.ScreenSize = Screen.Standard with { Y = height };
            Host.StepUntil(() => !Map.isMapAniming);
            Host.Step();
            var placed = Map.scrollView.Position;
            Host.StepSeconds(1);
            // The height stands on both sides only so that a failure message tells which resize it
            // was. The second that passed in between shows that nothing moves the map afterwards.
            Assert.Equal((height, placed), (height, Map.scrollView.Position));

            var button = HeadlessHost.ScreenRectOf(Map.currentButton.curbuttonImage.Object);
            // Y grows upwards, so the free space runs from the top edge of the bottom bar to the
            // lower edge of the header.
            var (floor, ceiling) = (HeadlessHost.ScreenRectOf(Map.imageBottomObj["Face"]).Max.Y,
                HeadlessHost.ScreenRectOf(Map.imageHeaderObj["Face"]).Min.Y);
            Assert.True(
                button.Min.Y >= floor && button.Max.Y <= ceiling,
                $"At {height}, level {level} lies from {button.Min.Y} to {button.Max.Y}, the bars at {floor}, {ceiling}.");
        }
    }

    /// <summary>
    /// A topic lasts 168 hours: 168 - 88.5 leaves 79.5, shown as 3 days and 7 hours with the rest
    /// cut off. After 169 hours no time is shown.
    /// </summary>
    [IsolatedTheory]
    [InlineData(88.5, "3d 7h")]
    [InlineData(169, null)]
    public void A_finished_topic_shows_its_time_left_and_leads_home(double hoursLater, string? time)
    {
        StartAt(level: 51, shown: 51);
        OpenMap();
        Assert.Equal("Journey complete", Map.txt_level.Text);
        Screenshot.Save("map-end");

        Host.Now += TimeSpan.FromHours(hoursLater);
        PressPlay();
        Assert.Equal(time, Map.txt_time.IsRunning ? Map.txt_time.Text : null);
        if (time is not null)
            SaveInBothThemes("map-completed");

        Press(Map.completedScreen["Main-Root/btn-close"]);
        Assert.True(Menu.IsActive && !Map.IsRunning && !Map.completedScreen.IsActive);
    }

    [IsolatedTheory]
    [InlineData(-5, -5, 1)]
    [InlineData(-5, 5, 1)]
    [InlineData(4, 9, 4)]
    [InlineData(75, 90, 75)]
    public void Levels_edited_out_of_range_are_read_as_the_nearest_and_every_screen_agrees(
        int stored, int storedShown, int level)
    {
        StartAt(level: 3, shown: 3);
        // Written straight to the preferences, past Player, so that the limits must be applied
        // when the values are read.
        Preferences.SetInt("JourneyLevel", stored);
        Preferences.SetInt("EnterJourneyLevel", storedShown);
        // The level is at least 1 but not capped at 50, as 75 stays 75. The shown level is held
        // between 0 and the level: 9 becomes 4, and -5 becomes 0.
        Assert.Equal((level, Math.Clamp(storedShown, 0, level)), (Player.JourneyLevel, Player.EnterJourneyLevel));

        OpenMap();
        Assert.Equal((new string('d', level - 1) + "C").PadRight(50, '.')[..50], Looks);
        Assert.Equal(Math.Min(level, 50), Map.currentButton.numLevel);
        if (level > 50)
        {
            Assert.Equal("Journey complete", Map.txt_level.Text);
            return;
        }

        Assert.Equal($"Level {level}", Map.txt_level.Text);
        PressPlay();
        // The game screen does not exist right after the press, so the wait has to allow for a
        // null Instance.
        Host.StepUntil(() => GamePlayUI.Instance?.levelText.IsRunning == true);
        Assert.Equal($"Level {level}", GamePlayUI.Instance!.levelText.Text);
    }
}
