namespace Paydirt.Bot.Routines;

/// <summary>How the bot plays the sorting table.</summary>
internal static class Sorting
{
    /// <summary>How long a tool may go without finding anything.</summary>
    private const float Patience = 10;

    /// <summary>In screen widths a second.</summary>
    private const float HandSpeed = 0.45f;

    extension(Playthrough game)
    {
        /// <summary>Number 1 is the camp's, and 2 the gulch's.</summary>
        public SortingStation SortingStation(int number) =>
            Scene.FindAll<SortingStation>().Single(station => station._data.StationNumber == number);

        /// <summary>One visit, from walking up with something unsorted to being back outside.</summary>
        public void Sort(SortingStation station)
        {
            game.Enter(station);
            game.PickSilver(station);
            game.PickGems(station);
            game.WaitUntil("the sorting station lets the player go", () => !station.IsEntered, timeout: 15);
        }

        /// <summary>Inside the station: sweeps up the silver, if there is any, and lets go.</summary>
        public void PickSilver(SortingStation station) =>
            game.Pick(station, station._silverMagnet, [TreasureKind.Silver]);

        public void PickGems(SortingStation station) => game.Pick(station, station._forceps, TreasureKinds.Gems);

        /// <summary>Takes hold of the tool, and leads it to the nearest piece until none is left.</summary>
        private void Pick(SortingStation station, SortingTool tool, IReadOnlyList<TreasureKind> kinds)
        {
            game.WaitUntil("the sorting station is entered", () => station.IsEntered);
            var pieces = kinds.SelectMany(station._can.Pieces).ToList();
            if (pieces.Count == 0)
                return;

            game.WaitUntil($"the {tool.Object.Name} can be dragged", () => tool.IsActive);
            game.Wait(0.8f);
            var tray = station._tray.Transform;
            game.Mouse.Press(OnScreen(tray.TransformPoint(tool.TargetPosition)));
            for (float lastFind = game.Time; pieces.Count > 0;)
            {
                if (game.Time - lastFind > Patience)
                    throw game.Stuck($"the {tool.Object.Name} cannot reach {pieces.Count} pieces");

                var aim = tray.TransformPoint(tool.TargetPosition.WithY(0));
                var nearest = pieces.MinBy(piece => Vector3.DistanceSquared(piece.Transform.Position, aim))!;
                var way = OnScreen(nearest.Transform.Position) - OnScreen(aim);
                float stride = HandSpeed * Screen.Width / game.Runtime.TargetFrameRate;
                game.Mouse.MoveTo(game.Mouse.Position + way * stride / MathF.Max(way.Length(), stride));
                if (Vector2.Min(game.Mouse.Position, Screen.Size - game.Mouse.Position) is { X: 0 } or { Y: 0 })
                    game.TakeNewGrip();
                if (pieces.RemoveAll(piece => piece.IsCaught) > 0)
                    lastFind = game.Time;
            }

            game.Wait(0.4f);
            game.Shot($"{tool.Object.Name} at work");
            game.Mouse.Release();
        }

        // The tool is only led by the drag, so the pointer can run out of screen before it is across the tray.
        private void TakeNewGrip()
        {
            game.Mouse.Release();
            game.Mouse.Press(Screen.Size / 2);
        }
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();
}
