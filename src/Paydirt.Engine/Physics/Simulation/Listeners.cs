namespace Paydirt.Engine.Physics.Simulation;

/// <summary>Who hears of what happens to a collider: the running components on its object and on its body's.</summary>
internal static class Listeners
{
    public static void Tell<T>(Collider collider, Action<Component, T> handler, T news)
    {
        var bodyObject = collider.Body?.Object;
        Tell(collider.Object, handler, news);
        if (bodyObject is not null && bodyObject != collider.Object)
            Tell(bodyObject, handler, news);
    }

    private static void Tell<T>(SceneObject listener, Action<Component, T> handler, T news)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsRunning)
                handler(listener.Components[i], news);
        }
    }
}
