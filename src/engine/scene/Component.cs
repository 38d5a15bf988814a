namespace Tilewright.Engine;

/// <summary>A behaviour attached to a scene object and called by the engine through its hooks.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isAwake;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the component is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = SceneChanges.Noted(enabled, value);
            if (Object is not null)
                Refresh();
        }
    }

    internal bool HasStarted
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    internal bool IsEnlisted { get; set; }

    private bool HasRoutines { get; set; }

    /// <summary>Runs the first step at once. The routine ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        HasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (HasRoutines)
            Routine.StopAll(this);
        HasRoutines = false;
    }

    /// <summary>
    /// Calls back after some game time, next frame at the earliest, unless this has been destroyed by then.
    /// </summary>
    public void CallAfter(float seconds, Action call) => DelayedCalls.Add(this, seconds, call);

    /// <summary>Drops the pending delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    /// <summary>Removes this component, but not its object, with the frame's destructions.</summary>
    public void Destroy() => Stage.Doom(this);

    /// <summary>Once, when the object is first active in the scene, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component is first updated or drawn.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines and tweens: the turn of animators and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>After the frame's destructions, just before drawing.</summary>
    protected virtual void OnLayout() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner) => Object = owner;

    /// <summary>A field-for-field twin that has not woken and belongs to no object yet.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin.isAwake = twin.IsRunning = twin.HasStarted = twin.IsEnlisted = twin.HasRoutines = false;
        return twin;
    }

    /// <summary>Catches up with a change of the object's activity or of <see cref="Enabled"/>.</summary>
    internal void Refresh()
    {
        if (!Object.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!isAwake && IsAlive)
        {
            isAwake = true;
            Call(Hook.Wake);
        }

        SetRunning(enabled && IsAlive && Object.IsActiveInScene);
    }

    internal void Finish()
    {
        if (!IsAlive)
            return;

        SetRunning(false);
        if (isAwake)
            Call(Hook.Destroy);
        IsAlive = false;
        StopRoutines();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Layout: OnLayout(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocus(hook == Hook.FocusGained); break;
                case Hook.Paused or Hook.Resumed: OnPause(hook == Hook.Paused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Errors.Report(error);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        SceneChanges.Note();
        if (running)
            Stage.Enlist(this);
        else
            Stage.NoteStopped();
        Call(running ? Hook.Enable : Hook.Disable);
    }
}
