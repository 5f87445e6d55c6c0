/*
 * Applies run-wide settings as the singleton registers: frame rate and log switch first, then the
 * localization tables, then the language. Other classes ask it which kind of build is running.
 * DeleteSaveFile wipes preferences and save files before it reloads Settings, so that the reload
 * finds the wiped store.
 */
namespace Paydirt.Game.Frame.Boot;

/// <summary>Sets up what holds for the whole run: frame rate, log, language and kind of build.</summary>
internal sealed class Initializer : SingletonBehaviour<Initializer>
{
    public const float AdsInitializeStartTime = 30;
    public const float IAPStartTime = 1;

    private const string LanguageKey = "Language";
    private const int FrameRate = 60;

    internal required BuildTypes _buildType;
    internal required TextSheets _sheets;
    internal bool _overrideLanguage = false;
    internal Languages _language = Languages.English;

    internal enum BuildTypes
    {
        Test,
        Release,
    }

    /// <summary>
    /// The member names serve as strings: SceneLoader loads a scene by one and TransitionManager
    /// compares them with its source, so renaming a member changes both.
    /// </summary>
    internal enum SceneNames
    {
        _Init,
        Game,
        Test,
    }

    internal enum Languages
    {
        Russian,
        Portuguese,
        English,
    }

    /// <summary>
    /// With no instance registered the build counts as Release, so TestBuildOnly objects switch
    /// off.
    /// </summary>
    public static BuildTypes BuildType => InstanceOrNull?._buildType ?? BuildTypes.Release;

    public static bool IsTestBuild => BuildType == BuildTypes.Test;

    public static void DeleteSaveFile()
    {
        Preferences.DeleteAll();
        SaveStore.Clear(SaveFiles.All);

        // The settings outlive a reload, and would carry the wiped ones into the new game.
        Settings.InstanceOrNull?.Load();
        Log.Info("Очищено!");
    }

    protected override void AfterInit()
    {
        Runtime.Current.TargetFrameRate = FrameRate;
        Log.Enabled = true;
        LocalizationTable.Read(_sheets);
        ChooseLanguage();
    }

    /// <summary>
    /// A stored language wins unless the override is set. Otherwise a Russian or Portuguese device
    /// language is applied and stored, while another one changes and stores nothing. The override
    /// comes last and is not stored itself.
    /// </summary>
    private void ChooseLanguage()
    {
        if (Preferences.Has(LanguageKey) && !_overrideLanguage)
        {
            LocalizationTable.Language = Preferences.GetString(LanguageKey, LocalizationTable.DefaultLanguage);
            return;
        }

        string language = Device.Current.Info.Language;
        if (language is nameof(Languages.Russian) or nameof(Languages.Portuguese))
        {
            LocalizationTable.Language = language;
            Preferences.SetString(LanguageKey, language);
        }

        if (_overrideLanguage)
            LocalizationTable.Language = _language.ToString();
    }
}
