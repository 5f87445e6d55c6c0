/*
 * Draws the hotbar for Inventory and passes clicks on its slots back to it. The panel's position
 * at construction counts as the shown one, and Hide and Show slide to fixed places measured from
 * it, so repeated calls do not drift.
 */
namespace Paydirt.Game.Player.Hands;

/// <summary>The hotbar's panel, which slides off the screen when it is not wanted.</summary>
internal sealed class InventoryUI
{
    private const float PunchAmount = 0.2f;
    private const float PunchTime = 0.3f;
    private static readonly Vector3 s_hideOffset = new(0, 1000, 0);

    private readonly Transform _panel;
    private readonly HotbarSlot[] _slots;
    private readonly Vector3 _hotbarDefaultPos;

    public InventoryUI(Inventory inventory, Transform panel, HotbarSlot[] slots)
    {
        (_panel, _slots, _hotbarDefaultPos) = (panel, slots, panel.LocalPosition);
        foreach (var (number, slot) in slots.Index())
        {
            slot.Button.OnClick.Add(() =>
            {
                slot.Button.Transform.PunchScale(PunchAmount, PunchTime);
                inventory.TryToSetActiveItem(number);
                VibrateSystem.TryToVibrate(VibrationTypes.Light);
            });
        }
    }

    public void SetActiveSlot(int number)
    {
        for (int i = 0; i < _slots.Length; i++)
            _slots[i].Outline.Enabled = i == number;
    }

    public void UpdateSlot(int number, Sprite? icon)
    {
        _slots[number].Icon.Sprite = icon;
        _slots[number].Icon.Enabled = icon is not null;
    }

    /// <summary>
    /// Subtracting the offset sends the panel 1000 units down.
    /// </summary>
    public void Hide() => SlideTo(_hotbarDefaultPos - s_hideOffset);

    public void Show()
    {
        // The washing step keeps the panel from coming back, whoever asks, such as the end of a
        // mini-game.
        if (!TutorialUI.IsAt(TutorialStates.Washing))
            SlideTo(_hotbarDefaultPos);
    }

    private void SlideTo(Vector3 position)
    {
        // Stops a slide still under way, which would go on pulling the panel to the other place.
        _panel.KillTweens();
        _panel.TweenLocalPosition(position, GameUI.AnimationSpeed / 2);
    }
}
