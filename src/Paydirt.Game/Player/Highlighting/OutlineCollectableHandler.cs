namespace Paydirt.Game.Player.Highlighting;

/// <summary>Lights what can be taken nearby.</summary>
internal sealed class OutlineCollectableHandler : OutlineHandler<Collectable>
{
    protected override bool ShouldLight(Collectable target) => target.IsActive;
}
