namespace Paydirt.Engine.Animation;

/// <summary>
/// One named motion of an <see cref="Animator"/>. Keys ascend in seconds and are relative to the pose in which the
/// target was built, to which whatever a state leaves alone returns.
/// </summary>
public sealed class AnimationState(string name, float seconds = 0)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>Runs evenly from key to key, as a turning wheel does, instead of easing.</summary>
    public bool IsLinear { get; init; }

    /// <summary>The float parameter that multiplies this state's speed; it counts as 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>How long the previous pose takes to melt into this state.</summary>
    public float FadeIn { get; init; } = 0.1f;

    internal List<AnimationTrack> Tracks { get; } = [];

    internal List<(float Time, Action Raise)> Events { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Keys of offsets from the local position.</summary>
    public AnimationState Move(Transform target, params (float Time, Vector3 Value)[] keys) =>
        With(new AnimationTrack(target, PosePart.Position, keys));

    /// <summary>Keys of Euler angles about the target's own axes; 0 to 360 is a whole turn.</summary>
    public AnimationState Turn(Transform target, params (float Time, Vector3 Value)[] keys) =>
        With(new AnimationTrack(target, PosePart.Rotation, keys));

    /// <summary>Keys of factors of the local scale.</summary>
    public AnimationState Scale(Transform target, params (float Time, Vector3 Value)[] keys) =>
        With(new AnimationTrack(target, PosePart.Scale, keys));

    /// <summary>Calls <paramref name="raise"/> whenever the state passes a time, however long the frame.</summary>
    public AnimationState At(float time, Action raise)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    /// <summary>Leaves as soon as a bool parameter has a value.</summary>
    public AnimationState When(string parameter, bool value, string goTo) =>
        With(new Transition(goTo, WaitsForEnd: false, parameter, value));

    /// <summary>Leaves on reaching the end.</summary>
    public AnimationState AtEnd(string goTo) => With(new Transition(goTo, WaitsForEnd: true, null, false));

    /// <summary>Leaves on reaching the end, or the end of a loop, if a bool parameter has a value by then.</summary>
    public AnimationState AtEndWhen(string parameter, bool value, string goTo) =>
        With(new Transition(goTo, WaitsForEnd: true, parameter, value));

    private AnimationState With(AnimationTrack track)
    {
        Tracks.Add(track);
        return this;
    }

    private AnimationState With(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal readonly record struct Transition(string Destination, bool WaitsForEnd, string? Parameter, bool Value);
}
