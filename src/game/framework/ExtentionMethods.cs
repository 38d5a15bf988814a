namespace Tilewright.Game.Framework;

/// <summary>Shows and hides screens, with their animations, and keeps the screen stack informed.</summary>
public static class ExtentionMethods
{
    /// <summary>Shows the screen above its siblings.</summary>
    public static void Activate(this SceneObject target)
    {
        target.SetActive(true);
        target.BringToFront();
        target.OnWindowActivateLoad();
        StackManager.Instance.Push(target.Name);
    }

    /// <summary>The screen leaves the stack at once, though it may stay in view while it closes.</summary>
    public static void Deactivate(this SceneObject target)
    {
        if (!target.OnWindowRemove())
            target.SetActive(false);
        StackManager.Instance.Pop(target.Name);
    }

    /// <summary>Plays the opening animation, and tells whether there is one.</summary>
    public static bool OnWindowActivateLoad(this SceneObject target)
    {
        var popup = target.Get<PopupAnimation>();
        popup?.OnWindowAdded();
        return popup is not null;
    }

    /// <summary>Plays the closing animation, and tells whether there is one.</summary>
    public static bool OnWindowRemove(this SceneObject target)
    {
        var popup = target.Get<PopupAnimation>();
        popup?.OnWindowRemove();
        return popup is not null;
    }
}
