namespace Paydirt.Engine.Scenes;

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
