namespace Paydirt.Engine.Localization;

/// <summary>Fills the <see cref="Text"/> on its object from the table, for a label that no other code writes.</summary>
public sealed class LocalizedText(string key) : Component
{
    public string Key => key;

    protected override void HandleCreated()
    {
        Localize();
        WhileAlive.Listen(LocalizationTable.OnLanguageChanged, Localize);
    }

    private void Localize() => Object.Get<Text>()!.Value = LocalizationTable.Get(key);
}
