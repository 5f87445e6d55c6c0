/*
 * Adds a reverberant tail sample by sample: muffled input feeds eight feedback combs side by side,
 * whose average is mixed over the dry sound. The filters remember what they heard, so samples must
 * come in order.
 */
using NWaves.Filters;
using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Paydirt.Content.Sounds.Synthesis;

/// <summary>A small, warm reverberation: echoes of unrelated lengths that all die away together.</summary>
internal sealed class Room(float wetness) : IOnlineFilter
{
    private const float SecondsToSilence = 1.5f;

    private readonly LowPassFilter _walls = new(2600 / Take.Rate, q: 0.6);

    private readonly CombFeedbackFilter[] _echoes =
        [Echo(1277), Echo(1493), Echo(1699), Echo(1949), Echo(2203), Echo(2477), Echo(2767), Echo(3067)];

    public float Process(float sample)
    {
        float muffled = _walls.Process(sample);
        float tail = 0;
        // A comb's output includes its input, which is taken off to leave the echoes alone.
        foreach (var echo in _echoes)
            tail += echo.Process(muffled) - muffled;
        return sample + tail * wetness / _echoes.Length;
    }

    public void Reset()
    {
        _walls.Reset();
        foreach (var echo in _echoes)
            echo.Reset();
    }

    /// <summary>
    /// The gain for one trip round the delay, set so that the trips made in 1.5 seconds multiply to
    /// 0.001 whatever the length.
    /// </summary>
    private static CombFeedbackFilter Echo(int delay) =>
        new(delay, b0: 1, am: Math.Pow(0.001, delay / Take.Rate / SecondsToSilence));
}
