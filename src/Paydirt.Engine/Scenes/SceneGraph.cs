/*
 * Drives components from joining the scene to being destroyed. Joining trees get order numbers
 * through Enrol, and a scheduled component waits in a queue until RunStartHandlers starts it and
 * puts it on the frame and step lists. Those lists run in enrolment order and shed leavers after
 * each pass. Destruction is queued too: Doom only notes an object, and DestroyDoomed takes it down
 * later.
 */
namespace Paydirt.Engine.Scenes;

/// <summary>Holds the live objects and calls their components' handlers in a fixed order.</summary>
internal sealed class SceneGraph
{
    private readonly HandlerList _frameHandlers = new(
        static component => component.WantsFrames, static component => component.RunFrame());

    private readonly HandlerList _stepHandlers = new(
        static component => component.WantsPhysicsSteps, static component => component.RunPhysicsStep());

    private readonly Queue<Component> _starting = new();
    private readonly Queue<Component> _startingLast = new();
    private readonly Queue<SceneObject> _doomed = new();
    private long _enrolled;

    public List<Transform> Roots { get; } = [];

    /// <summary>Brings trees to life together: the first handler of one can already find the others.</summary>
    public void AddRoots(IEnumerable<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (var root in roots)
        {
            Roots.Add(root.Transform);
            root.MakeLive();
            root.UpdateActivity(affected);
        }

        foreach (var component in affected)
            component.Sync();
    }

    public List<T> FindAll<T>(bool includeInactive) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
            root.Object.Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Numbers only rise, and MakeLive enrols a parent's components before its children's, so
    /// handlers run parents first within a tree.
    /// </summary>
    public void Enrol(Component component) => component.Order = _enrolled++;

    public void Schedule(Component component)
    {
        if (!component.IsStarted)
            (component.StartsLast ? _startingLast : _starting).Enqueue(component);
    }

    public void Doom(SceneObject doomed) => _doomed.Enqueue(doomed);

    public void RunStartHandlers()
    {
        // The second queue is tried only when the first is empty, so whatever a start handler
        // schedules normally still precedes the next component that starts last.
        while (_starting.TryDequeue(out var component) || _startingLast.TryDequeue(out component))
        {
            // A component may be queued twice or stop while waiting; its entry is dropped, and it
            // needs another Schedule to start.
            if (component.IsStarted || !component.IsRunning || component.Object.IsDoomed)
                continue;

            // Set before the handler runs, so that a Schedule call from inside it does nothing.
            component.IsStarted = true;
            _frameHandlers.Add(component);
            _stepHandlers.Add(component);
            component.RunStarted();
        }
    }

    public void RunPhysicsStepHandlers() => _stepHandlers.Run();

    public void RunFrameHandlers() => _frameHandlers.Run();

    public void RunQuitHandlers()
    {
        foreach (var component in FindAll<Component>(includeInactive: false))
            component.RunQuit();
    }

    public void DestroyDoomed()
    {
        // Objects doomed by a destruction handler join the queue and go in this same call.
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    public void DestroyRoots(bool includingPersistent)
    {
        // A second round takes what the first one's handlers spawned as they went.
        for (int round = 0; round < 2; round++)
        {
            foreach (var root in Roots)
            {
                // Destroy merely queues the object, so Roots does not change under the loop.
                if (includingPersistent || !root.Object.IsPersistent)
                    root.Object.Destroy();
            }

            DestroyDoomed();
        }
    }

    private sealed class HandlerList(Predicate<Component> wantsHandler, Action<Component> runHandler)
    {
        private readonly List<Component> _components = [];
        private readonly Predicate<Component> _hasLeft = component => component.IsDestroyed || !wantsHandler(component);
        private bool _isSorted = true;

        public void Add(Component component)
        {
            // Orders 3 and 7 followed by 5 clear the flag, and it stays cleared until Run sorts.
            _isSorted &= _components.Count == 0 || _components[^1].Order < component.Order;
            _components.Add(component);
        }

        public void Run()
        {
            if (!_isSorted)
                _components.Sort(static (a, b) => a.Order.CompareTo(b.Order));
            _isSorted = true;

            foreach (var component in _components)
            {
                // Asked just before each call, so a component stopped by an earlier handler is
                // skipped in this very pass.
                if (component.IsRunning)
                    runHandler(component);
            }

            _components.RemoveAll(_hasLeft);
        }
    }
}
