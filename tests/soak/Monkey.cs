/*
 * Draws one random act at a time, carries it out through the host and returns a phrase that tells
 * a log what was done. While a game runs, most acts go to a test player that makes real moves.
 * Otherwise, or when a screen lies over the game, the acts press controls, fling pieces, post raw
 * pointer events or disturb the window. The draws made here come from the one Random passed in, so
 * adding or reordering a draw changes what a seed does from then on.
 */
namespace Tilewright.Tests;

/// <summary>Does at random whatever a pointer, a keyboard and a window can do to the game.</summary>
public sealed class Monkey(HeadlessHost host, Random random)
{
    /// <summary>
    /// On average one act in this many draws a new mood.
    /// </summary>
    private const int MoodLength = 100;

    private readonly TestPlayer player = new(host) { Skill = Skill.Bad };

    /// <summary>How likely it is to attend to a running game; without keen spells none would end.</summary>
    private double keenness = 0.97;

    /// <summary>
    /// Grows only in PlayPiece; pieces that a fling happens to place are not counted.
    /// </summary>
    public int Drops { get; private set; }

    /// <summary>The middle of everything that answers a click and is not covered.</summary>
    public static List<SceneObject> Controls() =>
    [
        .. Stage.Roots.SelectMany(root => root.GetAllInTree<IClickHandler>())
            .Select(handler => ((Component)handler).Object)
            .Where(control => control.GetInParents<Canvas>() is not null
                && Raycaster.TopmostAt(HeadlessHost.ScreenPointOf(control))?.Object.IsWithin(control) == true),
    ];

    /// <summary>Does one thing, and says what it was.</summary>
    public string Act()
    {
        // Keenness and skill are drawn apart, so four moods are possible, and a draw may repeat
        // the present one.
        if (random.Next(MoodLength) == 0)
        {
            keenness = random.Next(2) == 0 ? 0.3 : 0.97;
            player.Skill = random.Next(2) == 0 ? Skill.Bad : Skill.Casual;
        }

        // At a keenness of 0.97 about 3 acts in 100 skip this block even in a running game. An
        // open pause or rescue screen also falls through, since only the acts below can press its
        // buttons.
        if (GamePlay.Instance is { isGameOver: false } && random.NextDouble() < keenness)
        {
            // An earlier fumble may have left the button down, and a move has to start from a
            // released one.
            if (Input.IsPointerDown)
                host.Release();
            if (TestPlayer.CanPickUp)
                return PlayPiece();
            if (StackManager.Instance is { pauseSceen.IsActive: false, recueScreen.IsActive: false })
                return Idle(longest: 6);
        }

        // The arms are tried in order, so the shares are 30, 25, 15, 20 and 10 in 100. One wait in
        // eight may last up to 90 frames.
        return random.Next(100) switch
        {
            < 30 => PressControl(),
            < 55 => Idle(longest: random.Next(8) == 0 ? 90 : 12),
            < 70 => TapPiece(),
            < 90 => Fumble(),
            _ => Interrupt(),
        };
    }

    private string PlayPiece()
    {
        if (player.Choose() is not { } move)
            return Idle(longest: 12);

        player.Hold(move);
        // One move in ten is disturbed while the piece is still held.
        var interruption = random.Next(10) == 0 ? Interrupt() : "nothing";
        host.Release();
        // A piece still alive after the release was not placed, so it adds nothing.
        Drops += move.Piece.IsAlive ? 0 : 1;
        var act = $"play {move}, with {interruption} in between";
        if (random.Next(12) > 0)
            return act;

        // The moments in which a move plays out are those in which a press is least expected.
        return $"{act}, {Idle(longest: 30)}, {PressControl()}";
    }

    private string PressControl()
    {
        if (Controls() is not [_, ..] controls)
            return Idle(longest: 12);

        var control = controls[random.Next(controls.Count)];
        // The point is taken before the press, which may move or remove the control. The extra
        // click below then lands on whatever is there by that time.
        var point = HeadlessHost.ScreenPointOf(control);
        host.Press(point);
        host.Step(random.Next(8) == 0 ? random.Next(60) : 0);
        host.Release();
        if (random.Next(6) == 0)
            host.Click(point);
        return $"press {control}";
    }

    private string TapPiece()
    {
        if (BlockShapeSpawner.Instance is not { } tray)
            return Fumble();

        var slot = tray.ShapeContainers[random.Next(TraySlots.Count)];
        var point = HeadlessHost.ScreenPointOf(slot);
        if (random.Next(2) == 0)
        {
            host.Click(point);
            return $"tap {slot.Name}";
        }

        host.Drag(point, Anywhere(), random.Next(1, 5));
        return $"fling {slot.Name}";
    }

    // Several inputs may fall into one frame, and the button may stay down into the next act.
    private string Fumble()
    {
        for (var count = random.Next(1, 6); count > 0; count--)
        {
            var place = random.Next(2) == 0 ? Anywhere() : Input.PointerPosition;
            // The cast draws the values 0 to 3; an action with a higher value would not come up
            // unless the bound were raised.
            Input.Post(new PointerInput((PointerAction)random.Next(4), place)
            {
                Button = random.Next(8) == 0 ? PointerButton.Secondary : PointerButton.Primary,
                Scroll = new Vector2(0, random.Next(-5, 6)),
            });
            host.Step(random.Next(2));
        }

        // All the draws above may have been 0, so this step makes sure that time moves on and the
        // posted input is met by a frame.
        host.Step();
        return "fumble";
    }

    private string Interrupt()
    {
        // A 2 whose conditions fail goes on to the default, which therefore comes up more often
        // than one time in four. Where a rescue is allowed, it is offered in 1 of 20
        // interruptions.
        switch (random.Next(4))
        {
            case 0:
                host.Type(random.GetItems(Enum.GetValues<Key>(), 1)[0], "7");
                return "a key";
            case 1:
                host.PassTime(random.NextDouble() * 3);
                host.Step();
                return "a stall";
            case 2 when TestPlayer.CanPickUp && !PlayerData.Intance.NeedGameGuide && random.Next(5) == 0:
                GamePlayUI.Instance.ShowRescue(GameOverReason.TIME_OVER);
                host.Step(2);
                return "the offer of a rescue";
            default:
                // Focus goes before the pause and comes back after it. The absence lasts 0 to 29
                // seconds, or three days in one case of fifty.
                var isMinimised = random.Next(2) == 0;
                Runtime.SetFocus(false);
                Runtime.SetPaused(isMinimised);
                host.PassTime(random.Next(50) == 0 ? TimeSpan.FromDays(3).TotalSeconds : random.Next(30));
                Runtime.SetPaused(false);
                Runtime.SetFocus(true);
                return isMinimised ? "minimising" : "a loss of focus";
        }
    }

    private string Idle(int longest)
    {
        var frames = random.Next(longest) + 1;
        host.Step(frames);
        return $"wait {frames}";
    }

    // A drag can leave the window.
    private Vector2 Anywhere() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f)) * host.ScreenSize;
}
