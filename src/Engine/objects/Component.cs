namespace Pitch.Engine;

/// <summary>One behaviour of a node, driven through its hooks.</summary>
public abstract partial class Component
{
    private bool isCreated;
    private bool isDestroyed;

    public Node Node { get; internal set; } = null!;

    /// <summary>False once the component or its node is destroyed.</summary>
    public bool IsAlive => !isDestroyed;

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            SyncActive();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active.</summary>
    public bool IsActive { get; private set; }

    internal bool HasStarted { get; private set; }

    internal int ListedHooks { get; set; }

    /// <summary>Runs the steps up to their first wait at once. They end when the node is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls back after some seconds of game time, unless this component is destroyed first.</summary>
    public DelayedCall After(float seconds, Action callback) => DelayedCall.Start(this, seconds, callback, isScaled: true);

    /// <summary>As <see cref="After"/>, but the wait goes on while the time scale is 0.</summary>
    public DelayedCall AfterUnscaled(float seconds, Action callback) =>
        DelayedCall.Start(this, seconds, callback, isScaled: false);

    /// <summary>Takes this one component off its node, at once.</summary>
    public void Remove()
    {
        Destroy();
        Node.Forget(this);
    }

    /// <summary>Runs once, when the node first becomes active and all of its scene or template is wired.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after routines and tweens, for skeletons, animators and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    internal void SyncActive()
    {
        try
        {
            if (!isCreated && !isDestroyed && Node is { IsActive: true })
            {
                isCreated = true;
                OnCreate();
            }
        }
        catch (Exception exception) when (Runtime.Report(exception))
        {
        }
        SetActive(IsEnabled && !isDestroyed && Node is { IsActive: true });
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsActive)
            return;
        HasStarted = true;
        try
        {
            OnStart();
        }
        catch (Exception exception) when (Runtime.Report(exception))
        {
        }
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
            }
        }
        catch (Exception exception) when (Runtime.Report(exception))
        {
        }
    }

    internal void Destroy()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        SetActive(false);
        if (isCreated)
            Runtime.Guard(OnDestroy);
    }

    private void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;
        IsActive = isActive;
        try
        {
            if (isActive)
            {
                Hooks.Enlist(this);
                OnEnable();
            }
            else
            {
                OnDisable();
            }
        }
        catch (Exception exception) when (Runtime.Report(exception))
        {
        }
    }
}
