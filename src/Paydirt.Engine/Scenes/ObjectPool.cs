namespace Paydirt.Engine.Scenes;

/// <summary>Reuses the short-lived objects that a template makes, such as effects and pop-ups.</summary>
public static class ObjectPool
{
    private static readonly RunLocal<Dictionary<Delegate, Stack<Ticket>>> s_shelves = new(() => []);

    /// <summary>An active instance, new or as it was last left, at the root or under a parent.</summary>
    public static T Spawn<T>(Func<T> template, Transform? parent = null) where T : Component
    {
        if (!s_shelves.Value.TryGetValue(template, out var shelf))
            s_shelves.Value[template] = shelf = [];

        while (shelf.TryPop(out var ticket))
        {
            if (ticket.Object.IsDoomed)
                continue;

            ticket.IsShelved = false;
            ticket.Transform.SetParent(parent, keepWorldPose: false);
            ticket.Object.SetActive(true);
            return (T)ticket.Instance;
        }

        var made = template();
        var root = made.Object;
        while (root.Parent is not null)
            root = root.Parent;
        root.Add(new Ticket(made, shelf));
        return Scene.Spawn(made, parent);
    }

    /// <summary>Shows an instance at a point of the world for some seconds.</summary>
    public static T Show<T>(Func<T> template, Vector3 position, float seconds) where T : Component
    {
        var instance = Spawn(template);
        instance.Transform.Position = position;
        Despawn(instance, seconds);
        return instance;
    }

    /// <summary>Takes an instance back after a delay. One that did not come from the pool is destroyed.</summary>
    public static void Despawn(Component instance, float afterSeconds = 0)
    {
        if (instance.Object.GetInParents<Ticket>() is not { } ticket || ticket.Instance != instance)
            instance.Object.Destroy(afterSeconds);
        else if (!ticket.IsShelved)
            ticket.Return(afterSeconds);
    }

    private sealed class Ticket(Component instance, Stack<Ticket> shelf) : Component
    {
        private Tween? _pendingReturn;

        public Component Instance => instance;

        public bool IsShelved { get; set; }

        public void Return(float afterSeconds)
        {
            // An earlier call must not take the instance from its next user.
            _pendingReturn?.Kill();
            if (afterSeconds > 0)
                _pendingReturn = After(afterSeconds, Shelve);
            else
                Shelve();
        }

        private void Shelve()
        {
            IsShelved = true;
            Object.SetActive(false);
            shelf.Push(this);
        }
    }
}
