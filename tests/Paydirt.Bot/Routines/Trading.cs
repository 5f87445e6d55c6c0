using Paydirt.Content.Trade;

namespace Paydirt.Bot.Routines;

/// <summary>Selling at the trading post and buying in the shop. Each walks there and enters if it has to.</summary>
internal static class Trading
{
    extension(Playthrough game)
    {
        /// <summary>The whole visit: every gram, bar and gem is sold, and the bot is outside again.</summary>
        public void SellEverything()
        {
            game.SellGrams(SellCategories.Gold);
            game.SellGrams(SellCategories.Silver);
            game.SellProducts();
            game.LeaveTradingPost();
        }

        /// <summary>Sells all of one metal, if there is any, and stays inside.</summary>
        public void SellGrams(SellCategories metal)
        {
            var grams = metal == SellCategories.Gold ? ResourceTypes.Grams : ResourceTypes.SilverGrams;
            if (SaveSystem.Instance.Resources.AmountOf(grams) <= 0)
                return;

            var page = game.OpenTab(metal).Get<SellChartWindow>()!;
            if (page._sliderPanel.ActiveSelf)
            {
                var knob = game.Aim(page._slider.Handle!);
                game.Mouse.Drag(knob, knob with { X = page._slider.RectTransform.ScreenRect.Max.X + 10 }, 0.3f);
            }

            game.Click(page._sellButton);
            game.WaitUntil($"all {metal} is sold", () => SaveSystem.Instance.Resources.AmountOf(grams) == 0);
        }

        /// <summary>Sells every bar and gem, if there are any, and stays inside.</summary>
        public void SellProducts()
        {
            var resources = SaveSystem.Instance.Resources;
            if (Enum.GetValues<ProductTypes>().All(product => resources.CountOf(product) == 0))
                return;

            foreach (var card in game.OpenTab(SellCategories.Products).Get<SellProductsWindow>()!._panels)
            {
                for (int left = resources.CountOf(card._data.Category); left > 0; left--)
                    game.Click(card._sellButton);
            }
        }

        /// <summary>Returns the tab's page.</summary>
        public SceneObject OpenTab(SellCategories tab)
        {
            var window = game.Visit<SellingStation>().Get<SellingUI>()!;
            if (!window._categoryWindows[(int)tab].ActiveSelf)
                game.Click(window._categoryButtons[(int)tab]);
            return window._categoryWindows[(int)tab];
        }

        public void LeaveTradingPost() => game.Leave<SellingStation>();

        /// <summary>Buys one level, and stays inside.</summary>
        public void Buy(UpgradeType upgrade) => game.Buy(Goods.Of(upgrade));

        /// <summary>Buys one for the shelf, and stays inside.</summary>
        public void BuyCanister() => game.Buy(Goods.Canister);

        public void Buy(GoodData good)
        {
            var button = game.FindCard(good)._buyButton._button;
            int before = Owned();
            game.Click(button);
            game.WaitUntil($"{good.Name} is bought", () => Owned() == before + 1, timeout: 1);

            int Owned() => GoodStanding.Of(good).Level + GoodStanding.Of(good).Stock;
        }

        /// <summary>Turns to the good's page.</summary>
        public ShopUpgradePanel FindCard(GoodData good) =>
            game.OpenPage(good.Category)._panels.First(card => card.Good == good);

        public Shop OpenPage(ShopCategories page)
        {
            var shop = game.Visit<ShopStation>().Get<Shop>()!;
            if (shop.Category != page)
                game.Click(shop._ui._categoriesButtons[(int)page].Button);
            return shop;
        }

        public void LeaveShop() => game.Leave<ShopStation>();

        private SceneObject Visit<TStation>() where TStation : MiniGame
        {
            var station = Scene.Find<TStation>()!;
            if (!station.IsEntered)
                game.Enter(station);
            game.WaitUntil("the window has opened",
                () => station.UI?.GetInChildren<WindowEntrance>()!._window.Interactable is true);
            return station.UI!;
        }

        private void Leave<TStation>() where TStation : MiniGame
        {
            var station = Scene.Find<TStation>()!;
            if (!station.IsEntered)
                return;

            game.ClickCaption("Exit");
            game.WaitUntil($"{station.Object.Name} is left", () => !station.IsEntered);
        }
    }
}
