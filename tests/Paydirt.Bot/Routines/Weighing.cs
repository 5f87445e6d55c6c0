namespace Paydirt.Bot.Routines;

/// <summary>Turning pieces into grams.</summary>
internal static class Weighing
{
    extension(Playthrough game)
    {
        public WeightingStation WeighingStation => Scene.Find<WeightingStation>()!;

        /// <summary>Walks up to the scales, starts them, and watches until the station lets the player go.</summary>
        public void Weigh()
        {
            game.Enter(game.WeighingStation);
            game.WaitOutWeighing();
        }

        public void WaitOutWeighing()
        {
            var station = game.WeighingStation;
            game.WaitUntil("the weighing starts", () => station.IsEntered, timeout: 1);
            game.WaitUntil("the weighing ends", () => !station.IsEntered, timeout: 20);
        }
    }
}
