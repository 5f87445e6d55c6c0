/*
 * Turns gameplay signals into one-shots on the player's AudioSource. GameController's sweep calls
 * SetEvents, after which each signal leads to a handler that plays its clip if the sound setting
 * allows. SurfaceHandler supplies the footstep clips, and the inventory signal tells whether a
 * fuel canister is in hand, which adds a second sound to some steps. Buttons and purchases come in
 * through the static methods instead.
 */
namespace Paydirt.Game.Frame.Sound;

/// <summary>The player's own sounds: footsteps, handling things, finding ore and pressing buttons.</summary>
internal sealed class SoundSystem : SingletonBehaviour<SoundSystem>, IEventable
{
    private const float FootstepVolume = 0.75f;

    internal required AudioSource _playerAudioSource;
    internal required AudioClip[] _footsteps;
    internal required ClipCycle _fuelFootsteps;
    internal required AudioClip _collectItem;
    internal required AudioClip _changeActiveItem;
    internal required AudioClip _onCleanOreInGround;
    internal required AudioClip _buySound;
    internal required AudioClip _finishTutorial;
    internal required AudioClip _click;

    private readonly Subscriptions _events = new();
    private int _footstepNumber;
    private bool _isCanisterInHands;

    /// <summary>The player's sound setting.</summary>
    public static bool IsActive => Settings.InstanceOrNull?.Data.Sound ?? true;

    /// <summary>
    /// The null-conditional call skips its argument too, so Instance is not read, and cannot throw,
    /// when no manager is registered.
    /// </summary>
    public static void TryToClick() => InstanceOrNull?.PlaySound(Instance._click);

    public static void TryToBuy() => InstanceOrNull?.PlaySound(Instance._buySound);

    public void PlaySound(AudioClip clip) => _playerAudioSource.PlayEffect(clip);

    public void SetEvents()
    {
        _events.Listen(RigidbodyFirstPersonController.OnFootstep, OnFootstep);
        _events.Listen(SurfaceHandler.OnChangeSurface, OnChangeSurface);
        _events.Listen(TutorialUI.OnFinishTutorial, OnFinishTutorial);
        _events.Listen(InteractionHandler.OnCollect, OnCollectCheck);
        _events.Listen(Inventory.OnChangeActiveItem, OnChangeActiveItem);
        _events.Listen(GoldenOre.OnSetCleanStatus, OnCleanGoldenOre);
        _events.Listen(TutorialUI.OnCleanTutorialOre, OnCleanGoldenOre);
    }

    public void ClearEvents() => _events.Clear();

    /// <summary>
    /// The signals are static and outlive this object, so its handlers must be removed with it.
    /// </summary>
    protected override void HandleDestroyed() => ClearEvents();

    private void OnFootstep(Vector3 position)
    {
        if (!IsActive)
            return;

        // Advances before playing: with four clips the first step after a surface change plays
        // index 1, then 2, 3 and 0.
        _footstepNumber = (_footstepNumber + 1) % _footsteps.Length;
        _playerAudioSource.PlayOneShot(_footsteps[_footstepNumber], FootstepVolume);
        // Only even indexes add the canister sound, which is every second step when the number of
        // clips is even. PlayEffect checks the sound setting again when the delay is over.
        if (_isCanisterInHands && _footstepNumber % 2 == 0)
            After(Dice.Range(0.1f, 0.3f), () => _playerAudioSource.PlayEffect(_fuelFootsteps));
    }

    private void OnChangeSurface(AudioClip[] clips)
    {
        _footsteps = clips;
        _footstepNumber = 0;
    }

    private void OnFinishTutorial() => PlaySound(_finishTutorial);

    private void OnCollectCheck(Item[] items) => PlaySound(_collectItem);

    private void OnChangeActiveItem(ItemTypes type)
    {
        if (!IsActive)
            return;

        PlaySound(_changeActiveItem);
        _isCanisterInHands = type == ItemTypes.Fuel;
    }

    /// <summary>
    /// Restoring a save can raise the clean signal for ore found earlier, which must stay silent.
    /// </summary>
    private void OnCleanGoldenOre()
    {
        if (!GameController.IsJustLaunched)
            PlaySound(_onCleanOreInGround);
    }
}
