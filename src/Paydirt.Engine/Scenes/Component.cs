namespace Paydirt.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>, driven by the engine through its handlers.
/// A handler that throws is logged with its object's path, and the frame goes on.
/// </summary>
public abstract class Component
{
    private Subscriptions? _whileEnabled;
    private Subscriptions? _whileAlive;
    private bool _isCreated;
    private bool _hasTasks;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the running scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    internal bool IsStarted { get; set; }

    /// <summary>Its place in the order of handlers: the order in which components joined the scene.</summary>
    internal long Order { get; set; }

    internal bool WantsFrames { get; private set; } = true;

    internal bool WantsPhysicsSteps { get; private set; } = true;

    /// <summary>Starts only after everything else that is waiting to start.</summary>
    protected internal virtual bool StartsLast => false;

    /// <summary>Subscriptions that end when the component is disabled.</summary>
    protected Subscriptions WhileEnabled => _whileEnabled ??= new Subscriptions();

    /// <summary>Subscriptions that end when the component is destroyed.</summary>
    protected Subscriptions WhileAlive => _whileAlive ??= new Subscriptions();

    public TimedTask StartTask(IEnumerable<Wait> steps) => StartTask(new TimedTask(steps));

    /// <summary>Runs the first step at once. On an inactive object the task never starts.</summary>
    public TimedTask StartTask(TimedTask task)
    {
        _hasTasks = true;
        Runtime.Current.Tasks.Start(this, task);
        return task;
    }

    public void StopAllTasks()
    {
        if (!_hasTasks)
            return;

        _hasTasks = false;
        Runtime.Current.Tasks.StopAll(this);
    }

    /// <summary>
    /// A delayed call. It comes even if the component is disabled by then, but not once it is destroyed.
    /// </summary>
    public Tween After(float seconds, Action action) => Tween.Call(Object, seconds, action);

    /// <summary>Calls <paramref name="action"/> at every interval for as long as the component exists.</summary>
    public void Repeat(float firstDelay, float interval, Action action) =>
        Tween.Call(Object, firstDelay, action).Interval = interval;

    /// <summary>Once, when the object is first active in the scene. Its whole template is wired by then.</summary>
    protected virtual void HandleCreated() { }

    protected virtual void HandleEnabled() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void HandleStarted() { }

    /// <summary>Never call this base: reaching it tells the engine that the component needs no physics steps.</summary>
    protected virtual void HandlePhysicsStep() => WantsPhysicsSteps = false;

    /// <summary>Never call this base: reaching it tells the engine that the component needs no frames.</summary>
    protected virtual void HandleFrame() => WantsFrames = false;

    /// <summary>
    /// Another collider has come to overlap one on this object or of this body; one of the two is a trigger.
    /// </summary>
    protected virtual void HandleTriggerEntered(Collider other) { }

    /// <summary>It has left again, or has been switched off or destroyed.</summary>
    protected virtual void HandleTriggerExited(Collider other) { }

    protected virtual void HandleCollision(Collision collision) { }

    protected virtual void HandleDisabled() { }

    protected virtual void HandleDestroyed() { }

    protected virtual void HandleQuit() { }

    internal void RunStarted() => Guarded(static component => component.HandleStarted());

    internal void RunPhysicsStep() => Guarded(static component => component.HandlePhysicsStep());

    internal void RunFrame() => Guarded(static component => component.HandleFrame());

    internal void RunTriggerEntered(Collider other) =>
        Guarded(static (component, other) => component.HandleTriggerEntered(other), other);

    internal void RunTriggerExited(Collider other) =>
        Guarded(static (component, other) => component.HandleTriggerExited(other), other);

    internal void RunCollision(Collision collision) =>
        Guarded(static (component, collision) => component.HandleCollision(collision), collision);

    internal void RunQuit() => Guarded(static component => component.HandleQuit());

    internal void RunDestroyed()
    {
        if (_isCreated)
            Guarded(static component => component.HandleDestroyed());
        _whileAlive?.Clear();
    }

    /// <summary>Runs whichever handlers bring the component in line with its flag and its object's activity.</summary>
    internal void Sync()
    {
        if (!_isCreated && Object.ActiveInHierarchy && !Object.IsDoomed)
        {
            _isCreated = true;
            Guarded(static component => component.HandleCreated());
        }

        if (!Object.ActiveInHierarchy)
            StopAllTasks();

        bool shouldRun = Enabled && Object.ActiveInHierarchy;
        if (shouldRun && !IsRunning && !Object.IsDoomed)
        {
            IsRunning = true;
            Runtime.Current.Objects.Schedule(this);
            Guarded(static component => component.HandleEnabled());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            _whileEnabled?.Clear();
            Guarded(static component => component.HandleDisabled());
        }
    }

    private void Guarded(Action<Component> handler) => Guarded(static (component, run) => run(component), handler);

    private void Guarded<T>(Action<Component, T> handler, T argument)
    {
        try
        {
            handler(this, argument);
        }
        catch (Exception exception)
        {
            Log.Failure(Object, exception);
        }
    }
}
