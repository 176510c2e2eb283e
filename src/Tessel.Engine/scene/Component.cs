namespace Tessel.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. When a tree becomes active all its components wake (once),
/// then all are enabled, parents first; each starts (once) before its first update.
/// </summary>
public abstract class Component
{
    bool awake, started;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (awake) SyncEnabled();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Calls the parameterless method of that name after a delay on its node's clock, even if the node has been
    /// deactivated by then. Safe to ask for from any thread.
    /// </summary>
    public void CallLater(string method, float seconds) => Node.Work.Calls.Add(this, method, seconds, repeat: 0);

    public void CallRepeating(string method, float firstAfter, float every) => Node.Work.Calls.Add(this, method, firstAfter, every);

    public void CancelCall(string method) => Node.Work.Calls.Cancel(this, method);

    public void CancelCalls() => Node.Work.Calls.Cancel(this, method: null);

    /// <summary>
    /// Runs a routine up to its first wait. It stops when the node is deactivated, and never runs on an inactive one,
    /// such as a node whose tree has joined no stage yet.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (Node.ActiveInHierarchy && !IsDestroyed) return Node.Work.Routines.Start(this, steps);
        var refused = new Routine(this, steps);
        refused.Stop();
        return refused;
    }

    public void StopRoutines() => Node.Work.Routines.StopAll(this);

    /// <summary>Removes this component from its node at the end of the frame, or at once if its tree has joined no stage.</summary>
    public void Destroy()
    {
        if (Node.FindStage() is { } stage) stage.DestroyLater(Leave);
        else Leave();

        void Leave()
        {
            Finish();
            Node.Remove(this);
        }
    }

    protected virtual void Wake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }

    /// <summary>Each frame after all updates, calls and tweens: the place to size and arrange rectangles.</summary>
    protected virtual void Layout() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for components that have woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }
    protected virtual void OnFocus(bool focused) { }
    protected virtual void OnQuit() { }

    internal bool HasRoutines { get; set; }

    internal virtual void Attach(Node node) => Node = node;

    /// <summary>After a change of activity: routines stop on what went inactive, then all wake, then all are enabled.</summary>
    internal static void FollowActivity(List<Component> affected)
    {
        foreach (var component in affected)
            if (component.HasRoutines && !component.Node.ActiveInHierarchy) component.StopRoutines();
        foreach (var component in affected) component.WakeIfDue();
        foreach (var component in affected) component.SyncEnabled();
    }

    internal void WakeIfDue()
    {
        if (awake || IsDestroyed || !Node.ActiveInHierarchy) return;
        awake = true;
        App.Guard(this, static component => component.Wake());
    }

    internal void SyncEnabled()
    {
        var shouldRun = awake && Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun && !started) Node.Stage.StartLater(this);
        App.Guard(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    /// <summary>False when there was nothing to do: started before, or disabled again in the meantime.</summary>
    internal bool StartIfDue()
    {
        if (started || !IsRunning) return false;
        started = true;
        App.Guard(this, static component => component.Start());
        return true;
    }

    internal void RunUpdate() => App.Guard(this, static component => component.Update());
    internal void RunLayout() => App.Guard(this, static component => component.Layout());
    internal void RunPause(bool paused) => App.Guard(this, component => component.OnPause(paused));
    internal void RunFocus(bool focused) => App.Guard(this, component => component.OnFocus(focused));
    internal void RunQuit() => App.Guard(this, static component => component.OnQuit());

    internal void Finish()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        SyncEnabled();
        if (HasRoutines) StopRoutines();
        if (awake) App.Guard(this, static component => component.OnDestroy());
    }
}
