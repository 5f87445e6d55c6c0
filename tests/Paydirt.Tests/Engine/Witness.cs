namespace Paydirt.Tests.Engine;

/// <summary>Writes each of its handlers into a shared diary, as "name handler", and can act in any of them.</summary>
internal sealed class Witness(string name, List<string> diary) : Component
{
    public bool IsLast { get; init; }

    /// <summary>What to do in a handler, by its word in the diary.</summary>
    public Dictionary<string, Action> In { get; } = [];

    protected internal override bool StartsLast => IsLast;

    protected override void HandleCreated() => Note("created");

    protected override void HandleEnabled() => Note("enabled");

    protected override void HandleStarted() => Note("started");

    protected override void HandlePhysicsStep() => Note("step");

    protected override void HandleFrame() => Note("frame");

    protected override void HandleDisabled() => Note("disabled");

    protected override void HandleDestroyed() => Note("destroyed");

    protected override void HandleQuit() => Note("quit");

    private void Note(string handler)
    {
        diary.Add($"{name} {handler}");
        In.GetValueOrDefault(handler)?.Invoke();
    }
}
