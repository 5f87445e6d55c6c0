namespace Paydirt.Engine.Scenes;

/// <summary>
/// Makes a scene's root objects. It runs on a worker thread, so it builds inert objects only and leaves the
/// running game (<see cref="Dice"/>, signals, tweens, the scene) alone.
/// </summary>
public delegate IReadOnlyList<SceneObject> SceneBuilder();

/// <summary>A scene that is being built in the background.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, SceneBuilder build)
    {
        Name = name;
        Roots = Task.Run(build.Invoke);
    }

    internal string Name { get; }

    internal Task<IReadOnlyList<SceneObject>> Roots { get; }

    internal bool MayActivate { get; private set; }

    /// <summary>Lets the scene replace the running one at the start of the next frame.</summary>
    public void Activate() => MayActivate = true;
}

/// <summary>Builds scenes by name and swaps them in.</summary>
internal sealed class SceneLoads(IReadOnlyDictionary<string, SceneBuilder> builders, SceneGraph objects)
{
    private SceneLoad? _pending;

    public string ActiveName { get; private set; } = "";

    public SceneLoad Begin(string name)
    {
        Abandon();
        return _pending = new SceneLoad(name, builders[name]);
    }

    // Waits for an unfinished build rather than running more frames, so a slow machine plays the same game.
    public void ActivatePending()
    {
        if (_pending is not { MayActivate: true } load)
            return;

        _pending = null;
        var roots = load.Roots.GetAwaiter().GetResult();
        objects.DestroyRoots(includingPersistent: false);
        ActiveName = load.Name;
        objects.AddRoots(roots);
    }

    /// <summary>Lets a build that is no longer wanted run out, so that two never overlap.</summary>
    public void Abandon()
    {
        if (_pending is not null)
            Task.WaitAny(_pending.Roots);
        _pending = null;
    }
}
