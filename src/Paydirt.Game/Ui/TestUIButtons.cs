/*
 * Gives debug buttons their save, load, reset and currency actions, and shows their panel only if
 * the build is a test one.
 */
namespace Paydirt.Game.Ui;

/// <summary>The debug panel of a Test build.</summary>
internal sealed class TestUIButtons : Component
{
    private const float Allowance = 1000;

    internal required SceneObject _testButtons;

    public static void SaveButton() => SaveSystem.Instance.Save(showMessageAboutSave: true);

    public static void LoadButton() => SaveSystem.TryToLoadScene();

    public static void ClearAndLoad()
    {
        // The deletion comes first, so that the load which follows cannot use that file.
        Initializer.DeleteSaveFile();
        SaveSystem.TryToLoadScene();
    }

    public static void AddCurrencyButton() => SaveSystem.Instance.Resources.AddCurrency(Allowance);

    protected override void HandleStarted() => _testButtons.SetActive(Initializer.IsTestBuild);
}
