/*
 * Advances tweens on unscaled time. Each tween adds itself when constructed; Step moves the
 * running ones and removes the rest only at its end, so indices stay valid while callbacks make or
 * stop tweens.
 */
namespace Paydirt.Engine.Timing;

/// <summary>Steps tweens and delayed calls once a frame, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopAll(object target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target != target)
                continue;

            if (complete)
                _tweens[i].Complete();
            else
                _tweens[i].Kill();
        }
    }

    public void Step()
    {
        double now = Runtime.Current.Time.UnscaledTime;
        // The count is taken first, so a tween made by a callback waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsRunning)
                    tween.Step(now);
            }
            catch (Exception exception)
            {
                // Ends even a repeating call, which would otherwise come due again.
                tween.Kill();
                Log.Failure(tween.Owner, exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
