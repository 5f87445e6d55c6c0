namespace Paydirt.Bot.Routines;

/// <summary>A clump's whole road, station after station.</summary>
internal static class Processing
{
    extension(Playthrough game)
    {
        /// <summary>From the ground to grams, by the camp's stations, while no sorting table is open.</summary>
        public void WorkClump(Prospector prospector, bool wildly = false)
        {
            game.Step("dig up a clump", prospector.FetchClump);
            game.WashAndShake(stationNumber: 1, wildly);

            // A wild shake may leave nothing to weigh.
            if (SaveSystem.Instance.Resources.Pieces > 0)
                game.Step("weigh the gold", game.Weigh);
        }

        /// <summary>From a clump in the bucket to credited pieces. Number 1 is the camp, and 2 the gulch.</summary>
        public void WashAndShake(int stationNumber, bool wildly = false)
        {
            var washing = game.WashingStation(stationNumber);
            game.Step("wash the clump", () => game.Wash(washing, wildly));
            game.Step("gather the pieces", () => game.GatherWashedPieces(washing));
            game.Step("shake out the stones", () =>
            {
                game.Enter(game.ShakingStation(stationNumber));
                game.ShakeAndPour(wildly);
            });
            game.AcceptAnyRefill();
        }

        /// <summary>An area's last clump brings up the notice that it is worked out, just after the shaking.</summary>
        public void AcceptAnyRefill()
        {
            var notice = Scene.Find<ResetOreWindow>()!;
            if (!game.TryWaitUntil(() => notice._panel.ActiveSelf, timeout: 0.1f))
                return;

            game.Click(notice._okayButton);
            game.WaitUntil("the notice has closed", () => !notice._background.Enabled);
        }
    }
}
