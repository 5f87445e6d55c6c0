namespace Paydirt.Game.Frame;

/// <summary>A manager of which there is one. A second copy destroys its own object when it is created.</summary>
internal abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    private static readonly RunLocal<T?> s_instance = new(() => null);

    public static T Instance =>
        s_instance.Value ?? throw new InvalidOperationException($"No {typeof(T).Name} has registered.");

    /// <summary>For callers that also work in a scene without this manager.</summary>
    public static T? InstanceOrNull => s_instance.Value;

    public static void ClearInstance() => s_instance.Value = null;

    protected sealed override void HandleCreated()
    {
        // A manager that died with its scene gives way, so that a reloaded scene has working ones.
        if (InstanceOrNull is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        s_instance.Value = (T)this;
        AfterInit();
    }

    /// <summary>Start-up work, run once this has become the instance.</summary>
    protected virtual void AfterInit() { }
}
