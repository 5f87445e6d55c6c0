namespace Paydirt.Game.Player.Highlighting;

/// <summary>Lights the things of one kind that come within a trigger around the player.</summary>
internal abstract class OutlineHandler<T> : Component where T : Component, IOutlined
{
    /// <summary>Long enough for every outline in the scene to have set itself up.</summary>
    private const float StartDelay = 1;

    internal required SphereCollider _collider;

    private readonly List<T> _lit = [];

    protected override void HandleTriggerEntered(Collider other)
    {
        if (other.Object.Get<T>() is not { } target || _lit.Contains(target) || !ShouldLight(target))
            return;

        _lit.Add(target);
        target.EnableOutline();
    }

    protected override void HandleTriggerExited(Collider other)
    {
        if (other.Object.Get<T>() is { } target && _lit.Remove(target))
            target.DisableOutline();
    }

    protected abstract bool ShouldLight(T target);

    protected override void HandleStarted()
    {
        _collider.Enabled = false;
        StartTask(VeloLibrary.ActivateCollider(_collider, StartDelay, true));
    }

    protected void DimAll()
    {
        foreach (var target in _lit)
            target.DisableOutline();
        _lit.Clear();
    }
}
