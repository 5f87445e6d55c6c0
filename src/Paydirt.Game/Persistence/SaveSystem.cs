namespace Paydirt.Game.Persistence;

// OUTLINE
internal sealed class SaveSystem : SingletonBehaviour<SaveSystem>
{
    public static Signal OnFinishLoading { get; } = new();

    public static Signal<bool> OnSave { get; } = new();

    public void OnLoadScene() { }

    public bool Save(bool showMessageAboutSave) => true;
}
