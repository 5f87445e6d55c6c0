namespace Paydirt.Game.Frame.Sound;

// OUTLINE
internal sealed class SoundSystem : SingletonBehaviour<SoundSystem>
{
    public static bool IsActive => Settings.Instance.Data.Sound;

    public static void TryToClick() { }

    public static void TryToBuy() { }
}
