namespace Paydirt.Game.Ui.Counters;

/// <summary>One resource's counter on the HUD.</summary>
/// <param name="Container">The part of the panel that slides in and out.</param>
/// <param name="Format">Has <c>{0}</c> where the number goes.</param>
internal sealed record ResourcePanelSetting(
    ResourceTypes Type, SceneObject Panel, Button CheatButton, Transform Container, Text Counter, string Format)
{
    public void Show(float amount) => Counter.Value = string.Format(
        Format, amount.ToString(Type is ResourceTypes.Grams or ResourceTypes.SilverGrams ? "F4" : "F0"));
}
