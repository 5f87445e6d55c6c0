namespace Paydirt.Content.Sounds.Synthesis;

/// <summary>How loud a sound's loudest moment is in the mix, in decibels below full scale.</summary>
internal enum Loudness
{
    Faint = -35,
    Soft = -31,
    Clear = -27,
    Bold = -24,
}
