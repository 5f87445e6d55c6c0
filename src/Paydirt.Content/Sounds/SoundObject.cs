namespace Paydirt.Content.Sounds;

/// <summary>An object that holds nothing but a source and the component that plays through it.</summary>
internal static class SoundObject
{
    public static SceneObject Make(string name, Func<AudioSource, Component> player)
    {
        var sounds = new SceneObject(name);
        return sounds.Add(player(sounds.Add(new AudioSource()))).Object;
    }
}
