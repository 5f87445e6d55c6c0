namespace Paydirt.Tests.Engine;

/// <summary>An empty scene, and a diary of what the witnesses in it have heard.</summary>
public abstract class BareEngineTest : IDisposable
{
    private protected Playthrough Game { get; } = Playthrough.Empty();

    private protected List<string> Diary { get; } = [];

    public void Dispose() => Game.Dispose();

    /// <summary>On an inert object of the same name.</summary>
    private protected Witness NewWitness(string name, SceneObject? parent = null) =>
        (parent?.Child(name) ?? new SceneObject(name)).Add(new Witness(name, Diary));

    /// <summary>Already started, and with nothing in the diary yet.</summary>
    private protected Witness RunningWitness(string name, SceneObject? parent = null)
    {
        var witness = NewWitness(name, parent);
        if (parent is null)
            Scene.Spawn(witness);
        Game.Frame(0);
        Diary.Clear();
        return witness;
    }

    /// <summary>Checks what was written since the last check.</summary>
    private protected void AssertHeard(string entries)
    {
        Assert.Equal(entries, string.Join(", ", Diary));
        Diary.Clear();
    }
}
