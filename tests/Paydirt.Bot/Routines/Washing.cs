/*
 * Plays the washing station by dragging the pan until the clump is clean, then collects the pieces
 * from the plate outside. Wash enters and hands over to SweepUntilClean, which either follows a
 * smooth curve or flails at random; GatherWashedPieces comes after it and needs an empty bucket to
 * select.
 */
namespace Paydirt.Bot.Routines;

/// <summary>Washing the clump in the bucket, and gathering what comes out of it.</summary>
internal static class Washing
{
    private const float Patience = 90;

    extension(Playthrough game)
    {
        /// <summary>Number 1 is the camp's, and 2 the gulch's.</summary>
        public WashingStation WashingStation(int number) =>
            Scene.FindAll<WashingStation>().Single(station => station._data.StationNumber == number);

        /// <summary>One whole visit with a clump in the bucket. Returns how long the water ran.</summary>
        public float Wash(WashingStation station, bool wildly = false)
        {
            game.Enter(station);
            return game.SweepUntilClean(station, wildly);
        }

        /// <summary>Inside the station: circles or flails about, without looking for the pieces.</summary>
        public float SweepUntilClean(WashingStation station, bool wildly = false, bool letGo = true)
        {
            game.WaitUntil("the pan can be dragged", () => station._pot.IsPotMovementActive);
            // Seeding from the options makes a wild wash draw the same sequence of moves for the
            // same seed.
            var (start, whim) = (game.Time, new Random(game.Options.Seed));
            game.Mouse.Press(Screen.Size / 2);
            while (!station._pot.IsReadyToFinishWashing)
            {
                if (game.Time - start > Patience)
                    throw game.Stuck("the clump does not come clean");
                if (wildly)
                    game.Flail(whim);
                else
                    game.Mouse.MoveTo(Screen.Size / 2 + Sweep(game.Time - start));
            }

            // With letGo false the pointer stays pressed, and releasing it falls to the caller.
            if (letGo)
                game.Mouse.Release();
            return game.Time - start;
        }

        public void GatherWashedPieces(WashingStation station)
        {
            var plate = station._plateFinishPoint.Position;
            game.WalkTo(plate - station.Transform.Forward * 2, within: 1.2f);
            game.Select(ItemTypes.BucketEmpty);
            game.LookAt(plate);
            game.Act(InteractionTypes.Gather);
            game.WaitUntil("the pieces are in the bucket", () => game.Hotbar.Contains(ItemTypes.BucketPieces));
        }

        private void Flail(Random whim)
        {
            var goal = Screen.Size * new Vector2(whim.NextSingle(), whim.NextSingle());
            game.Mouse.GlideTo(goal, seconds: 0.15f + 0.3f * whim.NextSingle());
            // About one flail in twelve goes on to let go and grip again at the centre, but not
            // while the let-go text is on screen. The draw comes first, so each flail uses four
            // random numbers whatever the screen shows.
            if (whim.Next(12) != 0 || game.Reads("WashingStation_LetGo"))
                return;

            game.Mouse.Release();
            game.Mouse.Press(Screen.Size / 2);
        }
    }

    /// <summary>
    /// Starts at zero, where the pointer was pressed, so the pan is not jerked. Both axes reach
    /// 0.12 of the screen's width: 230 pixels either way at 1920.
    /// </summary>
    private static Vector2 Sweep(float seconds) =>
        new Vector2(MathF.Sin(3.1f * seconds), MathF.Sin(1.3f * seconds)) * 0.12f * Screen.Width;
}
