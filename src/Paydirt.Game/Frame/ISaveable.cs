namespace Paydirt.Game.Frame;

/// <summary>Owns one saved record, which it writes and reads when the save system asks.</summary>
internal interface ISaveable
{
    void Save();

    void Load();
}
