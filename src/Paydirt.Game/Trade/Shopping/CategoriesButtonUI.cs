namespace Paydirt.Game.Trade.Shopping;

/// <summary>The button of one page of the shop. Its container slides out while the page is shown.</summary>
internal sealed record CategoriesButtonUI(
    ShopCategories Category, Transform Container, Image Outline, Button Button, Text Text, string LocalizationCode,
    SceneObject Lock, Text LockText, bool IsLocked = false);
