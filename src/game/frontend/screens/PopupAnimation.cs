/*
 * OnWindowAdded and OnWindowRemove are the two entries, and each first cancels the delayed call
 * that the other may have left, so the latest request wins. Opening only fires triggers, while
 * closing fires them and deactivates the object once CloseSeconds have passed. OnWake looks up the
 * animators and clears the flags of those that are missing.
 */
namespace Tilewright.Game.Frontend;

/// <summary>Opens and closes a screen by the animators of its window and of the backdrop behind it.</summary>
public sealed class PopupAnimation : Component
{
    /// <summary>How long a screen stays in view after it was told to close.</summary>
    public const float CloseSeconds = 0.2f;

    public bool AnimateOnLoad = true;
    public bool AnimateOnDestroy = true;
    public bool UseBackgroundFadeEffect = true;
    public Image? BlackLayImage;
    public SceneObject? WindowContent;

    private Animator? PopupAnimator;
    private Animator? BlackLayFadeAnimator;

    public void OnWindowAdded()
    {
        CancelCalls(OnRemoveTransitionComplete);
        CallAfter(0, ShowStartAnimation);
    }

    public void OnWindowRemove()
    {
        CancelCalls(ShowStartAnimation);
        // Without a closing animation to wait for, or when already out of view, the screen is
        // deactivated at once.
        if (!AnimateOnDestroy || !Object.IsActiveInScene)
        {
            OnRemoveTransitionComplete();
            return;
        }

        Fire("Close", "FadeOut");
        CallAfter(CloseSeconds, OnRemoveTransitionComplete);
    }

    public void ShowStartAnimation()
    {
        if (AnimateOnLoad)
            Fire("Open", "FadeIn");
    }

    public void OnRemoveTransitionComplete() => Object.SetActive(false);

    protected override void OnWake()
    {
        PopupAnimator = WindowContent?.Get<Animator>();
        BlackLayFadeAnimator = BlackLayImage?.Object.Get<Animator>();
        // This can only turn the flag off: a false set beforehand stays false even if the backdrop
        // has an animator.
        UseBackgroundFadeEffect &= BlackLayFadeAnimator is not null;
        // With both flags down Fire is not reached, so a missing window animator also keeps the
        // backdrop from fading.
        if (PopupAnimator is null)
            AnimateOnLoad = AnimateOnDestroy = false;
    }

    private void Fire(string windowTrigger, string backdropTrigger)
    {
        PopupAnimator?.Fire(windowTrigger);
        if (UseBackgroundFadeEffect)
            BlackLayFadeAnimator?.Fire(backdropTrigger);
    }
}
