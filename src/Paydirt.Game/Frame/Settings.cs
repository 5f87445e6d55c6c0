namespace Paydirt.Game.Frame;

// OUTLINE
internal sealed class Settings : SingletonBehaviour<Settings>
{
    public SettingsData Data { get; } = new();

    internal sealed class SettingsData
    {
        public bool Sound = true;
        public bool Vibrate = true;
        public int SensivityLevel = 5;
        public int FPS = 60;
        public bool Music = true;
    }
}
