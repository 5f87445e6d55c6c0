namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>Letters a sign in the world in the player's language.</summary>
internal sealed class DeveloperSign : Component
{
    internal required Text _inDevelopmentTable;
    internal required string _localizationCode;

    protected override void HandleStarted()
    {
        Letter();
        WhileAlive.Listen(LocalizationTable.OnLanguageChanged, Letter);
    }

    private void Letter() => _inDevelopmentTable.Value = LocalizationTable.Get(_localizationCode);
}
