namespace Paydirt.Game.Player.Hands;

/// <summary>Puts the active slot's item into the player's hands, and lowers the hands at stations.</summary>
internal sealed class InventoryView : Component
{
    private const float SlideTime = 0.5f;
    private static readonly Vector3 s_hideOffset = new(0, 2, 0);

    internal required Transform _itemContainer;

    /// <summary>By <see cref="ItemTypes"/>; several types may share one item.</summary>
    internal required HandItem[] _items;

    private ItemTypes _currentItemType;
    private Vector3 _defaultPos;

    private HandItem Current => _items[(int)_currentItemType];

    protected override void HandleCreated() => _defaultPos = _itemContainer.LocalPosition;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(MiniGame.OnStartMiniGame, Hide);
        WhileEnabled.Listen(MiniGame.OnExitMiniGame, Show);
        WhileEnabled.Listen(TutorialUI.OnFinishTutorial, Show);
        WhileEnabled.Listen(Inventory.OnChangeActiveItem, OnChangeActiveItem);
        WhileEnabled.Listen(Inventory.OnLoadItems, Initialize);
    }

    private void Initialize(ItemTypes[] slots)
    {
        foreach (var type in slots)
            _items[(int)type].Initialize();
    }

    private void OnChangeActiveItem(ItemTypes type)
    {
        Current.Disable();
        Current.Hide();
        _currentItemType = type;
        Current.Show();
        Current.Enable();
    }

    private void Hide()
    {
        SlideTo(_defaultPos - s_hideOffset);
        foreach (var item in _items)
            item.Disable();
    }

    // After washing, the tutorial has no more use for the hands until it ends.
    private void Show()
    {
        if (TutorialUI.IsActive && !TutorialUI.IsAt(TutorialStates.Washing))
            return;

        SlideTo(_defaultPos);
        Current.Show();
        Current.Enable();
    }

    private void SlideTo(Vector3 position)
    {
        _itemContainer.KillTweens();
        _itemContainer.TweenLocalPosition(position, SlideTime);
    }
}
