using System.Runtime.CompilerServices;

namespace Paydirt.Content.Sounds.Synthesis;

/// <summary>
/// Declares clips, each named after the property that holds it. <c>playedAt</c> is the volume at which the game
/// plays the clip; the clip is made that much louder, so that it is heard at its <see cref="Loudness"/>.
/// </summary>
internal static class Sound
{
    public static AudioClip Once(
        float seconds, Loudness loudness, Action<Take> compose, float playedAt = 1,
        [CallerMemberName] string name = "") => Clip(name, seconds, loops: false, loudness, playedAt, compose);

    public static AudioClip Loop(
        float seconds, Loudness loudness, Action<Take> compose, [CallerMemberName] string name = "") =>
        Clip(name, seconds, loops: true, loudness, playedAt: 1, compose);

    /// <summary>Several takes of one recipe, which differ by whatever it leaves to chance.</summary>
    public static AudioClip[] Takes(
        int count, float seconds, Loudness loudness, Action<Take> compose, float playedAt = 1,
        [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(take => Once(seconds, loudness, compose, playedAt, $"{name} {take}"))];

    private static AudioClip Clip(
        string name, float seconds, bool loops, Loudness loudness, float playedAt, Action<Take> compose) =>
        new(name, seconds, () =>
        {
            var take = new Take(seconds, loops, seed: name.Aggregate(17, (seed, letter) => (seed + letter) * 7919));
            compose(take);
            return take.Master(MathF.Pow(10, (int)loudness / 20f) / playedAt);
        });
}
