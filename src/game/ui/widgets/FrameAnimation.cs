namespace Tilewright.Game.Skrim;

/// <summary>Shows a list of sprites on an image, one after another.</summary>
public abstract class FrameAnimation : Component
{
    public Image? uiImg;
    public Sprite[] frames = [];

    /// <summary>The seconds from one frame to the next.</summary>
    public float tweenInterval = 0.25f;

    /// <summary>The seconds of rest before a loop starts again.</summary>
    public float tweenCD;

    public bool isLoop = true;

    private double m_nextTweenTime;
    private int m_weenIdx;

    public Image? tweenImg => uiImg ??= Object.Get<Image>();

    protected void Rewind() => m_weenIdx = 0;

    /// <summary>Takes the next step when it is due; false once there is none left.</summary>
    protected bool Advance()
    {
        if (Time.Now <= m_nextTweenTime)
            return true;

        m_nextTweenTime = Time.Now + tweenInterval;
        if (m_weenIdx < frames.Length)
        {
            tweenImg?.Sprite = frames[m_weenIdx++];
            return true;
        }

        if (isLoop)
            (m_weenIdx, m_nextTweenTime) = (0, Time.Now + tweenCD);
        return isLoop;
    }
}

/// <summary>A frame animation that runs whenever it is in view.</summary>
public sealed class UIGif : FrameAnimation
{
    protected override void OnEnable() => Rewind();

    protected override void OnUpdate() => Advance();
}

/// <summary>A frame animation that waits to be played or tapped.</summary>
public sealed class UIBookTween : FrameAnimation, IPressHandler
{
    public bool playOnAwake;

    public bool isPlaying { get; private set; }

    public void Play()
    {
        if (!isPlaying)
            Rewind();
        isPlaying = true;
    }

    public void OnPointerUp(PointerEvent pointer) => Play();

    protected override void OnWake()
    {
        if (playOnAwake)
            Play();
    }

    protected override void OnUpdate() => isPlaying = isPlaying && Advance();
}
