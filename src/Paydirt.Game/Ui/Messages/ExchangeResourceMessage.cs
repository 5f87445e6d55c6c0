/*
 * Fills a pooled pop-up with an icon and a signed count, and leaves the panel's own show and fade
 * to MainMessage.
 */
namespace Paydirt.Game.Ui.Messages;

/// <summary>A pooled pop-up of an icon and how many were gained or lost.</summary>
internal sealed class ExchangeResourceMessage : MainMessage
{
    private const float Lifetime = 2;

    internal required Image _itemIcon;
    internal required Text _itemCount;
    internal required Color _positiveColor;
    internal required Color _negativeColor;

    public void TryToShowMessage(Sprite icon, int count)
    {
        _itemIcon.Sprite = icon;
        // Restores the opacity that HideItemInfo took away the last time this pooled object was
        // used.
        _itemIcon.Color = Color.White;
        // A negative number brings its own sign: -3 gives "-3", 5 gives "+5", and zero gives "+0"
        // in the positive colour.
        _itemCount.Value = count < 0 ? $"{count}" : $"+{count}";
        _itemCount.Color = count < 0 ? _negativeColor : _positiveColor;
        // Zero selects _showTime, the same delay as below, so icon and count fade together with
        // the panel.
        ShowMessage(showTime: 0);
        ObjectPool.Despawn(this, Lifetime);
        After(_showTime, HideItemInfo);
    }

    private void HideItemInfo()
    {
        StartTask(VeloLibrary.ImageAlphaToZero(_itemIcon, _hideTime, delay: 0));
        StartTask(VeloLibrary.TextAlphaToZero(_itemCount, _hideTime, delay: 0));
    }
}
