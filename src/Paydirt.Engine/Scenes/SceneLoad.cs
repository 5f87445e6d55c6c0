namespace Paydirt.Engine.Scenes;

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
