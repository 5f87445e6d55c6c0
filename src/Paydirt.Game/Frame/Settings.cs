/*
 * Keeps one SettingsData in a SavedRecord, loaded as the singleton registers, and carries it
 * across scenes. Readers fetch Data through the instance, so an edit is visible to the next read
 * before it is saved. SoundSystem checks Sound on each use, while MusicSystem reads Music only
 * when it starts.
 */
namespace Paydirt.Game.Frame;

/// <summary>The player's own settings, loaded at boot and written only by the pause menu's save button.</summary>
internal sealed class Settings : SingletonBehaviour<Settings>
{
    private readonly SavedRecord<SettingsData> _record = new(SaveFiles.Settings);

    public SettingsData Data => _record.Data;

    public bool Sound => Data.Sound;

    public bool Vibrate => Data.Vibrate;

    public bool Music => Data.Music;

    /// <summary>Whether it succeeded.</summary>
    public bool Save() => _record.Save();

    /// <summary>Drops what has not been saved.</summary>
    public void Load() => _record.Load();

    /// <summary>
    /// Runs only in the copy that becomes the instance, so a duplicate loads nothing.
    /// </summary>
    protected override void AfterInit()
    {
        Object.KeepAcrossScenes();
        Load();
    }

    internal sealed class SettingsData : SavedData<SettingsData>
    {
        public const int LowestSensivity = 0;
        public const int HighestSensivity = 10;

        private const int DefaultFPS = 60;
        private const int LowestFPS = 10;
        private const int HighestFPS = 360;

        public bool Sound = true;
        public bool Vibrate = true;
        public QualityTypes Quality = QualityTypes.Middle;
        public bool RateDone = false;
        public int SensivityLevel = 5;
        public int FPS = DefaultFPS;
        public bool AutoAim = true;
        public bool Music = true;

        /// <summary>
        /// Brings numbers back into range. A sensitivity of 12 becomes 10; an FPS of 5 becomes 10
        /// and 500 becomes 360, but zero or less means no usable choice and gives 60.
        /// </summary>
        public override void Repair()
        {
            SensivityLevel = Math.Clamp(SensivityLevel, LowestSensivity, HighestSensivity);
            FPS = FPS > 0 ? Math.Clamp(FPS, LowestFPS, HighestFPS) : DefaultFPS;
        }
    }
}
