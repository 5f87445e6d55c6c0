namespace Paydirt.Game.Stations;

/// <summary>The kinds of station.</summary>
internal enum MiniGames
{
    Washing,
    Shaking,
    Weighting,
    Selling,
    Shop,
    Transport,
    Blacksmith,
    Sorting,
}
