namespace Paydirt.Bot.Routines;

/// <summary>How the bot plays the shaking table.</summary>
internal static class Shaking
{
    private const float Patience = 60;

    // The edges that stones can leave by, as the screen shows them.
    private static readonly Vector2[] s_sides = [new(1, 0), new(-1, 0), new(0, 1), new(-1, 0), new(1, 0), new(0, -1)];

    /// <summary>Number 1 is the camp's, and 2 the gulch's.</summary>
    public static ShakingStation ShakingStation(this Playthrough game, int number) =>
        Scene.FindAll<ShakingStation>().Single(station => station._data.StationNumber == number);

    /// <summary>Plays one visit, from the entry until the station has let the player go.</summary>
    public static void ShakeAndPour(this Playthrough game, bool isWild = false)
    {
        var stations = Scene.FindAll<ShakingStation>();
        game.WaitUntil("a shaking station is entered", () => stations.Exists(table => table.IsEntered), timeout: 1);
        var station = stations.Single(table => table.IsEntered);
        game.ShakeOffStones(station, isWild);
        game.PourIntoCan(station, isWild);
        game.WaitUntil("the shaking station lets the player go", () => !station.IsEntered);
    }

    /// <summary>Leans the table to one side after another until the window says to let go.</summary>
    public static void ShakeOffStones(this Playthrough game, ShakingStation station, bool isWild = false)
    {
        var (plate, water) = (station._plate, station._catcher);
        game.WaitUntil("the table can be shaken", () => plate.IsPlateShakingActive || water.IsEnoughReached);

        var (reach, glide, hold) = isWild ? (0.25f, 0.3f, 0.4f) : (0.085f, 0.6f, 1.5f);
        game.Mouse.Press(Screen.Size / 2);
        for (var (start, stroke) = (game.Time, 0); !water.IsEnoughReached; stroke++)
        {
            if (game.Time - start > Patience)
                throw game.Stuck("the stones will not leave the table");

            game.Mouse.GlideTo(Screen.Size / 2 + s_sides[stroke % s_sides.Length] * reach * Screen.Width, glide);
            game.TryWaitUntil(() => water.IsEnoughReached, hold);
        }

        game.Shot("stones-shaken-off");
        game.Mouse.Release();
    }

    public static void PourIntoCan(this Playthrough game, ShakingStation station, bool isWild = false)
    {
        var plate = station._plate;
        var (top, foot) = (Screen.Size * new Vector2(0.5f, 0.85f), Screen.Size * new Vector2(0.5f, 0.15f));
        game.WaitUntil("the table can be tipped", () => plate.IsPlatePourActive || !station.IsEntered, timeout: 15);
        for (float start = game.Time; plate.IsPlatePourActive;)
        {
            if (game.Time - start > Patience)
                throw game.Stuck("the treasure will not pour into the can");

            game.Mouse.Drag(top, foot, seconds: isWild ? 0.15f : 1.2f);
            game.Shot("pouring");
            game.TryWaitUntil(() => !plate.IsPlatePourActive, timeout: 2);
        }
    }
}
