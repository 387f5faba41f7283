using System.Runtime.CompilerServices;

namespace Puddlejumper.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. An exception in a callback is logged and the frame goes on.</summary>
public abstract partial class Component : Entity
{
    internal SlotArray Slots;

    private bool objectActive;
    private bool running;
    private bool started;
    private bool scheduled;

    [InlineArray(Scheduler.RecurringCount)]
    internal struct SlotArray
    {
        private int first;
    }

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (HasWoken)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in an open scene.</summary>
    public bool IsActiveAndEnabled => running;

    public bool HasWoken { get; private set; }

    /// <summary>Runs the first step at once and the others as their waits end.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    public void CallAfter(float seconds, Action action) => DelayedCalls.Add(this, action, seconds, 0f);

    public void CallRepeating(float firstAfter, float interval, Action action) => DelayedCalls.Add(this, action, firstAfter, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public bool IsCallPending(Action action) => DelayedCalls.IsPending(this, action);

    /// <summary>Once, when its object is first active in an open scene, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first recurring callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and routines, before the cameras move.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterUpdate() { }

    /// <summary>Last in the frame, when everything is in its place.</summary>
    protected virtual void OnBeforeDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>When its object stops being active, even if the component is disabled.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>Brings the component in line with its flags. Callbacks may change them, so each stage looks afresh.</summary>
    internal void Sync()
    {
        if (IsDestroyed)
            return;
        if (!HasWoken && Object.ActiveInScene)
        {
            HasWoken = true;
            Invoke(Callback.Wake);
        }
        if (HasWoken && !Object.ActiveInScene)
            StopRoutines();
        bool deactivated = objectActive && !Object.ActiveInScene;
        objectActive = Object.ActiveInScene;
        if (deactivated)
            Invoke(Callback.Deactivate);
        SetRunning(Enabled && Object.ActiveInScene);
    }

    internal void StartIfDue()
    {
        if (started || !running)
            return;
        started = true;
        SetScheduled(true);
        Invoke(Callback.Start);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (HasWoken)
            Invoke(Callback.Destroy);
        StopRoutines();
        CancelCalls();
        IsDestroyed = true;
        Object.Remove(this);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.AfterUpdate: OnAfterUpdate(); break;
                case Callback.BeforeDraw: OnBeforeDraw(); break;
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Deactivate: OnDeactivate(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception e) when (Log.IsSurvivable(e))
        {
            Log.Exception(e);
        }
    }

    private void SetRunning(bool value)
    {
        if (running == value)
            return;
        running = value;
        if (started)
            SetScheduled(value);
        else if (value)
            Scheduler.QueueStart(this);
        Invoke(value ? Callback.Enable : Callback.Disable);
    }

    private void SetScheduled(bool value)
    {
        if (value && !scheduled)
            Scheduler.Join(this);
        else if (!value && scheduled)
            Scheduler.Leave(this);
        scheduled = value;
    }
}
