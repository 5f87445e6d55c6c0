/*
 * Gives the persistence tests a small game whose files lie in a memory folder that they can
 * inspect and spoil. The constructor and Restart both end in Boot, which spawns the components and
 * loads them. Restart saves nothing first, so only what has reached the folder survives it.
 */
using Paydirt.Bot.Fakes;

namespace Paydirt.Tests.Game.Persistence;

/// <summary>The save system and the settings alone, with a props record beside them, on a folder in memory.</summary>
internal sealed class SaveBench : IDisposable
{
    public SaveBench(MemoryFolder? folder = null)
    {
        Folder = folder ?? new MemoryFolder();
        Game = Playthrough.Empty(new PlaythroughOptions { DataFolder = Folder });
        Boot();
    }

    public MemoryFolder Folder { get; }

    public Playthrough Game { get; }

    public SaveSystem Saves => SaveSystem.Instance;

    /// <summary>
    /// Looked up anew on each use, since a restart replaces the owner and its record.
    /// </summary>
    public PropsData Props => Scene.Find<PropsOwner>()!.Record.Data;

    /// <summary>As after a power cut.</summary>
    public void Restart()
    {
        Game.Restart();
        Boot();
    }

    public void Dispose() => Game.Dispose();

    private void Boot()
    {
        Scene.Spawn(new SceneObject("Settings").Add(new Settings()));
        Scene.Spawn(new SceneObject("Save system").Add(new SaveSystem()));
        Scene.Spawn(new SceneObject("Props").Add(new PropsOwner()));
        // Loading comes last, when the props owner is in the scene to be found as an ISaveable.
        Saves.OnLoadScene();
    }

    /// <summary>
    /// A record in binary form, unlike the JSON ones. Write and Read must keep the same fields in
    /// the same order.
    /// </summary>
    internal sealed class PropsData : SavedData<PropsData>, IBinaryData
    {
        public int Broken;

        public void Write(BinaryWriter writer) => writer.Write(Broken);

        public void Read(BinaryReader reader) => Broken = reader.ReadInt32();
    }

    private sealed class PropsOwner : Component, ISaveable
    {
        public SavedRecord<PropsData> Record { get; } = new(SaveFiles.PhysicObjects);

        public void Save() => Record.Save();

        public void Load() => Record.Load();
    }
}
