/*
 * Builds tasks that fade images and text, tint images and renderers, and run an image's fill.
 * One-way fades go through Lower and Raise, which stop caring once the alpha is past the goal,
 * while ChangeImageAlpha and TextAlphaToValue take either direction. Renderer colours go through
 * MaterialColor, which swaps the material for a changed copy. Where a task depends on the present
 * alpha or colour, Steps.Begin puts off the reading until the task runs.
 */
namespace Paydirt.Game.Frame.Animation;

/// <summary>The tasks of <see cref="VeloLibrary"/> that fade, recolour and fill.</summary>
internal static class VeloColors
{
    extension(VeloLibrary)
    {
        public static TimedTask ChangeImageAlpha(Image s, float target, float time) =>
            Animated.Alpha(s).To(target, time);

        public static TimedTask ChangeImageAlphaDelay(Image s, float target, float time, float delay) =>
            VeloLibrary.ChangeImageAlpha(s, target, time).Delayed(delay);

        public static TimedTask ImageAlphaToZero(Image s, float time, float delay) => Lower(s, 0, time).Delayed(delay);

        public static TimedTask alphaToZero(Image s, float time) => Lower(s, 0, time);

        // The third argument is the floor: a time of 2 and a limit of 0.3 fade down to 0.3 over
        // two seconds, not to 0.
        public static TimedTask alphaToZeroRaw(Image s, float time, float limit) => Lower(s, limit, time);

        public static TimedTask alphaToOneRaw(Image s, float time) => Raise(s, 1, time);

        public static TimedTask alphaToZeroSprite(Image s, float time) => Lower(s, 0, time);

        public static TimedTask alphaToOneSprite(Image s, float time) => Raise(s, 1, time);

        // Works upwards only, through Raise: an image at 0.8 with a dest of 0.5 already fails the
        // test and is not dimmed.
        public static TimedTask alphaToFloatSprite(Image s, float dest, float time) => Raise(s, dest, time);

        // Time comes before target here, the reverse of ChangeImageAlpha; both are floats, so
        // swapped arguments still compile.
        public static TimedTask TextAlphaToValue(Text s, float time, float target) =>
            Animated.Alpha(s).Inclusive.To(target, time);

        public static TimedTask TextAlphaToValueDelay(Text s, float time, float target, float delay) =>
            VeloLibrary.TextAlphaToValue(s, time, target).Delayed(delay);

        public static TimedTask TextAlphaToZero(Text s, float time, float delay) => Lower(s, 0, time).Delayed(delay);

        public static TimedTask alphaToOneText(Text s, float time) => Raise(s, 1, time);

        // Picks the direction when the task begins. A text at 1 sent to 0.4 is lowered; one
        // already at 0.4 goes to Raise, whose test is false at once.
        public static TimedTask AlphaToValueTextMesh(Text s, float value, float time) =>
            Steps.Begin(() => s.Alpha > value ? Lower(s, value, time) : Raise(s, value, time));

        public static TimedTask ColorToColor(Image s, Color from, Color to, float time, float delay) =>
            Animated.Tint(() => s.Color, color => s.Color = color, s).Inclusive.Between(from, to, time).Delayed(delay);

        /// <summary>Takes the renderer, since a material is a shared value that never changes.</summary>
        public static TimedTask ChangeMaterialAlphaChannel(MeshRenderer mat, float targetAlpha, float time) =>
            Steps.Begin(() => MaterialColor(mat, glows: false).To(mat.Material.Color.WithAlpha(targetAlpha), time));

        /// <summary>Recolours the object's morphing mesh, which glows in the same colour.</summary>
        public static TimedTask ChangeMaterialColor(SceneObject obj, Color to, float time) =>
            Steps.Begin(() => MaterialColor(obj.Get<BlendShape>()!.Renderer, glows: true).To(to, time));

        // Looks the renderer up when the task begins, so the object must have one by then.
        public static TimedTask ChangeMaterialMeshColor(SceneObject obj, Color to, float time) =>
            Steps.Begin(() => MaterialColor(obj.Get<MeshRenderer>()!, glows: true).To(to, time));

        public static TimedTask SmoothFillerAmount(Image img, float from, float to, float time) =>
            Animated.Fill(img).Between(from, to, time);

        public static TimedTask SmoothFillerAmountWithDelay(
            Image img, float from, float to, float time, float delayTime) =>
            VeloLibrary.SmoothFillerAmount(img, from, to, time).Delayed(delayTime);

        public static TimedTask SmoothFillAmount(Image img, float am, float time) =>
            Animated.Fill(img).ToWithin(am, time, accuracy: 0.001f);
    }

    /// <summary>
    /// The test is strict and one-sided: an alpha of 0.2 sent down to 0.5 fails it from the outset,
    /// so this cannot brighten a graphic.
    /// </summary>
    private static TimedTask Lower(Graphic graphic, float to, float time) =>
        Animated.Alpha(graphic).While(alpha => alpha > to).To(to, time);

    private static TimedTask Raise(Graphic graphic, float to, float time) =>
        Animated.Alpha(graphic).While(alpha => alpha < to).To(to, time);

    /// <summary>
    /// Reads renderer.Material afresh at each use, because the setter replaces it; a material
    /// captured once would go stale. Without glows, the emission is carried over unchanged.
    /// </summary>
    private static Animated<Color> MaterialColor(MeshRenderer renderer, bool glows) => Animated.Tint(
        () => renderer.Material.Color,
        color => renderer.Material =
            renderer.Material with { Color = color, Emission = glows ? color : renderer.Material.Emission },
        renderer).Inclusive;
}
