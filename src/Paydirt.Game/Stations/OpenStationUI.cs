/*
 * Shows a closed station's name and price while the player is near. Activate fills the texts and
 * looks up the player; the frame handler then fades and turns the label by the player's position.
 * Destroy stops that, fades the label out and removes it.
 */
namespace Paydirt.Game.Stations;

/// <summary>The label over a closed station, which names its price and turns to the player.</summary>
internal sealed class OpenStationUI : Component
{
    internal required CanvasGroup _canvasGroup;
    internal required Text _stationName;
    internal required Text _price;
    internal bool _shouldLookAtPlayer = true;
    internal float _showTime = 0.3f;

    /// <summary>Compared with the squared distance to the player.</summary>
    internal float _distanceToShow = 1000;

    private Transform? _playerTransform;
    private bool _isVisible;

    public void Activate(MiniGames type, int price)
    {
        _isVisible = true;
        _playerTransform = PlayerManager.InstanceOrNull?.Transform;
        _stationName.Value = $"{LocalizationTable.Get("OpenStation_Open")} {LocalizationTable.Get($"Station_{type}")}?";
        _price.Value = $"{price} $";
    }

    public void Destroy()
    {
        // With no player the frame handler returns at once, so it cannot fade the label in again.
        _playerTransform = null;
        SetVisible(false);
        // Twice the fade time, 0.6 s by default, so the fade ends before the object goes.
        Object.Destroy(afterSeconds: 2 * _showTime);
    }

    protected override void HandleFrame()
    {
        if (_playerTransform is null)
            return;

        var fromPlayer = Transform.Position - _playerTransform.Position;
        // With the default of 1000 the label shows within about 31.6 units.
        SetVisible(fromPlayer.LengthSquared() <= _distanceToShow);
        if (_isVisible && _shouldLookAtPlayer)
            Transform.EulerAngles = new Vector3(0, Angles.Yaw(fromPlayer), 0);
    }

    private void SetVisible(bool visible)
    {
        if (_isVisible == visible)
            return;

        _isVisible = visible;
        _canvasGroup.TweenAlpha(visible ? 1 : 0, _showTime);
    }
}
