namespace Paydirt.Bot.Routines;

/// <summary>Buying a closed station.</summary>
internal static class Opening
{
    extension(Playthrough game)
    {
        /// <summary>Walks up to a closed station and tries to enter it, which brings up its offer.</summary>
        public OpenStationWindow AskForOffer(MiniGame station)
        {
            var offer = Scene.Find<OpenStationWindow>()!;
            game.Enter(station);
            game.WaitUntil($"{station.Object.Name} is offered for sale", () => game.CanClick(offer._yesButton));
            return offer;
        }

        /// <summary>Ends outside the open station, with the dialog gone.</summary>
        public void BuyStation(MiniGame station)
        {
            var offer = game.AskForOffer(station);
            game.Click(offer._yesButton);
            game.WaitUntil($"{station.Object.Name} is bought", () => station.IsOpen && !offer._background.Enabled);
        }
    }
}
