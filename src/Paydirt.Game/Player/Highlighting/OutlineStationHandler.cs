namespace Paydirt.Game.Player.Highlighting;

/// <summary>Lights the stations nearby, if it is switched on; in the valley their signboards are enough.</summary>
internal sealed class OutlineStationHandler : OutlineHandler<MiniGame>
{
    public bool IsActive { get; init; }

    protected override bool ShouldLight(MiniGame target) => IsActive;
}
