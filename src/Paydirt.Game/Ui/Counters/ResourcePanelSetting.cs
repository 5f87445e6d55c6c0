namespace Paydirt.Game.Ui.Counters;

/// <summary>One resource's counter on the HUD.</summary>
/// <param name="Container">The part of the panel that slides in and out.</param>
/// <param name="Format">Has <c>{0}</c> where the number goes.</param>
internal sealed record ResourcePanelSetting(
    ResourceTypes Type, SceneObject Panel, Button CheatButton, Transform Container, Text Counter, string Format)
{
    public void Show(float amount) => Counter.Value = string.Format(Format, Type switch
    {
        ResourceTypes.Currency => MoneyText.Of(amount),
        ResourceTypes.Grams or ResourceTypes.SilverGrams => amount.ToString("F4"),
        _ => amount.ToString("F0"),
    });
}
