/*
 * Steps each enabled animator through its current state, raising timed events, following
 * transitions and posing its targets. StepAll drives the work: Step tries the transitions that
 * need not wait, advances the clocks, lets CatchUp settle events and endings, then applies the
 * channels. Play is the single way into another state, and resets both clocks and the event index.
 */
namespace Paydirt.Engine.Animation;

/// <summary>Plays one of its states at a time, beginning with the first. Disabled, it freezes where it is.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private static readonly RunLocal<List<Animator>> s_stepping = new(() => []);

    private readonly Dictionary<string, bool> _bools = [];
    private readonly Dictionary<string, float> _floats = [];
    private AnimationChannel[] _channels = [];
    private AnimationState _state = states[0];
    private float _time;
    private float _sinceEntry;
    private int _nextEvent;

    public float Speed { get; set; } = 1;

    /// <summary>
    /// A parameter that was never set reads as false, so a transition waiting for false can fire at
    /// once.
    /// </summary>
    public bool GetBool(string parameter) => _bools.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value) => _bools[parameter] = value;

    public void SetFloat(string parameter, float value) => _floats[parameter] = value;

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        // An unknown name throws here, before the clocks are reset.
        _state = Named(state);
        (_time, _sinceEntry, _nextEvent) = (0, 0, 0);
        // Fading from the present pose avoids a jump even when the previous fade was unfinished.
        foreach (var channel in _channels)
            channel.BeginFade();
    }

    /// <summary>
    /// Channels cover the tracks of all states, so a part moved by one state returns to rest in
    /// another that leaves it alone.
    /// </summary>
    protected override void HandleCreated() => _channels =
    [
        .. states.SelectMany(state => state.Tracks).DistinctBy(track => (track.Target, track.Part))
            .Select(track => new AnimationChannel(track.Target, track.Part)),
    ];

    protected override void HandleEnabled() => Roster<Animator>.Join(this);

    protected override void HandleDisabled() => Roster<Animator>.Leave(this);

    internal static void StepAll()
    {
        // A copy, since an event may switch animators on and off.
        var stepping = s_stepping.Value;
        stepping.Clear();
        for (int i = 0; i < Roster<Animator>.Members.Count; i++)
            stepping.Add(Roster<Animator>.Members[i]);

        foreach (var animator in stepping)
        {
            try
            {
                // Checked again here because an earlier animator's event may have disabled this
                // one.
                if (animator.IsRunning)
                    animator.Step(Clock.Delta * animator.Speed);
            }
            catch (Exception exception)
            {
                Log.Failure(animator.Object, exception);
            }
        }
    }

    private void Step(float seconds)
    {
        TryLeave(atEnd: false);
        _sinceEntry += seconds;
        _time += seconds * (_state.SpeedParameter is { } speed ? _floats.GetValueOrDefault(speed, 1) : 1);
        CatchUp();
        // An event may have disabled the animator, whose pose must then stay frozen.
        if (!IsRunning)
            return;

        float fade = _sinceEntry >= _state.FadeIn ? 1 : Scalar.SmoothStep(_sinceEntry / _state.FadeIn);
        foreach (var channel in _channels)
            channel.Apply(_state, _time, fade);
    }

    /// <summary>Raises every event that the state has passed, loop after loop, and leaves it at its end.</summary>
    private void CatchUp()
    {
        // A looping 1-second state at 2.5 seconds wraps to 1.5, then 0.5, raising its events on
        // each pass.
        while (IsRunning)
        {
            // The index moves on before the event is raised, so an event that calls Play keeps the
            // reset index.
            if (_nextEvent < _state.Events.Count && _state.Events[_nextEvent].Time <= _time)
                _state.Events[_nextEvent++].Raise();
            else if (_time < _state.Seconds || TryLeave(atEnd: true) || _state is not { Loops: true, Seconds: > 0 })
                return;
            else
                (_time, _nextEvent) = (_time - _state.Seconds, 0);
        }
    }

    private bool TryLeave(bool atEnd)
    {
        // The first match in the order of adding wins.
        foreach (var (destination, waitsForEnd, parameter, value) in _state.Transitions)
        {
            if (waitsForEnd == atEnd && (parameter is null || GetBool(parameter) == value))
            {
                Play(destination);
                return true;
            }
        }

        return false;
    }

    private AnimationState Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"The animator has no state \"{name}\".", nameof(name));
    }
}
