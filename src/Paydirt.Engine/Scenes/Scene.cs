namespace Paydirt.Engine.Scenes;

/// <summary>The running scene: adding to it, scanning it and replacing it.</summary>
public static class Scene
{
    public static string ActiveName => Runtime.Current.Loads.ActiveName;

    /// <summary>Brings what a template made to life, at the root or, keeping its local pose, under a parent.</summary>
    public static SceneObject Spawn(SceneObject made, Transform? parent = null)
    {
        if (parent is null)
            Runtime.Current.Objects.AddRoots([made]);
        else
            parent.Object.Adopt(made);
        return made;
    }

    /// <summary>Spawns the whole tree that <paramref name="made"/> belongs to.</summary>
    public static T Spawn<T>(T made, Transform? parent = null) where T : Component
    {
        var root = made.Object;
        while (root.Parent is not null)
            root = root.Parent;
        Spawn(root, parent);
        return made;
    }

    /// <summary>Every component of a type or contract, in hierarchy order. Not for the frame's path.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Runtime.Current.Objects.FindAll<T>(includeInactive);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public static void Load(string name) => LoadHeld(name).Activate();

    /// <summary>Starts building a scene, which waits for <see cref="SceneLoad.Activate"/>.</summary>
    public static SceneLoad LoadHeld(string name) => Runtime.Current.Loads.Begin(name);
}
