/*
 * Runs single numbers, each described to Animated by a way to read it and a way to write it:
 * volume, blend weight, light, speed, field of view, shake. Some head for the goal over a time,
 * others end within Accuracy of it. SlowMotion is different: it steps the game's global time scale
 * by hand in an iterator, so two running at once would work on the same value.
 */
namespace Paydirt.Game.Frame.Animation;

/// <summary>The tasks of <see cref="VeloLibrary"/> that run a single number, such as a volume.</summary>
internal static class VeloValues
{
    /// <summary>
    /// In the units of the number itself, so a hundredth of a volume as well as of a field of view.
    /// </summary>
    private const float Accuracy = 0.01f;
    /// <summary>
    /// The fixed step at normal speed, from which SetTimeScale derives the slowed one.
    /// </summary>
    private const float UsualFixedStep = 0.02f;

    extension(VeloLibrary)
    {
        public static TimedTask ChangeVolume(AudioSource audio, float targetVolume, float time) =>
            Volume(audio).Inclusive.To(targetVolume, time);

        public static TimedTask smoothAudioFloat(AudioSource start, float end, float time) =>
            Volume(start).ToWithin(end, time, Accuracy);

        public static TimedTask ChangeBlendshape(BlendShape m, float from, float to, float time, float delay) =>
            Animated.Number(() => m.Weight, weight => m.Weight = weight, m).Inclusive
                .Between(from, to, time).Delayed(delay);

        public static TimedTask ChangeLightIntensity(ILight light, float targetIntensity, float time) =>
            Animated.Number(() => light.Intensity, to => light.Intensity = to, light).Inclusive
                .To(targetIntensity, time);

        public static TimedTask SmoothAnimatorSpeed(SceneObject t, float to, float time) => Steps.Begin(() =>
        {
            // Looked up once when the task begins and used to its end, so an animator swapped in
            // later is not affected.
            var animator = t.Get<Animator>()!;
            return Animated.Number(() => animator.Speed, speed => animator.Speed = speed, animator).Inclusive
                .To(to, time);
        });

        public static TimedTask SmoothNavAgentSpeed(INavigationAgent t, float to, float time) =>
            Animated.Number(() => t.Speed, speed => t.Speed = speed, t).Inclusive.To(to, time);

        /// <summary>Takes a virtual camera, since the director overwrites the real one's field of view.</summary>
        public static TimedTask SmoothCameraFOWDelay(
            VirtualCamera camera, float targetFow, float time, float delayTime) =>
            Animated.Number(() => camera.FieldOfView, to => camera.FieldOfView = to, camera)
                .ToWithin(targetFow, time, Accuracy).Delayed(delayTime);

        public static TimedTask SmoothCameraOrthoSize(IOrthographicCamera camera, float to, float time) =>
            Animated.Number(() => camera.OrthographicSize, size => camera.OrthographicSize = size, camera)
                .ToWithin(to, time, Accuracy);

        // Starts from 0 and returns to 0, so any gain set earlier is lost and the camera ends
        // still.
        public static TimedTask SmoothCameraShake(VirtualCamera camera, float intensity, float time)
        {
            var gain = Animated.Number(() => camera.AmplitudeGain, to => camera.AmplitudeGain = to, camera).Inclusive;
            // An intensity of 2 over 1 second climbs to 2 in half a second and dies away in the
            // other half.
            return gain.Between(0, intensity, time / 2).FollowedBy(() => gain.Between(intensity, 0, time / 2));
        }

        /// <summary>Runs a number that nothing else sees, so all it does is last about that time.</summary>
        public static TimedTask smoothFloat(float start, float end, float time) =>
            new Animated<float>(() => true, () => start, now => start = now, float.Lerp).ToWithin(end, time, Accuracy);

        /// <summary>Slows the game to <paramref name="limit"/>, holds it there for a time, and recovers.</summary>
        public static TimedTask SlowMotion(float time, float limit) => new(SlowDownAndRecover(time, limit));
    }

    private static Animated<float> Volume(AudioSource audio) =>
        Animated.Number(() => audio.Volume, to => audio.Volume = to, audio);

    private static IEnumerable<Wait> SlowDownAndRecover(float time, float limit)
    {
        try
        {
            // Cuts the scale by 6% a frame, so the length depends on the frame rate. From 1 to a
            // limit of 0.5 takes 12 frames and ends just below, at about 0.476. The limit must be
            // above 0, which multiplying only approaches.
            while (Clock.TimeScale > limit)
            {
                SetTimeScale(Clock.TimeScale * 0.94f);
                yield return Wait.NextFrame;
            }

            // The wait is scaled by the limit: a time of 2 with a limit of 0.5 asks for 1 second.
            yield return Wait.Seconds(limit * time);
            // Grows by 6% a frame: from 0.476 it takes 13 frames and overshoots to about 1.015,
            // which the closing reset brings to exactly 1.
            while (Clock.TimeScale < 1)
            {
                SetTimeScale(Clock.TimeScale * 1.06f);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // Also when the task is stopped, which must not leave the game slow for good.
            SetTimeScale(1);
        }
    }

    /// <summary>
    /// The two change together so that physics keeps its number of steps per real second: a scale
    /// of 0.5 gives a step of 0.01.
    /// </summary>
    private static void SetTimeScale(float scale) =>
        (Clock.TimeScale, Clock.FixedStep) = (scale, scale * UsualFixedStep);
}
