using System.Globalization;

namespace Paydirt.Game.Frame.Animation;

/// <summary>
/// Factories of timed animations and delayed changes, which touch nothing until the caller starts them. Timers and
/// numbers are here; the classes beside this one extend it, one for each kind of thing that is animated.
/// </summary>
internal static class VeloLibrary
{
    private const string ThousandSuffixes = "KMBTQ";

    /// <summary>Counts down in minutes and seconds.</summary>
    public static TimedTask TimeToText(Text s, float time) =>
        CountDown(s, time, left => $"{(int)left / 60 % 60:00}:{(int)left % 60:00}");

    public static TimedTask ReloadingTimer(Text s, float time) => CountDown(s, time, left => $"{left:F0}");

    /// <summary>Counts the object's text towards a number, by a <paramref name="del"/>-th of the way and one.</summary>
    public static TimedTask ChangeNumberSmooth(SceneObject t, float from, float to, int del)
    {
        // A double, because a large float would not notice a step of one.
        double value = from;
        return Steps.While(() => value != to && Steps.Exists(t), () =>
        {
            value += (to - value) / del + Math.Sign(to - value);
            if (Math.Abs(to - value) < 2)
                value = to;
            t.Get<Text>()!.Value = $"{(long)value}";
        });
    }

    /// <summary>Shortens a number above a thousand: 1500 reads 1.5K. Infinities and NaN are spelt out.</summary>
    public static string NumberToExponent(double i)
    {
        if (i <= 1000 || !double.IsFinite(i))
            return i.ToString("F0", CultureInfo.InvariantCulture);

        int thousands = (int)Math.Floor(Math.Log10(i)) / 3;
        string mantissa = (i / Math.Pow(1000, thousands)).ToString("F1", CultureInfo.InvariantCulture);
        return thousands <= ThousandSuffixes.Length ? mantissa + ThousandSuffixes[thousands - 1] : mantissa;
    }

    private static TimedTask CountDown(Text text, float left, Func<float, string> format) =>
        Steps.While(() => left > 0 && !text.IsDestroyed, () =>
        {
            text.Value = format(left);
            left -= Clock.Delta;
        });
}
