namespace Paydirt.Engine.Scenes;

/// <summary>
/// A named node of the scene that carries components. A new object is inert: no handler runs until it, or the tree
/// that it belongs to, joins the scene through <see cref="Scene.Spawn(SceneObject, Transform?)"/> or a live parent.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            Transform.Changed?.Invoke();
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its parents'.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsLive { get; private set; }

    internal bool IsDoomed { get; private set; }

    internal bool IsPersistent { get; private set; }

    /// <summary>Makes an empty child at a local position, turned by local Euler angles.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 eulerAngles = default) =>
        Adopt(new SceneObject(name) { Transform = { LocalPosition = position, LocalEulerAngles = eulerAngles } });

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        if (IsLive)
        {
            Runtime.Current.Objects.Enrol(component);
            component.Sync();
        }

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first match on this object or below it, inactive ones included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < Transform.Children.Count; i++)
            match = Transform.Children[i].Object.GetInChildren<T>();
        return match;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every match on this object and below it, inactive ones included, parents first.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive: true);
        return found;
    }

    public SceneObject SetActive(bool active)
    {
        // What is about to be destroyed stays hidden, or its children would start running again.
        if (ActiveSelf != active && !(active && IsDoomed))
        {
            ActiveSelf = active;
            Refresh();
        }

        return this;
    }

    /// <summary>Lets this root object outlive the scene that it came with.</summary>
    public void KeepAcrossScenes() => IsPersistent = true;

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Runtime.Current.Objects.Doom(this);
    }

    public void Destroy(float afterSeconds) => Tween.Call(this, afterSeconds, Destroy);

    public override string ToString() => Path;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;

        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Collect(found, includeInactive);
    }

    /// <summary>Marks the tree as part of the scene, without running a handler yet.</summary>
    internal void MakeLive()
    {
        IsLive = true;
        foreach (var component in _components)
            Runtime.Current.Objects.Enrol(component);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.MakeLive();
    }

    /// <summary>Settles the whole tree's activity before any handler runs, so each sees a consistent scene.</summary>
    internal void Refresh()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        List<Component> affected = [];
        UpdateActivity(affected);
        foreach (var component in affected)
            component.Sync();
    }

    internal void UpdateActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.UpdateActivity(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var components = GetAllInChildren<Component>();
        Transform.Unlink();
        MarkDestroyed();
        foreach (var component in components)
            component.RunDestroyed();
    }

    private bool ShouldBeActive() => IsLive && ActiveSelf && (Parent?.ActiveInHierarchy ?? true);

    private void MarkDestroyed()
    {
        (IsLive, IsDoomed, IsDestroyed) = (false, true, true);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.MarkDestroyed();
    }
}
