namespace Tilewright.Engine;

/// <summary>The moments at which the engine calls a component; those that come every frame are first.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Layout,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
