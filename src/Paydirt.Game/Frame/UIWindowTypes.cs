namespace Paydirt.Game.Frame;

/// <summary>The kinds of station window. A kind's name is the prefix of its window's text keys.</summary>
internal enum UIWindowTypes
{
    Shop,
    Blacksmith,
    TractorUpgrade,
}
