namespace Tilewright.Game.Gameplay;

/// <summary>Spins its object at a constant speed.</summary>
public sealed class AutoRotation : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float EulerAngleSpeed;

    public bool running = true;

    protected override void OnUpdate()
    {
        if (running)
            Object.Rotation = (Object.Rotation + EulerAngleSpeed * Time.Delta) % 360;
    }
}
