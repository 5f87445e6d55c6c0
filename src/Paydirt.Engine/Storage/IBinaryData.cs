namespace Paydirt.Engine.Storage;

/// <summary>A record that is saved as plain numbers rather than as JSON.</summary>
public interface IBinaryData
{
    void Write(BinaryWriter writer);

    void Read(BinaryReader reader);
}
