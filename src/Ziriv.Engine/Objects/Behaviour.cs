using System.Collections;

namespace Ziriv.Engine;

/// <summary>A component with a life cycle. An exception ends its own callback, is logged, and the game goes on.</summary>
public abstract class Behaviour : Component
{
    private bool created;
    private bool started;
    private bool listed;

    // Most behaviours never update; the empty base callbacks say so once and are not called again.
    private bool updates = true;
    private bool lateUpdates = true;

    internal bool HasRoutines { get; set; }

    private Scheduler Scheduler => Owner.World.Scheduler;

    /// <summary>
    /// Runs the steps up to their first yield at once. They may yield null (one step), a <see cref="Wait"/>, a
    /// <see cref="Routine"/>, a <see cref="SceneLoad"/>, a <see cref="WebRequest"/> or further steps. A routine
    /// ends when its object is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Scheduler.Start(this, steps, origin: null);

    /// <summary>Starts a routine that can be stopped by naming the same method.</summary>
    public Routine StartRoutine(Func<IEnumerator> method) => Scheduler.Start(this, method(), method);

    public void StopRoutine(Func<IEnumerator> method) => Scheduler.StopRoutines(this, method);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Scheduler.StopRoutines(this, origin: null);

    /// <summary>Calls after so much game time, also on an inactive object; a delay of 0 fires at time scale 0.</summary>
    public void Invoke(Action method, float delay) => Scheduler.Schedule(this, method, delay, repeat: null);

    public void InvokeRepeating(Action method, float delay, float period) => Scheduler.Schedule(this, method, delay, period);

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelInvoke(Action? method = null) => Scheduler.Cancel(this, method);

    public bool IsInvoking(Action? method = null) => Scheduler.IsPending(this, method);

    internal override void RefreshActivity()
    {
        if (!created && Owner.IsActive && !IsDestroyed)
        {
            created = true;
            Call(static b => b.OnCreate());
        }

        if (!Owner.IsActive && HasRoutines)
        {
            StopAllRoutines();
        }

        base.RefreshActivity();
    }

    internal void Start()
    {
        if (IsLive && !started)
        {
            started = true;
            Call(static b => b.OnStart());
        }
    }

    internal void Update()
    {
        if (IsLive && started && updates)
        {
            Call(static b => b.OnUpdate());
        }
    }

    internal void LateUpdate()
    {
        if (IsLive && started && lateUpdates)
        {
            Call(static b => b.OnLateUpdate());
        }
    }

    /// <summary>Whether the step loop can let go of this behaviour until it is next enabled.</summary>
    internal bool Retire()
    {
        listed = IsLive && (updates || lateUpdates);
        return !listed;
    }

    internal void Call(Action<Behaviour> callback) => Call(static (b, call) => call(b), callback);

    internal void Call<T>(Action<Behaviour, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Error($"[{GetType().Name}] A callback failed on {Owner}", exception);
        }
    }

    internal void Touch(ContactPhase phase, bool trigger, BoxCollider other)
    {
        if (!created || IsDestroyed)
        {
            return;
        }

        Action<Behaviour, BoxCollider> callback = (phase, trigger) switch
        {
            (ContactPhase.Enter, false) => static (b, c) => b.OnContactEnter(c),
            (ContactPhase.Stay, false) => static (b, c) => b.OnContactStay(c),
            (ContactPhase.Exit, false) => static (b, c) => b.OnContactExit(c),
            (ContactPhase.Enter, true) => static (b, c) => b.OnTriggerEnter(c),
            (ContactPhase.Stay, true) => static (b, c) => b.OnTriggerStay(c),
            _ => static (b, c) => b.OnTriggerExit(c),
        };
        Call(callback, other);
    }

    internal void NoticeFocus(bool focused)
    {
        Call(static (b, value) => b.OnAppFocus(value), focused);
        Call(static (b, value) => b.OnAppPause(value), !focused);
    }

    internal void NoticeQuit() => Call(static b => b.OnAppQuit());

    /// <summary>The first time the object is active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Once per step. An override must not call this base method.</summary>
    protected virtual void OnUpdate() => updates = false;

    /// <summary>Once per step, after all updates. An override must not call this base method.</summary>
    protected virtual void OnLateUpdate() => lateUpdates = false;

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnContactEnter(BoxCollider other) { }

    protected virtual void OnContactStay(BoxCollider other) { }

    protected virtual void OnContactExit(BoxCollider other) { }

    protected virtual void OnTriggerEnter(BoxCollider other) { }

    protected virtual void OnTriggerStay(BoxCollider other) { }

    protected virtual void OnTriggerExit(BoxCollider other) { }

    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>On a desktop the application counts as paused while its window is out of focus.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    private protected override void LivenessChanged()
    {
        if (!IsLive)
        {
            Call(static b => b.OnDisable());
            return;
        }

        if (!started)
        {
            Owner.World.Behaviours.QueueStart(this);
        }

        if (!listed)
        {
            listed = true;
            Owner.World.Behaviours.Add(this);
        }

        Call(static b => b.OnEnable());
    }

    private protected override void Dying()
    {
        if (created)
        {
            Call(static b => b.OnDestroy());
        }

        if (HasRoutines)
        {
            StopAllRoutines();
        }
    }
}
