namespace Paydirt.Game.Vehicle.Refuelling;

/// <summary>The shelf on which bought canisters wait to be taken.</summary>
internal sealed class ShopWarehouse : Component
{
    internal required Collectable[] _canisters;

    private static ShopData Stock => SaveSystem.Instance.ShopData;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(SaveSystem.OnFinishLoading, Initialize);
        WhileEnabled.Listen(Shop.OnCloseShop, Initialize);
        foreach (var canister in _canisters)
            WhileEnabled.Listen(canister.OnCollect, OnCollectWarehouseItem);
    }

    private void Initialize()
    {
        for (int place = 0; place < _canisters.Length; place++)
        {
            _canisters[place].Object.SetActive(place < Stock.FuelCanisterCount);
            _canisters[place].Activate();
        }
    }

    private void OnCollectWarehouseItem(Collectable canister)
    {
        canister.Object.SetActive(false);
        Stock.FuelCanisterCount--;

        // The hotbar hears of the canister only after the shelf does, and the two must be saved together.
        After(0, () => SaveSystem.Instance.SaveShop());
    }
}
