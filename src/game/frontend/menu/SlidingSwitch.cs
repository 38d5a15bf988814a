namespace Tilewright.Game.Frontend;

/// <summary>Pictures the slider beside it as a switch, whose knob glides over when the value jumps.</summary>
public sealed class SlidingSwitch : Component
{
    private const float SlideSeconds = 0.16f;

    public SceneObject knob = null!;

    /// <summary>Covers the dull track while the switch is on.</summary>
    public Image litTrack = null!;

    /// <summary>How far the knob moves to either side of the middle.</summary>
    public float reach;

    private Tween? sliding;

    protected override void OnStart()
    {
        var slider = Object.Require<Slider>();
        Show(slider.Value);
        slider.Changed += Slide;
    }

    private void Slide(float value)
    {
        sliding?.Kill();
        sliding = this.TweenValue(1 - litTrack.Alpha, value, SlideSeconds, Show);
    }

    private void Show(float offness)
    {
        litTrack.Alpha = 1 - offness;
        knob.At(float.Lerp(reach, -reach, offness), 0);
    }
}
