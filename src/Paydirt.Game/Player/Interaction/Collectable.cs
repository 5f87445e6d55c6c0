namespace Paydirt.Game.Player.Interaction;

/// <summary>Something in the world that the player can take.</summary>
internal sealed class Collectable : Component, IOutlined
{
    internal required SceneObject _container;
    internal required Item[] _items;
    internal required Collider _collider;
    internal required Outline _outline;

    public Signal<Collectable> OnCollect { get; } = new();

    /// <summary>Still there to be taken.</summary>
    public bool IsActive { get; private set; } = true;

    public Item[] GetItemList() => _items;

    public void Collect()
    {
        if (!IsActive)
            return;

        SetPresent(false);
        DisableOutline();
        OnCollect.Raise(this);
    }

    /// <summary>Puts it back on display.</summary>
    public void Activate() => SetPresent(true);

    /// <summary>Takes it off display without anyone having taken it.</summary>
    public void Deactivate() => SetPresent(false);

    public void EnableOutline() => _outline.EnableOutline();

    public void DisableOutline() => _outline.DisableOutline();

    private void SetPresent(bool isPresent)
    {
        IsActive = isPresent;
        _container.SetActive(isPresent);
        _collider.Enabled = isPresent;
    }
}
